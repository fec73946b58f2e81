namespace MahjongCore.Ads;

/// <summary>Tells analytics and attribution of each step in the life of a unit's ads.</summary>
/// <param name="networkInConfig">Null stands for the service's own.</param>
sealed class AdReporter(AdManager.AdType type, string? networkInConfig, string targetZone = "")
{
    // One value for all three kinds, spelt as the attribution reports have it.
    const string RevenueType = "Interstatial";

    string? networkAdapterName;
    double showInvokeTime;

    public void NoteSource(IAd? ad) => networkAdapterName =
        networkInConfig is null || networkInConfig == Run.Service<IAdService>().Network
            ? ad?.AdapterName ?? "unknown"
            : networkInConfig;

    public void Loaded(IAd? ad)
    {
        NoteSource(ad);
        Impression("loaded", zone: "");
    }

    public void AskedToShow(string zone)
    {
        (targetZone, showInvokeTime) = (zone, Clock.RealTime);
        Impression("chance", zone);
    }

    public void Opened(IAd? ad)
    {
        Delayed((float)(Clock.RealTime - showInvokeTime));
        Viewed(ad);
    }

    public void Delayed(float seconds) => Impression("delay", targetZone, seconds);

    public void Closed(bool succeeded) => Impression(succeeded ? "success" : "fail", targetZone);

    public void Viewed(IAd? ad) => Attribute(IAttribution.AdViewKey, ad);

    public void Clicked(IAd? ad) => Attribute(IAttribution.AdClickKey, ad);

    static void Attribute(string key, IAd? ad) => Run.FindService<IAttribution>()?.TrackEvent(
        IAttribution.RevenueEvent, [new(key, $"{ad}"), new(IAttribution.AdTypeKey, RevenueType)]);

    void Impression(string step, string zone, params ReadOnlySpan<object?> further) =>
        LoggingSystem.logEvent(AnalyticsEvents.Impression, [step, zone, networkAdapterName, type, .. further]);
}
