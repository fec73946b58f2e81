/// <summary>Keeps its object as far from the window's side as it is from the design view's.</summary>
/// <param name="x">Its place in the design view.</param>
sealed class EdgeHanger(float x) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (Camera.Of(Object) is not { } camera)
            return;

        var margin = (camera.ScreenExtents.Width - Camera.DesignView.X) / 2;
        Object.LocalPosition = Object.LocalPosition with { X = x + Math.Sign(x) * margin };
    }
}
