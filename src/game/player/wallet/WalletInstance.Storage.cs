using MahjongCore.Diagnostics;

public sealed partial class WalletInstance
{
    public const string InventoryKey = "wallet_inventory";

    /// <summary>Where earlier versions kept the coins.</summary>
    public const string BalanceKey = "wallet_balance";

    public bool loaded { get; private set; }

    /// <summary>An item of which nothing readable is saved keeps the catalogue's count.</summary>
    public bool Load()
    {
        loaded = true;
        // A fresh install has saved no wallet yet: only a damaged one is worth a warning.
        var saved = new List<(string Id, int Count)>();
        if (Prefs.Has(InventoryKey) && !WalletText.TryRead(Prefs.GetString(InventoryKey), out saved))
            Debugger.LogWarning($"Error loading {InventoryKey}");
        else if (Prefs.Has(InventoryKey) && items.ExceptBy(saved.Select(pair => pair.Id), item => item.id).ToList() is [_, ..] missing)
            Debugger.LogWarning($"{InventoryKey} lacks {string.Join(", ", missing.Select(item => item.id))}; they keep their first counts.");
        foreach (var (id, count) in saved)
            Restore(id, count);
        Wallet.FireLoadingDoneEvent();
        return loaded;
    }

    public bool Save()
    {
        if (!loaded)
        {
            Debugger.LogError("Can't Save non initialized Wallet");
            return false;
        }

        Prefs.SetString(InventoryKey, WalletText.Write(items));
        Prefs.Flush();
        return true;
    }

    public void MigrationFromBalanceToInventory(string inventoryItemId)
    {
        if (Get(inventoryItemId) is not { } item)
            return;

        if (item.count == 0)
            item.count = Prefs.GetInt(BalanceKey);
        else
            Debugger.Log(
                $"MigrationFromBalanceToInventory : inventoryItemId Already exist _ now count is : {item.count}");
    }

    void Restore(string id, int count)
    {
        if (Get(id) is not { } item)
        {
            Debugger.LogWarning($"Wallet.Load ItemID Not Found : {id}");
            return;
        }

        // No shipped item is infinite, and a negative count would make one so for good.
        if (count < 0)
        {
            Debugger.LogWarning($"{InventoryKey} holds {count} of {id}; it is read as 0.");
            count = 0;
        }

        item.count = count;
        Wallet.FireItemChangedEvent(item, count);
    }
}
