namespace Pairlume.Tools.Levels;

/// <summary>Sketches buildings of a family until one has the wanted size and good proportions.</summary>
static class Architect
{
    const int Sketches = 400, NarrowBoard = 8, FewestRows = 4, FewestFree = 6, MostTiles = 144;
    const float SizeTolerance = 0.08f;

    /// <summary>A ground plan that fills more of its bounds than this is a mere slab.</summary>
    const float MostFill = 0.8f;

    /// <summary>Null when no sketch would do.</summary>
    public static Blueprint? Build(Family family, int tiles, Random dice)
    {
        for (var sketch = 0; sketch < Sketches; sketch++)
        {
            var site = family.Draw(ChoosePlot(tiles, dice), dice);
            if (site.IsSpoilt || !IsFairGround(site.Slots.Count, tiles))
                continue;

            Relief.Raise(site, dice.Pick(family.Rises), FewestLayers(tiles) + dice.Between(0, 1), dice);
            if (Math.Abs(site.Slots.Count - tiles) <= Math.Max(2, tiles * SizeTolerance)
                && new Blueprint(site.Slots) is var board && IsHandsome(board, tiles))
            {
                return board;
            }
        }

        return null;
    }

    static Plot ChoosePlot(int tiles, Random dice)
    {
        var widest = MostColumns(tiles);
        var columns = dice.Between(widest - (tiles < 60 ? 3 : 2), widest);
        return new(columns, dice.Between(Math.Max(FewestRows, columns / 2 + 1), (int)MostRows(columns)));
    }

    /// <summary>Up to <see cref="NarrowBoard"/> columns a board is shown at the largest scale.</summary>
    static int MostColumns(int tiles) => tiles switch
    {
        < 36 => NarrowBoard - 1,
        < 84 => NarrowBoard,
        < 112 => NarrowBoard + 1,
        _ => Blueprint.MaxColumns,
    };

    /// <summary>A wider board is shown smaller, so more of its rows fit between the score bar and the boosters.</summary>
    static float MostRows(float columns) => Math.Min(Blueprint.MaxRows, Math.Max(NarrowBoard, columns) - 0.5f);

    /// <summary>On too little ground a board is a lump, and on too much it is flat.</summary>
    static bool IsFairGround(int ground, int tiles) => (100 * ground / tiles, tiles) is
        ( >= 50 and <= 75, < 48) or ( >= 38 and <= 60, >= 48 and < 92) or ( >= 31 and <= 50, >= 92);

    static int FewestLayers(int tiles) => tiles switch { < 48 => 2, < 92 => 3, _ => 4 };

    static bool IsHandsome(Blueprint board, int tiles)
    {
        int[] layers = [.. board.Slots.CountBy(slot => slot.Layer).Select(layer => layer.Value)];
        return board.Count <= MostTiles
            && board.Columns <= MostColumns(tiles) && board.Rows <= MostRows(board.Columns)
            && board.Rows >= board.Columns * 0.62f && board.Columns >= board.Rows * 0.8f
            && layers[0] <= board.Columns * board.Rows * MostFill
            && layers.Length >= FewestLayers(tiles)
            && layers.Zip(layers.Skip(1)).All(pair => pair.Second < pair.First)
            && layers[^1] <= layers[0] * 0.4f
            && board.Slots.Count(board.IsFree) >= FewestFree
            && board.Fault() is null;
    }
}
