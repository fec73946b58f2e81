/*
 * Times three steps of the puzzle core: loading the catalogue, dealing the board with the most
 * tiles, and matching one pair. Measure loads 20 times, each in a run of its own, then deals 500
 * games in one run and plays each by the Solver's plan. The medians are held to budgets in
 * Figures, whose exit code is returned. Other verbs take their runs from BareRun too.
 */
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
        command.SetAction(_ => Measure());
        return command;
    }

    /// <summary>A run that needs nothing but the shipped content.</summary>
    internal static Run BareRun(int seed = 0) =>
        new(new RunSetup { Content = ContentFolder.Shipped, Clock = TimeProvider.System, Seed = seed });

    static int Measure()
    {
        // The first load also pays for compiling, so it is printed apart without a limit. It stays
        // in the median, which one slow value out of 20 hardly moves.
        List<double> loads = [.. Enumerable.Range(0, Loads).Select(_ => TimeLoad())], deals = [], matches = [];

        using var run = BareRun();
        var board = Board.AllOf(DataContainer.Root).MaxBy(board => board.Entry.tiles.Length)!;
        for (var i = 0; i < Games; i++)
        {
            var started = Stopwatch.GetTimestamp();
            var game = board.Deal();
            deals.Add(Since(started));

            // A deal for which the solver gives no plan adds no matches, though its dealing time
            // still counts.
            foreach (var (first, second) in Solver.Plan(game) ?? [])
            {
                // Restarted for each pair, so the solver's own time falls into neither list.
                started = Stopwatch.GetTimestamp();
                game.Match(first, second);
                matches.Add(Since(started));
            }
        }

        var figures = new Figures();
        figures.Print("Load the catalogue, compiling its code", loads[0], "ms");
        figures.Print("Load the catalogue", Figures.Median(loads), "ms", LoadBudget);
        figures.Print($"Build and deal {board.Entry.tiles.Length} tiles", Figures.Median(deals), "ms", DealBudget);
        figures.Print("Match a pair", Figures.Median(matches), "ms", MatchBudget);
        return figures.ExitCode;
    }

    static double TimeLoad()
    {
        using var run = BareRun();
        var started = Stopwatch.GetTimestamp();
        // The discarded read is the work being timed; the run was built before the clock started.
        _ = DataContainer.Root;
        return Since(started);
    }

    static double Since(long started) => Stopwatch.GetElapsedTime(started).TotalMilliseconds;
}
