namespace MahjongCore;

/// <summary>The tiles of one layer, in the order of the level's tile strings.</summary>
public sealed class TileLayer
{
    public List<Tile> Tiles { get; private set; } = [];

    public int LayerIndex { get; private set; } = -1;

    /// <summary>The first tile whose ground cell is (x, y).</summary>
    public Tile? this[int x, int y] => Tiles.Find(tile => tile.Ground == new Point(x, y));

    /// <summary>Adopts the list: the layer and the giver share it.</summary>
    public void Init(int index, List<Tile> tiles)
    {
        if (tiles != Tiles)
            Tiles.Clear();
        (LayerIndex, Tiles) = (index, tiles);
    }

    public void Reset() => Tiles.ForEach(tile => tile.Reset());

    public bool IsAllTileMatched() => Tiles.TrueForAll(tile => tile.IsMatched);

    public List<Tile> GetRemainTiles() => Tiles.FindAll(tile => !tile.IsMatched);

    public List<Tile> GetMatchableTiles() => Tiles.FindAll(tile => tile.IsFree);
}
