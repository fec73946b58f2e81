/*
 * Checks that the boards used for lessons have the right tiles in the right places. OnEveryDeal
 * deals a level repeatedly, plays the lesson's forced moves through Take, and then asks the solver
 * whether the rest can still be won. Levels count from 0, and a tile is found by its X, Y and
 * height.
 */
using MahjongCore;
using Pairlume.Tools;
using static MahjongCore.Tile.TileType;

namespace Pairlume.Tests.Tools;

/// <summary>The tutorial points at places on the board, so every deal must put there what it talks about.</summary>
public sealed class TutorialLevelTests : TestRun
{
    const int Deals = 25;

    [Fact]
    public void TheFirstBoardOffersAPairAndThenShowsTwoBlockedBeans() => OnEveryDeal(0, game =>
    {
        Take(game, game[4, 14, 0], game[16, 14, 0], NORMAL);
        // Checked after the pair is gone, so both beans must still be blocked then. An empty place
        // gives null and fails the pattern too.
        Assert.All([game[10, 13, 0], game[10, 15, 0]], bean => Assert.True(bean is { Type: GOLD, IsFree: false }));
    });

    [Fact]
    public void FlowersAndThenSeasonsPairThoughTheyDiffer() => OnEveryDeal(7, game =>
    {
        // Four different images prove that the pairs below match by kind and not by picture.
        Assert.Equal(4, new[] { 8, 10, 12, 14 }.DistinctBy(x => game[x, 13, 3]!.ImageIndex).Count());
        Take(game, game[8, 13, 3], game[14, 13, 3], FLOWER);
        Take(game, game[10, 13, 3], game[12, 13, 3], SEASON);
    });

    [Fact]
    public void FourFreeTilesLieFaceDown() => OnEveryDeal(19, game => Assert.All(
        [game[7, 16, 1], game[15, 16, 1], game[7, 10, 1], game[15, 10, 1]],
        tile => Assert.True(tile is { IsMemorialTile: true, IsFree: true })));

    [Fact]
    public void ThePairAroundTheBirdSetsItFree() => OnEveryDeal(29, game =>
    {
        Assert.True(game[12, 11, 1] is { Type: PENGUIN, IsMatched: false });
        Take(game, game[10, 11, 1], game[14, 11, 1], NORMAL);
        // Nobody matches the bird itself. Taking its two neighbours must mark it as matched.
        Assert.True(game[12, 11, 1]!.IsMatched);
    });

    [Theory]
    [InlineData(0, Mission.MType.GOLD)]
    [InlineData(2, Mission.MType.CLEAR)]
    [InlineData(8, Mission.MType.CLEAR)]
    [InlineData(11, Mission.MType.CLEAR)]
    [InlineData(29, Mission.MType.BABYBIRD)]
    [InlineData(49, Mission.MType.GOLD)]
    [InlineData(50, Mission.MType.TIME)]
    public void ALessonHasTheMissionThatItTalksAbout(int level, Mission.MType mission) =>
        Assert.True(Deal(level).HasMissionType(mission));

    [Fact]
    public void NothingComesBeforeItsLesson()
    {
        Mahjong[] games = [.. Enumerable.Range(0, 60).Select(Deal)];
        // Gives the first level with such a tile, or -1 if there is none. The levels found must be
        // the ones whose lessons are tested above, so moving a lesson means changing both places.
        int FirstWith(Func<Tile, bool> kind) => Array.FindIndex(games, game => game.Tiles.Any(kind));

        Assert.Equal(7, FirstWith(tile => tile.Type is FLOWER or SEASON));
        Assert.Equal(19, FirstWith(tile => tile.IsMemorialTile));
        Assert.Equal(29, FirstWith(tile => tile.Type is PENGUIN));
        Assert.Equal(50, Array.FindIndex(games, game => game.isTimeCountGame()));
    }

    static Mahjong Deal(int level) => new(0, level, new Referee(), isDaily: false, sameScene: false);

    /// <summary>The moves that a lesson forces must leave a game that goes on, and can be won.</summary>
    static void OnEveryDeal(int level, Action<Mahjong> lesson)
    {
        // Deals lazily, so each game is played and solved before the next is dealt.
        foreach (var game in Enumerable.Repeat(level, Deals).Select(Deal))
        {
            lesson(game);
            Assert.Equal(Mahjong.GameState.PLAY, game.State);
            Assert.NotNull(Solver.Solve(game));
        }
    }

    static void Take(Mahjong game, Tile? first, Tile? second, Tile.TileType type)
    {
        // The type is checked on the first tile alone, as the next line ties the second to it.
        // Both checks come before Match, which changes the game.
        Assert.Equal(type, first!.Type);
        Assert.True(TileUtil.IsTwoTileMatchable(first, second!));
        game.Match(first, second!);
    }
}
