/// <summary>A layer laid out in the pixels of a reference resolution in place of world units.</summary>
public static class Canvas
{
    public static SceneObject Build(string name, float depth, Vector2 referenceResolution,
        params IEnumerable<SceneObject> content)
    {
        var layer = Kit.Layer(name, depth, content);
        Scene.GetCamera(layer).NativeResolution = referenceResolution * Sprite.PixelsPerUnit;
        return layer;
    }
}

/// <summary>The room that an element of a canvas takes, around its object.</summary>
public sealed class CanvasRect(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    public Rect WorldRect => Rect.Around(default, Size).Transform(Object.WorldMatrix);
}

/// <summary>
/// Hears the drags of the <see cref="CanvasScrollArea"/> on its object. Movements are in world units.
/// </summary>
public interface IDragHandler
{
    /// <summary>A press that may become a drag.</summary>
    void OnPotentialDrag() { }

    void OnBeginDrag(Vector2 delta);

    void OnDrag(Vector2 delta) { }

    void OnEndDrag();
}
