/*
 * Checks the daily calendar: which days can be played, what a month of clears earns and how the
 * page follows the clock. DailyPlay.ClearDays fills in days directly, and WinAndReturn plays the
 * stage that matters and comes back to the calendar. The returning player starts on the tenth of
 * the month, and the tests move the clock on from there.
 */
using System.Globalization;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests.Journeys;

public class CalendarJourneys
{
    [Fact]
    public void AMonthOfStagesWinsItsThreePrizesOnceEach()
    {
        using var game = Driver.Returning().ToPackages();
        bool HasBadge() => game.Find("Daily").Find("Daily badge")!.IsOn;
        // Joins the numbers of the prizes that can be claimed now: an empty text for none, "0" for
        // the first.
        string Claimable() => string.Concat(Enumerable.Range(0, 3).Where(k => game.CanTap($"prize{k}/Claim")));
        // Taps the same point twice, so the gain returned would be doubled if a prize could be
        // claimed again. The point is read first, as the button may be gone after the first tap.
        int Claim(int prize, string item)
        {
            var (before, button) = (game.Count(item), game.Find($"prize{prize}/Claim").ScreenPoint());
            return game.TapAt(button).TapAt(button).Count(item) - before;
        }

        // Nine days are not enough for the first prize. The stage won below is the tenth, which
        // unlocks it.
        DailyPlay.ClearDays(1, 9, stars: 2);
        Assert.True(HasBadge());
        game.ToCalendar();
        Assert.Equal("", Claimable());
        WinAndReturn(game.Tap("Start")).Picture();
        Assert.Equal(("0", 100), (Claimable(), Claim(0, Items.Coin)));
        Assert.Equal((Screens.PackageScene, false), (game.Tap("Back").PastPopups().Screen, HasBadge()));

        // The twentieth cleared day is a missed one, caught up with a video and no heart.
        DailyPlay.ClearDays(12, 20);
        game.SetClock("2027-03-21 12:00").ToCalendar();
        // With no heart left, the missed day can be entered only if the video really takes the
        // place of a heart.
        HeartManager.UseHeart(game.Hearts);
        Assert.Equal("", Claimable());
        Assert.Equal(11, WinAndReturn(game.TapDay(11).Tap("VideoStart").WatchVideo()).ChosenDay);
        Assert.Equal(("1", 3), (Claimable(), Claim(1, Boosters.TIMER)));

        // The last stage ends after the month does, and still leads back to it.
        DailyPlay.ClearDays(21, 30);
        game.Restart(after: TimeSpan.FromDays(10)).SetClock("2027-03-31 23:58").ToCalendar().Tap("Start").UntilPlay().SetClock("2027-04-01 00:01");
        WinAndReturn(game).Tap("prize2/Claim").Seconds(0.3).Picture("complete");

        // Kill and a clock set back into the month show that the claims were saved and can still
        // be seen there.
        game.Kill().SetClock("2027-03-31 12:00").ToCalendar();
        Assert.Equal(3, game.Texts.Count(text => text == "Claimed"));
        Assert.True(DataContainer.Root.GetCharacterItemWithName("bunnyears")!.record.isCollected);
    }

    [Fact]
    public void TheFirstVisitExplainsTheRulesAndBackLeadsToWhereThePlayerCameFrom()
    {
        using var game = Driver.Returning().ToPackages();

        game.Tap("Daily").Until(Screens.DailyGameHelpPopup).Picture().Tap("OK").Tap("Back").Until(Screens.PackageScene);
        game.Restart().OpenPackage().Tap("Daily").Until(Screens.DailyScene);
        game.Tap("Help").Until(Screens.DailyGameHelpPopup).Back().Back().Until(Screens.LevelScene);
    }

    [Fact]
    public void ADayOpensAtItsMidnightAndAMissedOneAsksForAVideo()
    {
        using var game = Driver.Returning().ToCalendar();
        DailyPlay.ClearDays(8, 8);

        // Day 11 has not begun, so the tap on it is ignored and day 10 stays chosen.
        Assert.Equal((10, true), (game.TapDay(11).ChosenDay, game.CanTap("Start")));
        Assert.Contains("Replay!", game.TapDay(8).Texts);
        Assert.Equal((false, true), (game.TapDay(9).CanTap("Start"), game.CanTap("VideoStart")));
        Assert.Equal(Screens.DailyScene, game.Picture("missed").Tap("VideoStart").AbandonVideo().Settle().Screen);

        // Two seconds from 23:59:59 pass midnight while the page is open, and day 11 can then be
        // chosen.
        Assert.Equal(11, game.SetClock("2027-03-10 23:59:59").Seconds(2).TapDay(11).ChosenDay);
        Assert.Contains("March", game.SetClock("2027-04-01").Frames().TapDay(31).Texts);

        // Replaying a cleared day costs a heart, so with none left the heart popup comes up.
        HeartManager.UseHeart(game.TapDay(8).Hearts);
        game.Tap("Start").Until(Screens.HeartPopup);
    }

    /// <summary>
    /// Thai and Saudi cultures have other default calendars, yet the Gregorian month is expected.
    /// Weeks start on Sunday: a 28-day month that begins on one fills 4 rows, while 31 days from a
    /// Saturday need 6. The last case expects December, not the month of its date.
    /// </summary>
    [Theory]
    [InlineData("2026-02-01", "en-US", "February", 28, 1, 4)]
    [InlineData("2028-02-29", "th-TH", "กุมภาพันธ์", 29, 29, 5)]
    [InlineData("2027-05-31", "ar-SA", "مايو", 31, 31, 6)]
    [InlineData("2099-06-15", "de-DE", "Dezember", 31, 31, 6)]
    public void AnyDateAndLanguageLaysOutItsMonth(string date, string culture, string month, int days, int chosen, int rows)
    {
        using var game = Driver.Returning(culture: CultureInfo.GetCultureInfo(culture)).SetClock(date).ToCalendar();

        Assert.Contains(month, game.Texts);
        // The days in one row share their Y, so the number of different values is the number of
        // rows.
        Assert.Equal((days, chosen, rows), (game.Days.Count, game.ChosenDay, game.Days.CountBy(day => day.Object.Position.Y).Count()));
    }

    [Fact]
    public void AFullMonthEarnsAMedalByItsStars()
    {
        using var game = Driver.Returning().ToCalendar();
        string MedalWith(int stars, int starsOnLastDay)
        {
            DailyPlay.ClearDays(1, 30, stars);
            DailyPlay.ClearDays(31, 31, starsOnLastDay);
            return game.ToCalendar().Find("month").Find("medal") is { IsOn: true } medal ? medal.Require<Picture>().SpriteName! : "none";
        }

        // The last day alone can decide: 30 * 3 + 2 = 92 stars give silver, and 93 give the best
        // medal.
        Assert.Equal(["none", "medal_copper", "medal_silver", "medal"], new[] { MedalWith(1, 0), MedalWith(2, 1), MedalWith(3, 2), MedalWith(3, 3) });
    }

    [Fact]
    public void ACostumeThatTheCatalogueLacksStaysUnclaimed()
    {
        using var game = Driver.Returning();
        DataContainer.Root.dailyPacks[DailyGameManager.GetCurrentDailyMonth()].rewardAmounts[2] = 999;
        DailyPlay.ClearDays(1, 31);

        Assert.True(game.ToCalendar().Tap("prize2/Claim").CanTap("prize2/Claim"));
    }

    static Driver WinAndReturn(Driver game)
    {
        // An interstitial may or may not come up on the way back, so the wait ends on either sign
        // and the ad is closed only if it is there.
        game.Win().Until(Screens.ClearPopup).Tap("Box2").Tap("Close")
            .Until(() => game.AdCard(TipCard.Name) is not null || Scene.IsChanging);
        return (game.AdCard(TipCard.Name) is null ? game : game.CloseInterstitial()).Until(Screens.DailyScene);
    }
}
