/*
 * Builds the row of booster buttons and keeps its tray fitted. Build makes four buttons, each
 * holding its own PlayItem, and fills the overlay's fields on the way, so the overlay can be used
 * only after Build has run. A tap runs the button's callback, which looks up the stage handler and
 * passes it the item. FitTray is called later, when the number of visible buttons changes.
 */
using MahjongCore;

public static class PlayOverlayTemplate
{
    public const float ButtonSize = 1.65f;

    /// <summary>
    /// About 1.22. The blue disc and the grey one of the lock share it, so a locked button keeps
    /// the size of an open one.
    /// </summary>
    const float DiscScale = ButtonSize / 1.35f;
    const float Step = 2.08f, TrayHeight = 1.65f, TrayMargin = 0.7f, RowY = -7.5f;

    /// <summary>The tray at its widest, with the tops of the buttons that stand out of it.</summary>
    public static readonly Rect TrayArea =
        Rect.Between(new(-TrayWidth(4) / 2, Kit.AboveBanner), new(TrayWidth(4) / 2, RowY + ButtonSize / 2));

    static readonly ParticleStyle Ripple = new()
    {
        Sprites = ["fx_ring"],
        Colors = [Color.Hex(0xfff2a0)],
        Loops = true,
        Duration = 0.7f,
        Burst = 1,
        Lifetime = 0.9f,
        Size = ButtonSize,
        EndScale = 1.7f,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// Looked up at each tap, so the tray can be built before the stage handler exists.
    /// </summary>
    static PlaySceneHandler Stage => Scene.FindHandler<PlaySceneHandler>();

    public static SceneObject Build(PlayOverlayHandler overlay)
    {
        // The timer comes last because FitTray centres the leading buttons, and the timer is the
        // one that UpdateItems may hide.
        SceneObject[] buttons =
        [
            Item(Boosters.SHUFFLE, item => Stage.OnClickShuffle(item)),
            Item(Boosters.HINT, item => Stage.OnClickHint(item)),
            Item(Boosters.BOMB, item => Stage.OnClickBomb(item)),
            Item(Boosters.TIMER, item => Stage.OnClickTime(item)),
        ];
        overlay.items = [.. buttons.Select(button => button.Require<PlayItem>())];
        return Kit.Overlay(Screens.PlayOverlay, overlay, Depths.StageOverlay,
        [
            Kit.Sliced("plank", TrayWidth(buttons.Length), TrayHeight).At(0, Kit.AboveBanner + TrayHeight / 2, 1)
                .As(out overlay.tray),
            Kit.Row(Step, buttons).At(0, RowY).As(out overlay.itemRow),
            Decorations(overlay),
        ]);
    }

    /// <summary>Keeps the first so many buttons in the middle, on a tray as wide as they need.</summary>
    public static void FitTray(PlayOverlayHandler overlay, int shown)
    {
        overlay.tray.Size = new(TrayWidth(shown), TrayHeight);
        // With three of four shown the row moves right by 1 * 2.08 / 2 = 1.04, half a step for
        // each hidden button. With all shown it returns to 0.
        overlay.itemRow.SetLocalPositionX((overlay.items.Length - shown) * Step / 2);
    }

    /// <summary>A booster's icon on its blue disc.</summary>
    public static SceneObject Face(string booster) => Kit.Group("face",
        Kit.Picture("round_blue").Scaled(DiscScale),
        Kit.Icon(PrizeSprites.Item(booster), 1.3f));

    /// <summary>Ripples and twinkles that draw the eye to a button.</summary>
    public static SceneObject Lure() => Kit.Group("lure",
        Kit.Effect(Ripple, autoPlay: true),
        Kit.Effect(Effects.Twinkle with { Rate = 7 }, autoPlay: true).At(0, 0, -1)).Off();

    /// <summary>
    /// Four buttons need 4 * 2.08 + 0.7 = 9.02 and three need 6.94.
    /// </summary>
    static float TrayWidth(int buttons) => buttons * Step + TrayMargin;

    static SceneObject Item(string id, Action<PlayItem> onClick)
    {
        // Made before the button, since the tap callback captures it and the parts below are
        // written into its fields. It is attached last, which is what lets Build find it with
        // Require.
        var item = new PlayItem(id);
        return Kit.Pressable(id, Step, Step, () => onClick(item),
            id == Boosters.HINT ? item.lureEffect = Lure() : Kit.Group("lure"),
            Face(id),
            Kit.Group("locked",
                Kit.Picture("round_grey").Scaled(DiscScale),
                Kit.Icon("lock", 0.95f)).As(out item.lockedRoot),
            Kit.Group("badges",
                Kit.Badge("+", Tone.Green).As(out item.plusRoot),
                Kit.Badge("0").As(out item.amountText).As(out item.amountRoot)).At(0.62f, -0.58f)
                    .As(out item.badgeRoot),
            Kit.Effect(Effects.Burst).At(0, 0, -1).As(out item.selectParticle)).With(item);
    }

    static SceneObject Decorations(PlayOverlayHandler overlay)
    {
        // A function and not a shared array, so each wing holds pictures of its own.
        SceneObject[] SubWings() => [Kit.Picture("sub_wing_firefly").Off(), Kit.Picture("sub_wing_snow").Off()];

        (overlay.leftSubWing, overlay.rightSubWing, overlay.subGadget) =
            (SubWings(), SubWings(), [Kit.Picture("sub_gadget_glow").Off()]);
        return Kit.Group("decorations",
            Kit.Picture("left_wing_0").At(-5.05f, 0.9f).Scaled(0.8f).Holding(overlay.leftSubWing)
                .As(out overlay.leftWing),
            Kit.Picture("right_wing_0").At(5.1f, -1.2f).Holding(overlay.rightSubWing).As(out overlay.rightWing),
            Kit.Group("gadget", Kit.Picture(null).Holding(overlay.subGadget).As(out overlay.gadget))
                .At(HudTemplate.PauseX, 0)).At(0, HudTemplate.PlankY);
    }
}
