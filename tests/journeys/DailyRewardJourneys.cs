/*
 * Plays the seven-day reward by moving the test clock and visiting package select again. PaidBy
 * turns what an action brought the player into a short text, so a test can compare the reward of a
 * cell, its double and a refused second claim. The clock has to be moved before Visit, since the
 * visit decides whether the popup appears.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class DailyRewardJourneys
{
    [Fact]
    public void APlayerWhoComesEveryDayGetsEachOfTheSevenRewardsOnceAndThenTheWheel()
    {
        // The returning player's first reward is marked as received, so it is cleared before the
        // popup can offer it.
        using var game = Driver.Returning(ForgetFirstReward).Until(Screens.DailyRewardPopup).Seconds(1).Picture();
        Assert.True(game.CanTap("Claim x2"));
        Assert.Equal(Screens.DailyRewardPopup, game.Back().Settle().Screen);
        var paid = new Dictionary<int, string>
        {
            [0] = game.PaidBy(() => game.Tap("Claim").Until(Screens.DailyRewardReceivePopup).Seconds(0.3).Picture()),
        };

        var day = 0;
        // Runs until the wheel replaces the reward; the limit of 40 days ends the loop if it never
        // does.
        while (game.Screen != Screens.DailySpinPopup && ++day < 40)
        {
            game.ToTitle().Time.Advance(TimeSpan.FromDays(1));
            if (game.Visit().Screen == Screens.DailyRewardPopup)
                paid[day] = game.PaidBy(() => game.Tap("Claim"));
            Assert.False(game.CanTap("Wheel"));
        }

        // Each wait is a day longer than the last, since a claim restarts the count.
        Assert.Equal([0, 1, 3, 6, 10, 15, 21, 28], [.. paid.Keys, day]);
        Assert.Equal(["30 coin", "1 hint", "50 coin", "2 shuffle", "2 timer", "2 bomb", "150 coin"], paid.Values);
    }

    [Fact]
    public void AVideoDoublesTheRewardAndOneBrokenOffLeavesTheSingle()
    {
        using var game = Driver.Returning(configure: setup => Asking.WithFlakyAds(setup, isDown: false)).ToTitle();

        game.Time.Advance(TimeSpan.FromDays(2));
        // Two days on, the third cell is due: 50 coins, doubled by the video to 100.
        Assert.Equal("100 coin", game.Visit().Picture("missed").PaidBy(() => game.Tap("Claim x2").WatchVideo()));

        game.Time.Advance(TimeSpan.FromDays(3));
        Assert.Equal("2 shuffle", game.Visit().PaidBy(() => game.Tap("Claim x2").AbandonVideo()));

        game.Time.Advance(TimeSpan.FromDays(4));
        game.Visit().Run.Setup.Services.OfType<FlakyAds>().Single().IsBroken = true;
        // Announced before the tap, because the broken ad service logs this error while the single
        // reward is still paid.
        game.Log.ExpectError(FlakyAds.Breakage);
        Assert.Equal("2 timer", game.PaidBy(() => game.Tap("Claim x2")));
    }

    [Fact]
    public void ADayThatTheTwoClocksDisagreeOnPaysTheFirstUnclaimedCell()
    {
        using var game = Driver.Returning().ToTitle().SetClock("2027-03-12 10:30");
        Assert.Equal("50 coin", game.Visit().PaidBy(() => game.Tap("Claim")));

        // One span of 24 hours, but two calendar days: the claimed third cell again.
        var claim = game.SetClock("2027-03-14 09:00").Visit().Find("Claim").ScreenPoint();
        // With the third cell taken, the second is the first one free. Two taps on the same spot
        // pay it once.
        Assert.Equal("1 hint", game.PaidBy(() => game.TapAt(claim).TapAt(claim)));

        // A clock set back before the last claim offers no reward, and the visit ends in package
        // select.
        Assert.Equal(Screens.PackageScene, game.SetClock("2027-03-11 09:00").Visit().Screen);
    }

    static void ForgetFirstReward()
    {
        DataContainer.Root.gameData.record.dailyRewardReceived[0] = false;
        DataContainer.Root.gameData.SaveContext();
    }
}
