/// <summary>How a piece of scenery carries on beyond the design view.</summary>
public enum ScenerySpread
{
    /// <summary>It stands again every <see cref="Scenery.Period"/> to the left and right.</summary>
    Repeated,

    /// <summary>There is only one, as of the sun.</summary>
    Once,

    /// <summary>It reaches in from the nearer side of the window, as a bough does.</summary>
    Edge,

    /// <summary>A seamless strip across the window.</summary>
    Band,

    /// <summary>A band whose colour goes on below it.</summary>
    Ground,
}

/// <summary>One sprite of a theme's decoration. Its z places it among the layers of the play backdrop.</summary>
public sealed record SceneryPiece(string Sprite, float X, float Y, float Z)
{
    public float Scale { get; set; } = 1;

    public float Rotation { get; init; }

    public bool Flip { get; init; }

    public Color Color { get; set; } = Color.White;

    public ScenerySpread Spread { get; init; }
}
