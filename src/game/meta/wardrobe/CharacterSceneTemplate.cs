/// <summary>
/// Builds the wardrobe screen: the theatre with the mascot on top, then the buy button, the tabs
/// and the cupboard with the grid. The order of Tabs ties the picture to the data, because a
/// toggle's index is used both as the costume category and to look up the title. TabRow connects
/// the toggles to the handler, and the other parts reach it through its fields. The list starts
/// empty; the handler makes the cells and uses CONTENTS_GAP_Y for the scroll length.
/// </summary>
static class CharacterSceneTemplate
{
    /// <summary>
    /// Distances from cell to cell, not the gaps between them: a cell measures 1.68 by 2.06, so
    /// 0.12 stays free across and 0.14 down.
    /// </summary>
    public const float CONTENTS_GAP_X = 1.8f, CONTENTS_GAP_Y = 2.2f;

    /// <summary>
    /// Five columns of 1.8 make the list 9 units wide, inside a panel of 10.6.
    /// </summary>
    const int Columns = 5;
    const float TabStep = 1.9f, TabHeight = 1.3f;

    /// <summary>Two rows and the edge of a third, which shows that there are more.</summary>
    const float GridHeight = 2.25f * CONTENTS_GAP_Y;

    /// <summary>In the order of the categories.</summary>
    public static IReadOnlyList<(string Title, string Icon)> Tabs =>
    [
        ("Head", "0_cap_s_new"), ("Face", "1_glasses_s"), ("Body", "2_overalls_s_new"),
        ("Accessories", "3_pack_s"), ("Set", "4_pirate_s"),
    ];

    public static SceneObject Build(CharacterSceneHandler scene) =>
        Kit.FullScreen(Screens.CharacterScene, scene,
        [
            PlayBackdropTemplate.Fixed(),
            TheatreTemplate.Build(MascotTemplate.Build(MascotStates.Wave).As(out scene.mascot)).At(0, 4),
            Kit.Effect(Effects.Burst with { Burst = 24, Radius = (0.8f, 1.4f) })
                .At(0, 3.7f, -6).As(out scene.wearItemEffect),
            Kit.Effect(Effects.Confetti).At(0, 1.5f, -6).As(out scene.purchaseEffect),
            Kit.PoppingIn(BuyButton(scene)).At(0, 0.4f, -5).Off().As(out scene.purchaseBtn),
            TabRow(scene).At(0, -1.2f, 2),
            Kit.Group("cupboard",
                Kit.Sliced("panel", 10.6f, 7).At(0, 0, 1),
                Kit.Heading("", 0.44f).At(0, 2.55f).As(out scene.titleItem),
                Kit.Picture("leaf").At(-2.6f, 2.55f).Scaled(-0.8f, 0.8f),
                Kit.Picture("leaf").At(2.6f, 2.55f).Scaled(0.8f),
                Kit.List(Columns * CONTENTS_GAP_X, GridHeight, CONTENTS_GAP_Y, Columns)
                    .At(0, -0.45f).Scaled(1.04f).As(out scene.grid),
                Kit.Sliced("list_shadow", 9.7f, 0.6f).At(0, -2.74f, -1).As(out scene.bottomShadow)).At(0, -5.2f),
        ]);

    /// <summary>
    /// The price caption is empty at first; the handler writes it on a tap, before the button is
    /// shown.
    /// </summary>
    static SceneObject BuyButton(CharacterSceneHandler scene)
    {
        var edge = Tone.Orange.Edge;
        return Kit.Pressable("Buy", 4.9f, 1.4f, scene.OnClickPurchaseBtn,
            Kit.Sliced(Tone.Orange.Sprite("button"), 4.9f, 1.4f),
            Kit.Caption("Buy", 0.52f, outline: edge).At(-1.3f, 0.07f),
            Kit.Icon(PrizeSprites.Coin, 0.8f).At(0.05f, 0.07f),
            Kit.Caption("", 0.52f, 1.4f, edge).At(1.3f, 0.07f).As(out scene.purchasePrice));
    }

    static SceneObject TabRow(CharacterSceneHandler scene)
    {
        // Both faces of a tab come from here and differ only in the sprite and in how strongly the
        // patch behind the icon glows.
        static SceneObject Look(string sprite, string icon, float glow) => Kit.Group("look",
            Kit.Sliced(sprite, TabStep - 0.06f, TabHeight),
            Kit.Sliced("rounded", 1.46f, 0.94f).Tinted(Color.Hex(0xfff3d6).WithAlpha(glow)),
            Kit.Icon(icon, 1.15f));

        static SceneObject Tab((string Title, string Icon) tab) =>
            Kit.Toggle(tab.Title, TabStep, TabHeight, Look("tab_on", tab.Icon, 0.9f), Look("tab_off", tab.Icon, 0.4f));

        var row = Kit.Row(TabStep, [.. Tabs.Select(Tab)]);
        // Taken from the row's children, so the toggles follow the order of Tabs and index 0 is
        // Head.
        scene.toggleGroup = new(row.Children.Select(tab => tab.Require<Toggle>()));
        // The refill hangs on the group's Changed and the sound on each toggle's own Clicked, so
        // either can be altered without the other.
        scene.toggleGroup.Changed += _ => scene.OnChangeTab();
        foreach (var tab in scene.toggleGroup.Toggles)
            tab.Clicked += scene.OnClickTab;
        return row.With(scene.toggleGroup);
    }
}
