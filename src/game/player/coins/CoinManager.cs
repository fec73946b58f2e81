/// <summary>The player's coins, which are a wallet item. Every change is saved at once.</summary>
public sealed class CoinManager : SingletonComponent<CoinManager>
{
    /// <summary>The source of what is won in play: level gifts, daily rewards, the wheel.</summary>
    public const string FromGame = "game";

    sealed class Listeners
    {
        public Action? UpdateCoin;
    }

    static Listeners Own => Run.State<Listeners>();

    /// <summary>The balance may have changed, whether through this class or through the wallet.</summary>
    public static event Action? onUpdateCoin
    {
        add => Own.UpdateCoin += value;
        remove => Own.UpdateCoin -= value;
    }

    public static int Amount() => Wallet.GetItemCount(Items.Coin);

    public static bool HasEnoughCoin(int amount) => Amount() >= amount;

    /// <param name="where">The source, for analytics; an empty one sends no coin event.</param>
    public static void Add(int amount, string? where)
    {
        Wallet.Gain(Items.Coin, Math.Max(0, amount));
        Settle(AnalyticsEvents.CoinsAdded, amount, where);
    }

    /// <summary>Never refuses, and stops at 0: ask <see cref="HasEnoughCoin"/> first.</summary>
    public static void Use(int amount, string? where)
    {
        Wallet.Use(Items.Coin, Math.Max(0, amount));
        Settle(AnalyticsEvents.CoinsSpent, amount, where);
    }

    public bool HasCoin(int amount) => HasEnoughCoin(amount);

    protected override void OnStart() => Wallet.itemChangedCallback += OnItemChanged;

    protected override void OnDestroy() => Wallet.itemChangedCallback -= OnItemChanged;

    static void Settle(string eventName, int amount, string? where)
    {
        Wallet.Save();
        if (amount > 0 && where != "")
            LoggingSystem.logEvent(eventName, "Coin", amount, where);
        Log.Guard(Own.UpdateCoin);
    }

    void OnItemChanged(InventoryItem item, int count)
    {
        if (item.id == Items.Coin)
            Own.UpdateCoin?.Invoke();
    }
}
