/// <summary>Raises events for the pointer, in screen points, and for the back key, while game time runs.</summary>
public sealed class InputManager : SingletonComponent<InputManager>
{
    /// <summary>
    /// The back key counts again only when more than this much game time has passed. A press that
    /// is ignored doesn't restart the wait: after one accepted at 10.0, a press at 10.5 is dropped
    /// and one at 10.7 is raised.
    /// </summary>
    public const float timeEscapeInterval = 0.6f;

    sealed class Listeners
    {
        public Action<Vector3>? Down, Up, Press, Drag;
        public Action? Escape;
    }

    /// <summary>
    /// Written by Switch alone. It pairs the events: Down is raised only while it is false, Up,
    /// Press and Drag only after a Down.
    /// </summary>
    bool buttonDown;
    Vector3 mousePosition;
    double timeEscape;

    static Listeners Events => Run.State<Listeners>();

    public static event Action<Vector3>? onMouseDown { add => Events.Down += value; remove => Events.Down -= value; }

    public static event Action<Vector3>? onMouseUp { add => Events.Up += value; remove => Events.Up -= value; }

    /// <summary>In every frame in which the pointer is held.</summary>
    public static event Action<Vector3>? onMousePress { add => Events.Press += value; remove => Events.Press -= value; }

    public static event Action<Vector3>? onMouseDrag { add => Events.Drag += value; remove => Events.Drag -= value; }

    public static event Action? onEscape { add => Events.Escape += value; remove => Events.Escape -= value; }

    /// <summary>Has the back key ignored for a moment.</summary>
    public void ResetAndroidEscapeKeyState() => timeEscape = Clock.GameTime;

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0)
            return;

        if (Input.Touches.Count > 0)
            FollowPointer(new(Input.PointerPosition, 0));
        if (Input.BackWentUp && Clock.GameTime - timeEscape > timeEscapeInterval)
        {
            ResetAndroidEscapeKeyState();
            Events.Escape?.Invoke();
        }
    }

    void FollowPointer(Vector3 now)
    {
        // Read before Switch can overwrite the field, so a press that lands away from the last
        // stored position raises Drag in its first frame as well.
        var before = mousePosition;
        if (Input.PointerWentDown && !buttonDown)
            Switch(down: true, Events.Down, now);
        if (Input.PointerWentUp && buttonDown)
            Switch(down: false, Events.Up, now);
        if (!Input.PointerIsHeld || !buttonDown)
            return;

        // Listeners get the position stored before this frame's move, and Drag gets the new one:
        // moving from x 10 to 14 raises Press with 10, then Drag with 14.
        Events.Press?.Invoke(mousePosition);
        mousePosition = now;
        if (now != before)
            Events.Drag?.Invoke(now);
    }

    /// <summary>
    /// The state is stored before the listeners run, so one that throws doesn't cause the same
    /// change to be raised again in the next frame.
    /// </summary>
    void Switch(bool down, Action<Vector3>? listeners, Vector3 position)
    {
        (buttonDown, mousePosition) = (down, position);
        listeners?.Invoke(position);
    }
}
