using System.Globalization;

/// <summary>The text forms of an event's values.</summary>
static class EventValues
{
    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>A push token lets its holder send to the player, and a log gets passed around.</summary>
    public static IEnumerable<string> ForLog(string eventName, object?[] values) =>
        values.Select(value => eventName == AnalyticsEvents.DeviceToken ? "(hidden)" : ToText(value));
}
