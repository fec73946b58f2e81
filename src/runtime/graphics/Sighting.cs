using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pairlume.Runtime;

/// <summary>A component as one camera sees it. Sightings sort from the farthest to the nearest.</summary>
/// <param name="ToPixels">From its object's space to the target's pixels.</param>
readonly record struct Sighting<T>(T Component, Matrix3x2 ToPixels, float Depth, int Order, float Opacity, Rect? Clip)
    where T : Component
{
    /// <summary>Refills a list with the live components in a camera's sight, so that drawing and touch agree.</summary>
    /// <param name="kept">The order of the last walk of this kind, which this one takes while the depths are the same.</param>
    public static void Collect(Camera camera, Vector2 pixels, List<Sighting<T>> found, SightingOrder? kept = null)
    {
        found.Clear();
        var above = camera.Subject.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        Walk(camera.Subject, above * camera.WorldToPixels(pixels), 0, 1, 1, null, typeof(T) == typeof(Graphic), found);
        Sort(CollectionsMarshal.AsSpan(found), kept);
    }

    /// <summary>
    /// Farthest first, and in the order found where two are as far: by a key of both, which sorts as a number, far
    /// quicker than comparing the sightings themselves.
    /// </summary>
    static void Sort(Span<Sighting<T>> sightings, SightingOrder? kept)
    {
        var keys = ArrayPool<long>.Shared.Rent(sightings.Length);
        var span = keys.AsSpan(0, sightings.Length);
        for (var i = 0; i < sightings.Length; i++)
            span[i] = ((long)Nearness(sightings[i].Depth) << 32) | (uint)sightings[i].Order;
        if (kept is null)
            span.Sort(sightings);
        else
            kept.Sort(span, sightings);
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

    /// <param name="graphics">Whether the components sought are the graphics, told apart without a cast.</param>
    static void Walk(SceneObject at, Matrix3x2 toPixels, float depth, float depthScale, float opacity, Rect? clip,
        bool graphics, List<Sighting<T>> found)
    {
        toPixels = at.LocalMatrix * toPixels;
        depth += at.LocalPosition.Z * depthScale;
        opacity *= at.Opacity;
        if (!at.IsActive || toPixels.GetDeterminant() == 0)
            return;

        if (at.Clip is { IsLive: true } clipper)
        {
            var area = clipper.Area.Transform(toPixels);
            clip = clip?.Intersect(area) ?? area;
        }

        foreach (var each in at.ComponentSpan)
        {
            if (each.IsLive && (graphics ? each.IsGraphic : each is T))
                found.Add(new(Unsafe.As<T>(each), toPixels, depth, found.Count, opacity, clip));
        }

        foreach (var child in at.ChildSpan)
        {
            if (child is { IsActive: true, Viewer: null })
                Walk(child, toPixels, depth, depthScale * at.DepthScale, opacity, clip, graphics, found);
        }
    }
}

/// <summary>
/// The order that a walk's sightings were last sorted into. A scene that keeps still is found in the same order at the
/// same depths, frame after frame, and need not be sorted again.
/// </summary>
sealed class SightingOrder
{
    long[] keys = [], sorting = [];

    /// <summary>Of each place in the order, the sighting's place as found.</summary>
    int[] order = [];

    bool[] placed = [];
    int count;

    /// <summary>Sorts the sightings by their keys, unique to each, as the keys of the last sort did if they are those.</summary>
    public void Sort<T>(ReadOnlySpan<long> found, Span<T> sightings)
    {
        var n = found.Length;
        if (!found.SequenceEqual(keys.AsSpan(0, count)))
            Learn(found);

        placed.AsSpan(0, n).Clear();
        for (var start = 0; start < n; start++)
        {
            if (placed[start])
                continue;

            // Each sighting moves once, along the cycle of places that starts here.
            var held = sightings[start];
            for (var at = start; !placed[at];)
            {
                placed[at] = true;
                var from = order[at];
                sightings[at] = from == start ? held : sightings[from];
                at = from;
            }
        }
    }

    void Learn(ReadOnlySpan<long> found)
    {
        count = found.Length;
        if (keys.Length < count)
        {
            var size = Math.Max(count, 2 * keys.Length);
            (keys, sorting, order, placed) = (new long[size], new long[size], new int[size], new bool[size]);
        }

        found.CopyTo(keys);
        found.CopyTo(sorting);
        for (var i = 0; i < count; i++)
            order[i] = i;
        sorting.AsSpan(0, count).Sort(order.AsSpan(0, count));
    }
}
