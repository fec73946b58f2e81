namespace Pairlume.Local;

/// <summary>The outside services as they work on one computer, for one run on a data folder.</summary>
public sealed class LocalServices : IDisposable
{
    readonly AnalyticsFile analytics;

    /// <param name="log">By default, the folder's.</param>
    public LocalServices(DataFolder folder, TimeProvider clock, ILogWriter? log = null)
    {
        analytics = new AnalyticsFile(folder.Root);
        All =
        [
            analytics,
            new LocalCloudPlatform(analytics),
            new LocalAnalytics(analytics),
            new LocalAttribution(analytics),
            new HouseAds(),
            new PushInbox(folder.Root, clock, log ?? folder.Log),
            new AppFiles(folder.Root),
        ];
    }

    /// <summary>For <see cref="RunSetup.Services"/>.</summary>
    public IReadOnlyList<object> All { get; }

    public void Dispose() => analytics.Dispose();
}
