using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Keeps whole objects in the preference store, as Base64 of their JSON. Only the type asked for is ever built.
/// </summary>
public static class PlayerPrefsSerializer
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Does not flush.</summary>
    public static void Save<T>(string prefKey, T obj) => Prefs.SetString(prefKey, Encode(obj));

    /// <inheritdoc cref="Decode"/>
    public static T? Load<T>(string prefKey) => Prefs.Has(prefKey) ? Decode<T>(Prefs.GetString(prefKey)) : default;

    public static string Encode<T>(T obj) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(obj, Options));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="JsonException">It does not hold a <typeparamref name="T"/>.</exception>
    public static T? Decode<T>(string text) => JsonSerializer.Deserialize<T>(Convert.FromBase64String(text), Options);
}
