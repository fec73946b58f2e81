namespace Pairlume.Runtime;

public enum PointerPhase { Down, Move, Up, Cancel }

public enum Key { Back, Other }

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger, or the mouse with its button down, in one frame. Screen points.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>This frame's input, for what a touch item can't tell. "The pointer" is the first finger down.</summary>
public static class Input
{
    static InputQueue Own => Run.State<InputQueue>();

    static TouchRouter Router => Run.State<TouchRouter>();

    /// <summary>Once a frame, after the touches have been delivered.</summary>
    public static event Action? Updated
    {
        add => Own.Updated += value;
        remove => Own.Updated -= value;
    }

    /// <summary>Whether further fingers show in <see cref="Touches"/>. Touch items only ever hear the first.</summary>
    public static bool MultiTouch
    {
        get => Own.MultiTouch;
        set => Own.MultiTouch = value;
    }

    /// <summary>A touch that began and ended within the frame is listed twice.</summary>
    public static IReadOnlyList<Touch> Touches => Own.Touches;

    public static Vector2 PointerPosition => Own.PointerPosition;

    public static bool PointerWentDown => Own.Now.PointerDown;

    public static bool PointerIsHeld => Own.PointerId is not null;

    public static bool PointerWentUp => Own.Now.PointerUp;

    public static bool BackWentUp => Own.Now.BackUp;

    /// <summary>A key, a touch or a click began.</summary>
    public static bool AnyWentDown => Own.Now.PointerDown || Own.Now.KeyDown;

    /// <summary>No touch reaches a collider, from <see cref="Suspend"/> to the matching <see cref="Resume"/>.</summary>
    public static bool IsSuspended => Router.Suspensions > 0;

    /// <summary>The collider that a press at a screen point would reach.</summary>
    public static BoxCollider? HitTest(Vector2 point) => Router.HitTest(point);

    /// <summary>Safe on any thread. Suspensions nest.</summary>
    public static void Suspend() => Interlocked.Increment(ref Router.Suspensions);

    public static void Resume() => Interlocked.Decrement(ref Router.Suspensions);
}
