/*
 * Runs the whole making of the catalogue from the command line: CatalogueMaker designs all levels,
 * CatalogueWriter saves them, and then a line for each compares its measured win rate with the
 * planned one. Nothing is written until every level is designed. Faults of files or content end in
 * a message and exit code 1.
 */
using System.CommandLine;
using Pairlume.Tools.Levels;

namespace Pairlume.Tools;

/// <summary>The verb <c>levels</c>: makes the catalogue from the drawn shapes and a seed.</summary>
public static class LevelsVerb
{
    const int ShippedSeed = 1;

    public static Command Create()
    {
        var seed = new Option<int?>("--seed") { Description = "Another seed builds other boards." };
        var threads = new Option<int?>("--threads") { Description = "Changes only how long it takes." };
        var command = new Command("levels", "Makes content/levels/ and content/config/Data.json.") { seed, threads };
        // A thread count of zero or less becomes 1, since Parallel.For refuses 0 and takes -1 for
        // no limit.
        command.SetAction(call => Make(
            new(call.GetValue(seed) ?? ShippedSeed, Math.Max(1, call.GetValue(threads) ?? Environment.ProcessorCount)),
            call.InvocationConfiguration));
        return command;
    }

    static int Make(CatalogueMaker maker, InvocationConfiguration console)
    {
        try
        {
            var chapters = maker.Make();
            new CatalogueWriter(Repository.Content).Write(chapters);
            foreach (var (plan, board, _, won) in chapters.SelectMany(chapter => chapter))
                console.Output.WriteLine($"{plan,-36}{board.Count,4} tiles, won {won,4:0%} for {plan.WinRate,4:0%}");
            return 0;
        }
        catch (Exception error) when (IsFaultOfTheFiles(error))
        {
            console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Parallel.For wraps what its workers throw, such as the FormatException of a level for which
    /// no board would do. One inner exception of another sort lets the whole pass uncaught.
    /// </summary>
    static bool IsFaultOfTheFiles(Exception error) => error is AggregateException several
        ? several.InnerExceptions.All(IsFaultOfTheFiles)
        : error is IOException or FormatException or UnauthorizedAccessException;
}
