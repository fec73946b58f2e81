/*
 * Loads both catalogues as the component is made, then publishes itself in Context.Config and
 * loads the wallet in OnCreate. The lookups search the arrays from the start and give null when no
 * row matches.
 */
using MahjongCore;

/// <summary>Holds the inventory and shop catalogues, builds the wallet, and saves it as the player leaves.</summary>
public sealed class IAPConfig : Component
{
    public const string InventoryPath = "Config/Inventory";
    public const string ShopPath = "Config/Shop";

    public InventoryItem[] inventoryItems { get; } =
        Resources.Require(InventoryPath, GameContent.Tables.InventoryItemArray);

    /// <summary>
    /// The lookups hand out these very rows, so when ViredEzid.DisableShopItemByPriceID clears
    /// enabled on one, it is off sale for later lookups too.
    /// </summary>
    public ShopItem[] shopItems { get; } = Resources.Require(ShopPath, GameContent.Tables.ShopItemArray);

    public PlatformContext.StoreType storeType => Context.Platform?.storeType ?? default;

    public ShopItem? GetShopItemByID(string id) => Array.Find(shopItems, row => row.id == id);

    public ShopItem? GetShopItemByPriceID(string productId) => Array.Find(shopItems, row => row.productId == productId);

    public InventoryItem? GetInventoryItemByID(string id) => Array.Find(inventoryItems, row => row.id == id);

    protected override void OnCreate()
    {
        Context.Config = this;
        (Wallet.current = new WalletInstance(this)).Load();
    }

    protected override void OnAppPause(bool paused)
    {
        // Only going into a pause saves, not coming back from it.
        if (paused)
            SaveWallet();
    }

    protected override void OnAppQuit() => SaveWallet();

    static void SaveWallet()
    {
        if (Wallet.IsValid)
            Wallet.Save();
    }
}
