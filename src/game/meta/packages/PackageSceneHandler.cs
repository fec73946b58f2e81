/*
 * Runs package select: the pager, the texts and effects of the page in view, and the mascot.
 * OnEnterScene sets up the packages, then the pager from them, then the offers. A page turn
 * arrives in OnChangedPage, which shows the new package, and OnCompleteSwipe afterwards lets the
 * mascot jump there if the package is open. The page in view is currentPage, while pageCharacter
 * is where the mascot stands, and the two differ while a locked or unpublished page is shown.
 */
using MahjongCore;

/// <summary>Package select: a page for each package, and the mascot that follows the player along them.</summary>
public sealed partial class PackageSceneHandler : SelectSceneHandler
{
    const int LastPlayed = -1;
    const float DotsY = -6;

    internal SceneObject contents = null!, starCountRoot = null!, comingSoon = null!;
    internal SceneObject[] effectItems = [];
    internal Label starCount = null!;

    readonly List<PackageItem> itemList = [];
    /// <summary>
    /// False while a turn started by TurnPage is under way, which keeps the slide sound for swipes.
    /// OnChangedPage sets it back to true.
    /// </summary>
    bool swipeFromScroll = true;
    int currentPage;

    static int LastPlayedPack => DataContainer.Root.gameData.record.lastPlayedPack;

    protected override string SceneBefore => Screens.MainScene;

    protected override DailySceneHandler.PrevScene DailyOrigin => DailySceneHandler.PrevScene.PACKAGE;

    public override void OnEnterScene(object param)
    {
        SoundHelper.PlayBGM(Sounds.Menu);
        Director.SetupPackages();
        SetupPackagePager(LastPlayed);
        OfferDailyPrize();
        SetOfferButtons();
        UpdateMenu();
    }

    public void OnDidEnterScene() => UpcomingArt.Prepare(LevelItem.SpriteNames);

    public override void OnLeaveScene() => character?.Rebind();

    public override void OnChangedPage(PageScroller scrollPage, SceneObject? page, int pageIndex)
    {
        // SetupPackagePager sets currentPage before it moves the pager, so opening on a page does
        // not count as a turn.
        if (pageIndex != currentPage)
        {
            blocker.SetActive(true);
            if (swipeFromScroll)
                SoundHelper.Play(Sounds.Slide);
            (swipeFromScroll, currentPage) = (true, pageIndex);
        }

        // An unpublished package has a null page, so there is nothing to bind, yet ShowPackage
        // must still run to show the coming soon text.
        page?.Require<PackageItem>().Init(pageIndex);
        ShowPackage(pageIndex);
    }

    public override void OnCompleteSwipe()
    {
        base.OnCompleteSwipe();
        if (pager.PageIndex != pageCharacter && IsOpen(pager.PageIndex))
            JumpMascot();
    }

    public void OnDownPager() => DisablePackageEffect();

    /// <summary>
    /// Brings the effects back after a press that turned no page. When the page did change,
    /// ShowPackage has that task.
    /// </summary>
    public void OnUpPager()
    {
        if (pager.PageIndex == currentPage)
            SetPackageEffect(currentPage);
    }

    /// <summary>
    /// Can be called again at any time to rebuild the pages, as PackageItem does after a grant. It
    /// needs at least one package, for with none the upper bound of Clamp would be -1, below the
    /// lower one, and Clamp throws.
    /// </summary>
    public void SetupPackagePager(int targetPage)
    {
        blocker.SetActive(false);
        swipeFromScroll = true;
        // Returns the old pages to the pool before new ones are taken, so that the pool can hand
        // them out again.
        itemList.ForEach(item => AppPool.Abandon(item.Object));
        itemList.Clear();
        // Unpublished packages keep a null slot, so that a page's index is still its package
        // number.
        pager.customPages = [.. Packages.Select((package, i) => package.isPublished ? TakePage(i) : null)];
        pager.PageCount = Packages.Length;
        pager.Object.Find(PageScroller.IconsName)?.At(0, DotsY);

        var target = targetPage == LastPlayed ? LastPlayedPack : targetPage;
        // Keeps a stored number within the list: with 10 packages, 12 becomes 9. The mascot starts
        // on this page even if it is not open, and OnScrollPager then makes it invisible.
        pageCharacter = currentPage = Math.Clamp(target, 0, Packages.Length - 1);
        pager.ChangePage(currentPage, withAnimation: false);
        ShowPackage(currentPage);
        BringNewMascot().Play(MascotStates.Idle);
    }

    /// <summary>For a screen that is likely to lead here.</summary>
    public void PrepareArt()
    {
        UpcomingArt.Prepare(ImageOf(LastPlayedPack));
        UpcomingArt.Prepare(Object);
    }

    protected override void TurnPage(Action turn)
    {
        // Must precede the turn itself, or OnChangedPage would take it for a swipe.
        swipeFromScroll = false;
        DisablePackageEffect();
        base.TurnPage(turn);
    }

    static bool IsOpen(int packNum) => Packages[packNum] is { isPublished: true, record.isLocked: false };

    /// <summary>
    /// Gives null for a number outside the list, so ShowPackage can ask for both neighbours at
    /// either end.
    /// </summary>
    static string? ImageOf(int packNum) => Packages.ElementAtOrDefault(packNum) switch
    {
        null => null,
        { record.isLocked: true } => PackageItem.LockedImage,
        _ => PackageItem.ImageOf(packNum),
    };

    SceneObject TakePage(int packNum)
    {
        var item = AppPool.GetItem<PackageItem>(PoolItems.Package, contents);
        item.Init(packNum);
        itemList.Add(item);
        return item.Object;
    }

    void ShowPackage(int packNum)
    {
        var package = Packages[packNum];
        starCountRoot.SetActive(IsOpen(packNum));
        starCount.Text = $"{package.EarnedStarCount.Plain()} / {package.TotalStarCount.Plain()}";
        comingSoon.SetActive(!package.isPublished);
        bgChanger.SetBackground(packNum);
        SetPackageEffect(packNum);
        SetPageButton(packNum);
        UpcomingArt.Prepare(ImageOf(packNum - 1), ImageOf(packNum + 1));
    }

    /// <summary>
    /// With -1 no index matches and all effects go off. The index is compared first, so IsOpen
    /// never reads Packages[-1].
    /// </summary>
    void SetPackageEffect(int index)
    {
        foreach (var (i, effect) in effectItems.Index())
            effect.SetActive(i == index && IsOpen(index));
    }

    void DisablePackageEffect() => SetPackageEffect(-1);
}
