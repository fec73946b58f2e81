/*
 * Holds two endless sequences that PlatformContext.OnCreate starts. One gives Profile a frame rate
 * for each sampling interval; the other, started only when Profile.IsEchoInput is set, logs the
 * first touch of each frame.
 */
using MahjongCore.Diagnostics;

namespace MahjongCore;

public sealed partial class PlatformContext
{
    const float SampleSeconds = 2;

    static IEnumerator<Wait> CoSampleFrameRate()
    {
        while (true)
        {
            var (frame, time) = (Clock.Frame, Clock.RealTime);
            yield return Wait.Seconds(SampleSeconds);
            // Frames passed over time passed: 120 frames in 2 seconds give 60. Dividing by the
            // measured time, not by SampleSeconds, keeps the rate right when the wait runs long.
            Profile.UpdateFPSHistory((float)Math.Round((Clock.Frame - frame) / (Clock.RealTime - time)));
        }
    }

    static IEnumerator<Wait> CoEchoTouches()
    {
        Debugger.Log("IsEchoInput");
        while (true)
        {
            if (Input.Touches is [var touch, ..])
                Debugger.Log($"EI] {touch.Phase} ({touch.Position.X},{touch.Position.Y})");
            yield return Wait.Frame;
        }
    }
}
