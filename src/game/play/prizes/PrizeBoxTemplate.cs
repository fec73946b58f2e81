/// <summary>A prize box, 1.4 wide. Its prizes are its children, so they grow with any scale that it is given.</summary>
static class PrizeBoxTemplate
{
    const string Closed = "closed", Opening = "opening";
    /// <summary>
    /// The pictures' centres lie 0.9 above look's origin, and stand is lowered by 0.9 * ArtScale.
    /// As 0.9 * 0.85 - 0.765 = 0, the art stays centred on the root whatever this value is.
    /// </summary>
    const float ArtScale = 0.85f;

    /// <summary>
    /// The delay outlasts the 0.1 squash that begins Burst, so the particles come as the box
    /// springs back up.
    /// </summary>
    static readonly ParticleStyle Flash =
        Effects.Burst with { Delay = 0.12f, Speed = (1.5f, 4.5f), Size = (0.15f, 0.32f) };

    /// <param name="hint">Stands under the box until it opens.</param>
    /// <param name="fidgetAt">When in its idle loop it stirs, so that boxes in a row take turns.</param>
    public static SceneObject Build(string name, out PrizeBox handler, string hint = "", float fidgetAt = 0.4f)
    {
        // Made before the tree, since the As(out ...) calls below fill its fields.
        var box = handler = new PrizeBox { tapArea = new BoxCollider(1.55f, 2.2f) };
        var look = Kit.Group("look",
            Kit.Icon("fx_glow", 2.6f).Tinted(Palette.Gold).At(0, 1.3f, 0.3f).Scaled(0).As(out SceneObject glow),
            Kit.Picture(PrizeBox.BodySprite).At(0, 0.9f).As(out box.bodyImage),
            Kit.Picture(PrizeBox.LidSprite).At(0, 0.9f).As(out box.topImage));
        // Both tags stand 0.03 below the hint and start off; shown together with it or with each
        // other, they would overlap.
        var root = Kit.Group(name,
            Kit.Picture("gift_shadow").At(0, -0.76f, 0.4f).Scaled(1.9f, 1.4f),
            Kit.Group("stand", look).At(0, -0.9f * ArtScale).Scaled(ArtScale),
            Kit.Heading(hint, 0.19f).At(0, -1.22f).As(out SceneObject hintText),
            Kit.Effect(Flash).At(0, 0.3f, -0.1f).As(out Particles flash),
            Tag("video", "icon_video", Kit.Line("Free", 0.36f, 1.2f)).As(out box.freeBtnRoot),
            Tag("price", PrizeSprites.Coin, Kit.Line("", 0.4f, 1.2f).As(out box.priceText)).As(out box.priceBtnRoot));

        var lid = box.topImage.Object;
        box.boxAnimator = new Animator(look, lid, glow, hintText)
            .State(Closed, () => Fidget(look, lid, fidgetAt))
            .State(Opening, () => Burst(look, lid, glow).Insert(0, hintText.OpacityTo(0, 0.15f)).OnStart(flash.Play))
            .Trigger(PrizeBox.OpenTrigger, Opening);
        return root.With(box, box.tapArea, box.boxAnimator, new Button(box.OnClickPrizeBox));
    }

    /// <summary>
    /// The plate of 2.3 by 0.9 shrinks by 0.6 to 1.38 by 0.54, just inside the box's width of 1.4.
    /// </summary>
    static SceneObject Tag(string name, string icon, SceneObject text) =>
        Kit.Group(name, Kit.Sliced("price_tag", 2.3f, 0.9f), Kit.Icon(icon, 0.75f).At(-0.65f, 0), text.At(0.35f, 0))
            .At(0, -1.25f).Scaled(0.6f).With(new PopIn()).Off();

    /// <summary>
    /// The interval sets the loop's length, so that boxes with different values of at keep in step.
    /// The last tween ends at + 0.24 + 2 * 0.14, or 0.92 for 0.4; an at beyond 1.48 would make the
    /// loop longer than 2.
    /// </summary>
    static TweenSequence Fidget(SceneObject look, SceneObject lid, float at) => Tweens.Sequence(look)
        .AppendInterval(2)
        .Insert(at, look.ScaleTo(new Vector3(1.07f, 0.9f, 1), 0.1f).Yoyo(2))
        .Insert(at + 0.2f, look.MoveYTo(0.16f, 0.14f).Yoyo(2))
        .Insert(at + 0.24f, lid.MoveYTo(1.04f, 0.14f).Yoyo(2))
        .Insert(at + 0.24f, lid.TurnTo(-6, 0.14f).Yoyo(2))
        .Looped();

    /// <summary>
    /// Joined tweens start with the spring-back at 0.1, so the lid flies until 0.55. Its fade,
    /// inserted at 0.35 for 0.2, ends at the same moment.
    /// </summary>
    static TweenSequence Burst(SceneObject look, SceneObject lid, SceneObject glow) => Tweens.Sequence(look)
        .Append(look.ScaleTo(new Vector3(1.2f, 0.72f, 1), 0.1f))
        .Append(look.ScaleTo(1, 0.7f).Eased(Ease.OutElastic))
        .Join(glow.ScaleTo(1, 0.3f))
        .Join(lid.MoveYTo(2.9f, 0.45f).Eased(Ease.OutCubic))
        .Join(lid.MoveXTo(1.1f, 0.45f))
        .Join(lid.TurnTo(-70, 0.45f))
        .Insert(0.35f, lid.OpacityTo(0, 0.2f));
}
