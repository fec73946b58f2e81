using MahjongCore;

public sealed partial class HeartManager
{
    public const string PREFIX = "ZQ_HEART_";
    public const string ElapsedKey = PREFIX + "HEART_ELAPSED";
    public const string TimeKey = PREFIX + "HEART_TIME";

    public enum State { ACTIVATED, DEACTIVATED }

    State state = State.DEACTIVATED;

    /// <summary>The seconds that have run towards the next heart.</summary>
    int elapsedTime;

    public float RemainTime => HEART_EARN_TIME - elapsedTime;

    public float HeartProgress => (float)elapsedTime / HEART_EARN_TIME;

    public float ExpectedHeartFullTime => Math.Max(0, Missing * HEART_EARN_TIME - elapsedTime);

    protected override void OnStart() => Context.AdManager?.OnClosed += OnAdClosed;

    protected override void OnAppPause(bool paused)
    {
        // Until the saved values have been read, there is nothing to put in their place.
        if (state != State.ACTIVATED)
            return;

        using var together = Prefs.Transaction();
        if (!paused)
            CatchUp();
        Save();
    }

    protected override void OnAppQuit()
    {
        // The clock stands still in the background: saving it there would forfeit the time since the pause.
        if (state == State.ACTIVATED && !Run.Current.IsPaused)
            Save();
        base.OnAppQuit();
    }

    /// <summary>Behind an interstitial the game stands still, as it does in the background.</summary>
    void OnAdClosed(AdManager.AdType type)
    {
        if (type == AdManager.AdType.INTERSTITIAL)
            OnAppPause(paused: false);
    }

    void Activate()
    {
        StopSequences();
        using var together = Prefs.Transaction();
        CatchUp();
        RestoreUnlimited();
        Save();
        state = State.ACTIVATED;
        StartSequence(CoRefill());
    }

    IEnumerator<Wait> CoRefill()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Missing > 0 && ++elapsedTime >= HEART_EARN_TIME)
                Refill();
            Tick();
        }
    }

    void Refill()
    {
        using var together = Prefs.Transaction();
        elapsedTime = 0;
        IncreaseHeart(1);
        Save();
    }

    /// <summary>Credits the time since the last save. A clock that was set back counts as no time at all.</summary>
    void CatchUp()
    {
        if (StoredDates.Read(TimeKey) is not { } saved)
            return;

        var away = Math.Max(0, (long)(Clock.UtcNow - Clock.ToUtc(saved)).TotalSeconds);
        var stored = Prefs.GetInt(ElapsedKey);
        var before = Math.Clamp(stored, 0, HEART_EARN_TIME);
        if (before != stored)
            Log.Warning($"The saved \"{ElapsedKey}\" of {stored} s is out of range, and counts as {before} s.");
        var (hearts, rest) = Math.DivRem(before + away, HEART_EARN_TIME);
        IncreaseHeart((int)hearts);
        elapsedTime = (int)rest;
    }

    void Save()
    {
        Prefs.SetInt(ElapsedKey, elapsedTime);
        StoredDates.Write(TimeKey, Clock.Now);
        SaveUnlimited();
        Prefs.Flush();
    }
}
