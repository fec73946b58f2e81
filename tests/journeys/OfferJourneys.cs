/*
 * Checks when the starter pack and the weekend sale are offered and what buying them brings.
 * SetStarterPackExpireTime starts the pack's three days, and ReturnAt restarts the game at a
 * chosen time and goes to package select, where both offers have their buttons. The sale waits
 * until the starter pack is over, so the order of these steps decides which offer a test sees.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class OfferJourneys
{
    const string Starter = "Starter Pack", Sale = "Weekend Sale";

    static readonly TimeSpan ADay = TimeSpan.FromDays(1);

    /// <summary>
    /// Two days and seven hours after the test clock's start, which is the moment a sale would
    /// open.
    /// </summary>
    static readonly DateTimeOffset FridayEvening = TestClock.Start.AddDays(2).AddHours(7);

    [Fact]
    public void TheEighteenthClearBringsTheStarterPack()
    {
        // Index 17 is the eighteenth level, not yet cleared, so the pack must still be missing.
        using var game = Progress.At(package: 0, level: 17);
        Assert.False(game.ToPackages().CanTap(Starter));

        game.OpenPackage().OpenLevel(17).Tap("Play").Win().Until(Screens.ClearPopup).Tap("Next");
        var coins = game.Until(Screens.StarterPackPopup).Coins;
        Assert.True(CommonFunc.IsStarterPackAvailable());
        // Offered after a clear, the pack does not promise the day of unlimited hearts that it has
        // in package select.
        Assert.DoesNotContain("1 day", game.Texts);

        Assert.Equal(coins + 500, game.Tap("buy").Until(Screens.ReadyPopup).Coins);
        Assert.False(game.ToPackages().CanTap(Starter));
    }

    [Fact]
    public void TheStarterPackIsTakenOnceAndMakesWayForTheSale()
    {
        using var game = Driver.Returning(CommonFunc.SetStarterPackExpireTime);
        ReturnAt(game, FridayEvening);
        var (coins, bombs) = (game.Coins, game.Count(Boosters.BOMB));
        // The sale's time has come, but the running starter pack holds it back.
        Assert.False(game.CanTap(Sale));

        // What package select offers comes with a day of unlimited hearts, and says so.
        game.Tap(Starter).Until(Screens.StarterPackPopup).Seconds(1).Picture();
        Assert.Contains("1 day", game.Texts);
        game.Back().Until(Screens.PackageScene);
        Assert.Equal(coins, game.Coins);

        var buy = game.Tap(Starter).Until(Screens.StarterPackPopup).Find("buy").ScreenPoint();
        // Two taps on one spot must buy once; the coins and bombs after the Kill prove it.
        game.TapAt(buy).TapAt(buy).PressBack().Until(Screens.PackageScene);
        Assert.Equal((false, true), (game.CanTap(Starter), game.CanTap(Sale)));

        game.Kill();
        Assert.Equal((coins + 500, bombs + 2), (game.Coins, game.Count(Boosters.BOMB)));
        // The tolerance allows for the seconds played since the purchase.
        Assert.Equal(ADay.TotalSeconds, HeartManager.GetRemainUnlimitedTime(), tolerance: 60);
    }

    [Fact]
    public void TheStarterPackRunsOutOnAnOpenScreen()
    {
        using var game = Driver.Returning(CommonFunc.SetStarterPackExpireTime);
        // Arrives 20 seconds before the three days end, so the countdown reaches zero while the
        // popup is open.
        ReturnAt(game, TestClock.Start + 3 * ADay - TimeSpan.FromSeconds(20));

        game.Tap(Starter).Until(Screens.StarterPackPopup).Seconds(20);
        Assert.Equal("00:00:00", Scene.FindHandler<StarterPackPopupHandler>().remainTime.Text);

        Assert.False(game.Tap("Close").Until(Screens.PackageScene).CanTap(Starter));
        Assert.Equal(0, game.Count(Items.StarterPack));
    }

    [Fact]
    public void TheSaleComesEveryWeekendOnceTheStarterPackIsOver()
    {
        using var game = Driver.Returning();
        // The starter pack has not started yet, and that holds the sale back as well.
        Assert.False(ReturnAt(game, FridayEvening).CanTap(Sale));
        CommonFunc.SetStarterPackExpireTime();

        // A week later the three days are long over, so from here only the weekend decides.
        var nextFriday = FridayEvening + 7 * ADay;
        Assert.False(ReturnAt(game, nextFriday.AddMinutes(-5)).CanTap(Sale));

        var coins = ReturnAt(game, nextFriday).Coins;
        game.Tap(Sale).Until(Screens.WeekendSalePopup).Seconds(1).Picture();
        // A second after opening, 54:59 is left of the sale's 55 hours, the same length that the
        // checks at its end use.
        Assert.StartsWith("54:59:", Scene.FindHandler<WeekendSalePopupHandler>().remainTime.Text);
        game.Tap("buy").Until(Screens.PackageScene);
        Assert.Equal((coins + 800, true), (game.Coins, HeartManager.IsUnlimitedOn()));

        Assert.True(ReturnAt(game, nextFriday.AddHours(55).AddSeconds(-20)).CanTap(Sale));
        Assert.False(game.Seconds(20).CanTap(Sale));
    }

    /// <summary>
    /// Restart takes a waiting time, so the target is turned into its distance from the test clock.
    /// </summary>
    static Driver ReturnAt(Driver game, DateTimeOffset time) =>
        game.Restart(after: time - game.Time.GetUtcNow()).ToPackages();
}
