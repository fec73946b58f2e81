/*
 * A press looks up the collider under it, and from that a touch item and a scroll area, which stay
 * bound to the pointer until it is released or they are switched off. Once the area drags, the
 * item is let go without a click, so a press doesn't both scroll and click. Moves and the release
 * test the point again to see whether it is still over the item.
 */
namespace Pairlume.Runtime;

/// <summary>Takes the pointer to the touch item under it, and to the scroll areas around that item.</summary>
sealed class TouchRouter
{
    // A button gives way under a press, and must not slip from under the finger for that.
    const float HeldItemReach = 1.25f;

    readonly Composer composer = Run.State<Composer>();
    readonly List<Sighting<BoxCollider>> sightings = [];
    TouchItem? item;
    ScrollArea? area;

    public int Suspensions;

    public BoxCollider? HitTest(Vector2 point)
    {
        if (Suspensions > 0)
            return null;

        var pixel = point with { Y = Display.Height - point.Y };
        var cameras = composer.SortedCameras();
        // Both loops run backwards, so the last camera and its last sighting that cover the point
        // win.
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            Sighting<BoxCollider>.Collect(cameras[i], Display.Size, sightings);
            for (var k = sightings.Count - 1; k >= 0; k--)
            {
                if (Covers(sightings[k], pixel))
                    return sightings[k].Component;
            }
        }

        return null;
    }

    public void Route(PointerPhase phase, Vector2 point)
    {
        DropIfGone();
        switch (phase)
        {
            case PointerPhase.Down:
                var hit = HitTest(point)?.Object;
                (item, area) = (Live(hit?.Get<TouchItem>()), Live(hit?.GetAbove<ScrollArea>()));
                area?.Press(point);
                item?.SetPressed(true);
                break;

            case PointerPhase.Move:
                area?.Drag(point);
                if (area is { IsDragging: true })
                    LetGo(clicked: false);
                item?.SetPressed(IsOverItem(point));
                break;

            default:
                // The area is set aside so that its release follows the item's. Whether this is a
                // click is settled before LetGo clears the item.
                var scrolled = area;
                area = null;
                LetGo(clicked: phase == PointerPhase.Up && IsOverItem(point));
                scrolled?.Release();
                break;
        }
    }

    public void Wheel(Vector2 point, float notches) =>
        Live(HitTest(point)?.Object.GetAbove<ScrollArea>())?.TurnWheel(notches);

    /// <summary>What is switched off under the finger does not get its click, even if it comes back in time.</summary>
    public void DropIfGone() => (item, area) = (Live(item), Live(area));

    static T? Live<T>(T? component) where T : Component => component is { IsLive: true } ? component : null;

    bool Covers(in Sighting<BoxCollider> seen, Vector2 pixel)
    {
        var bounds = seen.Component.Bounds;
        // Only the held item's collider grows: one 100 wide catches as if 125 wide, 12.5 further
        // out on either side.
        if (seen.Component.Object == item?.Object)
            bounds = Rect.Around(bounds.Center, bounds.Size * HeldItemReach);
        // No clip counts as a pass. A transform without an inverse, as at a scale of zero, catches
        // nothing.
        return seen.Clip?.Contains(pixel) != false && Matrix3x2.Invert(seen.ToPixels, out var fromPixels)
            && bounds.Contains(Vector2.Transform(pixel, fromPixels));
    }

    bool IsOverItem(Vector2 point) => item is not null && HitTest(point)?.Object == item.Object;

    void LetGo(bool clicked)
    {
        // Cleared before its handlers run, so that none of them can find it here and release it
        // again.
        var released = item;
        item = null;
        released?.Release(clicked);
    }
}
