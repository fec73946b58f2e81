namespace Pairlume.Render;

/// <summary>Draws sprites: stretched, sliced and tiled.</summary>
sealed class SpritePainter(Brush brush, SpriteRasters rasters)
{
    /// <summary>The middle slice of a sprite that is all edges is the line where they meet.</summary>
    const float ThinnestSlice = 0.01f;

    public void Stretch(Sprite sprite, in Placement place)
    {
        var extent = SpriteRasters.ExtentOf(sprite);
        var transform = extent.Onto(place.Bounds) * place.Transform;
        var seen = Seen(transform)?.Intersect(extent);
        if (rasters.Pick(sprite, transform.Magnification(), brush.Frame, seen) is { } raster)
            brush.Draw(raster, transform);
    }

    public void Slice(Sprite sprite, in Placement place)
    {
        var (shrink, middle, cut) = Middle(sprite, place);
        var scale = place.Transform.Magnification() * shrink / Sprite.PixelsPerUnit;
        if (rasters.Pick(sprite, scale, brush.Frame) is not { } raster)
            return;

        var extent = SpriteRasters.ExtentOf(sprite);
        ReadOnlySpan<Vector2> from = [extent.Min, middle.Min, middle.Max, extent.Max];
        var bounds = place.Bounds;
        ReadOnlySpan<Vector2> to = [place.SnapToPixel(bounds.Min), cut.Min, cut.Max, place.SnapToPixel(bounds.Max)];
        for (var cell = 0; cell < 9; cell++)
            DrawPart(raster, Cell(from, cell), Cell(to, cell), place.Transform, scale);
    }

    /// <summary>
    /// Where a plain or sliced sprite, upright, is opaque by its raster, in the target's pixels; empty where it is
    /// not known to be. A sliced one's parts abut, so its opaque middle is opaque across the slices too.
    /// </summary>
    public Rect CoverOf(in DrawItem item, in Placement place)
    {
        if (item.Sprite is not { } sprite || rasters.Held(sprite) is not { Core: { Width: > 0 } core })
            return default;

        var extent = SpriteRasters.ExtentOf(sprite);
        if (item.Kind == DrawKind.Sprite)
            return core.Transform(extent.Onto(place.Bounds) * place.Transform);

        var (_, middle, cut) = Middle(sprite, place);
        var (start, end) = (place.SnapToPixel(place.Bounds.Min), place.SnapToPixel(place.Bounds.Max));
        ReadOnlySpan<float> fromX = [extent.X, middle.X, middle.XMax, extent.XMax];
        ReadOnlySpan<float> fromY = [extent.Y, middle.Y, middle.YMax, extent.YMax];
        ReadOnlySpan<float> toX = [start.X, cut.X, cut.XMax, end.X];
        ReadOnlySpan<float> toY = [start.Y, cut.Y, cut.YMax, end.Y];
        var opaque = Rect.Between(new(Across(core.X, fromX, toX), Across(core.Y, fromY, toY)),
            new(Across(core.XMax, fromX, toX), Across(core.YMax, fromY, toY)));
        return opaque.Transform(place.Transform);
    }

    /// <summary>Where a line of a sliced sprite's picture falls, from the lines that bound its slices.</summary>
    static float Across(float line, ReadOnlySpan<float> from, ReadOnlySpan<float> to)
    {
        for (var slice = 0; slice < 3; slice++)
        {
            if (line <= from[slice + 1] || slice == 2)
            {
                var width = from[slice + 1] - from[slice];
                return width > 0 ? to[slice] + (line - from[slice]) * (to[slice + 1] - to[slice]) / width : to[slice];
            }
        }

        return line;
    }

    /// <summary>
    /// Where a plain sprite's raster is inked, with its margin, in the picture's units, as placed; null where not known.
    /// </summary>
    public Rect? InkOf(Sprite sprite, in Placement place)
    {
        var transform = SpriteRasters.ExtentOf(sprite).Onto(place.Bounds) * place.Transform;
        if (rasters.HeldFor(sprite, transform.Magnification()) is not { } raster)
            return null;
        return raster.HasClearEdge ? raster.Area : brush.IsFramed(raster, transform) ? raster.FramedArea : null;
    }

    /// <summary>
    /// Where a plain sprite drawn turned inks the target, in its pixels, by the runs of its raster's ink; null where
    /// they are not known, or filtering from levels of detail reaches past them. Turned an eighth, a square's box is
    /// two fifths wider, and round ink's no wider at all.
    /// </summary>
    public Rect? TurnedInkOf(Sprite sprite, in Placement place)
    {
        var transform = SpriteRasters.ExtentOf(sprite).Onto(place.Bounds) * place.Transform;
        var scale = transform.Magnification();
        if (transform.IsUpright() || rasters.HeldFor(sprite, scale) is not { } raster
            || Brush.IsMipmapped(raster, scale) || raster.InkCorners is not { Length: > 0 } corners)
        {
            return null;
        }

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(new Vector2(corner.X, corner.Y), transform);
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        return Rect.Between(least, most);
    }

    /// <summary>Whether a plain sprite is painted from a raster that a clip can cut without changing its pixels.</summary>
    public bool CutsExactly(Sprite sprite, in Placement place)
    {
        var transform = SpriteRasters.ExtentOf(sprite).Onto(place.Bounds) * place.Transform;
        return rasters.HeldFor(sprite, transform.Magnification()) is { } raster
            && (raster.KeepsClearEdgeUnder(transform) || brush.IsFramed(raster, transform));
    }

    /// <summary>A sliced sprite's middle, in its picture's units and where it is cut to; how much its edges shrink.</summary>
    static (float Shrink, Rect Middle, Rect Cut) Middle(Sprite sprite, in Placement place)
    {
        var bounds = place.Bounds;
        var (near, far) = (new Vector2(sprite.Border.Left, sprite.Border.Top),
            new Vector2(sprite.Border.Right, sprite.Border.Bottom));
        var room = bounds.Size / (near + far);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));

        var extent = SpriteRasters.ExtentOf(sprite);
        var middle = near * Sprite.PixelsPerUnit;
        var middleEnd = Vector2.Max(extent.Max - far * Sprite.PixelsPerUnit, middle + new Vector2(ThinnestSlice));
        var cut = place.SnapToPixel(bounds.Min + near * shrink);
        var cutEnd = Vector2.Max(cut, place.SnapToPixel(bounds.Max - far * shrink));
        return (shrink, Rect.Between(middle, middleEnd), Rect.Between(cut, cutEnd));
    }

    public void Tile(Sprite sprite, in Placement place)
    {
        var (bounds, transform) = place;
        var (extent, size) = (SpriteRasters.ExtentOf(sprite), sprite.Size);
        var scale = transform.Magnification() / Sprite.PixelsPerUnit;
        if (rasters.Pick(sprite, scale, brush.Frame, SeenOfTiles(bounds, size, extent, transform)) is not { } raster)
            return;

        for (var row = 0; row * size.Y < bounds.Height; row++)
        {
            for (var column = 0; column * size.X < bounds.Width; column++)
            {
                var tile = new Rect(bounds.X + column * size.X, bounds.YMax - (row + 1) * size.Y, size.X, size.Y);
                var shown = tile.Intersect(bounds);
                var snapped = Rect.Between(place.SnapToPixel(shown.Min), place.SnapToPixel(shown.Max));
                DrawPart(raster, shown.Transform(tile.Onto(extent)), snapped, transform, scale);
            }
        }
    }

    void DrawPart(Raster raster, Rect from, Rect to, in Matrix3x2 transform, float scale)
    {
        if (from.HasArea() && to.HasArea())
            brush.Draw(raster, from, from.Onto(to) * transform, scale);
    }

    /// <summary>The target in the units that a transform takes to it; null where there is none.</summary>
    Rect? Seen(in Matrix3x2 transform) =>
        brush.Frame.Target.HasArea() && Matrix3x2.Invert(transform, out var back)
            ? brush.Frame.Target.Transform(back) : null;

    /// <summary>The columns of a sprite that its tiles show: those of one tile, or all where two are seen.</summary>
    Rect? SeenOfTiles(Rect bounds, Vector2 size, Rect extent, in Matrix3x2 transform)
    {
        if (Seen(transform)?.Intersect(bounds) is not { } seen || !seen.HasArea())
            return null;

        var (from, to) = ((seen.X - bounds.X) / size.X, (seen.XMax - bounds.X) / size.X);
        var tile = MathF.Floor(from);
        return to - tile > 1 ? null
            : extent with { X = extent.X + (from - tile) * extent.Width, Width = (to - from) * extent.Width };
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
