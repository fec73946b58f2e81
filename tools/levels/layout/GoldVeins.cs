using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>
/// Buries gold beans where they can never spoil a deal. The deal lifts a free bean off alone, while a player must
/// wait for a second one. That makes no difference to a bean which holds nothing up: one on the bottom layer whose
/// neighbours are beans too, or are open on their far side.
/// </summary>
public static class GoldVeins
{
    const int MostBeans = 10, TilesToOneBean = 6;

    /// <summary>Null when the board has no room for them.</summary>
    public static Blueprint? Bury(Blueprint board, int wanted, Random dice)
    {
        var twin = board.Twin();
        HashSet<Slot> beans = [];
        var most = Math.Min(MostBeans, board.Count / TilesToOneBean);
        var buried = dice.Shuffled(board.Slots.Where(slot => slot.Layer == 0 && board.IsCovered(slot)));
        foreach (var seed in buried.OrderByDescending(board.PeepsOut))
        {
            var grown = Spread(board, [.. beans, seed, twin(seed)]);
            if (grown.Count <= most && !grown.Any(slot => slot.IsBird || board.IsFree(slot)))
                beans = grown;
            if (beans.Count >= wanted && beans.Count % 2 == 0)
                break;
        }

        return beans.Count > 0 && beans.Count % 2 == 0
            ? board.Change(beans, slot => slot with { Image = TileImages.GOLD_BEAN })
            : null;
    }

    public static bool HoldsNothingUp(Blueprint board, Slot bean) =>
        bean.Layer == 0 && Dependants(board, bean).All(slot => slot.IsBean);

    static HashSet<Slot> Spread(Blueprint board, HashSet<Slot> vein)
    {
        var open = new Queue<Slot>(vein);
        while (open.TryDequeue(out var bean))
        {
            foreach (var slot in Dependants(board, bean).Where(vein.Add))
                open.Enqueue(slot);
        }

        return vein;
    }

    /// <summary>The neighbours that are shut in on their far side.</summary>
    static IEnumerable<Slot> Dependants(Blueprint board, Slot bean) =>
    [
        .. board.LeftOf(bean).Where(slot => board.LeftOf(slot).Any()),
        .. board.RightOf(bean).Where(slot => board.RightOf(slot).Any()),
    ];
}
