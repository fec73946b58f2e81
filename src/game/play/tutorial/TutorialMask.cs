/// <summary>A framed window in the tutorial's curtain.</summary>
public sealed class TutorialMask : Component
{
    const float FrameReach = 0.2f;
    const float BlinkRate = 0.85f, FaintestBlink = 0.4f;

    Picture window = null!, line = null!;

    public static SceneObject Build(Action onClick)
    {
        var mask = new TutorialMask();
        // Erasing cuts the window out of what is drawn behind it, so the tile shows through the
        // curtain.
        var window = mask.window = new Picture("rounded") { Mode = PictureMode.Sliced, Blend = Blend.Erase };
        return Kit.Group("mask",
            Kit.Group("window").With(window).At(0, 0, 1),
            Kit.Sliced("target_frame", 1, 1).As(out mask.line))
            .With(mask, new BoxCollider(1, 1), new Button(onClick)).Off();
    }

    /// <param name="area">In the world, which every camera of a screen shows alike in any window.</param>
    public void Frame(Rect area, bool takesTaps)
    {
        // With the collider off, the mask's own button gets no tap. Window and collider match the
        // area exactly, and only the line reaches beyond it.
        var box = Object.Require<BoxCollider>();
        (box.Size, box.Enabled) = (area.Size, takesTaps);
        (window.Size, line.Size) = (area.Size, area.Grow(FrameReach).Size);
        Object.At(area.Center.X, area.Center.Y, 1).SetActive(true);
    }

    public void SetBlinking(bool isOn)
    {
        // The old blink ends first in either case, so that a repeated call doesn't run two on one
        // line.
        CommonFunc.KillColorTween(line.Object);
        if (isOn)
            CommonFunc.Blink(line.Object, BlinkRate, FaintestBlink);
    }
}
