namespace Pairlume.Runtime;

/// <summary>
/// A change spread over time. It plays from the moment it is made, unless it is put into a
/// <see cref="TweenSequence"/>, and ends when its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>As a count of loops: without end.</summary>
    public const int Forever = -1;

    const double Tolerance = 1e-4;

    double elapsed;
    int lap;
    bool hasBegun;

    private protected Tween(object? target)
    {
        Target = target;
        Run.State<TweenRunner>().Add(this);
    }

    /// <summary>Of one loop, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive => !IsComplete && !IsKilled;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Inside a sequence, only the sequence's own speed counts.</summary>
    public float Speed { get; set; } = 1;

    internal object? Target { get; }

    internal object? Id { get; set; }

    internal Easing Easing { get; set; } = new(Ease.OutQuad);

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalTime => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Math.Max(1, Loops);

    private protected bool IsKilled { get; private set; }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end, and plays on.</summary>
    public void Complete()
    {
        if (Loops >= 0)
            Seek(TotalTime);
    }

    internal virtual bool Touches(object target) => Target == target;

    internal void Advance(float delta) => Seek(elapsed += delta * Speed);

    /// <summary>Plays forward to a time that counts from the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true })
            Kill();
        if (!IsAlive || time < Delay - Tolerance)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Started?.Invoke();
            Begin();
        }

        var (targetLap, within) = Locate(time);
        for (; lap < targetLap && IsAlive; lap++)
        {
            Show(IsBackward(lap) ? 0 : Duration, IsBackward(lap));
            if (!IsYoyo)
                RewindParts();
        }

        if (IsAlive)
            Show(IsBackward(lap) ? Duration - within : within, IsBackward(lap));
        if (IsAlive && time >= TotalTime - Tolerance)
        {
            IsComplete = true;
            Completed?.Invoke();
        }
    }

    /// <summary>Shows an earlier moment without any callback, ready to be played forward from there.</summary>
    internal void SeekBack(double time)
    {
        if (!hasBegun || IsKilled)
            return;

        IsComplete = false;
        (lap, var within) = Locate(time);
        Show(IsBackward(lap) ? Duration - within : within, backward: true);
    }

    /// <summary>Gets ready to be played again, from the start values of the first time.</summary>
    internal void Rewind()
    {
        (IsComplete, lap) = (false, 0);
        RewindParts();
    }

    private protected virtual void Begin() { }

    private protected virtual void RewindParts() { }

    private protected abstract void Show(float time, bool backward);

    bool IsBackward(int ofLap) => IsYoyo && ofLap % 2 == 1;

    (int Lap, float Within) Locate(double time)
    {
        if (time >= TotalTime - Tolerance || Duration <= 0)
            return (Math.Max(0, Loops - 1), Duration);

        var played = Math.Max(0, time - Delay);
        return ((int)(played / Duration), (float)(played % Duration));
    }
}
