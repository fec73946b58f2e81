namespace MahjongCore;

/// <summary>The template of the persistent object that carries the services, with the settings of each.</summary>
public sealed record ServiceHost(
    PlatformContext.Settings Platform,
    SocialPlatformContext.Settings Games,
    AdManager.Settings Ads,
    AttributionObject.Settings Attribution)
{
    /// <summary>The services are created in this order.</summary>
    public SceneObject Build() => new SceneObject("MahjongManager") { IsKept = true }.With(
    [
        new PlatformContext(Platform),
        new IAPConfig(),
        new SocialPlatformContext(Games),
        new AdManager(Ads),
        new LoggingSystem(),
        new CloudAnalyticsHelper(),
        new AttributionObject(Attribution),
        new CoinManager(),
        new HeartManager(),
        new GiftManager(),
    ]);
}
