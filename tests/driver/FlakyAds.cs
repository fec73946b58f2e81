/*
 * Wraps another ad service, so that tests can read what was requested and switch failures on. Each
 * ad handed out keeps a reference to the service and reads its flags at every load or show, so a
 * switch also affects ads created earlier.
 */
namespace Pairlume.Tests;

/// <summary>The real ads, with their requests noted and a way to make them fail.</summary>
sealed class FlakyAds(IAdService real) : IAdService
{
    public const string Breakage = "The ad is broken.";

    public bool IsDown { get; set; }

    /// <summary>An ad that is to be shown throws instead.</summary>
    public bool IsBroken { get; set; }

    public List<AdRequest> Requests { get; } = [];

    /// <summary>The newest interstitial.</summary>
    public IAd Interstitial { get; private set; } = null!;

    public string Network => real.Network;

    /// <summary>
    /// Wrapped on the first read and then kept.
    /// </summary>
    public IAd RewardedVideo => field ??= new Ad(this, real.RewardedVideo);

    public void Initialize(string appId) => real.Initialize(appId);

    public void SetSound(float volume, bool muted) => real.SetSound(volume, muted);

    public IBannerAd CreateBanner(bool onBottom) => new Ad(this, real.CreateBanner(onBottom));

    public IAd CreateInterstitial() => Interstitial = new Ad(this, real.CreateInterstitial());

    sealed class Ad(FlakyAds network, IAd real) : IBannerAd
    {
        public IAdListener? Listener { get => real.Listener; set => real.Listener = value; }

        public bool IsReady => real.IsReady;

        public string? AdapterName => real.AdapterName;

        public void Load(AdRequest request)
        {
            // Noted before the check, so failed loads are listed too.
            network.Requests.Add(request);
            // While down, the real ad is not asked; the failure comes a frame later, to whichever
            // listener is set by then.
            if (network.IsDown)
                TaskManager.DoNextFrame(() => Listener?.OnFailedToLoad("no fill"));
            else
                real.Load(request);
        }

        public void Show()
        {
            if (network.IsBroken)
                throw new InvalidOperationException(Breakage);
            real.Show();
        }

        /// <summary>
        /// The cast throws unless the real ad is a banner.
        /// </summary>
        public void Hide() => ((IBannerAd)real).Hide();

        public void Destroy() => real.Destroy();
    }
}
