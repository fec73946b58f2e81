using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pairlume.Render;

/// <summary>Keeps what was made for a key for as long as frames go on asking for it, and some frames more.</summary>
/// <param name="framesKept">How many frames an entry that none asked for is kept.</param>
/// <param name="mostKept">
/// Past this many entries, one that none asked for is kept for <see cref="FewestFramesKept"/> frames alone.
/// </param>
sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept = 90, int mostKept = int.MaxValue)
    : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    const int FewestFramesKept = 90;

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

    /// <summary>Counts an entry as asked for in this frame, if there is one.</summary>
    public void Keep(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (!Unsafe.IsNullRef(ref entry))
            entry.LastUsed = frame;
    }

    public void EndFrame()
    {
        DropUnusedSince(++frame - framesKept);
        if (entries.Count > mostKept)
            DropUnusedSince(frame - Math.Min(framesKept, FewestFramesKept));
    }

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
