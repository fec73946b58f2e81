/*
 * Runs the title screen from entry to exit. On entry it starts the music, then either holds the
 * bottom buttons back while the opening plays or goes straight to the idle state; after that come
 * the update notice, the seven-day offer and the inbox, in that order. The start button leads on
 * into the game, and escape asks for confirmation before it saves and quits. The scene objects
 * used here are filled in by MainSceneTemplate, so the screen must be built before it is entered.
 */
using MahjongCore;

/// <summary>The title: the way into the game, and out of it.</summary>
public sealed partial class MainSceneHandler : ScreenHandler, IGameScene
{
    public const string Opening = "opening", Idle = "idle";

    const float SceneChangeTime = 0.6f;
    const float OpeningTime = 2;

    internal Animator mainAnimator = null!;
    internal SceneObject bottomUIPause = null!, bottomUISync = null!, startBtn = null!;

    /// <summary>
    /// True until the first entry, so that coming back to the title skips the opening.
    /// </summary>
    bool isFromBoot = true;

    public void OnEnterScene(object param)
    {
        SoundHelper.PlayBGM(Sounds.Menu);
        Scene.TransitionName = GUISceneSpotlight.Custom;
        Scene.SceneChangeTime = SceneChangeTime;
        startBtn.SetActive(true);
        if (isFromBoot)
        {
            isFromBoot = false;
            StartSequence(CoChangeStartBtn());
        }
        else
        {
            mainAnimator.Play(Idle);
            ShowBottomButtons();
        }

        ShowUpdateNotice();
        if (SevenDayReward.IsFirstDue)
            SevenDayReward.Offer();
        ListenForPushMessages();
        dataSet.Object.SetActive(Profile.IsEnableCheat);
    }

    public void OnDidEnterScene() => Scene.FindHandler<PackageSceneHandler>().PrepareArt();

    public void OnLeaveScene() => startBtn.SetActive(false);

    public void OnEscape() => Scene.ShowPopup(Screens.ExitPopup, null, OnCloseExitPopup);

    public void OnClickStart()
    {
        SoundHelper.Play(Sounds.Play);
        // Until the first tutorial flag is set, the player bypasses the package list and lands in
        // play with the pair 0, 0.
        if (DataContainer.Root.gameData.record.tutorialCleared[0])
            Scene.ChangeTo(Screens.PackageScene);
        else
            Scene.ChangeTo(Screens.PlayScene, new object[] { 0, 0 });
    }

    public void OnClickSetting()
    {
        if (AcceptPress())
            Scene.ShowPopup(Screens.SettingPopup);
    }

    public void OnClickDataSync()
    {
        if (AcceptPress())
            Scene.ShowPopup(DataSync.IsConnected ? Screens.DataSyncSaveLoadPopup : Screens.DataSyncConnectPopup);
    }

    static void OnCloseExitPopup(object? result)
    {
        // Only a boxed true quits; null, false or any other result leaves the title open.
        if (result is not true)
            return;

        // Saving and registering the alarms come first, as nothing after the quit call can be
        // relied on to run.
        Director.SavePackageData();
        MahjongAlarm.RegisterAll(withDailyChallenge: false);
        NativeInterface.ApplicationQuit();
    }

    IEnumerator<Wait> CoChangeStartBtn()
    {
        yield return Wait.Seconds(OpeningTime);
        ShowBottomButtons();
    }

    void ShowBottomButtons()
    {
        bottomUIPause.SetActive(true);
        bottomUISync.SetActive(true);
    }
}
