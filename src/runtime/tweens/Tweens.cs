namespace Pairlume.Runtime;

/// <summary>
/// Makes tweens of any value, and finds the playing ones by target or id. The default ease is OutQuad.
/// </summary>
public static class Tweens
{
    static TweenRunner Runner => Run.State<TweenRunner>();

    public static int Count => Runner.FindAll(_ => true).Count;

    public static TweenSequence Sequence(object? target = null) => new(target);

    public static ValueTween<float> To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, get, set, end, duration, float.Lerp);

    public static ValueTween<Vector2> To(object? target, Func<Vector2> get, Action<Vector2> set,
        Vector2 end, float duration) =>
        new(target, get, set, end, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(object? target, Func<Vector3> get, Action<Vector3> set,
        Vector3 end, float duration) =>
        new(target, get, set, end, duration, Vector3.Lerp);

    public static ValueTween<Color> To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(target, get, set, end, duration, Color.Lerp);

    /// <summary>Hands a number on its way from one value to another to <paramref name="show"/>.</summary>
    public static ValueTween<float> Between(
        object? target, float start, float end, float duration, Action<float> show) =>
        To(target, () => start, show, end, duration);

    /// <summary>Of an object, also the sequences that move it; not the tweens of its components.</summary>
    public static void Kill(object target) => Of(target).ForEach(tween => tween.Kill());

    /// <inheritdoc cref="Kill"/>
    public static void Complete(object target) => Of(target).ForEach(tween => tween.Complete());

    /// <inheritdoc cref="Kill"/>
    public static void Pause(object target) => Of(target).ForEach(tween => tween.IsPaused = true);

    public static void CompleteAll() => Runner.FindAll(_ => true).ForEach(tween => tween.Complete());

    public static bool IsTweening(object target) => Of(target).Count > 0;

    public static void KillById(object id) => Named(id).ForEach(tween => tween.Kill());

    public static void CompleteById(object id) => Named(id).ForEach(tween => tween.Complete());

    public static void PauseById(object id) => Named(id).ForEach(tween => tween.IsPaused = true);

    static List<Tween> Of(object target) => Runner.FindAll(tween => tween.Touches(target));

    static List<Tween> Named(object id) => Runner.FindAll(tween => id.Equals(tween.Id));
}
