namespace Pairlume.Tools.Synthesis;

/// <summary>One clip: its lines, and how loud it is once they are mixed.</summary>
/// <param name="Level">In decibels below full scale, over the clip's loudest moment.</param>
public sealed record Score(string Name, double Level, Line[] Lines)
{
    const double LongestRing = 8;
    const double Ceiling = 0.7;

    /// <summary>The strokes of a line differ in strength by up to this share, as a player's would.</summary>
    const double Unevenness = 0.2;

    public static IReadOnlyList<Score> All =>
        [.. ScreenEffects.All, .. BoardEffects.All, .. RewardEffects.All, MenuMusic.Score, InGameMusic.Score];

    /// <summary>Music loops at the end of its last line, and plays in a larger room.</summary>
    public bool IsMusic { get; init; }

    public Track Render()
    {
        var end = Lines.Max(line => line.End);
        var track = Mix(end + LongestRing);
        if (IsMusic)
        {
            Room.Add(track, amount: 0.2, ring: 2.2);
            return Levelled(track.Wrapped(Signal.Samples(end)), moment: 3);
        }

        // Short effects come in quick runs, which a long tail would blur.
        Room.Add(track, amount: 0.09, ring: Math.Min(0.25 + end, 1.2));
        return Levelled(track.Trimmed(), moment: 0.2);
    }

    Track Mix(double seconds)
    {
        var (track, touch) = (new Track(Signal.Samples(seconds)), new Random(1));
        foreach (var line in Lines)
        {
            foreach (var note in Notation.Read(line.Notes))
            {
                track.Add(line.Instrument(note.Hertz, note.Length * line.Step),
                    Signal.Samples(line.At + note.Step * line.Step),
                    line.Gain * (1 - Unevenness * touch.NextDouble()), line.Pan);
            }
        }

        return track;
    }

    Track Levelled(Track track, double moment) =>
        track.Scaled(Math.Min(Signal.Gain(Level) / track.Loudness(moment), Ceiling / track.Peak));
}
