// The ornaments at either end of a row's title.
public sealed partial class CollectionSceneItem
{
    const int FireflyPackage = 4, SnowPackage = 5;

    /// <summary>
    /// The template fills both arrays in the order firefly, snow, and SetSubWingByIndex relies on
    /// that order.
    /// </summary>
    internal Picture leftWing = null!, rightWing = null!;
    internal SceneObject[] leftSubWing = [], rightSubWing = [];

    /// <summary>
    /// Angle and scale may be left out of a pose; they then stand for an upright wing at its plain
    /// size.
    /// </summary>
    readonly record struct WingPose(float X, float Y, float Angle = 0, float Scale = 1)
    {
        public void ApplyTo(Picture wing) => wing.Object.At(X, Y).Turned(Angle).Scaled(Scale);
    }

    (WingPose Left, WingPose Right)? WingPoses => PackIndex switch
    {
        0 or 1 or 2 or 4 => (new(-4.05f, -0.2f, 20), new(3.97f, 0.47f, 40, 1.2f)),
        3 => (new(-4.25f, 0.2f), new(4.15f, 0.2f)),
        5 => (new(-3.85f, -0.38f, 60), new(3.85f, 0.35f, 40)),
        6 => (new(-4.25f, -0.08f), new(4.35f, -0.05f)),
        7 => (new(-4.2f, 0.3f, Scale: 1.1f), new(4.1f, 0.3f)),
        8 => (new(-4.2f, 0, Scale: 1.1f), new(4.2f, 0.15f)),
        9 => (new(-4.1f, -0.1f, 35), new(4.15f, 0.12f, 35, 0.85f)),
        10 => (new(-4.2f, -0.35f), new(4.2f, 0.44f, 19)),
        _ => null,
    };

    /// <summary>
    /// The sprites follow from the package index. The scale returns to one before any pose is
    /// applied, because a package past 10 has no pose and would otherwise keep the scale of the
    /// row's earlier package.
    /// </summary>
    public void SetWingImage()
    {
        (leftWing.SpriteName, rightWing.SpriteName) = ($"left_wing_{PackIndex}", $"right_wing_{PackIndex}");
        (leftWing.Object.LocalScale, rightWing.Object.LocalScale) = (Vector3.One, Vector3.One);
        WingPoses?.Left.ApplyTo(leftWing);
        WingPoses?.Right.ApplyTo(rightWing);
        SetSubWingByIndex(PackIndex);
    }

    public void SetSubWingByIndex(int index)
    {
        // The result is a place in the sub-wing arrays. -1 matches no place, so every other
        // package hides them all.
        var shown = index switch { FireflyPackage => 0, SnowPackage => 1, _ => -1 };
        // Each side is numbered from 0 before the two are joined, so one value of shown lights the
        // matching ornament left and right.
        foreach (var (place, subWing) in leftSubWing.Index().Concat(rightSubWing.Index()))
            subWing.SetActive(place == shown);
    }
}
