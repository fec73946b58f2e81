/// <summary>Times the session and the running stage on the game clock, and reports stages and items.</summary>
/// <param name="interruptedKey">Holds how long the open stage had lasted at the last pause.</param>
sealed class PlayMeter(string interruptedKey, Action<string, object?[]> send)
{
    const int Interrupted = -1, NoStars = -1;

    double startTime, sessionStartTime;
    bool loggingStageEvent;

    public string StageName { get; private set; } = "";

    public float ElapseTime => (float)(Clock.GameTime - sessionStartTime);

    float StageTime => (float)(Clock.GameTime - startTime);

    /// <summary>Counts at most to the largest whole number, which a damaged save may already hold.</summary>
    public static void CountSession()
    {
        Profile.AccumSessionCount = OneMore(Profile.AccumSessionCount);
        Profile.DailySessionCount = OneMore(Profile.DailySessionCount);
    }

    static int OneMore(int count) => count == int.MaxValue ? count : count + 1;

    public void StartSession() => sessionStartTime = Clock.GameTime;

    public void StartStage(string stage)
    {
        if (Prefs.Has(interruptedKey))
        {
            var seconds = Prefs.GetFloat(interruptedKey);
            send(AnalyticsEvents.ClearInfo, [Interrupted, seconds, Profile.LastStageName, NoStars]);
            Prefs.Delete(interruptedKey);
        }

        (loggingStageEvent, StageName, startTime) = (true, stage, Clock.GameTime);
        Profile.LastStageName = stage;
    }

    public void EndStage(bool cleared, int starCount, params ReadOnlySpan<object?> further)
    {
        if (!loggingStageEvent)
            return;

        loggingStageEvent = false;
        var (result, stars) = cleared ? (1, starCount) : (0, NoStars);
        send(AnalyticsEvents.ClearInfo, [result, StageTime, StageName, stars, .. further]);
        StageName = "";
        Prefs.Delete(interruptedKey);
    }

    /// <summary>The game may never come back, and then the next stage reports this one.</summary>
    public void KeepOpenStage()
    {
        if (loggingStageEvent)
            Prefs.SetFloat(interruptedKey, StageTime);
    }

    public void ReportItem(string eventName, string item, int count, int total, string? where) =>
        send(eventName, [item, count, total, Profile.LastStageName, where]);
}
