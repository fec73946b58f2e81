using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>Sets a level's star scores and its clock from games that were won on it.</summary>
public static class Targets
{
    const int ScoreStep = 10, ClockStep = 5;

    // Three steady games in four earn two stars, and three quick games in five earn three.
    const float SteadyMisses = 0.25f, QuickMisses = 0.4f;

    // The clock allows for a steady player's slower games, and a little more.
    const float SlowGame = 0.9f, TimeToSpare = 1.1f;

    /// <summary>What no clear can score less than: every pair without a combo.</summary>
    public static int LeastScore(Blueprint board) => board.Slots.Sum(slot =>
        slot.IsBird ? UIController.BirdScore : (slot.IsBean ? UIController.GoldPairScore : Pace.PairScore) / 2);

    public static int[] Stars(Blueprint board, List<Playout> wins)
    {
        var two = Score(Pace.Steady, wins, SteadyMisses);
        var three = Math.Max(Score(Pace.Quick, wins, QuickMisses), two + ScoreStep);

        // Beans and birds make up much of any score, which would crowd the first star against the second.
        var one = Math.Min(LeastScore(board), two * 2 / 3) / ScoreStep * ScoreStep;
        return [one, two, three];
    }

    public static int Seconds(List<Playout> wins)
    {
        var slow = Quantile(wins.Select(game => Pace.Steady.Play(game).Seconds), SlowGame);
        return (int)MathF.Ceiling(slow * TimeToSpare / ClockStep) * ClockStep;
    }

    /// <summary>The missions that the board's beans and birds call for; without any, to clear it.</summary>
    public static List<(Mission.MType Type, int Amount)> Missions(Blueprint board)
    {
        List<(Mission.MType Type, int Amount)> missions =
        [
            (Mission.MType.GOLD, board.Slots.Count(slot => slot.IsBean)),
            (Mission.MType.BABYBIRD, board.Slots.Count(slot => slot.IsBird)),
        ];
        missions.RemoveAll(mission => mission.Amount == 0);
        return missions is [] ? [(Mission.MType.CLEAR, board.Count)] : missions;
    }

    static int Score(Pace pace, List<Playout> wins, float misses) =>
        Quantile(wins.Select(game => pace.Play(game).Score), misses) / ScoreStep * ScoreStep;

    static T Quantile<T>(IEnumerable<T> values, float share)
    {
        T[] sorted = [.. values.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }
}
