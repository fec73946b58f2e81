using System.Diagnostics;

namespace Pairlume.Bench;

/// <summary>Times the frames that follow the warm-up, and counts what this thread allocates in them.</summary>
sealed class Meter
{
    const int WarmFrames = 240, MeasuredFrames = 600;

    int frame = -WarmFrames;
    long lastLap, allocatedWhenWarm;

    public double[] Milliseconds { get; } = new double[MeasuredFrames];

    public double BytesPerFrame { get; private set; }

    /// <summary>Call after each frame. False after the last.</summary>
    public bool Lap()
    {
        if (frame < 0)
            allocatedWhenWarm = GC.GetAllocatedBytesForCurrentThread();
        else
            Milliseconds[frame] = Stopwatch.GetElapsedTime(lastLap).TotalMilliseconds;

        lastLap = Stopwatch.GetTimestamp();
        BytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedWhenWarm) / (double)MeasuredFrames;
        return ++frame < MeasuredFrames;
    }
}
