namespace Vorn;

/// <summary>Colours the mesh on its object from bottom to top, whatever mesh that is given.</summary>
public sealed class Gradient : Component
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    Mesh? coloured;

    protected override void OnFrame()
    {
        if (Object.Get<Shape>() is { Mesh: { } mesh } shape && !ReferenceEquals(mesh, coloured))
            shape.Mesh = coloured = Colour(mesh);
    }

    Mesh Colour(Mesh mesh)
    {
        var bounds = mesh.MeasureBounds();
        float Height(Vector3 vertex) => bounds.Height > 0 ? (vertex.Y - bounds.Y) / bounds.Height : 1;
        Color Shade(float height) => Color.Lerp(bottomColor, topColor, height);
        return mesh with { Colors = [.. mesh.Vertices.Select(Height).Select(Shade)] };
    }
}

public static partial class FontTool
{
    /// <summary>Screen pixels to one of a canvas, along the screen's longer side.</summary>
    public static float GetRateCanvasPixel(Vector2 referenceResolution) =>
        Display.Height >= Display.Width
            ? Display.Height / referenceResolution.Y
            : Display.Width / referenceResolution.X;
}
