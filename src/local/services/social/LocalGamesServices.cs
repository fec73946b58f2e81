/*
 * Keeps one Standing in memory for the signed-in account and writes it whole to that account's
 * file after each accepted report. Activate must come before SignIn, which loads the standing
 * through Enter; reports go through Raise and are refused while UserId is null.
 */
namespace Pairlume.Local;

/// <summary>Best scores and achievements in a file for each account, shown in the system's dialog.</summary>
public sealed class LocalGamesServices(string dataRoot, PlayerSettings settings, ILogWriter? log) : IGamesServices
{
    public const string FolderName = "scores";

    internal sealed class Standing
    {
        public int Sessions { get; set; }

        public DateTime LastPlayed { get; set; }

        public Dictionary<string, long> Scores { get; set; } = [];

        public Dictionary<string, float> Achievements { get; set; } = [];
    }

    bool isActive;
    /// <summary>
    /// Whole days between the last session and this one, worked out once at sign-in.
    /// </summary>
    int daysAway;
    Standing standing = new();

    public bool WritesDebugLog { get; set; }

    public string? UserId { get; private set; }

    public void Activate(bool withSavedGames)
    {
        isActive = true;
        Trace($"activated, saved games {(withSavedGames ? "on" : "off")}");
    }

    /// <summary>
    /// A silent sign-in works only for an account that already has a file, so a new account is made
    /// only after the player's yes.
    /// </summary>
    public void SignIn(bool isSilent, Action<bool> answer)
    {
        if (!isActive || settings.Read() is not var (account, _))
            answer(false);
        else if (isSilent)
            answer(File.Exists(FileOf(account.ToId()).FullName) && Enter(account));
        else
            Device.ShowAlert(
                new Alert("Sign in", $"Keep scores and achievements as \"{account.Name}\"?", "Yes", "No"),
                isYes => answer(isYes && Enter(account)));
    }

    /// <summary>
    /// The file stays; the empty standing keeps the dialogs from showing the last account's rows.
    /// </summary>
    public void SignOut() => (UserId, standing) = (null, new Standing());

    public void ReportScore(string leaderboard, long score, Action<bool> answer) =>
        answer(Raise(standing.Scores, leaderboard, score));

    /// <summary>
    /// NaN must not get in: T.Max would return it, and no later report could replace it.
    /// </summary>
    public void ReportProgress(string achievement, float progress, Action<bool> answer) =>
        answer(float.IsFinite(progress) && Raise(standing.Achievements, achievement, progress));

    public void ShowAchievements() =>
        Show("Achievements", standing.Achievements.Select(row => $"{row.Key}: {row.Value:0}%"));

    public void ShowLeaderboards() => Show("Best scores", standing.Scores.Select(row => $"{row.Key}: {row.Value}"));

    // With one player there is nobody to compare with, and nothing is ever bought.
    public void GetPlayerStats(Action<PlayerStats?> answer) =>
        answer(UserId is null ? null : new PlayerStats(0, daysAway, 0, standing.Sessions, 0, 0));

    static void Show(string title, IEnumerable<string> rows) =>
        Device.ShowAlert(new Alert(title, string.Join('\n', rows.DefaultIfEmpty("None yet.")), "OK"));

    JsonFile<Standing> FileOf(string id) => new(dataRoot, $"{FolderName}/{id}.json", LocalJson.Files.Standing, log);

    bool Enter(Account account)
    {
        var file = FileOf(account.ToId());
        // A new standing was last played now, which makes daysAway 0.
        standing = file.Read() ?? new Standing { LastPlayed = Clock.UtcNow };
        // Must come before LastPlayed is overwritten. A clock that was set back gives 0, not a
        // negative number.
        daysAway = Math.Max(0, (Clock.UtcNow - standing.LastPlayed).Days);
        standing.Sessions++;
        standing.LastPlayed = Clock.UtcNow;
        // An account whose file can't be written isn't signed in.
        UserId = file.TryWrite(standing) ? account.ToId() : null;
        return UserId is not null;
    }

    bool Raise<T>(Dictionary<string, T> table, string id, T value) where T : struct, INumber<T>
    {
        Trace($"{id} reported as {value}");
        if (UserId is null)
            return false;

        // Keeps the best: 40 and then 25 stays 40. A first report is compared with itself, so -5
        // is stored as -5 and not as 0.
        table[id] = T.Max(value, table.GetValueOrDefault(id, value));
        return FileOf(UserId).TryWrite(standing);
    }

    void Trace(string text)
    {
        if (WritesDebugLog)
            log?.Write(LogKind.Info, $"Games services: {text}");
    }
}
