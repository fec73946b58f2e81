using MahjongCore;
using MahjongCore.Diagnostics;

/// <summary>The analytics sink: hands events to the service if there is consent, and reports sessions.</summary>
public sealed partial class CloudAnalyticsHelper : Component
{
    public const string InterruptedStageKey = "FirebaseAnalytics.cielp";

    const string Unusable = "CloudAnalyticsHelper : the analytics service can't be used.";

    sealed class State
    {
        public readonly PlayMeter Meter = new(InterruptedStageKey, logEvent);
        public string Prefix = "";
        public Action? QuitFunctions;
    }

    public static float ElapseTime => Own.Meter.ElapseTime;

    static State Own => Run.State<State>();

    static IAnalytics Service => Run.Service<IAnalytics>();

    static bool LacksConsent => Platform.IsEU() && !Platform.IsTOSAgreed;

    public static void logEvent(string eventName, params object?[] ps)
    {
        if (LacksConsent)
        {
            Debugger.Log("CloudAnalyticsHelper.logEvent : the terms are not agreed.");
            return;
        }

        var name = eventName.Replace('.', '_');
        LogEventToService(name, ps);
        var logged = EventValues.ForLog(eventName, ps).Select((text, i) => $" {ParameterName(i)}:{text}");
        Debugger.Log(name + string.Concat(logged));
    }

    /// <summary>An event that comes before the cloud services are ready is lost.</summary>
    public static void LogEventToService(string eventName, params object?[] ps)
    {
        if (Platform.CheckAndFixedFirebase)
            Service.LogEvent(eventName, ps.Select(ToParameter));
    }

    protected override void OnCreate() => StartSequence(CoInitProperty());

    protected override void OnStart() => Own.Meter.StartSession();

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            Own.Meter.StartSession();
            return;
        }

        Own.Meter.KeepOpenStage();

        // A session counts once, and where the front is on the host too, it does the counting.
        if (Object.Get<LoggingSystem>() is null)
            PlayMeter.CountSession();
        logEvent(AnalyticsEvents.Session, ElapseTime, Profile.DailySessionTime, Profile.FPS);
    }

    protected override void OnAppQuit()
    {
        Own.QuitFunctions?.Invoke();
        Platform.ReleaseCloud();
    }

    static string ParameterName(int index) => $"v{index + 1}";

    static KeyValuePair<string, string> ToParameter(object? value, int index) =>
        new(ParameterName(index), EventValues.ToText(value));

    static IEnumerator<Wait> CoInitProperty()
    {
        if (LacksConsent)
        {
            Debugger.Log("CloudAnalyticsHelper.CoInitProperty : the terms are not agreed.");
            yield break;
        }

        // The host is made before the profile has checked the version, so even a check that is over waits a frame.
        yield return Wait.Frame;
        yield return Wait.Until(() => Platform.FinishedCheckFirebase);
        if (!Platform.CheckAndFixedFirebase)
        {
            Debugger.Log(Unusable);
            yield break;
        }

        Service.SetUserId(Profile.ADID);
        Service.SetUserProperty("iv", Profile.InstallVersion + Own.Prefix);
        Service.SetUserProperty("v", NativeInterface.GetBundleVersion() + Own.Prefix);
    }
}
