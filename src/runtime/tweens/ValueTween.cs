namespace Pairlume.Runtime;

/// <summary>
/// Takes one value to another. It starts from what the value is when it begins, unless told otherwise.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> mix;
    readonly T end;
    T? start;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix)
        : base(target) =>
            (this.get, this.set, this.end, this.mix, Duration) = (get, set, end, mix, Math.Max(0, duration));

    public override float Duration { get; }

    /// <summary>Sets the start value, and puts the target there at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Show(float time, bool backward) =>
        set(mix(start.GetValueOrDefault(), end, Duration > 0 ? Easing.Evaluate(time / Duration, Duration) : 1));
}
