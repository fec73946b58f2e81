// The board's fit to the view, at first and as it thins out.
public sealed partial class UIController
{
    const float SameScaleWithin = 1e-4f;

    Vector2 cameraBounds;
    float bannerHeight;
    Tween? zoom;

    /// <summary>
    /// Worked out afresh from the unmatched tiles at each read, so InitBoard must follow InitTiles
    /// and set both bounds first.
    /// </summary>
    BoardFit Fit => BoardFit.Of(RemainingViews(), cameraBounds, bannerHeight);

    void InitBoard()
    {
        bannerHeight = CommonFunc.BannerHeightInWorld(boardCam);
        cameraBounds = 2 * CommonFunc.CamExtents(boardCam) * BoardFit.ViewShare - new Vector2(0, bannerHeight);

        var fit = Fit;
        boardRoot.Scaled(fit.Scale).LocalPosition = fit.Center;
        bombEffect.Stop();
        timerEffect.Stop();
    }

    void Zoom()
    {
        // A running zoom is left to finish, and a board without a pair to match stays as it is.
        if (zoom is { IsAlive: true } || Game.GetMatchablePairCount() <= 0)
            return;

        var fit = Fit;
        // Only the scale is compared: 0.80005 against 0.8 differs by 0.00005 and starts no zoom.
        if (Math.Abs(fit.Scale - boardRoot.LocalScale.X) > SameScaleWithin)
            ZoomTo(fit);
    }

    void ZoomTo(BoardFit fit)
    {
        zoom?.Kill();
        zoom = Tweens.Sequence(boardRoot)
            .Append(boardRoot.MoveTo(fit.Center, AnimationTime.CAMERA_ZOOM_TIME))
            .Join(boardRoot.ScaleTo(fit.Scale, AnimationTime.CAMERA_ZOOM_TIME));
    }
}
