using System.Diagnostics;
using System.Runtime;
using MahjongCore;
using Pairlume.Desktop;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>
/// Takes the game through some steps in a real window, and prints what each costs. A step that times frames begins
/// with the next frame, so that the work of the step before, such as reading the memory map, is not counted in it.
/// </summary>
sealed class WindowWalk(Figures figures)
{
    const int Width = 540, Height = 960;
    const float Pause = 1.5f, Resting = 10, Compiled = 1, CompilingAtMost = 20;
    const double RestLimit = 10;

    readonly List<Cost> frames = [];
    DesktopHost? host;

    /// <summary>
    /// Off while the game rests: reading the processor's time twice a frame would count in what the rest costs.
    /// </summary>
    bool timesFrames = true;

    /// <summary>Milliseconds by the clock, and of all threads' processor time, which load inflates less.</summary>
    readonly record struct Cost(double Elapsed, double Processor)
    {
        public static Cost SoFar =>
            new(Stopwatch.GetElapsedTime(0).TotalMilliseconds, Environment.CpuUsage.TotalTime.TotalMilliseconds);

        /// <summary>Processor time over wall time, in percent of one core.</summary>
        public double ShareOfOneCore => 100 * Processor / Elapsed;

        public Cost Since(Cost start) => new(Elapsed - start.Elapsed, Processor - start.Processor);
    }

    PaintTally Tally => host!.Tally;

    /// <summary>Starts the game, by default as a returning player, and begins the steps on its first screen.</summary>
    public void Play(string home, IEnumerator<Wait> steps, bool isNewPlayer = false) => Show(home, CoFirstScene(steps), () =>
    {
        if (!isNewPlayer)
            Progress.SkipFirstDay();
        Boot.Start();
    });

    /// <summary>Builds something to look at in the window, and takes it through the steps.</summary>
    public void Show(string home, IEnumerator<Wait> steps, Action build)
    {
        using var game = host = new DesktopHost(home, (Width, Height));
        build();

        // From a frame's input to its picture, without the sleep that follows.
        Cost? began = null;
        Input.Updated += () => began = timesFrames ? Cost.SoFar : null;
        game.Turned += () =>
        {
            if (timesFrames && began is { } start)
                frames.Add(Cost.SoFar.Since(start));
        };
        TaskManager.StartSequence(CoWalk(steps));
        game.Play();
        Console.WriteLine($"Drawn by {game.Renderer}, at a load average of {LoadAverage()}.");
    }

    public Wait Step(string name, double? limit, Action act) => Wait.For(CoStep(name, limit, act));

    /// <summary>Lasts as long as the motion's wait, and holds 99 % of its frames to the limit.</summary>
    public Wait Motion(string name, double limit, Func<Wait> move, double? shareLimit = null) =>
        Wait.For(CoMotion(name, limit, move, shareLimit));

    /// <summary>Leaves the game alone once it has settled, and prints what that costs.</summary>
    public Wait Rest(string name, Action? act = null, double limit = RestLimit) => Wait.For(CoRest(name, act, limit));

    /// <summary>Leaves the game alone for a while, and prints what it then holds by mapping.</summary>
    public Wait Settle(string name, float seconds, double? atMost) => Wait.For(CoSettle(name, seconds, atMost));

    /// <summary>Presses a control, sees that the next frame paints at least its area, and lets go.</summary>
    public Wait Tap(string name, SceneObject control) => Wait.For(CoTap(name, control));

    static IEnumerator<Wait> CoFirstScene(IEnumerator<Wait> steps)
    {
        yield return Wait.Until(() => Scene.CurrentScene() is not null);
        yield return Wait.For(steps);
    }

    static IEnumerator<Wait> CoWalk(IEnumerator<Wait> steps)
    {
        yield return Wait.Seconds(2 * Pause);
        yield return Wait.For(steps);
        NativeInterface.ApplicationQuit();
    }

    static string LoadAverage() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    IEnumerator<Wait> CoStep(string name, double? limit, Action act)
    {
        yield return Wait.Frame;
        frames.Clear();
        act();
        yield return Wait.Seconds(Pause);
        Print($"{name}, longest frame", 100, limit);
        figures.Print("  resident memory then", Environment.WorkingSet / Figures.Megabyte, "MB");
    }

    IEnumerator<Wait> CoMotion(string name, double limit, Func<Wait> move, double? shareLimit)
    {
        yield return Wait.Frame;
        frames.Clear();
        var (began, compiling) = (Cost.SoFar, JitInfo.GetCompilationTime());
        yield return move();
        var cost = Cost.SoFar.Since(began);
        figures.Print($"{name}, share of one core", cost.ShareOfOneCore, "%", shareLimit);
        figures.Print("  of it compiling code", Compiling(compiling, cost), "%");
        Print($"{name}, median", 50, null);
        Print($"{name}, 99th percentile", 99, limit);
        Print($"{name}, longest frame", 100, null);
    }

    IEnumerator<Wait> CoRest(string name, Action? act, double limit)
    {
        act?.Invoke();
        yield return Wait.Until(() => Scene.IsSettled);
        yield return Wait.Seconds(Pause);
        yield return Wait.For(CoCompiled());

        timesFrames = false;
        var (began, tally, compiling) = (Cost.SoFar, Tally, JitInfo.GetCompilationTime());
        yield return Wait.Seconds(Resting);
        var (cost, painted) = (Cost.SoFar.Since(began), Tally - tally);
        timesFrames = true;
        figures.Print($"{name}, share of one core", cost.ShareOfOneCore, "%", limit);
        figures.Print("  of it compiling code", Compiling(compiling, cost), "%");
        figures.Print("  frames painted a second", 1000 * painted.FramesPainted / cost.Elapsed, "");
        figures.Print("  share of the window's pixels painted", 100 * painted.ShareOfPixels, "%");
        MemoryMap.Print(figures, "  at rest", Environment.ProcessId);
    }

    /// <summary>The share of one core that the runtime spent compiling since it had spent what is given.</summary>
    static double Compiling(TimeSpan before, Cost over) =>
        100 * (JitInfo.GetCompilationTime() - before).TotalMilliseconds / over.Elapsed;

    /// <summary>
    /// Waits until the runtime has compiled nothing for a second, or long enough: a process that has just started
    /// compiles the code of its first screens again, optimised, for some seconds. The build for players has no
    /// compiler.
    /// </summary>
    static IEnumerator<Wait> CoCompiled()
    {
        var (count, began) = (JitInfo.GetCompiledMethodCount(), Stopwatch.GetTimestamp());
        var changed = began;
        while (Stopwatch.GetElapsedTime(changed).TotalSeconds < Compiled
            && Stopwatch.GetElapsedTime(began).TotalSeconds < CompilingAtMost)
        {
            yield return Wait.Frame;
            if (JitInfo.GetCompiledMethodCount() is var now && now != count)
                (count, changed) = (now, Stopwatch.GetTimestamp());
        }
    }

    IEnumerator<Wait> CoSettle(string name, float seconds, double? atMost)
    {
        yield return Wait.Seconds(seconds);
        MemoryMap.Print(figures, $"{name}, at rest", Environment.ProcessId, atMost);
    }

    IEnumerator<Wait> CoTap(string name, SceneObject control)
    {
        yield return Wait.Until(() => Scene.IsSettled && control.ReachablePoint() is not null);
        var point = control.ReachablePoint()!.Value;
        var (width, height) = ScreenSize(control);
        var area = Math.Round(width * height);

        // The press reaches the game with the next frame, as a click would; each tally is read a frame late.
        Press(PointerPhase.Down, point);
        yield return Wait.Frame;
        var before = Tally;
        yield return Wait.Frame;
        var painted = Tally - before;
        figures.Print($"{name}, pixels painted in the next frame", painted.PixelsPainted, "px", atLeast: area);
        figures.Print($"  of the control's {width:0} x {height:0}", 100 * painted.PixelsPainted / area, "%");
        Press(PointerPhase.Up, point);
    }

    void Press(PointerPhase phase, Vector2 point) =>
        host!.Run.Pointer(phase, point with { Y = Display.Height - point.Y });

    /// <summary>The pixels that the control's collider covers.</summary>
    static (float Width, float Height) ScreenSize(SceneObject control)
    {
        var (collider, camera) = (control.Require<BoxCollider>(), Camera.Of(control)!);
        Vector2 Corner(float side) =>
            camera.WorldToScreen(control.ToWorld(new(collider.Center + collider.Size * side / 2, 0)).AsVector2());
        var size = Vector2.Abs(Corner(1) - Corner(-1));
        return (size.X, size.Y);
    }

    void Print(string name, int percentile, double? limit)
    {
        figures.Print(name, Figures.Percentile(frames.Select(frame => frame.Elapsed), percentile), "ms", limit);
        figures.Print("  processor time", Figures.Percentile(frames.Select(cost => cost.Processor), percentile), "ms");
    }
}
