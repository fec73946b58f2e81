// Holders that move by themselves, and leave the place and scale of what they hold alone.
public static partial class Kit
{
    /// <summary>Springs up from nothing each time it is switched on.</summary>
    public static SceneObject PoppingIn(SceneObject content) =>
        Group("holder", Group("motion", content).With(new PopIn(duration: 0.35f)));

    /// <summary>Swells and shrinks without end, to catch the eye.</summary>
    public static SceneObject Pulsing(SceneObject content, float scale = 1.15f)
    {
        var motion = Group("motion", content);
        var pulse = new Animator(motion).State("pulse", () => motion.ScaleTo(scale, 0.6f).Eased(Ease.InOutSine).Yoyo());
        return Group("holder", motion).With(pulse);
    }
}
