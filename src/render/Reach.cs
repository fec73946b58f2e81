namespace Pairlume.Render;

/// <summary>Where on the target an item can change pixels.</summary>
static class Reach
{
    /// <summary>Smoothed edges and filtering spill over by up to a pixel; the second keeps rounding out of it.</summary>
    const float Spill = 2;

    /// <summary>For what can't be measured, such as a mesh placed at no number.</summary>
    static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    /// <summary>Whether the item is painted at all. Also false for an item whose numbers are not numbers.</summary>
    public static bool Shows(in DrawItem item, Rect target)
    {
        var visible = item.Clip?.Intersect(target) ?? target;
        if (item.Color.A <= 0 || item.Fill <= 0 || !float.IsNormal(item.Transform.GetDeterminant()))
            return false;

        // Strokes, outlines and descenders reach beyond a text's bounds.
        var reach = item.Kind == DrawKind.Text ? item.Bounds.Grow(item.Bounds.Height) : item.Bounds;
        return item.Kind == DrawKind.Mesh
            || (item.Bounds.HasArea() && reach.Transform(item.Transform).Overlaps(visible));
    }

    /// <summary>In the target's pixels, for an item that <see cref="Shows"/>.</summary>
    public static Rect Of(in DrawItem item)
    {
        var own = item switch
        {
            { Kind: DrawKind.Text } => item.Bounds.Grow(item.Bounds.Height * (1 + OutlineOf(item.TextStyle))),
            { Kind: DrawKind.Mesh, Mesh: { } mesh } =>
                mesh.MeasureBounds().Grow(MeshPainter.Margin / Sprite.PixelsPerUnit),
            _ => item.Bounds,
        };

        // A fill's clip is cut from a shape twice the item's size, and Skia smooths its edges within the clip's bounds.
        if (item.Fill is not null)
            own = Rect.Around(own.Center, 2 * own.Size);
        var pixels = Around(own.Transform(item.Transform), item);
        return float.IsFinite(pixels.X + pixels.Y + pixels.Width + pixels.Height) ? pixels : Everywhere;
    }

    /// <summary>Where drawing over the pixels given can change them, for an item: with its spill, within its clip.</summary>
    public static Rect Around(Rect drawn, in DrawItem item)
    {
        var pixels = drawn.Grow(Spill);
        return item.Clip is { } clip ? pixels.Intersect(clip.Grow(1)) : pixels;
    }

    /// <summary>In heights of the line: its lengths are in the lettering's, of which a capital is 100 high.</summary>
    static float OutlineOf(TextStyle? style) => style is null ? 0 : (style.OutlineWidth + style.Drop) / 100;
}
