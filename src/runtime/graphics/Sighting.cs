using System.Buffers;
using System.Runtime.InteropServices;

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
        Sort(CollectionsMarshal.AsSpan(found));
    }

    /// <summary>
    /// Farthest first, and in the order found where two are as far: by a key of both, which sorts as a number, far
    /// quicker than comparing the sightings themselves.
    /// </summary>
    static void Sort(Span<Sighting<T>> sightings)
    {
        var keys = ArrayPool<long>.Shared.Rent(sightings.Length);
        var span = keys.AsSpan(0, sightings.Length);
        for (var i = 0; i < sightings.Length; i++)
            span[i] = ((long)Nearness(sightings[i].Depth) << 32) | (uint)sightings[i].Order;
        span.Sort(sightings);
        ArrayPool<long>.Shared.Return(keys);
    }

    /// <summary>A number that grows as the depth falls, alike for both zeros; what is not a number comes last.</summary>
    static int Nearness(float depth)
    {
        if (float.IsNaN(depth))
            return int.MaxValue;

        var bits = BitConverter.SingleToInt32Bits(depth == 0 ? 0 : -depth);
        return bits >= 0 ? bits : bits ^ int.MaxValue;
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
