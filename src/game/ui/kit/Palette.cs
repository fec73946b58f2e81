/// <summary>A button's colour: green goes on, red stops, orange spends or watches, blue is all else.</summary>
public enum Tone { Green, Orange, Blue, Red, Grey }

/// <summary>The colours and letter styles that all screens share.</summary>
public static class Palette
{
    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Bytes(127, 39, 6);

    public static readonly Color FaintInk = Color.Hex(0xa5764a);
    public static readonly Color Teal = Color.Bytes(11, 137, 149);
    public static readonly Color Gold = Color.Hex(0xffd531);
    public static readonly Color Bark = Color.Hex(0x5a2d0c);
    public static readonly Color Veil = Color.Hex(0x03140f).WithAlpha(0.68f);

    public static readonly TextStyle OnWood = Outlined(Bark);

    public static TextStyle Outlined(Color outline) => new() { Outline = outline, OutlineWidth = 11, Drop = 4 };

    extension(Tone tone)
    {
        /// <summary>The dark shade that outlines a button and its label.</summary>
        public Color Edge => Color.Hex(tone switch
        {
            Tone.Green => 0x26631a,
            Tone.Orange => 0x9a4a08,
            Tone.Blue => 0x14509a,
            Tone.Red => 0x8c1616,
            _ => 0x55504a,
        });

        /// <summary>A sprite in this tone: "button" gives "button_green".</summary>
        public string Sprite(string kind) => $"{kind}_{tone.ToString().ToLowerInvariant()}";
    }
}
