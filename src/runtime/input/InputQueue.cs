/*
 * Events from the host gather through the Add methods, and Deliver plays them in order of arrival.
 * Each accepted pointer entry updates the held fingers and the frame's touch list, but the router
 * hears only the finger that is the pointer. Edges pile up in one field and are published once the
 * queue is empty, so a handler called from the loop still reads those of the delivery before.
 */
namespace Pairlume.Runtime;

/// <summary>
/// Keeps the host's input until the next frame, then plays it in order, so that no short click is lost.
/// </summary>
sealed class InputQueue
{
    readonly record struct Entry(PointerPhase? Phase, Vector2 Position, int Id = 0, float Wheel = 0);

    readonly TouchRouter router = Run.State<TouchRouter>();
    readonly Queue<Entry> entries = [];
    readonly Dictionary<int, Vector2> held = [];
    Edges coming;

    public Action? Updated { get; set; }

    public bool MultiTouch { get; set; } = true;

    public List<Touch> Touches { get; } = [];

    public int? PointerId { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public Edges Now { get; private set; }

    public void AddPointer(PointerPhase phase, Vector2 position, int id) => entries.Enqueue(new(phase, position, id));

    public void AddWheel(Vector2 position, float notches) => entries.Enqueue(new(null, position, Wheel: notches));

    public void AddKey(Key key, bool down)
    {
        coming.KeyDown |= down;
        coming.BackUp |= !down && key == Key.Back;
    }

    /// <summary>Forgets what is queued and lets go of what is held: its release may never be reported.</summary>
    public void Interrupt()
    {
        entries.Clear();
        coming = default;
        // The cancels only join the queue here. The next delivery takes the fingers out of the
        // held ones, so this loop doesn't change what it walks.
        foreach (var (id, position) in held)
            AddPointer(PointerPhase.Cancel, position, id);
    }

    public void Deliver()
    {
        Touches.Clear();
        foreach (var (id, position) in held)
            Touches.Add(new(id, TouchPhase.Stationary, position, default));

        while (entries.TryDequeue(out var entry))
        {
            // Guarded entry by entry, so that a handler that throws doesn't cost the entries
            // behind it.
            try
            {
                if (entry.Phase is { } phase)
                    Deliver(phase, entry.Position, entry.Id);
                else
                    router.Wheel(entry.Position, entry.Wheel);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        (Now, coming) = (coming, default);
        router.DropIfGone();
        Log.Guard(Updated);
    }

    void Deliver(PointerPhase phase, Vector2 position, int id)
    {
        var isHeld = held.TryGetValue(id, out var before);
        // Passes over a press of a finger already held, a second finger without multi-touch, and a
        // move or release of one not held. With no pointer down the position still follows, as for
        // a mouse that hovers.
        if (phase == PointerPhase.Down ? isHeld || (held.Count > 0 && !MultiTouch) : !isHeld)
        {
            if (PointerId is null)
                PointerPosition = position;
            return;
        }

        Track(phase, position, id, isHeld ? position - before : default);
        if (phase == PointerPhase.Down)
            PointerId ??= id;
        // A second finger still down when the first lifts doesn't take over; it takes a new press
        // to name a pointer.
        if (PointerId != id)
            return;

        PointerPosition = position;
        coming.PointerDown |= phase == PointerPhase.Down;
        if (phase is PointerPhase.Up or PointerPhase.Cancel)
            (coming.PointerUp, PointerId) = (true, null);
        router.Route(phase, position);
    }

    void Track(PointerPhase phase, Vector2 position, int id, Vector2 delta)
    {
        if (phase is PointerPhase.Down or PointerPhase.Move)
            held[id] = position;
        else
            held.Remove(id);

        var touch = new Touch(id, phase switch
        {
            PointerPhase.Down => TouchPhase.Began,
            PointerPhase.Move => TouchPhase.Moved,
            PointerPhase.Up => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        }, position, delta);

        var at = Touches.Count - 1;
        while (at >= 0 && Touches[at].Id != id)
            at--;
        // A resting finger that moves by 3, then 2, and lifts 1 further on ends as one entry, with
        // a delta of 6. A began or ended entry is kept, and what follows is listed after it.
        if (at >= 0 && Touches[at].Phase is TouchPhase.Moved or TouchPhase.Stationary)
            Touches[at] = touch with { Delta = Touches[at].Delta + delta };
        else
            Touches.Add(touch);
    }

    public record struct Edges(bool PointerDown, bool PointerUp, bool KeyDown, bool BackUp);
}
