namespace Pairlume.Runtime;

/// <summary>Where the preferences outlive a run. A value is an int, a float or a string.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Stores all of the changes or none of them. A null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was stored.</exception>
    void Write(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>A save that lasts as long as the object does.</summary>
public sealed class MemorySave : ISaveFile
{
    readonly Dictionary<string, object> values = [];

    public IReadOnlyDictionary<string, object> Read() => values;

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }
}
