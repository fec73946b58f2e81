using System.CommandLine;
using System.Diagnostics;
using Pairlume.Desktop;

namespace Pairlume.Bench;

/// <summary>
/// Starts the real program a few times on one data folder, and watches it from outside; then rests on the first screens
/// in the bench's own window.
/// </summary>
static class StartupVerb
{
    /// <summary>Long enough for the game's loop to find it quiet and hand back what starting took.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    static readonly TimeSpan Hiding = TimeSpan.FromSeconds(1), WatchingMinimised = TimeSpan.FromSeconds(10);

    public static Command Create()
    {
        var starts = new Option<int>("--starts") { Description = "How often.", DefaultValueFactory = _ => 5 };
        var program = new Option<string?>("--program")
        {
            Description = "A published build to start (its executable), rather than the build beside the bench.",
        };
        var command = new Command("startup", "Measures the first picture, and the game at rest and minimised.")
        {
            starts,
            program,
        };
        command.SetAction(parsed => Measure(Math.Max(1, parsed.GetValue(starts)), parsed.GetValue(program)));
        return command;
    }

    /// <summary>A published build is compiled ahead of time, so it is held to tighter limits.</summary>
    static (double FirstPicture, double Resident) LimitsOf(string? program) => program is null ? (700, 250) : (250, 150);

    static int Measure(int starts, string? program)
    {
        var limits = LimitsOf(program);
        using var folder = new ScratchFolder();
        var figures = new Figures();
        var times = new List<double>();
        for (var start = 1; start <= starts; start++)
        {
            using var game = new GameProcess(folder.Path, program: program);
            times.Add(game.TimeTo(DesktopHost.FirstPicture));
            if (start == starts)
            {
                WatchAtRest(game.Process, figures, limits.Resident);
                WatchMinimised(game.Process, figures);
            }
        }

        figures.Print("First picture, on a new data folder", times[0], "ms");
        figures.Print("First picture, median", Figures.Median(times), "ms", atMost: limits.FirstPicture);
        MeasureRest(figures);
        return figures.ExitCode;
    }

    /// <summary>In the bench's own window: a new player's first speech, and the title a returning one sees.</summary>
    static void MeasureRest(Figures figures)
    {
        using (var folder = new ScratchFolder())
        {
            var walk = new WindowWalk(figures);
            walk.Play(folder.Path, CoFirstSpeech(walk), isNewPlayer: true);
        }

        using (var folder = new ScratchFolder())
        {
            var walk = new WindowWalk(figures);
            walk.Play(folder.Path, CoTitle(walk));
        }
    }

    static IEnumerator<Wait> CoFirstSpeech(WindowWalk walk)
    {
        yield return Wait.Until(() => TutorialManager.IsTeaching && TutorialManager.Instance.popupObj.IsOn);
        yield return walk.Rest("First stage at its first speech");
    }

    static IEnumerator<Wait> CoTitle(WindowWalk walk)
    {
        yield return walk.Rest("Title of a returning player");
        yield return walk.Rest("Seven-day popup over it", () => Scene.ShowPopup(Screens.DailyRewardPopup));
    }

    static void WatchAtRest(Process game, Figures figures, double residentLimit)
    {
        Thread.Sleep(Settling);
        MemoryMap.Print(figures, "At rest", game.Id, atMost: residentLimit);
    }

    /// <summary>Needs xdotool.</summary>
    static void WatchMinimised(Process game, Figures figures)
    {
        var window = VisibleWindow(game) ?? throw new InvalidOperationException("The game shows no window.");
        Xdotool("windowminimize", window);
        Thread.Sleep(Hiding);

        // Without a window manager nothing iconifies the window, so the bench unmaps it as one would.
        if (VisibleWindow(game) is not null)
        {
            Console.WriteLine("No window manager iconified the window: it is unmapped instead.");
            Xdotool("windowunmap", window);
            Thread.Sleep(Hiding);
        }

        figures.Print("Minimised, share of one core", ShareOfOneCore(game, WatchingMinimised), "%", atMost: 1);
    }

    static double ShareOfOneCore(Process game, TimeSpan watching)
    {
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(watching);
        game.Refresh();
        return 100 * (game.TotalProcessorTime - before) / watching;
    }

    static string? VisibleWindow(Process game) =>
        Xdotool("search", "--onlyvisible", "--pid", $"{game.Id}").LastOrDefault();

    static string[] Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
