using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace MahjongCore;

/// <summary>The stored form of records: compact JSON of their public fields in order, in printable ASCII.</summary>
/// <param name="records">Metadata generated for the record types that this form stores, fields included.</param>
public sealed class RecordJson(IJsonTypeInfoResolver records)
{
    readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = records.WithAddedModifier(AllowAbsentText),
    };

    /// <exception cref="NotSupportedException">No metadata was generated for <typeparamref name="T"/>.</exception>
    public string Write<T>(T record)
    {
        // The stored form escapes more than JSON itself must, and less than the library's strict encoder does.
        var text = new StringBuilder();
        foreach (var letter in JsonSerializer.Serialize(record, TypeOf<T>()))
        {
            if (letter is '<' or > '~')
                text.Append(CultureInfo.InvariantCulture, $@"\u{(int)letter:X4}");
            else
                text.Append(letter);
        }

        return text.ToString();
    }

    /// <summary>Unknown members are skipped, and absent ones keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not a JSON object, or a member is of the wrong type.</exception>
    /// <exception cref="NotSupportedException">No metadata was generated for <typeparamref name="T"/>.</exception>
    public T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize(text, TypeOf<T>()) ?? throw new JsonException("The text is null, not an object.");

    /// <summary>
    /// Reads a record as far as it can be used. A member that can't be read keeps its default, an element of an array
    /// the default's element, an array the default's length; each mend is added to <paramref name="faults"/>.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public T ReadMended<T>(string text, RecordFaults faults) where T : class, new()
    {
        var type = options.GetTypeInfo(typeof(T));
        var defaults = new T();
        // Only a damaged record pays for reading it twice. A null is read as the default even where it passes, as in a
        // text, and is named.
        var record = !text.Contains("null", StringComparison.Ordinal) && TryRead<T>(text) is { } whole
            ? whole
            : ReadEachMember(text, type, defaults, faults);
        FitArrays(record, defaults, type, faults);
        return record;
    }

    T? TryRead<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    T ReadEachMember<T>(string text, JsonTypeInfo type, T defaults, RecordFaults faults) where T : class
    {
        try
        {
            var stored = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The text is not an object.");
            MendMembers(stored, type, defaults, faults);
            return stored.Deserialize(TypeOf<T>())!;
        }
        catch (ArgumentException error)
        {
            // A member named twice, which only the strict reading lets pass.
            throw new JsonException(error.Message, error);
        }
    }

    void MendMembers(JsonObject stored, JsonTypeInfo type, object defaults, RecordFaults faults, string path = "")
    {
        foreach (var (name, value) in stored.ToList())
        {
            if (type.Properties.FirstOrDefault(member => member.Name == name) is not { Get: { } get } member)
                continue;

            if (value is null || !Mend(value, options.GetTypeInfo(member.PropertyType), get(defaults), faults, path + name))
            {
                faults.Add(path + name, Shown(value));
                stored.Remove(name);
            }
        }
    }

    /// <summary>Mends what is inside an object, array or map in place. False when the value can't be read at all.</summary>
    bool Mend(JsonNode value, JsonTypeInfo type, object? defaults, RecordFaults faults, string path)
    {
        switch (type.Kind, value)
        {
            case (JsonTypeInfoKind.Object, JsonObject members) when defaults is not null:
                MendMembers(members, type, defaults, faults, path + ".");
                return true;
            case (JsonTypeInfoKind.Enumerable, JsonArray elements):
                var element = options.GetTypeInfo(type.ElementType!);
                var standIns = defaults is null ? [] : JsonSerializer.SerializeToNode(defaults, type)!.AsArray();
                for (var index = elements.Count - 1; index >= 0; index--)
                {
                    if (CanRead(elements[index], element))
                        continue;

                    faults.Add($"{path}[{index}]", Shown(elements[index]));
                    if (index < standIns.Count)
                        elements[index] = standIns[index]!.DeepClone();
                    else
                        elements.RemoveAt(index);
                }

                return true;
            case (JsonTypeInfoKind.Dictionary, JsonObject entries):
                var entry = options.GetTypeInfo(type.ElementType!);
                foreach (var (name, each) in entries.ToList().Where(each => !CanRead(each.Value, entry)))
                {
                    faults.Add($"{path}[\"{name}\"]", Shown(each));
                    entries.Remove(name);
                }

                return true;
            default:
                return CanRead(value, type);
        }
    }

    static bool CanRead(JsonNode? value, JsonTypeInfo type)
    {
        if (value is null)
            return false;

        try
        {
            value.Deserialize(type);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>An array takes the length of the default's, which the screens index without a check.</summary>
    void FitArrays(object record, object defaults, JsonTypeInfo type, RecordFaults faults, string path = "")
    {
        foreach (var member in type.Properties)
        {
            if (member is not { Get: { } get, Set: { } set } || get(defaults) is not { } standIn)
                continue;

            var stored = get(record);
            var memberType = options.GetTypeInfo(member.PropertyType);
            if (standIn is Array fitted && stored is Array kept && kept.Length != fitted.Length)
            {
                faults.Add(path + member.Name, $"{kept.Length} long, not {fitted.Length}");
                Array.Copy(kept, fitted, Math.Min(kept.Length, fitted.Length));
                set(record, fitted);
            }
            else if (memberType.Kind == JsonTypeInfoKind.Object && stored is not null)
            {
                FitArrays(stored, standIn, memberType, faults, path + member.Name + ".");
            }
        }
    }

    string Shown(JsonNode? value) =>
        value?.ToJsonString(options) is not { } text ? "null" : text.Length > 24 ? text[..24] + "…" : text;

    JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>Any text may be stored as null; reading it leaves the field's default.</summary>
    static void AllowAbsentText(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType != typeof(string) || member.Set is not { } set)
                continue;

            member.IsGetNullable = member.IsSetNullable = true;
            member.Set = (record, text) =>
            {
                if (text is not null)
                    set(record, text);
            };
        }
    }
}
