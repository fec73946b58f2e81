using SkiaSharp;

namespace Pairlume.Render;

/// <summary>A line of text as a shape, in the lettering's units.</summary>
/// <param name="Box">What the draw item's bounds stand for.</param>
/// <param name="Weight">How wide the path is stroked.</param>
/// <param name="Style">Our letters are centre lines; a typeface's are contours, to be filled as well.</param>
sealed record LineShape(SKPath Path, Rect Box, float Weight, SKPaintStyle Style);

/// <summary>Sets a line in our lettering or, when that lacks a letter, in a typeface of the system.</summary>
static class Typesetter
{
    /// <summary>The size and stroke at which a bold typeface looks about as tall and heavy as our letters.</summary>
    const float TypefaceSize = 150, TypefaceWeight = 4;

    public static LineShape Set(string text, Lettering lettering)
    {
        var box = new Rect(0, 0, Math.Max(1, lettering.Measure(text)), lettering.CapHeight);
        return lettering.Covers(text)
            ? new LineShape(InLettering(text, lettering), box, lettering.Stroke, SKPaintStyle.Stroke)
            : new LineShape(InTypeface(text, lettering, box), box, TypefaceWeight, SKPaintStyle.StrokeAndFill);
    }

    static SKPath InLettering(string text, Lettering lettering)
    {
        using var line = new SKPathBuilder();
        var x = lettering.Stroke / 2;
        foreach (var letter in text)
        {
            using var glyph = SKPath.ParseSvgPathData(lettering.Glyphs[letter].Path);
            if (glyph is not null)
                line.AddPath(glyph, x, 0);
            x += lettering.Advance(letter);
        }

        return line.Detach();
    }

    /// <summary>The width was only guessed, so the line is centred in its box and squeezed if need be.</summary>
    static SKPath InTypeface(string text, Lettering lettering, Rect box)
    {
        var foreign = text.EnumerateRunes().Max(rune => rune.Value);
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, foreign);
        using var font = new SKFont(typeface ?? SKTypeface.Default, TypefaceSize);
        using var letters = font.GetTextPath(text, new SKPoint(0, box.YMax + lettering.Stroke / 4));

        var ink = letters.TightBounds;
        var squeeze = Math.Min(1, box.Width / ink.Width);
        using var line = new SKPathBuilder();
        line.AddPath(letters, SKMatrix.CreateScaleTranslation(squeeze, 1, box.Center.X - ink.MidX * squeeze, 0));
        return line.Detach();
    }
}
