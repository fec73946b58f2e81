/*
 * Keeps the period of unlimited hearts, which is active as long as its end lies ahead of the UTC
 * clock. Activating sets or extends the end, saves it and starts a countdown that ticks each
 * second and deletes the stored end when time is up. HeartManager's Activate restores the period
 * from the preferences, and its Save writes or removes it.
 */
using MahjongCore;

public sealed partial class HeartManager
{
    public const string EndKey = PREFIX + "UNLIMITED_END_TIME";

    /// <summary>
    /// The running countdown, kept so that StartCountdown can stop it before starting another.
    /// </summary>
    Sequence? countdown;

    /// <summary>UTC, so that summer time leaves a period its length. It is saved as local time.</summary>
    DateTime unlimitedEndTime;

    public bool IsUnlimitedActivated => UnlimitedLeft() > TimeSpan.Zero;

    string EndText => StoredDates.ToText(Clock.ToLocal(unlimitedEndTime));

    TimeSpan UnlimitedLeft()
    {
        var left = unlimitedEndTime - Clock.UtcNow;
        if (left > TimeSpan.Zero)
            return left;

        // Reports an ended period only while its end is still stored, so the reports cease once
        // the key is deleted.
        if (Prefs.GetString(EndKey) is [_, ..] stored)
        {
            var now = StoredDates.ToText(Clock.Now);
            Report("STATUS", $"EndTime : {stored} - Now : {now} - RemainSecond : {left.TotalSeconds}");
        }

        return TimeSpan.Zero;
    }

    void ActivateUnlimited(float time)
    {
        // Adds to a running period: with 600 s left, another 3600 s makes 4200 s.
        unlimitedEndTime = (IsUnlimitedActivated ? unlimitedEndTime : Clock.UtcNow).AddSeconds(time);
        Save();
        Report("Received", time, EndText);
        StartCountdown();
    }

    void RestoreUnlimited()
    {
        if (StoredDates.Read(EndKey) is not { } end)
            return;

        unlimitedEndTime = Clock.ToUtc(end);
        if (IsUnlimitedActivated)
            StartCountdown();
    }

    void SaveUnlimited()
    {
        if (IsUnlimitedActivated)
        {
            Prefs.SetString(EndKey, EndText);
            Report("Save_UNLIMITED_END_TIME", EndText);
        }
        else
        {
            Prefs.Delete(EndKey);
        }
    }

    void StartCountdown()
    {
        countdown?.Stop();
        countdown = StartSequence(CoCountdown());
    }

    IEnumerator<Wait> CoCountdown()
    {
        // Compares with the end itself instead of counting ticks, so late ticks do not lengthen
        // the period.
        while (unlimitedEndTime > Clock.UtcNow)
        {
            yield return Wait.Seconds(1);
            Tick();
        }

        DeactivateUnlimited();
    }

    static void Report(params object?[] values) => LoggingSystem.logEvent(AnalyticsEvents.PurchaseHeart, values);

    static void DeactivateUnlimited()
    {
        Prefs.Delete(EndKey);
        Prefs.Flush();
    }
}
