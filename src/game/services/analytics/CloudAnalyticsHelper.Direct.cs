using MahjongCore;
using MahjongCore.Diagnostics;

// Ways to report that go around the front. No screen uses them.
public sealed partial class CloudAnalyticsHelper
{
    const int LongestCloudWait = 10;

    public static string StageName => Own.Meter.StageName;

    /// <summary>Appended to both user properties.</summary>
    public static string Prefix { set => Own.Prefix = value; }

    public static void startStageEvent(string stage) => Own.Meter.StartStage(stage);

    public static void endStageEvent(bool state, int starCount) => Own.Meter.EndStage(state, starCount);

    public static void logItemUse(string item, int count, int total, string? where) =>
        Own.Meter.ReportItem(AnalyticsEvents.WalletUse, item, count, total, where);

    public static void logItemBuy(string item, int count, int total, string? where) =>
        Own.Meter.ReportItem(AnalyticsEvents.WalletBuy, item, count, total, where);

    public static void logItemEarn(string item, int count, int total, string? where) =>
        Own.Meter.ReportItem(AnalyticsEvents.WalletEarn, item, count, total, where);

    public static void logApplicationQuitEvent(string eventName, params object?[] ps) =>
        Own.QuitFunctions += () => logEvent(eventName, ps);

    /// <summary>Sends after a second, or up to ten while the cloud check is still running.</summary>
    public static IEnumerator<Wait> CoLogEventToService(string eventName, params object?[] ps)
    {
        var waited = 0;
        do
            yield return Wait.Seconds(1);
        while (!Platform.FinishedCheckFirebase && ++waited < LongestCloudWait);

        if (Platform.CheckAndFixedFirebase)
            LogEventToService(eventName, ps);
        else
            Debugger.Log(Unusable);
    }
}
