/*
 * Builds the command that measures first in a window and then without one, and returns the exit
 * code that its figures arrive at. Unless told to leave the window out, it drives a walk through
 * the screens by an iterator, then times fresh processes on the folder that the walk has used. The
 * soak runs either way, last, and adds to the same figures.
 */
using System.CommandLine;

namespace Pairlume.Bench;

/// <summary>
/// The player's road: its longest frames, scene changes, a tap and its screens at rest in a real window, the time to
/// the title, and a soak.
/// </summary>
static class RoadVerb
{
    const int Starts = 5;
    const double FrameLimit = 16.7;

    public static Command Create()
    {
        var headless = WindowedVerb.Headless();
        var rounds = new Option<int>("--rounds") { Description = "Of the soak.", DefaultValueFactory = _ => 200 };
        var command = new Command("road", "Measures the way from the title to a stage and back.") { headless, rounds };
        command.SetAction(parsed =>
        {
            var figures = new Figures();
            if (!parsed.GetValue(headless))
            {
                using var folder = new ScratchFolder();
                var walk = new WindowWalk(figures);
                walk.Play(folder.Path, CoSteps(walk));
                MeasureStart(folder.Path, figures);
            }

            RoadSoak.Measure(parsed.GetValue(rounds), figures);
            return figures.ExitCode;
        });
        return command;
    }

    static IEnumerator<Wait> CoSteps(WindowWalk walk)
    {
        foreach (var (when, limit) in ((string, double)[])[("first", 100), ("warm", 33)])
        {
            yield return walk.Step($"Entering packages, {when}", null, () => Scene.ChangeTo(Screens.PackageScene));
            // The item is looked up when the iterator resumes, so the step before must already
            // have opened the packages.
            yield return walk.Step($"Entering levels, {when}", limit, Shown<PackageItem>().OnClickPackage);
            yield return walk.Step($"Turning a page, {when}", limit, Shown<LevelSceneHandler>().OnClickRight);
        }

        yield return walk.Rest("Level select");
        yield return walk.Motion("Scene change to the title", FrameLimit, () => ChangeTo(Screens.MainScene));
        yield return walk.Tap("Tap on Play", Scene.CurrentScene()!.Tree().First(each => each.Name == "Play"));
        // Letting go of Play in the tap above starts this change, so the motion only waits for it.
        yield return walk.Motion("Scene change to packages", FrameLimit, () => Until(Screens.PackageScene));
        yield return walk.Rest("Package select");
    }

    static Wait ChangeTo(string screen)
    {
        Scene.ChangeTo(screen);
        return Until(screen);
    }

    /// <summary>
    /// The name keeps the old scene, which may still be settled, from ending the wait too soon.
    /// </summary>
    static Wait Until(string screen) => Wait.Until(() => Scene.CurrentScene()?.Name == screen && Scene.IsSettled);

    static T Shown<T>() where T : Component => Scene.CurrentScene()!.GetAllBelow<T>().First(each => each.IsLive);

    static void MeasureStart(string home, Figures figures)
    {
        // Each process is disposed of before the next starts, so the starts don't compete; with
        // five, two slow ones leave the median alone.
        var times = Enumerable.Range(0, Starts).Select(_ =>
        {
            using var game = new GameProcess(home);
            return game.TimeTo($"[ {Screens.MainScene} ]");
        });
        figures.Print("From process start to the title, median", Figures.Median(times), "ms", atMost: 1200);
    }
}
