/// <summary>One tall board: the month, the road to its three prizes, and the start button on its lower edge.</summary>
static class DailySceneTemplate
{
    /// <summary>
    /// Both the calendar group's scale and the spacing of the weekday row come from this value, so
    /// the names stay above their columns when it changes, as long as the days under calendarRoot
    /// are laid out one unit apart.
    /// </summary>
    const float CellSize = 1.2f;
    /// <summary>
    /// Prize k stands at FirstPrize + k * PrizeStep, so three prizes stand at -1.5, 0.95 and 3.4.
    /// </summary>
    const float FirstPrize = -1.5f, PrizeStep = 2.45f;
    const float ButtonWidth = 4.6f, ButtonHeight = 1.6f;

    /// <summary>
    /// The array scene.prizeItems must be filled before this runs, because Prizes reads its length
    /// and builds a view for each entry. The As calls fill the handler's other fields while the
    /// tree is made. The two start buttons lie on the same spot and the video one begins switched
    /// off, so whoever shows one has to hide the other.
    /// </summary>
    public static SceneObject Build(DailySceneHandler scene) => Kit.FullScreen(Screens.DailyScene, scene,
    [
        PlayBackdropTemplate.Fixed(),
        Kit.Sliced("panel", 10.7f, 15.1f).At(0, -0.2f, 20),
        Kit.Ribbon("Daily Challenge", 6.8f).At(0, 7.25f),
        Kit.RoundButton("Help", "glyph_help", Tone.Blue, DailySceneHandler.OnClickHelp, size: 1.25f).At(4.8f, 7.15f),
        Month(scene).At(0, 5.72f),
        Week().At(0, 4.82f),
        Kit.Group("calendar").At(0, 1.62f).Scaled(CellSize).As(out scene.calendarRoot),
        Prizes(scene).At(0, -3.15f),
        Kit.Group("start",
            Kit.Button("Play!", Tone.Green, scene.OnClickPlay, ButtonWidth, ButtonHeight)
                .Named("Start").As(out scene.startBtn).As(out scene.startBtnText),
            Kit.Button("Play!", Tone.Orange, scene.OnClickAdPlay, ButtonWidth, ButtonHeight, "glyph_video")
                .Named("VideoStart").Off().As(out scene.adStartBtn)).At(0, -7.7f).With(new PuddingAnimation()),
    ]);

    // The calendar keeps to one month, so the two buttons that turn its pages stay off.
    static SceneObject Month(DailySceneHandler scene) => Kit.Group("month",
        Kit.Heading("", size: 0.6f, width: 4.8f).As(out scene.monthName),
        Kit.RoundButton("Earlier", "glyph_left", Tone.Blue, scene.OnClickLeft, size: 0.9f).At(-4.1f, 0).Off(),
        Kit.RoundButton("Later", "glyph_right", Tone.Blue, scene.OnClickRight, size: 0.9f).At(4.1f, 0).Off(),
        Kit.Group("shine", Kit.Shine(2.4f), Kit.Effect(Effects.Twinkle with { Area = new(1.3f) }, autoPlay: true).At(0, 0, -2))
            .At(3.1f, -0.05f, 1).As(out scene.badgeEffect),
        Kit.Icon(null, 1.2f).Named("medal").At(3.1f, 0.08f).As(out scene.completeBadge));

    /// <summary>
    /// Enum.GetNames returns the names in order of value, Sunday first, so the calendar below has
    /// to begin its weeks on Sunday too. The slice keeps three letters: "Sunday" becomes "Sun".
    /// </summary>
    static SceneObject Week() => Kit.Group("week",
        Kit.Sliced("rounded", DailySceneHandler.DaysInWeek * CellSize - 0.1f, 0.66f).Tinted(Palette.Teal),
        Kit.Row(CellSize, [.. Enum.GetNames<DayOfWeek>().Select(day => Kit.Line(day[..3], 0.27f, 1.05f).Tinted(Color.White))]));

    static SceneObject Prizes(DailySceneHandler scene)
    {
        // The bar begins one step before the first prize and ends at the last, so every prize
        // closes an equal stretch. With three prizes the length is 7.35 and the centre -0.275,
        // which spans -3.95 to 3.4; the extra 0.3 in the width adds 0.15 at each end.
        var length = scene.prizeItems.Length * PrizeStep;
        return Kit.Group("prizes",
        [
            Kit.Line("", 0.3f, 3.4f).Tinted(Palette.FaintInk).At(0, 0.72f).As(out scene.progressText),
            Kit.Bar(length + 0.3f).At(FirstPrize - PrizeStep + length / 2, 0).As(out scene.prizeProgress),
            Kit.Group("mascot", MascotTemplate.Build().As(out scene.mascot)).At(-3.72f, -3.35f).Scaled(0.66f),
            .. scene.prizeItems.Select((item, k) => DailyGameRewardTemplate.Build(item).Named($"prize{k}").At(FirstPrize + k * PrizeStep, 0, -1)),
        ]);
    }
}
