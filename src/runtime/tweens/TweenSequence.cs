/*
 * Plays its parts by handing each the time since its own start. Insert places a part and takes it
 * over from the runner; Show seeks the parts whenever the base class moves the sequence. Parts
 * stay sorted by start, which fixes the order of callbacks.
 */
namespace Pairlume.Runtime;

/// <summary>Tweens and callbacks on one time line, played as a single tween.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float At, Tween Tween)> parts = [];
    float length, lastAppendedAt;

    internal TweenSequence(object? target) : base(target) { }

    public override float Duration => length;

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Together with what was last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        lastAppendedAt = length;
        length += Math.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => InsertCallback(length, callback);

    /// <summary>
    /// An empty sequence lasts no time, so the first seek at or after its start completes it and
    /// runs the callback.
    /// </summary>
    public TweenSequence InsertCallback(float at, Action callback) =>
        Insert(at, new TweenSequence(null).OnComplete(callback));

    public TweenSequence Insert(float at, Tween tween)
    {
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween can't be part of a sequence; loop the sequence.",
                nameof(tween));

        tween.IsNested = true;
        // Goes after the parts that start no later: with starts 0, 1, 2, a new 1 gets index 2.
        parts.Insert(parts.FindLastIndex(part => part.At <= at) + 1, (at, tween));
        // Read once, so a delay or loop count set after this doesn't lengthen the sequence.
        length = Math.Max(length, at + tween.TotalTime);
        return this;
    }

    internal override bool Touches(object target)
    {
        foreach (var (_, tween) in parts)
        {
            if (tween.Touches(target))
                return true;
        }

        return base.Touches(target);
    }

    private protected override void RewindParts()
    {
        foreach (var (_, tween) in parts)
            tween.Rewind();
    }

    private protected override void Show(float time, bool backward)
    {
        // A callback may kill or complete this very sequence.
        for (var i = 0; i < parts.Count && IsAlive; i++)
        {
            // Backward, later parts go first, so where two set the same value the earlier one has
            // the last word.
            var (at, tween) = parts[backward ? ^(i + 1) : i];
            if (!backward)
                tween.Seek(time - at);
            else if (time < at + tween.TotalTime)
                tween.SeekBack(time - at);
        }
    }
}
