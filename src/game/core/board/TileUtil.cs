namespace MahjongCore;

/// <summary>The free rule and the pair rule. Tiles outside the given list do not exist for them.</summary>
public static partial class TileUtil
{
    /// <summary>Both are free, and they show the same image or are of the same special type.</summary>
    public static bool IsTwoTileMatchable(Tile t1, Tile t2) => t1.IsFree && t2.IsFree && ArePartners(t1, t2);

    /// <summary>The pair rule without the test for being free.</summary>
    public static bool ArePartners(Tile t1, Tile t2) =>
        t1.Type == Tile.TileType.NORMAL ? t1.ImageIndex == t2.ImageIndex : t1.Type == t2.Type;

    /// <summary>Nothing on a higher layer covers the tile, and its whole left or whole right side is open.</summary>
    public static bool IsTileMatchable(IEnumerable<Tile> targetList, Tile tile) => IsFreeAmong([.. targetList], tile);

    public static Vector3 GetTilePos(Tile tile) => new(tile.Ground.x, tile.Ground.y, tile.LayerIndex);

    /// <summary>Whether the tile lies on another, even on one that is gone.</summary>
    public static bool HasBelowTiles(IEnumerable<Tile> targetList, Tile tile) =>
        tile.LayerIndex > 0 && targetList.Any(other => other.LayerIndex < tile.LayerIndex && other.Overlaps(tile));

    /// <summary>Whether <paramref name="other"/> plays any part in the free rule of <paramref name="tile"/>.</summary>
    internal static bool CanBlock(Tile other, Tile tile) => other.LayerIndex == tile.LayerIndex
        ? other.Touches(tile.Ground.x - 1, tile.Ground.y, tile.BoundScale + 2, tile.BoundScale) && other != tile
        : other.LayerIndex > tile.LayerIndex && other.Overlaps(tile);

    internal static bool IsFreeAmong(ReadOnlySpan<Tile> others, Tile tile)
    {
        foreach (var other in others)
        {
            if (!other.IsMatched && other.LayerIndex > tile.LayerIndex && other.Overlaps(tile))
                return false;
        }

        var x = tile.Ground.x;
        return x < TileImages.TILE_SIDE || IsOpen(others, tile, x - 1) || IsOpen(others, tile, x + tile.BoundScale);
    }

    static bool IsOpen(ReadOnlySpan<Tile> others, Tile tile, int column)
    {
        for (var row = 0; row < tile.BoundScale; row++)
        {
            if (FirstAt(others, tile.LayerIndex, new Point(column, tile.Ground.y + row)) is { IsMatched: false })
                return false;
        }

        return true;
    }

    static Tile? FirstAt(ReadOnlySpan<Tile> tiles, int layer, Point cell)
    {
        foreach (var tile in tiles)
        {
            if (tile.LayerIndex == layer && tile.ContainPoint(cell))
                return tile;
        }

        return null;
    }
}
