/// <summary>Says why a package is locked, and answers true to have it unlocked all the same.</summary>
public sealed class PackageLockPopupHandler : PopupHandler
{
    /// <summary>
    /// PackageItem.OnClickLockImage grants the package on this answer.
    /// </summary>
    public void OnClickOK() => Answer(true);

    public void OnClickClose() => Answer(false);

    public void OnEscape() => Close(false);
}

/// <summary>Congratulates on a cleared package; with the parameter true, on the last one.</summary>
public sealed class PackageClearPopupHandler : PopupHandler
{
    internal Label clearText = null!;

    /// <summary>
    /// Chooses between two fixed texts; the break in each fits the two-line room that Notice leaves
    /// above the button.
    /// </summary>
    public static string Message(bool isLast) =>
        isLast ? "Completed all the packages!\nPlease wait new package." : "Congratulations!\nChallenge next package!";

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        // A null parameter, or anything but true, gives the text for a package that is not the
        // last.
        clearText.Text = Message(isLast: param is true);
    }

    /// <summary>
    /// Carries no value, because OK and the close button mean the same here.
    /// </summary>
    public void OnClickOK() => Answer();

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();
}

/// <summary>
/// Lays out both package notices in one shape, a picture over a message over a button, and ties
/// their buttons to the handlers.
/// </summary>
static class PackageNoticeTemplate
{
    const float Height = 9;

    public static SceneObject Build(PackageLockPopupHandler popup) =>
        Kit.Popup(Screens.PackageLockPopup, popup, title: "Locked", Height, popup.OnClickClose, Notice(
            Kit.Icon("lock", 2.5f),
            Kit.Line("Clear the previous package\nto unlock this package."),
            Kit.Button("Unlock", Tone.Green, popup.OnClickOK, width: 4.2f)));

    /// <summary>
    /// The message starts empty and is handed to clearText, so this must run before OnEnterPopup
    /// sets the text.
    /// </summary>
    public static SceneObject Build(PackageClearPopupHandler popup) =>
        Kit.Popup(Screens.PackageClearPopup, popup, title: "Well Done!", Height, popup.OnClickClose, Notice(
            Kit.Icon("icon_trophy", 2.8f)
                .Holding(Kit.Effect(Effects.Twinkle with { Area = new(3.4f) }, autoPlay: true)),
            Kit.Line("").As(out popup.clearText),
            Kit.Button("OK", Tone.Green, popup.OnClickOK, width: 4.2f)));

    /// <summary>
    /// Sets the three heights for both popups, so a change here moves the parts of each.
    /// </summary>
    static SceneObject[] Notice(SceneObject picture, SceneObject message, SceneObject button) =>
        [picture.At(0, 1.7f), message.At(0, -0.8f), button.At(0, -2.8f)];
}
