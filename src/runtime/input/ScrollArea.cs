namespace Pairlume.Runtime;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Moves its content with a drag that starts on any collider on or below its object, and with the wheel. The content
/// rests at its parent's origin and is scrolled left or up from there.
/// </summary>
public sealed class ScrollArea(Axis axis, SceneObject content) : Component
{
    const float DragThreshold = 0.25f;
    const float OverscrollGive = 0.35f;
    const float Friction = 4;
    const float Spring = 14;
    const float WheelNotch = 1.6f;
    const float RestSpeed = 0.02f;

    float pressedAt, pressedOffset, lastOffset, velocity;

    public event Action? Pressed;

    /// <summary>The press is over, wherever it ended and whether or not it became a drag.</summary>
    public event Action? Released;

    public event Action? Scrolled;

    /// <summary>With the notches turned, upward being positive.</summary>
    public event Action<float>? WheelTurned;

    public Axis Axis => axis;

    public SceneObject Content => content;

    public float ContentLength { get; set; }

    public float VisibleLength { get; set; }

    /// <summary>
    /// Coasts after a drag, springs back from its ends and follows the wheel. Off, its owner settles it.
    /// </summary>
    public bool HasInertia { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled, in world units. A drag can pull it a little beyond its ends.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = value;
            content.LocalPosition = axis == Axis.Horizontal
                ? content.LocalPosition with { X = -value }
                : content.LocalPosition with { Y = value };
            Scrolled?.Invoke();
        }
    }

    /// <summary>From 0 at the start to 1 at the end. Setting it ends any coasting.</summary>
    public float Value
    {
        get => Range > 0 ? Offset / Range : 0;
        set => (velocity, Offset) = (0, value * Range);
    }

    float Range => Math.Max(0, ContentLength - VisibleLength);

    internal void Press(Vector2 point)
    {
        (IsPressed, velocity) = (true, 0);
        Pressed?.Invoke();
        (pressedAt, pressedOffset, lastOffset) = (Along(point), Offset, Offset);
    }

    internal void Drag(Vector2 point)
    {
        var moved = Along(point) - pressedAt;
        IsDragging |= IsPressed && Range > 0 && Math.Abs(moved) > DragThreshold;
        if (!IsDragging)
            return;

        var wanted = pressedOffset + moved;
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverscrollGive);
    }

    internal void Release()
    {
        (IsPressed, IsDragging) = (false, false);
        Released?.Invoke();
    }

    internal void TurnWheel(float notches)
    {
        if (HasInertia && !IsPressed)
            velocity = (Math.Clamp(Offset + velocity / Friction - notches * WheelNotch, 0, Range) - Offset) * Friction;
        WheelTurned?.Invoke(notches);
    }

    protected override void OnFrame()
    {
        var delta = Clock.RealDelta;
        if (!HasInertia || delta <= 0)
            return;

        if (IsPressed)
            (velocity, lastOffset) = (float.Lerp(velocity, (Offset - lastOffset) / delta, 0.5f), Offset);
        else
            Coast(delta);
    }

    protected override void OnDisable() => (IsPressed, IsDragging, velocity) = (false, false, 0);

    void Coast(float delta)
    {
        var inside = Math.Clamp(Offset, 0, Range);
        if (inside != Offset)
        {
            var left = (Offset - inside) * MathF.Exp(-Spring * delta);
            (velocity, Offset) = (0, inside + (Math.Abs(left) < 0.001f ? 0 : left));
        }
        else if (Math.Abs(velocity) > RestSpeed)
        {
            var slowed = velocity * MathF.Exp(-Friction * delta);
            (Offset, velocity) = (Offset + (velocity - slowed) / Friction, slowed);
        }
    }

    float Along(Vector2 point)
    {
        var local = Object.ToLocal(new(Camera.Of(Object)?.ScreenToWorld(point) ?? default, 0));
        return axis == Axis.Horizontal ? -local.X : local.Y;
    }
}
