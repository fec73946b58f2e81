using MahjongCore.Diagnostics;

namespace Vorn;

/// <summary>Ready-made tweens. Each first completes what still runs on its target, so that no two fight.</summary>
public static partial class SceneObjectExt2
{
    /// <summary>Null for an object that draws nothing, and with an error for one that draws in no one colour.</summary>
    public static ITinted? FindColoredObject(SceneObject obj)
    {
        var tinted = CommonFunc.FindColoredObject(obj);
        if (tinted is null && obj.Get<TopLayer>() is not null)
            Debugger.LogError($"FindColoredObject Fail : {obj.Name}");
        return tinted;
    }

    public static Tween? FadeIn(this SceneObject obj, float duration, float targetAlpha = 1,
        Action? onComplete = null) =>
        Colour(obj)?.FadeTo(targetAlpha, duration).From(0).OnStart(() => Activate(obj)).OnComplete(onComplete);

    /// <param name="deActivate">Switches the object off at the end, and not only its graphic.</param>
    public static Tween? FadeOut(this SceneObject obj, float duration, bool deActivate = true,
        Action? onComplete = null) =>
        Colour(obj)?.FadeTo(0, duration).OnComplete(() => Deactivate(obj, deActivate, onComplete));

    public static Tween? ChangeColor(this SceneObject obj, Color color, float duration) =>
        Colour(obj)?.TintTo(color, duration);

    public static Tween FadeInRecursively(this SceneObject obj, float duration, float targetAlpha = 1) =>
        Together(obj, each => each.FadeIn(duration, targetAlpha));

    public static Tween FadeOutRecursively(this SceneObject obj, float duration, bool deActivate = true) =>
        Together(obj, each => each.FadeOut(duration, deActivate));

    /// <summary>Pulses between clear and opaque, so many times a second.</summary>
    public static Tween? Blink(this SceneObject obj, float freq) => CommonFunc.Blink(obj, freq, startAlpha: 0);

    /// <summary>Pulses between a least alpha and opaque.</summary>
    public static Tween? Blink2(this SceneObject obj, float freq, float startAlpha) =>
        CommonFunc.Blink(obj, freq, startAlpha);

    public static void StopBlink(this SceneObject obj)
    {
        CommonFunc.KillColorTween(obj);
        CommonFunc.FindColoredObject(obj)?.Color = Color.White;
    }

    public static void Activate(SceneObject obj)
    {
        obj.Get<Graphic>()?.Enabled = true;
        obj.SetActive(true);
    }

    public static void Deactivate(SceneObject? obj, bool deActivate, Action? onComplete)
    {
        if (obj is not { IsDestroyed: false })
            Debugger.LogWarning("SceneObjectExt2.Deactivate : the object is gone.");
        else if (deActivate)
            obj.SetActive(false);
        else
            obj.Get<Graphic>()?.Enabled = false;
        onComplete?.Invoke();
    }

    static ITinted? Colour(SceneObject obj)
    {
        if (FindColoredObject(obj) is { } tinted)
            return Idle(tinted);

        CommonFunc.WarnOfNoColour(obj);
        return null;
    }

    static T Idle<T>(T target) where T : class
    {
        Tweens.Complete(target);
        Tweens.Kill(target);
        return target;
    }

    static TweenSequence Together(SceneObject obj, Func<SceneObject, Tween?> make) => Together(
        [.. obj.Tree().Where(each => each.Get<ITinted>() is not null).Select(make)]);

    static TweenSequence Together(params Tween?[] tweens) =>
        tweens.OfType<Tween>().Aggregate(Tweens.Sequence(), (all, tween) => all.Insert(0, tween));
}
