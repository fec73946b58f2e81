using MahjongCore.Diagnostics;

/// <summary>Every countable thing that the player owns. Whoever changes a count calls <see cref="Save"/>.</summary>
public static class Wallet
{
    /// <summary>The sources that analytics does not report as earnings.</summary>
    public const string Bought = "iap", Recovered = "recovery", Restored = "restore";

    sealed class State
    {
        public WalletInstance? Current;
        public Action<InventoryItem, int>? ItemChanged;
        public Action? LoadingDone;
    }

    static State Own => Run.State<State>();

    /// <summary>Gives the item and the amount that was asked for, negative for a spend.</summary>
    public static event Action<InventoryItem, int>? itemChangedCallback
    {
        add => Own.ItemChanged += value;
        remove => Own.ItemChanged -= value;
    }

    public static event Action? loadingDoneCallback
    {
        add => Own.LoadingDone += value;
        remove => Own.LoadingDone -= value;
    }

    public static WalletInstance? current
    {
        get
        {
            if (Own.Current is null)
                Debugger.LogError("Wallet.current is null");
            return Own.Current;
        }
        set
        {
            if (IsValid)
                Save();
            Own.Current = value;
        }
    }

    public static bool IsValid => Own.Current is { loaded: true };

    public static IReadOnlyList<InventoryItem> inventory => current?.inventory ?? [];

    public static bool hasNonConsumable => current is { hasNonConsumable: true };

    public static InventoryItem? Get(string id) => current?.Get(id);

    public static int GetItemCount(string id) => current?.GetItemCount(id) ?? 0;

    public static void Gain(string inventoryItemId, int count, string? where = null) =>
        current?.Gain(inventoryItemId, count, where);

    public static void Gain(ShopItem newItem, string? where = null) => current?.Gain(newItem, where);

    /// <inheritdoc cref="WalletInstance.Use"/>
    public static bool Use(string id, int count, string? where = null) => current?.Use(id, count, where) ?? false;

    public static void Refund(ShopItem newItem) => current?.Refund(newItem);

    public static bool Save() => current?.Save() ?? false;

    public static void MigrationFromBalanceToInventory(string inventoryItemId) =>
        current?.MigrationFromBalanceToInventory(inventoryItemId);

    public static void FireItemChangedEvent(InventoryItem item, int count)
    {
        if (current is null)
            return;

        // A listener that throws must not come between a change and its save.
        foreach (var listener in Delegate.EnumerateInvocationList(Own.ItemChanged))
            Log.Guard(() => listener(item, count));
    }

    public static void FireLoadingDoneEvent()
    {
        if (current is not null)
            Log.Guard(Own.LoadingDone);
    }
}
