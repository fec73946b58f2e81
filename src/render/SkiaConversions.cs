/*
 * Stateless extension methods turn the renderer's values into the SkiaSharp types that drawing
 * calls take.
 */
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>The runtime's plain values as Skia's.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        var (red, green, blue, alpha) = color.ToBytes();
        return new SKColor(red, green, blue, alpha);
    }

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.XMax, rect.YMax);

    /// <summary>
    /// Numerics transforms row vectors and Skia column vectors, so the terms go in transposed: M21
    /// before M12.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Erase scales what is already there by one minus the source's alpha, ignoring its colour.
    /// </summary>
    public static SKBlendMode ToSkia(this Blend blend) => blend switch
    {
        Blend.Add => SKBlendMode.Plus,
        Blend.Erase => SKBlendMode.DstOut,
        _ => SKBlendMode.SrcOver,
    };

    public static SKImageInfo Layout(this Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
