public sealed partial class IOSSwitch
{
    const float ANIMATION_SEC = 0.15f;
    const float CoverTime = 0.3f;
    const float Swell = 1.2f;

    public Color bgBackOffColor = new(0.5f, 0.5f, 0.5f);
    public Color bgBackOnColor = Color.Bytes(76, 215, 100);
    public bool showOffScaleTween = true;
    public float handlerMovingTweenSec = 0.2f;
    public float handlerScaleTweenSec = 0.05f;

    /// <summary>The gap between the knob and the end of the track.</summary>
    public float handlerOffsetX = 0.1f;

    /// <summary>
    /// The knob's size at rest, measured once in InitData; swelling and shrinking both start from
    /// it, so repeated presses don't add up.
    /// </summary>
    Vector2 handlerSmallSize;
    float handlerSmallPosX;
    Tween? tweener, sizing;

    Vector2 HandlerWideSize => handlerSmallSize * new Vector2(Swell, 1);

    // The knob hangs by its outer edge, so that it swells toward the middle of the track.
    void InitData()
    {
        handlerSmallSize = handler.Size;
        // How far the knob's outer edge lies from the middle at either end. A track 2 wide with a
        // gap of 0.1 gives 1 − 0.1 = 0.9; the sign of the gap doesn't matter.
        handlerSmallPosX = bgBack.LocalBounds.Width / 2 - Math.Abs(handlerOffsetX);
        bgFront.Object.SetActive(showOffScaleTween);
        PlaceKnob(0);
    }

    /// <param name="side">From 0, off, to 1, on.</param>
    void PlaceKnob(float side)
    {
        // Pivot and position must move together: with 0.9 as the reach, side 0 puts the left edge
        // at −0.9, 0.5 the centre at 0, and 1 the right edge at 0.9. The collider is moved after
        // them because the bounds shift with the pivot.
        handler.Pivot = new(side, 0.5f);
        handler.Object.SetLocalPositionX(float.Lerp(-handlerSmallPosX, handlerSmallPosX, side));
        handler.Object.Get<BoxCollider>()?.Center = handler.LocalBounds.Center;
    }

    void AnimateSwitchHandler()
    {
        tweener?.Kill();
        // PlaceKnob leaves the current side in the pivot, so a knob turned back midway starts from
        // where it is.
        var side = handler.Pivot.GetValueOrDefault().X;
        tweener = Tweens.Between(handler, side, isOn ? 1 : 0, handlerMovingTweenSec, PlaceKnob).Eased(Ease.InOutQuad);
        Tweens.Kill(bgBack);
        bgBack.TintTo(isOn ? bgBackOnColor : bgBackOffColor, ANIMATION_SEC).Eased(Ease.InOutQuad);
    }

    void AnimateBgFrontToDownSize(bool shrink)
    {
        if (!showOffScaleTween)
            return;

        Tweens.Kill(bgFront.Object);
        bgFront.Object.ScaleTo(shrink ? Vector3.Zero : Vector3.One, CoverTime);
    }

    void Resize(Vector2 size, float duration, Action? then = null)
    {
        // A press and its release both resize the knob, so the older tween has to go before it
        // pulls against the new one.
        sizing?.Kill();
        sizing = Tweens.To(handler, () => handler.Size, value => handler.Size = value, size, duration)
            .Eased(Ease.Linear).InRealTime().OnComplete(then);
        if (duration <= 0)
            sizing.Complete();
    }
}
