using System.CommandLine;
using Pairlume.Tools.Levels;

namespace Pairlume.Tools;

/// <summary>The verb <c>levels</c>: makes the catalogue from the drawn shapes and a seed.</summary>
public static class LevelsVerb
{
    const int ShippedSeed = 1;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Another seed builds other boards.", DefaultValueFactory = _ => ShippedSeed };
        var threads = new Option<int>("--threads") { Description = "Changes only how long it takes.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("levels", "Makes content/levels/ and content/config/Data.json.") { seed, threads };
        command.SetAction(call => Make(new(call.GetValue(seed), Math.Max(1, call.GetValue(threads))), call.InvocationConfiguration));
        return command;
    }

    static int Make(CatalogueMaker maker, InvocationConfiguration console)
    {
        try
        {
            var chapters = maker.Make();
            new CatalogueWriter(Repository.Content).Write(chapters);
            foreach (var level in chapters.SelectMany(chapter => chapter))
                console.Output.WriteLine($"{level.Plan,-36}{level.Board.Count,4} tiles, won {level.WinRate,4:0%} for {level.Plan.WinRate,4:0%}");
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException or UnauthorizedAccessException or AggregateException)
        {
            console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
