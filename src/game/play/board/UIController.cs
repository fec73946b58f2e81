using MahjongCore;

/// <summary>
/// The board controller. It shows the running game, turns taps into moves, and drives the heads-up display. The
/// game decides every rule.
/// </summary>
public sealed partial class UIController : Component, IMahjongInterface
{
    const float PollTime = 0.1f;

    public SceneObject boardRoot = null!, board = null!, blocker = null!, tutorialBlocker = null!;
    public SceneObject missionRoot = null!, timeMissionRoot = null!, mascotRoot = null!;
    public MissionItem timeMissionItem = null!;
    public ScoreProgress scoreProgress = null!;
    public Label scoreText = null!;
    public ComboTimer comboTimer = null!;
    public PlaySceneBackgroundChanger bgChanger = null!;
    public Particles bombEffect = null!, timerEffect = null!;
    public Animator mascot = null!;
    public Camera boardCam = null!;

    readonly List<TileUI> tiles = [];
    readonly List<MissionItem> missionItems = [];

    // Flights of pairs, releases of birds and shrinking leftovers.
    int tileOnAnimation;

    /// <summary>The tiles have landed and the clock runs.</summary>
    public event Action? onGameStart;

    /// <summary>The stage has ended, and the board has come to rest.</summary>
    public event Action<Mahjong.GameState>? onGameOver;

    /// <summary>Null between stages.</summary>
    public Mahjong? mahjong { get; private set; }

    public PlayOverlayHandler playOverlay => field ??= Scene.FindHandler<PlayOverlayHandler>();

    public int TileCount => tiles.Count;

    public bool IsBoardStill => tileOnAnimation <= 0;

    /// <summary>For what only happens during a stage.</summary>
    Mahjong Game => mahjong!;

    int TopLayer => Game.CurrentLevel.TopLayerIndex;

    /// <summary>The views of the tiles that are still in the game.</summary>
    public List<TileUI> RemainingViews() => tiles.FindAll(view => !view.tile.IsMatched);

    public int GetLeftTilesOnBoard() => RemainingViews().Count;

    public TileUI? GetTileByPos(Vector3 pos) => tiles.Find(view => view.Pos == pos);

    public void SetForceMatchable(Vector3 pos, bool matchable) => GetTileByPos(pos)?.SetMatchable(matchable);

    public void OnChangeTileState(Vector3 tilePos, bool isMatchable) => SetForceMatchable(tilePos, isMatchable);

    public void OnUpdateScore(int amount)
    {
        scoreProgress.SetScoreProgress(Game.Score);
        scoreText.Text = Game.Score.Grouped();
    }

    /// <summary>Lets go of the game, and of all that was still under way for it.</summary>
    public void Reset()
    {
        StopSequences();
        zoom?.Kill();
        comboTimer.ResetTimer();
        timeMissionItem.StopTimeWarningEffect();
        if (TutorialManager.IsUnderWay)
            TutorialManager.QuitTutorial();
        scoreProgress.onChangeStarCount -= OnChangeStarCount;

        tiles.ForEach(view => view.Matched());
        tiles.Clear();
        earlyBirds.Clear();
        (mahjong, selectedTile, tileOnAnimation) = (null, null, 0);
        isEnterAnimationOn = onPauseTime = isTimePuased = false;
    }

    void OnChangeStarCount(int starCount) => Game.CurrentLevel.StarCount = starCount;

    TileUI? ViewOf(Tile? tile) => tiles.Find(view => view.tile == tile);

    IEnumerator<Wait> CoWaitForStillBoard()
    {
        while (!IsBoardStill)
            yield return Wait.Seconds(PollTime);
    }
}
