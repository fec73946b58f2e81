namespace Pairlume.Runtime;

/// <summary>What a timed sequence yields. A wait for something that has already happened takes no time.</summary>
public readonly struct Wait
{
    Wait(double? seconds, object? subject) => (Duration, Subject) = (seconds, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal double? Duration { get; }

    internal object? Subject { get; }

    internal bool IsOver => Subject switch
    {
        Func<bool> condition => condition(),
        Sequence sequence => sequence.IsDone,
        Tween tween => !tween.IsAlive,
        _ => true,
    };

    /// <summary>Game time. No time at all still means the next frame.</summary>
    // Through decimal, 0.1f is a tenth and not a tenth and a bit, which would add up over a long run of waits.
    public static Wait Seconds(float seconds) =>
        seconds > 0 ? new((double)(decimal)Math.Min(seconds, 1e12f), null) : Frame;

    public static Wait Until(Func<bool> condition) => new(null, condition);

    /// <summary>Runs further steps as part of this sequence.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(null, steps);

    /// <summary>Until a sequence that runs on its own has ended or been stopped.</summary>
    public static Wait For(Sequence sequence) => new(null, sequence);

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => new(null, tween);
}
