/// <summary>Asks the player to connect an account.</summary>
public sealed class DataSyncConnectPopupHandler : PopupHandler
{
    /// <summary>
    /// True from an accepted press until the login calls back, so that a second press cannot start
    /// another login meanwhile.
    /// </summary>
    bool isConnecting;

    public void OnClickConncet()
    {
        // AcceptPress comes last, so it is asked only when no login is running and no popup is
        // closing.
        if (isConnecting || Scene.IsPopupClosing || !AcceptPress())
            return;

        isConnecting = true;
        DataSync.FBLogIn(isConnected =>
        {
            // Cleared before the check below, because a player who has left must still be able to
            // connect on a later visit.
            isConnecting = false;

            // The player may have left while the login was open.
            if (Scene.CurrentPopup() != Object)
                return;

            // After a failure this popup stays open under the notice, ready for another try. After
            // a success the next popup appears only if this one did close.
            if (!isConnected)
                ConfirmPopupHandler.ShowConnectionNotice();
            else if (Close())
                Scene.ShowPopup(Screens.DataSyncSaveLoadPopup);
        });
    }

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();
}

static class DataSyncConnectPopupTemplate
{
    /// <summary>
    /// The two arrows, turned opposite ways between device and cloud, are mere decoration; only the
    /// Connect button and the close button act.
    /// </summary>
    public static SceneObject Build(DataSyncConnectPopupHandler popup) =>
        Kit.Popup(Screens.DataSyncConnectPopup, popup, CloudWords.SaveAndLoad, height: 10, onClose: popup.OnClickClose,
        [
            Kit.Inset(7.6f, 3.2f).At(0, 2.05f),
            Kit.Icon("icon_device", 2.2f).At(-2.2f, 2.05f),
            Kit.Icon("arrow", 0.8f).Turned(90).Tinted(Palette.Teal).At(0, 2.5f),
            Kit.Icon("arrow", 0.8f).Turned(-90).Tinted(Palette.Teal).At(0, 1.6f),
            Kit.Icon("icon_cloud", 2.4f).At(2.2f, 2.05f),
            Kit.Text("Connect to keep your progress safe, and to play on at another computer.", 0.38f, height: 2.2f)
                .Named("desc").At(0, -1),
            Kit.Button("Connect", Tone.Green, popup.OnClickConncet, width: 5, icon: "icon_account").At(0, -3.3f),
        ]);
}
