/// <summary>Makes an object spring up to its own scale each time it is switched on.</summary>
/// <param name="from">The share of that scale at which it starts.</param>
public sealed class PopIn(float from = 0, float duration = 0.3f) : Component
{
    Tween? popping;

    protected override void OnEnable() =>
        popping = Object.ScaleFrom(Object.LocalScale * from, duration).Eased(Ease.OutBack);

    protected override void OnDisable() => popping?.Complete();
}
