/*
 * Records a callback's drawing once as a Skia picture, which the ladder is then built on, over the
 * same extent.
 */
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>A picture made in code, with its rasters.</summary>
sealed class Drawing : IDisposable
{
    readonly SKPicture picture;

    public Drawing(Rect extent, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(extent.ToSkia()));
        picture = recorder.EndRecording();
        Ladder = new RasterLadder(picture, extent);
    }

    public RasterLadder Ladder { get; }

    public void Dispose()
    {
        // The ladder goes first, as it was given the picture.
        Ladder.Dispose();
        picture.Dispose();
    }
}
