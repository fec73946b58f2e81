/// <summary>
/// The plank with the missions, the score and the pause button, and under it the combo and the clock.
/// </summary>
public static class HudTemplate
{
    public const float PlankY = 8.6f, PauseX = 4.2f;

    /// <summary>
    /// In the HUD's space. The pill is 2.9 - 0.3 = 2.6 wide and shifted right by 0.15, so it ends
    /// at the area's right edge, 5.2, and leaves 0.3 free on the left.
    /// </summary>
    public static readonly Rect ClockArea = Rect.Around(new(3.75f, 6.65f), new(2.9f, 1));

    const float BarWidth = 4.35f, BarHeight = 0.5f;

    /// <summary>
    /// The negative gravity makes the flames rise. They loop until ComboTimer stops them.
    /// </summary>
    static readonly ParticleStyle Flames = new()
    {
        Sprites = ["fx_glow", "fx_spark"],
        Colors = [Color.Hex(0xffe14a), Color.Hex(0xff9a1f), Color.Hex(0xff5a1a)],
        Loops = true,
        Rate = 45,
        Radius = 0.58f,
        Speed = (0.3f, 0.9f),
        Gravity = -2.5f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.35f, 0.7f),
        EndScale = 0.3f,
    };

    /// <summary>
    /// A narrow strip as high as the bar, which ScoreProgress moves along with the growing end.
    /// </summary>
    static readonly ParticleStyle BarSparks =
        Effects.Twinkle with { Area = new(0.2f, BarHeight), Rate = 40, Lifetime = (0.25f, 0.45f), FadeIn = 0 };

    /// <summary>
    /// Creates the combo timer and the score progress as it goes and stores them, with the other
    /// live parts, in the controller, which is therefore wired when this returns.
    /// </summary>
    public static SceneObject Build(UIController ui, Action onPause) => Kit.Group("hud",
        Gauge(ui.comboTimer = new()).At(-4.45f, 6.62f),
        StageClock(ui).At(ClockArea.Center.X, ClockArea.Center.Y),
        Kit.Group("plank",
            Kit.Sliced("plank", 10.6f, 2.5f),
            Kit.Sliced("card", 2.85f, 1.85f).At(-3.5f, 0.05f),
            Kit.Group("missions").At(-3.5f, -0.03f).Scaled(1.08f).As(out ui.missionRoot),
            Kit.Caption("0", size: 0.62f, width: BarWidth).Named("score").At(0.6f, 0.5f).As(out ui.scoreText),
            ScoreBar(ui.scoreProgress = new(BarWidth)).At(0.5f, -0.42f, -1),
            Kit.RoundButton("Pause", "glyph_pause", Tone.Orange, onPause, size: 1.35f).At(PauseX, 0.08f))
                .At(0, PlankY, -2));

    static SceneObject ScoreBar(ScoreProgress score)
    {
        // Calls make three times, since each star and line needs an object of its own.
        SceneObject[] Three(Func<SceneObject> make) => [make(), make(), make()];

        // Each star holds a burst because ScoreProgress requires Particles of it when the star
        // lights up.
        var stars = Three(() => Kit.Icon("star_off", 0.8f).Holding(Kit.Effect(Effects.Burst).At(0, 0, -1)));
        score.stars = [.. stars.Select(star => star.Require<Picture>())];
        score.starLines = Three(() => Kit.Picture("star_line"));
        // The marks and stars are shifted by half the width so that x = 0 is the bar's left end,
        // as ScoreProgress expects. It also puts the stars StarDrop below their group, so raising
        // the group by 1.15 + 0.03 leaves them 0.03 above the bar's middle.
        return Kit.Group("score bar",
            Kit.Bar(BarWidth + 0.2f, BarHeight).As(out score.bar),
            Kit.Group("marks", [.. score.starLines, Kit.Effect(BarSparks).As(out score.progressEffect)])
                .At(-BarWidth / 2, 0),
            Kit.Group("stars", stars).At(-BarWidth / 2, ScoreProgress.StarDrop + 0.03f)).With(score);
    }

    /// <summary>
    /// The parts are stored in the timer before it is attached, because its OnCreate already draws
    /// with them. The counter's two pictures have no sprite until then.
    /// </summary>
    static SceneObject Gauge(ComboTimer combo)
    {
        var swirl = Kit.Picture("combo_swirl").Scaled(0.9f);
        combo.circularEffect =
            new Animator(swirl).State("spin", () => swirl.TurnTo(-360, 1.1f).Eased(Ease.Linear).Looped());
        // The marker sits 0.54 above its pivot, so turning the pivot carries it around the ring.
        return Kit.Group("combo",
            Kit.Effect(Flames).As(out combo.combo10Effect),
            swirl.With(combo.circularEffect),
            Kit.Group("counter",
                Kit.Picture(null).As(out combo.comboBG),
                Kit.Group("ring").With(combo.progress = new("combo_ring") { FillKind = FillKind.ClockwiseFromTop }),
                Kit.Group("marker", Kit.Picture("combo_marker").At(0, 0.54f)).As(out combo.markerPivot),
                Kit.Picture(null).As(out combo.comboCounter)).As(out combo.counterRoot)).With(combo);
    }

    /// <summary>
    /// Starts switched off. The mission counter serves as the clock's face.
    /// </summary>
    static SceneObject StageClock(UIController ui) => Kit.Group("clock",
        Kit.Sliced("pill", ClockArea.Width - 0.3f, 0.85f).At(0.15f, 0),
        MissionTemplate.Build().At(-0.85f, 0).Scaled(1.02f).As(out ui.timeMissionItem),
        BoardEffects.Timer().At(0, 0, -5).As(out ui.timerEffect)).Off().As(out ui.timeMissionRoot);
}
