namespace Alpha.CameraExtention;

/// <summary>Fits a camera to a part of the world. One that is wider than high changes nothing.</summary>
public static class CameraExt
{
    const float ZoomPerUnit = 0.4f;

    extension(Camera cam)
    {
        /// <summary>Makes the view just as high.</summary>
        public void FitOrthgraphicSizeToWorld(Vector2 worldSize)
        {
            if (worldSize.X <= worldSize.Y)
                cam.Settings.OrthographicSize = worldSize.Y / 2;
        }

        public void ChangeZoomFactorWithWorld(Vector2 worldSize)
        {
            if (worldSize.X <= worldSize.Y)
                cam.Settings.Zoom = worldSize.Y * ZoomPerUnit;
        }

        /// <summary>Moves a target while the camera zooms.</summary>
        public void ZoomCameraToPosition(SceneObject target, Vector3 zoomPos, float targetFactor,
            Action? callback = null)
        {
            Tweens.Complete(cam);
            var move = target.MoveTo(zoomPos, AnimationTime.CAMERA_ZOOM_TIME);
            Tweens.Sequence(cam)
                .Append(move)
                .Join(Tweens.To(cam, () => cam.Zoom, zoom => cam.Zoom = zoom, targetFactor, move.Duration))
                .OnComplete(callback);
        }
    }
}
