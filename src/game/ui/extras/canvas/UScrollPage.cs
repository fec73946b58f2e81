/*
 * Turns pages by sliding the content of a scroll area until the chosen page is in place. The
 * scroll area does the dragging, while this class hears the same drag, notes where and when it
 * began, and at its end picks a page. MoveTo only stores that page's place in destination, and
 * OnFrame glides there. ArrangePages lays the pages out anew whenever one is added or removed, and
 * the places follow from their positions. Each movement of the content also updates which pages
 * are in view and which dot is marked.
 */
using MahjongCore.Diagnostics;

/// <summary>Makes the canvas scroll area beside it a horizontal pager, with pages of any width.</summary>
public sealed partial class UScrollPage : Component, IDragHandler
{
    const float Arrived = 0.001f;

    public int pageGap;
    public float transferSpeed = 10;

    /// <summary>
    /// A drag shorter in time than <see cref="swipeTimeThreshold"/> turns the page if it moves this far a frame.
    /// </summary>
    public float swipeMoveThreshold = 5;

    public float swipeTimeThreshold = 0.3f;

    readonly List<CanvasRect> pages = [];
    CanvasScrollArea scrollRect = null!;
    CanvasRect scrollRectTF = null!;
    /// <summary>
    /// destination is the local X to which OnFrame draws the content; a jump must set it too, or
    /// the content would glide back. downValue is the content's X when the drag began.
    /// </summary>
    float destination, downValue;
    double pressTime;
    int beginDragIndex;
    bool dragging;

    public int PageCount => pages.Count;

    /// <summary>The page nearest the middle; −1 without pages. Setting it jumps.</summary>
    public int CurrentIndex
    {
        get
        {
            // Worked out from where the content is, not stored, so it changes in the middle of a
            // drag or glide.
            if (Content is { } content)
                return pages.Count == 0
                    ? -1
                    : Enumerable.Range(0, pages.Count).MinBy(i => Math.Abs(PlaceFor(i) - content.LocalPosition.X));

            Debugger.LogError("UScrollPage.CurrentIndex : Content is null.");
            return -1;
        }
        set
        {
            // An index out of range is ignored, so MoveNext on the last page and MovePrev on the
            // first do nothing.
            if (value >= 0 && value < pages.Count)
                Content?.SetLocalPositionX(destination = PlaceFor(value));
        }
    }

    SceneObject? Content => scrollRect.Content;

    /// <summary>Glides.</summary>
    public void MoveTo(int index)
    {
        if (pages.Count > 0)
            destination = PlaceFor(Math.Clamp(index, 0, pages.Count - 1));
    }

    /// <summary>
    /// Goes through the setter and so jumps; MoveTo is the one that glides.
    /// </summary>
    public void MoveNext() => CurrentIndex++;

    public void MovePrev() => CurrentIndex--;

    public void AddPage(CanvasRect page)
    {
        page.Object.SetParent(Content ?? Object);
        pages.Add(page);
        // Only the first page needs a jump into place. Later ones go at the end and leave the
        // others where they are.
        ArrangePages(jump: pages.Count == 1);
    }

    /// <summary>Takes a page out of the world, and hands it back.</summary>
    public CanvasRect? RemovePage(int index)
    {
        if (pages.ElementAtOrDefault(index) is not { } page)
        {
            Debugger.LogError("UScrollPage.RemovePage : Out of index");
            return null;
        }

        pages.RemoveAt(index);
        page.Object.SetParent(new SceneObject("removed"));
        // The pages behind the gap move up, so the content has to jump to whichever is now
        // nearest.
        ArrangePages(jump: true);
        return page;
    }

    /// <summary>
    /// The scroll area tells of the beginning before it moves the content, so index and position
    /// are those from before the drag.
    /// </summary>
    public void OnBeginDrag(Vector2 delta) =>
        (dragging, beginDragIndex, downValue, pressTime) =
            (true, CurrentIndex, Content?.LocalPosition.X ?? 0, Clock.RealTime);

    public void OnEndDrag()
    {
        dragging = false;
        // At least one frame long, so that a drag begun and ended in the same frame doesn't divide
        // by zero.
        var duration = Math.Max(Clock.RealTime - pressTime, Clock.RealDelta);
        // The average movement per frame: 90 units in 0.15 seconds at 60 frames a second make 10,
        // which is over the default threshold of 5.
        var step = Clock.Delta * (Content?.LocalPosition.X - downValue ?? 0) / duration;
        // A drag that was long or already reached another page settles on the nearest. A quick one
        // turns a page against its direction, as content moving left brings in a higher index. One
        // below both thresholds sets nothing, and the content glides back to the old destination.
        if (CurrentIndex != beginDragIndex || duration >= swipeTimeThreshold)
            MoveTo(CurrentIndex);
        else if (Math.Abs(step) > swipeMoveThreshold)
            MoveTo(CurrentIndex - Math.Sign(step));
    }

    protected override void OnCreate()
    {
        (scrollRect, scrollRectTF) = (Object.Require<CanvasScrollArea>(), Object.Require<CanvasRect>());
        if (Content is null)
        {
            Debugger.LogError("UScrollPage.Start : Content is null.");
            Enabled = false;
            return;
        }

        (scrollRect.inertia, scrollRect.limits) = (false, null);
        pages.AddRange(Content.Children.Select(child => child.Require<CanvasRect>()));
        ArrangePages(jump: true);
    }

    protected override void OnFrame()
    {
        // During a drag the scroll area moves the content, and gliding would pull against it.
        if (dragging || Content is not { } content)
            return;

        // Covers a share of the way left: at a speed of 10, a frame of 0.02 seconds takes 20% of
        // it. The clamp keeps a frame longer than 0.1 seconds from overshooting.
        var x = float.Lerp(content.LocalPosition.X, destination, Math.Clamp(transferSpeed * Clock.Delta, 0, 1));
        // The shrinking steps would only creep closer, so the last bit is closed at once and the
        // content comes to rest.
        content.SetLocalPositionX(Math.Abs(x - destination) < Arrived ? destination : x);
    }

    /// <summary>
    /// Moving the content by the negated X of a page brings that page to where the content's zero
    /// point was.
    /// </summary>
    float PlaceFor(int index) => -pages[index].Object.LocalPosition.X;

    void ArrangePages(bool jump)
    {
        // Each page starts a page width and a gap after the one before. A view 400 wide, pages 300
        // wide and a gap of 20 give 200 and 520, so their places are −200 and −520.
        var (view, x) = (scrollRectTF.Size, scrollRectTF.Size.X / 2);
        foreach (var page in pages)
        {
            page.Object.At(x, 0);
            x += page.Size.X + pageGap;
        }

        // Half a view is added to the last page's X: 200 + 520 = 720 in that example, and a single
        // page gives exactly the view's width.
        Content?.Get<CanvasRect>()?.Size = pages is [.., var last]
            ? view with { X = view.X / 2 + last.Object.LocalPosition.X }
            : view;
        // Without pages there is no place to jump to, so content and destination both return to 0.
        if (pages.Count == 0)
            Content?.SetLocalPositionX(destination = 0);
        else if (jump)
            CurrentIndex = Math.Max(0, CurrentIndex);
        if (useIndicator)
            BuildIndicator();
    }
}
