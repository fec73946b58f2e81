/*
 * Checks the helps a player can use on a board: hint, bomb, shuffle and the spreading of the last
 * tiles. Each test builds a board through Witness, calls the help and compares the witness's lines
 * or the tiles' new places. Where the result is random, Solver decides whether the board can still
 * be won. The class is itself a TestRun, so a run surrounds every test.
 */
using MahjongCore;
using Pairlume.Tools;

namespace Pairlume.Tests.Core;

public sealed class BoosterTests : TestRun
{
    readonly Witness witness = new();

    [Fact]
    public void AHintShowsAFreePairOrNothing()
    {
        // The lower 1 is covered by its own partner, so the 99s are the only free pair. Once they
        // are taken the game is stuck, and the second hint reports nothing.
        var game = witness.Watch("1:0,0,0 1:0,0,1 99:4,0,0 99:8,0,0");

        game.Hint();
        game.Take(2, 3);
        game.Hint();

        Assert.Equal(["hint 4,0,0", "match GOLD", "STUCK"], witness.Heard);
    }

    [Fact]
    public void ABombTakesBlockedTilesAndTheMissionsBeansLast()
    {
        var game = witness.Watch("99:0,0,0 1:0,0,1 1:0,0,2 99:0,0,3", (Mission.MType.GOLD, 2));
        game.IsBombOn = true;

        // The pattern does not match null, so the loop ends when no pair is left. The pair of 1s
        // goes first although the upper 99 covers it.
        while (game.GetRandomPair() is var (first, second))
            game.Bomb(first, second);

        Assert.Equal(["match NORMAL", "match GOLD", "WIN"], witness.Heard);
    }

    /// <summary>
    /// The lost boards cannot be helped by moving images: a 99 lies between two 1s with its partner
    /// below both, a single 2 has no partner, or no two tiles match.
    /// </summary>
    [Theory]
    [InlineData("1:0,0,0 1:0,0,1 2:4,0,0 2:4,0,1 35:8,0,0 37:8,0,1 39:12,0,0 40:12,0,1", true)]
    [InlineData("1:0,0,0 2:4,0,0 1:0,0,1 2:4,0,1 99:0,0,2 99:4,0,2", true)]
    [InlineData("1:0,0,0 1:0,0,1 99:0,0,2 2:4,0,0 99:8,0,0 3:8,0,1 2:12,0,0 3:16,0,0", true)]
    [InlineData("1:0,0,0 2:2,0,0 97:0,0,1 1:0,0,2 2:8,0,0", true)]
    [InlineData("99:0,0,0 98:0,0,1 1:0,0,2 99:0,0,3 1:0,0,4", false)]
    [InlineData("1:0,0,0 1:4,0,0 2:8,0,0", false)]
    [InlineData("1:0,0,0 2:4,0,0 35:8,0,0 39:12,0,0", false)]
    public void AShuffleKeepsTheImagesAndLeavesAWayToWinWhereThereIsOne(string tiles, bool canBeWon)
    {
        // A shuffle is random, so each board is tried thirty times.
        for (var i = 0; i < 30; i++)
        {
            var game = witness.Watch(tiles);
            var before = game.Images();

            game.Shuffle();

            Assert.Equal(before.Order(), game.Images().Order());
            // Every image below the beans and birds becomes 0, so this compares only where those
            // special tiles lie: a shuffle must not move them.
            Assert.Equal(before.Select(BeanOrBird), game.Images().Select(BeanOrBird));
            Assert.Equal(game.Tiles.Select(tile => $"shuffle {tile.Ground.x},0,{tile.LayerIndex}"), witness.Heard);
            Assert.Equal(canBeWon, Solver.Solve(game) is not null);
        }

        static int BeanOrBird(int image) => image >= TileImages.HUGE_BIRD ? image : 0;
    }

    [Fact]
    public void TheSpreadLaysAStuckBoardsOwnTilesSideBySide()
    {
        var game = witness.Watch("1:0,0,0 1:3,1,0 2:8,0,0 2:8,0,1");
        // Leaves one 2 on top of the other, a pair that can no longer be matched.
        game.Take(0, 1);

        game.SpreadLastTiles();
        game.ResumeGame();
        game.CheckGameState();

        Assert.Equal([game.At(2), game.At(3)], new[] { game[0, 0, 0], game[2, 0, 0] });
        Assert.Equal([game.At(2), game.At(3)], game.GetMatchableTiles());
        Assert.Empty(game.GetLayer(1).Tiles);
        Assert.NotNull(Solver.Solve(game));
    }
}
