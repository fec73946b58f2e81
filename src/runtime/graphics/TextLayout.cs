namespace Pairlume.Runtime;

/// <summary>
/// A text broken into lines. Widths and size are in the lettering's units; the scale takes them to the world's.
/// </summary>
sealed record TextLayout(string[] Lines, float[] Widths, Vector2 Size, float Scale)
{
    const float ShrinkStep = 0.95f;
    const int MostShrinkSteps = 40;
    const int BalanceSteps = 12;

    /// <param name="balances">Wrapped lines come out even, as suits centred text.</param>
    public static TextLayout Fit(string text, float capHeight, Vector2 box, bool wraps, bool balances)
    {
        var lettering = Lettering.Current;
        var scale = capHeight / lettering.CapHeight;
        var layout = Break(text, wraps ? box.X / scale : float.PositiveInfinity, lettering);

        // Smaller letters put more words on a line, so wrapped text is broken anew at each step down.
        for (var step = 0; wraps && layout.Size.Y * scale > box.Y && step < MostShrinkSteps; step++)
            layout = Break(text, box.X / (scale *= ShrinkStep), lettering);

        if (wraps && balances)
            layout = Balance(text, layout, lettering);

        var room = box / Vector2.Max(layout.Size, Vector2.One);
        return layout with { Scale = Math.Min(scale, Math.Min(room.X, room.Y)) };
    }

    /// <summary>
    /// The same number of lines at the narrowest width that keeps it, so that wrapped lines come out even and no word
    /// is left alone on the last.
    /// </summary>
    static TextLayout Balance(string text, TextLayout layout, Lettering lettering)
    {
        if (layout.Lines.Length == text.ReplaceLineEndings("\n").Count('\n') + 1)
            return layout;

        var (narrow, wide) = (0f, layout.Size.X);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var width = (narrow + wide) / 2;
            if (Break(text, width, lettering).Lines.Length > layout.Lines.Length)
                narrow = width;
            else
                wide = width;
        }

        return Break(text, wide, lettering);
    }

    static TextLayout Break(string text, float width, Lettering lettering)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var rest = paragraph.AsSpan();
            while (lettering.Measure(rest) > width && LastBreak(rest, width, lettering) is > 0 and var space)
            {
                lines.Add(rest[..space].TrimEnd().ToString());
                rest = rest[space..].TrimStart();
            }

            lines.Add(rest.ToString());
        }

        float[] widths = [.. lines.Select(line => lettering.Measure(line))];
        return new([.. lines], widths,
            new(widths.Max(), lettering.CapHeight + (lines.Count - 1) * lettering.LineHeight), 1);
    }

    /// <summary>The last space up to which the line fits, or else its first; negative when it has none.</summary>
    static int LastBreak(ReadOnlySpan<char> line, float width, Lettering lettering)
    {
        var best = line.IndexOf(' ');
        for (var i = best + 1; i < line.Length && lettering.Measure(line[..i]) <= width; i++)
        {
            if (line[i] == ' ')
                best = i;
        }

        return best;
    }
}
