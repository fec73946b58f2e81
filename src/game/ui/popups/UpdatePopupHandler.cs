/// <summary>The notice after an update. Its opener grants the gift, however it is closed.</summary>
public sealed class UpdatePopupHandler : PopupHandler
{
    /// <summary>
    /// All three are assigned by the template, and OnEnterPopup uses each without a null check.
    /// </summary>
    public Label desc = null!, desc1 = null!, desc2 = null!;

    public override void OnEnterPopup(object param)
    {
        desc.Color = desc1.Color = desc2.Color = Palette.Ink;
        base.OnEnterPopup(param);
    }

    /// <summary>
    /// Closes without passing an answer, as the popup offers no choice.
    /// </summary>
    public void OnClickOK()
    {
        SoundHelper.Play(Sounds.Click);
        Close();
    }

    /// <summary>
    /// Goes through OK so that the cross plays the same click; OnEscape closes without one.
    /// </summary>
    public void OnClickClose() => OnClickOK();

    public void OnEscape() => Close();
}

static class UpdatePopupTemplate
{
    /// <summary>
    /// The twinkle is held by the gift icon and not by the popup, so it is positioned relative to
    /// the icon. The three text lines are caught in the handler's fields as they are made.
    /// </summary>
    public static SceneObject Build(UpdatePopupHandler popup) =>
        Kit.Popup(Screens.UpdatePopup, popup, title: "Updated!", height: 9.8f, onClose: popup.OnClickClose,
        [
            Kit.Line("Thank you for updating.").At(0, 2.9f).As(out popup.desc),
            Kit.Icon("icon_gift", 2.6f).At(0, 0.9f).Holding(Kit.Effect(Effects.Twinkle, autoPlay: true)),
            Kit.Text("Sorry to keep you waiting.", size: 0.36f).At(0, -1.05f).As(out popup.desc1),
            Kit.Text("Here is a gift for you!", size: 0.36f).At(0, -1.7f).As(out popup.desc2),
            Kit.Button("OK", Tone.Green, popup.OnClickOK).At(0, -3.2f),
        ]);
}
