using MahjongCore;
using MahjongCore.Diagnostics;

/// <summary>The game's one entry for analytics. It also measures stages and counts sessions.</summary>
public sealed class LoggingSystem : Component
{
    public const string SessionTimeKey = "SessionTime";

    sealed class State
    {
        public readonly PlayMeter Meter = new(SessionTimeKey, logEvent);
        public string Version = NativeInterface.GetBundleVersion();
    }

    public static string Version { get => Run.State<State>().Version; set => Run.State<State>().Version = value; }

    /// <summary>Seconds of game time since the start, or since the last return from the background.</summary>
    public static float ElapseTime => Meter.ElapseTime;

    static PlayMeter Meter => Run.State<State>().Meter;

    /// <summary>Nothing that passes here leaves a European device, whatever the player has agreed to.</summary>
    public static void logEvent(string eventName, params object?[] ps)
    {
        Log.Info($"{eventName} {string.Join(", ", EventValues.ForLog(eventName, ps))}");
        if (Platform.IsEU())
            Debugger.Log("logEvent - Can't send log to EU users");
        else
            CloudAnalyticsHelper.logEvent(eventName, ps);
    }

    public static void startStageEvent(string stage) => Meter.StartStage(stage);

    /// <param name="state">Whether the stage was cleared.</param>
    public static void endStageEvent(bool state, int starCount, float narrowness) =>
        Meter.EndStage(state, starCount, narrowness);

    public static void logItemUse(string item, int count, int total, string? where) =>
        Meter.ReportItem(AnalyticsEvents.WalletUse, item, count, total, where);

    public static void logItemBuy(string item, int count, int total, string? where) =>
        Meter.ReportItem(AnalyticsEvents.WalletBuy, item, count, total, where);

    public static void logItemEarn(string item, int count, int total, string? where) =>
        Meter.ReportItem(AnalyticsEvents.WalletEarn, item, count, total, where);

    protected override void OnStart() => Meter.StartSession();

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            Meter.StartSession();
            return;
        }

        Meter.KeepOpenStage();
        PlayMeter.CountSession();
        if (Device.IsNetworkReachable)
            CloudAnalyticsHelper.logEvent(AnalyticsEvents.EndSession);
    }
}
