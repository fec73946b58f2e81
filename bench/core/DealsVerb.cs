using System.CommandLine;
using MahjongCore;
using Pairlume.Tools;

namespace Pairlume.Bench;

/// <summary>The long check that no board gives a deal which cannot be won.</summary>
public static class DealsVerb
{
    public static Command Create()
    {
        var deals = new Option<int>("--deals") { Description = "Of each board.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Another seed tries other deals." };
        var command = new Command("deals", "Deals every board many times, and wins each deal.") { deals, seed };
        command.SetAction(parsed => Check(parsed.GetValue(deals), parsed.GetValue(seed)));
        return command;
    }

    static int Check(int deals, int seed)
    {
        using var run = CoreVerb.BareRun();
        var boards = Board.AllOf(DataContainer.Root);
        var faults = new string?[boards.Count];
        Parallel.For(0, boards.Count, i => faults[i] = FindFault(boards[i], deals, seed * boards.Count + i));

        List<string> found = [.. faults.OfType<string>()];
        found.ForEach(Console.WriteLine);
        Console.WriteLine($"{boards.Count} boards, {deals} deals of each: {found.Count} boards at fault.");
        return found.Count == 0 ? 0 : 1;
    }

    /// <summary>Each board has a run of its own, so its deals do not depend on the thread that tries them.</summary>
    static string? FindFault(Board board, int deals, int seed)
    {
        using var run = CoreVerb.BareRun(seed);
        try
        {
            var lost = Enumerable.Range(0, deals).Count(_ => Solver.Solve(board.Deal()) is null);
            return lost == 0 ? null : $"{board.Name}: no win was found for {lost} of {deals} deals.";
        }
        catch (ContentException error)
        {
            return error.Message;
        }
    }
}
