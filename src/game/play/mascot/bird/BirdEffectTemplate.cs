/// <summary>The bird's release, drawn to the size of the smallest bird tile and centred on it.</summary>
public static class BirdEffectTemplate
{
    const string Flight = "fly";
    /// <summary>
    /// Crouch and Beat are in seconds, and both are spent within BirdEffect.FlightTime.
    /// </summary>
    const float Crouch = 0.14f, Beat = 0.075f;

    static readonly ParticleStyle Puff = new()
    {
        Sprites = ["fx_smoke"],
        Duration = 0.1f,
        Burst = 7,
        Radius = (0.25f, 0.55f),
        Speed = (1, 2.2f),
        Drag = 4,
        Lifetime = (0.3f, 0.45f),
        Size = (1.2f, 1.6f),
        Angle = (0, 360),
        FadeOut = 0.7f,
    };

    static readonly ParticleStyle Feathers = new()
    {
        Sprites = ["bird_feather"],
        Duration = 0.1f,
        Burst = 14,
        Radius = (0.2f, 0.5f),
        Speed = (3, 6.5f),
        Drag = 4,
        Gravity = 3,
        Sway = 0.12f,
        Lifetime = (0.7f, 0.95f),
        Size = (0.2f, 0.34f),
        Angle = (0, 360),
        Spin = (-200, 200),
    };

    /// <summary>
    /// Copies Feathers, so it must stay declared below it: static fields are initialised in textual
    /// order, and Feathers would still be null.
    /// </summary>
    static readonly ParticleStyle Sparks = Feathers with
    {
        Sprites = ["fx_spark"],
        Burst = 8,
        Gravity = 0,
        Lifetime = (0.4f, 0.7f),
        Size = (0.3f, 0.55f),
        EndScale = 0.2f,
    };

    public static SceneObject Build()
    {
        // The effect is handed only the puff to play and stop, which is why the feathers and
        // sparks hang under it.
        var effect = new BirdEffect();
        return new SceneObject(PoolItems.BirdEffect).With(effect).Holding(
            Burst("puff", Puff).As(out effect.particle).Holding(Burst("feathers", Feathers), Burst("sparks", Sparks)),
            Bird().At(0, 0, -0.1f).As(out effect.bbAnimator));
    }

    static SceneObject Burst(string name, ParticleStyle style) => new SceneObject(name).With(new Particles(style));

    static SceneObject Bird()
    {
        // The mirror flips one wing, so both can be built alike and turned to the same angle.
        var bird = new SceneObject("bird").Holding(
            new SceneObject("mirror").Scaled(-1, 1).Holding(Wing().As(out SceneObject rightWing)),
            Wing().As(out SceneObject leftWing),
            new SceneObject("body").With(new Picture("bird_body")));
        // The animator sits on the outer object, which BirdEffect switches on and off, while the
        // tweens move the bird inside it. A new sequence is made at each play, so the side is
        // drawn afresh.
        return new SceneObject("flight").Holding(bird)
            .With(new Animator(bird, leftWing, rightWing).State(Flight, () => Fly(bird, leftWing, rightWing)));
    }

    static SceneObject Wing() => new SceneObject("wing").With(new Picture("bird_wing")).At(0.52f, -0.05f).Turned(30);

    static TweenSequence Fly(SceneObject bird, params ReadOnlySpan<SceneObject> wings)
    {
        // Crouch and climb fill the flight time exactly, as BirdEffect gives the object back to
        // the pool once that has passed.
        const float Climb = BirdEffect.FlightTime - Crouch, Vanishing = 0.2f;
        // The sign mirrors both path and tilt, so the bird leaves towards x = 3 or x = -3.
        var side = Chance.Value < 0.5f ? -1 : 1;
        Vector3[] path = [new(-0.2f * side, 1, 0), new(0.6f * side, 3, 0), new(3 * side, 6, 0)];
        // Joined tweens run beside the appended one. The stretch after the crouch ends at 0.28 s,
        // just when the inserted shrinking starts, so two tweens never scale the bird at once.
        // Shrinking and fading both end at 0.9 s.
        var flight = Tweens.Sequence(bird)
            .Append(bird.ScaleTo(new Vector3(1.2f, 0.8f, 1), Crouch))
            .Join(bird.MoveYTo(-0.2f, Crouch))
            .Append(bird.MoveAlong(path, Climb).Eased(Ease.InSine))
            .Join(bird.TurnTo(-24 * side, Climb).Eased(Ease.InQuad))
            .Join(bird.ScaleTo(new Vector3(0.92f, 1.12f, 1), Crouch).Eased(Ease.OutBack))
            .Insert(2 * Crouch, bird.ScaleTo(0.75f, Climb - Crouch).Eased(Ease.InSine))
            .Insert(BirdEffect.FlightTime - Vanishing, bird.OpacityTo(0, Vanishing).Eased(Ease.InQuad));
        // The cast rounds the number of strokes down, so the wings cannot beat on after the
        // flight.
        foreach (var wing in wings)
            flight.Insert(0, wing.TurnTo(135, Beat).Eased(Ease.InOutSine).Yoyo((int)(BirdEffect.FlightTime / Beat)));
        return flight;
    }
}
