/// <summary>The base of a look for the time in which a press that began on a touch item is over it.</summary>
public abstract class UButton(TouchItem et) : Component
{
    protected virtual void Initialize() { }

    protected abstract void OnHoverOver();

    protected abstract void OnHoverOut();

    protected override void OnCreate()
    {
        et.Down += OnHoverOver;
        et.Up += OnHoverOut;
        Initialize();
    }
}

/// <summary>Grows under a press.</summary>
public sealed class UButtonScale(TouchItem et) : UButton(et)
{
    public Vector3 hoverScale = new(1.1f);
    public float tweenDuration = 0.1f;

    Vector3 orgScale;
    Tween? tweener;

    public bool IsTweening() => tweener is { IsAlive: true };

    protected override void Initialize() => orgScale = Object.LocalScale;

    protected override void OnHoverOver() => ScaleTo(hoverScale);

    protected override void OnHoverOut() => ScaleTo(orgScale);

    protected override void OnDisable()
    {
        tweener?.Kill();
        Object.LocalScale = orgScale;
    }

    void ScaleTo(Vector3 scale)
    {
        tweener?.Kill();
        tweener = Object.LocalScale == scale ? null : Object.ScaleTo(scale, tweenDuration);
    }
}
