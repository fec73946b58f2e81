/*
 * Answers look-ups in the achievement and leaderboard tables of the settings. Rows are found by
 * the game's id or by position, and Names joins both tables so that an id can be turned into a
 * platform key, or back, without knowing which table holds it.
 */
namespace MahjongCore;

// A row has two names: the game's id, and the key by which the platform knows it.
public sealed partial class SocialPlatformContext
{
    public sealed record SeAchievementDescription(
        string id, string serviceKey, string title,
        string unAchievedDesc = "", string achievedDesc = "", bool hidden = false, int points = 0, string? icon = null);

    public sealed record SeLeaderboard(
        string id, string serviceKey, string title,
            string scoreSuffix_single = "", string scoreSuffix_plural = "", string? icon = null);

    /// <summary>
    /// Achievements come first, so an id or key present in both tables resolves to the achievement.
    /// </summary>
    IEnumerable<(string Id, string Key)> Names =>
        settings.Achievements.Select(row => (row.id, row.serviceKey))
            .Concat(settings.Leaderboards.Select(row => (row.id, row.serviceKey)));

    public IReadOnlyList<SeAchievementDescription> GetAchievementDescription() => settings.Achievements;

    public SeAchievementDescription? GetAchievementDescription(string id) =>
        Array.Find(settings.Achievements, row => row.id == id);

    public IReadOnlyList<SeLeaderboard> GetLeaderboards() => settings.Leaderboards;

    public SeLeaderboard? GetBoardByID(string id) => Array.Find(settings.Leaderboards, row => row.id == id);

    /// <summary>Also 0 for an id of no board.</summary>
    public int GetBoardIndexByID(string id) => Math.Max(0, Array.FindIndex(settings.Leaderboards, row => row.id == id));

    /// <summary>
    /// Null for a negative index or one past the end.
    /// </summary>
    public SeLeaderboard? GetBoardByIndex(int index) => settings.Leaderboards.ElementAtOrDefault(index);

    public string? GetSocialKey(string id) => ToServiceKey(id);

    /// <summary>
    /// An unknown id finds the default pair, whose Key is null, so the answer is null and nothing
    /// is thrown.
    /// </summary>
    public string? ToServiceKey(string id) => Names.FirstOrDefault(row => row.Id == id).Key;

    public string? ToServiceID(string serviceKey) => Names.FirstOrDefault(row => row.Key == serviceKey).Id;
}
