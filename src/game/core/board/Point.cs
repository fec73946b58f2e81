/*
 * Compares points by their coordinates, which lets them serve as keys, though changing one inside
 * a hash set would make it unfindable.
 */
namespace MahjongCore;

/// <summary>A cell of the board's grid, half a tile wide and half a tile high.</summary>
public partial struct Point(int x, int y) : IEquatable<Point>
{
    /// <summary>
    /// This is (0, 0), equal to the real cell there, so it cannot signal a missing point.
    /// </summary>
    public static readonly Point Empty;

    public int x = x, y = y;

    public int X { readonly get => x; set => x = value; }

    public int Y { readonly get => y; set => y = value; }

    public static bool operator ==(Point left, Point right) => left.Equals(right);

    public static bool operator !=(Point left, Point right) => !left.Equals(right);

    public static Point operator -(Point left, Point right) => new(left.x - right.x, left.y - right.y);

    public readonly bool Equals(Point other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    /// <summary>
    /// Mirrored points collide, as (1, 2) and (2, 1) both give 3; Equals tells them apart.
    /// </summary>
    public override readonly int GetHashCode() => x ^ y;

    public override readonly string ToString() => FormattableString.Invariant($"[{x},{y}]");
}
