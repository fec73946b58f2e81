public sealed partial class ScrollView
{
    // The cosine of the widest angle between a drag and the axis at which the view still follows.
    const float LeastAlignment = 0.5f;

    /// <summary>A drag shorter than this does not move the view.</summary>
    public float margin;

    public float scrollSensitivity = 1;

    /// <summary>0 or less settles at once.</summary>
    public float bounceBackSpeed = 1;

    /// <summary>The share of the way to the neighbour that a drag must cover to settle on it.</summary>
    public float bounceBackRate = 0.25f;

    /// <summary>The axis when there is no neighbour to aim at.</summary>
    public Vector2 defaultDirection = Vector2.UnitX;

    Vector3 rootPosition;
    Vector2 downPosition, currentPosition;
    bool buttonDown, marginLock = true;

    Vector2 Dragged => (currentPosition - downPosition) * scrollSensitivity;

    bool IsUnderPointer => Input.HitTest(Input.PointerPosition)?.Object == Object;

    protected override void OnFrame()
    {
        if (Clock.Delta == 0 || viewCamera is not { IsLive: true } camera
            || Object.Get<BoxCollider>() is not { Enabled: true })
            return;

        var pointer = camera.ScreenToWorld(Input.PointerPosition);
        if (Input.PointerWentDown && !buttonDown)
            Press(pointer);
        else if (Input.PointerIsHeld && buttonDown && IsUnderPointer)
            Move(pointer);

        if (Input.PointerWentUp && buttonDown)
            Release();
    }

    void Press(Vector2 pointer)
    {
        // Even after a press that misses, its release settles the view: it must not count an earlier drag.
        (buttonDown, marginLock, downPosition, currentPosition) = (true, true, pointer, pointer);
        if (IsUnderPointer)
        {
            Tweens.Complete(itemRoot);
            Report(messageScrollBegin, onScrollBegin);
        }

        rootPosition = itemRoot.LocalPosition;
    }

    void Move(Vector2 pointer)
    {
        currentPosition = pointer;
        var drag = Dragged;
        if (marginLock && drag.Length() > margin)
        {
            marginLock = false;
            Report(messageScroll, onScroll);
        }

        if (marginLock || drag == default || items.Count == 0)
            return;

        targetIndex = NeighbourPulledInBy(drag);
        var axis = targetIndex != currentIndex
            ? -WayTo(targetIndex)
            : defaultDirection * (Vector2.Dot(defaultDirection, drag) > 0 ? -1 : 1);
        var alignment = Vector2.Dot(Vector2.Normalize(axis), Vector2.Normalize(drag));
        if (!(Math.Abs(alignment) >= LeastAlignment))
            return;

        var strength = alignment < 0 ? alignment / 2 : alignment;
        itemRoot.LocalPosition = rootPosition + new Vector3(Vector2.Normalize(axis) * strength * drag.Length(), 0);
        if (alignment > 0 && axis.Length() < drag.Length())
        {
            SetScrollIndex(targetIndex, 0);
            (downPosition, rootPosition) = (pointer, itemRoot.LocalPosition);
        }
    }

    void Release()
    {
        buttonDown = false;
        if (items.Count == 0)
            return;

        var way = -WayTo(targetIndex);
        var index = Vector2.Dot(Dragged, way) > 0 && Dragged.Length() > way.Length() * bounceBackRate
            ? targetIndex
            : currentIndex;
        var left = (itemRoot.LocalPosition - initPosition + items[index].LocalPosition).Length();
        SetScrollIndex(index, bounceBackSpeed > 0 ? MathF.Sqrt(left) / bounceBackSpeed : 0);
    }

    int NeighbourPulledInBy(Vector2 drag)
    {
        float Toward(int index) => Vector2.Dot(Vector2.Normalize(WayTo(index)), drag);

        var (previous, next) = (currentIndex - 1, currentIndex + 1);
        if (previous < 0 || next >= items.Count)
            return items.Count == 1 ? currentIndex : previous < 0 ? next : previous;
        return Toward(next) > Toward(previous) ? previous : next;
    }

    Vector2 WayTo(int index) => (items[index].LocalPosition - items[currentIndex].LocalPosition).AsVector2();
}
