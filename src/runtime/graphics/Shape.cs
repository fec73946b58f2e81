namespace Pairlume.Runtime;

/// <summary>Shows a mesh.</summary>
public class Shape : Graphic
{
    public Mesh? Mesh { get; set => World.Set(ref field, value); }

    /// <summary>What the mesh's texture coordinates point into; null for plain colours.</summary>
    public Sprite? Sprite { get; set => World.Set(ref field, value); }

    public override Rect LocalBounds => Mesh?.MeasureBounds() ?? default;

    protected internal override void Draw(DrawList list, DrawItem item)
    {
        if (Mesh is { Triangles.Length: > 0 })
            list.Add(item with { Kind = DrawKind.Mesh, Mesh = Mesh, Sprite = Sprite });
    }
}
