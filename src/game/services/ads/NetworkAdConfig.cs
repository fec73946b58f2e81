namespace MahjongCore.Ads;

/// <summary>An ads setup. Every unit takes its network.</summary>
public sealed record NetworkAdConfig(string network, string appId)
{
    public MobileAdConfig[] units { get; set; } = [];
}

/// <summary>One ad unit of a setup.</summary>
/// <param name="primaryKey">The unit's id at the ads service.</param>
public sealed record MobileAdConfig(AdManager.AdType adType, string primaryKey)
{
    public string adNetwork { get; set; } = "";

    public string[] placementID { get; set; } = [];

    public bool IsSkipped => primaryKey.Length == 0 || primaryKey.Equals("none", StringComparison.OrdinalIgnoreCase);
}
