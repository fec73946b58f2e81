using SkiaSharp;

namespace Pairlume.Render;

/// <summary>Pictures in memory. Any number of runs may share one, and with it the art it has read.</summary>
public sealed class SkiaImaging : IImaging, IDisposable
{
    /// <summary>A small file can claim to be a picture that no memory holds.</summary>
    const long MostDecodedPixels = 1 << 25;

    readonly Lock gate = new();
    readonly Painter painter;
    readonly bool hasWindow;

    public SkiaImaging(IContent content) => painter = new Painter(new Artwork(content)) { Patience = 0 };

    /// <summary>Borrows a window's painter, and so must be called on that window's thread.</summary>
    public SkiaImaging(Painter window) => (painter, hasWindow) = (window, true);

    public void Render(DrawList list, Texture target)
    {
        using var picture = Paint(list);
        using var pixels = picture.PeekPixels();
        CopyTo(target, pixels);
    }

    public Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Layout(), texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(texture.Layout(), texture.Pixels);
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>Does nothing without a window, where no frame is ever late.</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        if (hasWindow)
            painter.Prepare(sprites);
    }

    public Task Prepare(Sprite sprite, float magnification) =>
        hasWindow ? painter.Prepare([sprite], magnification) : Task.CompletedTask;

    /// <summary>Draws a list into a PNG file, and makes the file's folder if need be.</summary>
    public void SavePng(DrawList list, string path)
    {
        const int QuickCompression = 2;
        using var picture = Paint(list);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))
            ?? throw new IOException($"{path} could not be encoded.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        if (!hasWindow)
            painter.Dispose();
    }

    SKBitmap Paint(DrawList list)
    {
        var picture = new SKBitmap(Math.Max(1, list.Width), Math.Max(1, list.Height));
        using var canvas = new SKCanvas(picture);
        lock (gate)
            painter.Paint(list, canvas);
        return picture;
    }

    static unsafe void CopyTo(Texture target, SKPixmap pixels)
    {
        var layout = target.Layout();
        fixed (byte* bytes = target.Pixels)
            pixels.ReadPixels(layout, (nint)bytes, layout.RowBytes);
        target.Apply();
    }
}
