namespace Pairlume.Runtime;

/// <summary>Anything with a colour.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>A component that is drawn, by the camera of its nearest ancestor that has one.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set => World.Set(ref field, value); } = Color.White;

    public Blend Blend { get; set => World.Set(ref field, value); }

    /// <summary>The graphic's own scale, which leaves its object's children alone.</summary>
    public Vector2 Scale { get; set => World.Set(ref field, value); } = Vector2.One;

    /// <summary>Before <see cref="Scale"/> and the object's transform.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect WorldBounds => LocalBounds.Transform(Matrix3x2.CreateScale(Scale) * Object.WorldMatrix);

    /// <summary>Adds to the list, starting from an item that has its transform, colour, blend and clip.</summary>
    protected internal abstract void Draw(DrawList list, DrawItem item);
}
