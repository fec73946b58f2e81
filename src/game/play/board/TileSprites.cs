using MahjongCore;

/// <summary>The names of the tiles' sprites.</summary>
public static class TileSprites
{
    public const string Back = "tile_94";

    /// <summary>Birds of every size share one sprite.</summary>
    public static string Face(int image) =>
        $"tile_{(TileImages.TypeOf(image) == Tile.TileType.PENGUIN ? TileImages.SMALL_BIRD : image).Plain()}";

    /// <summary>Every face that a game can show, since a shuffle only moves its images about.</summary>
    public static IEnumerable<Sprite> ShownIn(Mahjong game) =>
        game.Tiles.Select(tile => Face(tile.ImageIndex)).Append(Back).Distinct().Select(Sprites.Find).OfType<Sprite>();
}
