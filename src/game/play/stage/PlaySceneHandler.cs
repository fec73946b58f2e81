using MahjongCore;

/// <summary>The stage flow: it runs one stage from entry to result, and decides where the player goes next.</summary>
public sealed partial class PlaySceneHandler : ScreenHandler, IGameScene
{
    public UIController controller = null!;

    Sequence? starting;
    bool isDaily;

    // From a stage's end, or from giving it up, until it is continued or another starts.
    bool hasEnded;

    bool isLeaving, isPausedInBackground;

    /// <summary>Null between stages.</summary>
    public Mahjong? mahjong { get; private set; }

    /// <summary>For what only happens during a stage.</summary>
    Mahjong Game => mahjong!;

    int PackNum => Game.CurrentLevel.PackNumber;

    int LevelNum => Game.CurrentLevel.LevelNumber;

    /// <summary>Only then does the stage take a pause or a booster.</summary>
    bool IsInPlay => mahjong?.State == Mahjong.GameState.PLAY && !hasEnded && Scene.IsSettled && !Scene.IsPopupOpen();

    /// <param name="param">Package and level; or month, day and true for a daily stage.</param>
    public void OnEnterScene(object param)
    {
        if (param is not object[] { Length: 2 or 3 } values || values is not [int packNum, int levelNum, ..])
            return;

        isDaily = values is [_, _, true];
        controller.ShowBackdrop(packNum, isDaily);
        StartGame(packNum, levelNum, sameScene: false);
    }

    public void OnLeaveScene()
    {
        Scene.CloseOverlay(Screens.PlayOverlay);
        CommonFunc.HideIndicator();
        Reset();
    }

    public void StartGame(int packNum, int levelNum, bool sameScene)
    {
        starting?.Stop();
        starting = StartSequence(AsynStartGame(packNum, levelNum, sameScene));
    }

    public void RestartGame() => StartGame(PackNum, LevelNum, sameScene: true);

    public void PauseGame()
    {
        if (mahjong?.State == Mahjong.GameState.PLAY)
            controller.Pause();
    }

    public void ResumeGame()
    {
        if (mahjong?.State == Mahjong.GameState.PAUSE)
            controller.Resume();
    }

    public void OnClickPause()
    {
        if (IsInPlay && AcceptPress())
            OnEscape();
    }

    public void OnEscape()
    {
        if (!IsInPlay)
            return;

        PauseGame();
        Scene.ShowPopup(Screens.PausePopup, onClose: OnClosePausePopup);
    }

    protected override void OnCreate() => controller.onGameOver += OnGameOver;

    // A stage that was paused already stays so until its popup answers.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            isPausedInBackground |= mahjong?.State == Mahjong.GameState.PLAY;
            PauseGame();
        }
        else if (isPausedInBackground)
        {
            isPausedInBackground = false;
            ResumeGame();
        }
    }

    // Only a stage that is left unsolved costs a heart, and on the way out that has been paid.
    protected override void OnAppQuit()
    {
        if (!isLeaving && mahjong?.State != Mahjong.GameState.WIN)
            HeartManager.UseHeart(1);
    }

    void Reset()
    {
        controller.Reset();
        mahjong = null;
        hasEnded = isLeaving = isPausedInBackground = false;
    }

    IEnumerator<Wait> AsynStartGame(int packNum, int levelNum, bool sameScene)
    {
        Reset();
        controller.ShowHud(DataContainer.Root.GetLevel(packNum, levelNum, isDaily));
        yield return Wait.Frame;

        Scene.ShowOverlay(Screens.PlayOverlay, isDaily ? 0 : packNum);
        CommonFunc.ShowIndicator();
        yield return Wait.Frame;

        mahjong = new Mahjong(packNum, levelNum, controller, isDaily, sameScene);
        yield return Wait.Frame;

        SoundHelper.PlayBGM(Sounds.InGame);
        StageReport.Start(mahjong);
        yield return Wait.Frame;

        CommonFunc.HideIndicator();
    }
}
