using System.CommandLine;
using System.Diagnostics;
using Pairlume.Desktop;

namespace Pairlume.Bench;

/// <summary>Starts the real program a few times on one data folder, and watches it from outside.</summary>
static class StartupVerb
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(4), Watching = TimeSpan.FromSeconds(2);

    public static Command Create()
    {
        var starts = new Option<int>("--starts") { Description = "How often.", DefaultValueFactory = _ => 5 };
        var command = new Command("startup", "Measures the first picture, and the game at rest.") { starts };
        command.SetAction(parsed => Measure(Math.Max(1, parsed.GetValue(starts))));
        return command;
    }

    static int Measure(int starts)
    {
        using var folder = new ScratchFolder();
        var figures = new Figures();
        var times = new List<double>();
        for (var start = 1; start <= starts; start++)
        {
            using var game = new GameProcess(folder.Path);
            times.Add(game.TimeTo(DesktopHost.FirstPicture));
            if (start == starts)
                WatchAtRest(game.Process, figures);
        }

        figures.Print("First picture, on a new data folder", times[0], "ms");
        figures.Print("First picture, median", Figures.Median(times), "ms", atMost: 1000);
        return figures.ExitCode;
    }

    static void WatchAtRest(Process game, Figures figures)
    {
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Refresh();
        figures.Print("At rest, share of one core", 100 * (game.TotalProcessorTime - before) / Watching, "%");
        figures.Print("At rest, resident memory", game.WorkingSet64 / Figures.Megabyte, "MB", atMost: 250);
    }
}
