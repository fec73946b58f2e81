namespace Pairlume.Runtime;

public abstract partial class Component
{
    List<Sequence>? sequences;

    /// <summary>
    /// Runs a timed sequence up to its first wait, and from there frame by frame until it ends or this component is
    /// switched off. One that is switched off already runs nothing.
    /// </summary>
    public Sequence StartSequence(IEnumerator<Wait> steps, string? name = null)
    {
        var sequence = new Sequence(steps, name);
        if (!Enabled || !Object.IsActive || IsDestroyed)
        {
            sequence.Stop();
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static other => other.IsDone);
        sequences.Add(sequence);
        Run.State<SequenceRunner>().Start(sequence);
        return sequence;
    }

    /// <summary>Stops every sequence that was started under this name.</summary>
    public void StopSequence(string name) => StopSequences(name);

    public void StopSequences() => StopSequences(name: null);

    void StopSequences(string? name)
    {
        for (var i = 0; i < sequences?.Count; i++)
        {
            if (name is null || sequences[i].Name == name)
                sequences[i].Stop();
        }
    }
}
