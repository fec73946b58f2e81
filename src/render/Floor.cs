using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// The largest opaque item of a list that has not changed for a while, such as a popup's panel, kept painted on a
/// picture of its own: an area that it covers starts from a copy of it, and nothing under it, nor it, is painted
/// there again. What it covers shows its pixels alone, whatever lies under them.
/// </summary>
sealed class Floor : IDisposable
{
    /// <summary>Items still for this long are taken; a cover of less of the target is not worth a picture.</summary>
    const int FramesStill = 30;
    const float LeastShare = 0.1f;

    /// <summary>After this long without a floor the picture goes, and its memory with it.</summary>
    const int FramesKept = 120;

    DrawItem seen;
    int version, stillSince, lastUsed, frame;
    SKRectI seenCover;
    (int Width, int Height) size;
    SKBitmap? picture;
    bool isPainted;

    /// <summary>Where the list holds the item on the picture, or -1 where the picture holds none of this list.</summary>
    public int Item { get; private set; } = -1;

    /// <summary>The item's cover, where the picture may be copied.</summary>
    public SKRectI Cover => seenCover;

    /// <summary>Finds the list's largest cover and compares its item with the last one seen.</summary>
    /// <param name="covers">The list's items that cover, with where.</param>
    /// <returns>Where the list holds an item to paint on a new picture, or -1.</returns>
    public int Watch(DrawList list, List<(int Item, SKRectI Cover)> covers)
    {
        frame++;
        // A solid is painted as quickly as it is copied; what a later item in its layer may erase is no floor.
        var (at, cover, pass) = (-1, SKRectI.Empty, 0);
        foreach (var each in covers)
        {
            while (list.Passes[pass].Start + list.Passes[pass].Count <= each.Item)
                pass++;
            if (list.Passes[pass].Erases || list.Items[each.Item].Kind == DrawKind.Solid)
                continue;
            if ((long)each.Cover.Width * each.Cover.Height > (long)cover.Width * cover.Height)
                (at, cover) = each;
        }

        Item = -1;
        if (at < 0 || (long)cover.Width * cover.Height < LeastShare * list.Width * list.Height)
        {
            if (frame - lastUsed > FramesKept)
                Dispose();
            isPainted = false;
            return -1;
        }

        ref readonly var item = ref list.Items[at];
        var itemVersion = Likeness.VersionOf(item);
        if (!Likeness.Same(seen, version, item, itemVersion) || cover != seenCover || size != (list.Width, list.Height))
        {
            (seen, version, seenCover, size, stillSince, isPainted) =
                (item, itemVersion, cover, (list.Width, list.Height), frame, false);
        }

        lastUsed = frame;
        Item = isPainted ? at : -1;
        return !isPainted && frame - stillSince >= FramesStill ? at : -1;
    }

    /// <summary>A canvas, clipped to the cover, on which to paint the item alone.</summary>
    /// <param name="layout">The target's: Skia rounds blends a little differently in another.</param>
    public SKCanvas Begin(DrawList list, SKColorType layout)
    {
        if (picture is null || picture.Width != list.Width || picture.Height != list.Height || picture.ColorType != layout)
        {
            Dispose();
            picture = new SKBitmap(list.Width, list.Height, layout, SKAlphaType.Premul);
        }

        var canvas = new SKCanvas(picture);
        canvas.ClipRect(seenCover);
        return canvas;
    }

    /// <summary>The picture holds the item, at that place of the list; unless it was painted with a stand-in.</summary>
    public void Painted(int at, bool isSettled) => (isPainted, Item) = (isSettled, isSettled ? at : -1);

    /// <summary>What an area within the cover starts from, copied: as the target is laid out, and as large.</summary>
    public SKBitmap? Picture => Item >= 0 ? picture : null;

    public void Dispose()
    {
        picture?.Dispose();
        (picture, isPainted) = (null, false);
    }
}
