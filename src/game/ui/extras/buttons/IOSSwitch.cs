/// <summary>A switch whose knob swells under the finger, and is tapped or slid from side to side.</summary>
/// <param name="bgFront">A cover that shrinks away while the switch is on or held.</param>
/// <param name="bgBack">The track.</param>
/// <param name="handler">The knob, a sliced picture.</param>
public sealed partial class IOSSwitch(TouchItem uiItem, Picture bgFront, Picture bgBack, Picture handler) : Component
{
    const float SCALE_UP_TWEEN_MULTIPLE = 8;
    const float SlideThreshold = 0.3f;

    public bool canButtonBeHeldDown = true;
    public bool useOnOverlay;
    public Camera? cam;

    bool isOn, isPressed, hasSlid;
    float? startTouchX;

    enum SWITCH_STATE { NOTHING, ON, OFF }

    public bool UseOnReleaseInsteadOfOnUp { get; private set; } = true;

    /// <summary>Can't be set while the knob is on its way.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (tweener is not { IsAlive: true } && value != isOn)
                Switch();
        }
    }

    public void InternalSetUseOnReleaseInsteadOfOnUp(bool value) => UseOnReleaseInsteadOfOnUp = value;

    /// <summary>Puts the knob at its end at once.</summary>
    public void InitWithOnState(bool enable)
    {
        isOn = !enable;
        Switch();
        AnimateBgFrontToDownSize(enable);
        tweener?.Complete();
    }

    public void Switch()
    {
        isOn = !isOn;
        AnimateSwitchHandler();
    }

    protected override void OnCreate() => InitData();

    protected override void OnStart() => cam = ChooseCamera() ?? cam;

    protected override void OnEnable()
    {
        uiItem.Down += ButtonDown;
        uiItem.Clicked += Tapped;
        if (canButtonBeHeldDown && UseOnReleaseInsteadOfOnUp)
            uiItem.Released += ButtonUp;
        else if (canButtonBeHeldDown)
            uiItem.Up += ButtonUp;
        handler.Size = handlerSmallSize;
    }

    protected override void OnDisable()
    {
        uiItem.Down -= ButtonDown;
        uiItem.Clicked -= Tapped;
        uiItem.Released -= ButtonUp;
        uiItem.Up -= ButtonUp;
        sizing?.Kill();
        isPressed = false;
    }

    protected override void OnFrame()
    {
        // A switch that can't be held hears no release.
        isPressed &= Input.PointerIsHeld;
        if (isPressed && SlideState() is not SWITCH_STATE.NOTHING and var state)
            (hasSlid, IsOn) = (true, state == SWITCH_STATE.ON);
    }

    Camera? ChooseCamera() => useOnOverlay ? Scene.TopOverlayCamera : Scene.PopupCamera ?? Scene.SceneCamera;

    SWITCH_STATE SlideState()
    {
        if ((cam ??= ChooseCamera()) is not { } camera)
            return SWITCH_STATE.NOTHING;

        var x = camera.ScreenToWorld(Input.PointerPosition).X;
        var middle = Object.Position.X;
        if (Math.Abs(x - (startTouchX ??= x)) <= SlideThreshold || x == middle)
            return SWITCH_STATE.NOTHING;
        return x > middle ? SWITCH_STATE.ON : SWITCH_STATE.OFF;
    }

    void ButtonDown()
    {
        if (!isPressed)
            (isPressed, hasSlid, startTouchX) = (true, false, null);
        Resize(HandlerWideSize, handlerScaleTweenSec,
            canButtonBeHeldDown ? null : () => Resize(handlerSmallSize, handlerScaleTweenSec));
        AnimateBgFrontToDownSize(true);
    }

    // A slide that ends on the switch is not a tap as well.
    void Tapped()
    {
        if (!hasSlid)
            Switch();
    }

    void ButtonUp()
    {
        isPressed = false;
        Resize(handlerSmallSize, handlerScaleTweenSec * SCALE_UP_TWEEN_MULTIPLE);
        if (!isOn)
            AnimateBgFrontToDownSize(false);
    }
}
