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

    readonly List<double> frames = [];

    /// <summary>The milliseconds of each frame of the last step.</summary>
    public IReadOnlyList<double> Frames => frames;

    /// <summary>Starts the game as a returning player, and begins the steps on the title.</summary>
    public void Play(string home, IEnumerator<Wait> steps)
    {
        using var host = new DesktopHost(home, (Width, Height));
        Progress.SkipFirstDay();
        Boot.Start();

        var lastFrame = Stopwatch.GetTimestamp();
        host.Turned += () =>
        {
            frames.Add(Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds);
            lastFrame = Stopwatch.GetTimestamp();
        };
        TaskManager.StartSequence(CoWalk(steps));
        host.Play();
    }

    public Wait Step(string name, double? limit, Action act) => Wait.For(CoStep(name, limit, act));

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
        figures.Print($"{name}, longest frame", frames.Max(), "ms", atMost: limit);
    }
}
