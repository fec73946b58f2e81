namespace MahjongCore;

/// <summary>A linear congruential generator: the same seed gives the same numbers on every machine.</summary>
public sealed class MSRandom(long seed)
{
    const long Multiplier = 214013, Increment = 2531011, ValueMask = 0x7fff;
    const int ValueShift = 16;

    /// <summary>Seeded with the seconds since 1970, in local time.</summary>
    public MSRandom() : this((long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds)
    {
    }

    /// <summary>From 0 to 32767.</summary>
    public int Next() => (int)RandomTable();

    /// <summary>Below <paramref name="max"/>; 0 sets no limit.</summary>
    public int Next(int max) => max == 0 ? Next() : Next() % max;

    public int Next(int min, int max) => min + Next(max - min);

    public long RandomTable()
    {
        seed = unchecked(seed * Multiplier + Increment);
        return (seed >> ValueShift) & ValueMask;
    }
}
