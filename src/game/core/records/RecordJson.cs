using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MahjongCore;

/// <summary>The stored form of records: compact JSON of their public fields in order, in printable ASCII.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AllowAbsentText } },
    };

    public static string Write<T>(T record)
    {
        // The stored form escapes more than JSON itself must, and less than the library's strict encoder does.
        var text = new StringBuilder();
        foreach (var letter in JsonSerializer.Serialize(record, Options))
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
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text is null, not an object.");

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
