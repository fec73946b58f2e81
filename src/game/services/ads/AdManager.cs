/*
 * Creates the ad units and switches them on and off. OnCreate registers the manager in Context,
 * builds the configuration, initializes the ad service, creates the units and loads the video at
 * once. Run comes later: it settles which kinds are used and loads the interstitial and the
 * banner, which Stop destroys again. The three use flags carry that choice from CreateUnit through
 * Run to Stop.
 */
using MahjongCore;
using MahjongCore.Ads;
using MahjongCore.Diagnostics;
using static Pairlume.Runtime.Run;

/// <summary>Owns one ad unit of each kind. Only videos work without <see cref="Run"/>.</summary>
public sealed partial class AdManager(AdManager.Settings settings) : Component
{
    /// <summary>The run mode that uses every kind for which a unit is configured.</summary>
    public const int CONFIGURED_MODE = VIDEO_BIT | INTERSTITIAL_BIT | BANNER_BIT;

    const int VIDEO_BIT = 0x100, INTERSTITIAL_BIT = 0x10, BANNER_BIT = 0x1;

    Configuration? config;
    bool useVideo, useInterstitial, useBanner;

    public enum AdType { NONE, INTERSTITIAL, BANNER, VIDEO }

    public sealed record Settings(NetworkAdConfig AdConfig, InterstitialZone[] InterstitialZones);

    public static Configuration? Config => Context.AdManager?.config;

    public bool Running { get; private set; }

    public Video? VideoInst { get; private set; }

    public Banner? BannerInst { get; private set; }

    public Interstitial? InterstitialInst { get; private set; }

    /// <param name="m">Unless it is <see cref="CONFIGURED_MODE"/>, its bits say which kinds are used.</param>
    public void Run(int m)
    {
        Debugger.Log("AdManager.Run");
        // Leaving before Running is set keeps interstitials refused, while the video that OnCreate
        // loaded can still be shown.
        if (Profile.IsBigMouth)
        {
            Debugger.Log("AdManager.Run - Stop because user is BigMouth.");
            return;
        }

        if (Running)
        {
            Debugger.Log("AdManager.Run Already Running!!");
            return;
        }

        Running = true;
        Debugger.Log($"AdManager.Run - Mode : {m} Ads Type");
        // In the configured mode the flags stay as CreateUnit set them. Any other mode overwrites
        // them: 0x101 means video and banner without interstitial. A flag may be set for a kind
        // that has no unit, hence the null checks below.
        if (m != CONFIGURED_MODE)
            (useVideo, useInterstitial, useBanner) = (Has(VIDEO_BIT), Has(INTERSTITIAL_BIT), Has(BANNER_BIT));
        Debugger.Log($"AdManager.Run use Video : {useVideo}, Interstiial : {useInterstitial}, Banner : {useBanner}");

        // The video needs no start here because OnCreate has loaded it; it is only destroyed when
        // the mode leaves it out.
        if (!useVideo)
            VideoInst?.Destroy();
        if (useBanner && BannerInst is { } banner)
            RunBannerAds(banner);
        if (useInterstitial && InterstitialInst is { } interstitial)
            RunUnit(interstitial, "AdManager.RunInterstitialAds");

        bool Has(int bit) => (m & bit) != 0;
    }

    public void Stop()
    {
        Debugger.Log("AdManager.Stop");
        if (!Running)
        {
            Debugger.LogWarning("AdManager.Stop AdManager is not running..");
            return;
        }

        // From here on the gate refuses interstitials. The video unit is left alone, since it does
        // not depend on Running.
        Running = false;
        if (useBanner)
            BannerInst?.Destroy();
        if (useInterstitial)
            InterstitialInst?.Destroy();
    }

    public void SetAdsMuted(bool muted) => FindService<IAdService>()?.SetSound(muted ? 0 : 1, muted);

    protected override void OnCreate()
    {
        Context.AdManager = this;
        config = Configuration.GetConfig(settings.AdConfig, settings.InterstitialZones);
        // Without an ad service the manager is still registered and has its configuration, but no
        // units, so requests to show an ad are refused.
        if (FindService<IAdService>() is not { } service)
            return;

        service.Initialize(settings.AdConfig.appId);
        // Rows whose key is empty or "none" get no unit, and their kind's flag stays false.
        foreach (var unit in config.adUnits!.Where(unit => !unit.IsSkipped))
            CreateUnit(unit);
        if (VideoInst is not null)
            RunUnit(VideoInst, "AdManager.RunVideoAds");
    }

    static void RunUnit(AdUnit unit, string logLine)
    {
        Debugger.Log(logLine);
        // By default a unit that is loading, loaded or showing is not loadable, so it is not asked
        // to load a second time.
        if (unit.IsLoadable)
            unit.Load();
    }

    /// <summary>
    /// Sets a kind's flag and its unit together. A later row of the same kind takes the place of an
    /// earlier one, and a row of type NONE creates nothing.
    /// </summary>
    void CreateUnit(MobileAdConfig unit)
    {
        switch (unit.adType)
        {
            case AdType.INTERSTITIAL:
                (useInterstitial, InterstitialInst) = (true, Interstitial.Create(unit.primaryKey));
                break;
            case AdType.VIDEO:
                (useVideo, VideoInst) = (true, Video.Create(unit.adNetwork, unit.primaryKey));
                break;
            case AdType.BANNER:
                (useBanner, BannerInst) = (true, Banner.Create(unit.adNetwork, unit.primaryKey, bannerOnBottom: true));
                break;
        }
    }
}
