/// <summary>A rectangle with a colour at each corner.</summary>
public sealed class PlaneMeshObject : Shape
{
    public Rect region = new(-1, -1, 2, 2);
    public Rect uv = new(0, 0, 1, 1);
    public Vector2 scale = Vector2.One;

    /// <summary>Used only when there are four.</summary>
    public Color[] colors = [];

    /// <summary>Of all corners. Without any colours it is white, and can't be set.</summary>
    public Color color
    {
        get => colors is [var first, ..] ? first : Color.White;
        set
        {
            if (colors.Length == 0 || value == color)
                return;

            Array.Fill(colors, value);
            BuildMesh();
        }
    }

    public void BuildMesh() => Mesh = new()
    {
        Vertices = [.. CornersOf(region).Select(corner => new Vector3(corner * scale, 0))],
        Uvs = CornersOf(uv),
        Triangles = [0, 1, 3, 0, 3, 2],
        Colors = colors.Length == 4 ? [.. colors] : [],
    };

    protected override void OnStart() => BuildMesh();

    static Vector2[] CornersOf(Rect rect) => [rect.Min, new(rect.X, rect.YMax), new(rect.XMax, rect.Y), rect.Max];
}
