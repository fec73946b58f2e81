using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>How fast a kind of player is, and so what a game takes them and what it scores.</summary>
/// <param name="Tapping">Seconds for any pair.</param>
/// <param name="Searching">Further seconds for each free tile there is to one free pair.</param>
/// <param name="Turning">Further seconds for each face-down tile.</param>
public sealed record Pace(float Tapping, float Searching, float Turning)
{
    public const int PairScore = (int)Mahjong.MATCH_SCORE, GoldScore = 500, BirdScore = 100, LeftoverScore = 25;

    const float LongestSearch = 12, Unevenness = 0.5f;

    public static Pace Steady { get; } = new(1.8f, 0.4f, 1.3f);

    public static Pace Quick { get; } = new(1.15f, 0.24f, 0.9f);

    public (float Seconds, int Score) Play(Playout game)
    {
        var gauge = new ComboModel();
        var (seconds, score) = (0f, game.Birds * BirdScore + game.TilesLeft * LeftoverScore);
        foreach (var move in game.Moves)
        {
            var search = Math.Min(LongestSearch, move.Free / (float)move.Pairs);
            var luck = Chance.Range(1 - Unevenness, 1 + Unevenness);
            var taken = (Tapping + Searching * search + Turning * move.Backs) * luck;
            var multiplier = gauge.Match(after: taken);
            seconds += taken;
            score += move.IsGold ? GoldScore : multiplier * PairScore;
        }

        return (seconds, score);
    }

    /// <summary>The combo gauge, worked out from match to match instead of frame by frame.</summary>
    sealed class ComboModel
    {
        const float GainShare = 0.375f;

        /// <summary>The gauge loses a tenth of a second every seventh frame.</summary>
        const float DrainRate = 6 / 7f;

        static readonly float[] Windows = [30, 7, 6.5f, 6, 5.5f, 5, 4.5f, 4, 3.5f, 3];

        int level;
        float left;

        public int Match(float after)
        {
            left -= after * DrainRate;
            if (left <= 0)
                (level, left) = (0, 0);

            left += Windows[level] * GainShare;
            if (left >= Windows[level])
            {
                level = Math.Min(level + 1, Windows.Length - 1);
                left = Windows[level];
            }

            return level + 1;
        }
    }
}
