/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Arithmetic does
 * not clamp, so a channel may leave the range from 0 to 1 on the way; ToByte brings it back when
 * bytes or text are made.
 */
using System.Globalization;

namespace Pairlume.Runtime;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] or { Length: not (7 or 9) }
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // With nine characters the alpha is the lowest byte: "#ff800080" shifts down to 0xff8000
        // for the colour, and leaves 0x80, or 128 / 255, for the alpha.
        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Rounding, where a plain cast would cut off, lets a channel made by Bytes come back as the
    /// same byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
