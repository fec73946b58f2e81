using System.Globalization;
using Vorn;

/// <summary>Small things that many screens do.</summary>
public static partial class CommonFunc
{
    const float DisabledAlpha = 0.8f;

    sealed class State
    {
        public readonly GregorianCalendar Calendar = new();
    }

    /// <summary>The date on the player's wall.</summary>
    public static DateTime Today => Clock.Now.Date;

    public static Calendar MahjongCalendar => Run.State<State>().Calendar;

    public static ITinted? FindColoredObject(SceneObject obj) => obj.Get<ITinted>();

    /// <summary>
    /// Pulses the alpha up to 1 and back, so many times a second. A negative rate only stops a pulse.
    /// </summary>
    public static Tween? Blink(SceneObject obj, float freq, float startAlpha)
    {
        if (FindColoredObject(obj) is not { } tinted)
        {
            WarnOfNoColour(obj);
            return null;
        }

        Tweens.Kill(tinted);
        return freq < 0 ? null : tinted.FadeTo(1, 1 / (2 * freq)).From(startAlpha).Yoyo();
    }

    public static void KillColorTween(SceneObject obj)
    {
        if (FindColoredObject(obj) is not { } tinted)
            return;

        Tweens.Kill(tinted);
        tinted.Color = tinted.Color.WithAlpha(1);
    }

    public static Tween? FadeOut(SceneObject obj, float duration, float toAlpha)
    {
        if (FindColoredObject(obj) is not { } tinted)
            return null;

        Tweens.Complete(tinted);
        return tinted.FadeTo(toAlpha, duration).From(1);
    }

    /// <summary>Enables or disables a button. A disabled one stays in sight, dimmed.</summary>
    public static void ActivateBtn(SceneObject? btn, bool activate, float dimmedAlpha = DisabledAlpha)
    {
        if (btn is null)
            return;

        btn.SetActive(true);
        btn.Get<BoxCollider>()?.Enabled = activate;
        btn.Get<ButtonFace>()?.IsGreyed = !activate;
        foreach (var child in btn.Children)
        {
            child.Get<BoxCollider>()?.Enabled = activate;
            if (FindColoredObject(child) is { } tinted)
                tinted.Color = tinted.Color.WithAlpha(activate ? 1 : dimmedAlpha);
        }
    }

    public static void ShowIndicator() => Device.ShowsActivity = true;

    public static void HideIndicator() => Device.ShowsActivity = false;

    /// <summary>Half the width and height of what a camera shows.</summary>
    public static Vector2 CamExtents(Camera cam) => cam.ScreenExtents.Size / 2;

    /// <summary>How far the ad banner reaches up from the bottom of what a camera shows; 0 while none counts.</summary>
    public static float BannerHeightInWorld(Camera camera) =>
        BannerAnchor.BannerActive ? FontTool.ConvertPixelToWorldLength(camera, AdManager.GetBannerHeightInPixel()) : 0;

    /// <summary>The height of what an object draws; 0 when it draws nothing.</summary>
    public static float GetTargetY(SceneObject obj) => obj.Get<Graphic>()?.LocalBounds.Height ?? 0;

    /// <summary>Whole minutes and seconds: "01:15".</summary>
    public static string FloatToTimeFormat(float time) =>
        FormattableString.Invariant($"{(int)time / 60:00}:{(int)time % 60:00}");

    internal static void WarnOfNoColour(SceneObject obj) => Log.Warning($"{obj.Name} has no colour property.");
}
