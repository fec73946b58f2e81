/*
 * Holds the live item counts: entries made from the catalogue at first, then one more whenever a
 * gain names an id that has none. Lookups pass through the inventory property, which logs an error
 * until Load has run but hands out the list all the same. Gains, spends and refunds change an
 * entry, then fire the item-changed event on Wallet; gains and spends are reported to analytics
 * after that, with the new count. None of them saves, so the caller does that once its changes are
 * done.
 */
using MahjongCore.Diagnostics;

/// <summary>The items behind <see cref="Wallet"/>: the catalogue's first, then others as they appeared.</summary>
public sealed partial class WalletInstance(IAPConfig config)
{
    readonly List<InventoryItem> items = [.. config.inventoryItems.Select(row => row.ToEntry())];

    public IReadOnlyList<InventoryItem> inventory
    {
        get
        {
            if (!loaded)
                Debugger.LogError("Accessing Unloaded Wallet");
            return items;
        }
    }

    public bool hasNonConsumable => items.Exists(static item => item is { consumable: false, count: > 0 });

    public InventoryItem? Get(string id)
    {
        var all = inventory;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].id == id)
                return all[i];
        }

        return null;
    }

    public int GetItemCount(string id) => Get(id)?.count ?? 0;

    public void Gain(string inventoryItemId, int count, string? where)
    {
        Debugger.Log($"wallet.Gain : {inventoryItemId}  count:{count}");
        var item = Get(inventoryItemId) ?? AddEntry(inventoryItemId);
        item.Add(count);
        Wallet.FireItemChangedEvent(item, count);
        ReportGain(item, count, where, isBought: where == Wallet.Bought);
    }

    public void Gain(ShopItem newItem, string? where)
    {
        Debugger.Log($"wallet.Gain : {newItem.id}");
        foreach (var reward in newItem.rewards)
        {
            var item = Get(reward.itemId) ?? AddEntry(reward.itemId);
            // An infinite reward's count is a marker and not an amount, so it replaces what is
            // held; adding it would only shift the number.
            if (reward.IsInfinite)
                item.count = reward.count;
            else
                item.Add(reward.count);
            Wallet.FireItemChangedEvent(item, reward.count);
            ReportGain(item, reward.count, where, isBought: where is Wallet.Bought or Wallet.Recovered);
        }
    }

    /// <summary>False when none is held. Spending more than is held empties the item: test first.</summary>
    public bool Use(string id, int count, string? where)
    {
        var item = Get(id);
        if (item is null)
            Debugger.LogError($"Wallet Error : Use of non-existing item [{id}]");
        // An empty item is refused quietly, while an id without an entry has also logged an error
        // above.
        if (item is null or { count: 0 })
            return false;
        // An infinite item is never used up: the spend succeeds with no change, no event and no
        // report.
        if (item.IsInfinite)
            return true;

        item.Add(-(long)count);
        Wallet.FireItemChangedEvent(item, -count);
        LoggingSystem.logItemUse(id, count, item.count, where);
        return true;
    }

    public void Refund(ShopItem newItem)
    {
        Debugger.Log($"wallet.Refund : {newItem.id}");
        foreach (var reward in newItem.rewards)
        {
            if (Get(reward.itemId) is not { } item)
                continue;

            // An infinite reward cannot be subtracted, so the item falls back to the catalogue's
            // starting count. Without a catalogue row its count stays as it is.
            if (!reward.IsInfinite)
                item.Add(-reward.count);
            else if (config.GetInventoryItemByID(item.id) is { } row)
                item.count = row.count;
            Wallet.FireItemChangedEvent(item, -reward.count);
        }
    }

    static void ReportGain(InventoryItem item, int count, string? where, bool isBought)
    {
        if (isBought)
            LoggingSystem.logItemBuy(item.id, count, item.count, where);
        else if (where != Wallet.Restored)
            LoggingSystem.logItemEarn(item.id, count, item.count, where);
    }

    InventoryItem AddEntry(string id)
    {
        // An id that the catalogue lacks gets a bare entry, so the gain still has something to add
        // to. Being in the list, the entry is written by the next Save.
        var item = config.GetInventoryItemByID(id)?.ToEntry() ?? new InventoryItem { id = id };
        items.Add(item);
        return item;
    }
}
