namespace Pairlume.Runtime;

/// <summary>A component as one camera sees it. Sightings sort from the farthest to the nearest.</summary>
/// <param name="ToPixels">From its object's space to the target's pixels.</param>
readonly record struct Sighting<T>(T Component, Matrix3x2 ToPixels, float Depth, int Order, float Opacity, Rect? Clip)
    where T : Component
{
    /// <summary>Refills a list with the live components in a camera's sight, so that drawing and touch agree.</summary>
    public static void Collect(Camera camera, Vector2 pixels, List<Sighting<T>> found)
    {
        found.Clear();
        var above = camera.Subject.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        Walk(camera.Subject, above * camera.WorldToPixels(pixels), 0, 1, 1, null, found);
        found.Sort(static (a, b) => a.Depth == b.Depth ? a.Order - b.Order : b.Depth.CompareTo(a.Depth));
    }

    static void Walk(SceneObject at, Matrix3x2 toPixels, float depth, float depthScale, float opacity, Rect? clip,
        List<Sighting<T>> found)
    {
        toPixels = at.LocalMatrix * toPixels;
        depth += at.LocalPosition.Z * depthScale;
        opacity *= at.Opacity;
        if (!at.IsActive || toPixels.GetDeterminant() == 0)
            return;

        if (at.Get<Clip>() is { IsLive: true } clipper)
        {
            var area = clipper.Area.Transform(toPixels);
            clip = clip?.Intersect(area) ?? area;
        }

        for (var i = 0; i < at.Components.Count; i++)
        {
            if (at.Components[i] is T { IsLive: true } component)
                found.Add(new(component, toPixels, depth, found.Count, opacity, clip));
        }

        for (var i = 0; i < at.Children.Count; i++)
        {
            if (at.Children[i] is { IsActive: true, Viewer: null } child)
                Walk(child, toPixels, depth, depthScale * at.DepthScale, opacity, clip, found);
        }
    }
}
