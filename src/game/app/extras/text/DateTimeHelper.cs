/*
 * Turns a moment or a span into a short English phrase, and finds the first day of a week. Both
 * phrase builders measure the absolute length and take the direction from the sign on its own.
 * Their switch arms run from short to long and the first match wins, so the limits must stay in
 * ascending order. Subtracting dates ignores their kind, so a caller must pass UTC or local time
 * as each method asks.
 */
namespace MahjongCore;

/// <summary>Distances in time, in words.</summary>
public static class DateTimeHelper
{
    /// <summary>"3 Days Ago", "In An Hour".</summary>
    /// <param name="dateTime">UTC.</param>
    public static string GetFriendlyRelativeTime(DateTime dateTime)
    {
        var (span, isPast) = ((Clock.UtcNow - dateTime).Duration(), dateTime <= Clock.UtcNow);
        string Phrase(string distance) => isPast ? $"{distance} Ago" : $"In {distance}";
        // Zero also reads as one: 362 days is past the month limit of 360 days, and 362 / 365 is
        // 0, which gives "One Year".
        static string Count(int n, string unit) => n <= 1 ? $"One {unit}" : $"{n} {unit}s";

        return span.TotalSeconds switch
        {
            0 => "Right Now!",
            < 60 when isPast => Phrase(span.Seconds == 1 ? "One Second" : $"{span.Seconds} Seconds"),
            < 60 => span.Seconds == 1 ? "in one second" : $"in {span.Seconds} seconds",
            < 120 => Phrase("A Minute"),
            < 2_700 => Phrase($"{span.Minutes} Minutes"),
            < 5_400 => Phrase("An Hour"),
            < 86_400 => Phrase($"{span.Hours} Hours"),
            < 172_800 => isPast ? "Yesterday" : "Tomorrow",
            < 2_592_000 => Phrase($"{span.Days} Days"),
            < 31_104_000 => Phrase(Count(span.Days / 30, "Month")),
            _ => Phrase(Count(span.Days / 365, "Year")),
        };
    }

    /// <param name="dateTime">Local.</param>
    public static string ToRelativeDate(DateTime dateTime) => ToRelativeDate(Clock.Now - dateTime);

    /// <summary>"30 Min", or for a negative span "30 Min from Now".</summary>
    public static string ToRelativeDate(TimeSpan span)
    {
        var length = span.Duration();
        // Limits are in minutes: 1_440 is a day, 43_200 is 30 days and 525_600 is 365. Math.Round
        // takes halves to the even number, so 150 minutes, or 2.5 hours, gives "2 Hrs".
        var text = length.TotalMinutes switch
        {
            < 0.75 => "Seconds",
            < 1.5 => "1 Min",
            < 45 => $"{(int)Math.Round(length.TotalMinutes)} Min",
            < 90 => "1 Hr",
            < 1_440 => $"{(int)Math.Round(length.TotalHours)} Hrs",
            < 2_880 => "1 Day",
            < 43_200 => $"{length.Days} Days",
            < 86_400 => "a Month",
            < 525_600 => $"{length.Days / 30} Months",
            < 1_051_200 => "a Year",
            _ => $"{length.Days / 365} Years",
        };
        return span < TimeSpan.Zero ? $"{text} from Now" : text;
    }

    /// <summary>
    /// Adding 7 keeps the remainder from going negative. For a week from Monday (1), a Sunday (0)
    /// gives (7 - 1) % 7 = 6 days back, and a Monday gives 0.
    /// </summary>
    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((7 + (dt.DayOfWeek - startOfWeek)) % 7));
}
