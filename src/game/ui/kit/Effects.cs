/// <summary>Particle styles that several screens use. Change one with <c>with</c>.</summary>
public static class Effects
{
    public static readonly IReadOnlyList<Color> Golds = [Color.White, Color.Hex(0xfff2a0), Palette.Gold];

    public static readonly IReadOnlyList<Color> Festive =
        [Color.Hex(0xff5a6e), Palette.Gold, Color.Hex(0x6fd03a), Color.Hex(0x45b4ff), Color.Hex(0xc27bff)];

    /// <summary>Twinkles without end, over something precious.</summary>
    public static readonly ParticleStyle Twinkle = new()
    {
        Sprites = ["fx_spark"],
        Colors = Golds,
        Loops = true,
        Rate = 5,
        Area = new(2),
        Lifetime = (0.6f, 1),
        Size = (0.25f, 0.55f),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    };

    /// <summary>One burst of stars, for something gained.</summary>
    public static readonly ParticleStyle Burst = new()
    {
        Sprites = ["fx_star", "fx_spark"],
        Colors = Golds,
        Duration = 0.1f,
        Burst = 14,
        Speed = (3, 7),
        Drag = 3.5f,
        Lifetime = (0.4f, 0.75f),
        Size = (0.25f, 0.55f),
        EndScale = 0.3f,
        Angle = (0, 360),
        Spin = (-240, 240),
    };

    /// <summary>One glow that swells and fades.</summary>
    public static readonly ParticleStyle Flash = new()
    {
        Sprites = ["fx_glow"],
        Duration = 0.1f,
        Burst = 1,
        Lifetime = 0.5f,
        Size = 4,
        EndScale = 1.7f,
        FadeOut = 0.9f,
    };

    /// <summary>One ring that spreads from where something has landed.</summary>
    public static readonly ParticleStyle Ring =
        Flash with { Sprites = ["fx_ring"], Lifetime = 0.4f, Size = 0.9f, EndScale = 3.6f };

    /// <summary>One shower, thrown upward.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Sprites = ["fx_confetti"],
        Colors = Festive,
        Duration = 0.1f,
        Burst = 60,
        Direction = (35, 145),
        Speed = (7, 19),
        Gravity = 9,
        Drag = 2,
        Sway = 0.2f,
        Lifetime = (1.6f, 2.6f),
        Size = (0.22f, 0.38f),
        Angle = (0, 360),
        Spin = (-400, 400),
        FadeOut = 0.25f,
    };
}
