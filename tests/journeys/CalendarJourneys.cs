using System.Globalization;
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class CalendarJourneys
{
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

        Assert.Equal((10, true), (game.TapDay(11).ChosenDay, game.CanTap("Start")));
        Assert.Contains("Replay!", game.TapDay(8).Texts);
        Assert.Equal((false, true), (game.TapDay(9).CanTap("Start"), game.CanTap("VideoStart")));
        Assert.Equal(Screens.DailyScene, game.Picture("missed").Tap("VideoStart").AbandonVideo().Settle().Screen);

        Assert.Equal(11, game.SetClock("2027-03-10 23:59:59").Seconds(2).TapDay(11).ChosenDay);
        Assert.Contains("March", game.SetClock("2027-04-01").Frames().TapDay(31).Texts);

        HeartManager.UseHeart(game.TapDay(8).Hearts);
        game.Tap("Start").Until(Screens.HeartPopup);
    }

    [Theory]
    [InlineData("2026-02-01", "en-US", "February", 28, 1, 4)]
    [InlineData("2028-02-29", "th-TH", "กุมภาพันธ์", 29, 29, 5)]
    [InlineData("2027-05-31", "ar-SA", "مايو", 31, 31, 6)]
    [InlineData("2099-06-15", "de-DE", "Dezember", 31, 31, 6)]
    public void AnyDateAndLanguageLaysOutItsMonth(string date, string culture, string month, int days, int chosen, int rows)
    {
        using var game = Driver.Returning(culture: CultureInfo.GetCultureInfo(culture)).SetClock(date).ToCalendar();

        Assert.Contains(month, game.Texts);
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
}
