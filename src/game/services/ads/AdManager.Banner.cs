/*
 * Passes banner requests on to the one banner unit, and loads and shows it when Run finds banners
 * in use. Without a unit the requests do nothing and the banner counts as not visible.
 */
using MahjongCore;
using MahjongCore.Ads;
using MahjongCore.Diagnostics;

public sealed partial class AdManager
{
    public static int GetBannerHeightInPixel() => SmartBanner.HeightInPixels;

    public static bool IsBannerVisible() => Context.AdManager?.BannerInst is { IsVisible: true };

    public void ShowBanner() => BannerFor(nameof(ShowBanner))?.Show();

    public void HideBanner() => BannerFor(nameof(HideBanner))?.Hide();

    public void BannerReload() => BannerInst?.Reload();

    static void RunBannerAds(Banner banner)
    {
        Debugger.Log("AdManager.RunBannerAds");
        banner.Initialize();
        if (!banner.IsLoadable)
            return;

        // The unit keeps this callback for later loads, so a load that succeeds after a failed one
        // still shows the banner.
        banner.Load(loaded =>
        {
            if (loaded)
                banner.Show();
        });
    }

    Banner? BannerFor(string operation)
    {
        if (BannerInst is null)
            Debugger.Log($"AdManager.{operation} : Banner Instance is null");
        return BannerInst;
    }
}
