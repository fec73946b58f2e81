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

    void InitMissions()
    {
        missionItems.ForEach(item => item.Abandon());
        missionItems.Clear();
        timeMissionRoot.SetActive(Game.isTimeCountGame());

        foreach (var mission in Game.CurrentLevel.Missions)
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
        scoreProgress.Init(Game.CurrentLevel.StarScores);
        scoreProgress.onChangeStarCount += OnChangeStarCount;
        scoreText.Text = "0";
        UpdatePlayItems();
    }

    void UpdatePlayItems() => playOverlay.UpdateItems(Game switch
    {
        { IsDailyGame: true } => ItemForceUnlockType.NORMAL,
        { CurrentLevel: { PackNumber: 0, LevelNumber: < FirstLevelWithAllBoosters } } => ItemForceUnlockType.NONE,
        _ when Game.isTimeCountGame() => ItemForceUnlockType.TIMER,
        _ => ItemForceUnlockType.NORMAL,
    });
}
