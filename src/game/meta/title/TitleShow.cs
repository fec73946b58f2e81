/// <summary>The logo and the mascot with its tiles and its bird: how they come on, and how they idle.</summary>
sealed class TitleShow
{
    /// <summary>Seconds. Every idle movement fits into it a whole number of times.</summary>
    const float Round = 4.8f;

    /// <summary>
    /// Distance above its resting place from which the logo drops: it rests at y 5.3 and so starts
    /// at 14.3.
    /// </summary>
    const float OffStage = 9;

    static readonly ParticleStyle Glitter = Effects.Twinkle with { Area = new(8.4f, 2), Rate = 3 };

    /// <summary>
    /// Assigned while Assemble builds its group. The Animator takes their values, so it has to stay
    /// behind them in the call chain.
    /// </summary>
    SceneObject logo = null!, hero = null!, flower = null!, bean = null!, bird = null!, start = null!;
    DuvaDedeChar mascot = null!;

    /// <summary>The root carries the animator.</summary>
    public static SceneObject Build(SceneObject startButton) => new TitleShow().Assemble(startButton);

    /// <summary>
    /// The rise takes four legs of 1.2 s and the tilt two of 2.4 s. Both leg counts are even, so
    /// the tile is back where it began after 4.8 s and the loop has no jump.
    /// </summary>
    static TweenSequence Float(SceneObject tile, float rise, float tilt) => Tweens.Sequence(tile)
        .Append(tile.MoveYTo(tile.LocalPosition.Y + rise, Round / 4).Eased(Ease.InOutSine).Yoyo(4))
        .Join(tile.TurnTo(tile.Angle + tilt, Round / 2).Eased(Ease.InOutSine).Yoyo(2));

    /// <summary>
    /// Throws a tile from the middle of the stage to its place while it grows and spins. The
    /// targets are the tile's present position and angle, so it must be at rest when this is
    /// called: the flower rests at 14 degrees and, with a spin of -200, starts at -186.
    /// </summary>
    static TweenSequence Toss(SceneObject tile, float spin) => Tweens.Sequence(tile)
        .Append(tile.MoveFrom(new(0, -1.5f, tile.LocalPosition.Z), 0.55f).Eased(Ease.OutBack))
        .Join(tile.ScaleFrom(Vector3.Zero, 0.45f))
        .Join(tile.TurnTo(tile.Angle, 0.55f).From(tile.Angle + spin));

    /// <summary>
    /// The start button gets a group around it, so the states scale that group and leave the
    /// button's own scale alone.
    /// </summary>
    SceneObject Assemble(SceneObject startButton) =>
        Kit.Group("show",
                Kit.Picture("logo").At(-0.1f, 5.3f).As(out logo)
                    .Holding(Kit.Effect(Glitter, autoPlay: true).At(0, 0.3f, -1)),
                Kit.Picture("tile_39").At(-3.2f, -1.25f, 1).Scaled(1.15f).Turned(14).As(out flower),
                Kit.Picture("tile_99").At(3.2f, -0.9f, 1).Scaled(1.15f).Turned(-12).As(out bean)
                    .Holding(Kit.Effect(Effects.Twinkle with { Rate = 2 }, autoPlay: true).At(0, 0, -0.1f)),
                Kit.Group("hero", MascotTemplate.Build().As(out mascot)).At(0, -3.85f).Scaled(1.76f).As(out hero),
                Kit.Icon("mission_babybird", 2.05f).At(3.25f, -3.2f, -1).As(out bird),
                Kit.Group("start", startButton).At(0, -5.8f).As(out start))
            .With(new Animator(logo, hero, flower, bean, bird, start)
                .State(MainSceneHandler.Opening, Open, next: MainSceneHandler.Idle)
                .State(MainSceneHandler.Idle, PassTime));

    /// <summary>
    /// The parts overlap in time. The bird is the last to settle, at 1.1 + 0.6 = 1.7 s, which is
    /// inside the 2 s that the handler waits before it shows the bottom buttons; a longer opening
    /// needs a longer wait there.
    /// </summary>
    TweenSequence Open()
    {
        mascot.Init();
        return Tweens.Sequence(logo)
            .Insert(0.3f, logo.MoveFrom(logo.LocalPosition + Vector3.UnitY * OffStage, 0.8f).Eased(Ease.OutBounce))
            .Insert(0.3f, logo.OpacityTo(1, 0.15f).From(0))
            .Insert(0.55f, hero.ScaleFrom(Vector3.Zero, 0.9f).Eased(Ease.OutElastic, 1, 0.5f))
            .Insert(0.9f, Toss(flower, -200))
            .Insert(1, Toss(bean, 200))
            .Insert(1.1f, bird.MoveFrom(bird.LocalPosition + new Vector3(4, 4, 0), 0.6f).Eased(Ease.OutCubic))
            .Insert(1.1f, bird.OpacityTo(1, 0.15f).From(0))
            .Insert(1.1f, start.ScaleFrom(Vector3.Zero, 0.4f).Eased(Ease.OutBack))
            .InsertCallback(1.3f, () => mascot.Object.Require<Animator>().Play(MascotStates.Wave));
    }

    TweenSequence PassTime()
    {
        // Needed here as well as in Open, because a return to the title plays this state directly.
        mascot.Init();
        // The bird's hop ends at 1.64 s and its turn at 3.8 s, both within the 4.8 s of the round,
        // so everything is home when the loop restarts. The bean gets negated values and sinks
        // while the flower rises.
        return Tweens.Sequence(logo)
            .Insert(0, Float(logo, 0.1f, 1))
            .Insert(0, Float(flower, 0.18f, 5))
            .Insert(0, Float(bean, -0.18f, -5))
            .Insert(0, start.ScaleTo(1.05f, Round / 6).Eased(Ease.InOutSine).Yoyo(6))
            .Insert(1, bird.MoveYTo(bird.LocalPosition.Y + 0.45f, 0.16f).Yoyo(4))
            .Insert(3.2f, bird.TurnTo(12, 0.3f).Eased(Ease.InOutSine).Yoyo(2))
            .Looped();
    }
}
