// Holders that move by themselves, and leave the place and scale of what they hold alone.
public static partial class Kit
{
    /// <summary>Springs up from nothing each time it is switched on.</summary>
    public static SceneObject PoppingIn(SceneObject content) =>
        Moving(content, holder => holder.ScaleFrom(Vector3.Zero, 0.35f).Eased(Ease.OutBack));

    /// <summary>Swells and shrinks without end, to catch the eye.</summary>
    public static SceneObject Pulsing(SceneObject content, float scale = 1.15f) =>
        Moving(content, holder => holder.ScaleTo(scale, 0.6f).Eased(Ease.InOutSine).Yoyo());

    static SceneObject Moving(SceneObject content, Func<SceneObject, Tween> move)
    {
        var holder = Group("motion", content);
        return Group("holder", holder).With(new Animator(holder).State("move", () => move(holder)));
    }
}
