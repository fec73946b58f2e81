/// <summary>Hears a <see cref="PageScroller"/>. A page is null where the pager's custom pages leave a gap.</summary>
public interface IScrollPage
{
    void OnChangedPage(PageScroller scrollPage, SceneObject? page, int pageIndex);

    /// <summary>Fills a page for an index.</summary>
    void OnUpdatePage(PageScroller scrollPage, SceneObject? page, int pageIndex) { }
}

/// <summary>Hears a pager whose pages are grids of cells.</summary>
public interface IScrollLevel : IScrollPage
{
    /// <param name="enable">Whether the cell shows. Left alone, it is as for the cell before.</param>
    void OnUpdateLevel(PageScroller scrollPage, SceneObject level, int pageIndex, int levelIndex, ref bool enable);
}
