// Between press and release the area scrolls freely. At release the pager picks a page and glides to it.
public sealed partial class PageScroller
{
    /// <summary>The share of a page that a slow drag has to pass.</summary>
    public float movementSensitivity = 0.2f;

    /// <summary>A press shorter than this, in seconds, is a flick.</summary>
    public float accelerationThresholdTime = 0.3f;

    /// <summary>A flick has to cover this share of a slow drag's way in a second.</summary>
    public float accelerationSensitivity = 0.5f;

    float downValue, upValue, prevDestinationValue;
    double pressTime;
    int prevPageIndex;
    Tween? tweener;

    float Value => scroll?.Value ?? 0;

    public bool IsTweening() => tweener is { IsAlive: true };

    public void StopTween() => tweener?.Kill();

    /// <summary>Glides to a page, and leaves <see cref="PageIndex"/> as it is.</summary>
    public void GoTo(int targetIndex, float duration)
    {
        if (Clamp(targetIndex) != pageIndex)
            TweenPage(duration, ValuePerPage * Clamp(targetIndex));
    }

    public void TweenPage(float duration, float destinationValue)
    {
        if (IsTweening() && destinationValue == prevDestinationValue)
            return;

        StopTween();
        prevDestinationValue = destinationValue;
        tweener = Tweens.To(this, () => Value, value => scroll?.Value = value, destinationValue, Math.Max(0, duration))
            .OnComplete(() =>
            {
                eventListener?.Send(SwipeCompleted, prevPageIndex);
                prevPageIndex = pageIndex;
            });
    }

    /// <param name="duration">Of a glide over a whole page.</param>
    public void ProcessPaging(float duration)
    {
        var (delta, home) = (upValue - downValue, ValuePerPage * pageIndex);
        if (delta == 0)
        {
            if (Math.Abs(Value - home) > 1e-6f)
                TweenPage(duration * Math.Abs(Value - home) / ValuePerPage, home);
            return;
        }

        var target = Clamp(PageAfter(delta, Clock.RealTime - pressTime));
        TweenPage(duration - Math.Abs(delta) / ValuePerPage * duration, ValuePerPage * target);
        if (target != pageIndex)
            PageIndex = target;
    }

    int PageAfter(float delta, double elapsed)
    {
        var threshold = Math.Min(1, ValuePerPage * movementSensitivity);
        var isFlick = elapsed < accelerationThresholdTime;
        if (Math.Abs(delta) <= (isFlick ? threshold * accelerationSensitivity * elapsed : threshold))
            return pageIndex;

        var nearest = Math.Max(0, (int)MathF.Round(Value / ValuePerPage));
        return pageLengthIsScreen || (isFlick && nearest == pageIndex) ? pageIndex + Math.Sign(delta) : nearest;
    }

    void JumpTo(int index)
    {
        StopTween();
        scroll?.Value = ValuePerPage * index;
    }

    void OnButtonDown()
    {
        if (PageCount < 2)
            return;

        StopTween();
        (downValue, pressTime) = (Value, Clock.RealTime);
    }

    void OnButtonRelease()
    {
        upValue = Value;
        ProcessPaging(GlideTime);
    }

    // One page to a glide, however many notches a free-running wheel reports.
    void OnWheel(float notchesUp)
    {
        if (!IsTweening() && scroll is { IsPressed: false })
            ChangePage(pageIndex - Math.Sign(notchesUp), withAnimation: true);
    }
}
