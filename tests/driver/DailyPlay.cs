using System.Globalization;
using MahjongCore;

namespace Pairlume.Tests;

/// <summary>The wall clock, and the ways to the daily screens.</summary>
public static class DailyPlay
{
    /// <summary>Sets the device's clock to a local time, earlier or later, while the game runs.</summary>
    public static T SetClock<T>(this T game, string localTime) where T : TestRun
    {
        game.Run.MakeCurrent();
        game.Time.AdjustTime(Clock.ToUtc(DateTime.Parse(localTime, CultureInfo.InvariantCulture)));
        return game;
    }

    /// <summary>Arranges the records of days of this month, counted from 1, as if they had been played.</summary>
    public static void ClearDays(int first, int last, int stars = 3)
    {
        foreach (var level in DataContainer.Root.dailyPacks[DailyGameManager.GetCurrentDailyMonth()].levels[(first - 1)..last])
        {
            (level.record.clearCount, level.record.earnedStar) = (1, stars);
            level.SaveContext();
        }
    }

    extension(Driver game)
    {
        /// <summary>The cells that the calendar shows, from the 1st on.</summary>
        public List<DayItem> Days => [.. game.Find("calendar").GetAllBelow<DayItem>().Where(day => day.Object.IsOn)];

        /// <summary>The day of the month that is chosen.</summary>
        public int ChosenDay => game.Days.Single(day => day.IsSelected).DayIndex + 1;

        /// <summary>Past the help of the first visit.</summary>
        public Driver ToCalendar() => game.ToPackages().Tap("Daily").PastPopups();

        public Driver TapDay(int day) => game.Tap(game.Days[day - 1].Object.Require<Button>().Object);

        /// <summary>Enters package select afresh, and closes what it opens but for the seven-day reward and the wheel.</summary>
        public Driver Visit()
        {
            game.ToTitle().Tap("Play");
            while (game.Frames(2).Settle().Screen is not (Screens.PackageScene or Screens.DailyRewardPopup or Screens.DailySpinPopup))
                game.Back();
            return game;
        }
    }
}
