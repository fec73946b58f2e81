using SkiaSharp;

namespace Pairlume.Render;

/// <summary>What of an area an opaque rectangle painted over it leaves to be seen.</summary>
static class Cover
{
    /// <summary>The area outside the cover where that is a rectangle, empty where it covers all, else the area.</summary>
    public static SKRectI Cut(SKRectI area, SKRectI cover)
    {
        if (!area.IntersectsWith(cover))
            return area;

        var (spansWidth, spansHeight) = (cover.Left <= area.Left && cover.Right >= area.Right,
            cover.Top <= area.Top && cover.Bottom >= area.Bottom);
        if (spansWidth && spansHeight)
            return SKRectI.Empty;

        if (spansWidth && cover.Top <= area.Top)
            area.Top = cover.Bottom;
        else if (spansWidth && cover.Bottom >= area.Bottom)
            area.Bottom = cover.Top;
        else if (spansHeight && cover.Left <= area.Left)
            area.Left = cover.Right;
        else if (spansHeight && cover.Right >= area.Right)
            area.Right = cover.Left;
        return area;
    }

    /// <summary>Adds the area outside the cover, in up to four rectangles: above, below, left and right of it.</summary>
    public static void Subtract(SKRectI area, SKRectI cover, List<SKRectI> into)
    {
        if (!area.IntersectsWith(cover))
        {
            into.Add(area);
            return;
        }

        if (cover.Top > area.Top)
            into.Add(new SKRectI(area.Left, area.Top, area.Right, cover.Top));
        if (cover.Bottom < area.Bottom)
            into.Add(new SKRectI(area.Left, cover.Bottom, area.Right, area.Bottom));
        var (top, bottom) = (Math.Max(area.Top, cover.Top), Math.Min(area.Bottom, cover.Bottom));
        if (cover.Left > area.Left)
            into.Add(new SKRectI(area.Left, top, cover.Left, bottom));
        if (cover.Right < area.Right)
            into.Add(new SKRectI(cover.Right, top, area.Right, bottom));
    }

    /// <summary>
    /// Sets the pieces to what of a cover the windows cut into it leave: a few rectangles, each at least as wide and
    /// high as the smallest; none where there would be many.
    /// </summary>
    public static void Outside(SKRectI cover, ReadOnlySpan<SKRectI> windows, List<SKRectI> pieces, int smallest)
    {
        const int MostPieces = 8;
        pieces.Clear();
        pieces.Add(cover);
        foreach (var window in windows)
        {
            // The pieces added lie outside the window, so the walk down passes them by.
            for (var each = pieces.Count - 1; each >= 0; each--)
            {
                if (!pieces[each].IntersectsWith(window))
                    continue;
                var piece = pieces[each];
                pieces.RemoveAt(each);
                Subtract(piece, window, pieces);
            }

            for (var each = pieces.Count - 1; each >= 0; each--)
            {
                if (pieces[each].Width < smallest || pieces[each].Height < smallest)
                    pieces.RemoveAt(each);
            }

            if (pieces.Count > MostPieces)
            {
                pieces.Clear();
                return;
            }
        }
    }

    /// <summary>The largest of the bands of the area above, below, left and right of the other; empty for none.</summary>
    public static SKRectI LargestBeside(SKRectI area, SKRectI other)
    {
        var best = SKRectI.Empty;
        foreach (var band in (ReadOnlySpan<SKRectI>)[
            new(area.Left, area.Top, area.Right, Math.Min(area.Bottom, other.Top)),
            new(area.Left, Math.Max(area.Top, other.Bottom), area.Right, area.Bottom),
            new(area.Left, area.Top, Math.Min(area.Right, other.Left), area.Bottom),
            new(Math.Max(area.Left, other.Right), area.Top, area.Right, area.Bottom)])
        {
            if (band is { Width: > 0, Height: > 0 } && (long)band.Width * band.Height > (long)best.Width * best.Height)
                best = band;
        }

        return best;
    }
}
