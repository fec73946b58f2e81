namespace Pairlume.Runtime;

/// <summary>Steps the run's timed sequences, oldest first.</summary>
sealed class SequenceRunner
{
    readonly Clock.State clock = Run.State<Clock.State>();
    readonly List<Sequence> running = [];

    public void Start(Sequence sequence)
    {
        // Listed after those it starts and may wait for, so that it goes on in the very frame they end.
        sequence.Advance(clock, first: true);
        if (!sequence.IsDone)
            running.Add(sequence);
    }

    public void Advance()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].IsDone)
                running[i].Advance(clock, first: false);
        }

        running.RemoveAll(static sequence => sequence.IsDone);
    }
}
