public enum STRETCH_SIDE { VIRTICAL, HORIZONTAL, BOTH }

/// <summary>Stretches its object's graphic to what a camera shows, once, when it starts.</summary>
public sealed class Stretcher(Camera cam) : Component
{
    /// <summary>Of a sliced or tiled picture; anything else is scaled to fill the view.</summary>
    public STRETCH_SIDE side = STRETCH_SIDE.BOTH;

    public bool rateMaintain = true;

    protected override void OnStart()
    {
        switch (Object.Get<Graphic>())
        {
            case Picture { Mode: not PictureMode.Stretched } picture:
                picture.Size = Stretch(picture.Size);
                break;

            case { LocalBounds: { Width: > 0, Height: > 0 } bounds } graphic:
                Object.LocalScale = Vector3.One;
                graphic.Scale = cam.ScreenExtents.Size / bounds.Size;
                break;
        }
    }

    Vector2 Stretch(Vector2 size)
    {
        var view = cam.ScreenExtents.Size;
        return (cam.Settings.Fit, side) switch
        {
            (CameraFit.Stretch, _) => size,
            (_, STRETCH_SIDE.BOTH) => view,
            (_, STRETCH_SIDE.HORIZONTAL) => new(view.X, rateMaintain ? size.Y * view.X / size.X : size.Y),
            _ => size with { Y = view.Y },
        };
    }
}
