using System.Collections;

public static class AotSafe
{
    /// <summary>Walks anything that can be enumerated; null is as good as empty.</summary>
    public static void ForEach<T>(object? enumerable, Action<T> action)
    {
        if (enumerable is not (null or IEnumerable))
            throw new ArgumentException("Object does not implement IEnumerable interface", nameof(enumerable));

        foreach (T item in (IEnumerable?)enumerable ?? Array.Empty<T>())
            action(item);
    }
}

public static class ArrayListExtensions
{
    public static List<T> ToList<T>(this ArrayList arrayList) => [.. arrayList.Cast<T>()];
}
