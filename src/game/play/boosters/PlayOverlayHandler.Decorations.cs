// The ornaments on the heads-up display can be changed for those of a package's theme.
public sealed partial class PlayOverlayHandler
{
    const int FireflyPackage = 4, SnowPackage = 5;

    /// <summary>
    /// SetGadget looks entries up by position, so their order must match the package indices: 4
    /// gives the firefly. An entry put in the middle would shift all that follow.
    /// </summary>
    static readonly IReadOnlyList<(string Sprite, Vector3 Place, float Scale)> Gadgets =
    [
        ("right_wing_0", new(0.8f, -0.35f, 1), 1),
        ("fruit_play_pause", new(0.4f, 0.9f, 1), 1),
        ("blossom_play_pause", new(0.07f, 0.75f, -1), 1),
        ("beach_play_pause", new(0.365f, -0.315f, -1), 1),
        ("firefly_play_pause", new(0.8f, -0.35f, 1), 1),
        ("tropical_play_pause", new(-0.5f, 0.625f, -1), 1),
        ("maple_play_pause", new(-0.3f, 0.85f, -1), 1),
        ("winter_play_pause", new(0.045f, 0.96f, -1), 1),
        ("swamp_play_pause", new(0.045f, 0.96f, -1), 1),
        ("magical_play_pause", new(0.75f, 0.85f, 0.5f), 0.9f),
        ("dense_play_pause", new(0.61f, 0.66f, -1), 1),
    ];

    public Picture leftWing = null!, rightWing = null!, gadget = null!;
    public SceneObject[] leftSubWing = [], rightSubWing = [], subGadget = [];

    public void SetWingByPackageIndex(int index)
    {
        // For 1 and 4 the left wing keeps the place it has now. The last arm spells out Vector2
        // and 1f because it alone gives the tuple its type, to which the bare new(...) of the
        // other arms convert.
        var (left, right, angle, scale) = index switch
        {
            1 or 4 => (leftWing.Object.LocalPosition.AsVector2(), new(4.95f, -1.6f), -15, 1.2f),
            3 => (new(-5.15f, -1), new(4.95f, -1.6f), -15, 1.2f),
            5 => (new(-4.85f, -0.65f), new(4.75f, -0.95f), 0, 1.2f),
            6 => (new(-5.1f, -0.8f), new(4.9f, -1.68f), 0, 1.2f),
            7 => (new(-5.05f, -0.9f), new(4.9f, -0.95f), 0, 1.2f),
            8 or 9 => (new(-5.1f, -1.15f), new(5.05f, -1.2f), 0, 1),
            _ => (new Vector2(-4.97f, -1.25f), new Vector2(5, -0.95f), 0, 1f),
        };
        (leftWing.SpriteName, rightWing.SpriteName) = ($"left_wing_{index.Plain()}", $"right_wing_{index.Plain()}");
        leftWing.Object.At(left.X, left.Y);
        rightWing.Object.At(right.X, right.Y).Turned(angle).Scaled(scale);
        SetSubWingByIndex(index);
    }

    public void SetSubWingByIndex(int index)
    {
        // Package 4 shows the first sub-wing on each side and 5 the second; -1 matches no
        // position, so ShowOnly hides them all.
        var shown = index switch { FireflyPackage => 0, SnowPackage => 1, _ => -1 };
        ShowOnly(leftSubWing, shown);
        ShowOnly(rightSubWing, shown);
    }

    public void SetGadget(int index)
    {
        gadget.Object.Scaled(1);
        // An index outside the list yields a null sprite, so the method stops with the former
        // sprite and place kept and only the scale back at 1.
        if (Gadgets.ElementAtOrDefault(index) is not ({ } sprite, var place, var scale))
            return;

        gadget.SpriteName = sprite;
        gadget.Object.Scaled(scale).LocalPosition = place;
    }

    /// <summary>
    /// Package 4 alone has a sub-gadget; for other packages the whole array is hidden.
    /// </summary>
    public void SetSubGadget(int index) => ShowOnly(subGadget, index == FireflyPackage ? 0 : -1);

    static void ShowOnly(SceneObject[] choices, int shown)
    {
        foreach (var (i, choice) in choices.Index())
            choice.SetActive(i == shown);
    }
}
