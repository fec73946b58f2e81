namespace Pairlume.Runtime;

/// <summary>Triangles built in code. A mesh never changes, so a renderer may keep what it makes of one.</summary>
public sealed record Mesh
{
    public string Name { get; init; } = "";

    public required Vector3[] Vertices { get; init; }

    /// <summary>Three vertex indexes to a triangle. Later triangles are drawn over earlier ones.</summary>
    public required int[] Triangles { get; init; }

    /// <summary>One to a vertex, (0, 0) being the sprite's bottom left; or none.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>One to a vertex; or none, for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>One to a vertex; or none. Nothing is lit, so they are kept but not drawn with.</summary>
    public Vector4[] Tangents { get; init; } = [];

    public Rect MeasureBounds()
    {
        if (Vertices.Length == 0)
            return default;

        var (min, max) = (Vertices[0], Vertices[0]);
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        return Rect.Between(min.AsVector2(), max.AsVector2());
    }
}
