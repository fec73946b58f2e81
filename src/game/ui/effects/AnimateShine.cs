/// <summary>Keeps a shine turning slowly.</summary>
public sealed class AnimateShine : Component
{
    const float QuarterTurnTime = 4.5f;

    Tween? turning;

    // One endless turn in place of quarter after quarter: the same motion, with nothing made on the way.
    protected override void OnEnable() =>
        turning = Object.TurnTo(Object.Angle + 360, 4 * QuarterTurnTime).Eased(Ease.Linear).Looped();

    protected override void OnDisable() => turning?.Kill();
}
