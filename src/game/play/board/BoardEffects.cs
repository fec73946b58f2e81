/// <summary>The bursts of a pair and of the boosters.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Static fields are set from top to bottom, so each style must stand below those it builds on:
    /// Flames and Flash above Blasts, and Blasts above Smoke and Streaks. Moved higher, a style
    /// would read its base before it is set.
    /// </summary>
    static readonly IReadOnlyList<Color> Flames = [Color.Hex(0xfff2a0), Color.Hex(0xffb020), Color.Hex(0xff6a1a)];

    static readonly ParticleStyle Flash = Effects.Flash with { Colors = [Color.Hex(0xfffbd8)], Lifetime = 0.32f };

    /// <summary>
    /// Keeps the pale colour of Flash, and grows to four times its size as it ends.
    /// </summary>
    static readonly ParticleStyle Ring =
        Flash with { Sprites = ["fx_ring"], Lifetime = 0.4f, Size = 1.6f, EndScale = 4 };

    static readonly ParticleStyle Stars = Effects.Burst with { Burst = 16, Speed = (6, 13), Size = (0.5f, 0.95f) };

    static readonly ParticleStyle Chips = new()
    {
        Sprites = ["fx_shard"],
        Colors = [Color.Hex(0xfffdf4), Color.Hex(0xf6e9c9), Color.Hex(0x58b85f)],
        Delay = AnimationTime.BUMP_WAIT_TIME,
        Duration = 0.1f,
        Burst = 16,
        Area = new(2.2f, 1.4f),
        Direction = (15, 165),
        Speed = (5, 12),
        Gravity = 30,
        Drag = 1.5f,
        Lifetime = (0.55f, 0.85f),
        Size = (0.3f, 0.6f),
        Angle = (0, 360),
        Spin = (-500, 500),
    };

    /// <summary>
    /// The looping base of the bomb's layers. What Smoke and Streaks do not override, such as the
    /// looping and the 0.3 s duration, comes from here, so a change reaches them too.
    /// </summary>
    static readonly ParticleStyle Blasts =
        Flash with { Loops = true, Duration = 0.3f, Area = new(5, 6), Colors = Flames };

    static readonly ParticleStyle Smoke = Blasts with
    {
        Sprites = ["fx_smoke"],
        Colors = [Color.Hex(0x8a7f74), Color.Hex(0xd8cfc0)],
        Burst = 4,
        Size = (1.2f, 2),
        Lifetime = 0.6f,
        Angle = (0, 360),
    };

    /// <summary>
    /// Clearing the area undoes the 5 by 6 spread taken from Blasts, so the streaks start around
    /// one centre; the flame colours are kept.
    /// </summary>
    static readonly ParticleStyle Streaks = Blasts with
    {
        Sprites = ["fx_streak"],
        Area = default,
        Burst = 14,
        Radius = 1,
        Speed = (10, 20),
        Drag = 3,
        Size = (0.9f, 1.6f),
        EndScale = 0.4f,
        FacesTravel = true,
    };

    public static SceneObject BlockMatch() => Match(Ring, Stars, Chips);

    /// <summary>
    /// The rays are an extra layer, not a replacement: Match still puts the plain Flash first,
    /// which makes five layers against the four of BlockMatch.
    /// </summary>
    public static SceneObject GoldMatch() => Match(
        Flash with { Sprites = ["fx_rays"], Colors = [Palette.Gold], Lifetime = 0.8f, Size = 6, Spin = 70 },
        Ring with { Colors = [Palette.Gold], Lifetime = 0.55f, EndScale = 6 },
        Stars with { Burst = 30, Speed = (6, 18), Lifetime = (0.6f, 1.1f) },
        Chips with { Colors = [Palette.Gold, Color.Hex(0xffb020)] });

    /// <summary>Blasts all over the board until it is stopped.</summary>
    public static SceneObject Bomb() => Layered(
        Smoke,
        Blasts with { Burst = 2 },
        Blasts with { Sprites = ["fx_ring"], Area = default, Size = 2, EndScale = 6, Lifetime = 0.45f },
        Streaks);

    /// <summary>
    /// Built without a TileMatch, so unlike the bursts of a pair it does not hand itself back to
    /// the pool.
    /// </summary>
    public static SceneObject Timer() => Layered(
        Ring with { Colors = [Color.Hex(0x8fe3ff)], Size = 1, Rate = 4, Duration = 0.6f },
        Effects.Burst with { Rate = 30, Duration = 0.6f });

    /// <summary>
    /// The TileMatch watches the particles of the root, which is the Flash layer, and gives up the
    /// whole object once they are no longer alive. The other layers hang below that root and go
    /// with it.
    /// </summary>
    static SceneObject Match(params IEnumerable<ParticleStyle> layers)
    {
        var match = new TileMatch();
        return Layered(Flash, layers).As(out match.particle).With(match);
    }

    /// <summary>
    /// The first style becomes the parent and the rest its children, so moving or switching off the
    /// returned object affects them all.
    /// </summary>
    static SceneObject Layered(ParticleStyle first, params IEnumerable<ParticleStyle> rest) =>
        Kit.Effect(first).Holding(rest.Select(style => Kit.Effect(style)));
}
