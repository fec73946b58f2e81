/*
 * Lays out the achievements popup and stores its parts in the handler's fields, which must be
 * filled before the popup is entered. The sizes of the list come from the handler, so that the
 * layout here and the row positions there agree.
 */
using static AchievementPopupHandler;

static class AchievementPopupTemplate
{
    const float Width = 9.9f, WellWidth = Width - 1.1f;

    /// <summary>
    /// The order of the tab names must match the handler's tab numbers, 0 for progress and 1 for
    /// achieved. Both notices lie over the same list, and SetContents shows one of them at most.
    /// </summary>
    public static SceneObject Build(AchievementPopupHandler popup) =>
        Kit.Popup(Screens.AchievementPopup, popup, "Achievements", 15.2f, popup.OnClickClose, width: Width, content:
        [
            Kit.TabbedWell(["In Progress", "Achieved"], WellWidth, VisibleLength, popup.OnChangeTab, popup.OnClickTap)
                .At(0, 4.85f).As(out popup.toggleGroup)
                .Holding(
                    Kit.Badge().At(WellWidth / 2 - 0.55f, 1, -2).As(out popup.questNoticeBadge),
                    List(popup).At(0, -VisibleLength / 2),
                    Kit.EdgeShade(WellWidth).Turned(180).At(0, -VisibleLength, -15).As(out popup.bottomShadow),
                    Notice("icon_trophy", "All completed!", "Every quest is done.\nWhat a journey!")
                        .As(out popup.allCompleted),
                    Notice("quest_stage", "Nothing yet", "Clear stages and collect\nstars to earn rewards.")
                        .As(out popup.noneAchieved)),
        ]);

    static SceneObject List(AchievementPopupHandler popup)
    {
        // The group of rows sits at -5.8 - 1.5 - 0.1 = -7.4. The first row, at 5.8 within it, thus
        // comes to -1.6: half a row and a small margin below the top.
        var list = Kit.List(WellWidth, VisibleLength, RowPitch).As(out popup.scrollArea);
        popup.scrollArea.Content.Holding(
            Kit.Group("rows").At(0, -FirstRowY - RowPitch / 2 - 0.1f).As(out popup.achieveRoot));
        return list;
    }

    /// <summary>
    /// Centred on the visible part of the list, half its length below the top.
    /// </summary>
    static SceneObject Notice(string icon, string heading, string text) => Kit.Group("notice",
        Kit.Shine(6.5f).At(0, 1.5f),
        Kit.Icon(icon, 3.4f).At(0, 1.5f),
        Kit.Heading(heading, 0.62f).At(0, -1.7f),
        Kit.Text(text, 0.36f).At(0, -3)).At(0, -VisibleLength / 2);
}
