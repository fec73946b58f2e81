/*
 * Chooses the gift when the popup opens, shows its picture and amount, and puts it into the wallet
 * when the player claims it. The choice is held in a field in between, so what is shown is what is
 * given.
 */
using MahjongCore;

/// <summary>
/// Consoles a new player for their first fail with one of the boosters they know, or else with coins.
/// </summary>
public sealed class FreeItemPopupHandler : PopupHandler
{
    const string Source = "UX_freeBooster";

    sealed record Present(string Id, int Amount, string Sprite);

    static readonly Present Coins = new(Items.Coin, 60, PrizeSprites.CoinPile);

    static readonly IReadOnlyList<Present> BoosterPresents =
        [new(Boosters.SHUFFLE, 3, "shuffle"), new(Boosters.HINT, 1, "item_hint"), new(Boosters.BOMB, 1, "item_bomb")];

    public Picture item = null!;
    public Label count = null!;

    Present choosenItem = Coins;

    public override void OnEnterPopup(object param)
    {
        // Only boosters that are already unlocked take part in the draw. With none unlocked the
        // gift is 60 coins.
        var known = BoosterPresents.Where(present => DataContainer.Root.gameData.IsItemUnlocked(present.Id)).ToList();
        choosenItem = known.Count > 0 ? Chance.Pick(known) : Coins;
        (item.SpriteName, count.Text) = (choosenItem.Sprite, $"x{choosenItem.Amount.Plain()}");
        // The offer is used up by showing the popup, not by claiming, and the setter stores that
        // at once.
        UIUX.Instance.isFreeFailBoosterUser = false;
    }

    public void OnClickClaim()
    {
        // The gift is granted only for an accepted answer, so a refused press gains nothing.
        if (!Answer())
            return;

        Wallet.Gain(choosenItem.Id, choosenItem.Amount, Source);
        Wallet.Save();
    }
}

static class FreeItemPopupTemplate
{
    /// <summary>
    /// With no close handler, Claim is the only button built here.
    /// </summary>
    public static SceneObject Build(FreeItemPopupHandler popup) =>
        Kit.Popup(Screens.FreeItemPopup, popup, title: "Free Gift!", height: 9.6f, onClose: null,
        [
            Showcase.Build(Kit.Icon(null, Showcase.Size).As(out popup.item), Showcase.Amount().As(out popup.count))
                .At(0, 1.55f),
            Kit.Text("Don't give up!\nHere is a little help.", width: 6.8f, height: 1.4f).At(0, -1.25f),
            Kit.Button("Claim", Tone.Green, popup.OnClickClaim, width: 4.2f).At(0, -3.1f),
        ], width: 8.6f);
}
