using System.Runtime.InteropServices;

namespace MahjongCore;

public sealed partial class Level
{
    const float SpecialPairsPerTile = 0.02f;

    bool DealsFlowers => entry is not { tileSet: not null, spTileSet: [false, _] };

    bool DealsSeasons => entry is not { tileSet: not null, spTileSet: [_, false] };

    /// <summary>Whether the image is a season or a flower.</summary>
    public static bool IsSpecialIndex(int index) =>
        TileImages.TypeOf(index) is Tile.TileType.SEASON or Tile.TileType.FLOWER;

    /// <summary>One image for each pair of <paramref name="randomCount"/> tiles, in random order.</summary>
    public List<int> GetRandomTileIndices(IReadOnlyList<int> tilePool, int randomCount)
    {
        var specialPairs = DealsFlowers || DealsSeasons ? Math.Max(1, (int)(randomCount * SpecialPairsPerTile)) : 0;
        var images = DrawEvenly(tilePool, randomCount / 2 - specialPairs);

        var turn = Chance.Range(0, 2);
        for (var i = 0; i < specialPairs; i++)
        {
            var isFlower = (turn + i) % 2 == 0 ? DealsFlowers : !DealsSeasons;
            images.Add(AnyPartnerOf(isFlower ? TileImages.FIRST_FLOWER : TileImages.FIRST_SEASON));
        }

        Chance.Source.Shuffle(CollectionsMarshal.AsSpan(images));
        return images;
    }

    /// <summary>The image of each tile, chosen so that they can be cleared. Beans and birds keep theirs.</summary>
    int[] GenerateRandomTileSet(List<Tile> tiles, IReadOnlyList<int> tilePool, int randomTileCount)
    {
        var pairs = new DealOrder(tiles).Find()
            ?? throw entry.Fault("it cannot be dealt, as no way was found to take it apart in free pairs");

        int[] images = [.. tiles.Select(tile => tile.ImageIndex)];
        foreach (var ((first, second), image) in pairs.Zip(GetRandomTileIndices(tilePool, randomTileCount)))
            (images[first], images[second]) = (image, AnyPartnerOf(image));
        return images;
    }

    /// <summary>Whole copies of the pool while they fit, then different images from it.</summary>
    List<int> DrawEvenly(IReadOnlyList<int> pool, int count)
    {
        if (pool.Count == 0 && count > 0)
            throw entry.Fault("its tileSet is empty");

        List<int> images = [], candidates = [];
        while (images.Count < count)
        {
            if (count - images.Count >= pool.Count)
            {
                images.AddRange(pool);
                continue;
            }

            // A pool that repeats its images may run out of different ones.
            if (candidates.Count == 0)
                candidates.AddRange(pool);
            var image = Chance.Pick(candidates);
            candidates.RemoveAll(candidate => candidate == image);
            images.Add(image);
        }

        return images;
    }

    static int AnyPartnerOf(int image) => TileImages.TypeOf(image) switch
    {
        Tile.TileType.SEASON => Chance.Range(TileImages.FIRST_SEASON, TileImages.LAST_SEASON + 1),
        Tile.TileType.FLOWER => Chance.Range(TileImages.FIRST_FLOWER, TileImages.LAST_FLOWER + 1),
        _ => image,
    };
}
