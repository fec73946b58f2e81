namespace MahjongCore;

/// <summary>One playable board made from a catalogue level: its dealt tiles, its missions and its stars.</summary>
public sealed partial class Level
{
    readonly Data.Level entry;
    readonly bool isDailyLevel;

    /// <exception cref="ContentException">The layout cannot be dealt.</exception>
    public Level(int packNum, int levelNum, ITileListener? listener, bool isDaily)
        : this(DataContainer.Root.GetLevel(packNum, levelNum, isDaily), listener, isDaily) =>
        (PackNumber, LevelNumber) = (packNum, levelNum);

    /// <summary>Builds a level that need not be in the catalogue.</summary>
    /// <exception cref="ContentException">The layout cannot be dealt.</exception>
    public Level(Data.Level entry, ITileListener? listener = null, bool isDaily = false)
    {
        this.entry = entry;
        isDailyLevel = isDaily;
        Missions = Mission.AllOf(entry);
        StarScores = entry.StarScores;
        TileData = GetTileFromData(entry.tiles, listener);
    }

    /// <summary>The package, or the month of a daily level.</summary>
    public int PackNumber { get; }

    public int LevelNumber { get; }

    /// <summary>Every tile, in the order of the tile strings.</summary>
    public IReadOnlyList<Tile> TileData { get; }

    public int TotalTileCount => TileData.Count;

    public int TopLayerIndex { get; private set; }

    public List<Mission> Missions { get; }

    /// <summary>The scores that earn one, two and three stars.</summary>
    public IReadOnlyList<int> StarScores { get; }

    /// <summary>The stars earned so far in this game. The play screen keeps it.</summary>
    public int StarCount { get; set; }

    public void SetMissions(int[] types, int[] amounts)
    {
        Missions.Clear();
        Missions.AddRange(Mission.AllOf(types, amounts));
    }

    public List<Tile> GetTilesWithLayerIndex(int index) => [.. TileData.Where(tile => tile.LayerIndex == index)];

    /// <summary>Makes the tiles, and gives an image to each whose string leaves it open.</summary>
    public List<Tile> GetTileFromData(string[] data, ITileListener? listener)
    {
        List<Tile> tiles = [.. data.Select(text => MakeTile(TileCode.Parse(text, isDailyLevel), listener))];
        var open = tiles.FindAll(IsOpen);
        if (open.Count == 0)
            return tiles;

        var lenders = tiles.FindAll(tile => TileImages.Lends(tile.ImageIndex));
        foreach (var tile in open.Take(lenders.Count))
            tile.Init(Draw.From(lenders).ImageIndex, tile.Ground, tile.LayerIndex, listener);

        // The deal sees only the open tiles, the beans and the birds.
        var dealt = tiles.FindAll(tile => IsOpen(tile) || !tile.IsPlain);
        var images = GenerateRandomTileSet(dealt, entry.tileSet ?? TileImages.DefaultPool, open.Count);
        foreach (var (tile, image) in dealt.Zip(images))
            tile.Init(image, tile.Ground, tile.LayerIndex, listener);
        return tiles;
    }

    static bool IsOpen(Tile tile) => tile.ImageIndex == TileImages.OPEN;

    Tile MakeTile(TileCode code, ITileListener? listener)
    {
        if (code is { X: -1 } or { Y: -1 } or { Layer: -1 })
            Log.Error("Level.GetTileFromData :: x or y or layerIndex is -1.");

        var tile = new Tile { IsMemorialTile = code.IsFaceDown };
        tile.Init(code.Image, new Point(code.X, code.Y), code.Layer, listener);
        TopLayerIndex = Math.Max(TopLayerIndex, code.Layer);
        return tile;
    }
}
