namespace Pairlume.Runtime;

/// <summary>A rectangle of one colour, centred on its object.</summary>
public sealed class Solid : Graphic
{
    /// <summary>Null fills the whole window, whatever its shape and wherever the object is.</summary>
    public Vector2? Size { get; set => World.Set(ref field, value); }

    public override Rect LocalBounds => Rect.Around(default, Size ?? default);

    protected internal override void Draw(DrawList list, DrawItem item)
    {
        item.Kind = DrawKind.Solid;
        item.Bounds = LocalBounds;
        if (Size is null)
            (item.Transform, item.Bounds) = (Matrix3x2.Identity, new(0, 0, list.Width, list.Height));
        list.Add(item);
    }
}
