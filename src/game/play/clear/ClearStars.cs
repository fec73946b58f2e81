/// <summary>
/// The stars of the clear popup. They land one by one in the middle of the screen, then rise to their place.
/// </summary>
static class ClearStars
{
    const string Waiting = "waiting";
    const float StageY = 0.8f, StageScale = 2.05f;
    const float FallTime = 0.14f, LandingStep = 0.37f, RiseTime = 0.3f;

    static readonly ParticleStyle Sparks = Effects.Burst with { Burst = 18, Speed = (2.5f, 6), Size = (0.18f, 0.4f) };

    static readonly ParticleStyle Ring = Effects.Ring with { Colors = [Color.Hex(0xfff2a0)] };

    public static string Trigger(int count) => $"star{count}";

    /// <summary>From the trigger until the popup's body may appear.</summary>
    public static float LandingTime(int count) => count switch { 2 => 0.8f, 3 => 1.2f, _ => 0.53f };

    /// <summary>The root carries the <see cref="Animator"/>.</summary>
    /// <param name="home">Where the stars come to rest.</param>
    public static SceneObject Build(Vector3 home, float homeScale)
    {
        List<SceneObject> stars =
            [.. Enumerable.Range(0, Data.Level.STAR_COUNT).Select(i => StarArc.Star("star_on", i).Scaled(0))];
        var bursts = stars.ConvertAll(star =>
            Kit.Effect(Sparks).Holding(Kit.Effect(Ring)).At(star.LocalPosition.X, star.LocalPosition.Y));
        var rays = Kit.Shine(6.5f).At(0, 0, 1).Scaled(0);
        var arc = StarArc.Empty().Holding([rays, .. bursts, .. stars]).At(0, StageY, home.Z).Scaled(StageScale);

        var animator = new Animator([arc, rays, .. stars])
            .State(Waiting, () => arc.ScaleFrom(Vector3.Zero, 0.35f).Eased(Ease.OutBack));
        foreach (var count in Enumerable.Range(0, stars.Count + 1))
            animator.State(Trigger(count), () => Show(count)).Trigger(Trigger(count), Trigger(count));
        return arc.With(animator);

        Tween Show(int count)
        {
            var riseAt = LandingTime(count) - RiseTime / 2;
            var show = Tweens.Sequence(arc)
                .Insert(0, rays.ScaleTo(1, riseAt))
                .Insert(riseAt, rays.ScaleTo(0, RiseTime / 2))
                .Insert(riseAt, arc.MoveTo(home, RiseTime).Eased(Ease.InOutQuad))
                .Insert(riseAt, arc.ScaleTo(homeScale, RiseTime).Eased(Ease.InOutQuad));

            // The first chime has sounded already, so its star has no time to lose; the others land on theirs.
            for (var i = 0; i < count; i++)
                show.Insert(Math.Max(0, i * LandingStep - FallTime), Land(stars[i], bursts[i].Require<Particles>()));
            return show;
        }
    }

    static TweenSequence Land(SceneObject star, Particles burst) => Tweens.Sequence()
        .Append(star.ScaleTo(0.82f, FallTime).From(new(3, 3, 1)).Eased(Ease.InQuad))
        .Join(star.TurnTo(0, FallTime).From(50))
        .Join(star.OpacityTo(1, FallTime).From(0))
        .AppendCallback(burst.Play)
        .Append(star.ScaleTo(1, 0.6f).Eased(Ease.OutElastic));
}
