using System.Globalization;

namespace MahjongCore;

/// <summary>A tile string: two digits each for image, face-down flag (not in a daily one), x, y, layer.</summary>
public readonly record struct TileCode(int Image, bool IsFaceDown, int X, int Y, int Layer)
{
    const int FieldWidth = 2;

    public static int LengthOf(bool isDaily) => (isDaily ? 4 : 5) * FieldWidth;

    public static TileCode Of(Tile tile) =>
        new(tile.ImageIndex, tile.IsMemorialTile, tile.Ground.x, tile.Ground.y, tile.LayerIndex);

    /// <summary>Whether the text is of the right length and all digits.</summary>
    public static bool IsWellFormed(string? text, bool isDaily) =>
        text?.Length == LengthOf(isDaily) && !text.AsSpan().ContainsAnyExceptInRange('0', '9');

    public static TileCode Parse(string text, bool isDaily) => isDaily
        ? new(Field(text, 0), false, Field(text, 1), Field(text, 2), Field(text, 3))
        : new(Field(text, 0), Field(text, 1) == 1, Field(text, 2), Field(text, 3), Field(text, 4));

    /// <summary>Of a well-formed string. Start-up asks this of every tile, so it skips the parser.</summary>
    public static int ImageOf(string text) => (text[0] - '0') * 10 + (text[1] - '0');

    public string ToString(bool isDaily) => isDaily
        ? FormattableString.Invariant($"{Image:d2}{X:d2}{Y:d2}{Layer:d2}")
        : FormattableString.Invariant($"{Image:d2}{(IsFaceDown ? 1 : 0):d2}{X:d2}{Y:d2}{Layer:d2}");

    public override string ToString() => ToString(isDaily: false);

    static int Field(string text, int index) =>
        int.Parse(text.AsSpan(index * FieldWidth, FieldWidth), CultureInfo.InvariantCulture);
}
