using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>
/// Keeps whole objects in the preference store, as Base64 of their JSON. Only the type asked for is ever built.
/// </summary>
/// <remarks>
/// It takes apart objects of any type, by reflection: nothing in the game, which is compiled ahead of time, may use it.
/// </remarks>
[RequiresUnreferencedCode(Reason), RequiresDynamicCode(Reason)]
public static class PlayerPrefsSerializer
{
    const string Reason = "Serialises objects of any type by reflection.";

    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly JsonSerializerOptions ByPublicMembers = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    static readonly JsonSerializerOptions ByAllFields = new(ByPublicMembers)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseAllFields } },
    };

    sealed class State
    {
        public bool HandlesAll;
    }

    /// <summary>
    /// Takes objects apart field by field, private ones too, and puts them together without a constructor: for types
    /// that were not written to be stored. A text is read under the setting that it was written under.
    /// </summary>
    public static bool handleNonSerializable
    {
        get => Run.State<State>().HandlesAll;
        set => Run.State<State>().HandlesAll = value;
    }

    static JsonSerializerOptions Options => handleNonSerializable ? ByAllFields : ByPublicMembers;

    /// <summary>Does not flush.</summary>
    public static void Save<T>(string prefKey, T obj) => Prefs.SetString(prefKey, Encode(obj));

    /// <inheritdoc cref="Decode"/>
    public static T? Load<T>(string prefKey) => Prefs.Has(prefKey) ? Decode<T>(Prefs.GetString(prefKey)) : default;

    public static string Encode<T>(T obj) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(obj, Options));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="JsonException">It does not hold a <typeparamref name="T"/>.</exception>
    public static T? Decode<T>(string text) => JsonSerializer.Deserialize<T>(Convert.FromBase64String(text), Options);

    static void UseAllFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(info.Type);
        info.Properties.Clear();
        for (var type = info.Type; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                var member = info.CreateJsonPropertyInfo(field.FieldType, $"{type.Name}.{field.Name}");
                (member.Get, member.Set) = (field.GetValue, field.SetValue);
                info.Properties.Add(member);
            }
        }
    }
}
