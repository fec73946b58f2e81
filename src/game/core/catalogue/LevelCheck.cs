/*
 * Checks a level's data in three steps and returns the text of the first problem found, or null.
 * The tile strings must come first, because the later steps read images with TileCode.ImageOf,
 * which takes the first two characters as digits unchecked.
 */
using MahjongCore;

namespace Data;

/// <summary>What can be told to be wrong with a level without dealing it.</summary>
public static class LevelCheck
{
    const int ImageCount = TileImages.GOLD_BEAN + 1;

    /// <summary>Null when the level is sound.</summary>
    public static string? FindProblem(Level level, bool isDaily) =>
        FindBadString(level.tiles, isDaily) ?? FindOddTile(level.tiles) ?? FindBadSetting(level);

    public static string? FindBadString(string[] tiles, bool isDaily)
    {
        foreach (var tile in tiles)
        {
            // A daily tile has 8 digits, any other 10.
            if (!TileCode.IsWellFormed(tile, isDaily))
                return $"the tile \"{tile}\" is not {TileCode.LengthOf(isDaily)} digits";
        }

        return tiles.Length == 0 ? "it has no tiles" : null;
    }

    static string? FindOddTile(string[] tiles)
    {
        var counts = new int[ImageCount];
        foreach (var tile in tiles)
            counts[TileImages.GroupOf(TileCode.ImageOf(tile))]++;

        // Birds leave alone. Beside open tiles, a fixed image finds its partner among those.
        counts[TileImages.HUGE_BIRD] = 0;
        // With 3 open tiles and 1 of a lending image, the open count becomes 4 and the image's 0,
        // so both pass. Without open tiles, each image must be even by itself.
        for (var image = 0; image < ImageCount && counts[TileImages.OPEN] > 0; image++)
        {
            if (TileImages.Lends(image))
                (counts[TileImages.OPEN], counts[image]) = (counts[TileImages.OPEN] + counts[image], 0);
        }

        // FindIndex gives -1 when every count is even, otherwise the lowest odd group.
        return Array.FindIndex(counts, int.IsOddInteger) switch
        {
            < 0 => null,
            TileImages.OPEN => "it has an odd number of tiles to pair",
            var image => $"it has an odd number of tiles of image {image}",
        };
    }

    /// <summary>
    /// The first matching arm wins. A missing array has a null length, so missions without amounts
    /// fail here, before Mission.AllOf would index them. Absent starScores pass, but an absent
    /// spTileSet beside a tileSet does not.
    /// </summary>
    static string? FindBadSetting(Level level) => level switch
    {
        _ when level.missionTypes?.Length != level.missionAmounts?.Length => "each mission needs one amount",
        { missionTypes: { } types } when !types.All(type => Enum.IsDefined((Mission.MType)type)) =>
            "it has an unknown mission",
        { starScores.Length: not Level.STAR_COUNT } => $"it needs {Level.STAR_COUNT} starScores",
        { tileSet: not null, spTileSet: not [_, _] } => "its tileSet needs two switches in spTileSet",
        { tileSet: [] } when level.tiles.Any(tile => TileCode.ImageOf(tile) == TileImages.OPEN) =>
            "its tileSet is empty",
        { tileSet: { } images } when !images.All(TileImages.Lends) => "its tileSet has an image that cannot be dealt",
        _ => null,
    };
}
