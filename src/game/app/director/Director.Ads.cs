using MahjongCore;

public sealed partial class Director
{
    protected override void OnEnable() => Wallet.itemChangedCallback += OnMsgItemChange;

    protected override void OnDisable() => Wallet.itemChangedCallback -= OnMsgItemChange;

    static void SetUpAds()
    {
        if (ViredEzid.IsRich)
        {
            StopAds();
            return;
        }

        Context.AdManager?.Run(AdManager.CONFIGURED_MODE);
        BannerAnchor.BannerActive = true;
    }

    internal static void StopAds()
    {
        // This comes with every change of an ad-free player's wallet, and a stopped manager warns of another stop.
        if (Context.AdManager is { Running: true } ads)
            ads.Stop();
        BannerAnchor.BannerActive = false;
    }

    void OnMsgItemChange(InventoryItem item, int count)
    {
        if (ViredEzid.IsRich)
            StopAds();
    }
}
