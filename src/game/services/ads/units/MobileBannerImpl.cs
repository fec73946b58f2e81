/*
 * Drives one banner of the ads service. Initialize makes it and registers this object as its
 * listener, Load asks for an ad, and the listener methods then set the status and report.
 * serviceAd is null before Initialize and after Destroy, and Load, Reload and Show then do no more
 * than log. visible holds what the game last asked for, so an ad that arrives while the banner
 * should be hidden is hidden again.
 */
using MahjongCore.Diagnostics;

namespace MahjongCore.Ads;

/// <summary>The ads service's banner. One that fails to load is not asked for again.</summary>
public sealed class MobileBannerImpl(string networkInConfig, string unitId, bool onBottom) : Banner, IAdListener
{
    readonly AdReporter report = new(AdManager.AdType.BANNER, networkInConfig, AdPlacements.Banner);
    IBannerAd? serviceAd;
    bool visible;

    public override bool IsLoadable => serviceAd is not null && base.IsLoadable;

    public override bool IsLoaded => serviceAd is not null && base.IsLoaded;

    public override bool IsVisible => serviceAd is not null && visible;

    public override void Initialize()
    {
        // A second call keeps the banner that is there and only sets the listener and the status
        // again.
        serviceAd ??= Run.Service<IAdService>().CreateBanner(onBottom);
        serviceAd.Listener = this;
        status = Status.None;
    }

    public override void Load(Action<bool>? onLoaded = null)
    {
        if (AdFor(nameof(Load)) is not { } ad)
            return;

        // A load without a callback keeps the earlier one, so the plain Load in Reload still
        // answers whoever asked first.
        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        status = Status.Loading;
        ad.Load(new AdRequest(unitId));
    }

    public override void Reload()
    {
        if (AdFor(nameof(Reload)) is null)
            return;

        // Destroy has to come first: it clears serviceAd, and Initialize makes a new banner only
        // when there is none. It also hides, so the new banner stays hidden until the next Show.
        Destroy();
        Initialize();
        Load();
    }

    public override void Show()
    {
        if (serviceAd is null)
            return;

        if (!visible)
            serviceAd.Show();
        (status, visible) = (Status.Show, true);
    }

    public override void Hide()
    {
        if (visible)
            serviceAd?.Hide();
        visible = false;
    }

    public override void Destroy()
    {
        Debugger.Log("MobileBannerImpl.Destroy");
        if (serviceAd is null)
            return;

        // Done while serviceAd is still set, and it resets visible, so that the next banner
        // doesn't count as shown.
        Hide();
        serviceAd.Listener = null;
        serviceAd.Destroy();
        (serviceAd, status) = (null, Status.Init);
    }

    public override int GetBannerHeightInPixel()
    {
        // Pixels are divided by the density, and a density under 1 counts as 1. A strip of 1080 by
        // 150 at density 3 becomes 360 by 50.
        var size = new Vector2(Display.Width, SmartBanner.HeightInPixels) / Math.Max(1, SmartBanner.Density);
        var height = NativeInterface.GetBannerHeightInPixel(size);
        Debugger.Log($"MobileBannerImpl.GetBannerHeightInPixel : {height}");
        return height;
    }

    void IAdListener.OnLoaded()
    {
        report.NoteSource(serviceAd);

        // A service may show a banner as soon as it has one.
        if (!visible)
            serviceAd?.Hide();
        admanagerCallback.OnAdLoad?.Invoke(true);
        status = Status.Loaded;
    }

    void IAdListener.OnFailedToLoad(string reason)
    {
        admanagerCallback.OnAdLoad?.Invoke(false);
        Debugger.Log($"MobileBannerImpl failed to load : {reason}");
    }

    void IAdListener.OnOpening() => report.Viewed(serviceAd);

    void IAdListener.OnClosed() => TaskManager.ExecuteOnMainThread(() => report.Closed(succeeded: true));

    void IAdListener.OnLeavingApplication()
    {
        report.Delayed(0);
        Platform.SetRecoverPoint(RecoverPoints.AdClick);
        report.Clicked(serviceAd);
    }

    IBannerAd? AdFor(string operation)
    {
        if (serviceAd is null)
            Debugger.Log($"MobileBannerImpl.{operation} : there is no banner.");
        return serviceAd;
    }
}
