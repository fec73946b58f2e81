using System.Reflection;
using System.Text.Json.Nodes;
using MahjongCore;

namespace Pairlume.Tests;

/// <summary>
/// Starts the game on a played save with one value spoilt, and compares what it keeps with a start on the same save
/// unspoilt. Neither the tests nor the soak know what each key means: the comparison does.
/// </summary>
public sealed class SaveDamage
{
    /// <summary>Of another type, garbage, empty, long, negative, and out of any range.</summary>
    public static readonly IReadOnlyList<(string Name, object Value)> Kinds =
    [
        ("a whole number", 7),
        ("a negative whole number", -7),
        ("a real number", 0.5f),
        ("a negative real number", -0.5f),
        ("a word", "seven"),
        ("garbage", "\u0001{[\"garbage ☃"),
        ("an empty text", ""),
        ("a long text", new string('w', 5000)),
        ("the largest whole number", int.MaxValue),
        ("the smallest whole number", int.MinValue),
        ("a huge real number", 1e30f),
        ("not a number", float.NaN),
    ];

    /// <summary>Of a value inside a record or a list: another kind, none, too few, too many, and out of range.</summary>
    static readonly IReadOnlyList<(string Name, Func<JsonNode, JsonNode?> Spoil)> Inner =
    [
        ("of another kind", value => value is JsonValue text && text.GetValueKind() == System.Text.Json.JsonValueKind.String ? 7 : "seven"),
        ("null", _ => null),
        ("negative", value => value is JsonValue number && number.GetValueKind() == System.Text.Json.JsonValueKind.Number ? -7 : null),
        ("beyond range", value => value is JsonValue number && number.GetValueKind() == System.Text.Json.JsonValueKind.Number
            ? 99999999999 : value is JsonValue ? new string('w', 5000) : null),
        ("empty", value => value is JsonArray ? new JsonArray() : value is JsonObject ? new JsonObject() : ""),
        ("short", value => value is JsonArray { Count: > 0 } elements ? new JsonArray(elements[0]!.DeepClone()) : null),
        ("long", value => value is JsonArray elements
            ? new JsonArray([.. elements.Select(each => each?.DeepClone()), .. elements.Select(each => each?.DeepClone()), 7, "seven"])
            : null),
        ("holding others", value => value is JsonArray { Count: > 0 } elements
            ? new JsonArray([.. elements.Select((each, index) => index == 0 ? JsonValue.Create("seven") : each?.DeepClone()), null, -7])
            : value is JsonObject ? new JsonObject { ["seven"] = 7, ["05"] = "seven" } : null),
    ];

    readonly IReadOnlyDictionary<string, object> unspoilt;

    /// <summary>Plays into the middle of the game, and starts once on what that left.</summary>
    public SaveDamage()
    {
        using (var game = Progress.At(package: 1, level: 4))
        {
            game.Enter(package: 1, level: 4).Win().Seconds(5).Away(TimeSpan.FromMinutes(3)).Restart();
            Played = game.Run.Setup.Save.Read().ToDictionary();
            // A record that play has not changed yet is not stored, and would be read as this.
            game.Run.MakeCurrent();
            Records = ContextPool.list.ToDictionary(holder => holder.GetKey(), holder =>
            {
                holder.SaveContext();
                return (holder.GetType().Name, Prefs.GetString(holder.GetKey()));
            });
        }

        (unspoilt, _, _) = Start(Played);
    }

    /// <summary>The save as a player left it, in the middle of the game.</summary>
    public IReadOnlyDictionary<string, object> Played { get; }

    /// <summary>Every key of the played save, and those that a save only comes to hold later on.</summary>
    public IEnumerable<string> Keys => Played.Keys.Union(DeclaredKeys()).Union(Records.Keys).Order(StringComparer.Ordinal);

    /// <summary>The first key of each shape: one level's record stands for all, and one costume's.</summary>
    public IEnumerable<string> KeyOfEachShape => Keys.DistinctBy(key => Records.TryGetValue(key, out var record) ? record.Type : ShapeOf(key));

    /// <summary>
    /// The JSON text of a key of each shape, and each value inside it (a record's members, a list's first entries),
    /// spoilt in each way: what the key then holds, and where and how it was spoilt.
    /// </summary>
    public IEnumerable<(string Key, string Place, string Way, string Value)> Insides =>
        from key in KeyOfEachShape
        let text = Played.GetValueOrDefault(key) as string ?? Records.GetValueOrDefault(key).Text
        where text is ['{', ..] or ['[', ..]
        let root = JsonNode.Parse(text)!
        from spoilt in Inner.Where(way => way.Name != "null").Select(way => ("the whole", way.Name, way.Spoil(root)?.ToJsonString()))
            .Where(whole => whole.Item3 is not null).Concat(SpoilInside(root, ""))
        select (key, spoilt.Item1, spoilt.Item2, spoilt.Item3!);

    /// <summary>The JSON text of each catalogue entry's record, by its key.</summary>
    IReadOnlyDictionary<string, (string Type, string Text)> Records { get; }

    /// <summary>A key and its kind of name: a number in it stands for any, as with one key for each level.</summary>
    public static string ShapeOf(string key) => string.Concat(key.Select(letter => char.IsAsciiDigit(letter) ? '#' : letter));

    /// <summary>The whole text again for each way of spoiling one value in it: the members of objects, the first entries of lists.</summary>
    static IEnumerable<(string Place, string Way, string? Value)> SpoilInside(JsonNode root, string path)
    {
        var places = root switch
        {
            JsonObject members => members.Select(member => (Name: member.Key, Value: member.Value)).ToList(),
            JsonArray elements => elements.Take(2).Select((each, index) => (Name: $"[{index}]", Value: each)).ToList(),
            _ => [],
        };
        foreach (var (name, value) in places)
        {
            void Put(JsonNode? spoilt)
            {
                if (root is JsonObject members)
                    members[name] = spoilt;
                else
                    root.AsArray()[int.Parse(name[1..^1], System.Globalization.CultureInfo.InvariantCulture)] = spoilt;
            }

            foreach (var (shape, spoil) in Inner)
            {
                if (value is null || (spoil(value) is var spoilt && spoilt is null && shape != "null"))
                    continue;

                Put(spoilt);
                yield return (path + name, shape, root.Root.ToJsonString());
                Put(value);
            }

            if (value is JsonObject or JsonArray)
            {
                foreach (var inner in SpoilInside(value, $"{path}{name}."))
                    yield return inner;
            }
        }
    }

    /// <summary>
    /// Null when the game started, logged a warning or error that names a value that it could not use, and kept every
    /// other key as an unspoilt start does.
    /// </summary>
    public string? Try(string key, object value, string? shape = null)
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
            return $"{key} = {shape ?? Show(value)}: {error.GetType().Name}: {error.Message}";
        }

        var changed = unspoilt.Keys.Union(kept.Keys)
            .Where(other => other != key && !Equals(unspoilt.GetValueOrDefault(other), kept.GetValueOrDefault(other)))
            .Where(other => !GoTogether(key, other))
            .Select(other => $"{other} {Show(unspoilt.GetValueOrDefault(other))} -> {Show(kept.GetValueOrDefault(other))}")
            .ToList();
        if (changed.Count > 0)
            return $"{key} = {shape ?? Show(value)} changed {changed.Count} other keys: {string.Join(", ", changed.Take(4))}";

        var now = kept.GetValueOrDefault(key);
        if (now is int and < 0 or float and (float.NaN or float.NegativeInfinity or float.PositiveInfinity) && !Equals(now, value))
            return $"{key} = {shape ?? Show(value)} became {Show(now)}";

        // A text that the game replaced, with other than what it always writes there, was read and found wanting.
        var replaced = value is string text && Replaced(text, now as string, unspoilt.GetValueOrDefault(key) as string);
        return replaced && !said.Any(line => line.Contains(key, StringComparison.Ordinal))
            ? $"{key} = {shape ?? Show(value)} became {Show(now)}, and nothing in the log names the key"
            : null;
    }

    /// <summary>
    /// Whether the game put other than the spoilt text, or than what an unspoilt start leaves, in its place; in a record,
    /// in the place of one of its members, since play rewrites a record with the rest of its members changed.
    /// </summary>
    static bool Replaced(string spoilt, string? now, string? unspoilt)
    {
        if (now == spoilt || now == unspoilt)
            return false;
        if (Members(spoilt) is not { } before || Members(now) is not { } after)
            return true;

        var usual = Members(unspoilt);
        return after.Any(member =>
            !JsonNode.DeepEquals(member.Value, before[member.Key]) && !JsonNode.DeepEquals(member.Value, usual?[member.Key]));
    }

    static JsonObject? Members(string? text)
    {
        try
        {
            return text is ['{', ..] ? JsonNode.Parse(text) as JsonObject : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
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
        // The tutorials are in it: without it the first is played again, which costs a heart and names the stage.
        ("gameData", _) => true,
        // A reminder's entry, and the list of reminders that it is in.
        (_, "Alarm") => key.StartsWith("ZQ_ALARM_", StringComparison.Ordinal),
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
        Visit(game);
        game.Restart();
        return (game.Run.Setup.Save.Read().ToDictionary(), [.. game.Log.Warnings, .. game.Log.Errors], alert);
    }

    /// <summary>
    /// The screens that read the records, a day after the last visit, unless the save leads elsewhere (to the first
    /// tutorial, say). An error that they log still fails the start.
    /// </summary>
    static void Visit(Driver game)
    {
        if (game.PastPopups().Screen != Screens.MainScene)
            return;

        game.Time.Advance(TimeSpan.FromDays(1));
        try
        {
            game.ToPackages().Tap("Collection").PastPopups().ToPackages().Tap("Daily").PastPopups().ToPackages();
        }
        catch (TimeoutException)
        {
        }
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
