namespace Pairlume.Runtime;

// y grows upward and a smaller z is nearer. Depths add up along the tree, untouched by any scale.
public sealed partial class SceneObject
{
    Matrix3x2 turn = Matrix3x2.Identity;

    public Vector3 LocalPosition { get; set => World.Set(ref field, value); }

    public Vector3 LocalScale { get; set => World.Set(ref field, value); } = Vector3.One;

    /// <summary>Degrees, never folded into one turn. About x and y the object is only foreshortened.</summary>
    public Vector3 LocalRotation
    {
        get;
        set
        {
            World.Set(ref field, value);
            var radians = value * (MathF.PI / 180);
            turn = Matrix3x2.CreateRotation(radians.Z)
                * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }
    }

    /// <summary>The local rotation about z: degrees, anticlockwise.</summary>
    public float Angle
    {
        get => LocalRotation.Z;
        set => LocalRotation = LocalRotation with { Z = value };
    }

    /// <summary>Multiplies the alpha of all that is drawn on this object and below it.</summary>
    public float Opacity { get; set => World.Set(ref field, value); } = 1;

    /// <summary>
    /// Scales the depths below it for drawing and touch, so that a layered figure fits between two layers.
    /// </summary>
    public float DepthScale { get; init; } = 1;

    /// <summary>In the world.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix => new(
        turn.M11 * LocalScale.X, turn.M12 * LocalScale.X,
        turn.M21 * LocalScale.Y, turn.M22 * LocalScale.Y,
        LocalPosition.X, LocalPosition.Y);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.AsVector2(), WorldMatrix), local.Z + Depth);

    /// <summary>While the object is scaled to nothing, every point is its origin.</summary>
    public Vector3 ToLocal(Vector3 world) => new(
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.AsVector2(), inverse) : default,
        world.Z - Depth);

    void KeepWorldPlaceUnder(SceneObject parent)
    {
        if (parent == Parent || !Matrix3x2.Invert(parent.WorldMatrix, out var inverse))
            return;

        var change = (Parent?.WorldMatrix ?? Matrix3x2.Identity) * inverse;
        LocalPosition = parent.ToLocal(Position);
        LocalScale *= new Vector3(float.Hypot(change.M11, change.M12), float.Hypot(change.M21, change.M22), 1);
        Angle += float.RadiansToDegrees(MathF.Atan2(change.M12, change.M11));
    }
}
