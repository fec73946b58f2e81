using System.Runtime.InteropServices;

namespace Pairlume.Render;

/// <summary>Keeps what was made for a key for as long as frames go on asking for it.</summary>
sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    const int FramesKept = 90;

    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame() => DropUnusedSince(++frame - FramesKept);

    public void Dispose() => DropUnusedSince(int.MaxValue);

    void DropUnusedSince(int limit)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < limit && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
