using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>A picture as pixels.</summary>
/// <param name="area">The part of the picture that the image covers, in the picture's units.</param>
/// <param name="covers">The part that was rasterised, of which the image keeps what is inked.</param>
sealed class Raster(SKImage image, Rect area, Rect covers) : IDisposable
{
    /// <summary>Pixels too few to hide anything worth not painting.</summary>
    const int SmallestCore = 8;

    /// <summary>Clear pixels kept around the ink, so that filtering fades an edge out rather than smears it.</summary>
    const int Margin = 2;

    /// <summary>Rows of pixels looked at together for where a raster is inked.</summary>
    const int InkRows = 8;

    /// <summary>
    /// Pixels around the ink that a clip to it keeps: filtering reads a pixel beyond its point, and the clip's edge
    /// and the point are rounded apart.
    /// </summary>
    const int InkReach = 2;

    /// <summary>Clear gaps narrower than this are kept in the clip: a run of its own costs more than their sampling.</summary>
    const int NarrowestGap = 8;

    /// <summary>The share of a raster's pixels that a clip to its ink must leave out to pay for itself.</summary>
    const float LeastLeftOut = 0.15f;

    /// <summary>The most pixels looked through for ink on the thread that paints.</summary>
    const int MostInkLookedAt = 1 << 20;

    SKImage image = image;

    /// <summary>Where the whole picture is inked, and its margin, in the pixels of all of it at this density.</summary>
    Rect inkedPixels;
    Rect? core;
    CellMap? cells;
    bool hasLookedForCells;
    SKPath? ink;
    bool hasLookedForInk;
    SKPoint[]? inkCorners;
    SKRect[] inkBands = [];
    (Rect Source, SKColor? Colour) flat = (default, null);
    SKPixmap? held;
    HeldPixels? laid;
    bool hasLaid;
    Raster? framed;
    int framedLastUsed;

    public Rect Area => area;

    public Rect Covers => covers;

    public Rect Pixels { get; } = new(0, 0, image.Width, image.Height);

    /// <summary>
    /// A rectangle of the picture, in its units, around its middle and wholly opaque, so that whatever lies under it
    /// doesn't show; empty for none. It is looked for the first time it is asked for, as few rasters are of items
    /// that could cover.
    /// </summary>
    public Rect Core => core ??= FindCore();

    /// <summary>Where the pixels are wholly clear or wholly opaque, looked for when first asked; null on the GPU.</summary>
    public CellMap? Cells
    {
        get
        {
            if (!hasLookedForCells)
                (cells, hasLookedForCells) = (CellMap.Of(image), true);
            return cells;
        }
    }

    /// <summary>
    /// Where the raster is inked, in the picture's units: runs of a few rows each, grown by the reach of filtering.
    /// A point outside it samples clear pixels alone, which leave what lies under them as it is, so a draw clipped to
    /// it paints the same pixels for less. Null where it would leave out too little, or the pixels are not at hand.
    /// </summary>
    public SKPath? Ink
    {
        get
        {
            if (!hasLookedForInk)
                (ink, hasLookedForInk) = (FindInk(), true);
            return ink;
        }
    }

    /// <summary>The corners of <see cref="Ink"/>'s runs; null where it is.</summary>
    public SKPoint[]? InkCorners => Ink is { } path ? inkCorners ??= path.Points : null;

    /// <summary>
    /// Around <see cref="Ink"/>'s runs of each few rows, in the raster's own pixels, from the top down: their tops and
    /// bottoms grow down the list. Empty where the ink is null.
    /// </summary>
    public SKRect[] InkBands => Ink is null ? [] : inkBands;

    /// <summary>
    /// The one opaque colour of every pixel within a part of the raster and a pixel around it, which filtering reads;
    /// null where they differ. The last part asked for is remembered: a sliced sprite asks for its middle each frame.
    /// </summary>
    /// <param name="source">In the raster's pixels.</param>
    public SKColor? FlatColourOf(Rect source)
    {
        if (source == flat.Source)
            return flat.Colour;

        flat = (source, null);
        var pixels = PixelsAtHand;
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
            return null;

        var (left, top) = (Math.Max((int)MathF.Floor(source.X) - 1, 0), Math.Max((int)MathF.Floor(source.Y) - 1, 0));
        var right = Math.Min((int)MathF.Ceiling(source.XMax) + 1, pixels.Width);
        var bottom = Math.Min((int)MathF.Ceiling(source.YMax) + 1, pixels.Height);
        if (left >= right || top >= bottom)
            return null;

        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        var first = all[top * stride + left];
        if (!IsOpaque(first))
            return null;

        for (var y = top; y < bottom; y++)
        {
            if (all.Slice(y * stride + left, right - left).ContainsAnyExcept(first))
                return null;
        }

        flat = (source, pixels.GetPixelColor(left, top));
        return flat.Colour;
    }

    /// <summary>The pixels, where they are the processor's; null on the GPU. Asked for every frame, so kept.</summary>
    public SKPixmap? PixelsAtHand => held ??= image.IsTextureBacked ? null : image.PeekPixels();

    /// <summary><see cref="PixelsAtHand"/>, laid out, where they may be read here.</summary>
    public HeldPixels? Laid
    {
        get
        {
            if (!hasLaid)
                (laid, hasLaid) = (PixelsAtHand is { } pixels ? HeldPixels.Of(pixels) : null, true);
            return laid;
        }
    }

    /// <summary>
    /// The ink lies a margin in from every edge. Drawn turned at no more than twice the target's density, such a
    /// raster is smoothed at its edges over clear pixels alone, so a clip that cuts it changes none of its pixels.
    /// </summary>
    public bool HasClearEdge { get; private init; }

    /// <summary>
    /// Whether the clear margin stays at least a pixel wide on the target, in every direction, when drawn by the
    /// transform: then a turned edge is smoothed over clear pixels alone.
    /// </summary>
    /// <param name="transform">From the picture's units to the target's pixels.</param>
    public bool KeepsClearEdgeUnder(in Matrix3x2 transform) =>
        HasClearEdge && Density <= Margin * transform.LeastMagnification();

    /// <summary>
    /// The image for a canvas. The first time it is drawn on the GPU's, the pixels move there: the GPU would keep a
    /// copy of its own anyway, and with software OpenGL both copies would cost the process's memory.
    /// </summary>
    public SKImage On(SKCanvas canvas)
    {
        if (!image.IsTextureBacked && canvas.Context is GRContext gpu
            && image.ToTextureImage(gpu, mipmapped: false) is { } texture)
        {
            core ??= FindCore();
            held?.Dispose();
            (held, laid, hasLaid) = (null, null, false);
            image.Dispose();
            image = texture;
        }

        return image;
    }

    /// <summary>Pixels to a unit of the picture.</summary>
    public float Density => Pixels.Width / area.Width;

    public long Bytes => (long)Pixels.Width * (long)Pixels.Height * sizeof(uint) + (framed?.Bytes ?? 0);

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
        var whole = WholeAt(extent, density);
        using var bitmap = new SKBitmap((int)whole.Width, (int)whole.Height, SKImageInfo.PlatformColorType,
            SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.SetMatrix(extent.Onto(whole).ToSkia());
            canvas.DrawPicture(picture);
        }

        var cut = CutOf(extent, whole, window);
        var inked = FindInk(bitmap).Grow(Margin);
        var ink = inked.Intersect(cut);
        ink = ink.HasArea() ? ink : cut with { Width = 1, Height = 1 };

        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(SKRectI.Round(ink.ToSkia()));
        var toPicture = whole.Onto(extent);
        return new Raster(SKImage.FromPixelCopy(trimmed), ink.Transform(toPicture), cut.Transform(toPicture))
        {
            HasClearEdge = Contains(cut, inked),
            inkedPixels = inked,
        };
    }

    /// <summary>
    /// What <see cref="Of(SKPicture, Rect, float, Rect)"/> would make of the window, cut from this raster of all of the
    /// picture at the same density: the same pixels, without drawing the picture again in the frame that rests on it.
    /// Null where this one covers less, or the cut holds none of its pixels.
    /// </summary>
    public Raster? CutTo(Rect extent, float density, Rect window)
    {
        var whole = WholeAt(extent, density);
        if (covers != extent || image.IsTextureBacked
            || area != inkedPixels.Intersect(whole).Transform(whole.Onto(extent)))
        {
            return null;
        }

        var cut = CutOf(extent, whole, window);
        var ink = inkedPixels.Intersect(cut);
        if (!ink.HasArea())
            return null;

        // This raster holds what is inked of the whole, from the ink's corner.
        var held = SKRectI.Round(inkedPixels.Intersect(whole).ToSkia());
        var part = SKRectI.Round(ink.ToSkia());
        part.Offset(-held.Left, -held.Top);
        using var pixels = image.PeekPixels();
        using var trimmed = pixels?.ExtractSubset(part);
        if (trimmed is null)
            return null;

        var toPicture = whole.Onto(extent);
        return new Raster(SKImage.FromPixelCopy(trimmed), ink.Transform(toPicture), cut.Transform(toPicture))
        {
            HasClearEdge = Contains(cut, inkedPixels),
            inkedPixels = inkedPixels,
        };
    }

    public static Raster Of(Texture texture, Rect extent) =>
        new(SKImage.FromPixelCopy(texture.Layout(), texture.Pixels), extent, extent);

    /// <summary>
    /// The raster within a frame of clear pixels, made when first asked for; itself where its edge is clear already,
    /// and null on the GPU. Drawn turned, an edge that its ink reaches is then faded out by filtering over the frame
    /// rather than smoothed, which a clip across it would smooth anew.
    /// </summary>
    public Raster? Framed => HasClearEdge ? this : framed ??= Frame();

    /// <summary><see cref="Framed"/>, drawn in the frame given: a copy that no frame draws for a while goes.</summary>
    public Raster? FramedIn(int frame)
    {
        framedLastUsed = frame;
        return Framed;
    }

    /// <summary>Lets go of the framed copy if no frame since the one given has drawn it, as after a tile's toss.</summary>
    public void DropFramedUnusedSince(int frame)
    {
        if (framed is null || framedLastUsed >= frame)
            return;

        framed.Dispose();
        framed = null;
    }

    /// <summary>Whether <see cref="Framed"/> keeps its clear margin under the transform, without making it.</summary>
    public bool FramedKeepsClearEdgeUnder(in Matrix3x2 transform) => Density <= Margin * transform.LeastMagnification();

    /// <summary>What <see cref="Framed"/> covers of the picture, in its units, without making it.</summary>
    public Rect FramedArea => HasClearEdge ? area : area.Grow(Margin / Density);

    /// <summary>
    /// On the calling thread, before any other sees the raster: finds its cells, and has Skia make its levels of
    /// detail, which it keeps for the image. A window that grows over the screen erases by its cells, and filtered
    /// down from its levels as it shrinks, a frame would otherwise make them for millions of pixels.
    /// </summary>
    public void ReadyToErase()
    {
        _ = Cells;
        if (image.IsTextureBacked)
            return;

        using var surface = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface?.Canvas.DrawImage(image, SKRect.Create(1, 1), Brush.Mipmapped);
    }

    public void Dispose()
    {
        held?.Dispose();
        image.Dispose();
        ink?.Dispose();
        framed?.Dispose();
    }

    Raster? Frame()
    {
        using var pixels = image.IsTextureBacked ? null : image.PeekPixels();
        if (pixels is null)
            return null;

        using var bitmap = new SKBitmap(pixels.Info.WithSize(pixels.Width + 2 * Margin, pixels.Height + 2 * Margin));
        bitmap.Erase(SKColors.Transparent);
        var from = pixels.GetPixelSpan<byte>();
        var to = bitmap.GetPixelSpan();
        var row = pixels.Width * pixels.BytesPerPixel;
        for (var y = 0; y < pixels.Height; y++)
        {
            from.Slice(y * pixels.RowBytes, row)
                .CopyTo(to[((y + Margin) * bitmap.RowBytes + Margin * pixels.BytesPerPixel)..]);
        }

        return new Raster(SKImage.FromPixelCopy(bitmap.PeekPixels()), FramedArea, covers) { HasClearEdge = true };
    }

    SKPath? FindInk()
    {
        if ((long)Pixels.Width * (long)Pixels.Height > MostInkLookedAt)
            return null;

        using var pixels = image.IsTextureBacked ? null : image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
            return null;

        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var all = pixels.GetPixelSpan<uint>();
        var runs = new List<SKRect>();
        var reached = new bool[width];
        var kept = 0L;
        for (var top = 0; top < height; top += InkRows)
        {
            var bottom = Math.Min(top + InkRows, height);

            // Each run of ink in the rows, grown along the row by the reach.
            Array.Clear(reached);
            for (var y = Math.Max(top - InkReach, 0); y < Math.Min(bottom + InkReach, height); y++)
            {
                var row = all.Slice(y * stride, width);
                for (var x = row.IndexOfAnyExcept(0u); x >= 0;)
                {
                    var length = row[x..].IndexOf(0u) is >= 0 and var run ? run : width - x;
                    reached.AsSpan(Math.Max(x - InkReach, 0)..Math.Min(x + length + InkReach, width)).Fill(true);
                    var next = x + length < width ? row[(x + length)..].IndexOfAnyExcept(0u) : -1;
                    x = next < 0 ? -1 : x + length + next;
                }
            }

            // Runs joined across narrow gaps.
            var start = -1;
            for (var x = 0; x <= width; x++)
            {
                var isInked = x < width && reached[x];
                if (isInked && start < 0)
                {
                    if (runs.Count > 0 && runs[^1].Top == top && x - runs[^1].Right < NarrowestGap)
                    {
                        start = (int)runs[^1].Left;
                        kept -= (long)runs[^1].Width * (bottom - top);
                        runs.RemoveAt(runs.Count - 1);
                    }
                    else
                    {
                        start = x;
                    }
                }
                else if (!isInked && start >= 0)
                {
                    runs.Add(new SKRect(start, top, x, bottom));
                    kept += (long)(x - start) * (bottom - top);
                    start = -1;
                }
            }
        }

        if (kept > (1 - LeastLeftOut) * width * height)
            return null;

        // A clip's edges are rounded apart from the points that sample; runs that meet in a line might leave a pixel
        // on it out of both, so they overlap by a pixel.
        inkBands = [.. runs.GroupBy(run => run.Top).Select(band => SKRect.Inflate(
            band.Aggregate(SKRect.Union), 1, 1))];
        using var path = new SKPathBuilder();
        foreach (var run in runs)
            path.AddRect(Pixels.Onto(area).ToSkia().MapRect(SKRect.Inflate(run, 1, 1)));
        return path.Detach();
    }

    Rect FindCore()
    {
        using var pixels = image.IsTextureBacked ? null : image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
            return default;

        var stride = pixels.RowBytes / sizeof(uint);
        return FindCore(pixels.GetPixelSpan<uint>(), stride, Pixels).Transform(Pixels.Onto(area));
    }

    /// <summary>
    /// The largest rectangle of opaque pixels that holds the middle of a part, made of the opaque runs through the
    /// middle column of the rows above and below it.
    /// </summary>
    /// <param name="width">Pixels from the start of a row to the next.</param>
    static Rect FindCore(ReadOnlySpan<uint> pixels, int width, Rect part)
    {
        const int MostRows = 1024;
        if (!part.HasArea())
            return default;

        var (x, y) = ((int)(part.X + part.Width / 2), (int)(part.Y + part.Height / 2));
        var (left, right) = ((int)part.X, (int)part.XMax - 1);
        Span<(int Left, int Right)> up = stackalloc (int, int)[Math.Min(y - (int)part.Y + 1, MostRows)];
        Span<(int Left, int Right)> down = stackalloc (int, int)[Math.Min((int)part.YMax - y, MostRows)];
        var ups = Narrow(pixels, width, (x, left, right), y, step: -1, up);
        var downs = Narrow(pixels, width, (x, left, right), y, step: 1, down);

        var best = (Area: 0L, Rect: default(Rect));
        for (var a = 0; a < ups; a++)
        {
            for (var b = 0; b < downs; b++)
            {
                var (from, to) = (Math.Max(up[a].Left, down[b].Left), Math.Min(up[a].Right, down[b].Right));
                var area = (long)(to - from) * (a + b + 1);
                if (area > best.Area)
                    best = (area, new Rect(from, y - a, to - from, a + b + 1));
            }
        }

        return best.Rect is { Width: >= SmallestCore, Height: >= SmallestCore } core ? core : default;
    }

    /// <summary>
    /// The opaque run through the middle column of each row from the middle one on, narrowed by the runs of the rows
    /// before it.
    /// </summary>
    /// <returns>How many rows have one.</returns>
    static int Narrow(ReadOnlySpan<uint> pixels, int width, (int Middle, int Left, int Right) columns, int y, int step,
        Span<(int Left, int Right)> runs)
    {
        var (from, to) = (int.MinValue, int.MaxValue);
        for (var k = 0; k < runs.Length; k++)
        {
            var row = pixels.Slice((y + k * step) * width);
            if (!IsOpaque(row[columns.Middle]))
                return k;

            var (start, end) = (columns.Middle, columns.Middle);
            while (start > columns.Left && IsOpaque(row[start - 1]))
                start--;
            while (end < columns.Right && IsOpaque(row[end + 1]))
                end++;
            (from, to) = (Math.Max(from, start), Math.Min(to, end + 1));
            runs[k] = (from, to);
        }

        return runs.Length;
    }

    static bool IsOpaque(uint pixel) => pixel >= 0xff000000;

    static bool Contains(Rect outer, Rect inner) => outer.X <= inner.X && outer.Y <= inner.Y
        && outer.XMax >= inner.XMax && outer.YMax >= inner.YMax;

    /// <summary>The pixels of a raster of all of the picture at the density.</summary>
    static Rect WholeAt(Rect extent, float density)
    {
        var size = Vector2.Max(Vector2.Round(extent.Size * density), Vector2.One);
        return new Rect(0, 0, size.X, size.Y);
    }

    /// <summary>
    /// Of a raster of all of the picture, the whole pixels that hold what the window sees; all, where it sees none.
    /// </summary>
    static Rect CutOf(Rect extent, Rect whole, Rect window)
    {
        var seen = window.Intersect(extent).Transform(extent.Onto(whole));
        var cut = Rect.Between(
            new(MathF.Floor(seen.X), MathF.Floor(seen.Y)), new(MathF.Ceiling(seen.XMax), MathF.Ceiling(seen.YMax)));
        return cut.Intersect(whole).HasArea() ? cut.Intersect(whole) : whole;
    }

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
