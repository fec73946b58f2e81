namespace MahjongCore;

/// <summary>
/// Knows which few tiles can block each tile of a board, so that the free rule need not look at all the others. It
/// holds until a tile moves.
/// </summary>
sealed class Layout
{
    readonly Tile[] tiles;
    readonly Tile[][] blockers;

    public Layout(Tile[] tiles)
    {
        this.tiles = tiles;
        blockers = new Tile[tiles.Length][];

        List<Tile> found = [];
        for (var i = 0; i < tiles.Length; i++)
        {
            found.Clear();
            foreach (var other in tiles)
            {
                if (TileUtil.CanBlock(other, tiles[i]))
                    found.Add(other);
            }

            blockers[i] = [.. found];
        }
    }

    /// <summary>Whether the tile is still on the board and free by the rule, whatever its stored state says.</summary>
    public bool IsFree(int index) => !tiles[index].IsMatched && TileUtil.IsFreeAmong(blockers[index], tiles[index]);
}
