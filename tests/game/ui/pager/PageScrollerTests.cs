/*
 * Tests PageScroller with simulated drags and wheel turns. Show stages a pager with a camera, a
 * listener and icon templates, sets the page count and starts on page 0. The tests then send input
 * through the TestRun, let time pass for the glide, and compare the active pages under the scroll
 * content with what the Listener recorded.
 */
namespace Pairlume.Tests.Ui;

public sealed class PageScrollerTests : IDisposable
{
    const float PixelsPerUnit = 48, Gap = 4;

    readonly TestRun game = new();
    readonly Listener listener = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With short pages the pitch is the gap of 4 units. From page 1, a slow drag of 1.5 is 0.375
    /// of a page and stays, and one of 9 is 2.25 pages and ends on page 3.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1.5f, 30, 1)] // A slow drag under a fifth of a page,
    [InlineData(true, 1, 3, 30, 2)] // and one over it.
    [InlineData(true, 1, -0.5f, 5, 0)] // A flick needs next to no way.
    [InlineData(true, 1, 25, 5, 2)]
    [InlineData(true, 4, 3, 5, 4)] // The last page does not wrap.
    [InlineData(false, 1, 1.5f, 30, 1)] // Short pages settle on the nearest,
    [InlineData(false, 1, 9, 30, 3)]
    [InlineData(false, 1, 0.5f, 5, 2)] // but a flick always turns one.
    public void ASwipeSettlesByItsLengthAndItsSpeed(bool isScreenLong, int start, float leftward, int frames, int end)
    {
        var pager = Show(new() { pageLengthIsScreen = isScreenLong, PageGap = Gap }, pages: 5);
        pager.ChangePage(start, withAnimation: false);

        game.Drag(Middle, Middle - new Vector2(leftward * PixelsPerUnit, 0), frames);
        // The index is already final when the finger lifts; the glide that follows takes up to 0.6
        // seconds.
        Assert.Equal(end, pager.PageIndex);

        game.Seconds(0.6);
        Assert.Equal(($"Page{end}", 1), (Assert.Single(Shown(pager)).Name, listener.Swipes.Count));
        Assert.Equal(0, Shown(pager)[0].Position.X, precision: 3);
    }

    [Fact]
    public void TheWheelTurnsOnePageToAGlideAndBothPagesShowOnTheWay()
    {
        var pager = Show(new(), pages: 4);

        // The second turn comes during the glide and is ignored, so the pager heads for page 1 and
        // not further.
        game.Wheel(Middle, -1).Wheel(Middle, -3).Frames(5);
        Assert.Equal(["Page0", "Page1"], Shown(pager).Select(page => page.Name));
        game.Seconds(0.5).Wheel(Middle, -1).Seconds(0.6).Wheel(Middle, 1).Seconds(0.6);

        Assert.Equal([1, 2, 1], listener.Changes);
        // Swipes holds the page each glide came from, Changes the page it went to.
        Assert.Equal([0, 1, 2], listener.Swipes);
        // Four dots, 0.5 apart and centred on 0, run from -0.75 to 0.75. The pager ends on page 1,
        // so the second is lit.
        Assert.Equal(
            [("off", -0.75f), ("on", -0.25f), ("off", 0.25f), ("off", 0.75f)],
            pager.Object.Find(PageScroller.IconsName)!.Children
                .Select(dot => (dot.Name, X: dot.LocalPosition.X)).OrderBy(dot => dot.X));
    }

    [Fact]
    public void RecycledPagesAreFilledRowByRowAndHideTheCellsThatAreLeftOver()
    {
        var pager = Show(
            new()
            {
                designInEditor = false,
                useLevelPackage = true,
                packageWidth = 3,
                packageHeight = 2,
                levelSize = new(2, 1),
                packageMargin = new(0.5f),
                packageOffset = new(0, 1),
                levelTemplate = Empty("cell"),
            },
            pages: 3);

        // 99 is beyond the three pages and lands on the last, index 2.
        pager.ChangePage(99, withAnimation: false);

        // A page has 3 x 2 cells, so page 2 starts at level 12; the listener disables 16 and 17.
        // Cells are 2.5 apart across (2 + 0.5) and 1.5 down (1 + 0.5), and the offset of 1 centres
        // the rows at 1.75 and 0.25.
        Assert.Equal(
            [("12", -2.5f, 1.75f), ("13", 0, 1.75f), ("14", 2.5f, 1.75f), ("15", -2.5f, 0.25f)],
            Assert.Single(Shown(pager)).Children.Where(cell => cell.IsActive)
                .Select(cell => (cell.Name, cell.LocalPosition.X, cell.LocalPosition.Y)));
        Assert.Equal(3, pager.Object.Require<ScrollArea>().Content.Children.Count);
    }

    [Fact]
    public void APagerThatIsSwitchedOffInMidDragComesBackOnItsPage()
    {
        var pager = Show(new(), pages: 3);
        // No Up follows, so the drag is still open when the pager is switched off and must not
        // leave the page displaced.
        game.Touch(PointerPhase.Down, Middle).Touch(PointerPhase.Move, Middle - new Vector2(200, 0));

        pager.Object.SetActive(false);
        pager.Object.SetActive(true);

        Assert.Equal(0, Assert.Single(Shown(pager)).Position.X);
    }

    [Fact]
    public void APagerWithoutACameraWarnsAndStandsStill()
    {
        // Built without Show, which would set the camera.
        var pager = new PageScroller();
        TestRun.Stage(Kit.Blocker().With(new ScrollArea(Axis.Horizontal, Kit.Group("content")), pager));

        pager.PageCount = 3;
        pager.GoToNextPage();
        game.Seconds(1);

        Assert.Contains(game.Log.Lines, line => line.Contains("'Page Camera' must be set."));
    }

    static Vector2 Middle => Display.Size / 2;

    static Template Empty(string name) => new(name, () => new SceneObject(name));

    static List<SceneObject> Shown(PageScroller pager) =>
        [.. pager.Object.Require<ScrollArea>().Content.Children.Where(page => page.IsActive)];

    PageScroller Show(PageScroller pager, int pages)
    {
        var (stage, content) = (TestRun.Stage(), Kit.Group("content"));
        (pager.pageCamera, pager.eventListener) = (stage.Require<Camera>(), stage.With(listener));
        (pager.pageIconAlign, pager.activePageIcon, pager.deactivePageIcon) =
            (PageScroller.PAGE_ICON_ALIGN.TOP, Empty("on"), Empty("off"));
        stage.Holding(Kit.Blocker().Holding(content).With(new ScrollArea(Axis.Horizontal, content), pager));
        pager.PageCount = pages;
        pager.ChangePage(0, withAnimation: false);
        return pager;
    }

    sealed class Listener : Component, IScrollLevel
    {
        const int Levels = 16;

        public List<int> Changes { get; } = [];

        public List<int> Swipes { get; } = [];

        public void OnCompleteSwipe(int pageBefore) => Swipes.Add(pageBefore);

        public void OnChangedPage(PageScroller scrollPage, SceneObject? page, int pageIndex) => Changes.Add(pageIndex);

        /// <summary>
        /// Names each cell after its level, so tests can read the numbering, and enables levels 0
        /// to 15.
        /// </summary>
        public void OnUpdateLevel(
            PageScroller scrollPage, SceneObject level, int pageIndex, int levelIndex, ref bool enable) =>
            (level.Name, enable) = (levelIndex.Plain(), levelIndex < Levels);
    }
}
