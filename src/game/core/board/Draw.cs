namespace MahjongCore;

/// <summary>Random picks from lists.</summary>
static class Draw
{
    /// <summary>Takes an item out of the list.</summary>
    public static T From<T>(List<T> items)
    {
        var index = Chance.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
