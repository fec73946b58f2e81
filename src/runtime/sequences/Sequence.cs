namespace Pairlume.Runtime;

/// <summary>A running timed sequence: see <see cref="Component.StartSequence"/>.</summary>
public sealed class Sequence
{
    // Sums of frame times fall a hair short of a round number.
    const double Tolerance = 1e-4;

    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    double dueTime;
    int waitingSince;
    bool isStepping;

    internal Sequence(IEnumerator<Wait> steps, string? name)
    {
        stack.Push(steps);
        Name = name;
    }

    public string? Name { get; }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;

        // A sequence that stops itself still runs on to its next wait; it is unwound then.
        while (!isStepping && stack.TryPop(out var steps))
            steps.Dispose();
    }

    /// <summary>
    /// Goes on as far as the clock allows; <paramref name="first"/> when there is no wait to look at yet.
    /// </summary>
    internal void Advance(Clock.State clock, bool first)
    {
        isStepping = true;
        try
        {
            if (first || (waitingSince < clock.Frame && IsDue(clock)))
                Step(clock);
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Exception(error);
        }

        isStepping = false;
        if (IsDone)
            Stop();
    }

    bool IsDue(Clock.State clock) => wait.Duration is null ? wait.IsOver : clock.GameTime >= dueTime - Tolerance;

    void Step(Clock.State clock)
    {
        // A timed wait starts where the last one should have ended, so a loop of them does not drift.
        var from = wait.Duration is null ? clock.GameTime : dueTime;
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                IsDone |= stack.Count == 0;
                continue;
            }

            (wait, waitingSince) = (steps.Current, clock.Frame);
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                stack.Push(nested);
            }
            else if (wait.Duration is { } seconds)
            {
                from = dueTime = from + seconds;
                if (!IsDue(clock))
                    return;
            }
            else if (wait.Subject is null || !wait.IsOver)
            {
                return;
            }
        }
    }
}
