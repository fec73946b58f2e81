/// <summary>A list that forgets its oldest element when it grows too long.</summary>
public sealed class CircularQuene<T>(int maxCount) : List<T>
{
    public int MaxCount { get; set; } = maxCount;

    public new void Add(T item)
    {
        base.Add(item);
        if (Count > MaxCount)
            RemoveAt(0);
    }

    /// <summary>Takes out the newest.</summary>
    public T Pop()
    {
        var newest = this[^1];
        RemoveAt(Count - 1);
        return newest;
    }
}
