using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>Turns some tiles face down, so that their green backs make a pattern on the board.</summary>
public static class Backs
{
    const int FewestTurned = 4, TilesToOneTurned = 6;

    public static Blueprint Turn(Blueprint board, Random dice)
    {
        var twin = board.Twin();
        var wanted = Math.Max(FewestTurned, board.Count / TilesToOneTurned);
        var plain = dice.Shuffled(board.Slots.Where(slot => slot.Image == TileImages.OPEN));

        // Half of them are in sight from the start; the rest come to light in play.
        HashSet<Slot> turned = [];
        foreach (var (covered, limit) in new[] { (false, wanted / 2), (true, wanted) })
        {
            var places = plain.Where(slot => board.IsCovered(slot) == covered);
            foreach (var slot in places.TakeWhile(_ => turned.Count < limit))
                turned.UnionWith([slot, twin(slot)]);
        }

        return board.Change(turned, slot => slot with { FaceDown = true });
    }
}
