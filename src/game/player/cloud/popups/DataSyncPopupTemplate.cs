static class DataSyncPopupTemplate
{
    /// <summary>How far each of two buttons stands from the middle.</summary>
    public const float ButtonOffset = 1.95f;

    const float ButtonRow = -4.85f;

    public static SceneObject Build(DataSyncPopupHandler popup) =>
        Kit.Popup(Screens.DataSyncPopup, popup, CloudWords.Save, height: 13, onClose: popup.OnClickClose,
        [
            Place("Cloud", "icon_cloud", out popup.cloudTime, out popup.cloudStage).At(0, 3.6f),
            Kit.Icon("arrow", 1.2f).At(0, 1.3f).As(out popup.arrow),
            Place("This device", "icon_device", out popup.localTime, out popup.localStage).At(0, -1),
            Kit.Line("", 0.33f, width: 7.6f).Named("desc").At(0, -3.3f).As(out popup.desc),
            Kit.Button(CloudWords.Later, Tone.Blue, popup.OnClickLater).At(0, ButtonRow).As(out popup.laterBtn),
            Kit.Button(CloudWords.Save, Tone.Green, popup.OnClickSave).At(0, ButtonRow).As(out popup.saveBtn),
            Kit.Button(CloudWords.Load, Tone.Green, popup.OnClickLoad).At(0, ButtonRow).As(out popup.loadBtn),
        ]).TitleAs(out popup.title);

    static SceneObject Place(string name, string icon, out Label time, out Label stage) => Kit.Group(name,
        Kit.Inset(7.7f, 3),
        Kit.Icon(icon, 1.7f).At(-2.65f, 0),
        Kit.Heading(name, 0.4f).At(1.05f, 0.85f),
        Kit.Text("", 0.27f, width: 2.5f, height: 1.4f).Named("time").At(-0.25f, -0.45f).As(out time),
        Kit.Text("", 0.36f, width: 2.4f, height: 1.5f).Named("stage").At(2.4f, -0.45f).As(out stage));
}
