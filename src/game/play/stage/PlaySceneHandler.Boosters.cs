using MahjongCore;

// From a tap on a booster to its use, out of the wallet or for coins. One that the board refuses costs nothing.
public sealed partial class PlaySceneHandler
{
    const int PriceStep = 10, PriceSteps = 4;

    /// <summary>In coins. Each one bought during a stage makes the next dearer, up to a limit.</summary>
    public int GetItemPrice(string itemName) => itemName switch
    {
        Boosters.HINT => 15,
        Boosters.SHUFFLE => 60 + Surcharge(Game.ShuffleUsed),
        Boosters.BOMB => 70 + Surcharge(Game.BombUsed),
        Boosters.TIMER => 60 + Surcharge(Game.TimerUsed),
        _ => 0,
    };

    public void OnClickHint(PlayItem item) => ProcessClickItem(item, controller.Hint);

    public void OnClickShuffle(PlayItem item) => ProcessClickItem(item, controller.Shuffle);

    public void OnClickBomb(PlayItem item) => ProcessClickItem(item, controller.Bomb);

    public void OnClickTime(PlayItem item) => ProcessClickItem(item, controller.AddExtraTime);

    static int Surcharge(int bought) => PriceStep * Math.Min(bought, PriceSteps);

    static void TakeFromWallet(string booster)
    {
        Wallet.Use(booster, 1);
        Wallet.Save();
    }

    /// <param name="use">Told whether the booster was bought just now.</param>
    void ProcessClickItem(PlayItem item, Action<bool> use)
    {
        if (!IsInPlay || TutorialManager.IsTeaching || !item.IsUnlocked || !controller.Accepts(item.Id))
            return;

        if (Wallet.GetItemCount(item.Id) > 0)
            UseOwned(item, use);
        else
            OfferToBuy(item.Id, use);
    }

    static void UseOwned(PlayItem item, Action<bool> use)
    {
        UIController.PlayTakenSound(item.Id);
        item.PlaySelectParticle();
        TakeFromWallet(item.Id);
        LoggingSystem.logEvent(AnalyticsEvents.GetItem, "purchaseItemPopup", item.Id);
        use(false);
    }

    void OfferToBuy(string booster, Action<bool> use)
    {
        var price = GetItemPrice(booster);
        PauseGame();
        Scene.ShowPopup(Screens.PurchaseItemPopup, new object[] { booster, price }, answer =>
        {
            ResumeGame();
            if (answer is not true || !controller.Accepts(booster))
                return;

            CoinManager.Use(price, $"Play_{booster}");
            UIController.PlayTakenSound(booster);
            use(true);
        });
    }
}
