using MahjongCore;

/// <summary>The player's right to spin the wheel: once a day, and once more for a video.</summary>
public static class DailySpin
{
    /// <summary>The day of the last spin; empty while a spin is owed.</summary>
    public const string SPIN_KEY = "CONFIG_DAILY_SPIN";

    /// <summary>1 from a watched video until the spin that it earned.</summary>
    public const string SPIN_AD_KEY = "CONFIG_DAILY_AD_SPIN";

    public static bool HasVideoSpin => Prefs.GetInt(SPIN_AD_KEY) == 1;

    /// <summary>Whether the wheel may be spun now. A new day also clears an earlier day's video spin.</summary>
    public static bool IsAvailable()
    {
        if (StoredDates.Read(SPIN_KEY) is not { } lastSpin)
            return true;
        if ((Clock.Now - lastSpin).Days < 1)
            return HasVideoSpin;

        Prefs.SetInt(SPIN_AD_KEY, 0);
        Prefs.Flush();
        return true;
    }

    /// <summary>The spin is spent and its prize paid together, or neither.</summary>
    public static void Spend(DailyPrize prize)
    {
        using var once = Prefs.Transaction();
        StoredDates.Write(SPIN_KEY, CommonFunc.Today);
        Prefs.SetInt(SPIN_AD_KEY, 0);
        prize.Grant();
        LoggingSystem.logEvent(AnalyticsEvents.GetItem, nameof(DailySpin), prize.ItemId);
    }

    public static void EarnVideoSpin()
    {
        Prefs.SetString(SPIN_KEY, "");
        Prefs.SetInt(SPIN_AD_KEY, 1);
        Prefs.Flush();
    }
}
