/// <summary>Puts something on offer or won on show: it floats before turning rays, and twinkles.</summary>
static class Showcase
{
    /// <summary>The room for the thing itself. The rays are half as wide again.</summary>
    public const float Size = 2.7f;

    const string Floating = "floating";

    public static SceneObject Build(params IEnumerable<SceneObject> shown)
    {
        var held = Kit.Group("held", shown);
        var floating = new Animator(held)
            .State(Floating, () => held.MoveYTo(0.12f, 1.1f).From(-0.08f).Eased(Ease.InOutSine).Yoyo());
        return Kit.Group("showcase",
            Kit.Shine(Size * 1.75f).At(0, 0, 1),
            held,
            Kit.Effect(Effects.Twinkle with { Area = new(Size * 1.2f) }, autoPlay: true).At(0, 0, -1)).With(floating);
    }

    /// <summary>How many there are, at the thing's lower right.</summary>
    public static SceneObject Amount() => Kit.Caption("", 0.62f).Named("amount").At(Size * 0.52f, -Size * 0.38f);
}
