using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>A picture as pixels.</summary>
/// <param name="area">The part of the picture that the image covers, in the picture's units.</param>
/// <param name="covers">The part that was rasterised, of which the image keeps what is inked.</param>
sealed class Raster(SKImage image, Rect area, Rect covers) : IDisposable
{
    /// <summary>Clear pixels kept around the ink, so that filtering fades an edge out rather than smears it.</summary>
    const int Margin = 2;

    SKImage image = image;

    public Rect Area => area;

    public Rect Covers => covers;

    public Rect Pixels { get; } = new(0, 0, image.Width, image.Height);

    /// <summary>
    /// The image for a canvas. The first time it is drawn on the GPU's, the pixels move there: the GPU would keep a
    /// copy of its own anyway, and with software OpenGL both copies would cost the process's memory.
    /// </summary>
    public SKImage On(SKCanvas canvas)
    {
        if (!image.IsTextureBacked && canvas.Context is GRContext gpu
            && image.ToTextureImage(gpu, mipmapped: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return image;
    }

    /// <summary>Pixels to a unit of the picture.</summary>
    public float Density => Pixels.Width / area.Width;

    public long Bytes => (long)Pixels.Width * (long)Pixels.Height * sizeof(uint);

    /// <summary>Paints the image where it lies in the picture.</summary>
    public SKShader ToShader() => image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brush.Mipmapped, Pixels.Onto(area).ToSkia());

    /// <summary>
    /// Keeps only the inked part within a window of the picture: clear pixels, and those that are not seen, cost as
    /// much to store and blend as any other. The whole is rasterised all the same, as pixels laid elsewhere on the
    /// grid would round their edges otherwise.
    /// </summary>
    public static Raster Of(SKPicture picture, Rect extent, float density, Rect window)
    {
        var size = Vector2.Max(Vector2.Round(extent.Size * density), Vector2.One);
        var whole = new Rect(0, 0, size.X, size.Y);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.SetMatrix(extent.Onto(whole).ToSkia());
            canvas.DrawPicture(picture);
        }

        var seen = window.Intersect(extent).Transform(extent.Onto(whole));
        var cut = Rect.Between(
            new(MathF.Floor(seen.X), MathF.Floor(seen.Y)), new(MathF.Ceiling(seen.XMax), MathF.Ceiling(seen.YMax)));
        cut = cut.Intersect(whole).HasArea() ? cut.Intersect(whole) : whole;
        var ink = FindInk(bitmap).Grow(Margin).Intersect(cut);
        ink = ink.HasArea() ? ink : cut with { Width = 1, Height = 1 };

        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(SKRectI.Round(ink.ToSkia()));
        var toPicture = whole.Onto(extent);
        return new Raster(SKImage.FromPixelCopy(trimmed), ink.Transform(toPicture), cut.Transform(toPicture));
    }

    public static Raster Of(Texture texture, Rect extent) =>
        new(SKImage.FromPixelCopy(texture.Layout(), texture.Pixels), extent, extent);

    public void Dispose() => image.Dispose();

    static Rect FindInk(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        Rect? ink = null;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var run = new Rect(left, y, row.LastIndexOfAnyExcept(0u) + 1 - left, 1);
                ink = ink?.Union(run) ?? run;
            }
        }

        return ink ?? default;
    }
}
