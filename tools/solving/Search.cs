using MahjongCore;

namespace Pairlume.Tools;

/// <summary>
/// A depth-first search for a winning order that remembers lost positions. One early mistake can take very long to
/// refute, so it starts over, in another order and with more patience, whenever its patience runs out.
/// </summary>
sealed class Search(ShadowBoard board, Goal? goal)
{
    const int FirstPatience = 200, MostSteps = 2_000_000, GroupCount = TileImages.GOLD_BEAN + 1;

    // Its own generator, so that solving a deal does not change the deals that follow.
    readonly Random random = new(0);
    readonly int[] groups = [.. Enumerable.Range(0, board.Count).Select(i => TileImages.GroupOf(board[i].ImageIndex))];
    readonly HashSet<long> lost = [];
    readonly List<(int First, int Second)> moves = [];
    readonly List<int> free = [];
    long[] hashes = [];
    int patience;

    bool IsWon => board.IsEmpty || goal?.IsMetOn(board) == true;

    public List<(int First, int Second)>? Find()
    {
        hashes = Array.ConvertAll(groups, _ => random.NextInt64());
        for (int limit = FirstPatience, spent = 0; spent < MostSteps; spent += limit, limit += limit / 8)
        {
            patience = limit;
            if (Wins(position: 0))
                return moves;
            if (patience >= 0)
                break;
        }

        return null;
    }

    /// <param name="position">The hashes of the tiles matched so far, combined.</param>
    bool Wins(long position)
    {
        if (IsWon)
            return true;
        if (lost.Contains(position) || --patience < 0)
            return false;

        var mark = board.Taken;
        foreach (var (first, second) in Choices())
        {
            moves.Add((first, second));
            board.Take(first);
            board.Take(second);
            board.LiftBirds();
            if (Wins(position ^ hashes[first] ^ hashes[second]))
                return true;

            board.Rewind(mark);
            moves.RemoveAt(moves.Count - 1);
            if (patience < 0)
                return false;
        }

        lost.Add(position);
        return false;
    }

    (int, int)[] Choices()
    {
        Span<int> blocked = stackalloc int[GroupCount];
        board.FindFree(free);
        for (var i = 0; i < board.Count; i++)
            blocked[groups[i]] += board[i].IsMatched ? 0 : 1;
        foreach (var tile in free)
            blocked[groups[tile]]--;

        List<(int, int)> pairs = [];
        for (var i = 0; i < free.Count; i++)
        {
            for (var j = i + 1; j < free.Count; j++)
            {
                if (groups[free[i]] != groups[free[j]])
                    continue;

                // When a whole group is free, taking it can do no harm.
                if (blocked[groups[free[i]]] == 0 && IsEven(groups[free[i]]))
                    return [(free[i], free[j])];
                pairs.Add((free[i], free[j]));
            }
        }

        (int, int)[] choices = MightWin() ? [.. pairs] : [];
        random.Shuffle(choices);
        return choices;
    }

    bool IsEven(int group) => int.IsEvenInteger(free.Count(tile => groups[tile] == group));

    /// <summary>
    /// Plays by laxer rules, under which a group's tiles may leave one by one once a first pair of them has. What is
    /// lost even so is lost.
    /// </summary>
    bool MightWin()
    {
        Span<int> seen = stackalloc int[GroupCount], waiting = stackalloc int[GroupCount];
        waiting.Fill(-1);
        int mark = board.Taken, before;
        do
        {
            before = board.Taken;
            for (var i = 0; i < board.Count; i++)
            {
                var group = groups[i];
                if (waiting[group] == i || !board.IsFree(i))
                    continue;

                if (group != TileImages.HUGE_BIRD && ++seen[group] == 1)
                {
                    waiting[group] = i;
                    continue;
                }

                board.Take(i);
                if (seen[group] == 2)
                    board.Take(waiting[group]);
            }
        }
        while (board.Taken > before);

        var isWon = IsWon;
        board.Rewind(mark);
        return isWon;
    }
}
