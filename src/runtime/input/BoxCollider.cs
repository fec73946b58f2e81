namespace Pairlume.Runtime;

/// <summary>
/// Catches touches. Without a <see cref="TouchItem"/> beside it, it only keeps them from what lies behind.
/// </summary>
public sealed class BoxCollider(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    public Vector2 Center { get; set; }

    /// <summary>In its object's space.</summary>
    public Rect Bounds => Rect.Around(Center, Size);
}
