using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>Puts baby birds in the place of tiles. The deal frees a bird just as play does, so any place will do.</summary>
public static class Nests
{
    const int MostBirds = 6;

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
        return settled is not null && Birds(settled) <= MostBirds ? settled : null;
    }

    static int Birds(Blueprint board) => board.Slots.Count(slot => slot.IsBird);

    static Blueprint? Add(Blueprint board, int image, Func<Slot, Slot> twin, Random dice) => dice
        .Shuffled(board.Slots)
        .Select(corner => corner with { Image = image })
        .Where(bird => !board.IsFree(bird) && IsInSight(board, bird))
        .Select(bird => (Replace(board, bird), bird) switch
        {
            ({ } nested, _) when twin(bird) != bird => Replace(nested, twin(bird)),
            var (nested, _) => nested,
        })
        .FirstOrDefault(nested => nested is not null);

    /// <summary>A bird is worth rescuing when it peeps out, or lies under one layer at most.</summary>
    static bool IsInSight(Blueprint board, Slot bird)
    {
        var above = board.Slots.Where(slot => slot.Covers(bird)).ToList();
        return bird.Cells.Except(above.SelectMany(slot => slot.Cells)).Any()
            || (bird.Image == TileImages.SMALL_BIRD && above.All(slot => slot.Layer == bird.Layer + 1));
    }

    /// <summary>Null unless whole plain tiles fill the bird's square exactly.</summary>
    static Blueprint? Replace(Blueprint board, Slot bird)
    {
        var tiles = board.Slots.Where(slot => slot.Layer == bird.Layer && slot.Overlaps(bird)).ToList();
        var fits = tiles.All(slot => slot.Image == TileImages.OPEN)
            && tiles.SelectMany(slot => slot.Cells).ToHashSet().SetEquals(bird.Cells);
        return fits ? new Blueprint([.. board.Slots.Except(tiles), bird]) : null;
    }
}
