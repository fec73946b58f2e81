namespace MahjongCore;

public static partial class Platform
{
    sealed class Readiness
    {
        public volatile bool IsUsable, IsChecked;
    }

    /// <summary>The dependency check found the cloud services usable.</summary>
    public static bool CheckAndFixedFirebase { get => Cloud.IsUsable; set => Cloud.IsUsable = value; }

    /// <summary>The dependency check is over, whatever it found.</summary>
    public static bool FinishedCheckFirebase { get => Cloud.IsChecked; set => Cloud.IsChecked = value; }

    static Readiness Cloud => Run.State<Readiness>();

    public static void OnFIRTokenReceived(object? sender, string token)
    {
        Log.Info("A push token was received.");
        LoggingSystem.logEvent(AnalyticsEvents.DeviceToken, token);
    }

    public static void ReleaseCloud()
    {
        if (!CheckAndFixedFirebase)
            return;

        Run.FindService<IPushMessaging>()?.TokenReceived -= OnFIRTokenReceived;
        Run.FindService<ICloudPlatform>()?.Release();
    }

    static void CheckCloud()
    {
        if (Run.FindService<ICloudPlatform>() is { } cloud)
            cloud.CheckDependencies(OnCloudChecked);
        else
            OnCloudChecked(isAvailable: false);
    }

    static void OnCloudChecked(bool isAvailable)
    {
        // Before subscribing, or a token that the service has at hand would be reported too early and lost.
        CheckAndFixedFirebase = isAvailable;
        if (isAvailable)
        {
            if (IsEU())
                Run.Service<IAnalytics>().IsCollecting = IsTOSAgreed;
            Run.FindService<IPushMessaging>()?.TokenReceived += OnFIRTokenReceived;
        }

        FinishedCheckFirebase = true;
    }
}
