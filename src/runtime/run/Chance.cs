namespace Pairlume.Runtime;

/// <summary>The run's seeded random source.</summary>
public static class Chance
{
    sealed class State
    {
        public Random Source = new(Run.Current.Setup.Seed);
    }

    public static Random Source => Run.State<State>().Source;

    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but never, <paramref name="limit"/>; an empty range gives the former.
    /// </summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }

    public static void Reseed(int seed) => Run.State<State>().Source = new Random(seed);
}
