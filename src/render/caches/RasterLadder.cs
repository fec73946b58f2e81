using SkiaSharp;

namespace Pairlume.Render;

/// <summary>What the caches need to know of the frame being painted.</summary>
/// <param name="ViewScale">Pixels to a pixel of the art, for a sprite that is not scaled.</param>
/// <param name="Patience">For how many frames a size must be asked for before it gets a raster of its own.</param>
/// <param name="StandIns">Counts the rasters picked in place of a size's own.</param>
readonly record struct PaintFrame(int Number, float ViewScale, int Patience, StandIns StandIns);

sealed class StandIns
{
    public int Count;
}

/// <summary>
/// The rasters of one picture, on rungs of density √2 apart. While its size is changing a picture makes do with any
/// raster that is fine enough; once it rests, it gets the one that suits it best.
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

    readonly Rung[] rungs = new Rung[Rungs];

    readonly float greatestDensity = Math.Min(
        LongestSide / Math.Max(extent.Width, extent.Height), MathF.Sqrt(MostPixels / (extent.Width * extent.Height)));

    public Rect Extent => extent;

    /// <summary>Holds no raster.</summary>
    public bool IsBare => Array.TrueForAll(rungs, rung => rung.Raster is null);

    struct Rung
    {
        public Raster? Raster;
        public int LastUsed, LastWanted, WantedSince;
    }

    /// <param name="scale">Pixels on the target to a unit of the picture.</param>
    /// <param name="likelyScale">Where a picture that is growing from nothing will probably come to rest.</param>
    public Raster Pick(float scale, float likelyScale, in PaintFrame frame)
    {
        var best = BestRung(scale);
        ref var wanted = ref rungs[best];
        if (wanted.LastWanted == 0 || wanted.LastWanted < frame.Number - 1)
            wanted.WantedSince = frame.Number;
        wanted.LastWanted = frame.Number;

        var rests = frame.Number - wanted.WantedSince >= frame.Patience;
        var chosen = rests || wanted.Raster is not null ? best
            : FirstMade(from: RungOf(scale)) ?? Math.Max(best, BestRung(likelyScale));
        rungs[chosen].LastUsed = frame.Number;
        if (chosen != best)
            frame.StandIns.Count++;
        return rungs[chosen].Raster ??= Rasterise(chosen);
    }

    /// <summary>Touches no rung, so it may run on any thread. <see cref="Adopt"/> takes the result.</summary>
    public (int Rung, Raster Raster) RasteriseFor(float scale) => (BestRung(scale), Rasterise(BestRung(scale)));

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
        foreach (ref var rung in rungs.AsSpan())
        {
            if (rung.LastUsed >= frame)
                continue;

            rung.Raster?.Dispose();
            rung.Raster = null;
        }
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    int BestRung(float scale)
    {
        var oversampled = extent.Width * extent.Height * scale * scale <= MostOversampledPixels;
        return RungOf(oversampled ? scale * MathF.Sqrt(2) : scale);
    }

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

    Raster Rasterise(int rung) =>
        Raster.Of(picture, extent, Math.Min(MathF.Pow(2, (rung - RungOfOne) / 2f), greatestDensity));
}
