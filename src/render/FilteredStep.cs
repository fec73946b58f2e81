using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// A draw that the filter may take: a part of a raster upright, as <see cref="LinearFilter.TryPaint"/> paints it, or
/// all of one whose edge is clear, turned or tinted, as <see cref="LinearFilter.TryPaintTurned"/> does.
/// </summary>
/// <param name="Ink">Of a whole raster, where it is inked in its pixels (<see cref="Raster.InkBands"/>).</param>
readonly record struct FilteredDraw(HeldPixels Target, SKRectI Clip, HeldPixels Source, SKRect Part, SKRect Onto,
    Matrix3x2 Transform, byte Opacity, SKColor? Tint, bool IsWhole, SKRect[]? Ink = null)
{
    /// <param name="filter">For a part upright, whose rows it keeps.</param>
    public bool TryPaint(LinearFilter filter) => IsWhole
        ? LinearFilter.TryPaintTurned(Target, Clip, Source, Part, Onto, Transform, Opacity, Tint, Ink)
        : filter.TryPaint(Target, Clip, Source, Part, Onto, Transform, Opacity, Tint);
}

/// <summary>
/// A filtered draw among what a band records, painted by the thread that plays the band in its turn, as
/// <see cref="Brush"/> paints one at once on a single thread. The recording keeps the canvas's clips and order around
/// it, which a recording cut short would lose. Reused from frame to frame.
/// </summary>
/// <param name="filters">The filter of each thread that plays bands.</param>
sealed class FilteredStep(ThreadLocal<LinearFilter> filters) : SKDrawable
{
    readonly SKRectI[] pieces = new SKRectI[4];
    FilteredDraw draw;
    SKRect bounds;
    int count;

    /// <param name="clip">The rectangles that the recording canvas's clip is made of, as it is recorded.</param>
    public void Set(in FilteredDraw draw, ReadOnlySpan<SKRectI> clip)
    {
        (this.draw, count) = (draw, clip.Length);
        clip.CopyTo(pieces);
        var around = clip[0];
        foreach (var piece in clip[1..])
            around = SKRectI.Union(around, piece);
        bounds = around;
    }

    /// <summary>
    /// Paints within the clip that the canvas had as it was recorded, which playing it within its band leaves as it
    /// was. The filter took the draw before it was recorded, and takes it alike now.
    /// </summary>
    protected override void OnDraw(SKCanvas canvas)
    {
        var filter = filters.Value!;
        foreach (var piece in pieces.AsSpan(0, count))
            _ = (draw with { Clip = piece }).TryPaint(filter);
    }

    protected override SKRect OnGetBounds() => bounds;
}
