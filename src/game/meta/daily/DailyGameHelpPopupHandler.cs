/// <summary>The rules of the daily challenge.</summary>
public sealed class DailyGameHelpPopupHandler : PopupHandler
{
    /// <summary>
    /// Serves the close button and the OK button alike.
    /// </summary>
    public void OnClickClose() => Answer();

    public void OnEscape() => Close();
}

static class DailyGameHelpPopupTemplate
{
    /// <summary>
    /// The 10, 20 and all days in the text are written out by hand; they have to agree with
    /// DaysNeeded in DailyGameRewardItem.
    /// </summary>
    public static SceneObject Build(DailyGameHelpPopupHandler popup) =>
        Kit.Popup(Screens.DailyGameHelpPopup, popup, title: "How to Play", height: 13.2f, onClose: popup.OnClickClose,
        [
            Rule("A new stage opens every day. Missed one? Tap its day to catch up.",
                Kit.Icon("icon_calendar", 1.9f), Kit.Icon("arrow", 0.9f).Tinted(Palette.Teal).Turned(90), Kit.Icon(Medals.Gold, 1.9f)).At(0, 3.2f),
            Rule("Clear 10, 20 and all days of the month to win its three prizes!",
                Kit.Icon("coin_200", 1.7f), Kit.Icon("image_hint", 1.8f), Kit.Icon("icon_wardrobe", 1.8f)).At(0, -1.35f),
            Kit.Button("OK", Tone.Green, popup.OnClickClose).At(0, -4.9f),
        ]);

    /// <summary>
    /// The pictures share one row with a spacing of 2.2 above the text, so three of them span 4.4
    /// between the outer centres, within the 7.6 of the inset.
    /// </summary>
    static SceneObject Rule(string text, params SceneObject[] pictures) => Kit.Group("rule",
        Kit.Inset(7.6f, 4.25f),
        Kit.Row(2.2f, pictures).At(0, 0.85f),
        Kit.Text(text, 0.36f, 7, 1.6f).At(0, -1.1f));
}
