/// <summary>A disc or a ring that fades from an inner to an outer colour.</summary>
public sealed class PlaneRoundSpotObject : Shape
{
    /// <summary>
    /// BuildMesh copies these values into the mesh, so a field that is set directly shows only
    /// after the next BuildMesh.
    /// </summary>
    public int divideCount = 36;
    public float innerRadius;
    public float outerRadius = 1;
    public Color innerColor = Color.White;
    public Color outerColor = Color.Black;

    /// <summary>Sets both colours.</summary>
    public Color color { get => innerColor; set => Recolour(value, value); }

    /// <summary>Sets both colours, the outer one clear: a soft edge.</summary>
    public Color colorOuterBlur { get => innerColor; set => Recolour(value, value.WithAlpha(0)); }

    public void BuildMesh()
    {
        var n = divideCount;
        int[] quad = [0, 1, 3, 0, 3, 2];
        var steps = Enumerable.Range(0, n).ToList();
        // A ring has an inner and an outer vertex on each spoke, and the modulo joins the last
        // pair to the first: with 36 spokes, corner 3 of the last quad is 73 % 72 = 1. Without an
        // inner radius, vertex n is the centre of a fan, so its position and innerColor must come
        // last.
        var mesh = innerRadius > 0
            ? new Mesh
            {
                Vertices = [.. steps.SelectMany(i => new[] { Spoke(i) * innerRadius, Spoke(i) * outerRadius })],
                Colors = [.. steps.SelectMany(_ => new[] { innerColor, outerColor })],
                Triangles = [.. steps.SelectMany(i => quad.Select(corner => (2 * i + corner) % (2 * n)))],
            }
            : new Mesh
            {
                Vertices = [.. steps.Select(i => Spoke(i) * outerRadius), default],
                Colors = [.. steps.Select(_ => outerColor), innerColor],
                Triangles = [.. steps.SelectMany(i => new[] { n, i, (i + 1) % n })],
            };
        Mesh = mesh with { Uvs = new Vector2[mesh.Vertices.Length] };
    }

    protected override void OnStart() => BuildMesh();

    Vector3 Spoke(int index)
    {
        // Angles run clockwise from +y. The half step centres a flat side at the top: 4 divisions
        // put corners at 45°, 135° and so on, which is an upright square.
        var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / divideCount);
        return new(sin, cos, 0);
    }

    void Recolour(Color inner, Color outer)
    {
        if (inner == innerColor)
            return;

        (innerColor, outerColor) = (inner, outer);
        BuildMesh();
    }
}
