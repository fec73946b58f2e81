using System.Reflection;

namespace Pairlume.Tests;

/// <summary>
/// Starts the game on a played save with one value spoilt, and compares what it keeps with a start on the same save
/// unspoilt. Neither the tests nor the soak know what each key means: the comparison does.
/// </summary>
public sealed class SaveDamage
{
    /// <summary>Of another type, garbage, empty, and out of any range.</summary>
    public static readonly IReadOnlyList<(string Name, object Value)> Kinds =
    [
        ("a whole number", 7),
        ("a real number", 0.5f),
        ("a word", "seven"),
        ("garbage", "\u0001{[\"garbage ☃"),
        ("an empty text", ""),
        ("the largest whole number", int.MaxValue),
        ("the smallest whole number", int.MinValue),
        ("a huge real number", 1e30f),
        ("not a number", float.NaN),
    ];

    readonly IReadOnlyDictionary<string, object> unspoilt;

    /// <summary>Plays into the middle of the game, and starts once on what that left.</summary>
    public SaveDamage()
    {
        using (var game = Progress.At(package: 1, level: 4))
        {
            game.Enter(package: 1, level: 4).Win().Seconds(5).Away(TimeSpan.FromMinutes(3)).Restart();
            Played = game.Run.Setup.Save.Read().ToDictionary();
        }

        (unspoilt, _, _) = Start(Played);
    }

    /// <summary>The save as a player left it, in the middle of the game.</summary>
    public IReadOnlyDictionary<string, object> Played { get; }

    /// <summary>Every key of the played save, and those that a save only comes to hold later on.</summary>
    public IEnumerable<string> Keys => Played.Keys.Union(DeclaredKeys()).Order(StringComparer.Ordinal);

    /// <summary>The first key of each shape: one level's record stands for all.</summary>
    public IEnumerable<string> KeyOfEachShape => Keys.DistinctBy(ShapeOf);

    /// <summary>A key and its kind of name: a number in it stands for any, as with one key for each level.</summary>
    public static string ShapeOf(string key) => string.Concat(key.Select(letter => char.IsAsciiDigit(letter) ? '#' : letter));

    /// <summary>
    /// Null when the game started, logged a warning or error that names a value that it could not use, and kept every
    /// other key as an unspoilt start does.
    /// </summary>
    public string? Try(string key, object value)
    {
        if (Played.GetValueOrDefault(key)?.Equals(value) == true)
            return null;

        var spoilt = Played.ToDictionary();
        spoilt[key] = value;
        IReadOnlyDictionary<string, object> kept;
        IReadOnlyList<string> said;
        try
        {
            (kept, said, _) = Start(spoilt);
        }
        catch (Exception error)
        {
            return $"{key} = {Show(value)}: {error.GetType().Name}: {error.Message}";
        }

        var changed = unspoilt.Keys.Union(kept.Keys)
            .Where(other => other != key && !Equals(unspoilt.GetValueOrDefault(other), kept.GetValueOrDefault(other)))
            .Where(other => !GoTogether(key, other))
            .Select(other => $"{other} {Show(unspoilt.GetValueOrDefault(other))} -> {Show(kept.GetValueOrDefault(other))}")
            .ToList();
        if (changed.Count > 0)
            return $"{key} = {Show(value)} changed {changed.Count} other keys: {string.Join(", ", changed.Take(4))}";

        var now = kept.GetValueOrDefault(key);
        if (now is int and < 0 or float and (float.NaN or float.NegativeInfinity or float.PositiveInfinity) && !Equals(now, value))
            return $"{key} = {Show(value)} became {Show(now)}";

        // A text that the game replaced, with other than what it always writes there, was read and found wanting.
        var replaced = value is string && !Equals(now, value) && !Equals(now, unspoilt.GetValueOrDefault(key));
        return replaced && !said.Any(line => line.Contains(key, StringComparison.Ordinal))
            ? $"{key} = {Show(value)} became {Show(now)}, and nothing in the log names the key"
            : null;
    }

    /// <summary>Keys whose values are made from this one, so that they change with it.</summary>
    static bool GoTogether(string key, string other) => (key, other) switch
    {
        // A count or a time of the day that the date names.
        ("DailySessionCountDate", "DailySessionCount") or ("DailySessionDate", "DailySessionTime") => true,
        // The time that a heart has been filling, since the time it began.
        ("ZQ_HEART_HEART_TIME", "ZQ_HEART_HEART_ELAPSED") => true,
        // The hearts are in it: without them the refill and its reminder begin.
        ("wallet_inventory", _) => other is "Alarm" || other.StartsWith("ZQ_HEART_", StringComparison.Ordinal)
            || other.Contains("HeartAlarm", StringComparison.Ordinal),
        // A reminder's entry, and the list of reminders that it is in.
        (_, "Alarm") => key.StartsWith("ZQ_ALARM_", StringComparison.Ordinal),
        // The tutorials are in it: without it the first is played again, which costs a heart and names the stage.
        ("gameData", _) => true,
        // Developer switches, edited into the save: one of them opens every level.
        ("Profile.userLv", _) => true,
        _ => false,
    };

    /// <summary>Starts on a save, plays a little, and quits: what the save then holds, and the warnings and errors.</summary>
    static (IReadOnlyDictionary<string, object> Kept, IReadOnlyList<string> Said, string? Alert) Start(
        IReadOnlyDictionary<string, object> save)
    {
        using var game = Driver.Install(
            arrange: () => Run.Current.Setup.Save.Write(save!),
            configure: setup =>
            {
                // As the profile is specified: a user level of 0 or less is logged as an error.
                ((TestLog)setup.Log!).TolerateError("Profile.SetUserLv out of range");
                return setup;
            });
        game.Seconds(3);
        var alert = game.Device.Alert?.Message;
        game.Restart();
        return (game.Run.Setup.Save.Read().ToDictionary(), [.. game.Log.Warnings, .. game.Log.Errors], alert);
    }

    static string Show(object? value) => value switch
    {
        null => "nothing",
        string text => $"\"{(text.Length > 40 ? text[..40] + "…" : text)}\"",
        _ => $"{value} ({value.GetType().Name})",
    };

    /// <summary>The keys that the code names, also those that a save only comes to hold later on.</summary>
    public static IEnumerable<string> DeclaredKeys() =>
        from type in typeof(Boot).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.IsLiteral && field.FieldType == typeof(string)
        where type.Name.EndsWith("Prefs", StringComparison.Ordinal)
            || field.Name.EndsWith("Key", StringComparison.OrdinalIgnoreCase)
        select (string)field.GetRawConstantValue()!;
}
