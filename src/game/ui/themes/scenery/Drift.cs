/// <summary>
/// Turns a short description of airborne scenery into a looping particle effect. Build sets the
/// look and rate with Still, adds the motion with Moving, then places the source by the mean path
/// that the finished style gives. A record holds only settings, so each Build makes a new object.
/// </summary>
public enum DriftMotion { Float, Flutter, Fall, Rise, Blow }

/// <summary>Small things in the air: leaves, snow, fireflies.</summary>
/// <param name="Density">About how many are in the design view at a time.</param>
/// <param name="Size">The width of the largest.</param>
public sealed record Drift(string Sprite, DriftMotion Motion, float Density, float Size)
{
    /// <summary>
    /// The mean life: particles last 5 to 7, and both the rate and the mean travel count on 6.
    /// </summary>
    const float Lifetime = 6;
    const float SmallestShare = 0.6f;

    public Color Color { get; set; } = Color.White;

    /// <summary>An effect that fills an area for as long as it is switched on.</summary>
    public SceneObject Build(Vector2 area)
    {
        var style = Moving(Still(area));
        // Particles leave the area as they move, so the source starts half a mean journey
        // upstream. Fall travels about 0.7 * 6 = 4.2, nearly straight down, so its source sits
        // about 2.1 higher.
        var start = -MeanTravel(style) / 2;
        return new SceneObject(Sprite).Holding(
            new SceneObject("source").With(new Particles(style) { PlaysOnEnable = true }).At(start.X, start.Y));
    }

    static Vector2 MeanTravel(ParticleStyle style)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Mean(style.Direction)));
        return new Vector2(cos, sin) * Mean(style.Speed) * Lifetime;

        static float Mean(Spread spread) => (spread.Min + spread.Max) / 2;
    }

    /// <summary>
    /// Rate times mean life gives the number alive, scaled by area. Density 12 over two design
    /// views emits 4 per unit of time, so 24 live at once, 12 to a view.
    /// </summary>
    ParticleStyle Still(Vector2 area) => new()
    {
        Sprites = [Sprite],
        Colors = [Color],
        Loops = true,
        Prewarm = true,
        Area = area,
        Rate = Density / Lifetime * area.X * area.Y / (Camera.DesignView.X * Camera.DesignView.Y),
        Lifetime = (Lifetime - 1, Lifetime + 1),
        Size = (Size * SmallestShare, Size),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Float has no arm of its own and takes the default.
    /// </summary>
    ParticleStyle Moving(ParticleStyle still) => Motion switch
    {
        DriftMotion.Flutter => still with { Direction = (20, 160), Speed = 0.45f, Sway = 0.35f, Angle = (-30, 30) },
        DriftMotion.Fall => still with
        {
            Direction = (250, 275),
            Speed = (0.5f, 0.9f),
            Sway = 0.25f,
            Angle = (0, 360),
            Spin = (-60, 60),
        },
        DriftMotion.Rise => still with { Direction = (85, 95), Speed = (0.3f, 0.7f), Sway = 0.15f },
        DriftMotion.Blow => still with { Direction = (-4, 8), Speed = (0.8f, 1.4f), FadeIn = 0.4f, FadeOut = 0.4f },
        _ => still with { Speed = (0.08f, 0.25f), Sway = 0.1f, FadeIn = 0.35f, FadeOut = 0.35f },
    };
}
