/// <summary>Covers the scene that is left, and reveals the one that is entered.</summary>
public abstract class Transition
{
    /// <summary>Whether input is blocked around both steps.</summary>
    protected bool needLock = true;

    public abstract string Name { get; }

    /// <summary>One of each kind.</summary>
    public static IEnumerable<Transition> MakeAll() =>
    [
        new FadeTransition(),
        new DelayTransition(),
        new SpotlightTransition(),
        new StarSpotlightTransition(),
        new HexagonSpotlightTransition(),
        new CustomTransition(),
        new InterstitialTransition(),
    ];

    public abstract IEnumerator<Wait> CoTransitionIn(float duration);

    public abstract IEnumerator<Wait> CoTransitionOut(float duration);

    /// <summary>
    /// Nothing runs until the returned sequence is stepped, the scene's leaving hook included.
    /// </summary>
    public IEnumerator<Wait> TranslateOut(float duration) =>
        Translate(Scene.OnWillLeaveScene, CoTransitionOut(duration), Scene.OnDidLeaveScene);

    public IEnumerator<Wait> TranslateIn(float duration, object? param) =>
        Translate(() => Scene.OnWillEnterScene(param), CoTransitionIn(duration), Scene.OnDidEnterScene);

    /// <summary>
    /// Both directions share this order: lock, first hook, visual, second hook, unlock. needLock is
    /// read again at the end, so it must keep its value meanwhile, or Lock and Unlock won't pair.
    /// </summary>
    IEnumerator<Wait> Translate(Action before, IEnumerator<Wait> visual, Action after)
    {
        if (needLock)
            Scene.Lock();
        before();
        // The visual runs as a sequence of its own, and waiting for it keeps the second hook from
        // firing while the screen still changes.
        yield return Wait.For(TaskManager.StartSequence(visual));
        after();
        if (needLock)
            Scene.Unlock();
    }
}
