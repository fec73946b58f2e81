/*
 * Runs what two page-turning screens have in common: a subclass supplies the page logic and the
 * scene to return to, and this base supplies the button handlers. Menu taps pass through
 * AcceptPress, so a refused press opens nothing. Arrow taps go through TurnPage, which raises the
 * blocker while the pager tweens, and OnCompleteSwipe lowers it again. The component fields are
 * null until SelectSceneTemplate.Build assigns them, so the handlers may run only after that.
 */
using MahjongCore;

/// <summary>What package select and level select share: a pager with its buttons, and the menu under it.</summary>
public abstract class SelectSceneHandler : ScreenHandler, IGameScene, IScrollPage
{
    internal PageScroller pager = null!;
    internal BackgroundChanger bgChanger = null!;
    internal SceneObject rightBtn = null!, leftBtn = null!, blocker = null!;
    internal SceneObject dailyBtn = null!, dailyBadge = null!, collectionBadge = null!;

    protected static Data.Package[] Packages => DataContainer.Root.packages;

    /// <summary>The scene that the back key leads to.</summary>
    protected abstract string SceneBefore { get; }

    /// <summary>What a side screen needs to come back here.</summary>
    protected virtual object[]? WayBack => null;

    protected abstract DailySceneHandler.PrevScene DailyOrigin { get; }

    public abstract void OnEnterScene(object param);

    public virtual void OnLeaveScene() { }

    public abstract void OnChangedPage(PageScroller scrollPage, SceneObject? page, int pageIndex);

    public virtual void OnCompleteSwipe() => blocker.SetActive(false);

    /// <summary>
    /// Goes straight to the scene without AcceptPress, unlike the back button below.
    /// </summary>
    public void OnEscape() => Scene.ChangeTo(SceneBefore);

    public void OnClickBack() => GoTo(SceneBefore, null);

    public void OnClickRight() => TurnPage(pager.GoToNextPage);

    public void OnClickLeft() => TurnPage(pager.GoToPrevPage);

    /// <summary>
    /// DailyOrigin comes first and the WayBack values follow, so a null WayBack still sends an
    /// array of one.
    /// </summary>
    public void OnClickDaily() => GoTo(Screens.DailyScene, [DailyOrigin, .. WayBack ?? []]);

    public void OnClickCollection() => GoTo(Screens.CollectionScene, WayBack);

    public void OnClickCharacter() => GoTo(Screens.CharacterScene, WayBack);

    public void OnClickStore() => Open(Screens.StorePopup);

    protected static void Open(string popup, Action<object?>? onClose = null)
    {
        if (AcceptPress())
            Scene.ShowPopup(popup, null, onClose);
    }

    protected virtual void TurnPage(Action turn)
    {
        SoundHelper.Play(Sounds.Click);
        turn();
        // Asked after the turn, so a turn that starts no tween leaves the blocker off.
        blocker.SetActive(pager.IsTweening());
    }

    protected void SetPageButton(int pageIndex)
    {
        // With 5 pages, index 4 hides the right arrow (4 + 1 == 5) and index 0 the left one; a
        // single page hides both.
        rightBtn.SetActive(pageIndex + 1 != pager.PageCount);
        leftBtn.SetActive(pageIndex != 0);
    }

    protected void UpdateMenu()
    {
        dailyBtn.SetActive(DailyGameManager.IsDailyGameAvailable());
        dailyBadge.SetActive(!DailyGameManager.IsTodayGameCleared());
        collectionBadge.SetActive(CollectionSceneHandler.HasRewardWaiting);
    }

    static void GoTo(string scene, object[]? param)
    {
        if (AcceptPress())
            Scene.ChangeTo(scene, param);
    }
}
