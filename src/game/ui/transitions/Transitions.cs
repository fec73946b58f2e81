/// <summary>
/// The timed transitions, each a pair of coroutines that the base class runs between its scene
/// hooks. Fade and the spotlights start an animation elsewhere and then wait out the same duration,
/// so a sequence ends about when its visual does; Delay only waits. The spotlight variants differ
/// in Name alone, which picks the window's shape.
/// </summary>
public sealed class FadeTransition : Transition
{
    public override string Name => "Fade";

    public override IEnumerator<Wait> CoTransitionOut(float duration)
    {
        GUISceneFader.FadeOut(duration, 1);
        // The fade call returns at once, so this wait holds the sequence open until the veil is
        // opaque.
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator<Wait> CoTransitionIn(float duration)
    {
        GUISceneFader.FadeIn(duration);
        yield return Wait.Seconds(duration);
    }
}

public sealed class DelayTransition : Transition
{
    public override string Name => "Delay";

    public override IEnumerator<Wait> CoTransitionOut(float duration) => CoTransitionIn(duration);

    public override IEnumerator<Wait> CoTransitionIn(float duration)
    {
        // A duration of zero or less ends the sequence without any wait.
        if (duration > 0)
            yield return Wait.Seconds(duration);
    }
}

/// <summary>A window of some shape closes over the screen, and opens again.</summary>
public class SpotlightTransition : Transition
{
    /// <summary>
    /// The least time, in seconds, that the screen stays covered before the window opens.
    /// </summary>
    const float DarkTime = 0.2f;

    public override string Name => GUISceneSpotlight.Circle;

    // The screen stays as it is while the window's art is made: that takes frames, but would stall one otherwise.
    public override IEnumerator<Wait> CoTransitionOut(float duration)
    {
        var ready = GUISceneSpotlight.GetReady(Name);
        yield return Wait.Until(() => ready.IsCompleted);
        GUISceneSpotlight.Show(duration, Name);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator<Wait> CoTransitionIn(float duration)
    {
        // Asked for before the dark pause so that the two overlap: art that takes 0.5 s delays the
        // opening by about 0.5 s, not 0.7 s.
        var ready = GUISceneSpotlight.GetReady(Name);
        yield return Wait.Seconds(DarkTime);
        yield return Wait.Until(() => ready.IsCompleted);
        GUISceneSpotlight.Hide(duration, Name);
        yield return Wait.Seconds(duration);
    }
}

public sealed class StarSpotlightTransition : SpotlightTransition
{
    public override string Name => GUISceneSpotlight.Star;
}

public sealed class HexagonSpotlightTransition : SpotlightTransition
{
    public override string Name => GUISceneSpotlight.Hexagon;
}

/// <summary>The window has the mascot's shape.</summary>
public sealed class CustomTransition : SpotlightTransition
{
    public override string Name => GUISceneSpotlight.Custom;
}
