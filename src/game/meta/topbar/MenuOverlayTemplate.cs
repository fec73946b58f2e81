/// <summary>
/// Lays out the top bar: the back button at the left and a row of counters for hearts, coins and
/// stars. The parts go into the fields of MenuOverlayHandler and start switched off, apart from the
/// row itself; its SetUIByType then picks what shows and slides the row by RoomForBack. Strip gives
/// the bar its height on screen and is also the area to which the handler shrinks its curtain.
/// </summary>
static class MenuOverlayTemplate
{
    /// <summary>How far the counters move aside for the back button.</summary>
    public const float RoomForBack = 0.72f;

    /// <summary>
    /// Spans y 8.45 to 9.85, around the line on which the button and the counters sit.
    /// </summary>
    public static readonly Rect Strip = Rect.Around(new(0, 9.15f), new(2 * Kit.Right, 1.4f));

    /// <summary>
    /// A counter 2.6 wide in a step of 3.2 leaves 0.6 between neighbours.
    /// </summary>
    const float Width = 2.6f, Step = 3.2f;

    public static SceneObject Build(MenuOverlayHandler bar) =>
        Kit.Overlay(Screens.MenuOverlay, bar, Depths.TopBar,
        [
            Kit.RoundButton("Back", "glyph_back", Tone.Blue, bar.OnClickBack, size: 1.15f)
                .At(-4.85f, Strip.Center.Y).Off().As(out bar.backBtn),
            Kit.Row(Step,
                    Counter("Hearts", HeartViewTemplate.Counter(Width, out bar.heartCount), bar.OnClickHeart)
                        .As(out bar.heartTimeText).As(out bar.heartRoot),
                    Counter("Coins", Kit.Counter("image_coin_big", Width), bar.OnClickStore)
                        .As(out bar.coinCountText).As(out bar.coinRoot),
                    Stars(bar.starView = new()).As(out bar.starRoot))
                .At(0, Strip.Center.Y).As(out bar.counters),
        ]);

    static SceneObject Counter(string name, SceneObject look, Action onClick) =>
        Kit.Pressable(name, Step, 1.2f, onClick, look, Plus()).Off();

    static SceneObject Plus() => Kit.Badge("+", Tone.Green).At(-Width / 2 + 0.48f, -0.36f, -1).Scaled(0.6f);

    /// <summary>
    /// Cannot be pressed, unlike the other two. The view is attached as a component, so its
    /// OnEnable refreshes the number when the counter is switched on.
    /// </summary>
    static SceneObject Stars(StarViewItem view) =>
        Kit.Counter("star_on", Width).Named("Stars").Off().As(out view.starCountText).With(view);
}
