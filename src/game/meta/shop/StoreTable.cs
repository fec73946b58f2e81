/// <summary>What the shop's three tabs offer.</summary>
public sealed record StoreTable(StoreRow[] Coins, StoreRow[] Hearts, StoreRow[] Packs)
{
    public StoreRow[][] Tabs => [Coins, Hearts, Packs];

    public static StoreTable Load() => Resources.Require("Config/Store", GameContent.Tables.StoreTable);
}

/// <param name="Id">For an <see cref="StoreItem.Type.IAP"/> row, that of its item in the shop catalogue.</param>
/// <param name="Price">In coins.</param>
/// <param name="UnlimitedHours">Unlimited hearts that the row gives, besides any item.</param>
/// <param name="IsPack">A tall card that lists its contents.</param>
public sealed record StoreRow(
    string Id,
    StoreItem.Type Type,
    string Icon,
    string Title,
    string? Caption = null,
    string? Tag = null,
    int Price = 0,
    int UnlimitedHours = 0,
    bool IsPack = false)
{
    public const string HeartRefill = "heart_refill";

    public TimeSpan Unlimited => TimeSpan.FromHours(UnlimitedHours);
}
