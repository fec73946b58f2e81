using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MahjongCore;

/// <summary>A catalogue entry that owns a saved record, of whatever type.</summary>
public interface IContextHolder
{
    string GetKey();

    /// <summary>Reads the record afresh. False when the default had to stand in for a stored one.</summary>
    bool LoadContext();

    /// <summary>Stores the record if one is held. Does not flush the store.</summary>
    void SaveContext();
}

/// <summary>A catalogue entry with the player's progress on it. Change the record in place, then save it.</summary>
public abstract class ContextHolder<T> : IContextHolder where T : class, new()
{
    /// <summary>The preference key of the record.</summary>
    public string key = "";

    T? held;

    /// <summary>Loaded on first use.</summary>
    [JsonIgnore]
    public T record
    {
        get
        {
            if (held is null)
                LoadContext();
            return held!;
        }
        set => held = value;
    }

    public string GetKey() => key;

    public bool LoadContext()
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning($"ContextHolder key is null for Type : {typeof(T).FullName}");
            held = new T();
            return true;
        }

        var stored = ReadStored();
        held = stored ?? new T();
        return stored is not null;
    }

    public void SaveContext()
    {
        if (held is not null && !string.IsNullOrEmpty(key))
            ResourceFileSystem.SaveContext(key, Data.CatalogueRecords.Json.Write(held));
    }

    /// <summary>A dry run: logs which of the entry's fields the target has too, and copies nothing.</summary>
    [RequiresUnreferencedCode("Finds the fields of any type.")]
    public void CopyTo(object d)
    {
        foreach (var field in GetType().GetFields().Where(field => !field.IsStatic))
        {
            var route = $"from {GetType().Name} to {d.GetType().Name}.{field.Name}";
            if (d.GetType().GetField(field.Name) is null)
                Log.Error($"ERROR {route}");
            else
                Log.Warning($"Copy {route}");
        }
    }

    /// <summary>Brings the values of a stored record that the entry's own content limits into their ranges.</summary>
    protected virtual void Mend(T stored, RecordFaults faults)
    {
    }

    T? ReadStored()
    {
        var text = ResourceFileSystem.LoadContext(key);
        // No record is written empty, so an empty one is damaged.
        if (text.Length == 0 && !Prefs.Has(key))
            return null;

        try
        {
            var faults = new RecordFaults();
            var stored = Data.CatalogueRecords.Json.ReadMended<T>(text, faults);
            Mend(stored, faults);
            if (faults.Count > 0)
                Log.Warning($"The saved record \"{key}\" has values that can't be used; defaults stand in. {faults}.");
            return stored;
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved record \"{key}\" is damaged; the default is used. {error.Message}");
            return null;
        }
    }
}
