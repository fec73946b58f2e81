/*
 * Checks the solver against a plain search of all orders, on boards that only a mission can win,
 * and through the command that prints deals. CanBeWon is the independent judge: it shares the
 * rules for free tiles and partners with the game, but none of the solver's search.
 */
using MahjongCore;
using Pairlume.Tests.Core;
using Pairlume.Tools;

namespace Pairlume.Tests.Tools;

public sealed class SolverTests : TestRun
{
    [Fact]
    public void TheSolverAgreesWithTryingEveryOrder()
    {
        var places = Boards.Level($"{Boards.Grid(4, 2)} {Boards.Grid(3, 1, 1, 1, 1)} 0:2,1,2").tiles;
        int[] images = [1, 1, 1, 1, 2, 2, 2, 2, 35, 36, 99, 99];
        HashSet<bool> outcomes = [];
        for (var i = 0; i < 100; i++)
        {
            Chance.Source.Shuffle(images);
            // Keeps each place and swaps the two leading digits for a shuffled image. Zip stops at
            // the shorter list, so the 12 images must match the 12 places.
            var level = new Data.Level { tiles = [.. places.Zip(images, (place, image) => $"{image:d2}{place[2..]}")] };
            var canBeWon = CanBeWon([.. new Level(level).TileData]);

            Assert.Equal(canBeWon, Solver.Solve(new Mahjong(level)) is not null);
            outcomes.Add(canBeWon);
        }

        // Without both outcomes among the deals, the agreement would cover just one of the two
        // answers.
        Assert.Equal(2, outcomes.Count);
    }

    [Theory]
    [InlineData(Mission.MType.GOLD, 2, 1)]
    [InlineData(Mission.MType.BABYBIRD, 1, 2)]
    [InlineData(Mission.MType.CLEAR, 2, null)]
    public void AMissionCanWinABoardThatCannotBeEmptied(Mission.MType mission, int amount, int? moves)
    {
        // The 2s stand on each other and can never pair, so the board cannot be emptied. Taking
        // the 99s wins the gold in one move, and taking the 1s after them bares the 98 in two.
        var level = Boards.Level("99:0,0,2 99:4,0,1 1:0,0,1 1:4,0,0 98:0,0,0 2:8,0,0 2:8,0,1", (mission, amount));

        Assert.Equal(moves, Solver.Solve(new Mahjong(level, new Referee()))?.Count);
    }

    [Theory]
    [InlineData("0701000000\n\n0700040000\n", 0, """
        {"level":"*","tiles":["0701000000","0700040000"],"missionTypes":[0],"missionAmounts":[2],"moves":[[0,1]]}
        """)]
    [InlineData("0700000000\n0700000001", 0, "\"moves\":null}")]
    [InlineData("0000000000\n0000000001", 1, "cannot be dealt")]
    [InlineData("0000000000\n00000", 1, "\"00000\" is not 10 digits")]
    public void TheDealVerbPrintsALineForEachDealOrOneError(string tiles, int exitCode, string printed)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, tiles);
        using var output = new StringWriter();

        var result = DealVerb.Create().Parse(["--tiles", file, "--deals", "2"])
            .Invoke(new() { Output = output, Error = output });
        File.Delete(file);

        var lines = output.ToString().Replace(Path.GetFileName(file), "*").Trim().Split('\n');
        // Both streams share one writer, so the count covers them together: two lines for two
        // deals, or a single error.
        Assert.Equal((exitCode, exitCode == 0 ? 2 : 1), (result, lines.Length));
        Assert.All(lines, line => Assert.Contains(printed, line));
    }

    static bool CanBeWon(List<Tile> tiles)
    {
        var free = tiles.FindAll(tile => TileUtil.IsTileMatchable(tiles, tile));
        // Tries each pair of free partners and goes on without it; an empty board is won, and one
        // with no pair left is lost. The work grows steeply with the number of tiles, so keep the
        // boards small.
        return tiles is [] || free.Index().Any(first => free.Skip(first.Index + 1).Any(second =>
            TileUtil.ArePartners(first.Item, second) && CanBeWon([.. tiles.Except([first.Item, second])])));
    }
}
