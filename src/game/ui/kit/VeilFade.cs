/// <summary>Darkens what lies behind a popup as it comes, and clears it as it slides away.</summary>
sealed class VeilFade(SceneObject veil, PopupAnimation animation) : Component
{
    public void OnWillLeavePopup()
    {
        if (animation.CloseDirection != DIRECTION.NONE)
            FadeTo(0);
    }

    protected override void OnEnable()
    {
        veil.Opacity = 0;
        FadeTo(1);
    }

    void FadeTo(float opacity)
    {
        Tweens.Kill(veil);
        veil.OpacityTo(opacity, animation.CloseDuration);
    }
}
