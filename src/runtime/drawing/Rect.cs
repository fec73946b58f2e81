/*
 * Stores a corner and a size, and derives the other corner and the centre from them at each use.
 * Nothing checks the order of the corners, so Between given swapped ones yields a negative size.
 */
namespace Pairlume.Runtime;

/// <summary>An upright rectangle, from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The part in both; of no size when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps the size from going negative: spans 0 to 2 and 5
        // to 6 give 5 to 5, a width of 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values make turns and mirrorings add to the extent: 4 by 2 turned a quarter
        // becomes 2 by 4.
        var size = new Vector2(
            Math.Abs(Width * matrix.M11) + Math.Abs(Height * matrix.M21),
            Math.Abs(Width * matrix.M12) + Math.Abs(Height * matrix.M22));
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
