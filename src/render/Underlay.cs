using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// The items at the bottom of a list that have not changed for a while, such as a backdrop's tinted layers, kept
/// painted on a picture of their own: an area of a frame then starts from a copy of it, which on the processor costs
/// a fraction of painting them again.
/// </summary>
sealed class Underlay : IDisposable
{
    /// <summary>Items still for this long are taken in; fewer than the least are not worth a picture.</summary>
    const int FramesStill = 30, FewestItems = 3, MostItems = 64;

    readonly DrawItem[] seen = new DrawItem[MostItems];
    readonly int[] versions = new int[MostItems], stillSince = new int[MostItems];
    int seenCount, frame;
    (int Width, int Height, Color Background) size;
    SKBitmap? picture;

    /// <summary>How many items of the list's first pass the picture holds as the list has them; 0 for none.</summary>
    public int Count { get; private set; }

    /// <summary>The picture was painted with rasters that stand in for better ones, and is to be painted again.</summary>
    public bool IsUnsettled { get; set; }

    /// <summary>
    /// Compares the list's bottom items with the last ones seen. Drops the picture if it no longer holds them; asks
    /// for a new one when enough have been still, or the old one is unsettled.
    /// </summary>
    /// <returns>How many items to paint on a new picture, or 0.</returns>
    public int Watch(DrawList list)
    {
        frame++;
        var bottom = list.Passes is [{ Erases: false, Blur: 0 } first, ..]
            ? list.Items.Slice(first.Start, Math.Min(first.Count, MostItems)) : [];
        var changedAt = bottom.Length;
        for (var i = 0; i < bottom.Length; i++)
        {
            var version = Likeness.VersionOf(bottom[i]);
            if (i < seenCount && Likeness.Same(seen[i], versions[i], bottom[i], version))
                continue;

            (seen[i], versions[i], stillSince[i]) = (bottom[i], version, frame);
            changedAt = Math.Min(changedAt, i);
        }

        seenCount = bottom.Length;
        var still = 0;
        while (still < seenCount && frame - stillSince[still] >= FramesStill)
            still++;

        if (size != (list.Width, list.Height, list.Background) || changedAt < Count || seenCount < Count)
            Count = 0;
        if (Count > 0 && !IsUnsettled)
            return 0;
        return Count > 0 ? Count : still >= FewestItems ? still : 0;
    }

    /// <summary>A canvas on which to paint the background and the first so many items, all of the target.</summary>
    /// <param name="layout">The target's: Skia rounds blends a little differently in another.</param>
    public SKCanvas Begin(DrawList list, int count, SKColorType layout)
    {
        if (picture is null || picture.Width != list.Width || picture.Height != list.Height || picture.ColorType != layout)
        {
            Dispose();
            picture = new SKBitmap(list.Width, list.Height, layout, SKAlphaType.Premul);
        }

        (Count, size, IsUnsettled) = (count, (list.Width, list.Height, list.Background), false);
        return new SKCanvas(picture);
    }

    /// <summary>What an area starts from, copied: as the target is laid out, and as large.</summary>
    public SKBitmap? Picture => Count > 0 ? picture : null;

    /// <summary>
    /// Copies an area of a picture onto pixels laid out as it is, and as large, row by row: a drawn image of the same
    /// pixels costs several times as much on the processor.
    /// </summary>
    public static void Copy(SKBitmap picture, SKPixmap target, SKRectI area) =>
        Copy(picture, target.GetPixelSpan<byte>(), target.RowBytes, area);

    public static void Copy(SKBitmap picture, Span<byte> to, int toRow, SKRectI area)
    {
        var from = picture.GetPixelSpan();
        var (bytes, fromRow) = (picture.BytesPerPixel, picture.RowBytes);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            from.Slice(y * fromRow + area.Left * bytes, area.Width * bytes)
                .CopyTo(to.Slice(y * toRow + area.Left * bytes, area.Width * bytes));
        }
    }

    public void Dispose() => picture?.Dispose();
}
