/*
 * Makes the scene objects that the banner and the full-screen cards are composed of. Each method
 * returns an object, so that callers can place, scale, tint and nest it in one chained expression.
 * A card begins with Root, which brings a camera of its own at the given depth, and Pressable
 * turns a finished face into a button.
 */
namespace Pairlume.Local;

/// <summary>The pieces that the ad cards are put together from.</summary>
static class CardParts
{
    /// <summary>Above all of the game's cameras.</summary>
    public const float BannerDepth = 300, FullScreenDepth = 310;

    static readonly Color Ink = Color.Hex(0x7a2a0c);
    /// <summary>
    /// The shared base of the headings. Heading derives a changed copy, so an outline given for one
    /// leaves the others alone.
    /// </summary>
    static readonly TextStyle Carved = new() { Outline = Color.Hex(0x5a2d0c), OutlineWidth = 13, Drop = 6 };

    public static SceneObject Root(string name, float depth) =>
        new SceneObject(name) { IsKept = true }.Holding(new SceneObject("cam").With(new Camera { Depth = depth }));

    public static SceneObject Image(string sprite) => new SceneObject(sprite).With(new Picture(sprite));

    /// <summary>
    /// Fitted into a square with sides of the given size, so sprites of different measures can take
    /// the same place.
    /// </summary>
    public static SceneObject Icon(string sprite, float size) =>
        new SceneObject(sprite).With(new Picture(sprite) { FitWithin = new(size), Pivot = new(0.5f) });

    /// <summary>
    /// The size may be given as zero and set later on the Picture, as the banner does with its
    /// paper.
    /// </summary>
    public static SceneObject Sliced(string sprite, float width, float height) =>
        new SceneObject(sprite).With(new Picture(sprite) { Mode = PictureMode.Sliced, Size = new(width, height) });

    /// <summary>Brown, for paper.</summary>
    public static SceneObject Text(string text, float size, float width, float height) =>
        new SceneObject("text")
            .With(new Label(text) { Size = size, Box = new(width, height), Wraps = true, Color = Ink });

    /// <summary>White and outlined, for wood and buttons.</summary>
    public static SceneObject Heading(string text, float size, float width, Color? outline = null) =>
        new SceneObject("heading").With(new Label(text)
        {
            Size = size,
            Box = new(width, float.PositiveInfinity),
            Style = Carved with { Outline = outline ?? Carved.Outline },
        });

    /// <summary>The wooden title board on a panel's top edge.</summary>
    public static SceneObject Board(string title) => Sliced("plank", 6.4f, 1.7f).Holding(
        Heading(title, 0.62f, 5.4f).At(0, 0.08f),
        Image("leaf").At(3.3f, -0.5f).Turned(-10));

    /// <summary>
    /// Changes the face itself and returns it, without a wrapper. The touch area comes from size
    /// alone, whatever the pictures inside measure.
    /// </summary>
    public static SceneObject Pressable(this SceneObject face, string name, Vector2 size, Action onClick)
    {
        const float PressedScale = 0.92f;
        var button = new Button(onClick);
        button.Down += () => face.Scaled(PressedScale);
        // Goes back to 1 and not to an earlier scale, so a face must not carry a scale of its own;
        // put that on a child.
        button.Up += () => face.Scaled(1);
        return face.Named(name).With(new BoxCollider(size.X, size.Y), button);
    }

    /// <summary>
    /// The 0.85 sits on the child for that reason: pressed, the picture shows at 0.85 × 0.92 =
    /// 0.782, and released, at 0.85 again.
    /// </summary>
    public static SceneObject CloseButton(Action onClick) => new SceneObject("")
        .Holding(Image("round_red").Scaled(0.85f).Holding(Image("glyph_close")))
        .Pressable("Close", new(1.6f), onClick);
}
