using MahjongCore;

public sealed partial class Director
{
    /// <summary>The seconds for which a new player meets no interstitial.</summary>
    const float FirstRunRespite = 300;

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
        if (Platform.Info is { isFirstRun: true })
            Context.AdManager?.SkipInterstitial(FirstRunRespite);
    }

    internal static void StopAds()
    {
        Context.AdManager?.Stop();
        BannerAnchor.BannerActive = false;
    }

    void OnMsgItemChange(InventoryItem item, int count)
    {
        if (ViredEzid.IsRich && Context.AdManager is { Running: true })
            StopAds();
    }
}
