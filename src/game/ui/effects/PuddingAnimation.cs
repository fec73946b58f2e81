/// <summary>Makes an object wobble while it is shown, its width and height swinging against each other.</summary>
public sealed class PuddingAnimation : Component
{
    /// <summary>The scale at the far end of a swing; not relative to the object's own.</summary>
    public Vector2 targetScale = new(1.02f, 0.97f);

    /// <summary>There and back.</summary>
    public float duration = 1.2f;

    public bool playOnce;
    public float yDelay = 0.1f;
    public Ease ease = Ease.InOutCubic;

    Vector3 originalScale;

    public static void Do(SceneObject target) => target.GetOrAdd<PuddingAnimation>().Wobble();

    protected override void OnCreate() => originalScale = Object.LocalScale;

    protected override void OnEnable() => Wobble();

    protected override void OnDisable()
    {
        Tweens.Kill(Object);
        Object.LocalScale = originalScale;
    }

    void Wobble()
    {
        if (!IsLive)
            return;

        Tweens.Kill(Object);
        var (swing, loops) = (duration / 2, playOnce ? 1 : Tween.Forever);
        Object.ScaleXTo(targetScale.X, swing).Eased(ease).Yoyo(loops);
        Object.ScaleYTo(targetScale.Y, swing).Eased(ease).Yoyo(loops).Delayed(yDelay)
            .OnComplete(() => Object.ScaleTo(originalScale, swing));
    }
}
