/// <summary>A plane over the whole screen with a shaped window, which shrinks to nothing and grows again.</summary>
public static class GUISceneSpotlight
{
    public const string Circle = "Spotlight", Star = "StarSpotlight", Hexagon = "HexagonSpotlight", Custom = "Custom";
    public const string kSpotlightTag = "spotlightTransition";

    const float RootDepth = -150, ImageDepth = 5;
    const float HexagonTurn = 30;

    sealed class State
    {
        public Cover? Cover;
    }

    /// <summary>Covers the screen. An unknown mode keeps the window's shape.</summary>
    public static void Show(float sec, string? mode) => SInit().Close(sec, mode);

    /// <summary>Reveals the screen.</summary>
    public static void Hide(float sec, string? mode) => SInit().Open(sec, mode);

    public static Vector2 GetScreenSize() => SInit().ScreenSize;

    /// <summary>
    /// Done once the window of the mode can be drawn at its largest without holding up a frame: the mascot's is a
    /// picture, and its raster at that size takes longer than a frame to make.
    /// </summary>
    public static Task GetReady(string? mode) => SInit().GetReady(mode);

    /// <summary>The window of the <see cref="Custom"/> mode.</summary>
    public static SceneObject GetCustomSceneObject() => SInit().SpotImg;

    // The cover goes with its runtime scene, and the next use makes another.
    static Cover SInit()
    {
        var own = Run.State<State>();
        return own.Cover is { IsDestroyed: false } cover ? cover : own.Cover = new Cover();
    }

    sealed class Cover
    {
        readonly SceneObject root, spot;
        SceneObject window;
        Tween? progress;

        public Cover()
        {
            root = Resources.Require<Template>(SpotlightTemplate.CoverPath).Build();
            root.Named(kSpotlightTag).At(0, 0, RootDepth).Off().Place();
            window = spot = root.Require<Shape>().Object;
        }

        public bool IsDestroyed => root.IsDestroyed;

        public Vector2 ScreenSize => Scene.GetCamera(root).ScreenExtents.Size;

        public SceneObject SpotImg =>
            field ??= Resources.Require<Template>(SpotlightTemplate.ImagePath).Instantiate(root).At(0, 0, ImageDepth);

        // At twice the screen's diagonal even the star's notches lie beyond the corners.
        Vector3 OpenScale => new(new Vector2(2 * ScreenSize.Length()), 1);

        public Task GetReady(string? mode)
        {
            // An unknown mode keeps the window, which is the shape's or else the picture's.
            var pictured = mode == Custom || (mode is not (Circle or Star or Hexagon) && window != spot);
            if (!pictured || SpotImg.Get<Picture>() is not { Sprite.Size.X: > 0 } picture
                || Run.FindService<IImaging>() is not { } imaging)
                return Task.CompletedTask;

            var rootScale = (root.ToWorld(Vector3.UnitX) - root.ToWorld(Vector3.Zero)).Length();
            var fitted = picture.LocalBounds.Width / picture.Sprite.Size.X;
            return imaging.Prepare(picture.Sprite, fitted * OpenScale.X * rootScale);
        }

        public void Close(float sec, string? mode)
        {
            root.SetActive(true);
            Prepare(mode);
            progress = window.ScaleTo(0, sec).From(OpenScale);
        }

        public void Open(float sec, string? mode)
        {
            Prepare(mode);
            progress = window.ScaleTo(OpenScale, sec).Eased(Ease.InQuad).OnComplete(Completed);
        }

        void Completed()
        {
            root.SetActive(false);
            window.LocalScale = Vector3.Zero;
        }

        void Prepare(string? mode)
        {
            progress?.Kill();
            window.SetActive(false);
            window = mode switch
            {
                Circle => Shaped(SpotlightTemplate.Fan("Circle Mesh", 30, 1)),
                Star => Shaped(SpotlightTemplate.Fan("Star Mesh", 10, 1, 0.5f)),
                Hexagon => Shaped(SpotlightTemplate.Fan("Hexagon Mesh", 6, 1)).Turned(HexagonTurn),
                Custom => SpotImg,
                _ => window,
            };
            window.SetActive(true);
        }

        SceneObject Shaped(Mesh mesh)
        {
            spot.Require<Shape>().Mesh = mesh;
            return spot;
        }
    }
}
