namespace Pairlume.Tools.Synthesis;

/// <summary>Some bars of a piece: one chord to a bar, and what each instrument plays over them.</summary>
sealed record Passage(string[] Chords, Line[] Melodies, Line[] Figures)
{
    /// <summary>Makes a loop of passages, one after another, with every figure played on every chord.</summary>
    public static Score Loop(string name, double step, Passage[] passages)
    {
        List<Line> lines = [];
        foreach (var passage in passages)
        {
            var start = lines.Select(line => line.End).DefaultIfEmpty().Max();
            lines.AddRange(passage.Lines.Select(line => line with { Step = step, At = start }));
        }

        return new Score(name, Levels.Music, [.. lines]) { IsMusic = true };
    }

    IEnumerable<Line> Lines =>
        Melodies.Concat(Figures.Select(figure => figure with { Notes = Notation.Accompany(Chords, figure.Notes) }));
}
