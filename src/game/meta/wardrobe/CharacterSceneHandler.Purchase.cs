public sealed partial class CharacterSceneHandler
{
    /// <summary>While this preference is not 0, the quests hear of no purchase.</summary>
    const string QuestMutedKey = "Q_PurchaseCloth";

    sealed class Listeners
    {
        public Action? PurchaseCloth;
    }

    /// <summary>
    /// Subscribing, unsubscribing and Buy all go through this one object.
    /// </summary>
    static Listeners Own => Run.State<Listeners>();

    /// <summary>A costume was bought with coins.</summary>
    public static event Action? onPurchaseCloth
    {
        add => Own.PurchaseCloth += value;
        remove => Own.PurchaseCloth -= value;
    }

    public void OnClickPurchaseBtn()
    {
        // Stops when nothing is selected, and also when the costume is already owned, so a second
        // press after a purchase takes no more coins.
        if (selectedItem is not { IsOwned: false } cell)
            return;

        if (CoinManager.HasEnoughCoin(cell.Data.price))
            Buy(cell);
        else if (AcceptPress())
            Scene.ShowPopup(Screens.StorePopup);
    }

    void Buy(CharacterItem cell)
    {
        // Stays open until the method ends, so the payment, the ownership and the outfit that Wear
        // saves fall into one transaction.
        using var together = Prefs.Transaction();
        SoundHelper.Play(Sounds.Iap);
        CoinManager.Use(cell.Data.price, $"Character_{cell.Name}");
        if (Prefs.GetInt(QuestMutedKey) == 0)
            Log.Guard(Own.PurchaseCloth);
        // Must precede SetItemState, which reads it to remove the price. The purchase event above
        // is raised while the costume still counts as not owned.
        cell.Data.record.isCollected = true;
        cell.Data.SaveContext();

        EndSelection();
        cell.SetItemState();
        Wear(cell, MascotStates.Hooray);
        purchaseEffect.Play();
    }
}
