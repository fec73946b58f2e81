/*
 * Fills a scrolling list with one row per published package and keeps those rows for as long as
 * the handler lives. The first OnEnterScene builds them through SetCollectionItems; later ones
 * only have each row read its package's record again. A row reports a claim through onClickClaim,
 * which leads to OnClickClaimReward. The help popup opens by itself once, guarded by a flag in the
 * saved game record.
 */
using MahjongCore;

/// <summary>Each package's collectables and their costume. Its parameter is the one to go back with.</summary>
public sealed partial class CollectionSceneHandler : ScreenHandler, IGameScene
{
    public const float START_Y = 8, ROW_PITCH = 6.2f;

    internal ScrollArea collectionArea = null!;
    internal SceneObject collections = null!;

    readonly List<CollectionSceneItem> collectionItems = [];
    object[]? prevParam;

    public void OnEnterScene(object param)
    {
        // A parameter that is no object array, null included, keeps the one from the previous
        // entry, so going back still works.
        prevParam = param as object[] ?? prevParam;
        if (collectionItems.Count == 0)
            SetCollectionItems();
        else
            collectionItems.ForEach(row => row.UpdateItem());

        var game = DataContainer.Root.gameData;
        if (!game.record.isFirstCollectionScene)
            return;

        Scene.ShowPopup(Screens.CollectionHelpPopup);
        game.record.isFirstCollectionScene = false;
        game.SaveContext();
    }

    public void OnLeaveScene() { }

    public void OnClickHelp()
    {
        if (AcceptPress())
            Scene.ShowPopup(Screens.CollectionHelpPopup);
    }

    public void OnClickBack()
    {
        if (AcceptPress())
            OnEscape();
    }

    public void OnEscape() => Scene.Back(prevParam);

    void SetCollectionItems()
    {
        var packages = DataContainer.Root.packages;
        foreach (var (index, _) in packages.Index().Where(entry => entry.Item.isPublished))
        {
            var row = AppPool.GetItem<CollectionSceneItem>(PoolItems.Collection, collections);
            row.Init(index);
            // Subscribed once per row, because this method runs only while the list is empty.
            row.onClickClaim += OnClickClaimReward;
            // The place comes from the rows added so far and not from the package index, so an
            // unpublished package leaves no gap: the third row stands at 8 - 2 * 6.2 = -4.4.
            row.Object.At(0, START_Y - ROW_PITCH * collectionItems.Count, -0.1f);
            collectionItems.Add(row);
        }

        collectionArea.ContentLength = ROW_PITCH * packages.Length;
    }
}
