using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>A few rectangles of a target's pixels that don't overlap, and hold every area added.</summary>
sealed class AreaSet
{
    /// <summary>Each rectangle costs a pass over the list and a clip, far less than the pixels that joining saves.</summary>
    const int MostAreas = 32;

    /// <summary>Two rectangles become their union when it paints no more than this many pixels beyond them.</summary>
    const long FreePixels = 16 * 16;

    readonly List<SKRectI> areas = [], carried = [];
    SKRectI target;

    public ReadOnlySpan<SKRectI> All => CollectionsMarshal.AsSpan(areas);

    public bool IsWhole => areas is [var only] && only == target;

    /// <summary>Whether areas were carried over to the next <see cref="Begin"/>.</summary>
    public bool HasCarried => carried.Count > 0;

    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var area in areas)
                pixels += Size(area);
            return pixels;
        }
    }

    /// <summary>Starts with nothing but what was carried over from the last.</summary>
    public void Begin(int width, int height)
    {
        target = new SKRectI(0, 0, width, height);
        areas.Clear();
        foreach (var area in carried)
            Add(area);
        carried.Clear();
    }

    public void AddWhole()
    {
        areas.Clear();
        areas.Add(target);
    }

    /// <summary>Every pixel that the area touches.</summary>
    public void Add(Rect pixels)
    {
        if (!IsWhole)
            Add(Around(pixels));
    }

    /// <summary>Whether some of the area is in one of the rectangles, and some outside it.</summary>
    public bool CutsInto(Rect pixels)
    {
        var area = SKRectI.Intersect(Around(pixels), target);
        foreach (var each in areas)
        {
            if (each.IntersectsWith(area) && !each.Contains(area))
                return true;
        }

        return false;
    }

    /// <summary>Adds the area with the next <see cref="Begin"/>.</summary>
    public void Carry(Rect pixels) => carried.Add(Around(pixels));

    void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, target);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (var at = areas.Count - 1; at >= 0; at--)
        {
            if (!IsWorthJoining(areas[at], area))
                continue;

            // The union may now touch areas that were already looked at.
            area = SKRectI.Union(areas[at], area);
            areas.RemoveAt(at);
            at = areas.Count;
        }

        areas.Add(area);
        if (areas.Count > MostAreas)
            JoinCheapestPair();
    }

    void JoinCheapestPair()
    {
        var (best, cost) = ((0, 1), long.MaxValue);
        for (var a = 0; a < areas.Count; a++)
        {
            for (var b = a + 1; b < areas.Count; b++)
            {
                var extra = Size(SKRectI.Union(areas[a], areas[b])) - Size(areas[a]) - Size(areas[b]);
                if (extra < cost)
                    (best, cost) = ((a, b), extra);
            }
        }

        var union = SKRectI.Union(areas[best.Item1], areas[best.Item2]);
        areas.RemoveAt(best.Item2);
        areas.RemoveAt(best.Item1);
        Add(union);
    }

    static bool IsWorthJoining(SKRectI a, SKRectI b) =>
        a.IntersectsWith(b) || Size(SKRectI.Union(a, b)) <= Size(a) + Size(b) + FreePixels;

    /// <summary>The pixels that an area touches.</summary>
    public static SKRectI Around(Rect pixels) => new((int)MathF.Floor(pixels.X), (int)MathF.Floor(pixels.Y),
        (int)MathF.Ceiling(pixels.XMax), (int)MathF.Ceiling(pixels.YMax));

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
