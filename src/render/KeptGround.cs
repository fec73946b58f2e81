using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// A list's ground, such as a stage's board over its backdrop's sparks, kept painted on a picture of its own and
/// painted again only where it changes: an area where only what lies over it changed starts from a copy of it.
/// </summary>
sealed class KeptGround : IDisposable
{
    /// <summary>After this long without a ground the picture goes, and its memory with it.</summary>
    const int FramesKept = 120;

    readonly SKPixmap pixels = new();
    SKBitmap? picture;
    SKCanvas? canvas;
    int version = -1, lastUsed, frame;

    /// <summary>What an area starts from, copied: as the target is laid out, and as large.</summary>
    public SKBitmap? Picture => version >= 0 ? picture : null;

    /// <summary>Whether the picture holds the ground as it was one version before, or as it is.</summary>
    public bool Follows(Ground ground, DrawList list, SKColorType layout) =>
        picture is not null && picture.Width == list.Width && picture.Height == list.Height
        && picture.ColorType == layout && version == (ground.HasChanged ? ground.Version - 1 : ground.Version);

    /// <summary>Notes a frame that uses the picture as it is.</summary>
    public void Keep() => lastUsed = ++frame;

    /// <summary>Notes a frame painted without the picture, which then no longer holds its ground.</summary>
    public void Skip()
    {
        frame++;
        version = -1;
        if (frame - lastUsed > FramesKept)
            Release();
    }

    /// <summary>A canvas on the picture, for all of the target.</summary>
    /// <param name="layout">The target's: Skia rounds blends a little differently in another.</param>
    public SKCanvas Begin(DrawList list, SKColorType layout)
    {
        Keep();
        if (picture is null || picture.Width != list.Width || picture.Height != list.Height || picture.ColorType != layout)
        {
            Release();
            picture = new SKBitmap(list.Width, list.Height, layout, SKAlphaType.Premul);
            canvas = new SKCanvas(picture);
        }

        version = -1;
        return canvas!;
    }

    /// <summary>The picture's pixels, for copies onto it; the view is the ground's own, kept from frame to frame.</summary>
    public SKPixmap Pixels()
    {
        picture!.PeekPixels(pixels);
        return pixels;
    }

    /// <summary>The picture holds the ground at this version.</summary>
    public void Painted(int at) => version = at;

    public void Dispose()
    {
        Release();
        pixels.Dispose();
    }

    /// <summary>Lets the picture and its memory go; a later frame may make it again.</summary>
    void Release()
    {
        pixels.Reset();
        canvas?.Dispose();
        picture?.Dispose();
        (canvas, picture, version) = (null, null, -1);
    }
}
