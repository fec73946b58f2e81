namespace Pairlume.Render;

static class Geometry
{
    /// <summary>The transform that lays one rectangle on another.</summary>
    public static Matrix3x2 Onto(this Rect from, Rect to)
    {
        var scale = to.Size / from.Size;
        var offset = to.Min - from.Min * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, offset.X, offset.Y);
    }

    /// <summary>How long a unit becomes along the axis that grows most.</summary>
    public static float Magnification(this in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>How little the matrix stretches the direction it stretches least, as a squashed shape's narrowest.</summary>
    public static float LeastMagnification(this in Matrix3x2 m)
    {
        var sum = m.M11 * m.M11 + m.M12 * m.M12 + m.M21 * m.M21 + m.M22 * m.M22;
        var determinant = m.GetDeterminant();
        return MathF.Sqrt(Math.Max(0, sum - MathF.Sqrt(Math.Max(0, sum * sum - 4 * determinant * determinant))) / 2);
    }

    public static bool IsUpright(this in Matrix3x2 m) => m.M12 == 0 && m.M21 == 0;

    public static bool HasArea(this Rect rect) => rect is { Width: > 0, Height: > 0 };
}
