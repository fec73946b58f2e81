/// <summary>Tells that a save, a load or a purchase went through.</summary>
public sealed class SuccessPopupHandler : PopupHandler
{
    /// <summary>
    /// Chooses the title and message in OnEnterPopup; a new value needs its own case there, or the
    /// popup keeps its former texts.
    /// </summary>
    public enum TYPE { SAVE, LOAD, PURCHASED }

    /// <summary>
    /// Set by SuccessPopupTemplate.Build, which must run before the popup is entered.
    /// </summary>
    internal Label title = null!, body = null!;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        (title.Text, body.Text) = param switch
        {
            TYPE.SAVE => (CloudWords.Save, "Saved Successfully"),
            TYPE.LOAD => (CloudWords.Load, "Loaded Successfully"),
            TYPE.PURCHASED => ("Shop", "Purchased Successfully"),
            _ => (title.Text, body.Text),
        };
    }

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();
}

static class SuccessPopupTemplate
{
    /// <summary>
    /// "Done" and "All done" are what the player sees until a known TYPE has replaced them, since
    /// the fallback case assigns the labels their own texts.
    /// </summary>
    public static SceneObject Build(SuccessPopupHandler popup) =>
        Kit.Popup(Screens.SuccessPopup, popup, "Done", height: 8.8f, onClose: popup.OnClickClose,
        [
            Kit.Shine(4.4f).At(0, 1.35f),
            Kit.Icon("checked", 2.2f).At(0, 1.35f),
            Kit.Effect(Effects.Twinkle with { Area = new(3.5f, 2.5f) }, autoPlay: true).At(0, 1.35f),
            Kit.Line("All done", 0.46f).Named("body").At(0, -1.15f).As(out popup.body),
            Kit.Button("OK", Tone.Green, popup.OnClickClose).At(0, -2.7f),
        ]).TitleAs(out popup.title);
}
