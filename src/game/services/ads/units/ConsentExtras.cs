namespace MahjongCore.Ads;

static class ConsentExtras
{
    /// <summary>A request that carries the player's consent as it stands now.</summary>
    public static AdRequest RequestFor(string unitId) => new(unitId, new Dictionary<string, string>
    {
        [IAdService.NonPersonalisedExtra] = Platform.IsEU() && !Platform.IsTargetingAdsAgreed ? "1" : "0",
    });
}
