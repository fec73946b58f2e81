// What is due today, for whoever holds the director. The screens ask the rules themselves.
public sealed partial class Director
{
    public static bool IsDailySpinAvailable() => DailySpin.IsAvailable();

    public static bool HasDailyReward() => SevenDayReward.IsDue;

    public static bool HasNextReward() => CommonFunc.HasNextReward();

    /// <summary>Ends a load: hides the spinner on the next frame, and reports how long the process has run.</summary>
    public static IEnumerator<Wait> CoStopIndicator()
    {
        yield return Wait.Frame;
        CommonFunc.HideIndicator();
        LoggingSystem.logEvent(AnalyticsEvents.LoadCompleteTime, (float)Clock.RealTime, "OUT");
    }
}
