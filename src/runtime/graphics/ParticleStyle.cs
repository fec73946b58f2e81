namespace Pairlume.Runtime;

/// <summary>A number drawn anew for each particle. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random dice) => float.Lerp(Min, Max, dice.NextSingle());
}

/// <summary>What a particle effect looks like. Seconds, world units and degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of them.</summary>
    public required IReadOnlyList<string> Sprites { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Blend Blend { get; init; }

    /// <summary>Before anything is emitted.</summary>
    public float Delay { get; init; }

    /// <summary>How long it emits, or the length of a loop.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Starts as if it had been playing for a while, as falling snow should.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Emitted together at the start, and of every loop.</summary>
    public int Burst { get; init; }

    /// <summary>Emitted each second.</summary>
    public float Rate { get; init; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Anticlockwise from the right: 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>A particle's width.</summary>
    public Spread Size { get; init; } = 0.5f;

    /// <summary>The size at the end of its life, as a multiple of that at the start.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The sprite's right side points the way it flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes its speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far it swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The share of its life in which it appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Particles stay where they were born when the object moves on.</summary>
    public bool LeavesTrail { get; init; }
}
