/// <summary>A plane over the whole screen with a shaped window in it, which shrinks to nothing and grows again.</summary>
public static class GUISceneSpotlight
{
    public const string Circle = "Spotlight", Star = "StarSpotlight", Hexagon = "HexagonSpotlight", Custom = "Custom";
    public const string kSpotlightTag = "spotlightTransition";

    sealed class State
    {
        public Rig? Rig;
    }

    sealed class Rig
    {
        public readonly SceneObject Root, Spot, SpotImg;
        public SceneObject Window;
        public Tween? Progress;

        public Rig()
        {
            Root = Kit.Layer(kSpotlightTag, Depths.Transition,
            [
                Kit.Veil(Color.Hex(0x0f3528)).Named("plane"),
                Kit.Group("spot").With(new Shape { Blend = Blend.Erase }).Scaled(0).As(out Spot),
                Kit.Group("spotImg").With(new Picture("mascot_window") { Blend = Blend.Erase, FitWithin = new(1.2f) }).Scaled(0).As(out SpotImg),
            ]).Off().Place();
            Window = Spot;
        }

        /// <summary>At this scale even the star's notches lie beyond the corners.</summary>
        public Vector3 Open => new(new Vector2(2 * Scene.GetCamera(Root).ScreenExtents.Size.Length()), 1);
    }

    /// <summary>Covers the screen. An unknown mode keeps the window's shape.</summary>
    public static void Show(float sec, string? mode)
    {
        var rig = Prepare(mode);
        rig.Root.SetActive(true);
        rig.Progress = rig.Window.ScaleTo(0, sec).From(rig.Open);
    }

    /// <summary>Reveals the screen.</summary>
    public static void Hide(float sec, string? mode)
    {
        var rig = Prepare(mode);
        rig.Progress = rig.Window.ScaleTo(rig.Open, sec).Eased(Ease.InQuad).OnComplete(() =>
        {
            rig.Root.SetActive(false);
            rig.Window.LocalScale = Vector3.Zero;
        });
    }

    /// <summary>A fan whose rim starts straight up and runs clockwise, taking the radii in turn.</summary>
    static Mesh Fan(string name, int corners, params float[] radii) => new()
    {
        Name = name,
        Vertices = [default, .. Enumerable.Range(0, corners).Select(i => RimPoint(MathF.Tau * i / corners) * radii[i % radii.Length])],
        Triangles = [.. Enumerable.Range(1, corners).SelectMany(k => new[] { 0, k, k % corners + 1 })],
    };

    static Vector3 RimPoint(float angle) => new(MathF.Sin(angle), MathF.Cos(angle), 0);

    static Rig Prepare(string? mode)
    {
        var state = Run.State<State>();
        if (state.Rig is not { Root.IsDestroyed: false } rig)
            state.Rig = rig = new Rig();

        rig.Progress?.Kill();
        var shape = mode switch
        {
            Circle => Fan("Circle Mesh", 30, 1),
            Star => Fan("Star Mesh", 10, 1, 0.5f),
            Hexagon => Fan("Hexagon Mesh", 6, 1),
            _ => null,
        };
        if (shape is not null)
            (rig.Spot.Require<Shape>().Mesh, rig.Spot.Angle, rig.Window) = (shape, mode == Hexagon ? 30 : 0, rig.Spot);
        else if (mode == Custom)
            rig.Window = rig.SpotImg;

        rig.Spot.SetActive(rig.Window == rig.Spot);
        rig.SpotImg.SetActive(rig.Window == rig.SpotImg);
        return rig;
    }
}
