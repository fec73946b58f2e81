/*
 * Buys the shop's rows and compares the coins, hearts, hints and unlimited hours before and after.
 * InShop opens the shop with an exact number of coins, and Buy gives the path of a row's button,
 * so a test is mostly a chain of tabs and purchases. Hearts are spent directly through
 * HeartManager where a row needs something to refill. Some tests kill the game after buying, to
 * read what was really stored.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class ShopJourneys
{
    const string Coins = "tabs/Coins", Hearts = "tabs/Hearts", Packs = "tabs/Packs";

    /// <summary>
    /// Rounding hides the seconds that pass during a test: 86,390 seconds still count as 24 hours.
    /// </summary>
    static int UnlimitedHours => (int)Math.Round(HeartManager.GetRemainUnlimitedTime() / 3600);

    [Fact]
    public void EveryFreeRowGivesWhatItShows()
    {
        using var game = InShop().Seconds(0.5).PictureInEveryWindow();
        (string Tab, string Row, int Coins, int Hints, int Hours)[] rows =
        [
            (Coins, "coins_200", 200, 0, 0), (Coins, "coins_625", 625, 0, 0), (Coins, "coins_1350", 1350, 0, 1),
            (Coins, "coins_2900", 2900, 0, 2), (Coins, "coins_7750", 7750, 0, 3),
            (Packs, "beanspack", 1000, 3, 24), (Packs, "journeypack", 3000, 8, 72),
        ];

        foreach (var row in rows)
        {
            var (coins, hints, hours) = (game.Coins, game.Count(Boosters.HINT), UnlimitedHours);
            game.Tap(row.Tab).Tap(Buy(row.Row));

            // Only the differences count, as the rows add up in one game. Comparing the whole
            // tuple names the failing row in the message.
            Assert.Equal(row,
                (row.Tab, row.Row, game.Coins - coins, game.Count(Boosters.HINT) - hints, UnlimitedHours - hours));
            Assert.Contains($"x{row.Coins}", game.Texts);
        }

        game.Seconds(1).Picture("packs").Tap("Close").Until(Screens.PackageScene);
    }

    [Fact]
    public void TheTwoLastingItemsAreTakenOnce()
    {
        using var game = InShop().Tap(Hearts).Tap(Buy(ShopIds.MaxHeart))
            .Tap(Packs).Tap(Buy(ShopIds.AdFree)).Picture("adfree");
        Assert.Equal((6, true), (game.Hearts, ViredEzid.IsRich));

        game.Kill().ToPackages().Tap("Shop").Until(Screens.StorePopup);

        Assert.False(game.Tap(Packs).CanTap(Buy(ShopIds.AdFree)));
        Assert.False(game.Tap(Hearts).CanTap(Buy(ShopIds.MaxHeart)));
        Assert.Contains("Owned", game.Picture("owned").Texts);
    }

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEnd()
    {
        using var game = InShop();
        var coins = game.Coins;
        // A heart is missing from here on, so the video has one to give back; with 5 again, its
        // button must go dead.
        HeartManager.UseHeart(1);

        Assert.Equal(coins, game.Tap(Buy("coins_10")).AbandonVideo().Coins);
        Assert.Equal(coins + 10, game.Tap(Buy("coins_10")).WatchVideo().Coins);
        Assert.Equal(5, game.Tap(Hearts).Tap(Buy("heart_video")).WatchVideo().Hearts);

        Assert.False(game.Seconds(2).CanTap(Buy("heart_video")));
        // Three taps give three clicks, the first ending in a failure and the others in a reward,
        // all after a single show.
        Assert.Equal(
            ["Show", "Click", "Fail", "Click", "Receive", "Click", "Receive"],
            game.Events(AnalyticsEvents.RewardAds).Select(values => values.Split('|'))
                .Where(values => values[0] == Screens.StorePopup).Select(values => values[1]));
    }

    [Fact]
    public void HeartsCostCoinsAndTooFewLeadToTheCoins()
    {
        using var game = InShop(coins: 100);
        HeartManager.UseHeart(4);

        game.Tap(Hearts).Seconds(1).Picture("hearts").Tap(Buy("heart_refill"));
        // The refill costs 90 of the 100 coins and fills the one heart left up to 5.
        Assert.Equal((10, 5, false), (game.Coins, game.Hearts, game.CanTap(Buy("heart_refill"))));

        game.Tap(Buy("heart_1d"));
        // Ten coins do not pay for a day of hearts, so nothing is bought and the tab with the coin
        // rows opens instead.
        Assert.Equal((10, 0, true), (game.Coins, UnlimitedHours, game.CanTap(Buy("coins_200"))));

        game.Tap(Buy("coins_2900")).Tap(Hearts).Tap(Buy("heart_1d")).Tap(Buy("heart_3d")).Tap(Buy("heart_7d")).Kill();
        // The coin row brings 2,900 coins and 2 hours. The three heart rows then cost 2,200, which
        // leaves 710 coins and 266 hours.
        Assert.Equal((2910 - 300 - 700 - 1200, 2 + 24 + 72 + 168), (game.Coins, UnlimitedHours));
    }

    [Fact]
    public void NobodyPaysTwiceOrForHeartsThatHaveBecomeFull()
    {
        using var game = InShop(coins: 1000);
        HeartManager.UseHeart(1);
        Assert.True(game.Tap(Hearts).CanTap(Buy("heart_refill")));
        // Half an hour away restores the missing heart, so the refill must no longer be for sale.
        Assert.False(game.Away(TimeSpan.FromMinutes(30)).Seconds(1).CanTap(Buy("heart_refill")));

        HeartManager.UseHeart(1);
        // The second tap must not charge again: 1,000 - 300 = 700. The refill stays closed
        // although a heart is missing, since hearts are now unlimited.
        game.Tap(Hearts).Seconds(1).Tap(Buy("heart_1d")).Tap(Buy("heart_1d"));
        Assert.Equal((700, false), (game.Coins, game.CanTap(Buy("heart_refill"))));
    }

    static string Buy(string row) => $"{row}/buttons/buy";

    static Driver InShop(int coins = 150)
    {
        var game = Driver.Returning().ToPackages();
        Context.AdManager!.SkipInterstitial(float.MaxValue);
        // Spending the whole balance before adding makes the total exact, whatever the returning
        // player had.
        CoinManager.Use(game.Coins, "");
        CoinManager.Add(coins, "");
        return game.Tap("Shop").Until(Screens.StorePopup);
    }
}
