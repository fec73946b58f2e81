using System.Diagnostics;
using MahjongCore;
using Pairlume.Desktop;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>Takes the game through some steps in a real window, and prints the longest frame of each.</summary>
sealed class WindowWalk(Figures figures)
{
    const int Width = 540, Height = 960;
    const float Pause = 1.5f;

    readonly List<Cost> frames = [];

    /// <summary>Milliseconds by the clock, and of all threads' processor time, which load inflates less.</summary>
    readonly record struct Cost(double Elapsed, double Processor)
    {
        public static Cost SoFar =>
            new(Stopwatch.GetElapsedTime(0).TotalMilliseconds, Environment.CpuUsage.TotalTime.TotalMilliseconds);

        public Cost Since(Cost start) => new(Elapsed - start.Elapsed, Processor - start.Processor);
    }

    /// <summary>Starts the game as a returning player, and begins the steps on the title.</summary>
    public void Play(string home, IEnumerator<Wait> steps)
    {
        using var host = new DesktopHost(home, (Width, Height));
        Progress.SkipFirstDay();
        Boot.Start();

        // From a frame's input to its picture, without the sleep that follows.
        var began = Cost.SoFar;
        Input.Updated += () => began = Cost.SoFar;
        host.Turned += () => frames.Add(Cost.SoFar.Since(began));
        TaskManager.StartSequence(CoWalk(steps));
        host.Play();
    }

    public Wait Step(string name, double? limit, Action act) => Wait.For(CoStep(name, limit, act));

    /// <summary>Lasts as long as its tween, and holds 99 % of the frames to the limit.</summary>
    public Wait Motion(string name, double limit, Func<Tween> move) => Wait.For(CoMotion(name, limit, move));

    static IEnumerator<Wait> CoWalk(IEnumerator<Wait> steps)
    {
        yield return Wait.Until(() => Scene.CurrentScene() is not null);
        yield return Wait.Seconds(2 * Pause);
        yield return Wait.For(steps);
        NativeInterface.ApplicationQuit();
    }

    IEnumerator<Wait> CoStep(string name, double? limit, Action act)
    {
        frames.Clear();
        act();
        yield return Wait.Seconds(Pause);
        Print($"{name}, longest frame", 100, limit);
    }

    IEnumerator<Wait> CoMotion(string name, double limit, Func<Tween> move)
    {
        frames.Clear();
        yield return Wait.Seconds(move().Duration);
        Print($"{name}, median", 50, null);
        Print($"{name}, 99th percentile", 99, limit);
    }

    void Print(string name, int percentile, double? limit)
    {
        figures.Print(name, Figures.Percentile(frames.Select(frame => frame.Elapsed), percentile), "ms", limit);
        figures.Print("  processor time", Figures.Percentile(frames.Select(cost => cost.Processor), percentile), "ms");
    }
}
