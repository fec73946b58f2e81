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
        if (Color.WithAlpha(byte.MaxValue) == SKColors.White)
        {
            Canvas.SetMatrix(transform.ToSkia());
            Canvas.DrawImage(raster.On(Canvas), source.ToSkia(), part.ToSkia(), sampling, Paint(smoothEdges));
        }
        else
        {
            DrawTinted(raster.On(Canvas), source, (source with { X = 0, Y = 0 }).Onto(part) * transform, sampling);
        }
    }

    public void Dispose() => paint.Dispose();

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
