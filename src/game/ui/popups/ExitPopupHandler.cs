/// <summary>Answers true to quit the game.</summary>
public sealed class ExitPopupHandler : PopupHandler
{
    public Label desc = null!;

    public override void OnEnterPopup(object param)
    {
        // The label has to exist by now; the template sets it while building the popup.
        desc.Color = Palette.Ink;
        base.OnEnterPopup(param);
    }

    public void OnClickQuit() => Answer(true);

    public void OnClickPlayOn() => Answer(false);

    /// <summary>
    /// Passes the same false as Play On, so closing does not confirm quitting. The click is played
    /// here, whereas OnEscape closes without asking for a sound.
    /// </summary>
    public void OnClickClose()
    {
        SoundHelper.Play(Sounds.Click);
        Close(false);
    }

    public void OnEscape() => Close(false);
}

static class ExitPopupTemplate
{
    /// <summary>
    /// The handler comes first and its methods are wired to the buttons; desc is filled as the list
    /// of children is evaluated.
    /// </summary>
    public static SceneObject Build(ExitPopupHandler popup) =>
        Kit.Popup(Screens.ExitPopup, popup, title: "Leaving?", height: 8.6f, onClose: popup.OnClickClose,
        [
            Kit.Icon("tutorial_cry", 3.1f).At(0, 1.3f),
            Kit.Text("Do you want to quit?").At(0, -0.95f).As(out popup.desc),
            Kit.Button("Quit", Tone.Red, popup.OnClickQuit).At(-1.95f, -2.6f),
            Kit.Button("Play On", Tone.Green, popup.OnClickPlayOn).At(1.95f, -2.6f),
        ]);
}
