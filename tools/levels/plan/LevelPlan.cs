namespace Pairlume.Tools.Levels;

/// <summary>What one level should be like. The <see cref="Designer"/> finds a board that is.</summary>
/// <param name="Chapter">The package or month; within one, no two boards have the same outline.</param>
/// <param name="WinRate">How often a player who takes free pairs at random should win.</param>
sealed record LevelPlan(string Chapter, int Index, int Tiles, float WinRate)
{
    /// <summary>A drawn board, used as it is. Without one, a board of the <see cref="Family"/> is built.</summary>
    public Figure? Figure { get; init; }

    public Family? Family { get; init; }

    /// <summary>Kept well clear of the promised 25 %, as a rate is only measured to within a few points.</summary>
    public float LeastWinRate { get; init; } = 0.36f;

    public int Beans { get; init; }

    public int Birds { get; init; }

    /// <summary>The image of the first bird or two. Any others are small.</summary>
    public int BirdImage { get; init; }

    public bool HasBacks { get; init; }

    public bool IsTimed { get; init; }

    public bool HasFlowers { get; init; }

    public bool HasSeasons { get; init; }

    /// <summary>The faces come from two suits where that is enough, so they are harder to tell apart.</summary>
    public bool HasLookAlikes { get; init; }

    public bool IsDaily { get; init; }

    public override string ToString() => $"{Chapter}/{Index} ({Figure?.Name ?? Family?.Name})";
}
