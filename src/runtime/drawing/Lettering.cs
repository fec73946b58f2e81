namespace Pairlume.Runtime;

/// <param name="Path">The centre line as SVG path data: y down, from 0 (capital height) to the baseline.</param>
public sealed record Glyph(float Width, string Path);

/// <summary>The game's own letters: centre lines to be stroked, so text can be measured without a renderer.</summary>
public sealed record Lettering(float Stroke, float Gap, float CapHeight, float LineHeight,
    Dictionary<char, Glyph> Glyphs)
{
    public const string File = "art/lettering.json";

    sealed class State
    {
        public readonly Lettering Lettering =
            Resources.ReadJson(File, RuntimeContent.Tables.Lettering)
            ?? throw new ContentException(File, "The file is missing.");
    }

    public static Lettering Current => Run.State<State>().Lettering;

    /// <summary>Whether every letter is ours. A line with any other is set in a system typeface.</summary>
    public bool Covers(ReadOnlySpan<char> text)
    {
        foreach (var letter in text)
        {
            if (!Glyphs.ContainsKey(letter))
                return false;
        }

        return true;
    }

    /// <summary>From one letter's left edge to the next one's. A guess for a letter that is not ours.</summary>
    public float Advance(char letter) =>
        Stroke + Gap + (Glyphs.TryGetValue(letter, out var glyph) ? glyph.Width : letter < '\u2e80' ? 52 : 104);

    /// <summary>The width of a line's ink, in the lettering's units.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var letter in line)
            width += Advance(letter);
        return Math.Max(0, width - Gap);
    }
}

/// <summary>How letters are painted. Lengths are in the lettering's units, of which a capital is 100 high.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the stroke on each side.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out downward, which makes the letters look thick.</summary>
    public float Drop { get; init; }

    /// <summary>Multiplies the text's colour at the baseline, fading to no change at the capitals' top.</summary>
    public Color Shade { get; set; } = Color.White;
}
