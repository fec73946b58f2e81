/*
 * Rasterises the mascot picture into a bitmap, scaled to fit its square; if the artwork isn't
 * found, the bitmap stays clear.
 */
using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Desktop;

static class WindowIcon
{
    const string Mascot = "art/mascot/mascot.svg";
    const int Side = 128;

    /// <summary>The mascot, centred on a clear square.</summary>
    public static SKBitmap Draw(Artwork artwork)
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        if (artwork.Find(Mascot) is { CullRect: var bounds } mascot)
        {
            canvas.Translate(Side / 2f, Side / 2f);
            // The longer side sets the scale: bounds of 256 by 200 shrink by half to 128 by 100.
            canvas.Scale(Side / Math.Max(bounds.Width, bounds.Height));
            canvas.DrawPicture(mascot, -bounds.MidX, -bounds.MidY);
        }

        return icon;
    }
}
