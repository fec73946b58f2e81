using SkiaSharp;

namespace Pairlume.Render;

/// <summary>Puts rasters on the canvas in the colour and blend of the item in hand.</summary>
sealed class Brush : IDisposable
{
    public static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    /// <summary>Shrunk further than this, plain filtering would skip pixels.</summary>
    const float MostLinearShrink = 2.1f;

    readonly SKPaint paint = new();
    readonly SKRect[] atlasSource = new SKRect[1];
    readonly SKRotationScaleMatrix[] atlasPlace = new SKRotationScaleMatrix[1];
    readonly SKColor[] atlasTint = new SKColor[1];

    public SKCanvas Canvas { get; set; } = null!;

    public PaintFrame Frame { get; set; }

    public SKColor Color { get; set; }

    public SKBlendMode Blend { get; set; }

    /// <summary>Whether an opaque erase clears what its opaque middle alone reaches, rather than drawing it there.</summary>
    internal bool ClearsCores { get; init; } = true;

    /// <summary>The shared paint, in the brush's colour.</summary>
    public SKPaint Paint(bool smoothEdges)
    {
        (paint.Color, paint.BlendMode, paint.IsAntialias) = (Color, Blend, smoothEdges);
        return paint;
    }

    /// <summary>
    /// Draws all of a raster. A turned one is smoothed at its edges, unless they are clear: smoothing leaves clear
    /// pixels as they were, and costs a fifth of the drawing.
    /// </summary>
    /// <param name="transform">From the picture's units to the target's pixels.</param>
    public void Draw(Raster raster, in Matrix3x2 transform) => Draw(raster, raster.Area, transform,
        transform.Magnification(), smoothEdges: !transform.IsUpright() && !raster.KeepsClearEdgeUnder(transform));

    /// <summary>Draws a part of a picture. Parts that abut need hard edges, or a seam would show.</summary>
    public void Draw(Raster raster, Rect part, in Matrix3x2 transform, float scale, bool smoothEdges = false)
    {
        part = part.Intersect(raster.Area);
        if (!part.HasArea())
            return;

        var source = part.Transform(raster.Area.Onto(raster.Pixels));
        var sampling = raster.Density > scale * MostLinearShrink ? Mipmapped : Linear;
        if (ClearedCore(raster, part, transform) is { } cleared)
        {
            // Sampled alpha is whole there, so the erase leaves nothing: clearing is the same pixels for a fraction.
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(cleared, SKClipOperation.Difference);
            Draw(raster.On(Canvas), source, part, transform, sampling, smoothEdges);
            Canvas.Restore();
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(cleared);
            Canvas.Clear(SKColors.Transparent);
            Canvas.Restore();
        }
        else
        {
            Draw(raster.On(Canvas), source, part, transform, sampling, smoothEdges);
        }
    }

    public void Dispose() => paint.Dispose();

    void Draw(SKImage image, Rect source, Rect part, in Matrix3x2 transform, SKSamplingOptions sampling,
        bool smoothEdges)
    {
        if (Color.WithAlpha(byte.MaxValue) == SKColors.White)
        {
            Canvas.SetMatrix(transform.ToSkia());
            Canvas.DrawImage(image, source.ToSkia(), part.ToSkia(), sampling, Paint(smoothEdges));
        }
        else
        {
            DrawTinted(image, source, (source with { X = 0, Y = 0 }).Onto(part) * transform, sampling);
        }
    }

    /// <summary>
    /// Of an opaque erase drawn upright, the target's pixels that only the raster's opaque middle reaches, however it
    /// is filtered; null for none worth clearing. An erase that grows over the window samples every pixel it covers,
    /// and filtered from a smaller level of detail that costs five times as much as plain filtering.
    /// </summary>
    internal SKRectI? ClearedCore(Raster raster, Rect part, in Matrix3x2 transform)
    {
        const int FewestPixels = 64 * 64;
        if (!ClearsCores || Blend != SKBlendMode.DstOut || Color != SKColors.White || !transform.IsUpright())
            return null;

        var core = raster.Core.Intersect(part);
        if (!core.HasArea())
            return null;

        // A level of detail halves the pixels, and filtering reaches a texel of the coarser of the two it blends, a
        // level's box filter a third of one more; twice as much again, to be sure.
        var shrink = raster.Density / transform.LeastMagnification();
        var texel = shrink > 1 ? MathF.Pow(2, MathF.Ceiling(MathF.Log2(shrink)) + 1) : 1;
        var reach = 4 * texel / raster.Density;
        var inner = core.Grow(-reach);
        if (!inner.HasArea())
            return null;

        var onTarget = inner.Transform(transform);
        var cleared = new SKRectI((int)MathF.Ceiling(onTarget.X) + 1, (int)MathF.Ceiling(onTarget.Y) + 1,
            (int)MathF.Floor(onTarget.XMax) - 1, (int)MathF.Floor(onTarget.YMax) - 1);
        return cleared is { Width: > 0, Height: > 0 } && cleared.Width * (long)cleared.Height >= FewestPixels
            ? cleared : null;
    }

    /// <summary>An atlas takes its tint as plain data, where a colour filter would be a new object for each.</summary>
    void DrawTinted(SKImage image, Rect source, in Matrix3x2 place, SKSamplingOptions sampling)
    {
        // Skia joins atlas draws into one call only under one matrix, so a shape that is kept goes in the atlas's own.
        const float MostPixelsAstray = 0.05f;
        var keepsShape = (Math.Abs(place.M11 - place.M22) + Math.Abs(place.M12 + place.M21)) * source.Height
            < MostPixelsAstray;
        Canvas.SetMatrix(keepsShape ? SKMatrix.Identity : place.ToSkia());
        atlasPlace[0] = keepsShape ? new(place.M11, place.M12, place.M31, place.M32) : SKRotationScaleMatrix.Identity;
        atlasSource[0] = source.ToSkia();
        atlasTint[0] = Color;

        (paint.Color, paint.BlendMode, paint.IsAntialias) = (SKColors.White, Blend, false);
        Canvas.DrawAtlas(image, atlasSource, atlasPlace, atlasTint, SKBlendMode.Modulate, sampling, paint);
    }
}
