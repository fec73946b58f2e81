// The row of icons that marks the current page.
public sealed partial class PageScroller
{
    public const string IconsName = "PageIcons";

    public PAGE_ICON_ALIGN pageIconAlign;
    public Template? activePageIcon, deactivePageIcon;

    /// <summary>From the middle of one icon to the next.</summary>
    public float iconOffset = 0.5f;

    /// <summary>Between the pages and the row.</summary>
    public float iconMargin = 1;

    readonly List<SceneObject> pageIcons = [];
    SceneObject? iconsParent, activeIcon;

    public enum PAGE_ICON_ALIGN { DISABLE, TOP, BOTTOM }

    /// <summary>
    /// Read only when the row is first built. Five rows of cells 1 high with margins of 0.2 give 5
    /// + 0.8 = 5.8; with neither a graphic nor a grid it is 0.
    /// </summary>
    float PageHeight =>
        designInEditor && PageAt(pageIndex)?.Get<Graphic>() is { } graphic ? graphic.WorldBounds.Height
        : useLevelPackage ? levelSize.Y * packageHeight + packageMargin.Y * (packageHeight - 1)
        : 0;

    public void UpdateIcons()
    {
        if (pageIconAlign == PAGE_ICON_ALIGN.DISABLE || activePageIcon is null || deactivePageIcon is null)
            return;

        // The row is placed once, so a later change of side, margin or page height does not move
        // it.
        if (activeIcon is null)
        {
            var side = pageIconAlign == PAGE_ICON_ALIGN.TOP ? 1 : -1;
            Object.Holding(iconsParent = new SceneObject(IconsName).At(0, side * (iconMargin + PageHeight / 2)));
            activeIcon = activePageIcon.Instantiate(iconsParent);
        }

        // With the active icon out, the list holds only inactive ones and is topped up to
        // PageCount - 1, which keeps the insertion at pageIndex within range.
        pageIcons.Remove(activeIcon);
        while (pageIcons.Count < PageCount - 1)
            pageIcons.Add(deactivePageIcon.Instantiate(iconsParent));
        pageIcons.Insert(pageIndex, activeIcon);
        // Centres the row: three pages at 0.5 apart sit at -0.5, 0 and 0.5. Icons beyond a reduced
        // count are hidden and kept for reuse.
        foreach (var (i, icon) in pageIcons.Index())
            icon.At(iconOffset * (i - (PageCount - 1) / 2f), 0).SetActive(i < PageCount);
    }
}
