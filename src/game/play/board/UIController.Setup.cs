using MahjongCore;
using static PlayOverlayHandler;

// Building a stage, a step a frame.
public sealed partial class UIController
{
    const int FirstLevelWithAllBoosters = 17;
    const float MissionStep = 1.4f, MissionScale = 0.65f;

    // Birds that the game found free while it was being built, before there was a view to show it.
    readonly List<Vector3> earlyBirds = [];

    public void OnSetup(Mahjong mahjong, bool sameScene, Action<bool> callback)
    {
        this.mahjong = mahjong;
        blocker.SetActive(true);
        ShowBackdrop(mahjong.CurrentLevel.PackNumber, mahjong.IsDailyGame);
        Run.FindService<IImaging>()?.Prepare(TileSprites.ShownIn(mahjong));
        StartSequence(CreateGameUI(callback));
    }

    public void ShowBackdrop(int packNum, bool isDaily) => bgChanger.SetBackground(isDaily ? 0 : packNum);

    IEnumerator<Wait> CreateGameUI(Action<bool> callback)
    {
        Action[] steps =
            [InitMascot, InitTiles, InitBoard, InitMissions, InitOverlay, InitTutorial, PlayStartAnimation];
        foreach (var step in steps)
        {
            step();
            yield return Wait.Frame;
        }

        callback(true);
        earlyBirds.ForEach(OnUpdateBabyBirdMission);
        earlyBirds.Clear();
    }

    void InitTiles()
    {
        var middle = BoardFit.Span(Game.Tiles.Select(TileUtil.GetTilePos)).Center;
        foreach (var tile in Game.Tiles)
        {
            var view = AppPool.GetItem<TileUI>(PoolItems.Tile, board);
            view.Init(tile);
            view.onClickTile += OnClickTile;
            view.OriginLocalPos = BoardFit.PlaceOf(view.Pos, middle);
            view.Object.Off().LocalPosition = view.OriginLocalPos;
            view.SetMatchable(tile.IsFree);
            tiles.Add(view);
        }
    }

    /// <summary>
    /// Puts a stage's own missions, a zero score and its star marks on the heads-up display. The stage flow calls it
    /// as soon as a stage is chosen, so that no frame on the way in shows the last stage's; the set-up then hands the
    /// counters the missions that the game keeps.
    /// </summary>
    public void ShowHud(Data.Level entry)
    {
        comboTimer.ResetTimer();
        ShowMissions(Mission.AllOf(entry));
        ShowScore(entry.StarScores);
    }

    void InitMissions() => ShowMissions(Game.CurrentLevel.Missions);

    void ShowMissions(IReadOnlyList<Mission> missions)
    {
        missionItems.ForEach(item => item.Abandon());
        missionItems.Clear();
        timeMissionRoot.SetActive(missions.Any(mission => mission.Type == Mission.MType.TIME));

        foreach (var mission in missions)
        {
            var isClock = mission.Type == Mission.MType.TIME;
            var item = isClock ? timeMissionItem : AppPool.GetItem<MissionItem>(PoolItems.Mission, missionRoot);
            item.Init(mission, MissionItem.ItemType.OVERLAY);
            if (!isClock)
                missionItems.Add(item);
        }

        foreach (var (i, item) in missionItems.Index())
            item.Object.At((i - (missionItems.Count - 1) / 2f) * MissionStep, 0, -1).Scaled(MissionScale).Turned(0);
    }

    void InitOverlay()
    {
        ShowScore(Game.CurrentLevel.StarScores);
        scoreProgress.onChangeStarCount += OnChangeStarCount;
        UpdatePlayItems();
    }

    void ShowScore(IReadOnlyList<int> starScores)
    {
        scoreProgress.Init(starScores);
        scoreText.Text = "0";
    }

    void UpdatePlayItems() => playOverlay.UpdateItems(Game switch
    {
        { IsDailyGame: true } => ItemForceUnlockType.NORMAL,
        { CurrentLevel: { PackNumber: 0, LevelNumber: < FirstLevelWithAllBoosters } } => ItemForceUnlockType.NONE,
        _ when Game.isTimeCountGame() => ItemForceUnlockType.TIMER,
        _ => ItemForceUnlockType.NORMAL,
    });
}
