/*
 * Passes the banner type to the ad unit base and declares what a banner has to do. Create hands
 * back a MobileBannerImpl whichever network is configured; the network name goes along with it and
 * into the log.
 */
using MahjongCore.Diagnostics;

namespace MahjongCore.Ads;

/// <summary>The strip along the window's edge.</summary>
public abstract class Banner() : AdUnit(AdManager.AdType.BANNER)
{
    public abstract bool IsVisible { get; }

    /// <param name="stype">The configured network.</param>
    public static Banner Create(string stype, string unitId, bool bannerOnBottom)
    {
        Debugger.Log($"Banner.Create : {stype}");
        return new MobileBannerImpl(stype, unitId, bannerOnBottom);
    }

    public abstract void Reload();

    public abstract void Show();

    public abstract void Hide();

    public abstract int GetBannerHeightInPixel();
}
