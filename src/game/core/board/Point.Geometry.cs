/*
 * Adds clamping, offsets, distance and compass directions to the grid point; the Set methods
 * overwrite the point in place, so on a copy they leave the source unchanged.
 */
namespace MahjongCore;

public partial struct Point
{
    /// <summary>
    /// DirectionTo looks at signs alone, so any offset on both axes is diagonal: (1, -9) gives NE.
    /// </summary>
    public enum CardinalDirection { None = -1, N, NE, E, SE, S, SW, W, NW }

    /// <summary>Clamps both coordinates.</summary>
    public Point(int x, int y, int min, int max) : this(Math.Clamp(x, min, max), Math.Clamp(y, min, max))
    {
    }

    public Point(Point other) : this(other.x, other.y)
    {
    }

    public void Set(Point other) => this = other;

    public void Set(int x, int y) => this = new Point(x, y);

    public void SetFromOffset(Point p1, Point p2) => this = p1 - p2;

    /// <summary>
    /// Clamps each difference on its own: (9, 1) less (2, 4) is (7, -3), which within 0 to 5
    /// becomes (5, 0).
    /// </summary>
    public void SetFromOffset(Point p1, Point p2, int min, int max) =>
        this = new Point(p1.x - p2.x, p1.y - p2.y, min, max);

    public readonly float DistanceTo(Point other) => new Vector2(x - other.x, y - other.y).Length();

    /// <summary>
    /// True for the four side neighbours: a diagonal one is about 1.41 away, and the point itself
    /// 0.
    /// </summary>
    public readonly bool Adjacent(Point other) => DistanceTo(other) == 1;

    /// <summary>Where this point lies as seen from <paramref name="other"/>, with negative y as north.</summary>
    public readonly CardinalDirection DirectionTo(Point other) => (x - other.x, y - other.y) switch
    {
        (0, 0) => CardinalDirection.None,
        (0, < 0) => CardinalDirection.N,
        ( > 0, < 0) => CardinalDirection.NE,
        ( > 0, 0) => CardinalDirection.E,
        ( > 0, > 0) => CardinalDirection.SE,
        (0, > 0) => CardinalDirection.S,
        ( < 0, > 0) => CardinalDirection.SW,
        ( < 0, 0) => CardinalDirection.W,
        ( < 0, < 0) => CardinalDirection.NW,
    };
}
