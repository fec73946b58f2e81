namespace MahjongCore;

public static partial class TileUtil
{
    public static List<Tile> GetTilesWithPos(IEnumerable<Tile> targetList, Point pt) =>
        [.. targetList.Where(tile => tile.ContainPoint(pt))];

    public static Tile? GetTileWithPos(IEnumerable<Tile> targetList, Point pt) =>
        targetList.FirstOrDefault(tile => tile.ContainPoint(pt));

    public static Tile? GetTileWithPos(IEnumerable<Tile> targetList, int layerIndex, Point pt) =>
        FirstAt([.. targetList], layerIndex, pt);

    /// <summary>Whether a tile that lies directly on this one pairs with it.</summary>
    public static bool HasSameUpperTile(IEnumerable<Tile> targetList, Tile tile) => targetList.Any(other =>
        other.LayerIndex == tile.LayerIndex + 1 && other.Overlaps(tile) && IsTwoTileMatchable(tile, other));

    /// <summary>The entry that has the tile as its key or else as its value; an empty one when there is none.</summary>
    public static KeyValuePair<Tile, Tile> FindTilePair(Dictionary<Tile, Tile> dic, Tile t) =>
        dic.TryGetValue(t, out var partner) ? new(t, partner) : dic.FirstOrDefault(pair => pair.Value == t);
}
