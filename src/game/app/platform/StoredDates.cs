using System.Globalization;
using MahjongCore.Diagnostics;

namespace MahjongCore;

/// <summary>Dates in the preference store, in one form whatever the player's language and calendar.</summary>
public static class StoredDates
{
    public const string DayAndTime = "yyyy/MM/dd HH:mm:ss";
    public const string Day = "yyyy/MM/dd";

    public static string ToText(DateTime time, string form = DayAndTime) =>
        time.ToString(form, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads either form. A date at the very ends of the calendar, where arithmetic overflows, is none.
    /// </summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            && time.Year is > 1000 and < 9000
            ? time
            : null;

    public static void Write(string key, DateTime time, string form = DayAndTime) =>
        Prefs.SetString(key, ToText(time, form));

    /// <summary>Null when none is stored, and with a warning when what is stored is no date.</summary>
    public static DateTime? Read(string key)
    {
        var text = Prefs.GetString(key);
        var time = Parse(text);
        if (time is null && text.Length > 0)
            Debugger.LogWarning($"The saved value of \"{key}\" is not a date.");
        return time;
    }
}
