using System.CommandLine;
using System.Diagnostics;
using MahjongCore;
using Pairlume.Local;
using Pairlume.Tools;

namespace Pairlume.Bench;

/// <summary>Times the puzzle core against its budgets.</summary>
public static class CoreVerb
{
    const int Loads = 20, Games = 500;
    const double LoadBudget = 100, DealBudget = 5, MatchBudget = 0.2;

    public static Command Create()
    {
        var command = new Command("core", "Times loading the catalogue, dealing the largest level, and a match.");
        command.SetAction(_ => Measure() ? 0 : 1);
        return command;
    }

    /// <summary>A run that needs nothing but the shipped content.</summary>
    internal static Run BareRun(int seed = 0) =>
        new(new RunSetup { Content = ContentFolder.Shipped, Clock = TimeProvider.System, Seed = seed });

    static bool Measure()
    {
        List<double> loads = [.. Enumerable.Range(0, Loads).Select(_ => TimeLoad())], deals = [], matches = [];

        using var run = BareRun();
        var board = Board.AllOf(DataContainer.Root).MaxBy(board => board.Entry.tiles.Length)!;
        for (var i = 0; i < Games; i++)
        {
            var started = Stopwatch.GetTimestamp();
            var game = board.Deal();
            deals.Add(Since(started));

            foreach (var (first, second) in Solver.Plan(game) ?? [])
            {
                started = Stopwatch.GetTimestamp();
                game.Match(first, second);
                matches.Add(Since(started));
            }
        }

        Console.WriteLine($"Level {board.Name} has {board.Entry.tiles.Length} tiles.");
        return Report("Load the catalogue", loads, LoadBudget)
            & Report("Build and deal", deals, DealBudget)
            & Report("Match a pair", matches, MatchBudget);
    }

    static double TimeLoad()
    {
        using var run = BareRun();
        var started = Stopwatch.GetTimestamp();
        _ = DataContainer.Root;
        return Since(started);
    }

    static double Since(long started) => Stopwatch.GetElapsedTime(started).TotalMilliseconds;

    /// <summary>The first time includes compiling the code, as it does for a player.</summary>
    static bool Report(string what, List<double> times, double budget)
    {
        var median = times.Order().ElementAt(times.Count / 2);
        Console.WriteLine($"{what,-20} median {median,8:0.000} ms   first {times[0],8:0.000} ms   budget {budget} ms");
        return median <= budget;
    }
}
