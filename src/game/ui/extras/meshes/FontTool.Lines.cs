/*
 * Builds textured line and frame meshes from points, without keeping state.
 * CreateBoundMeshFromRect lists a rectangle's corners, MakeRound replaces each with three points,
 * and CreateLineMesh turns the result into a strip. Offsets go to the left of the line's direction
 * in the XY plane, so the order of the points decides which side is the outer one.
 */
namespace Vorn;

/// <summary>Where a strip lies relative to its line.</summary>
public enum LineOffset { Centered, Inner, Outer }

public static partial class FontTool
{
    const float RightAngleTolerance = 0.1f;
    const float CornerBulge = 0.3f;

    /// <summary>A strip of quads along two or more points. A closed line repeats its first point at the end.</summary>
    public static Mesh CreateLineMesh(IReadOnlyList<Vector3> pos, float lineWidth, float uvScale,
        bool flipY, bool closed, LineOffset Loffset)
    {
        var normals = new Vector3[pos.Count - 1];
        var lengths = new float[pos.Count];
        for (var k = 0; k < normals.Length; k++)
        {
            normals[k] = Unit(Vector3.Cross(pos[k + 1] - pos[k], -Vector3.UnitZ));
            lengths[k + 1] = lengths[k] + Vector3.Distance(pos[k], pos[k + 1]);
        }

        // A whole number of repeats, so that a texture meets itself where a frame closes.
        var uPerLength = lengths[^1] > 0 ? MathF.Truncate(lengths[^1] + 0.5f) * uvScale / lengths[^1] : 0;
        var inward = Loffset switch { LineOffset.Outer => 0, LineOffset.Inner => lineWidth, _ => lineWidth / 2 };
        var (vertices, uvs) = (new List<Vector3>(), new List<Vector2>());
        for (var k = 0; k < pos.Count; k++)
        {
            var before = k > 0 ? normals[k - 1] : closed ? normals[^1] : default;
            var side = k < normals.Length ? Unit(before + normals[k]) : before;
            // Point k gives vertex 2k and, lineWidth to its left, 2k + 1; each quad joins this
            // pair to the next point's, 2k + 2 and 2k + 3.
            vertices.AddRange(pos[k] - side * inward, pos[k] + side * (lineWidth - inward));
            uvs.AddRange(new(lengths[k] * uPerLength, flipY ? 1 : 0), new(lengths[k] * uPerLength, flipY ? 0 : 1));
        }

        int[] quad = [0, 3, 2, 0, 1, 3];
        return new()
        {
            Vertices = [.. vertices],
            Uvs = [.. uvs],
            Triangles = [.. Enumerable.Range(0, normals.Length).SelectMany(k => quad.Select(corner => 2 * k + corner))],
        };
    }

    /// <summary>A frame with rounded corners.</summary>
    public static Mesh CreateBoundMeshFromRect(Rect rc, float lineWidth, float radius, float uvScale,
        LineOffset Loffset)
    {
        // Clockwise with y upwards, so that the normals point out of the frame and Outer lies
        // outside it.
        Vector3[] corners = [new(rc.X, rc.Y, 0), new(rc.X, rc.YMax, 0), new(rc.XMax, rc.YMax, 0),
            new(rc.XMax, rc.Y, 0), new(rc.X, rc.Y, 0)];
        return CreateLineMesh(MakeRound(corners, radius), lineWidth, uvScale, flipY: false, closed: true, Loffset);
    }

    /// <summary>Turns each right-angled corner of a closed line into three points.</summary>
    public static List<Vector3> MakeRound(IReadOnlyList<Vector3> vec, float radius)
    {
        if (vec.Count < 2)
            return [.. vec];

        var rounded = new List<Vector3>();
        foreach (var (i, point) in vec.Index())
        {
            // The last point repeats the first, so at either end the neighbour is found by
            // stepping over that duplicate.
            var a = Unit(vec[i == 0 ? ^2 : i - 1] - point);
            var b = Unit(vec[i == vec.Count - 1 ? 1 : i + 1] - point);
            // The dot product is the cosine, so angles within about 6° of 90° count. With radius
            // 10, a corner at (0, 0) between neighbours along +x and +y becomes (10, 0), (3, 3),
            // (0, 10).
            if (Math.Abs(Vector3.Dot(a, b)) < RightAngleTolerance)
                rounded.AddRange(point + a * radius, point + (a + b) * radius * CornerBulge, point + b * radius);
            else
                rounded.Add(point);
        }

        return rounded;
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN; coinciding points and opposed normals yield zero
    /// instead.
    /// </summary>
    static Vector3 Unit(Vector3 vector) => vector == default ? default : Vector3.Normalize(vector);
}
