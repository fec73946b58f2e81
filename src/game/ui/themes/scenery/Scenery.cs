/// <summary>The parts that backdrops are built from. Each fills its share of a window of any shape.</summary>
public static class Scenery
{
    /// <summary>Where a backdrop lies in its screen: behind all else. Its layers take a further 0 to 10.</summary>
    public const float Depth = 50;

    /// <summary>The width after which a landscape repeats.</summary>
    public const float Period = 22.5f;

    /// <summary>Beyond any window. An odd number of periods, so that a band's middle is its sprite's.</summary>
    const float Reach = 7 * Period;

    /// <summary>How far flat colour lies under the sprite it continues, so that no seam opens between them.</summary>
    const float Overlap = 0.1f;

    const float AmbientDepth = 1;

    static readonly Vector2 AmbientArea = new(1.5f * Period, 22);

    public static SceneObject Sky() => new SceneObject("sky").With(new Solid());

    /// <summary>Light that grows towards the ground.</summary>
    public static SceneObject Glow()
    {
        var glow = new Picture("sky_glow");
        glow.Size = glow.Size with { X = Reach };
        return new SceneObject("glow").With(glow);
    }

    public static SceneObject Prop(string sprite) => new SceneObject(sprite).With(new Picture(sprite));

    public static SceneObject Band(string sprite)
    {
        var band = new Picture { Mode = PictureMode.Tiled };
        ShowAsBand(band, sprite);
        return new SceneObject(sprite).With(band);
    }

    public static void ShowAsBand(Picture band, string sprite)
    {
        band.SpriteName = sprite;
        band.Size = new(Reach, band.Sprite?.Size.Y ?? 0);
    }

    /// <summary>A band with flat colour below it.</summary>
    public static SceneObject Ground(string sprite) =>
        Continued(Band(sprite), bounds => bounds.Y + Overlap - Reach / 2);

    /// <summary>A band with flat colour above it.</summary>
    public static SceneObject Canopy(string sprite) =>
        Continued(Band(sprite), bounds => bounds.YMax - Overlap + Reach / 2);

    /// <summary>Hands a layer's graphics to a field, to be tinted together.</summary>
    public static SceneObject AsGroup(this SceneObject layer, out Graphic[] group)
    {
        group = [.. layer.GetAllBelow<Graphic>()];
        return layer;
    }

    public static void Tint(IEnumerable<Graphic> group, Color color)
    {
        foreach (var graphic in group)
            graphic.Color = color;
    }

    /// <summary>A fresh copy of what a theme adds to the play backdrop.</summary>
    public static SceneObject Decoration(MahjongTheme theme) => new SceneObject(theme.Name).Holding(
        [.. theme.Decoration.SelectMany(Copies), theme.Ambient.Build(AmbientArea).At(0, 0, AmbientDepth)]);

    static SceneObject Continued(SceneObject band, Func<Rect, float> middle)
    {
        var y = middle(band.Require<Picture>().LocalBounds);
        return band.Holding(new SceneObject("flat").With(new Solid { Size = new(Reach) }).At(0, y));
    }

    static IEnumerable<SceneObject> Copies(SceneryPiece piece) => piece.Spread == ScenerySpread.Repeated
        ? [Place(piece, -Period), Place(piece, 0), Place(piece, Period)]
        : [Place(piece, 0)];

    static SceneObject Place(SceneryPiece piece, float shift)
    {
        var placed = piece.Spread switch
        {
            ScenerySpread.Band => Band(piece.Sprite),
            ScenerySpread.Ground => Ground(piece.Sprite),
            ScenerySpread.Edge => Prop(piece.Sprite).With(new EdgeHanger(piece.X)),
            _ => Prop(piece.Sprite),
        };
        Tint(placed.GetAllBelow<Graphic>(), piece.Color);
        return placed.At(piece.X + shift, piece.Y, piece.Z)
            .Scaled(piece.Flip ? -piece.Scale : piece.Scale, piece.Scale)
            .Turned(piece.Rotation);
    }
}
