/// <summary>The wheel's motion: it turns clockwise and eases out on the slot that it is given, while its lights run.</summary>
public sealed class PrizeWheel : Component
{
    public const float SlotAngle = FullTurn / WheelSlot.REWARD_COUNT;
    public const string LightOff = "wheel_light_off", LightOn = "wheel_light_on";

    const float FullTurn = 360, INIT_ANGLE = 0;
    const float MIN_CYCLE = 2, MAX_CYCLE = 4, MIN_TIME = 3, MAX_TIME = 4, FRICTION = 5, SPEED_UP_TIME = 0.2f;
    /// <summary>
    /// In degrees to either side of a wedge's middle. It must stay below half a wedge, 22.5, or the
    /// wheel could stop on a neighbour of the chosen slot.
    /// </summary>
    const int Jitter = 10;
    const float SnapWithin = 0.5f, BlinkTime = 0.2f;
    const float PointerKick = 20, PointerReach = 10;

    internal SceneObject wheelRoot = null!, pointer = null!;
    internal readonly List<Picture> lights = [];

    public bool IsSpinPlaying { get; private set; }

    public void ResetSpin()
    {
        IsSpinPlaying = false;
        TurnTo(-INIT_ANGLE);
        Light(_ => false);
    }

    /// <summary>
    /// A call during a spin is dropped, and its onStopped is never called.
    /// </summary>
    public void Spin(int slot, Action onStopped)
    {
        if (IsSpinPlaying)
            return;

        // Set before the sequences start, since CoPlayLights runs only as long as this holds.
        IsSpinPlaying = true;
        SoundHelper.Play(Sounds.Wheel);
        StartSequence(CoSpin(slot * SlotAngle + Chance.Range(-Jitter, Jitter) - INIT_ANGLE, onStopped));
        StartSequence(CoPlayLights());
    }

    /// <summary>
    /// The remainder takes the sign of the angle, so the range is added and the remainder taken
    /// again: -30 in 360 gives 330.
    /// </summary>
    static float Wrap(float angle, float range) => (angle % range + range) % range;

    /// <summary>A short run-up, and then a long slowing down, with no jolt where they meet.</summary>
    static float Progress(float t, float runUp) => t < runUp
        ? runUp * MathF.Pow(t / runUp, FRICTION)
        : 1 - (1 - runUp) * MathF.Pow((1 - t) / (1 - runUp), FRICTION);

    IEnumerator<Wait> CoSpin(float totalAngle, Action onStopped)
    {
        var initial = -Wrap(wheelRoot.Angle, FullTurn);
        // The distance still to go clockwise, plus whole turns. From 90 degrees clockwise, initial
        // is -270; a target of 135 leaves 45, and the rounded-up turns, usually 3 or 4, add 1080
        // or 1440.
        var rotation = Wrap(totalAngle - initial, FullTurn) + MathF.Ceiling(Chance.Range(MIN_CYCLE, MAX_CYCLE)) * FullTurn;
        var duration = Chance.Range(MIN_TIME, MAX_TIME);
        for (var time = 0f; time < duration; time += Clock.Delta)
        {
            // The run-up is passed as a share of the duration: 0.2 s of 4 s is 0.05, and the wheel
            // has then made 5% of its rotation.
            var turned = rotation * Progress(time / duration, SPEED_UP_TIME / duration);
            if (rotation - turned < SnapWithin)
                break;

            TurnTo(initial + turned);
            yield return Wait.Frame;
        }

        // Lands exactly on the target, as the loop stops short of it. The flag is cleared before
        // the callback, so that the callback may start another spin.
        TurnTo(initial + rotation);
        IsSpinPlaying = false;
        onStopped();
    }

    IEnumerator<Wait> CoPlayLights()
    {
        yield return Wait.Seconds(BlinkTime);
        for (var beat = 1; IsSpinPlaying; beat++)
        {
            Light(i => i % 2 == beat % 2);
            yield return Wait.Seconds(BlinkTime);
        }

        Light(_ => false);
    }

    // Each edge between two wedges flicks the pointer as it passes.
    void TurnTo(float clockwise)
    {
        wheelRoot.Angle = -clockwise;
        // Wedge middles lie at multiples of 45, edges halfway between. On an edge the pointer
        // tilts by 20, 5 degrees away by 10, and from 10 degrees on it hangs straight.
        var fromEdge = Math.Abs(Wrap(clockwise, SlotAngle) - SlotAngle / 2);
        pointer.Angle = PointerKick * Math.Max(0, 1 - fromEdge / PointerReach);
    }

    void Light(Predicate<int> isOn)
    {
        for (var i = 0; i < lights.Count; i++)
            lights[i].SpriteName = isOn(i) ? LightOn : LightOff;
    }
}
