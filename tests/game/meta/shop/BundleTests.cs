/*
 * Checks that a bundle bought in the weekend sale counts as owned when the same item is set up
 * again at its normal terms.
 */
namespace Pairlume.Tests.Shop;

public class BundleTests
{
    [Fact]
    public void ABundleTakenInTheSaleIsStillOwnedAfterIt()
    {
        using var game = Driver.Returning().ToPackages();
        var (bundle, purchases) = (new BundleStoreItem(), 0);
        Kit.Layer("Bundles", Depths.Banner, [BundleStoreItemTemplate.Build(bundle)]).Place();
        bundle.onPurchased += () => purchases++;
        bundle.Init(BundleStoreItem.BUNDLE_ID_2, isWeekendSaleOn: true);
        Assert.Equal("badge_50", bundle.discountBadge.SpriteName);

        game.Tap("bundle/buy");
        // The sale purchase is booked under the weekend id alone, so ownership after the sale has
        // to look at both ids.
        Assert.Equal((1, 1, 0), (purchases, game.Count(ShopIds.WeekendBundle2), game.Count(ShopIds.PackageBundle2)));

        bundle.Init(BundleStoreItem.BUNDLE_ID_2, isWeekendSaleOn: false);
        Assert.False(game.CanTap("bundle/buy"));
        // Bundle 1 can still be bought, so owning one bundle does not close the other.
        bundle.Init(BundleStoreItem.BUNDLE_ID_1, isWeekendSaleOn: false);
        Assert.True(game.CanTap("bundle/buy"));
    }
}
