/// <summary>Makes a touch item give way under a press, and spring back.</summary>
public sealed class ButtonTween(TouchItem uiItem) : Component
{
    const float Amplitude = 1.2f;
    const float Period = 0.15f;

    public Vector3 onDownScale = new(0.9f);
    public float tweenDuration = 1.3f;

    Vector3 onUpScale;
    Tween? tween;

    public bool UseOnReleaseInsteadOfOnUp { get; private set; }

    public void InternalSetUseOnReleaseInsteadOfOnUp(bool value) => UseOnReleaseInsteadOfOnUp = value;

    protected override void OnCreate() => onUpScale = Object.LocalScale;

    protected override void OnEnable()
    {
        uiItem.Down += ButtonDown;
        if (UseOnReleaseInsteadOfOnUp)
            uiItem.Released += ButtonUp;
        else
            uiItem.Up += ButtonUp;
    }

    protected override void OnDisable()
    {
        uiItem.Down -= ButtonDown;
        uiItem.Released -= ButtonUp;
        uiItem.Up -= ButtonUp;
        tween?.Kill();
        Object.LocalScale = onUpScale;
    }

    // The pressed scale is relative, so that a button that its template has scaled gives way like any other.
    void ButtonDown() => SpringTo(onUpScale * onDownScale);

    void ButtonUp() => SpringTo(onUpScale);

    void SpringTo(Vector3 scale)
    {
        tween?.Complete();
        if (tweenDuration > 0)
            tween = Object.ScaleTo(scale, tweenDuration).Eased(Ease.OutElastic, Amplitude, Period);
        else
            Object.LocalScale = scale;
    }
}
