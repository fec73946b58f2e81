using System.Globalization;
using MahjongCore;

/// <summary>The arithmetic of the daily challenge: daily pack 0 is October 2019, and day index 0 the 1st.</summary>
public sealed class DailyGameManager : SingletonComponent<DailyGameManager>
{
    const int MonthsInYear = 12;

    public static readonly DateTime DAILY_START_DATE = new(2019, 10, 1);

    readonly GregorianCalendar calendar = new();

    public static int TodayIndex => CommonFunc.Today.Day - 1;

    public static bool IsDailyGameAvailable() => CommonFunc.Today >= DAILY_START_DATE;

    /// <summary>Also true when the catalogue has no stage for today.</summary>
    public static bool IsTodayGameCleared() =>
        DataContainer.Root.dailyPacks.ElementAtOrDefault(GetCurrentDailyMonth())?.levels.ElementAtOrDefault(TodayIndex)
            is not { record.clearCount: <= 0 };

    /// <summary>Today's month index; 0 before the first month.</summary>
    public static int GetCurrentDailyMonth() => Instance.GetCurrentMonthIndex();

    /// <summary>The first day of a month index.</summary>
    public static DateTime GetDailyMonthDateTime(int month) => Instance.GetDailyMonth(month);

    public static int GetDaysInTargetMonth(int index)
    {
        var first = GetDailyMonthDateTime(index);
        return DateTime.DaysInMonth(first.Year, first.Month);
    }

    /// <summary>The place of a date's month in a year that starts in October.</summary>
    public static int GetDayIndexByDate(DateTime date) => (date.Month - DAILY_START_DATE.Month + MonthsInYear) % MonthsInYear;

    /// <summary>Negative for a day that has passed, 0 for today, positive for one still to come.</summary>
    public static int CompareToToday(int month, int dayIndex) => (month, dayIndex).CompareTo((GetCurrentDailyMonth(), TodayIndex));

    /// <summary>In the player's language, but always the Gregorian month, whatever calendar that language prefers.</summary>
    public static string GetMonthName(int month)
    {
        var format = (DateTimeFormatInfo)Device.Culture.DateTimeFormat.Clone();
        if (Device.Culture.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault() is { } gregorian)
            format.Calendar = gregorian;
        else
            format = DateTimeFormatInfo.InvariantInfo;
        return format.GetMonthName(GetDailyMonthDateTime(month).Month);
    }

    public int GetCurrentMonthIndex()
    {
        var today = CommonFunc.Today;
        var years = calendar.GetYear(today) - DAILY_START_DATE.Year;
        return Math.Max(0, years * MonthsInYear + calendar.GetMonth(today) - DAILY_START_DATE.Month);
    }

    public DateTime GetDailyMonth(int month) => calendar.AddMonths(DAILY_START_DATE, month);
}
