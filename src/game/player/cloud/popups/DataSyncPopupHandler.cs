/*
 * Compares the progress on this device with the cloud file and replaces one with the other.
 * Entering sets the direction and clears the last visit's file; once the popup is open, the scene
 * is locked and a download starts, whose callback unlocks it and fills the cloud card or shows why
 * it is empty. A save uploads a fresh snapshot and needs no downloaded file, while a load needs
 * the one kept in userData. Both ask through the confirm popup first and end in Succeed.
 */
using MahjongCore;
using MahjongCore.Quest;

/// <summary>Shows the progress here beside that in the cloud, and copies one over the other.</summary>
public sealed class DataSyncPopupHandler : PopupHandler
{
    static readonly Color SaveArrow = Color.Bytes(16, 180, 47), LoadArrow = Color.Bytes(228, 0, 0);

    public enum TYPE { SAVE, LOAD }

    internal Label title = null!, desc = null!;
    internal Label localTime = null!, localStage = null!, cloudTime = null!, cloudStage = null!;
    internal SceneObject arrow = null!, loadBtn = null!, saveBtn = null!, laterBtn = null!;

    /// <summary>
    /// Outlives a visit: entering without a valid TYPE reuses the last direction, which is SAVE at
    /// first.
    /// </summary>
    TYPE syncType;
    /// <summary>
    /// The downloaded file, or null while none has been read. OnClickLoad refuses to act on null.
    /// </summary>
    UserData? userData;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        // A file from an earlier visit must not be loaded if this visit's download fails.
        userData = null;
        // Undoes the move to the middle of the card that OnDownloaded makes when there is no file
        // to show.
        cloudTime.Object.SetLocalPositionY(DataSyncPopupTemplate.TimeRow);
        syncType = param is TYPE type && Enum.IsDefined(type) ? type : syncType;

        var isSave = syncType == TYPE.SAVE;
        title.Text = isSave ? CloudWords.Save : CloudWords.Load;
        desc.Text = isSave ? "Save to the cloud?" : "Load from the cloud?";
        // The cloud's card stands above the device's, so the two directions differ by half a turn.
        arrow.Turned(isSave ? 180 : 0).Tinted(isSave ? SaveArrow : LoadArrow);
        ShowButtons(save: isSave, load: !isSave, later: true);
    }

    public void OnDidEnterPopup()
    {
        SoundHelper.Play(Sounds.EaseOut);
        // Held until OnDownloaded, which unlocks first whatever the result.
        Scene.Lock("Loading");
        (localTime.Text, localStage.Text) = (UserData.TimeText(), StageText.GetCurrentLevel());
        StartSequence(DataSync.coDownload(OnDownloaded));
    }

    /// <summary>
    /// Empties the cards so that the next visit does not show old values while its download runs.
    /// </summary>
    public override void OnLeavePopup() => localTime.Text = localStage.Text = cloudTime.Text = cloudStage.Text = "";

    public void OnClickSave()
    {
        if (!AcceptPress())
            return;

        // The snapshot is taken before the question, so what is uploaded is the progress at the
        // moment of the press.
        var json = UserData.Snapshots.Json.Write(new UserData());
        Confirm(ConfirmPopupHandler.TYPE.CONFIRM_SAVE, () => Upload(json));
    }

    public void OnClickLoad()
    {
        if (userData is not null && !Scene.IsPopupShowing)
            Confirm(ConfirmPopupHandler.TYPE.CONFIRM_LOAD, Load);
    }

    public void OnClickLater()
    {
        if (Answer())
            Scene.ShowPopup(Screens.DataSyncSaveLoadPopup);
    }

    public void OnClickClose() => Close();

    public void OnEscape() => Close();

    public void SetDataRoot() => userData?.Restore();

    /// <summary>
    /// Reads the achieved quests from the game record, so it must run after SetDataRoot has
    /// restored that record.
    /// </summary>
    public static void SetQuestData()
    {
        foreach (var number in DataContainer.Root.gameData.record.achievedQuestIndices)
        {
            if (QuestManager.Quests.FirstOrDefault(quest => quest.Number == number) is { } quest)
                quest.State = STATE.ACHIEVED;
            else
                Log.Warning($"The cloud file has a quest {number} that the game lacks; it is skipped.");
        }
    }

    /// <summary>The switches came with the game record, and would otherwise contradict what is heard.</summary>
    static void FollowSoundSwitches()
    {
        var setting = DataContainer.Root.gameData.record.setting;
        (SoundHelper.EnableSFX, SoundHelper.EnableBGM) = (setting.isSoundOn, setting.isMusicOn);
        // Comes after the switches are set, so that the request for music meets the restored
        // setting.
        SoundHelper.PlayBGM(Sounds.Menu);
    }

    void OnDownloaded(DataSync.RESULT result, string json)
    {
        Scene.Unlock();
        // A download that succeeds but cannot be read also gives null, and is then treated below
        // as unavailable, not as a missing file.
        userData = result == DataSync.RESULT.SUCCESS ? UserData.Read(json) : null;
        if (userData is not null)
        {
            (cloudTime.Text, cloudStage.Text) = (userData.updatedTime, StageText.GetCurrentLevelGlobal(userData));
            return;
        }

        var hasNoFile = result == DataSync.RESULT.FILE_NOT_FOUND;
        // With no file, a save keeps just its own button and a load keeps none. After any other
        // failure the Later button stays too.
        ShowButtons(save: syncType == TYPE.SAVE, load: false, later: !hasNoFile);
        cloudTime.Text = hasNoFile ? "No data" : "Not available";
        // The stage text is empty here, so the time label takes the middle of the card.
        cloudTime.Object.SetLocalPositionY(0);
        if (syncType == TYPE.LOAD)
            desc.Text = hasNoFile ? "Nothing has been saved yet." : "There is nothing to load.";
        // A missing file is a normal state for a new player, not a connection failure, so it
        // brings no notice.
        if (!hasNoFile)
            ConfirmPopupHandler.ShowConnectionNotice();
    }

    void ShowButtons(bool save, bool load, bool later)
    {
        saveBtn.SetActive(save);
        loadBtn.SetActive(load);
        laterBtn.SetActive(later);

        var hasButton = save || load || later;
        desc.Object.SetLocalPositionY(hasButton ? DataSyncPopupTemplate.DescRow : DataSyncPopupTemplate.LoneDescRow);
        // Two buttons stand apart and a lone one is centred: with save and later, later goes to
        // -1.95 and save to 1.95; with save alone, it goes to 0. Save and load share a place
        // because callers never show both.
        var offset = later && (save || load) ? DataSyncPopupTemplate.ButtonOffset : 0;
        laterBtn.SetLocalPositionX(-offset);
        saveBtn.SetLocalPositionX(offset);
        loadBtn.SetLocalPositionX(offset);
    }

    void Confirm(ConfirmPopupHandler.TYPE type, Action then) => Scene.ShowPopup(Screens.ConfirmPopup, type, answer =>
    {
        // Any other answer leaves this popup open with nothing changed.
        if (answer is ConfirmPopupHandler.Confirmed)
            then();
        else if (answer is ConfirmPopupHandler.Later)
            Close();
    });

    void Upload(string json)
    {
        Scene.Lock("Processing...");
        DataSync.Upload(json, result =>
        {
            if (result == DataSync.RESULT.SUCCESS)
                Succeed(SuccessPopupHandler.TYPE.SAVE, localStage.Text, "save");
            Scene.Unlock();
        });
    }

    void Load()
    {
        using (Prefs.Transaction())
        {
            // The order matters: the quests and sound switches are read from the record that this
            // step restores.
            SetDataRoot();
            SetQuestData();
            FollowSoundSwitches();
        }

        Succeed(SuccessPopupHandler.TYPE.LOAD, cloudStage.Text, "load");
    }

    void Succeed(SuccessPopupHandler.TYPE type, string stage, string action)
    {
        // The stage arrives as a string already read from its label, so it survives the emptying
        // of the labels when the popup is left.
        LoggingSystem.logEvent(AnalyticsEvents.DataSync, stage, action);
        Close();
        Scene.ShowPopup(Screens.SuccessPopup, type);
    }
}
