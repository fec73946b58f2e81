/// <summary>The tutorial's layer, over the board and the boosters.</summary>
public static class TutorialTemplate
{
    /// <summary>Where "Tap to continue" stands while the board leaves it room.</summary>
    public const float CaptionHeight = -5.6f;

    /// <summary>
    /// At least as many as the longest step has positions; the memory lesson has four.
    /// </summary>
    const int MaskCount = 5;

    public static SceneObject Build(TutorialManager tutorial)
    {
        // The list is needed because the masks are read twice, here below and in the layer. A lazy
        // query would build a second set, and the manager would steer masks that are not on
        // screen.
        var masks = Enumerable.Range(0, MaskCount).Select(i => TutorialMask.Build(() => tutorial.OnClickMask(i)))
            .ToList();
        tutorial.maskObjects = [.. masks.Select(mask => mask.Require<TutorialMask>())];
        tutorial.lureEffects = [.. TutorialManager.Step.BoosterIds.Select(_ => Lure())];
        tutorial.selectEffects = [.. TutorialManager.Step.BoosterIds.Select(_ => new Particles(Effects.Burst))];
        // Comes after the lures and the bursts, since FreeBooster takes both from the manager by
        // index.
        tutorial.items = [.. TutorialManager.Step.BoosterIds.Select((booster, i) => FreeBooster(tutorial, booster, i))];
        tutorial.timerMask = TutorialMask.Build(tutorial.OnClickCurtain);
        // The clock stays in one place, so this mask is framed once. Frame also switches it on;
        // ClearScreen puts it off until the clock lesson.
        tutorial.timerMask.Require<TutorialMask>().Frame(HudTemplate.ClockArea, takesTaps: false);

        // The manager joins the layer last, when the fields that its Init goes through have been
        // filled.
        return Kit.Layer("tutorial", Depths.Tutorial,
        [
            Kit.Blocker("Continue").With(new Button(tutorial.OnClickCurtain)).Holding(Kit.Veil(Palette.Veil))
                .At(0, 0, 5).As(out tutorial.curtain),
            .. masks,
            tutorial.timerMask,
            Speech(tutorial).As(out tutorial.popupObj),
            Kit.Caption("Tap to continue", size: 0.5f).At(0, CaptionHeight).As(out tutorial.tapToContinue),
            .. tutorial.items,
        ]).With(tutorial);
    }

    /// <summary>
    /// The text starts empty, and Speak sets both it and the mascot's picture for each step. A line
    /// is 6.7 wide in a bubble of 7.5, so the two widths must change together.
    /// </summary>
    static SceneObject Speech(TutorialManager tutorial) => Kit.Group("speech",
        Kit.Sliced("bubble", 7.5f, 3.3f).At(1.55f, 0.25f),
        Kit.Picture("bubble_tail").At(-2.2f, 0).Turned(-90),
        Kit.Line("", size: 0.42f, width: 6.7f).At(1.55f, 0.28f).As(out tutorial.msg),
        Kit.Picture("tutorial_normal").At(-4, 0.1f).As(out tutorial.mascot));

    static SceneObject FreeBooster(TutorialManager tutorial, string booster, int index) =>
        Kit.Pressable($"free {booster}", 2.1f, 2.1f, () => tutorial.OnClickTutorialItem(index),
            tutorial.lureEffects[index],
            PlayOverlayTemplate.Face(booster),
            Kit.Sliced("button_green", 3, 1.4f).At(0.2f, -0.68f).Scaled(0.5f),
            Kit.Caption("FREE", size: 0.28f, outline: Tone.Green.Edge).At(0.2f, -0.64f),
            Kit.Group("effect").With(tutorial.selectEffects[index]));

    static SceneObject Lure()
    {
        var hand = Kit.Picture("hand").At(0, 0.95f, -1).Turned(180).Scaled(0.85f);
        // The hand moves from 0.95 up to 1.45 and back, 0.45 seconds each way.
        hand.With(new Animator(hand).State("point", () => hand.MoveYTo(1.45f, 0.45f).Eased(Ease.InOutSine).Yoyo()));
        return PlayOverlayTemplate.Lure().Holding(hand);
    }
}
