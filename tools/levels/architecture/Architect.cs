namespace Pairlume.Tools.Levels;

/// <summary>Sketches buildings of a family until one has the wanted size and good proportions.</summary>
static class Architect
{
    const int Sketches = 400, FewestRows = 4, FewestFree = 6, MostTiles = 144;

    /// <summary>Up to so many columns a board is shown at the largest scale.</summary>
    const int NarrowBoard = 8;

    const float SizeTolerance = 0.06f, Squattest = 0.62f, Slimmest = 1.25f, WidestTop = 0.4f;

    /// <summary>A ground plan that fills more of its bounds than this is a mere slab.</summary>
    const float MostFill = 0.8f;

    /// <summary>The proportions of a size of board. On too little ground it is a lump, on too much flat.</summary>
    sealed record Scale(int UpTo, int Narrowest, int Widest, int FewestLayers, float LeastGround, float MostGround);

    static readonly Scale[] Scales =
    [
        new(35, 4, NarrowBoard - 1, 2, 0.5f, 0.75f),
        new(47, 5, NarrowBoard, 2, 0.5f, 0.75f),
        new(87, 6, NarrowBoard, 3, 0.38f, 0.6f),
        new(111, 7, NarrowBoard + 1, 4, 0.32f, 0.5f),
        new(int.MaxValue, NarrowBoard, Blueprint.MaxColumns, 4, 0.31f, 0.5f),
    ];

    /// <summary>Null when no sketch would do.</summary>
    public static Blueprint? Build(Family family, int tiles, Random dice)
    {
        var scale = Scales.First(scale => tiles <= scale.UpTo);
        for (var sketch = 0; sketch < Sketches; sketch++)
        {
            var site = family.Draw(ChoosePlot(scale, dice), dice);
            var ground = site.Slots.Count / (float)tiles;
            if (site.IsSpoilt || ground < scale.LeastGround || ground > scale.MostGround)
                continue;

            Relief.Raise(site, dice.Pick(family.Rises), scale.FewestLayers + dice.Between(0, 1), dice);
            if (Math.Abs(site.Slots.Count - tiles) > Math.Max(2, tiles * SizeTolerance))
                continue;

            var board = new Blueprint(site.Slots);
            if (FitsTheView(board, scale) && IsHandsome(board, scale) && board.Fault() is null)
                return board;
        }

        return null;
    }

    static Plot ChoosePlot(Scale scale, Random dice)
    {
        var columns = dice.Between(scale.Narrowest, scale.Widest);
        return new(columns, dice.Between(Math.Max(FewestRows, columns / 2 + 1), (int)MostRows(columns)));
    }

    /// <summary>A wider board is shown smaller, so more rows fit between the score bar and the boosters.</summary>
    static float MostRows(float columns) => Math.Min(Blueprint.MaxRows, Math.Max(NarrowBoard, columns) - 0.5f);

    static bool FitsTheView(Blueprint board, Scale scale) =>
        board.Count <= MostTiles && board.Columns <= scale.Widest && board.Rows <= MostRows(board.Columns);

    static bool IsHandsome(Blueprint board, Scale scale)
    {
        int[] layers = [.. board.Slots.CountBy(slot => slot.Layer).Select(layer => layer.Value)];
        return board.Rows / board.Columns is >= Squattest and <= Slimmest
            && layers[0] <= board.Columns * board.Rows * MostFill
            && layers.Length >= scale.FewestLayers
            && layers.Zip(layers.Skip(1)).All(pair => pair.Second < pair.First)
            && layers[^1] <= layers[0] * WidestTop
            && board.Slots.Count(board.IsFree) >= FewestFree;
    }
}
