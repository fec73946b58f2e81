/// <summary>Asks before progress is replaced, or tells that the cloud could not be reached.</summary>
public sealed class ConfirmPopupHandler : PopupHandler
{
    /// <summary>The answer that agrees, to a save as well as to a load.</summary>
    public const string Confirmed = "load";

    /// <summary>
    /// DataSyncPopupHandler closes itself on this answer, whereas Confirmed makes it go ahead with
    /// the save or load.
    /// </summary>
    public const string Later = "later";

    public enum TYPE { CONFIRM_LOAD, CONFIRM_SAVE, CONNECTION }

    /// <summary>
    /// Null until ConfirmPopupTemplate.Build hands over the controls through its out arguments, so
    /// the popup must be built before it is entered.
    /// </summary>
    internal Label title = null!, desc = null!, confirmLabel = null!;
    internal Picture picture = null!;
    internal SceneObject confirm = null!, connection = null!;

    /// <summary>
    /// Serves a failed login as well as a failed or unreadable download. It asks nothing, so it
    /// takes no callback.
    /// </summary>
    public static void ShowConnectionNotice() => Scene.ShowPopup(Screens.ConfirmPopup, TYPE.CONNECTION);

    /// <summary>
    /// The parameter picks the question or the notice. A value that is no TYPE matches no case and
    /// leaves the texts and groups as they were.
    /// </summary>
    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        switch (param)
        {
            case TYPE.CONFIRM_LOAD:
                Ask(CloudWords.Load, "icon_cloud_load", "The progress on this device will be replaced.\nAre you sure?");
                break;
            case TYPE.CONFIRM_SAVE:
                Ask(CloudWords.Save, "icon_cloud_save", "The progress in the cloud will be replaced.\nAre you sure?");
                break;
            case TYPE.CONNECTION:
                Show(CloudWords.SaveAndLoad, isQuestion: false);
                break;
        }
    }

    /// <summary>
    /// The same button agrees to a save and to a load. The asking popup knows which it was, since
    /// it passed the follow-up step itself.
    /// </summary>
    public void OnClickLoad() => Answer(Confirmed);

    public void OnClickLater() => Answer(Later);

    /// <summary>
    /// Names neither Confirmed nor Later, the two answers that DataSyncPopupHandler acts on.
    /// </summary>
    public void OnClickClose() => Answer();

    public void OnEscape() => Close();

    /// <summary>
    /// The action word becomes both the button's label and, through Show, the popup's title, so the
    /// two cannot disagree.
    /// </summary>
    void Ask(string action, string sprite, string question)
    {
        (confirmLabel.Text, picture.SpriteName, desc.Text) = (action, sprite, question);
        Show(action, isQuestion: true);
    }

    void Show(string heading, bool isQuestion)
    {
        title.Text = heading;
        // The two groups share the same space, so exactly one of them may be active.
        confirm.SetActive(isQuestion);
        connection.SetActive(!isQuestion);
    }
}

static class ConfirmPopupTemplate
{
    /// <summary>
    /// The icon, the empty text and the "Load" label are placeholders that Ask overwrites. The
    /// connection group starts switched off and has fixed texts, so Show only needs to toggle it.
    /// </summary>
    public static SceneObject Build(ConfirmPopupHandler popup) =>
        Kit.Popup(Screens.ConfirmPopup, popup, CloudWords.Load, height: 8.8f, onClose: popup.OnClickClose,
        [
            Kit.Group("confirm",
                Kit.Icon("icon_cloud_load", 2.5f).At(0, 1.8f).As(out popup.picture),
                Kit.Text("", 0.38f, height: 2).Named("desc").At(0, -0.7f).As(out popup.desc),
                Kit.Button(CloudWords.Later, Tone.Blue, popup.OnClickLater).At(-1.95f, -2.7f),
                Kit.Button(CloudWords.Load, Tone.Green, popup.OnClickLoad).Named("Confirm")
                    .At(1.95f, -2.7f).As(out popup.confirmLabel))
                .As(out popup.confirm),
            Kit.Group("connection",
                Kit.Icon("icon_cloud", 2.5f).At(0, 1.8f),
                Kit.Icon("x-sign", 1).At(1, 1.15f),
                Kit.Text("Your cloud save could not be reached or read. Nothing on this device has changed.",
                    0.36f, height: 2).At(0, -0.7f),
                Kit.Button("OK", Tone.Green, popup.OnClickClose).At(0, -2.7f)).Off().As(out popup.connection),
        ]).TitleAs(out popup.title);
}
