/// <summary>Moves its content with a drag that starts on a collider on or below its object.</summary>
public class CanvasScrollArea(SceneObject? content) : Component, IDragHandler
{
    const float DragThresholdInPixels = 10;
    const float Friction = 2;

    public bool horizontal = true, vertical = true, inertia = true;

    /// <summary>Where the content's local position may be; null for anywhere.</summary>
    public Rect? limits;

    /// <summary>
    /// In screen pixels; null unless a press began on this area. During a drag it moves along with
    /// the pointer, so each delta is only the latest step.
    /// </summary>
    Vector2? pressedAt;
    Vector2 velocity;
    /// <summary>
    /// The position last announced. It starts at zero, so content placed elsewhere is announced in
    /// the first frame.
    /// </summary>
    Vector3 reported;
    /// <summary>
    /// ownsDrag means that this area's own press has become a drag; isDragged holds back the glide.
    /// They can differ, as an override may pass the drag on without calling the base.
    /// </summary>
    bool ownsDrag, isDragged;

    /// <summary>The content has moved, whoever moved it.</summary>
    public event Action? ValueChanged;

    public SceneObject? Content => content;

    public virtual void OnPotentialDrag() => velocity = default;

    public virtual void OnBeginDrag(Vector2 delta) => isDragged = true;

    public virtual void OnDrag(Vector2 delta)
    {
        Move(delta);
        // Averages the old speed with that of this step, to even out jerks: from rest, two steps
        // at 10 units a second give 5, then 7.5. A frame without time would divide by zero, so it
        // clears the speed.
        velocity = inertia && Clock.RealDelta > 0 ? Vector2.Lerp(velocity, delta / Clock.RealDelta, 0.5f) : default;
    }

    public virtual void OnEndDrag() => isDragged = false;

    /// <summary>
    /// The handlers are copied to a list first, so one that adds or removes components doesn't
    /// upset the loop.
    /// </summary>
    protected static void Tell(SceneObject target, Action<IDragHandler> what) =>
        target.Components.OfType<IDragHandler>().ToList().ForEach(what);

    protected override void OnFrame()
    {
        // The pointer comes first and the report last, so a release starts its glide in the same
        // frame and ValueChanged covers both kinds of movement.
        FollowPointer();
        if (!isDragged && velocity != default)
        {
            Move(velocity * Clock.RealDelta);
            // The exponential makes the slowing independent of the frame rate: a friction of 2
            // leaves about 14% of the speed after a second. As it would never reach zero, the
            // speed is cut off below 0.01.
            velocity = velocity.Length() < 0.01f ? default : velocity * MathF.Exp(-Friction * Clock.RealDelta);
        }

        if (content is not null && content.LocalPosition != reported)
        {
            reported = content.LocalPosition;
            ValueChanged?.Invoke();
        }
    }

    protected override void OnDisable() => (pressedAt, ownsDrag, isDragged, velocity) = (null, false, false, default);

    void FollowPointer()
    {
        var pointer = Input.PointerPosition;
        // Only the nearest area above the collider takes the press, so an area inside another one
        // gets it first.
        if (Input.PointerWentDown && Input.HitTest(pointer)?.Object.GetAbove<CanvasScrollArea>() == this)
        {
            pressedAt = pointer;
            Tell(Object, handler => handler.OnPotentialDrag());
        }

        // The threshold counts only until the drag has begun. The first delta covers the whole way
        // from the press: one that starts after 12 pixels moves the content by all 12.
        if (pressedAt is { } last && (ownsDrag || Vector2.Distance(pointer, last) > DragThresholdInPixels)
            && Camera.Of(Object) is { } camera)
            DragBy(camera.ScreenToWorld(pointer) - camera.ScreenToWorld(last));
        if (Input.PointerIsHeld)
            return;

        if (ownsDrag)
            Tell(Object, handler => handler.OnEndDrag());
        (pressedAt, ownsDrag) = (null, false);
    }

    void DragBy(Vector2 delta)
    {
        // On the first step handlers hear OnBeginDrag before anything moves, then OnDrag with the
        // same delta.
        if (!ownsDrag)
            Tell(Object, handler => handler.OnBeginDrag(delta));
        (pressedAt, ownsDrag) = (Input.PointerPosition, true);
        Tell(Object, handler => handler.OnDrag(delta));
    }

    void Move(Vector2 delta)
    {
        if (content is null)
            return;

        // The step is in world units, but the limits apply to the local position, so clamping
        // comes after the move.
        content.Position += new Vector3(horizontal ? delta.X : 0, vertical ? delta.Y : 0, 0);
        if (limits is { } area)
            content.LocalPosition =
                new(Vector2.Clamp(content.LocalPosition.AsVector2(), area.Min, area.Max), content.LocalPosition.Z);
    }
}
