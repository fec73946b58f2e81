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
        var (bounds, transform) = place;
        var (near, far) = (new Vector2(sprite.Border.Left, sprite.Border.Top),
            new Vector2(sprite.Border.Right, sprite.Border.Bottom));
        var room = bounds.Size / (near + far);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var scale = transform.Magnification() * shrink / Sprite.PixelsPerUnit;
        if (rasters.Pick(sprite, scale, brush.Frame) is not { } raster)
            return;

        var extent = SpriteRasters.ExtentOf(sprite);
        var middle = near * Sprite.PixelsPerUnit;
        var middleEnd = Vector2.Max(extent.Max - far * Sprite.PixelsPerUnit, middle + new Vector2(ThinnestSlice));
        ReadOnlySpan<Vector2> from = [extent.Min, middle, middleEnd, extent.Max];

        var cut = place.SnapToPixel(bounds.Min + near * shrink);
        var cutEnd = Vector2.Max(cut, place.SnapToPixel(bounds.Max - far * shrink));
        ReadOnlySpan<Vector2> to = [place.SnapToPixel(bounds.Min), cut, cutEnd, place.SnapToPixel(bounds.Max)];

        for (var cell = 0; cell < 9; cell++)
            DrawPart(raster, Cell(from, cell), Cell(to, cell), transform, scale);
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
