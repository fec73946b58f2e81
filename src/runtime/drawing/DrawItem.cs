namespace Pairlume.Runtime;

public enum DrawKind : byte
{
    /// <summary>The bounds, filled with the colour.</summary>
    Solid,

    /// <summary>The sprite, stretched over the bounds.</summary>
    Sprite,

    /// <summary>The sprite cut in nine. Edges that don't fit the bounds shrink together, keeping their shape.</summary>
    Sliced,

    /// <summary>The sprite repeated at its own size from the bounds' bottom left.</summary>
    Tiled,

    /// <summary>
    /// One line. The bounds span its ink in x, and the centre lines from baseline to capital height in y.
    /// </summary>
    Text,

    /// <summary>The mesh, textured with the sprite when there is one.</summary>
    Mesh,
}

public enum Blend : byte
{
    Normal,

    /// <summary>Adds light.</summary>
    Add,

    /// <summary>Cuts a window, by its alpha, into what its own camera has drawn so far.</summary>
    Erase,
}

/// <summary>Which part of a sprite shows while its fill is below 1.</summary>
public enum FillKind : byte { LeftToRight, BottomToTop, ClockwiseFromTop }

/// <summary>One thing to draw.</summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Blend Blend;

    /// <summary>From the item's own space (y up) to the target's pixels (y down).</summary>
    public Matrix3x2 Transform;

    /// <summary>In the item's own space.</summary>
    public Rect Bounds;

    /// <summary>Multiplies what is drawn. Of a text's outline it changes only the alpha.</summary>
    public Color Color;

    /// <summary>In the target's pixels.</summary>
    public Rect? Clip;

    public FillKind FillKind;

    /// <summary>How much of a sprite, plain or sliced, shows; null for all of it.</summary>
    public float? Fill;

    public Sprite? Sprite;
    public Mesh? Mesh;
    public string? Text;
    public TextStyle? TextStyle;
}

/// <summary>What one camera sees: a stretch of the list's items, farthest first.</summary>
/// <param name="Erases">Some of the items have <see cref="Blend.Erase"/>, so the pass needs a layer of its own.</param>
/// <param name="Blur">The radius, in pixels, by which the pass is blurred.</param>
public readonly record struct DrawPass(int Start, int Count, bool Erases, float Blur);
