/// <summary>
/// Builds the won-stage popup and gives its handler the two things it drives: the ribbon's
/// animator, whose length decides when the popup closes, and the confetti, which holds the
/// fireworks. Build lays out the banner and the rockets, and Firework times the effects of one
/// rocket. Both run on fixed times that must agree: the ribbon ends at 2.1 + 0.25 = 2.35 seconds,
/// and the last rocket's spokes, at 1.15 + 0.3 + 0.9, live no longer than that.
/// </summary>
static class ClearRibbonPopupTemplate
{
    const string Unfurl = "unfurl";
    const float HoldUntil = 2.1f, ExitTime = 0.25f;
    const float RiseTime = 0.3f, RiseHeight = 5;

    /// <summary>
    /// The speed is the height over the lifetime, 5 / 0.3 or about 16.7 a second, so a rocket dies
    /// just where its burst begins. Changing either constant keeps the two together.
    /// </summary>
    static readonly ParticleStyle Rocket = new()
    {
        Sprites = ["fx_streak"],
        Duration = 0.1f,
        Burst = 1,
        Direction = 90,
        Speed = RiseHeight / RiseTime,
        Lifetime = RiseTime,
        Size = 1.4f,
        EndScale = 0.4f,
        FacesTravel = true,
        FadeIn = 0.4f,
        FadeOut = 0.1f,
    };

    /// <summary>
    /// Keeps the streak sprite and FacesTravel from Rocket, so each spoke points outward. It must
    /// stay below Rocket, because static fields are initialised in textual order.
    /// </summary>
    static readonly ParticleStyle Spokes = Rocket with
    {
        Burst = 56,
        Direction = (0, 360),
        Speed = (8.5f, 11),
        Drag = 3.2f,
        Gravity = 1.6f,
        Lifetime = (0.65f, 0.9f),
        Size = 1.5f,
        EndScale = 0.35f,
        FadeIn = 0,
        FadeOut = 0.3f,
    };

    static readonly ParticleStyle Embers =
        Effects.Burst with { Burst = 24, Speed = (1.5f, 7), Gravity = 2.5f, Lifetime = (0.6f, 1) };

    static readonly ParticleStyle Confetti =
        Effects.Confetti with { Delay = 0.25f, Burst = 80, Area = new(5, 0.5f), Lifetime = (1.4f, 2) };

    static readonly ParticleStyle Flash = Effects.Flash with { Blend = Blend.Add };

    public static SceneObject Build(ClearRibbonPopupHandler popup)
    {
        var banner = Kit.Group("banner",
            Kit.Shine(11).At(0, 0, 5).As(out SceneObject rays),
            Kit.Sliced("ribbon", 9, 2.4f).Scaled(1.2f).As(out SceneObject cloth),
            Kit.Caption("Stage Clear!", 0.95f, 7.2f, Tone.Red.Edge).As(out SceneObject words)).At(0, 0.8f);
        var fireworks = Kit.Effect(Confetti).Named("fireworks").At(0, 1, 3).Holding(
            Firework(0, launch: 0).At(-2.7f, 4.6f),
            Firework(3, launch: 0.2f).At(2.8f, -4.6f),
            Firework(1, launch: 0.4f).At(2.5f, 5.6f),
            Firework(4, launch: 0.62f).At(-2.6f, -5.4f),
            Firework(2, launch: 0.85f).At(-0.9f, 6.4f),
            Firework(0, launch: 1.05f).At(1.2f, -5.8f),
            Firework(3, launch: 1.15f).At(2.9f, 3.6f));

        // The words settle at 0.2 + 0.9 = 1.1, just as the banner's pulse begins. The rays sit
        // inside the banner, so the exit shrinks them too.
        popup.animator = new Animator(banner, cloth, words).State(Unfurl, () => Tweens.Sequence(banner)
            .Append(cloth.ScaleFrom(new(0, 0.5f, 1), 0.4f).Eased(Ease.OutBack))
            .Join(rays.ScaleTo(1, 0.6f).From(Vector3.Zero))
            .Insert(0.2f, words.Scaled(0).ScaleTo(1, 0.9f).Eased(Ease.OutElastic))
            .Insert(1.1f, banner.ScaleTo(1.04f, 0.4f).Eased(Ease.InOutSine).Yoyo(2))
            .Insert(HoldUntil, banner.ScaleTo(0, ExitTime).Eased(Ease.InBack)));
        return Kit.BarePopup(Screens.ClearRibbonPopup, popup,
            [fireworks.Off().As(out popup.fireWork), banner.With(popup.animator)], DIRECTION.NONE);
    }

    /// <summary>
    /// The group's origin is the burst, not the launch: the rocket starts RiseHeight below it, and
    /// the other effects wait for launch + RiseTime.
    /// </summary>
    static SceneObject Firework(int hue, float launch)
    {
        var (color, burst) = (Effects.Festive[hue], launch + RiseTime);
        return Kit.Group("firework",
            Kit.Effect(Rocket with { Delay = launch, Colors = [color] }).At(0, -RiseHeight),
            Kit.Effect(Flash with { Delay = burst, Colors = [color] }),
            Kit.Effect(Spokes with { Delay = burst, Colors = [color, Color.Lerp(color, Color.White, 0.5f)] }),
            Kit.Effect(Embers with { Delay = burst }));
    }
}
