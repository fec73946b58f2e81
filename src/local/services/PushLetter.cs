using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pairlume.Local;

/// <summary>A file of the <see cref="PushInbox"/>.</summary>
/// <param name="Topic">When set, the message is only for a game that has subscribed to it.</param>
sealed record PushLetter(
    Dictionary<string, string>? Data = null, PushNotification? Notification = null, string? Topic = null)
{
    const int LargestFile = 64 * 1024;

    static readonly LocalJson Letters = new(new(ContentJson.Options)
    {
        Converters = { new TextOrNumber() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    });

    /// <exception cref="JsonException">The file is not a message.</exception>
    public static PushLetter Read(FileInfo file)
    {
        if (file.Length > LargestFile)
            throw new JsonException($"It is larger than {LargestFile} bytes.");

        using var stream = file.OpenRead();
        var letter = JsonSerializer.Deserialize(stream, Letters.PushLetter);
        return letter is { Data.Count: > 0 } or { Notification: not null }
            ? letter
            : throw new JsonException("It has neither \"data\" nor a \"notification\".");
    }

    public static void Write(FileInfo file, PushMessage message)
    {
        var letter = new PushLetter(message.Data?.ToDictionary(), message.Notification);
        AppFiles.Replace(file, JsonSerializer.SerializeToUtf8Bytes(letter, Letters.PushLetter));
    }

    /// <summary>A message's values are texts, but whoever writes one by hand leaves the quotes off an amount.</summary>
    sealed class TextOrNumber : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString() ?? throw new JsonException("A value is null.");

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);

        // Keys are names, which this converter leaves as they are.
        public override string ReadAsPropertyName(
            ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);
    }
}
