using System.CommandLine;
using System.Diagnostics;
using MahjongCore;
using Pairlume.Desktop;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>The player's road: its longest frames in a real window, the time to the title, and a soak.</summary>
static class RoadVerb
{
    const int Width = 540, Height = 960, Starts = 5;
    const float Pause = 1.5f;

    public static Command Create()
    {
        var headless = new Option<bool>("--headless") { Description = "Leaves out the window." };
        var rounds = new Option<int>("--rounds") { Description = "Of the soak.", DefaultValueFactory = _ => 200 };
        var command = new Command("road", "Measures the way from the title to a stage and back.") { headless, rounds };
        command.SetAction(parsed =>
        {
            var figures = new Figures();
            if (!parsed.GetValue(headless))
            {
                using var folder = new ScratchFolder();
                MeasureFrames(folder.Path, figures);
                MeasureStart(folder.Path, figures);
            }

            RoadSoak.Measure(parsed.GetValue(rounds), figures);
            return figures.ExitCode;
        });
        return command;
    }

    static void MeasureFrames(string home, Figures figures)
    {
        using var host = new DesktopHost(home, (Width, Height));
        Progress.SkipFirstDay();
        Boot.Start();

        var (lastFrame, longest) = (Stopwatch.GetTimestamp(), 0.0);
        host.Turned += () =>
        {
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds);
            lastFrame = Stopwatch.GetTimestamp();
        };
        TaskManager.StartSequence(CoWalk());
        host.Play();

        IEnumerator<Wait> CoWalk()
        {
            yield return Wait.Until(() => Scene.CurrentScene() is not null);
            yield return Wait.Seconds(2 * Pause);
            foreach (var (when, limit) in ((string, double)[])[("first", 100), ("warm", 33)])
            {
                yield return Step($"Entering packages, {when}", null, () => Scene.ChangeTo(Screens.PackageScene));
                yield return Step($"Entering levels, {when}", limit, Shown<PackageItem>().OnClickPackage);
                yield return Step($"Turning a page, {when}", limit, Shown<LevelSceneHandler>().OnClickRight);
            }

            NativeInterface.ApplicationQuit();
        }

        Wait Step(string name, double? limit, Action act) => Wait.For(CoStep(name, limit, act));

        IEnumerator<Wait> CoStep(string name, double? limit, Action act)
        {
            longest = 0;
            act();
            yield return Wait.Seconds(Pause);
            figures.Print($"{name}, longest frame", longest, "ms", atMost: limit);
        }
    }

    static T Shown<T>() where T : Component => Scene.CurrentScene()!.GetAllBelow<T>().First(each => each.IsLive);

    static void MeasureStart(string home, Figures figures)
    {
        var times = Enumerable.Range(0, Starts).Select(_ =>
        {
            using var game = new GameProcess(home);
            return game.TimeTo($"[ {Screens.MainScene} ]");
        });
        figures.Print("From process start to the title, median", Figures.Median(times), "ms", atMost: 1500);
    }
}
