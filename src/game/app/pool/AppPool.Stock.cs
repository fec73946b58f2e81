/*
 * Inspects, prefills and empties the shelves from which AppPool.GetItem hands out objects, all
 * through the shared Instance. GetMold and WarmUpItem throw a ContentException for a name without
 * a template, while GetUsingItems returns an empty list for one.
 */
using MahjongCore.Diagnostics;

// Looking at the stock, and changing it ahead of need.
public sealed partial class AppPool
{
    public static Template GetMold(string itemName) => Instance.RequireShelf(itemName).Mold;

    public static void WarmUpItem(string itemName, int count)
    {
        var shelf = Instance.RequireShelf(itemName);
        // The count covers the whole shelf, objects in use included: with 3 there and 5 asked for,
        // two are made, ending in _0 and _1.
        for (var made = 0; shelf.Items.Count < count; made++)
            Make(shelf, $"{itemName}_{made}").Release();
    }

    /// <summary>The objects of one name, or of every name, that are not free.</summary>
    public static List<SceneObject> GetUsingItems(string? itemName = null) =>
    [
        .. from pool in Instance.pools
           where itemName is null || pool.Key.Equals(itemName, StringComparison.OrdinalIgnoreCase)
           from item in pool.Value.Items
           where !item.IsPrepared
           select item.Object,
    ];

    public static List<SceneObject> GetUsingItems<T>(string? itemName = null) where T : class =>
        GetUsingItems(itemName).FindAll(item => item.Get<T>() is not null);

    /// <summary>
    /// An abandoned object is no longer occupied here, yet GetUsingItems still lists it until
    /// CoRecycle has marked it PREPARED.
    /// </summary>
    public static bool IsOccupied(SceneObject item)
    {
        if (item.Get<GameRecycleBin>() is { } bin)
            return bin.State == RECYCLE_STATE.OCCUPIED;

        Debugger.LogError($"AppPool.IsOccupied : {item.Name} is not a pooled object.");
        return false;
    }

    /// <summary>Destroys every pooled object.</summary>
    public static void ClearPool()
    {
        foreach (var shelf in Instance.pools.Values)
        {
            shelf.Items.ForEach(item => item.Object.Destroy());
            // The shelf itself stays with its mold, so the next GetItem builds a new object
            // without looking the template up again.
            shelf.Items.Clear();
        }
    }
}
