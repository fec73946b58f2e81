/// <summary>How a popup comes and goes. The framework waits for each sequence to end.</summary>
public interface IAnimationHandler
{
    IEnumerator<Wait> CoShowAnimation();

    IEnumerator<Wait> CoHideAnimation();
}

/// <summary>The way a popup travels.</summary>
public enum DIRECTION { NONE, UP, DOWN, LEFT, RIGHT, RANDOM }

/// <summary>Slides a popup's panel in from beyond the window's edge, and out again.</summary>
public sealed class PopupAnimation(Camera cam, SceneObject target) : Component, IAnimationHandler
{
    const float timeAdjustment = 0.625f;
    const float Amplitude = 0.8f;
    const float SettledWithin = 0.1f;

    Vector3 originalPos;
    TweenSequence? playing;

    public Camera Cam { get; set; } = cam;

    public SceneObject Target { get; set; } = target;

    /// <summary>A backdrop that is on from the start of the show to the start of the close.</summary>
    public SceneObject? BG { get; set; }

    public DIRECTION ShowDirection { get; set; }

    public DIRECTION CloseDirection { get; set; }

    public float ShowDuration { get; set; } = 0.7f;

    public float CloseDuration { get; set; } = 0.3f;

    public Ease ShowEase { get; set; } = Ease.OutElastic;

    public Ease CloseEase { get; set; } = Ease.InElastic;

    public float AdjustedShowTime => ShowDuration * timeAdjustment;

    public float AdjustedCloseTime => CloseDuration + CloseDuration * timeAdjustment;

    /// <summary>Measured each time, since a window can be resized.</summary>
    public Vector2 GetScreenSize() => Cam.ScreenExtents.Size;

    public IEnumerator<Wait> CoShowAnimation() => Await(AnimateShow);

    public IEnumerator<Wait> CoHideAnimation() => Await(AnimateClose);

    public void AnimateShow(Action? onComplete)
    {
        var sequence = Restart();
        PutInPlace();
        if (OffScreen(ShowDirection) is { } ahead)
        {
            var start = ShowDirection == DIRECTION.RANDOM ? ahead : -ahead;
            sequence.Append(Target.MoveFrom(start, ShowDuration).Eased(ShowEase, Amplitude, AdjustedShowTime));
        }

        sequence.AppendCallback(() => Settle(onComplete));
    }

    public void AnimateClose(Action? onComplete)
    {
        BG?.SetActive(false);
        var sequence = Restart();
        if (OffScreen(CloseDirection) is { } end)
            sequence.Append(Target.MoveTo(end, CloseDuration).Eased(CloseEase, Amplitude, AdjustedCloseTime));
        sequence.OnComplete(onComplete);
    }

    public Vector3 GetRandomDestination() => OffScreen(DIRECTION.UP + Chance.Range(0, 4)).GetValueOrDefault();

    protected override void OnCreate() => originalPos = Target.LocalPosition;

    // After an ad a popup is shown without animation, and its last close has left it outside the window.
    protected override void OnEnable() => PutInPlace();

    void PutInPlace()
    {
        BG?.SetActive(true);
        Target.LocalPosition = originalPos;
    }

    // A show that cuts a close short (or the reverse) ends the wait too: a stuck one would block every later popup.
    IEnumerator<Wait> Await(Action<Action> animate)
    {
        var isComplete = false;
        animate(() => isComplete = true);
        var mine = playing;
        yield return Wait.Until(() => isComplete || playing != mine);
    }

    TweenSequence Restart()
    {
        playing?.Kill();
        return playing = Tweens.Sequence(this);
    }

    void Settle(Action? onComplete)
    {
        var isSettled = Vector3.Distance(Target.LocalPosition, originalPos) <= GetScreenSize().Length() * SettledWithin;
        if (!isSettled)
            Log.Info("FIXME : PopupAnimation Wait 2 frame");
        TaskManager.DoNextFrame(() => onComplete?.Invoke(), isSettled ? 0 : 2);
    }

    Vector3? OffScreen(DIRECTION direction) => direction switch
    {
        DIRECTION.UP => Vector3.UnitY * GetScreenSize().Y,
        DIRECTION.DOWN => Vector3.UnitY * -GetScreenSize().Y,
        DIRECTION.LEFT => Vector3.UnitX * -GetScreenSize().X,
        DIRECTION.RIGHT => Vector3.UnitX * GetScreenSize().X,
        DIRECTION.RANDOM => GetRandomDestination(),
        _ => null,
    };
}
