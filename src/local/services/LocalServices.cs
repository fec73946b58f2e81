namespace Pairlume.Local;

/// <summary>The outside services as they work on one computer, for one run on a data folder.</summary>
public sealed class LocalServices : IDisposable
{
    readonly AnalyticsFile analytics;

    /// <param name="log">By default, the folder's.</param>
    public LocalServices(DataFolder folder, TimeProvider clock, ILogWriter? log = null)
    {
        log ??= folder.Log;
        var settings = new PlayerSettings(folder.Root, log);
        var network = new LocalSocialNetwork(folder.Root, settings, log);
        analytics = new AnalyticsFile(folder.Root);
        Notifications = new LocalNotifications(folder.Root, clock, log);
        All =
        [
            analytics,
            new LocalCloudPlatform(analytics),
            new LocalAnalytics(analytics),
            new LocalAttribution(analytics),
            new HouseAds(),
            new PushInbox(folder.Root, clock, log),
            network,
            new LocalCloudSignIn(network),
            new CloudFolder(settings),
            new LocalGamesServices(folder.Root, settings, log),
            Notifications,
            new AppFiles(folder.Root),
        ];
    }

    /// <summary>For <see cref="RunSetup.Services"/>.</summary>
    public IReadOnlyList<object> All { get; }

    /// <summary>The host shows them as they fall due.</summary>
    public LocalNotifications Notifications { get; }

    public void Dispose() => analytics.Dispose();
}
