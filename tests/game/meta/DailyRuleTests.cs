/*
 * Checks the rules that hang on the date: daily months, the seven reward days, the daily spin and
 * its wheel, and the hiding of the load spinner. Each test starts a run with its own clock, moves
 * that clock or the device culture, and then asks the static game classes for their answer. The
 * clock must be set before the question, because the answers follow the current time of the run.
 */
using System.Globalization;
using Pairlume.Tests.Player;

namespace Pairlume.Tests.Meta;

public class DailyRuleTests
{
    static readonly DailyPrize TenCoins = new(DailyRewardItem.RewardType.COIN, 10);

    [Theory]
    [InlineData("2019-09-30", 0, false, false)]
    [InlineData("2019-10-01", 0, true, false)]
    [InlineData("2020-10-31", 12, true, false)]
    [InlineData("2028-02-29", 100, true, false)]
    [InlineData("2099-01-15", 951, true, true)]
    public void EveryDateHasItsMonthAndOnlyTheCatalogueEndsTheChallenge(string date, int month, bool isAvailable, bool isCleared)
    {
        using var game = new TestRun().SetClock(date);

        Assert.Equal((month, isAvailable), (DailyGameManager.GetCurrentDailyMonth(), DailyGameManager.IsDailyGameAvailable()));
        Assert.Equal(isCleared, DailyGameManager.IsTodayGameCleared());
        // Months count from October 2019 as 0, so February 2028 is 8 * 12 + 4 = 100. The index of
        // a month's date starts again each October: 100 % 12 = 4.
        Assert.Equal(month % 12, DailyGameManager.GetDayIndexByDate(DailyGameManager.GetDailyMonthDateTime(month)));
    }

    [Theory]
    [InlineData("de-DE", "Oktober")]
    [InlineData("ar-SA", "أكتوبر")]
    [InlineData("fa-IR", "اکتبر")]
    public void AMonthHasItsGregorianNameInAnyLanguage(string culture, string october)
    {
        using var game = new TestRun();
        game.Device.Culture = CultureInfo.GetCultureInfo(culture);

        // The default calendars of ar-SA and fa-IR are not Gregorian, so a name taken from the
        // culture's own calendar would not be October.
        Assert.Equal(october, DailyGameManager.GetMonthName(0));
    }

    /// <summary>
    /// Day 6.9 is still due but has no next reward, and at exactly 7 the offer has expired. A clock
    /// set before the install makes nothing due and expires nothing.
    /// </summary>
    [Theory]
    [InlineData(-0.1, false, true, false)]
    [InlineData(-9, false, true, false)]
    [InlineData(0.9, true, true, false)]
    [InlineData(5.9, true, true, false)]
    [InlineData(6.9, true, false, false)]
    [InlineData(7, false, false, true)]
    public void TheSevenDaysAreCountedFromTheInstall(double days, bool isDue, bool hasNext, bool isExpired)
    {
        using var game = new PlayerRun();
        game.Time.AdjustTime(TestClock.Start.AddDays(days));

        Assert.Equal((isDue, hasNext, isExpired), (Director.HasDailyReward(), Director.HasNextReward(), CommonFunc.IsSevenDayRewardExpired()));
        Assert.Equal(days >= 0, SevenDayReward.IsFirstDue);
    }

    /// <summary>
    /// After 0.6 of a day the index is already 1, so it does not wait for 24 full hours. It stays
    /// within 0 to 6 for -3 and 400 days. A claimed cell passes the offer on: from 1 to 2 in the
    /// fourth row, and from 6 round to 0 in the last.
    /// </summary>
    [Theory]
    [InlineData(0.6, new int[0], 1)]
    [InlineData(-3, new int[0], 0)]
    [InlineData(400, new int[0], 6)]
    [InlineData(1, new[] { 0, 1, 3 }, 2)]
    [InlineData(400, new[] { 6 }, 0)]
    public void TheCellOnOfferIsOneOfTheSevenAndNeverAClaimedOne(double daysSinceOpened, int[] claimed, int expected)
    {
        using var game = new PlayerRun();
        SevenDayReward.MarkOpened();
        Array.ForEach(claimed, day => SevenDayReward.Claim(day, TenCoins));
        game.Time.AdjustTime(TestClock.Start.AddDays(daysSinceOpened));

        Assert.Equal(expected, SevenDayReward.GetDailyRewardIndex());
    }

    [Fact]
    public void ACellPaysOnceAndInOneWriteWithItsMark()
    {
        using var game = new PlayerRun().Play(seconds: 2);
        var (coins, writes) = (CoinManager.Amount(), game.Writes.Count);

        Assert.True(SevenDayReward.Claim(2, TenCoins));
        // The mark and the coins share one write, so a kill cannot save one without the other.
        Assert.Equal(writes + 1, game.Writes.Count);

        // The second claim runs after a restart, so the refusal has to come from the saved mark
        // and not from memory.
        game.KillAndReturn();
        Assert.False(SevenDayReward.Claim(2, TenCoins));
        Assert.Equal(coins + 10, CoinManager.Amount());
    }

    // Clocks in Berlin go forward on 28 March 2027, and back on 31 October.
    [Theory]
    [InlineData("2027-03-27 23:30", "2027-03-28 23:59", "2027-03-29 00:00")]
    [InlineData("2027-10-30 23:30", "2027-10-31 23:59", "2027-11-01 00:00")]
    [InlineData("2028-02-28 23:30", "2028-02-29 23:59", "2028-03-01 00:00")]
    public void ASpinComesBackAtTheNextMidnightAndNotByTurningTheClockBack(string dayBefore, string late, string midnight)
    {
        using var game = new PlayerRun();
        game.Time.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        // The Thai culture counts Buddhist years, 2570 for 2027, so a date stored or compared
        // through the culture would go wrong here.
        game.Device.Culture = CultureInfo.GetCultureInfo("th-TH");
        // The null test only joins moving the clock and asking about the spin in one expression.
        bool CanSpinAt(string time) => game.SetClock(time) is not null && Director.IsDailySpinAvailable();

        game.SetClock(late);
        DailySpin.Spend(TenCoins);

        // The times are tried in array order, after the spin was spent at 23:59. The day before
        // must not give it back, and midnight does so one minute after the spending, so the wait
        // is not a fixed 24 hours.
        Assert.Equal([false, false, true], new[] { dayBefore, late, midnight }.Select(CanSpinAt));
    }

    /// <summary>
    /// A slot's running sum belongs to the slot itself: 2500 still falls on slot 0, and 2501 is the
    /// first draw of slot 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2500, 0)]
    [InlineData(2501, 1)]
    [InlineData(8500, 5)]
    [InlineData(9999, 7)]
    public void ADrawFallsOnTheSlotWhoseRunningSumReachesIt(int draw, int slot)
    {
        using var game = new TestRun();

        Assert.Equal(slot, WheelSlot.PickReward(WheelSlot.LoadAll(), draw));
    }

    [Fact]
    public void TheEndOfALoadHidesTheSpinnerAFrameLater()
    {
        using var game = Driver.Returning();
        CommonFunc.ShowIndicator();
        TaskManager.StartSequence(Director.CoStopIndicator());

        // Starting the sequence does not hide the spinner at once; that takes the frame run on the
        // next line.
        Assert.True(game.Device.ShowsActivity);
        Assert.False(game.Frames().Device.ShowsActivity);
        Assert.EndsWith("|OUT", game.Events(AnalyticsEvents.LoadCompleteTime)[^1]);
    }
}
