namespace Pairlume.Local;

/// <summary>The ads service of the desktop: the game's own cards, each with the mascot and a playing tip.</summary>
public sealed class HouseAds : IAdService
{
    public const string Name = "House";

    public string Network => Name;

    public IAd RewardedVideo { get; } = new HouseAd(VideoCard.Build);

    public void Initialize(string appId)
    {
        // The cards are content: there is no account to sign in to.
    }

    public void SetSound(float volume, bool muted)
    {
        // The cards are silent.
    }

    public IBannerAd CreateBanner(bool onBottom) => new HouseAd(_ => BannerCard.Build(onBottom));

    public IAd CreateInterstitial() => new HouseAd(TipCard.Build);
}
