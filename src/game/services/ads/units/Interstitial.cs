namespace MahjongCore.Ads;

/// <summary>The full-screen ad between two screens.</summary>
public abstract class Interstitial() : AdUnit(AdManager.AdType.INTERSTITIAL)
{
    public static Interstitial Create(string unitId) => new MobileInterstitialImpl(unitId);

    /// <param name="onClosed">Told whether the player followed the ad.</param>
    public abstract void Show(string zone, Action? onShown, Action<bool>? onClosed);
}
