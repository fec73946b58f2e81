/*
 * Estimates how hard each board is from the share of random games won, and checks the curve of
 * difficulty. Report measures the boards in parallel, each in a BareRun of its own, prints a row
 * for each package and one for the first ten boards, and then returns 0 if its three conditions
 * hold, or 1.
 */
using System.CommandLine;
using MahjongCore;
using Pairlume.Tools;
using Pairlume.Tools.Levels;

namespace Pairlume.Bench;

/// <summary>Measures the difficulty of the levels with a player who takes free pairs at random.</summary>
public static class WinsVerb
{
    const int GentleLevels = 10;
    const double LeastOnGentleLevels = 0.95, LeastAnywhere = 0.25;

    sealed record Measured(Board Board, double Rate);

    public static Command Create()
    {
        var games = new Option<int>("--games") { Description = "On each board.", DefaultValueFactory = _ => 400 };
        var command = new Command("wins", "Reports how often random play wins, package by package.") { games };
        command.SetAction(parsed => Report(Math.Max(1, parsed.GetValue(games))));
        return command;
    }

    static int Report(int games)
    {
        using var run = CoreVerb.BareRun();
        // AsOrdered keeps the catalogue's order, on which the slice of the first ten and the order
        // of the means depend. A board's index is its seed, so its seed does not change with the
        // thread that measures it.
        var all = Board.AllOf(DataContainer.Root).AsParallel().AsOrdered()
            .Select((board, seed) => Measure(board, games, seed)).ToList();

        Console.WriteLine("package    tiles   mean  hardest");
        foreach (var package in all.GroupBy(level => level.Board.Package))
            Print(package.Key, [.. package]);
        Print($"first {GentleLevels}", all[..GentleLevels]);

        // Daily boards are left out of the means, but they still have to reach the lowest rate
        // below.
        var means = all.Where(level => !level.Board.IsDaily).GroupBy(level => level.Board.Package)
            .Select(package => package.Average(level => level.Rate)).ToList();
        // The last condition is that no package is easier on average than the one before it: means
        // of 0.9, 0.8, 0.8 hold, while 0.8, 0.9 do not, since sorting would change them.
        var holds = all[..GentleLevels].All(level => level.Rate >= LeastOnGentleLevels)
            && all.All(level => level.Rate >= LeastAnywhere)
            && means.SequenceEqual(means.OrderDescending());
        Console.WriteLine(holds ? "The curve holds." : "The curve is broken.");
        return holds ? 0 : 1;
    }

    static Measured Measure(Board board, int games, int seed)
    {
        using var run = CoreVerb.BareRun(seed);
        return new(board, Playout.WinRate(Playout.Many(board, games)));
    }

    /// <summary>
    /// Needs at least one level, as Min, Max and Average throw on an empty list.
    /// </summary>
    static void Print(string name, List<Measured> levels)
    {
        var sizes = levels.ConvertAll(level => level.Board.Entry.tiles.Length);
        var (mean, hardest) = (levels.Average(level => level.Rate), levels.MinBy(level => level.Rate)!);
        Console.WriteLine(
            $"{name,-9}{sizes.Min(),3}-{sizes.Max(),-4}{mean,6:0%}{hardest.Rate,6:0%} {hardest.Board.Name}");
    }
}
