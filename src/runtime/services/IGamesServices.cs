namespace Pairlume.Runtime;

public sealed record PlayerStats(
    float ChurnProbability, int DaysSinceLastPlayed, int Purchases, int Sessions, float SessionPercentile,
        float SpendPercentile);

/// <summary>The platform of scores and achievements. It answers on the main thread, perhaps within the call.</summary>
public interface IGamesServices
{
    bool WritesDebugLog { get; set; }

    /// <summary>Null while the player is not signed in.</summary>
    string? UserId { get; }

    void Activate(bool withSavedGames);

    /// <param name="isSilent">Fails rather than ask the player anything.</param>
    void SignIn(bool isSilent, Action<bool> answer);

    void SignOut();

    void ReportScore(string leaderboard, long score, Action<bool> answer);

    /// <param name="progress">In percent.</param>
    void ReportProgress(string achievement, float progress, Action<bool> answer);

    void ShowAchievements();

    void ShowLeaderboards();

    /// <summary>Answers null when the statistics can't be had or are not valid.</summary>
    void GetPlayerStats(Action<PlayerStats?> answer);
}
