using MahjongCore;
using Pairlume.Tests.Core;

namespace Pairlume.Tests.Journeys;

/// <summary>
/// Stages on boards made for a test, written as for <see cref="Boards"/>. Tiles go by their place in it.
/// </summary>
static class SmallStages
{
    /// <summary>Four pairs, all free.</summary>
    public const string Open = "1:0,0,0 1:4,0,0 2:0,4,0 2:4,4,0 3:8,0,0 3:8,4,0 4:0,8,0 4:4,8,0";

    /// <summary>After the first pair, each free tile lies on the other's partner.</summary>
    public const string Crossed = "1:8,0,0 1:12,0,0 2:0,0,0 3:0,0,1 3:4,0,0 2:4,0,1";

    /// <summary>After the first pair, which lies where a spread lands, the last two lie on each other.</summary>
    public const string Stacked = "1:0,0,0 1:2,0,0 2:16,14,0 2:16,14,1";

    public static readonly (Mission.MType, int)[] TwelveSeconds = [(Mission.MType.CLEAR, 8), (Mission.MType.TIME, 12)];

    /// <summary>Level 1 of package 1, with this board. The one-time gifts of a first loss are used up.</summary>
    public static Driver On(string tiles, (Mission.MType, int)[]? missions = null, int[]? faceDown = null,
        int[]? starScores = null, Func<RunSetup, RunSetup>? configure = null)
    {
        var game = Driver.Returning(configure: configure);
        var (level, board) = (DataContainer.Root.packages[1].levels[1], Boards.Level(tiles, missions ?? []));
        (level.tiles, level.missionTypes, level.missionAmounts) =
            (board.tiles, board.missionTypes, board.missionAmounts);
        level.starScores = starScores ?? [10, 40, 1000];
        foreach (var index in faceDown ?? [])
            level.tiles[index] =
                (TileCode.Parse(level.tiles[index], isDaily: false) with { IsFaceDown = true }).ToString();
        UIUX.Instance.isFreeContinueUser = UIUX.Instance.isFreeFailBoosterUser = false;
        return game.Enter(1, 1);
    }

    extension(Driver game)
    {
        public Mahjong.GameState State => game.Rules.State;

        public TileUI View(int index) => game.ViewOf(game.Rules.At(index));

        public Driver TapTiles(params int[] indexes) =>
            indexes.Aggregate(game, (_, index) => game.TapTile(game.Rules.At(index)));

        /// <summary>Waits for the stage to be dropped, and for the next to be dealt.</summary>
        public Driver UntilNextStage() => game.Until(() => game.Board.mahjong is null).UntilPlay();

        public Driver Owning(string item, int count = 1)
        {
            Wallet.Gain(item, count);
            return game;
        }
    }
}
