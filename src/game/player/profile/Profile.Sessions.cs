using MahjongCore;

// What analytics reports of the player's sessions. A day is a UTC day.
public static partial class Profile
{
    const int FpsSamples = 120;

    public static string LastStageName
    {
        get => Prefs.GetString(ProfilePrefs.LastStage, "initial");
        set
        {
            Prefs.SetString(ProfilePrefs.AnalyticsLastStage, value);
            Store(ProfilePrefs.LastStage, value);
        }
    }

    /// <summary>The seconds of this session so far.</summary>
    public static float ElapseTime => LoggingSystem.ElapseTime;

    /// <summary>Every read adds <see cref="ElapseTime"/> to the day's total: read it once, as a session ends.</summary>
    public static float DailySessionTime
    {
        get
        {
            var earlier = TurnDay(ProfilePrefs.DailySessionDate) ? 0 : StoredTime(ProfilePrefs.DailySessionTime);
            return Store(ProfilePrefs.DailySessionTime, earlier + ElapseTime);
        }
    }

    public static int DailySessionCount
    {
        get => TurnDay(ProfilePrefs.DailySessionCountDate)
            ? Store(ProfilePrefs.DailySessionCount, 0)
            : StoredCount(ProfilePrefs.DailySessionCount);
        set => Store(ProfilePrefs.DailySessionCount, value);
    }

    public static float AccumSessionTime
    {
        get => StoredTime(ProfilePrefs.AccumSessionTime) + ElapseTime;
        set => Store(ProfilePrefs.AccumSessionTime, value);
    }

    public static int AccumSessionCount
    {
        get => StoredCount(ProfilePrefs.AccumSessionCount);
        set => Store(ProfilePrefs.AccumSessionCount, value);
    }

    /// <summary>The average of the recent frame rates; 0 before the first.</summary>
    public static float FPS => Own.FpsHistory.DefaultIfEmpty().Average();

    public static void UpdateFPSHistory(float fps)
    {
        if (Own.FpsHistory.Count == FpsSamples)
            Own.FpsHistory.Dequeue();
        Own.FpsHistory.Enqueue(fps);
    }

    /// <summary>A saved count, which a damaged save may have made negative.</summary>
    static int StoredCount(string key)
    {
        var stored = Prefs.GetInt(key);
        if (stored >= 0)
            return stored;

        Log.Warning($"The saved \"{key}\" of {stored} is out of range, and counts as none.");
        return 0;
    }

    /// <summary>Saved seconds, which a damaged save may have made negative or no number at all.</summary>
    static float StoredTime(string key)
    {
        var stored = Prefs.GetFloat(key);
        if (float.IsFinite(stored) && stored >= 0)
            return stored;

        Log.Warning($"The saved \"{key}\" of {stored} s is out of range, and counts as none.");
        return 0;
    }

    /// <summary>Stores today under the key, and says whether that is a new day.</summary>
    static bool TurnDay(string dateKey)
    {
        var (stored, today) = (Prefs.GetString(dateKey), StoredDates.ToText(Clock.UtcNow, "yyyy-MM-dd"));
        Prefs.SetString(dateKey, today);
        return stored != today;
    }
}
