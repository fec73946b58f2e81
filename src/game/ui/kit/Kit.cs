/// <summary>
/// The parts that templates are built from. Sizes are world units; everything is centred on its object.
/// </summary>
public static partial class Kit
{
    /// <summary>Half the width of the view that screens are laid out in.</summary>
    public const float Right = 5.625f;

    /// <summary>Half its height.</summary>
    public const float Top = 10;

    /// <summary>The lowest y that the ad banner never covers.</summary>
    public const float AboveBanner = -8.7f;

    const float Unbounded = float.PositiveInfinity;

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>A sprite at its own size. With none, a place for one that the handler names.</summary>
    public static SceneObject Picture(string? sprite) => Showing(new Picture(sprite));

    /// <summary>Whatever sprite it is given, scaled to just fit a square.</summary>
    public static SceneObject Icon(string? sprite, float size) =>
        Showing(new Picture(sprite) { FitWithin = new(size), Pivot = new(0.5f) });

    public static SceneObject Sliced(string sprite, float width, float height) =>
        Showing(new Picture(sprite) { Mode = PictureMode.Sliced, Size = new(width, height) });

    /// <summary>A darker well in a popup's paper.</summary>
    public static SceneObject Inset(float width, float height) => Sliced("inset", width, height);

    /// <summary>A colour over the whole window.</summary>
    public static SceneObject Veil(Color color) => Group("veil").With(new Solid { Color = color });

    /// <summary>Keeps every touch from what lies behind it, in a window of any shape.</summary>
    public static SceneObject Blocker(string name = "blocker") => Group(name).With(new BoxCollider(10_000, 10_000));

    public static SceneObject Effect(ParticleStyle style, bool autoPlay = false) =>
        Group("effect").With(new Particles(style) { PlaysOnEnable = autoPlay });

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static SceneObject Shine(float size) =>
        Icon("fx_rays", size).Tinted(Palette.Gold.WithAlpha(0.75f)).With(new AnimateShine());

    /// <summary>Ink on paper. It wraps at the width, and shrinks if it would pass the height.</summary>
    /// <param name="size">The height of a capital.</param>
    public static SceneObject Text(string text, float size = 0.42f, float width = 7.2f,
        float height = Unbounded, Align align = Align.Center) =>
        Inked(new Label(text) { Size = size, Box = new(width, height), Align = align, Wraps = true });

    /// <summary>One line of ink, which shrinks to the width.</summary>
    public static SceneObject Line(string text, float size = 0.42f, float width = 7.2f, Align align = Align.Center) =>
        Inked(new Label(text) { Size = size, Box = new(width, Unbounded), Align = align });

    /// <summary>The teal title of a section on paper.</summary>
    public static SceneObject Heading(string text, float size = 0.42f, float width = 7.2f) =>
        Line(text, size, width).Tinted(Palette.Teal);

    /// <summary>White with a dark outline, for wood and pictures. It shrinks to the width.</summary>
    public static SceneObject Caption(string text, float size = 0.5f, float width = Unbounded,
        Color? outline = null, Align align = Align.Center) =>
        Group("caption").With(new Label(text)
        {
            Size = size,
            Box = new(width, Unbounded),
            Align = align,
            Style = outline is { } color ? Palette.Outlined(color) : Palette.OnWood,
        });

    /// <summary>Sets objects side by side around the origin, a step apart.</summary>
    public static SceneObject Row(float step, params IReadOnlyList<SceneObject> items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i].SetLocalPositionX((i - (items.Count - 1) / 2f) * step);
        return Group("row", items);
    }

    static SceneObject Inked(Label label) => Group("text").With(label).Tinted(Palette.Ink);

    static SceneObject Showing(Picture picture) => Group(picture.SpriteName ?? "picture").With(picture);
}
