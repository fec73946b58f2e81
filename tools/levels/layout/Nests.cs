using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>Puts birds in the place of tiles. The deal frees a bird just as play does, so any place is safe.</summary>
public static class Nests
{
    const int MostBirds = 6;

    /// <summary>Birds may take the place of this share of a board's tiles, and no more.</summary>
    const float MostRoom = 0.25f;

    /// <summary>
    /// Settles one bird of the image, or a matching two, and then small ones up to the wanted number. Null when the
    /// board has no room for them.
    /// </summary>
    public static Blueprint? Settle(Blueprint board, int image, int wanted, Random dice)
    {
        var twin = board.Twin();
        var settled = board.Slots.Any(slot => slot.Image == image) ? board : Add(board, image, twin, dice);
        while (settled is not null && (Birds(settled) < wanted || !settled.PairsUp))
            settled = Add(settled, TileImages.SMALL_BIRD, twin, dice);
        return settled?.Count >= board.Count * (1 - MostRoom) && Birds(settled) <= MostBirds ? settled : null;
    }

    static int Birds(Blueprint board) => board.Slots.Count(slot => slot.IsBird);

    /// <summary>Chooses a place where the bird peeps out from under a tile, if there is one.</summary>
    static Blueprint? Add(Blueprint board, int image, Func<Slot, Slot> twin, Random dice) => dice
        .Shuffled(board.Slots)
        .Select(corner => corner with { Image = image })
        .Where(bird => !board.IsFree(bird))
        .OrderByDescending(bird => board.PeepsOut(bird) && board.IsCovered(bird))
        .Select(bird => new[] { bird, twin(bird) }.Distinct().Aggregate<Slot, Blueprint?>(board, Replace))
        .FirstOrDefault(nested => nested is not null);

    /// <summary>Null unless whole plain tiles fill the bird's square exactly.</summary>
    static Blueprint? Replace(Blueprint? board, Slot bird)
    {
        if (board is null)
            return null;

        var tiles = board.Slots.Where(slot => slot.Layer == bird.Layer && slot.Overlaps(bird)).ToList();
        var fits = tiles.All(slot => slot.Image == TileImages.OPEN)
            && tiles.SelectMany(slot => slot.Cells).ToHashSet().SetEquals(bird.Cells);
        return fits ? new Blueprint([.. board.Slots.Except(tiles), bird]) : null;
    }
}
