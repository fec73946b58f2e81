/// <summary>A tile, with its shadow and its effects.</summary>
public static class TileTemplate
{
    // Layers lie 3 apart in depth, and tiles that touch within a layer at most 1.2. So a shadow falls on the layer
    // below but on no neighbour, and a glow shows over the neighbours but not through the layer above.
    const float ShadowDepth = 1.5f, GlowDepth = -1.4f;

    static readonly Vector2 Size = new(1.65f, 2.32f), FaceSize = new(1.5f, 2.08f), FaceCenter = new(-0.15f, 0.03f);

    static readonly ParticleStyle Glints = Effects.Twinkle with { Area = FaceSize, Rate = 3, Size = (0.4f, 0.75f) };

    static readonly ParticleStyle HintRipple = new()
    {
        Sprites = ["tile_glow"],
        Colors = [Color.Hex(0xa6ff6a)],
        Duration = 0.8f,
        Burst = 1,
        Lifetime = 0.7f,
        Size = 1.9f,
        EndScale = 1.7f,
        FadeOut = 0.9f,
    };

    public static SceneObject Build()
    {
        var view = new TileUI();
        var box = new BoxCollider(Size.X, Size.Y) { Center = TileUI.imageDefaultPos.AsVector2() + Size / 2 };
        return Kit.Group(PoolItems.Tile, Kit.Group("body",
            Kit.Picture("tile_shadow").At(-0.04f, -0.12f, ShadowDepth).As(out view.shadow),
            Kit.Group("face").With(new Picture { Pivot = Vector2.Zero }).As(out view.tileImage),
            OnFace("gold", Kit.Effect(Glints, autoPlay: true)).As(out view.goldEffect),
            OnFace("selection", Glow(Color.Hex(0xffdf1f)), Kit.Effect(Glints, autoPlay: true))
                .As(out view.selectEffectRoot),
            OnFace("hint", Pulsing(Glow(Color.Hex(0x55f02a))), Kit.Effect(HintRipple).As(out view.hintEffect))
                .As(out view.hintEffectRoot),
            Kit.Effect(Effects.Burst).At(0, 0, GlowDepth).As(out view.matchEffect)))
                .With(view, box, new Button(view.OnClickTile));
    }

    static SceneObject OnFace(string name, params IEnumerable<SceneObject> look) =>
        Kit.Group(name, look).At(FaceCenter.X, FaceCenter.Y, GlowDepth).Off();

    static SceneObject Glow(Color color) => Kit.Picture("tile_glow").Tinted(color);

    static SceneObject Pulsing(SceneObject glow) =>
        glow.With(new Animator(glow).State("pulse", () => glow.ScaleTo(1.08f, 0.45f).Eased(Ease.InOutSine).Yoyo()));
}
