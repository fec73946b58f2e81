/// <summary>A window is landscape while it is wider than high.</summary>
public enum ScreenOrientation { None, Portrait, LandscapeLeft }

/// <summary>
/// Turns the main camera's native resolution with the window, and tells the screens when a turn has settled.
/// </summary>
public sealed class OrientationObserver : Component
{
    const float ShortSide = 640, LongSide = 960;

    sealed class State
    {
        public ScreenOrientation Orientation;
        public Action<ScreenOrientation>? Changed;
    }

    static State Own => Run.State<State>();

    public static event Action<ScreenOrientation>? onChange
    {
        add => Own.Changed += value;
        remove => Own.Changed -= value;
    }

    /// <summary>The orientation last settled on.</summary>
    public static ScreenOrientation Orientation => Own.Orientation;

    public static ScreenOrientation OfWindow =>
        Display.Width > Display.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    protected override void OnCreate() => Follow();

    protected override void OnFrame()
    {
        if (OfWindow == Orientation)
            return;

        Follow();
        StartSequence(CoAnnounce(Orientation));
    }

    static void Follow()
    {
        Own.Orientation = OfWindow;
        Camera.Main?.Settings.NativeResolution = Orientation == ScreenOrientation.Portrait
            ? new(ShortSide, LongSide)
            : new(LongSide, ShortSide);
    }

    static IEnumerator<Wait> CoAnnounce(ScreenOrientation orientation)
    {
        yield return Wait.Frame;
        Own.Changed?.Invoke(orientation);
        Scene.SendMessage<IHandlerBase>("OnOrientationChanged", orientation);
    }
}
