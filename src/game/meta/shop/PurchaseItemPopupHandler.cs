/*
 * Shows a booster's picture, name, effect and price, and closes with true or false for the opener
 * to act on. OnEnterPopup stores the price, which a tap on the buy button later compares with the
 * player's coins. Too few coins open the store on top and leave this popup unanswered. The
 * template below builds the view and fills the handler's picture and labels.
 */
using MahjongCore;

/// <summary>
/// Offers one booster during a stage. It answers true for a player who can pay; the opener takes the coins.
/// </summary>
public sealed class PurchaseItemPopupHandler : PopupHandler
{
    public Picture itemImage = null!;
    public Label titleText = null!, itemDescText = null!, itemPriceText = null!;

    int itemPrice;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        // Needs an array that starts with a string and an int; further values are ignored. Any
        // other param leaves the price and the view as they were.
        if (param is not object[] values || values is not [string itemName, int price, ..])
            return;

        itemPrice = price;
        itemImage.SpriteName = PrizeSprites.Item(itemName);
        itemPriceText.Text = price.Plain();
        (titleText.Text, itemDescText.Text) = itemName switch
        {
            Boosters.HINT => ("Hint", "It shows a pair of tiles!"),
            Boosters.SHUFFLE => ("Shuffle", "It shuffles tiles instantly!"),
            Boosters.BOMB => ("Bomb", "It removes three random\npairs of tiles!"),
            Boosters.TIMER => ("Timer", "It adds 30 seconds!"),
            _ => ("", ""),
        };
    }

    /// <summary>
    /// The purchase sound depends on the result of Close(true), so a tap that Close refuses stays
    /// silent.
    /// </summary>
    public void OnClickPurchase()
    {
        if (!CoinManager.HasEnoughCoin(itemPrice))
            StoreDoor.Open();
        else if (Close(true))
            SoundHelper.Play(Sounds.Iap);
    }

    public void OnClickClose() => Answer(false);

    public void OnEscape() => Close(false);
}

static class PurchaseItemPopupTemplate
{
    /// <summary>
    /// The title and texts start empty because the booster is known only on entry. The price label
    /// is the one on the buy button.
    /// </summary>
    public static SceneObject Build(PurchaseItemPopupHandler popup) =>
        Kit.Popup(Screens.PurchaseItemPopup, popup, title: "", height: 9.6f, onClose: popup.OnClickClose,
        [
            Showcase.Build(Kit.Icon(null, Showcase.Size).As(out popup.itemImage)).At(0, 1.55f),
            Kit.Text("", height: 1.4f).At(0, -1.25f).As(out popup.itemDescText),
            Kit.Button("", Tone.Orange, popup.OnClickPurchase, width: 4, icon: PrizeSprites.Coin).Named("Buy")
                .At(0, -3.1f).As(out popup.itemPriceText),
        ]).TitleAs(out popup.titleText);
}
