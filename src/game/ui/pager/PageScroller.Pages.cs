// The pages are either given one for each index, or three that are refilled as the index moves.
public sealed partial class PageScroller
{
    const int RecycledPages = 3;

    /// <summary>The share of a page's length over which it fades on its way out of sight.</summary>
    const float FadeLength = 0.45f;

    /// <summary>There is a page for each index, and not three recycled ones.</summary>
    public bool designInEditor = true;

    /// <summary>Pages are hidden as they leave; otherwise only the current page's neighbours are.</summary>
    public bool autoDeactivePage = true;

    /// <summary>Every page carries a <see cref="PackagePage"/>, for an <see cref="IScrollLevel"/> to fill.</summary>
    public bool useLevelPackage;

    public int packageWidth = 5, packageHeight = 5;
    public Vector2 packageMargin, packageOffset, levelSize;
    public Template? pageTemplate, levelTemplate;

    readonly List<SceneObject> pages = [];
    List<SceneObject?> designPages = [];

    /// <summary>The pages of <see cref="designInEditor"/>, children of the area's content. Null leaves a gap.</summary>
    public IReadOnlyList<SceneObject?> customPages
    {
        get => designPages;
        set
        {
            designPages = [.. value];
            UpdatePages();
        }
    }

    public int CellsPerPage => packageWidth * packageHeight;

    /// <summary>How much of a page is seen: 1 near the middle, 0 from a page's length away.</summary>
    public float Presence(int index)
    {
        var distance = Math.Abs((scroll?.Value ?? 0) / ValuePerPage - index);
        return Math.Clamp(MathF.Round((1 - distance) / FadeLength, 3), 0, 1);
    }

    /// <summary>Fills the current page and its neighbours afresh.</summary>
    public void Invalidate()
    {
        if (PageCount == 0)
            return;

        foreach (var index in (ReadOnlySpan<int>)[pageIndex, pageIndex - 1, pageIndex + 1])
        {
            if (index == Clamp(index))
                UpdatePage(PageAt(index), index);
        }

        ShowPagesInSight();
    }

    public void UpdatePage(SceneObject? page, int updatePageIndex)
    {
        Show(page, updatePageIndex);
        listener?.OnUpdatePage(this, page, updatePageIndex);
        var hasCells = useLevelPackage && !designInEditor;
        if (hasCells && listener is IScrollLevel cells && page?.Get<PackagePage>() is { } grid)
            FillCells(grid, updatePageIndex, cells);
    }

    /// <summary>Names every page and puts it in its place.</summary>
    public void UpdatePages()
    {
        if (scroll is null)
            return;

        if (designInEditor)
            CreatePage(PageCount - designPages.Count);
        var (first, count) = designInEditor ? (0, designPages.Count) : (pageIndex - 1, pages.Count);
        for (var index = first; index < first + count; index++)
        {
            PageAt(index)?.Named($"Page{index}").At(scroll.VisibleLength * index, 0)
                .SetActive(designInEditor ? index < PageCount : index == pageIndex);
        }
    }

    /// <summary>Adds so many pages; or, where they are recycled, makes the three once.</summary>
    public void CreatePage(int count)
    {
        for (var i = 0; designInEditor && i < count; i++)
            designPages.Add(MakePage());
        while (!designInEditor && pages.Count < RecycledPages)
            pages.Add(MakePage());
    }

    void FillCells(PackagePage grid, int index, IScrollLevel cells)
    {
        var enable = false;
        for (var i = 0; i < CellsPerPage && grid[i] is { } cell; i++)
        {
            cells.OnUpdateLevel(this, cell, index, CellsPerPage * index + i, ref enable);
            cell.SetActive(enable);
        }
    }

    SceneObject MakePage()
    {
        var page = pageTemplate?.Build() ?? new SceneObject("Page");
        page.SetParent(Object.Require<ScrollArea>().Content);
        if (useLevelPackage)
            page.GetOrAdd<PackagePage>().Reset(this);
        return page;
    }

    SceneObject? PageAt(int index) =>
        designInEditor ? designPages.ElementAtOrDefault(index) : pages.ElementAtOrDefault(index - pageIndex + 1);

    void ShowPagesInSight()
    {
        var (first, last) = designInEditor && autoDeactivePage
            ? (0, PageCount - 1)
            : (Clamp(pageIndex - 1), Clamp(pageIndex + 1));
        for (var index = first; index <= last; index++)
            Show(PageAt(index), index);
    }

    // At rest only the current page shows. On the move, so does the one that it is changing places with.
    void Show(SceneObject? page, int index)
    {
        page?.Opacity = Presence(index);
        page?.SetActive(index == pageIndex || page.Opacity > 0);
    }
}
