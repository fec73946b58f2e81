/*
 * Narrows a canvas's clip to the filled share of an item by mapping a unit square onto its bounds
 * and transform, then clipping in that square's space with a cached wedge or a plain rectangle.
 */
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>Clips the canvas to the filled part of an item.</summary>
sealed class FillClipper : IDisposable
{
    const int WedgeSteps = 720;

    /// <summary>Wedges are cut from a circle that holds this square, corners and all.</summary>
    static readonly Rect Square = Rect.Around(Vector2.Zero, Vector2.One);

    readonly SKPath?[] wedges = new SKPath?[WedgeSteps];

    /// <summary>
    /// The matrix and the clip both stay on the canvas, and a clip only shrinks until a restore.
    /// </summary>
    public void Clip(SKCanvas canvas, in Placement place, FillKind kind, float fill)
    {
        canvas.SetMatrix((Square.Onto(place.Bounds) * place.Transform).ToSkia());
        if (kind == FillKind.ClockwiseFromTop)
        {
            // A fill of 0.25 gives step 180, a 90 degree wedge; the cap keeps a fill of 1 inside
            // the array.
            var step = Math.Min((int)(fill * WedgeSteps), WedgeSteps - 1);
            canvas.ClipPath(wedges[step] ??= Wedge(360f * step / WedgeSteps), antialias: true);
            return;
        }

        // Only the edge moved by the fill cuts the item, as the others lie beyond the square.
        var shown = kind == FillKind.LeftToRight
            ? new SKRect(-1, -1, Square.X + fill, 1)
            : new SKRect(-1, Square.YMax - fill, 1, 1);
        canvas.ClipRect(shown, antialias: true);
    }

    public void Dispose()
    {
        foreach (var wedge in wedges)
            wedge?.Dispose();
    }

    static SKPath Wedge(float degrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        // Skia measures angles from the right, so -90 starts at the top; without a forced move, a
        // line joins the centre to the arc.
        path.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
