using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>How fast a kind of player is, and so what a game takes them and what it scores.</summary>
/// <param name="Tapping">Seconds for any pair.</param>
/// <param name="Searching">Further seconds for each free tile there is to one free pair.</param>
/// <param name="Turning">Further seconds for each face-down tile.</param>
public sealed record Pace(float Tapping, float Searching, float Turning)
{
    public const int PairScore = (int)Mahjong.MATCH_SCORE;

    const float LongestSearch = 12, Unevenness = 0.5f;

    public static Pace Steady { get; } = new(1.8f, 0.4f, 1.3f);

    public static Pace Quick { get; } = new(1.15f, 0.24f, 0.9f);

    public (float Seconds, int Score) Play(Playout game)
    {
        var gauge = new ComboModel();
        var seconds = 0f;
        var score = game.Birds * UIController.BirdScore + game.TilesLeft * UIController.LeftoverScore;
        foreach (var move in game.Moves)
        {
            var search = Math.Min(LongestSearch, move.Free / (float)move.Pairs);
            var luck = Chance.Range(1 - Unevenness, 1 + Unevenness);
            var taken = (Tapping + Searching * search + Turning * move.Backs) * luck;
            var multiplier = gauge.Match(after: taken);
            seconds += taken;
            score += move.IsGold ? UIController.GoldPairScore : multiplier * PairScore;
        }

        return (seconds, score);
    }

    /// <summary>The <see cref="ComboTimer"/>, worked out from match to match instead of frame by frame.</summary>
    sealed class ComboModel
    {
        /// <summary>The gauge loses a tenth of a second every seventh frame.</summary>
        const float DrainRate = 6 / 7f;

        int multiplier = 1;
        float left;

        float Window => ComboTimer.WindowOf(multiplier);

        public int Match(float after)
        {
            left -= after * DrainRate;
            if (left <= 0)
                (multiplier, left) = (1, 0);

            left += Window * ComboTimer.IncreaseShare;
            if (left >= Window)
            {
                multiplier = Math.Min(multiplier + 1, ComboTimer.MaxMultiplier);
                left = Window;
            }

            return multiplier;
        }
    }
}
