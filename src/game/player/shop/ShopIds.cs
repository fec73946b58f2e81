/// <summary>The ids of the shop catalogue's rows.</summary>
public static class ShopIds
{
    public const string Coins200 = "coins_200";
    public const string Coins625 = "coins_625";
    public const string Coins1350 = "coins_1350";
    public const string Coins2900 = "coins_2900";
    public const string Coins7750 = "coins_7750";
    public const string AdFree = Items.AdFree;
    public const string MaxHeart = Items.MaxHeart;
    public const string BeansPack = "beanspack";
    public const string JourneyPack = "journeypack";
    public const string StarterPack = Items.StarterPack;
    public const string WeekendPack = "weekendpack";

    // A bundle's row grants the wallet item of the same id, and its packages.
    public const string PackageBundle = "packagebundle";
    public const string PackageBundle2 = "packagebundle2";
    public const string WeekendBundle = "weekendbundle";
    public const string WeekendBundle2 = "weekendbundle2";
}
