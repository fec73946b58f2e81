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
}
