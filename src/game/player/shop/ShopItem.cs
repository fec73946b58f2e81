using MahjongCore.Diagnostics;

public enum ItemType { Cash2Item, Action2Item }

public enum PriceType { Cash, Action }

/// <summary>One row of the shop catalogue.</summary>
public sealed partial class ShopItem
{
    public string id = "";
    public ItemType type;
    public string name = "";
    public string description = "";
    public bool enabled = true;
    public Package[] rewards = [];

    /// <summary>The price as it is shown.</summary>
    public string price = "";

    public string serverPrice = "";

    /// <summary>The store's id of the row; for an action row, "button@object.message".</summary>
    public string productId = "";

    public bool IsInfinite => FirstReward is { IsInfinite: true };

    public bool IsSellable =>
        enabled && FirstReward?.GetItem() is null or ({ IsInfinite: false } and ({ consumable: true } or { count: 0 }));

    Package? FirstReward
    {
        get
        {
            if (rewards is [var first, ..])
                return first;

            Debugger.LogError($"ShopItem \"{id}\" rewards is not set");
            return null;
        }
    }

    /// <summary>One reward: so many of a wallet item.</summary>
    public sealed record Package(string itemId, int count)
    {
        public bool IsInfinite => InventoryItem.MeansInfinite(count);

        public InventoryItem? GetItem() => Wallet.Get(itemId);
    }
}
