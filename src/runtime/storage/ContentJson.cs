using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pairlume.Runtime;

/// <summary>
/// How content tables are written: strictly, so that a misspelt member is an error and not a default. Each assembly
/// reads its tables through metadata generated over these options, with fields included and enums written by name.
/// </summary>
public static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new HexColorConverter() },
    };

    sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A colour is written \"#rrggbb\" or \"#rrggbbaa\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}

/// <summary>The tables that the runtime reads itself.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Lettering))]
[JsonSerializable(typeof(TextStyle))]
public sealed partial class RuntimeContent : JsonSerializerContext
{
    public static RuntimeContent Tables { get; } = new(new(ContentJson.Options));
}
