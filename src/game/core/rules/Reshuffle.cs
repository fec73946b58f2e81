namespace MahjongCore;

/// <summary>
/// The shuffle booster's deal. It takes the remaining tiles apart in free pairs, highest stacks first, and gives each
/// pair two partner images from those still on the board.
/// </summary>
sealed class Reshuffle(Tile[] tiles)
{
    const int MostTries = 20;

    readonly ShadowBoard board = new(tiles);
    readonly bool[] isStacked = [.. tiles.Select(tile => TileUtil.HasBelowTiles(tiles, tile))];
    readonly List<int> order = [], free = [];
    bool isPlayable;

    /// <summary>The new image of each tile.</summary>
    public int[] Deal()
    {
        for (var tries = 0; tries < MostTries && !isPlayable; tries++)
            TakeApart();

        int[] images = [.. tiles.Select(tile => tile.ImageIndex)];
        List<int> bag = [.. tiles.Where(tile => tile.IsPlain).Select(tile => tile.ImageIndex)];
        foreach (var pair in order.Chunk(2))
        {
            var image = images[pair[0]] = Draw.From(bag);
            if (pair is [_, var second])
                images[second] = TakePartner(bag, image);
        }

        return images;
    }

    /// <summary>An image that has no partner still stays on the board, beside whichever comes first.</summary>
    static int TakePartner(List<int> bag, int image)
    {
        var index = Math.Max(0, bag.FindIndex(other => TileImages.GroupOf(other) == TileImages.GroupOf(image)));
        var partner = bag[index];
        bag.RemoveAt(index);
        return partner;
    }

    /// <summary>Puts every plain tile in order, two by two, bending the rules only where there is no move.</summary>
    void TakeApart()
    {
        board.Rewind(0);
        order.Clear();
        isPlayable = true;

        for (var plainCount = tiles.Count(tile => tile.IsPlain); order.Count < plainCount;)
        {
            Collect(loneBeans: false);
            if (free.Count < 2)
            {
                isPlayable = false;
                Collect(loneBeans: true);
            }

            AddBlockedTiles();
            foreach (var index in ChoosePair())
            {
                board.Take(index);
                order.Add(index);
            }
        }
    }

    /// <summary>Lifts the birds and beans that can go, and lists the free plain tiles.</summary>
    void Collect(bool loneBeans)
    {
        while (true)
        {
            board.LiftBirds(loneBeans);
            board.FindFree(free);
            if (free.FindAll(IsBean) is not [var first, var second, ..])
                break;

            board.Take(first);
            board.Take(second);
        }

        free.RemoveAll(IsBean);
    }

    void AddBlockedTiles()
    {
        for (var i = 0; i < board.Count && free.Count < 2; i++)
        {
            if (board[i] is { IsPlain: true, IsMatched: false } && !free.Contains(i))
                free.Add(i);
        }
    }

    int[] ChoosePair()
    {
        if (free.Count < 2)
            return [.. free];

        var stacked = free.FindAll(index => isStacked[index]);
        if (stacked is [var only])
            return [only, free.Find(index => index != only)];

        var highest = stacked.Count > 0 ? Highest(stacked) : free;
        if (highest is not [var top])
            return [Draw.From(highest), Draw.From(highest)];

        stacked.Remove(top);
        return [top, Highest(stacked)[0]];
    }

    List<int> Highest(List<int> indexes)
    {
        var layer = indexes.Max(index => tiles[index].LayerIndex);
        return indexes.FindAll(index => tiles[index].LayerIndex == layer);
    }

    bool IsBean(int index) => tiles[index].Type == Tile.TileType.GOLD;
}
