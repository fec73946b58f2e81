namespace Pairlume.Runtime;

/// <summary>How a camera's native view meets a window of another shape.</summary>
public enum CameraFit
{
    /// <summary>All of it shows, centred, with more of the world beside or above it.</summary>
    Whole,
    Width,
    Height,
    Stretch,
}

/// <summary>Where in its view a camera's own position lies.</summary>
public enum CameraOrigin { Center, BottomLeft }

/// <summary>
/// Draws its object's parent with all below it, except what a camera further down draws. Cameras draw in order of
/// depth, and are touched in the opposite order.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The view that screens are laid out in, in world units.</summary>
    public static readonly Vector2 DesignView = new(11.25f, 20);

    public float Depth { get; set => World.Set(ref field, value); }

    /// <summary>The view in art pixels: see <see cref="Sprite.PixelsPerUnit"/>.</summary>
    public Vector2 NativeResolution { get; set => World.Set(ref field, value); } = DesignView * Sprite.PixelsPerUnit;

    public CameraFit Fit { get; set => World.Set(ref field, value); }

    public CameraOrigin Origin { get; set => World.Set(ref field, value); }

    public float Zoom { get; set => World.Set(ref field, value); } = 1;

    /// <summary>A camera whose native resolution, fit and origin are used in place of this one's.</summary>
    public Camera? InheritsFrom { get; set => World.Set(ref field, value); }

    /// <summary>Fills the view before anything is drawn.</summary>
    public Color Background { get; set => World.Set(ref field, value); }

    /// <summary>A radius in world units.</summary>
    public float Blur { get; set => World.Set(ref field, value); }

    /// <summary>The tree that it draws. A camera without a parent draws its own children.</summary>
    public SceneObject Subject { get => field ?? Object.Parent ?? Object; set => World.Set(ref field, value); }

    /// <summary>The live camera of least depth.</summary>
    public static Camera? Main => Run.State<Composer>().SortedCameras() is [var first, ..] ? first : null;

    /// <summary>The camera whose settings count for this one.</summary>
    public Camera Settings => InheritsFrom?.Settings ?? this;

    /// <summary>What the window shows, in world units from the camera's position.</summary>
    public Rect ScreenExtents => ExtentsOn(Display.Size);

    /// <summary>What the window shows, in the world.</summary>
    public Rect View => ViewOn(Display.Size);

    /// <summary>Half the height of the view.</summary>
    public float OrthographicSize
    {
        get => ScreenExtents.Height / 2;
        set => Zoom *= OrthographicSize / value;
    }

    public float Aspect => ScreenExtents.Width / ScreenExtents.Height;

    /// <summary>The order that its graphics were last drawn in, by depth.</summary>
    internal SightingOrder DrawOrder { get; } = new();

    /// <summary>The camera that draws an object, once that camera has been active.</summary>
    public static Camera? Of(SceneObject? shown) => shown is null ? null : shown.Viewer ?? Of(shown.Parent);

    /// <param name="point">(0, 0) is the window's bottom left and (1, 1) its top right.</param>
    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(pixel / Display.Size);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / View.Size * Display.Size;

    /// <summary>Draws what the camera sees, or only its background, into a texture. It need not be enabled.</summary>
    public void Render(Texture target, bool backgroundOnly = false)
    {
        var list = new DrawList();
        list.Begin(target.Width, target.Height, Background);
        if (!backgroundOnly)
            Run.State<Composer>().AddPass(list, this);
        Run.Service<IImaging>().Render(list, target);
    }

    internal Matrix3x2 WorldToPixels(Vector2 pixels)
    {
        var view = ViewOn(pixels);
        return Matrix3x2.CreateTranslation(-view.X, -view.YMax)
            * Matrix3x2.CreateScale(pixels.X / view.Width, -pixels.Y / view.Height);
    }

    protected override void OnCreate() => Subject.Viewer ??= this;

    protected override void OnDestroy()
    {
        if (Subject.Viewer == this)
            Subject.Viewer = null;
    }

    Rect ViewOn(Vector2 pixels)
    {
        var (extents, position) = (ExtentsOn(pixels), Object.Position);
        return extents with { X = extents.X + position.X, Y = extents.Y + position.Y };
    }

    Rect ExtentsOn(Vector2 pixels)
    {
        var unitsPerPixel = Settings.NativeResolution / (Sprite.PixelsPerUnit * Zoom) / pixels;
        var size = pixels * Settings.Fit switch
        {
            CameraFit.Width => new Vector2(unitsPerPixel.X),
            CameraFit.Height => new Vector2(unitsPerPixel.Y),
            CameraFit.Stretch => unitsPerPixel,
            _ => new Vector2(Math.Max(unitsPerPixel.X, unitsPerPixel.Y)),
        };
        return Settings.Origin == CameraOrigin.Center ? Rect.Around(default, size) : Rect.Between(default, size);
    }
}
