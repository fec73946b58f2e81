/// <summary>What <see cref="GUISceneSpotlight"/> shows: its plane, and the windows that are cut into it.</summary>
static class SpotlightTemplate
{
    public const string CoverPath = "Spotlight";
    public const string ImagePath = "transition/spotImg";

    public static SceneObject BuildCover() => Kit.Layer(CoverPath, Depths.Transition,
    [
        Kit.Veil(Color.Hex(0x0f3528)).Named("plane").At(0, 0, 10),
        Kit.Group("spot").With(new Shape { Blend = Blend.Erase }).Scaled(0),
    ]);

    public static SceneObject BuildImage() =>
        Kit.Group("spotImg").With(new Picture("mascot_window") { Blend = Blend.Erase, FitWithin = new(1.2f) })
            .Scaled(0);

    /// <summary>A window whose rim starts straight up and runs clockwise, taking the radii in turn.</summary>
    public static Mesh Fan(string name, int corners, params float[] radii)
    {
        Vector3 RimPoint(int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / corners);
            return new Vector3(sin, cos, 0) * radii[index % radii.Length];
        }

        return new()
        {
            Name = name,
            Vertices = [Vector3.Zero, .. Enumerable.Range(0, corners).Select(RimPoint)],
            Triangles = [.. Enumerable.Range(1, corners).SelectMany(k => new[] { 0, k, k % corners + 1 })],
        };
    }
}
