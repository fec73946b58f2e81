using System.Globalization;

/// <summary>How numbers and times are written for the player.</summary>
public static class Texts
{
    /// <summary>With the player's group separator: "1,350".</summary>
    // Many cultures group with a no-break space, which the lettering knows as a plain one.
    public static string Grouped(this int number) =>
        number.ToString("n0", Device.Culture).Replace('\u00a0', ' ').Replace('\u202f', ' ');

    /// <summary>Digits alone: "1350".</summary>
    public static string Plain(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Total hours, minutes and seconds, and never below zero: "26:05:09".</summary>
    public static string Countdown(TimeSpan left)
    {
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        return FormattableString.Invariant($"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
