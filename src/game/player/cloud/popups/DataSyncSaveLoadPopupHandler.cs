/// <summary>What a connected player can do: save, load or disconnect.</summary>
public sealed class DataSyncSaveLoadPopupHandler : PopupHandler
{
    public void OnClickSave() => GoOn(DataSyncPopupHandler.TYPE.SAVE);

    public void OnClickLoad() => GoOn(DataSyncPopupHandler.TYPE.LOAD);

    /// <summary>
    /// Logs out only once this popup has accepted the answer, so a refused press leaves the account
    /// connected.
    /// </summary>
    public void OnClickDisconnect()
    {
        if (Answer())
            DataSync.FBLogOut();
    }

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();

    /// <summary>
    /// Passes the direction on as the parameter that DataSyncPopupHandler.OnEnterPopup reads. If
    /// Answer returns false, no second popup is opened.
    /// </summary>
    void GoOn(DataSyncPopupHandler.TYPE type)
    {
        if (Answer())
            Scene.ShowPopup(Screens.DataSyncPopup, type);
    }
}

static class DataSyncSaveLoadPopupTemplate
{
    /// <summary>
    /// Save and load stand side by side as equal cards, with Disconnect below them and apart.
    /// </summary>
    public static SceneObject Build(DataSyncSaveLoadPopupHandler popup) =>
        Kit.Popup(Screens.DataSyncSaveLoadPopup, popup, CloudWords.SaveAndLoad, height: 10.4f, popup.OnClickClose,
        [
            Kit.Row(3.95f,
                Choice("icon_cloud_save", "Keep it safe in the cloud", CloudWords.Save, Tone.Green, popup.OnClickSave),
                Choice("icon_cloud_load", "Bring it to this device", CloudWords.Load, Tone.Blue, popup.OnClickLoad))
                    .At(0, 0.75f),
            Kit.Button("Disconnect", Tone.Red, popup.OnClickDisconnect, width: 4.4f, height: 1.2f).At(0, -3.55f),
        ]);

    /// <summary>
    /// Only the button in the card reacts to a press, as the inset, icon and text get no handler.
    /// Its width of 3.2 keeps it inside the 3.75 wide inset.
    /// </summary>
    static SceneObject Choice(string icon, string text, string label, Tone tone, Action onClick) => Kit.Group("choice",
        Kit.Inset(3.75f, 6.2f),
        Kit.Icon(icon, 2.3f).At(0, 1.7f),
        Kit.Text(text, 0.3f, width: 3.3f, height: 1.6f).At(0, -0.4f),
        Kit.Button(label, tone, onClick, width: 3.2f).At(0, -2.1f));
}
