/// <summary>The ids of wallet items. Those of the boosters are in <see cref="MahjongCore.Boosters"/>.</summary>
public static class Items
{
    public const string Coin = "coin";
    public const string Heart = "heart";
    public const string MaxHeart = "maxheart";
    public const string AdFree = "adfree";
    public const string StarterPack = "starterpack";

    /// <summary>Holding this item opens the package of that id.</summary>
    public static string Package(string packageId) => $"package_{packageId}";

    /// <summary>One of the packages that a bundle consists of.</summary>
    public static string BundlePackage(string name) => $"{name}_package";
}
