public sealed partial class UScrollPage
{
    /// <summary>With the index of a page, and the page.</summary>
    public Action<int, CanvasRect>? onAppearPage, onDisappearPage;

    public bool useIndicator;
    public float indicatorFromScroll = 10;
    public INDICATOR_POSITION indicatorPosition = INDICATOR_POSITION.BOTTOM;

    /// <summary>Sprites. A pixel of theirs is one unit of the canvas.</summary>
    public string indicatorSelected = "dot_on", indicatorUnselected = "dot_off";

    readonly List<SceneObject> indicators = [];
    /// <summary>
    /// The result of the last check. Index and page are compared as a pair, so a page whose index
    /// changes while in view is reported as gone under the old index and as appearing under the
    /// new.
    /// </summary>
    List<(int Index, CanvasRect Page)> visiblePages = [];
    SceneObject? indicatorRoot;

    public enum INDICATOR_POSITION { TOP, BOTTOM }

    protected override void OnStart() => InvalidatePages();

    protected override void OnEnable()
    {
        InvalidatePages();
        // Needs scrollRect, which OnCreate finds.
        scrollRect.ValueChanged += InvalidatePages;
    }

    protected override void OnDisable() => scrollRect.ValueChanged -= InvalidatePages;

    void InvalidatePages()
    {
        // The old list is kept aside and the new one stored before any callback runs; appearances
        // are told before disappearances.
        var before = visiblePages;
        visiblePages = [.. pages.Index().Where(each => each.Item.WorldRect.Overlaps(scrollRectTF.WorldRect))];
        foreach (var (index, page) in visiblePages.Except(before))
            onAppearPage?.Invoke(index, page);
        foreach (var (index, page) in before.Except(visiblePages))
            onDisappearPage?.Invoke(index, page);
        UpdateIndicator();
    }

    void BuildIndicator()
    {
        // The root is made once, so a later change of indicatorPosition or indicatorFromScroll
        // doesn't move it; the dots below it are made anew each time.
        if (indicatorRoot is null)
        {
            var side = indicatorPosition == INDICATOR_POSITION.TOP ? 1 : -1;
            // From the middle of the view to beyond its edge: a view 400 high with a distance of
            // 10 gives 210, or −210 at the bottom. Object.LocalPosition is added because the root
            // hangs beside this object, under the same parent.
            var away = side * (scrollRectTF.Size.Y / 2 + indicatorFromScroll);
            indicatorRoot = Kit.Group("Indicators").At(0, Object.LocalPosition.Y + away);
            indicatorRoot.SetParent(Object.Parent ?? Object);
        }

        indicators.ForEach(indicator => indicator.Destroy());
        indicators.Clear();
        // Serves as both the size of a dot and the spacing. Four pages and a width of 10 put the
        // dots at −20, −10, 0 and 10; a sprite that isn't found gives 0, and they share one spot.
        var width = (Sprites.Find(indicatorSelected)?.Size.X ?? 0) * Sprite.PixelsPerUnit;
        indicators.AddRange(pages.Select((_, i) => CreateIndicatorToggle(width).At(width * (i - pages.Count / 2f), 0)));
        indicatorRoot.Holding(indicators);
        UpdateIndicator();
    }

    /// <summary>
    /// UpdateIndicator finds the mark by the path "Background/Mark", so these names and their
    /// nesting must stay in step with it.
    /// </summary>
    SceneObject CreateIndicatorToggle(float size) =>
        Kit.Group("Indicator", Kit.Icon(indicatorUnselected, size).Named("Background")
            .Holding(Kit.Icon(indicatorSelected, size).Named("Mark")));

    void UpdateIndicator()
    {
        foreach (var (i, indicator) in indicators.Index())
            indicator.Find("Background/Mark")?.SetActive(i == CurrentIndex);
    }
}
