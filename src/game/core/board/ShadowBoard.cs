namespace MahjongCore;

/// <summary>A silent copy of a board to plan on: tiles are taken off by index, and put back in reverse order.</summary>
public sealed class ShadowBoard
{
    readonly Tile[] tiles;
    readonly Layout layout;
    readonly Stack<int> taken = [];

    public ShadowBoard(IEnumerable<Tile> originals)
    {
        tiles = [.. originals.Select(Copy)];
        layout = new Layout(tiles);
    }

    public int Count => tiles.Length;

    /// <summary>How many tiles are off the board; a mark for <see cref="Rewind"/>.</summary>
    public int Taken => taken.Count;

    public bool IsEmpty => Taken == Count;

    public Tile this[int index] => tiles[index];

    public bool IsFree(int index) => layout.IsFree(index);

    public void Take(int index)
    {
        tiles[index].ForceMatched();
        taken.Push(index);
    }

    public void Rewind(int mark)
    {
        while (taken.Count > mark)
            tiles[taken.Pop()].Reset();
    }

    /// <summary>Takes off the free birds, and beans if asked, pass after pass until it frees nothing more.</summary>
    public void LiftBirds(bool andBeans = false)
    {
        int before;
        do
        {
            before = Taken;
            for (var i = 0; i < tiles.Length; i++)
            {
                var type = tiles[i].Type;
                if ((type == Tile.TileType.PENGUIN || (andBeans && type == Tile.TileType.GOLD)) && IsFree(i))
                    Take(i);
            }
        }
        while (Taken > before);
    }

    /// <summary>Fills the list with the indexes of the free tiles, in order.</summary>
    public void FindFree(List<int> free)
    {
        free.Clear();
        for (var i = 0; i < tiles.Length; i++)
        {
            if (IsFree(i))
                free.Add(i);
        }
    }

    static Tile Copy(Tile original)
    {
        var copy = new Tile();
        copy.Init(original.ImageIndex, original.Ground, original.LayerIndex, null);
        return copy;
    }
}
