namespace Pairlume.Tools.Levels;

/// <summary>The room that a ground plan should fill, in tiles.</summary>
readonly record struct Plot(int Columns, int Rows)
{
    /// <summary>The place of the outermost column.</summary>
    public int X => Columns - 1;

    /// <summary>The place of the outermost row.</summary>
    public int Y => Rows - 1;
}

/// <summary>A kind of building: how its ground plan is drawn, and where it likes to rise.</summary>
/// <param name="FewestTiles">Below this its character is lost.</param>
sealed record Family(string Name, int FewestTiles, Func<Plot, Random, Site> Draw, params Rise[] Rises)
{
    /// <summary>The only home of the large bird, whose odd size no block of tiles can match.</summary>
    public static Family Aviary { get; } = new("aviary", 40, GroundPlans.Aviary, Rise.Rim, Rise.Inland, Rise.Corners);

    public static IReadOnlyList<Family> All { get; } =
    [
        new("pyramid", 0, GroundPlans.Pyramid, Rise.Centre, Rise.Inland),
        new("urn", 0, GroundPlans.Urn, Rise.Inland, Rise.Spine),
        new("wings", 0, GroundPlans.Wings, Rise.Inland, Rise.Belt, Rise.Flanks),
        new("pagoda", 30, GroundPlans.Pagoda, Rise.Spine, Rise.Inland),
        new("terraces", 0, GroundPlans.Terraces, Rise.Summit, Rise.Spine),
        new("chevrons", 0, GroundPlans.Chevrons, Rise.Spine, Rise.Flanks, Rise.Centre),
        new("ring", 0, GroundPlans.Ring, Rise.Centre, Rise.Rim, Rise.Axes),
        new("cross", 0, GroundPlans.Cross, Rise.Centre, Rise.Axes, Rise.Inland),
        new("saltire", 0, GroundPlans.Saltire, Rise.Centre, Rise.Corners, Rise.Inland),
        new("lattice", 36, GroundPlans.Lattice, Rise.Inland, Rise.Centre, Rise.Corners),
        new("honeycomb", 40, GroundPlans.Honeycomb, Rise.Centre, Rise.Belt, Rise.Axes),
        new("castle", 44, GroundPlans.Castle, Rise.Corners, Rise.Inland),
        new("temple", 36, GroundPlans.Temple, Rise.Summit, Rise.Inland, Rise.Flanks),
        new("bridges", 0, GroundPlans.Bridges, Rise.Spine, Rise.Flanks, Rise.Inland),
        new("river", 44, GroundPlans.River, Rise.Centre, Rise.Inland),
        new("islands", 0, GroundPlans.Islands, Rise.Inland, Rise.Centre),
        new("rosette", 30, GroundPlans.Rosette, Rise.Centre, Rise.Inland, Rise.Axes),
    ];
}
