using SkiaSharp;

namespace Pairlume.Render;

/// <summary>What the caches need to know of the frame being painted.</summary>
/// <param name="ViewScale">Pixels to a pixel of the art, for a sprite that is not scaled.</param>
/// <param name="Patience">For how many frames a size must be asked for before it gets a raster of its own.</param>
/// <param name="StandIns">Counts the rasters picked in place of a size's own.</param>
/// <param name="Target">The target's pixels, all of which a frame may show.</param>
readonly record struct PaintFrame(int Number, float ViewScale, int Patience, StandIns StandIns, Rect Target = default);

sealed class StandIns
{
    public int Count;
}

/// <summary>
/// The rasters of one picture, on rungs of density √2 apart. While its size is changing a picture makes do with any
/// raster that is fine enough, unless the one for its size is small; once it rests, it gets the one that suits it
/// best. A picture too large to keep whole,
/// such as a band of backdrop that a portrait window shows half of, is rasterised only as far as it is seen.
/// </summary>
sealed class RasterLadder(SKPicture picture, Rect extent) : IDisposable
{
    const int Rungs = 28, RungOfOne = 14;
    const float LongestSide = 4096, MostPixels = 8e6f;

    /// <summary>
    /// Filtered down from between 1.4 and 2 times its size, a raster is sharp wherever it lies between two pixels.
    /// Pictures of more pixels than this are soft backdrops, and not worth the memory.
    /// </summary>
    const float MostOversampledPixels = 400_000;

    /// <summary>
    /// Over this a raster covers only the columns of the picture that are seen, in sixteenths of its width, so that a
    /// picture that moves a little keeps its raster.
    /// </summary>
    const float MostPixelsWhole = 250_000;
    const int Columns = 16;

    /// <summary>A raster of no more pixels than this is made for the size asked for at once.</summary>
    const float MostPixelsMadeAtOnce = 48 * 48;

    /// <summary>How many columns too many a raster may cover before it is cut down, so that no edge flickers.</summary>
    const int SpareColumns = 2;

    readonly Rung[] rungs = new Rung[Rungs];

    readonly float greatestDensity = Math.Min(
        LongestSide / Math.Max(extent.Width, extent.Height), MathF.Sqrt(MostPixels / (extent.Width * extent.Height)));

    /// <summary>
    /// Rasters made over in a frame, and which: what that frame recorded in bands reads their pixels as it plays.
    /// </summary>
    readonly List<Raster> replaced = [];
    int replacedIn;

    /// <summary>The columns last seen, and since when: one drawn in several places at once never settles.</summary>
    Rect? lastColumns;
    int columnsSince, lastPicked;

    public Rect Extent => extent;

    /// <summary>The raster picked last, if it is still kept.</summary>
    public Raster? Last => rungs[lastPicked].Raster;

    /// <summary>Holds no raster.</summary>
    public bool IsBare => Array.TrueForAll(rungs, rung => rung.Raster is null);

    struct Rung
    {
        public Raster? Raster;
        public int LastUsed, LastWanted, WantedSince;
    }

    /// <param name="scale">Pixels on the target to a unit of the picture.</param>
    /// <param name="likelyScale">Where a picture that is growing from nothing will probably come to rest.</param>
    /// <param name="seen">The part of the picture on the target, in its units; null for all of it.</param>
    public Raster Pick(float scale, float likelyScale, in PaintFrame frame, Rect? seen = null)
    {
        if (replacedIn != frame.Number)
            LetGoOfReplaced();
        var best = BestRung(scale);
        ref var wanted = ref rungs[best];
        if (wanted.LastWanted == 0 || wanted.LastWanted < frame.Number - 1)
            wanted.WantedSince = frame.Number;
        wanted.LastWanted = frame.Number;

        var rests = frame.Number - wanted.WantedSince >= frame.Patience || IsSmall(best);
        var chosen = rests || wanted.Raster is not null ? best
            : FirstMade(from: RungOf(scale)) ?? Math.Max(best, BestRung(likelyScale));
        ref var rung = ref rungs[lastPicked = chosen];
        rung.LastUsed = frame.Number;
        if (chosen != best)
            frame.StandIns.Count++;
        var columns = seen is { } part ? ColumnsOf(chosen, part) : extent;
        if (columns != lastColumns)
            (lastColumns, columnsSince) = (columns, frame.Number);

        // Only a picture that rests where it is gets a raster of less than all of it, so that one in motion is
        // rasterised once. A raster of more than is seen, as one prepared before it was drawn, is cut down then.
        var settled = rests && frame.Number - columnsSince >= frame.Patience;
        var pixel = 1 / DensityOf(chosen);
        if (rung.Raster is not { } made || !Contains(made.Covers.Grow(pixel), columns)
            || (settled && made.Covers.Width > columns.Width + SpareColumns * extent.Width / Columns))
        {
            if (rung.Raster is { } old)
            {
                replaced.Add(old);
                replacedIn = frame.Number;
            }

            // Cut down as it settles, one of all of the picture gives its own pixels.
            rung.Raster = (settled ? rung.Raster?.CutTo(extent, DensityOf(chosen), columns) : null)
                ?? Rasterise(chosen, settled ? columns : extent);
        }

        return rung.Raster;
    }

    /// <summary>
    /// The raster that <see cref="Pick"/> would give for the scale, as far as is known without picking: its own, or
    /// the one that stands in for it; null where it is yet to be made.
    /// </summary>
    public Raster? HeldFor(float scale)
    {
        var best = BestRung(scale);
        return rungs[best].Raster is { } own ? own
            : IsSmall(best) ? null
            : FirstMade(from: RungOf(scale)) is { } standIn ? rungs[standIn].Raster : null;
    }

    /// <summary>
    /// Touches no rung, so it may run on any thread. <see cref="Adopt"/> takes the result. It covers what was seen
    /// last, or all of a picture not yet drawn; all of it, for one about to move.
    /// </summary>
    public (int Rung, Raster Raster) RasteriseFor(float scale, bool whole = false) =>
        (BestRung(scale), Rasterise(BestRung(scale), whole ? extent : lastColumns ?? extent));

    /// <summary>Whether a raster is held that a picture drawn at the scale could make do with.</summary>
    public bool Serves(float scale) => FirstMade(from: RungOf(scale)) is not null;

    /// <summary>Keeps the raster picked last, as of one still on show.</summary>
    public void Keep(int frame) => rungs[lastPicked].LastUsed = Math.Max(rungs[lastPicked].LastUsed, frame);

    public void Adopt(int rung, Raster raster, int frame)
    {
        rungs[rung].Raster?.Dispose();
        (rungs[rung].Raster, rungs[rung].LastUsed) = (raster, frame);
    }

    /// <summary>Adds each raster's age and weight to a list.</summary>
    public void Weigh(List<(int LastUsed, long Bytes)> weights)
    {
        foreach (ref var rung in rungs.AsSpan())
        {
            if (rung.Raster is { } raster)
                weights.Add((rung.LastUsed, raster.Bytes));
        }
    }

    public void DropUnusedSince(int frame)
    {
        LetGoOfReplaced();
        foreach (ref var rung in rungs.AsSpan())
        {
            if (rung.LastUsed >= frame)
            {
                rung.Raster?.DropFramedUnusedSince(frame);
                continue;
            }

            rung.Raster?.Dispose();
            rung.Raster = null;
        }
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    void LetGoOfReplaced()
    {
        foreach (var raster in replaced)
            raster.Dispose();
        replaced.Clear();
    }

    int BestRung(float scale)
    {
        var oversampled = extent.Width * extent.Height * scale * scale <= MostOversampledPixels;
        return RungOf(oversampled ? scale * MathF.Sqrt(2) : scale);
    }

    /// <summary>
    /// A raster this small is made for its size at once: it costs less than a finer one filtered down from its levels
    /// of detail in every frame, as particles that grow and shrink all their lives would be.
    /// </summary>
    bool IsSmall(int rung) => extent.Width * extent.Height * DensityOf(rung) * DensityOf(rung) <= MostPixelsMadeAtOnce;

    int RungOf(float density) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(Math.Min(density, greatestDensity))) + RungOfOne, 0, Rungs - 1);

    int? FirstMade(int from)
    {
        for (var rung = from; rung < Rungs; rung++)
        {
            if (rungs[rung].Raster is not null)
                return rung;
        }

        return null;
    }

    float DensityOf(int rung) => Math.Min(MathF.Pow(2, (rung - RungOfOne) / 2f), greatestDensity);

    Raster Rasterise(int rung, Rect window) => Raster.Of(picture, extent, DensityOf(rung), window);

    /// <summary>All of the picture, or the columns that hold what is seen, and a pixel's filtering around it.</summary>
    Rect ColumnsOf(int rung, Rect seen)
    {
        var density = DensityOf(rung);
        seen = seen.Grow(2 / density).Intersect(extent);
        if (extent.Width * extent.Height * density * density <= MostPixelsWhole || !seen.HasArea())
            return extent;

        var column = extent.Width / Columns;
        var (first, last) = (MathF.Floor((seen.X - extent.X) / column), MathF.Ceiling((seen.XMax - extent.X) / column));
        return extent with { X = extent.X + first * column, Width = (last - first) * column };
    }

    static bool Contains(in Rect outer, in Rect inner) =>
        outer.X <= inner.X && outer.XMax >= inner.XMax && outer.Y <= inner.Y && outer.YMax >= inner.YMax;
}
