/// <summary>
/// Builds the popup that sets the cloud's card above the device's, with an arrow, a question and
/// buttons below. Place makes both cards and hands their empty time and stage labels to
/// DataSyncPopupHandler, which fills them. The three buttons start on the same spot; the handler's
/// ShowButtons hides and spreads them, using the constants here, so the layout at build time is
/// only a starting point.
/// </summary>
static class DataSyncPopupTemplate
{
    /// <summary>How far each of two buttons stands from the middle.</summary>
    public const float ButtonOffset = 1.95f;

    /// <summary>
    /// TimeRow is measured from the middle of a card, the others from the popup. LoneDescRow lowers
    /// the question towards the empty button row when no button is shown.
    /// </summary>
    public const float TimeRow = -0.65f, DescRow = -3.5f, LoneDescRow = -4.2f, ButtonRow = -5;

    public static SceneObject Build(DataSyncPopupHandler popup) =>
        Kit.Popup(Screens.DataSyncPopup, popup, CloudWords.Save, height: 13.3f, onClose: popup.OnClickClose,
        [
            Place("Cloud", "icon_cloud", out popup.cloudTime, out popup.cloudStage).At(0, 3.7f),
            Kit.Icon("arrow", 1.1f).At(0, 1.35f).As(out popup.arrow),
            Place("This device", "icon_device", out popup.localTime, out popup.localStage).At(0, -1),
            Kit.Text("", 0.36f, width: 7.6f).Named("desc").At(0, DescRow).As(out popup.desc),
            Kit.Button(CloudWords.Later, Tone.Blue, popup.OnClickLater).At(0, ButtonRow).As(out popup.laterBtn),
            Kit.Button(CloudWords.Save, Tone.Green, popup.OnClickSave).At(0, ButtonRow).As(out popup.saveBtn),
            Kit.Button(CloudWords.Load, Tone.Green, popup.OnClickLoad).At(0, ButtonRow).As(out popup.loadBtn),
        ]).TitleAs(out popup.title);

    /// <summary>
    /// Positions are relative to the group, so a whole card moves with the At that the caller adds.
    /// </summary>
    static SceneObject Place(string name, string icon, out Label time, out Label stage) => Kit.Group(name,
        Kit.Inset(7.7f, 3.2f),
        Kit.Icon(icon, 1.8f).At(-2.4f, 0.4f),
        Kit.Heading(name, 0.3f, width: 2.5f).At(-2.4f, -1),
        Kit.Sliced("card", 4.7f, 2.8f).At(1.3f, 0),
        Kit.Text("", 0.36f, width: 4.2f, height: 1.2f).Named("stage").At(1.3f, 0.6f).As(out stage),
        Kit.Text("", 0.27f, width: 4.2f).Tinted(Palette.FaintInk).Named("time").At(1.3f, TimeRow).As(out time));
}
