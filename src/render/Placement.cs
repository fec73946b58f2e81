namespace Pairlume.Render;

/// <summary>An item's bounds and transform, with its own space turned y down as pictures have it.</summary>
readonly record struct Placement(Rect Bounds, Matrix3x2 Transform)
{
    public static Placement Of(in DrawItem item) =>
        new(item.Bounds with { Y = -item.Bounds.YMax }, Matrix3x2.CreateScale(1, -1) * item.Transform);

    /// <summary>The nearest corner of a pixel, so that rounding can't open a crack there.</summary>
    public Vector2 SnapToPixel(Vector2 point)
    {
        if (!Transform.IsUpright())
            return point;

        var pixel = Vector2.Round(Vector2.Transform(point, Transform), MidpointRounding.ToEven);
        return (pixel - Transform.Translation) / new Vector2(Transform.M11, Transform.M22);
    }
}
