using MahjongCore.Diagnostics;

/// <summary>Moves and scales its object, once, by how far the camera's shape is from 3 : 2 (or 2 : 3).</summary>
public sealed class GUIAnchor2 : Component
{
    const float LandscapeAspect = 1.5f;

    public Camera? viewCamera;

    /// <summary>Outside these aspects nothing is changed.</summary>
    public Range range = new(0, 2);

    public Anchor anchor;
    public eScaleType scale;

    /// <summary>The share of the correction that is applied.</summary>
    public float rate = 1;

    public enum eScaleType { NONE, ALL, HORIZON, ORTH_ALL, ORTH_HORIZON }

    public readonly record struct Anchor(bool left = false, bool right = false, bool top = false, bool bottom = false);

    public readonly record struct Range(float min, float max)
    {
        public override string ToString() => FormattableString.Invariant($"min({min}), max({max})");
    }

    // After every creation hook, so that the main camera is there.
    protected override void OnStart()
    {
        if (viewCamera is null && anchor is { left: true, right: true } or { top: true, bottom: true })
            Debugger.LogWarning("Invalid Camera !!!");
        if ((viewCamera ??= Camera.Main) is not { } camera)
            return;

        var reference = OrientationObserver.OfWindow == ScreenOrientation.Portrait
            ? 1 / LandscapeAspect
            : LandscapeAspect;
        var aspect = (camera.Aspect - 1) * (reference - 1) < 0 ? 1 / camera.Aspect : camera.Aspect;
        if (aspect == reference || aspect <= range.min || aspect >= range.max)
            return;

        var (from, eye, half) = (Object.Position, camera.Object.Position, camera.OrthographicSize);
        var widening = aspect / reference;
        var x = Place(from.X, eye.X, widening, half * (aspect - reference), anchor.left, anchor.right);
        var y = widening < 1
            ? Place(from.Y, eye.Y, 1 / widening, half * (1 / widening - 1), anchor.bottom, anchor.top)
            : from.Y;
        Object.Position = new(x, y, from.Z);
        Object.LocalScale *= scale switch
        {
            eScaleType.ALL => new(rate * widening),
            eScaleType.HORIZON => new(rate * widening, 1, 1),
            eScaleType.ORTH_ALL when widening < 1 => new(rate / widening),
            eScaleType.ORTH_HORIZON when widening < 1 => new(1, rate / widening, 1),
            _ => Vector3.One,
        };
    }

    /// <summary>
    /// Along one axis: held to both edges it spreads with the view, and held to one it moves with that edge.
    /// </summary>
    float Place(float at, float centre, float spread, float edgeShift, bool toLow, bool toHigh) =>
        (toLow, toHigh) switch
        {
            (true, true) => centre + rate * (at - centre) * spread,
            (true, false) => at - rate * edgeShift,
            (false, true) => at + rate * edgeShift,
            _ => at,
        };
}
