using Data;

public sealed partial class CollectionSceneItem : GameRecycleBin
{
    /// <summary>How many of each kind complete a collection.</summary>
    public const int COLLECTION_ITEM_MAX = 20;

    public static bool IsComplete(Package package) => package.record.collectCount.All(count => count >= COLLECTION_ITEM_MAX);
}
