/*
 * Opens the daily calendar on the right day, starts the chosen stage and finds the way back.
 * OnEnterScene reads the month, the day and the return target from its parameter, then has
 * UpdateUI draw the month and SetSelectDay choose the day. Each choice made through SetSelectDay
 * ends in SwitchPlayButton, which picks between the plain play button and the one that offers a
 * video. Both lead to Play, which passes the month and day of the selected cell to the play scene.
 */
using MahjongCore;

/// <summary>The calendar of the daily challenge: a month of stages, and its three prizes.</summary>
public sealed partial class DailySceneHandler : ScreenHandler, IGameScene
{
    internal SceneObject startBtn = null!, adStartBtn = null!;
    internal Label startBtnText = null!;
    internal DuvaDedeChar mascot = null!;

    readonly VideoOffer offer = new(Screens.DailyScene);
    PrevScene prevScene;
    /// <summary>
    /// Kept only to be handed back to level select when the calendar closes.
    /// </summary>
    int levelScenePack = -1, levelSceneLastLevel = -1;
    bool isWatching;

    /// <summary>Where the calendar was opened from, and so where it returns to.</summary>
    public enum PrevScene { PACKAGE, LEVEL, PLAY }

    static Data.DailyPack[] Packs => DataContainer.Root.dailyPacks;

    public void OnEnterScene(object param)
    {
        // The cells must exist before UpdateUI places them and SetSelectDay picks one.
        PrepareCalendar();
        mascot.Init();
        SoundHelper.PlayBGM(Sounds.Menu);

        var (month, day) = (DailyGameManager.GetCurrentDailyMonth(), DailyGameManager.TodayIndex);
        // Any array that starts with a PrevScene sets the return target; any other parameter keeps
        // the last one.
        if (param is object[] and [PrevScene from, ..])
            prevScene = from;
        // After a game the calendar reopens on the day just played instead of today.
        if (param is object[] and [PrevScene.PLAY, int playedMonth, int playedDay])
            (month, day) = (playedMonth, playedDay);
        if (param is object[] and [PrevScene.LEVEL, int pack, int lastLevel])
            (levelScenePack, levelSceneLastLevel) = (pack, lastLevel);
        // Once the date has passed the last pack, the last stage of that pack is chosen instead.
        if (month >= Packs.Length)
            (month, day) = (Packs.Length - 1, Packs[^1].levels.Length - 1);

        UpdateUI(month);
        // Must follow UpdateUI, which clears the selection.
        SetSelectDay(day);
        ShowHelpOnce();
    }

    public void OnLeaveScene() => Select(null);

    public void OnEscape() => Back();

    public void OnClickBack()
    {
        SoundHelper.Play(Sounds.Click);
        Back();
    }

    public static void OnClickHelp()
    {
        if (AcceptPress())
            Scene.ShowPopup(Screens.DailyGameHelpPopup);
    }

    public void OnClickPlay()
    {
        // The heart gate is asked last, so a press without a chosen day, or one that is not
        // accepted, never reaches it.
        if (selectedDay is { } day && AcceptPress() && HeartGate.Admits())
            Play(day);
    }

    /// <summary>A missed day costs a video, while there is one, and needs no heart.</summary>
    public void OnClickAdPlay()
    {
        // While a video runs, further presses are ignored, so one video cannot start two games.
        if (isWatching || selectedDay is not { } day || !AcceptPress())
            return;

        offer.Report(VideoOffer.Step.Click);
        // Availability is looked up again on the press, as it may have changed since the button
        // was shown. Without a video the stage starts at once.
        isWatching = IsMissed(day) && VideoOffer.IsAvailable;
        if (isWatching)
            offer.Watch(OnVideoClosed);
        else
            Play(day);

        if (!VideoOffer.IsAvailable)
            offer.Report(VideoOffer.Step.RequestFail);

        void OnVideoClosed(bool rewarded)
        {
            // Cleared even without a reward, or the button would stay dead after a cancelled
            // video.
            isWatching = false;
            // The video can outlast the scene, so the stage starts only if the scene is still
            // live.
            if (rewarded && IsLive)
                Play(day);
        }
    }

    static bool IsMissed(DayItem day) => !day.IsCleared && day.DayIndex != DailyGameManager.TodayIndex;

    static void Play(DayItem day) => Scene.ChangeTo(Screens.PlayScene, new object[] { day.MonthIndex, day.DayIndex, true });

    static void ShowHelpOnce()
    {
        var data = DataContainer.Root.gameData;
        if (!data.record.isFirstDailyScene)
            return;

        Scene.ShowPopup(Screens.DailyGameHelpPopup);
        data.record.isFirstDailyScene = false;
        data.SaveContext();
    }

    void Back()
    {
        // A calendar reached from a game leaves for package select. Otherwise it goes back, and
        // level select receives its pack and last level again.
        if (prevScene == PrevScene.PLAY)
            Scene.ChangeTo(Screens.PackageScene);
        else
            Scene.Back(prevScene == PrevScene.LEVEL ? new object[] { levelScenePack, levelSceneLastLevel } : null);
    }

    void SwitchPlayButton()
    {
        var isMissed = selectedDay is not null && IsMissed(selectedDay);
        // Reported whenever a missed day is chosen, whether or not a video is ready.
        if (isMissed)
            offer.Report(VideoOffer.Step.Show);

        // A missed day gets the video button only while a video is available; otherwise the plain
        // one returns. The other button is hidden each time, so the two are not shown together.
        var (shown, hidden) = isMissed && VideoOffer.IsAvailable ? (adStartBtn, startBtn) : (startBtn, adStartBtn);
        hidden.SetActive(false);
        CommonFunc.ActivateBtn(shown, selectedDay is not null);
        startBtnText.Text = selectedDay is { IsCleared: true } ? "Replay!" : "Play!";
    }
}
