namespace MahjongCore;

/// <summary>What the image numbers mean.</summary>
public static class TileImages
{
    /// <summary>Asks the deal for an image.</summary>
    public const int OPEN = 0;

    public const int FIRST_SEASON = 35, LAST_SEASON = 38, FIRST_FLOWER = 39, LAST_FLOWER = 42;
    public const int HUGE_BIRD = 95, LARGE_BIRD = 96, MEDIUM_BIRD = 97, SMALL_BIRD = 98, GOLD_BEAN = 99;

    /// <summary>The side of an ordinary tile, in cells.</summary>
    public const int TILE_SIDE = 2;

    const int LastLender = 89;

    /// <summary>Bamboos (with the six twice), numbers, circles, directions and dragons.</summary>
    public static IReadOnlyList<int> DefaultPool { get; } = [.. Enumerable.Range(1, 6), .. Enumerable.Range(6, 29)];

    public static Tile.TileType TypeOf(int image) => image switch
    {
        >= FIRST_SEASON and <= LAST_SEASON => Tile.TileType.SEASON,
        >= FIRST_FLOWER and <= LAST_FLOWER => Tile.TileType.FLOWER,
        >= HUGE_BIRD and <= SMALL_BIRD => Tile.TileType.PENGUIN,
        GOLD_BEAN => Tile.TileType.GOLD,
        _ => Tile.TileType.NORMAL,
    };

    /// <summary>The side of the square that a tile of this image covers, in cells.</summary>
    public static int SideOf(int image) => image switch
    {
        HUGE_BIRD => 6,
        LARGE_BIRD => 5,
        MEDIUM_BIRD => 4,
        _ => TILE_SIDE,
    };

    /// <summary>The lowest image that pairs with this one: two images pair when their groups are equal.</summary>
    public static int GroupOf(int image) => TypeOf(image) switch
    {
        Tile.TileType.SEASON => FIRST_SEASON,
        Tile.TileType.FLOWER => FIRST_FLOWER,
        Tile.TileType.PENGUIN => HUGE_BIRD,
        _ => image,
    };

    /// <summary>Whether a tile fixed to this image takes one of the level's open tiles as its partner.</summary>
    public static bool Lends(int image) => image is > OPEN and <= LastLender;
}
