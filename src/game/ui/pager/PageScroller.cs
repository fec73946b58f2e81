/// <summary>Turns the scroll area on its object into a row of pages, which a listener fills.</summary>
public sealed partial class PageScroller : Component
{
    /// <summary>Sent to the listener's object at the end of a glide, with the page of the glide before.</summary>
    public const string SwipeCompleted = "OnCompleteSwipe";

    public const float GlideTime = 0.5f;

    public Camera? pageCamera;

    /// <summary>Carries the <see cref="IScrollPage"/>.</summary>
    public SceneObject? eventListener;

    /// <summary>A page is as long as the camera is wide, and not <see cref="PageGap"/>.</summary>
    public bool pageLengthIsScreen = true;

    ScrollArea? scroll;
    IScrollPage? listener;
    float pageGap;
    int pageIndex;

    /// <summary>Setting it goes to page 0 and fills no page: follow it with <see cref="ChangePage"/>.</summary>
    public int PageCount
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, pageIndex) = (value, 0);
            Measure();
            UpdateIcons();
        }
    }

    public int PageIndex
    {
        get => pageIndex;
        set
        {
            var isSame = Clamp(value) == pageIndex;
            pageIndex = Clamp(value);
            if (!designInEditor)
                UpdatePages();
            Invalidate();
            if (isSame)
                return;

            UpdateIcons();
            listener?.OnChangedPage(this, PageAt(pageIndex), pageIndex);
        }
    }

    public float PageGap
    {
        get => pageGap;
        set
        {
            if (pageGap == value)
                return;

            pageGap = value;
            scroll?.VisibleLength = value;
            Measure();
        }
    }

    float ValuePerPage => PageCount < 2 ? 1 : 1f / (PageCount - 1);

    public void ChangePage(int index, bool withAnimation, float duration = GlideTime)
    {
        if (withAnimation)
            GoTo(index, duration);
        else if (Clamp(index) != pageIndex)
            JumpTo(Clamp(index));
        PageIndex = index;
    }

    public void GoToNextPage() => ChangePage(pageIndex + 1, withAnimation: true);

    public void GoToPrevPage() => ChangePage(pageIndex - 1, withAnimation: true);

    protected override void OnCreate()
    {
        listener = useLevelPackage ? eventListener?.Get<IScrollLevel>() : eventListener?.Get<IScrollPage>();
        if (FindProblem() is { } problem)
        {
            Log.Warning(problem);
            return;
        }

        scroll = Object.Require<ScrollArea>();
        scroll.HasInertia = false;
        scroll.VisibleLength = pageLengthIsScreen ? pageCamera!.ScreenExtents.Width : pageGap;
        scroll.Pressed += OnButtonDown;
        scroll.Released += OnButtonRelease;
        scroll.WheelTurned += OnWheel;
        scroll.Scrolled += ShowPagesInSight;
        if (designInEditor)
            PageCount = designPages.Count;
        else
            CreatePage(RecycledPages);
    }

    // A screen that is left in the middle of a drag or a glide must not come back between two pages.
    protected override void OnDisable() => JumpTo(pageIndex);

    string? FindProblem() =>
        Object.Get<ScrollArea>() is null ? $"'{nameof(ScrollArea)}' must be attached."
        : Object.Get<BoxCollider>() is null ? $"'{nameof(BoxCollider)}' must be attached."
        : pageCamera is null ? "'Page Camera' must be set."
        : useLevelPackage && eventListener is not null && listener is null
            ? "Event Listener must inherit 'IScrollLevel'"
        : null;

    int Clamp(int index) => Math.Clamp(index, 0, Math.Max(0, PageCount - 1));

    void Measure()
    {
        UpdatePages();
        StopTween();
        scroll?.ContentLength = scroll.VisibleLength * PageCount;
        scroll?.Value = 0;
    }
}
