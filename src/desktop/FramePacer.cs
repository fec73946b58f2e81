using System.Diagnostics;

namespace Pairlume.Desktop;

/// <summary>Keeps frames evenly apart by sleeping, whether or not the display has a vertical sync.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due, lastFrame;

    /// <summary>The time since the last frame began.</summary>
    public TimeSpan BeginFrame()
    {
        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return lastFrame - before;
    }

    public void SleepUntilNext(int framesPerSecond)
    {
        // Counted from when the frame was due, so oversleeping doesn't add up. A late frame is not made up for.
        var now = clock.Elapsed;
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due > now)
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        else
            due = now;
    }
}
