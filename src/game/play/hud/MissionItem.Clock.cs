using MahjongCore;

// The counter of a time limit, which pulses red in its last seconds.
public sealed partial class MissionItem
{
    const int WarningSeconds = 10;
    const float PulseTime = 0.3f;

    static readonly Color ClockColor = Color.Bytes(245, 255, 137);

    Tween? warning;
    int prevRemain;

    public bool IsWarning => warning is { IsAlive: true };

    public void PauseTimeWarningEffect()
    {
        if (IsWarning)
            StopTimeWarningEffect();
    }

    public void StopTimeWarningEffect()
    {
        warning?.Kill();
        goalText.Object.Scaled(1).Tinted(ClockColor);
    }

    void UpdateTimeMissionState(Mission.MState state)
    {
        InitGoalText(Type);
        if (state != Mission.MState.ONGOING || Remaining > WarningSeconds)
            StopTimeWarningEffect();
        else if (!IsWarning)
            StartWarning();
        prevRemain = Remaining;
    }

    void StartWarning()
    {
        // Time that is being added passes through the last seconds as well, and that is no cause for alarm.
        if (Remaining <= prevRemain)
            SoundHelper.Play(Sounds.Warning);
        warning = Tweens.Sequence(this)
            .Append(goalText.TintTo(new(1, 0, 0), PulseTime))
            .Join(goalText.Object.ScaleTo(1.2f, PulseTime))
            .Append(goalText.TintTo(ClockColor, PulseTime))
            .Join(goalText.Object.ScaleTo(1, PulseTime))
            .Looped();
    }
}
