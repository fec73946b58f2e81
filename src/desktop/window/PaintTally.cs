namespace Pairlume.Desktop;

/// <summary>
/// What a window has painted since it opened. Subtract an earlier tally from a later one for the frames between.
/// </summary>
/// <param name="FramesRun">Frames the game ran while the window was shown.</param>
/// <param name="FramesPainted">Of those, the frames that painted and presented anything.</param>
/// <param name="PixelsPainted">The pixels painted, summed over the frames.</param>
/// <param name="WindowPixels">The window's pixels, summed over the frames run.</param>
public readonly record struct PaintTally(long FramesRun, long FramesPainted, long PixelsPainted, long WindowPixels)
{
    /// <summary>The share of the window's pixels painted, from 0 to 1.</summary>
    public double ShareOfPixels => WindowPixels == 0 ? 0 : (double)PixelsPainted / WindowPixels;

    public static PaintTally operator -(PaintTally after, PaintTally before) => new(
        after.FramesRun - before.FramesRun,
        after.FramesPainted - before.FramesPainted,
        after.PixelsPainted - before.PixelsPainted,
        after.WindowPixels - before.WindowPixels);

    /// <summary>Counts one frame run, of which the given pixels were painted.</summary>
    internal PaintTally Add(long painted, long window) =>
        new(FramesRun + 1, FramesPainted + (painted > 0 ? 1 : 0), PixelsPainted + painted, WindowPixels + window);
}
