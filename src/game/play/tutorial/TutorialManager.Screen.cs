// What a step shows.
public sealed partial class TutorialManager
{
    /// <summary>
    /// MaskDelay and ReadingTime are waited out one after the other in CoShowStep; PopTime runs
    /// alongside them and delays nothing.
    /// </summary>
    const float MaskDelay = 0.1f, ReadingTime = 0.5f, PopTime = 0.3f;
    const float SignBlinkRate = 0.5f;
    const float BeansMaskScale = 0.9f;
    const int BlinkingBeansMask = 2;

    /// <summary>
    /// TutorialTemplate.Build has to fill these before Init runs, because its ClearScreen switches
    /// them off.
    /// </summary>
    public SceneObject curtain = null!, popupObj = null!, timerMask = null!, tapToContinue = null!;
    public Picture mascot = null!;
    public Label msg = null!;
    public TutorialMask[] maskObjects = [];

    /// <summary>In the order of <see cref="Step.BoosterIds"/>.</summary>
    public SceneObject[] items = [], lureEffects = [];

    public Particles[] selectEffects = [];

    /// <summary>
    /// Tiles that FrameTargets made matchable for the step; HideTutorialUI works out their state
    /// anew and empties the list.
    /// </summary>
    readonly List<TileUI> unshadedTiles = [];
    /// <summary>
    /// Taps count only while both are false: the first is set until a step is fully up, the second
    /// from its completion until the next step is up.
    /// </summary>
    bool isStepOnLoading, isTargetSatisfied;

    void ShowStep()
    {
        // Set before the sequence starts, so that a tap in the meantime finds no step listening.
        isStepOnLoading = true;
        if (Current is { } step)
            StartSequence(CoShowStep(step, targetController!));
    }

    IEnumerator<Wait> CoShowStep(Step step, UIController controller)
    {
        // The clock stands while the message is read; OnClickCurtain starts it again.
        if (tutorialIndex == ClockTutorial)
            controller.PauseTime();
        Speak(step, controller);

        if (step.IsItemTutorial)
        {
            // A booster step's type, 0 to 3, doubles as the index into the booster lists. The free
            // button is laid over the booster's own place in the tray.
            items[step.Type].Position = controller.playOverlay.GetItem(Step.BoosterIds[step.Type]).Object.Position;
            items[step.Type].SetActive(true);
            lureEffects[step.Type].SetActive(true);
        }
        else
        {
            yield return Wait.Seconds(MaskDelay);
            timerMask.SetActive(tutorialIndex == ClockTutorial);
            FrameTargets(step, controller);
            tapToContinue.SetActive(!step.IsTargetTutorial);
            CommonFunc.Blink(tapToContinue, step.IsTargetTutorial ? -1 : SignBlinkRate, startAlpha: 0);
        }

        // Taps count only after this wait: 0.6 seconds from the start for a message or a pair (0.1
        // + 0.5), 0.5 for a booster.
        yield return Wait.Seconds(ReadingTime);
        isStepOnLoading = isTargetSatisfied = false;
    }

    void Speak(Step step, UIController controller)
    {
        SoundHelper.Play(Sounds.Tutor);
        mascot.SpriteName = step.Character == Step.Crying ? "tutorial_cry" : "tutorial_normal";
        msg.Text = GetDescription(tutorialIndex, currentStep);
        curtain.SetActive(true);
        curtain.OpacityTo(1, PopTime).From(0);
        PlaceCaption(controller);
        // PlaceOfSpeech resets the bubble's place and scale to measure it, so both must be set
        // after this call.
        var (height, scale) = PlaceOfSpeech(step.PopupPos.Y, controller);
        popupObj.LocalPosition = step.PopupPos with { Y = height };
        popupObj.SetActive(true);
        // It pops up from 70% of its final scale: a bubble shrunk to 0.8 starts at 0.56.
        popupObj.ScaleTo(scale, PopTime).From(new(0.7f * scale, 0.7f * scale, 1)).Eased(Ease.OutBack);
    }

    // The board was fitted to the window, so the heights that the steps give may land on its top row.
    (float Height, float Scale) PlaceOfSpeech(float wanted, UIController controller)
    {
        // The last step left its own height and scale on the bubble, which would distort the
        // measurement.
        popupObj.Scaled(1).LocalPosition = default;
        // Aggregate has no seed and throws on an empty sequence, so the bubble must keep at least
        // one picture.
        var extent = popupObj.GetAllBelow<Picture>().Select(each => each.WorldBounds).Aggregate((all, next) => all.Union(next));
        List<Rect> kept = [.. Tiles(controller)];
        if (controller.timeMissionRoot.IsOn)
            kept.Add(HudTemplate.ClockArea);

        // It stays above where the caption stands when the board leaves it room, and may reach the window's top.
        var room = (CaptionExtent().YMax + TutorialTemplate.CaptionHeight, Camera.Of(popupObj)!.View.YMax);
        // With neither tiles nor a clock to keep clear of, the step's own height stands, at full
        // size.
        return kept.Count == 0 ? (wanted, 1) : SpeechPlace.Speech(wanted, extent, kept, room);
    }

    // A board that reaches the booster tray would hide the caption's words among its bottom tiles.
    void PlaceCaption(UIController controller)
    {
        var wanted = TutorialTemplate.CaptionHeight;
        var height = SpeechPlace.Caption(wanted, CaptionExtent(), [.. Tiles(controller)], PlayOverlayTemplate.TrayArea);
        tapToContinue.LocalPosition = tapToContinue.LocalPosition with { Y = height };
    }

    Rect CaptionExtent()
    {
        var bounds = tapToContinue.Require<Label>().WorldBounds;
        // Taken relative to the caption's own height, so that adding a height gives the edge
        // there: a Y of -5.85 with the caption at -5.6 becomes -0.25.
        return bounds with { Y = bounds.Y - tapToContinue.Position.Y };
    }

    static IEnumerable<Rect> Tiles(UIController controller) =>
        controller.RemainingViews().Select(view => view.tileImage.WorldBounds);

    void FrameTargets(Step step, UIController controller)
    {
        // Where the tiles are not there to be tapped, a tap on one goes to the curtain like any other.
        var takesTaps = step.IsTargetTutorial || tutorialIndex == MemoryTutorial;
        var isBeans = tutorialIndex == BeansTutorial;
        foreach (var (i, position) in step.MaskPos.Index())
        {
            // Each position of a step must hold a tile of the level at this moment.
            var view = controller.GetTileByPos(position)!;
            view.SetMatchable(true);
            unshadedTiles.Add(view);
            // A mask shares its index with the position, and OnClickMask looks the position up by
            // it. A step can't have more positions than there are masks.
            maskObjects[i].Frame(view.tileImage.WorldBounds, takesTaps);
            // Later steps reuse the masks, so scale and blinking are written each time, the plain
            // values included.
            maskObjects[i].Object.Scaled(isBeans ? BeansMaskScale : 1);
            maskObjects[i].SetBlinking(isBeans && step.IsTargetTutorial && i == BlinkingBeansMask);
        }
    }

    void HideTutorialUI()
    {
        CommonFunc.KillColorTween(tapToContinue);
        var masks = maskObjects.Select(mask => mask.Object);
        foreach (var shown in masks.Concat([curtain, popupObj, timerMask, tapToContinue]))
            shown.SetActive(false);

        // A tile may have been freed or matched during the step, so its state is taken from the
        // tile as it is now, not put back as it was.
        unshadedTiles.ForEach(view => view.SetMatchable(view.tile.IsFree || view.tile.IsMatched));
        unshadedTiles.Clear();
    }

    void ClearScreen()
    {
        // The sequences stop first: a step still waiting in CoShowStep would put its masks up
        // again after the hiding.
        StopSequences();
        HideTutorialUI();
        // HideTutorialUI leaves the free boosters on, as the burst of a used one plays inside it;
        // they go only here.
        foreach (var shown in items.Concat(lureEffects))
            shown.SetActive(false);
    }
}
