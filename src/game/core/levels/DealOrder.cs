namespace MahjongCore;

/// <summary>
/// Takes a board apart in random pairs of free tiles. Giving each pair one image makes that order a way to clear it.
/// </summary>
sealed class DealOrder(List<Tile> tiles)
{
    // An undo can lead back to the same dead end for ever, and a layout may have no order at all.
    const int UndosPerStart = 32, MostStarts = 500;

    // Chance alone seldom takes down a tall tower in time, so later starts take the highest tile in every pair.
    const int StartsByChance = 100;

    readonly ShadowBoard board = new(tiles);
    readonly List<(int First, int Second)> pairs = [];
    readonly Stack<int> marks = [];
    readonly List<int> free = [];

    /// <summary>The pairs as indexes into the tiles; null when no order was found.</summary>
    public List<(int First, int Second)>? Find()
    {
        for (var start = 0; start < MostStarts; start++)
        {
            if (TryFromStart(highestFirst: start >= StartsByChance))
                return pairs;

            Log.Info("Exception Detected : Reset Generator");
        }

        return null;
    }

    bool TryFromStart(bool highestFirst)
    {
        board.Rewind(0);
        pairs.Clear();
        marks.Clear();
        UpdateTileList();

        for (var undos = 0; !board.IsEmpty;)
        {
            if (free.Count < 2 || undos > UndosPerStart)
                return false;

            TakePair(highestFirst ? PickHighest() : Draw.From(free), Draw.From(free));
            if (free.Count != 1)
                continue;

            // A lone free tile is a dead end. The pick before the last one is likely to share the blame.
            UndoPair();
            UndoPair();
            UpdateTileList();
            undos++;
        }

        return true;
    }

    int PickHighest()
    {
        var highest = free.MaxBy(index => board[index].LayerIndex);
        free.Remove(highest);
        return highest;
    }

    void TakePair(int first, int second)
    {
        pairs.Add((first, second));
        marks.Push(board.Taken);
        board.Take(first);
        board.Take(second);
        UpdateTileList();
    }

    /// <summary>Also puts back the beans and birds that the pair had freed.</summary>
    void UndoPair()
    {
        if (!marks.TryPop(out var mark))
            return;

        board.Rewind(mark);
        pairs.RemoveAt(pairs.Count - 1);
    }

    void UpdateTileList()
    {
        board.LiftBirds(andBeans: true);
        board.FindFree(free);
    }
}
