/*
 * Checks the shop from its catalogue to the wallet. The first test compares the configured rows
 * with the ids that the code names; the others grant, refund or parse single rows and read the
 * effect from Wallet, CoinManager and ViredEzid. A restart after a grant shows what was really
 * saved.
 */
using MahjongCore;

namespace Pairlume.Tests.Player;

public class ShopTests
{
    [Fact]
    public void TheCataloguesListEveryItemThatIsGrantedOrAskedFor()
    {
        using var game = new PlayerRun();
        var config = Context.Config!;
        // Reads the public fields by reflection, so a newly added id is checked without a change
        // here. Each field must be a static string, or the cast fails.
        var rowIds = typeof(ShopIds).GetFields().Select(field => (string)field.GetValue(null)!);
        // The first package is left out because it has no row in the shop.
        var packageRows = DataContainer.Root.packages.Skip(1).Select(package => Items.Package(package.id));
        string[] named =
        [
            .. new[] { typeof(Items), typeof(Boosters) }.SelectMany(type => type.GetFields())
                .Select(field => (string)field.GetValue(null)!),
            .. config.shopItems.SelectMany(row => row.rewards).Select(reward => reward.itemId),
            .. DataContainer.Root.packages.Select(package => Items.Package(package.id)),
        ];

        Assert.Empty(named.Except(config.inventoryItems.Select(row => row.id)));
        // Sorted lists are compared in full, so a missing row, a surplus one and a duplicate all
        // fail.
        Assert.Equal(rowIds.Concat(packageRows).Order(), config.shopItems.Select(row => row.id).Order());
        Assert.Equal([Items.AdFree], config.inventoryItems.Where(row => !row.consumable).Select(row => row.id));
    }

    [Fact]
    public void ARowAndWhatComesWithItAreSavedInOneWrite()
    {
        using var game = PlayerRun.WithWallet("""["coin", 0]""");
        game.Writes.Clear();

        // The callback runs as part of the grant, which is how the unlimited hearts land in the
        // same write as the coins.
        Assert.True(ViredEzid.Grant(ShopIds.Coins1350, () => HeartManager.ActivateUnlimitedHeart(3600)));

        Assert.Single(game.Writes);
        game.KillAndReturn();
        Assert.Equal((1350, true, false), (CoinManager.Amount(), HeartManager.IsUnlimitedOn(), ViredEzid.IsRich));
    }

    [Fact]
    public void AdFreeIsSoldOnceAndOutlastsItsItem()
    {
        using var game = new PlayerRun();

        Assert.True(ViredEzid.Grant(ShopIds.AdFree));
        // A refused grant must not run its callback either.
        Assert.False(ViredEzid.Grant(ShopIds.AdFree, () => Assert.Fail("Granted twice.")));
        Assert.False(ViredEzid.Grant("no such row"));
        Assert.True(ViredEzid.IsRich);

        // Being rich does not hang on the item: it stays true after the item is used up and the
        // game restarted.
        Wallet.Use(Items.AdFree, 1);
        game.QuitAndReturn();
        Assert.True(ViredEzid.IsRich);
    }

    [Fact]
    public void ARefundUndoesFiniteAndInfiniteRewards()
    {
        using var game = PlayerRun.WithWallet("""["coin", 10, "hint", 4]""");
        // A reward of -1 is infinite and replaces the 4 hints held, while the 50 coins are added
        // to the 10.
        var row = new ShopItem { rewards = [new(Boosters.HINT, -1), new(Items.Coin, 50)] };

        Wallet.Gain(row);
        Assert.Equal((-1, 60, false), (Wallet.GetItemCount(Boosters.HINT), CoinManager.Amount(), row.IsSellable));

        CoinManager.Use(30, "");
        // 30 coins are left and 50 are taken back, which stops at 0. The infinite hints also end
        // at 0, not at the 4 held before, and the row can be sold again.
        Wallet.Refund(row);
        Assert.Equal((0, 0, true), (Wallet.GetItemCount(Boosters.HINT), CoinManager.Amount(), row.IsSellable));
    }

    [Theory]
    [InlineData("like@Social.OnLike", "like", "Social", "OnLike")]
    [InlineData("like@Social", "like", "", "")]
    [InlineData("Social.OnLike", "", "", "")]
    public void AnActionRowNamesWhatItCalls(string productId, string button, string target, string message)
    {
        using var game = new TestRun();
        var row = new ShopItem { type = ItemType.Action2Item, productId = productId };
        // Without the full pattern an error is logged and the target and message stay empty. The
        // button survives if there is an @ to end it, as in like@Social.
        if (message == "")
            game.Log.ExpectError("buttonName@objectName.messageName");

        Assert.Equal((button, target, message), (row.GetBuyButtonName(), row.GetActionTarget(), row.GetActionMethod()));
    }
}
