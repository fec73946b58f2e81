/*
 * Sends scores and achievement progress to the platform, and keeps in Prefs what could not be
 * delivered, under a prefix plus the id. Both public report methods go through Report, which keeps
 * the value when nobody is signed in or the platform refuses it. The two sync methods walk the
 * platform's tables and send kept values again by the same route, so an accepted one deletes its
 * entry and a refused one is written back.
 */
namespace MahjongCore;

/// <summary>Reports scores and achievements, and keeps what the platform has not accepted for a later sync.</summary>
public static class SocialInfoReporter
{
    public const string ScorePrefix = "sync_lb_";
    public const string ProgressPrefix = "sync_ac_";

    public static void ReportScore(long score, string id, Action<bool>? callback = null) =>
        Report(ScorePrefix + id, score,
            answer => SocialPlatformContext.Service.ReportScore(id, score, answer), callback);

    public static void ReportProgress(float progress, string id, Action<bool>? callback = null) =>
        Report(ProgressPrefix + id, progress,
            answer => SocialPlatformContext.Service.ReportProgress(id, progress, answer), callback);

    public static void SyncLeaderBoard()
    {
        // Until a platform component has been created there are no boards, and the loop does
        // nothing.
        foreach (var board in Context.SocialPlatformBase?.GetLeaderboards() ?? [])
            Resend(ScorePrefix + board.id, "LeaderBoard Report",
                (value, answer) => ReportScore(value, board.id, answer));
    }

    public static void SyncAchievements()
    {
        foreach (var row in Context.SocialPlatformBase?.GetAchievementDescription() ?? [])
            Resend(ProgressPrefix + row.id, "Achievement Progress",
                (value, answer) => ReportProgress(value, row.id, answer));
    }

    /// <summary>
    /// A key holds one value, so a later undelivered report replaces the earlier one.
    /// </summary>
    static void Report(string key, float value, Action<Action<bool>> send, Action<bool>? callback)
    {
        if (!SocialPlatformContext.Authenticated)
        {
            Keep(key, value);
            // The refusal comes a frame later, so on this path the caller is not called back from
            // inside its own call.
            TaskManager.DoNextFrame(() => callback?.Invoke(false));
            return;
        }

        send(isAccepted =>
        {
            if (isAccepted)
                Prefs.Delete(key);
            else
                Keep(key, value);
            callback?.Invoke(isAccepted);
        });
    }

    static void Keep(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.Flush();
    }

    static void Resend(string key, string label, Action<long, Action<bool>> report)
    {
        if (Prefs.Has(key))
            report((long)Prefs.GetFloat(key),
                isAccepted => Log.Info($"{label} {key} {(isAccepted ? "Success." : "Fail.")}"));
    }
}
