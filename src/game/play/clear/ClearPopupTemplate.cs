/// <summary>
/// Builds the scene of the clear popup and hands its parts to the handler. Build puts the petals,
/// stars and coin counter beside the body, which starts hidden, so the stars can play before the
/// rest appears. Body, Boxes and Buttons write their objects into the handler's fields as they are
/// made, and Build then finds the remaining ones by name. Those names are a contract: the handler's
/// InitButtons also searches for PerfectRoot and RetryRoot.
/// </summary>
static class ClearPopupTemplate
{
    /// <summary>The buttons after three stars, and after fewer.</summary>
    public const string PerfectRoot = nameof(PerfectRoot), RetryRoot = nameof(RetryRoot);

    /// <summary>
    /// BodyY also sets where the stars come to rest, at -1.3 + 4.15 = 2.85, so moving the body
    /// takes them along.
    /// </summary>
    const float BodyY = -1.3f, ButtonStep = 3.9f, ButtonWidth = 3.7f;

    static readonly ParticleStyle Petals = new()
    {
        Sprites = ["fx_petal", "fx_petal", "fx_leaf"],
        Colors = [Color.Hex(0xffb3cf), Color.Hex(0xff8fb5), Color.Hex(0xfff2a0), Color.White],
        Loops = true,
        Rate = 26,
        Area = new(13, 22),
        Direction = (250, 290),
        Speed = (1.2f, 2.6f),
        Sway = 0.35f,
        Lifetime = (2.2f, 3.6f),
        Size = (0.25f, 0.48f),
        Angle = (0, 360),
        Spin = (-120, 120),
        FadeIn = 0.12f,
    };

    /// <summary>
    /// Copies with a few values changed, so the shared effects stay as they are for other screens.
    /// </summary>
    static readonly ParticleStyle Confetti = Effects.Confetti with { Area = new(6, 0.5f), Direction = (20, 160) };
    static readonly ParticleStyle Twinkle = Effects.Twinkle with { Area = new(6, 3.5f) };
    static readonly ParticleStyle Arrival = Effects.Burst with { Burst = 24 };

    public static SceneObject Build(ClearPopupHandler popup)
    {
        var member = Kit.BarePopup(Screens.ClearPopup, popup,
        [
            Kit.Effect(Petals).At(0, 1, 100).As(out popup.flowerEffect),
            Body(popup).Off().As(out popup.uiRoot),
            ClearStars.Build(home: new(0, BodyY + 4.15f, -5), homeScale: 1.15f).As(out popup.uiAnimator),
            Kit.Group("top",
                CoinViewTemplate.Build(popup.coinViewItem = new CoinViewItem()).Off(),
                Kit.Effect(Arrival).At(-1.4f, 0, -30).As(out popup.prizeDest).As(out popup.itemGetParticle))
                .At(0.2f, 9.1f, -30),
        ], DIRECTION.NONE).TitleAs(out popup.lvNumTitle);

        // Set apart from the NONE given above, so that only the closing has a direction.
        member.Require<PopupAnimation>().CloseDirection = DIRECTION.DOWN;
        popup.veil = member.Find("veil")!;
        // Needs uiRoot, which Body has filled by now. A renamed frame or button would leave this
        // null, and InitButtons would fail on it.
        popup.closeButton = popup.uiRoot.Find("frame/Close")!;
        // Picks the labels whose parent is called Next, so that InitButtons can turn them into
        // Close on a package's last level.
        popup.nextTexts = [.. popup.uiRoot.GetAllBelow<Label>().Where(label => label.Object.Parent!.Name == "Next")];
        return member;
    }

    /// <summary>
    /// Holds what must stay out of sight until the stars have landed, as CoPlayClearEffect turns on
    /// this whole group at once. The frame's close button opens the box by itself, so it works
    /// before the player has tapped one.
    /// </summary>
    static SceneObject Body(ClearPopupHandler popup) => Kit.Group("body",
        Kit.Group("lookout").At(-0.55f, 1.85f, 30).As(out popup.mascotRoot),
        Kit.Effect(Confetti, autoPlay: true).At(0, 6, 25),
        Kit.Frame("", Kit.PopupWidth, 13.4f, popup.OnClickCloseButton),
        Kit.Heading("Score", 0.36f).At(0, 2.8f),
        Kit.Caption("", 0.78f, 4).At(0, 1.92f).As(out popup.scoreText),
        Kit.Group("best",
            Kit.Picture("badge_best").Off().As(out popup.bestBadge),
            Kit.Effect(Effects.Burst).Scaled(0.5f).As(out popup.bestEffect))
            .At(3.05f, 2.2f, -6).Scaled(2).Turned(-12),
        Kit.Inset(7.7f, 5.1f).At(0, -1.5f, 10),
        Kit.Group("deco",
            Kit.Shine(5).At(0, 0, 5),
            Kit.Effect(Twinkle, autoPlay: true)).At(0, -1.3f).As(out popup.decoRoot),
        Boxes(popup).At(0, -1.1f, -22),
        Buttons(popup).At(0, -5.1f)).At(0, BodyY).With(new PopIn(from: 0.7f));

    static SceneObject Boxes(ClearPopupHandler popup)
    {
        // The array must exist before the boxes, because each is written straight into its slot.
        // Slots 0 to 2 are the daily choice and slot 3 is the package box, the split that the
        // handler's PackageBox relies on.
        var boxes = popup.prizeBoxes = new PrizeBox[4];
        // The fidgets are staggered at 0.4, 0.7 and 1.0, so the three boxes don't move together.
        SceneObject DailyBox(int i) =>
            PrizeBoxTemplate.Build($"Box{i + 1}", out boxes[i], fidgetAt: 0.4f + 0.3f * i).Scaled(1.5f);

        return Kit.Group("boxes",
            PrizeBoxTemplate.Build("Box", out boxes[3], hint: "Tap to open!").Scaled(1.95f).As(out popup.prizeOne),
            Kit.Group("three",
                Kit.Heading("Pick a box!").At(0, 1.5f, 1),
                Kit.Row(2.45f, DailyBox(0), DailyBox(1), DailyBox(2)).At(0, -0.35f)).As(out popup.prizeThree));
    }

    /// <summary>
    /// Three sets for one place. A package level starts with the first, whose Next opens the box
    /// itself, and changes to the second when the player opens the box by hand. A daily stage uses
    /// the third throughout.
    /// </summary>
    static SceneObject Buttons(ClearPopupHandler popup) => Kit.Group("buttons",
        Kit.Row(ButtonStep,
            Kit.Button("Prize ×2", Tone.Orange, popup.OnClickRewardButton, ButtonWidth, icon: "glyph_video")
                .Named("Double"),
            Kit.Button("Next", Tone.Green, popup.OnClickNextButton, ButtonWidth)).As(out popup.rewardRoot),
        WaysOn("Next", popup.OnClickNext, popup.OnClickReplay).As(out popup.normalBtnRoot),
        WaysOn("Close", popup.OnClickClose, popup.OnClickReplay).As(out popup.dailyBtnRoot));

    /// <summary>
    /// The handler shows one of the two groups, and Replay is offered only with fewer than three
    /// stars. The buttons must be direct children of their group, because InitButtons locks exactly
    /// those.
    /// </summary>
    static SceneObject WaysOn(string label, Action onClick, Action onReplay) => Kit.Group("ways",
        Kit.Group(PerfectRoot, Kit.Button(label, Tone.Green, onClick, width: 4.4f)),
        Kit.Row(ButtonStep,
            Kit.Button("Replay", Tone.Blue, onReplay, ButtonWidth),
            Kit.Button(label, Tone.Green, onClick, ButtonWidth)).Named(RetryRoot));
}
