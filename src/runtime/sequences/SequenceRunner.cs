namespace Pairlume.Runtime;

/// <summary>Steps the run's timed sequences, oldest first.</summary>
sealed class SequenceRunner
{
    readonly Clock.State clock = Run.State<Clock.State>();
    readonly List<Sequence> running = [];
    int? stepping;

    public void Start(Sequence sequence)
    {
        // Listed before the sequence that started it, so that one which waits for it goes on in the very frame it ends.
        sequence.Advance(clock, first: true);
        if (!sequence.IsDone)
            running.Insert(stepping++ ?? running.Count, sequence);
    }

    public void Advance()
    {
        for (stepping = 0; stepping < running.Count; stepping++)
        {
            if (running[stepping.Value] is { IsDone: false } sequence)
                sequence.Advance(clock, first: false);
        }

        stepping = null;
        running.RemoveAll(static sequence => sequence.IsDone);
    }
}
