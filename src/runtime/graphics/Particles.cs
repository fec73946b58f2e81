/*
 * Runs a particle effect over a tree of objects, in which each layer keeps its own clock and
 * particles. Play, Stop and Clear reach the layers below through ForEach, while Advance, Draw and
 * OnDisable deal with one layer alone. Each Advance first lets Emit spawn what is due, then ages
 * the particles and drops the dead; Draw only reads what is left.
 */
using System.Runtime.InteropServices;

namespace Pairlume.Runtime;

/// <summary>A particle effect. Effects on the objects below it are its layers: they play and stop with it.</summary>
public sealed partial class Particles : Graphic
{
    const float PrewarmStep = 0.1f;

    readonly List<Particle> particles = [];
    /// <summary>
    /// Time is negative during the delay and counts from the end of it. The fraction of a particle
    /// not yet emitted stays in owed between steps.
    /// </summary>
    float time, owed;
    int bursts;
    bool isEmitting;

    public Particles(ParticleStyle style) => (Style, Blend) = (style, style.Blend);

    public ParticleStyle Style { get; }

    public bool PlaysOnEnable { get; init; }

    public float Duration => Style.Duration;

    /// <summary>It or one of its layers still emits.</summary>
    public bool IsPlaying => Any(Object, static layer => layer.isEmitting);

    /// <summary>It or one of its layers still emits, or has a particle left.</summary>
    public bool IsAlive => Any(Object, static layer => layer.isEmitting || layer.particles.Count > 0);

    /// <summary>Of this layer alone.</summary>
    public int Count => particles.Count;

    public override Rect LocalBounds => Rect.Around(default, Style.Area);

    /// <summary>Emits from the beginning. Particles still in the air fly on.</summary>
    public void Play() => ForEach(Object, static layer => layer.Begin());

    /// <summary>Emits no more. Particles still in the air fly on.</summary>
    public void Stop() => ForEach(Object, static layer => layer.isEmitting = false);

    /// <summary>
    /// Emission is left as it is, so a layer that is playing goes on to fill up again.
    /// </summary>
    public void Clear() => ForEach(Object, static layer =>
    {
        layer.particles.Clear();
        World.NoteChange();
    });

    internal void Advance(float delta)
    {
        // Particles that are gone, and none coming, draw nothing new.
        if (isEmitting || particles.Count > 0)
            World.NoteChange();
        if (isEmitting)
            Emit(delta);

        // Taken only after Emit, since spawning can move the list to a new array. Survivors then
        // close up in order: if the first of three dies, the others move to places 0 and 1.
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            if (particle.Advance(Style, delta))
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    protected internal override void Draw(DrawList list, DrawItem item)
    {
        var (space, tint) = (item.Transform, item.Color);
        // Trail particles are placed in the world, so the object's own matrix, already part of the
        // item's transform, is cancelled first.
        if (Style.LeavesTrail && Matrix3x2.Invert(Object.WorldMatrix, out var fromWorld))
            space = fromWorld * space;

        item.Kind = DrawKind.Sprite;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            (item.Sprite, item.Bounds) = (particle.Sprite, particle.Sprite.Bounds);
            item.Transform = particle.Placement(Style) * space;
            item.Color = particle.Tint(Style) * tint;
            list.Add(item);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        isEmitting = false;
        particles.Clear();
    }

    /// <summary>
    /// Inactive objects are visited too, which is why Begin checks Object.IsActive before it emits.
    /// </summary>
    static void ForEach(SceneObject root, Action<Particles> act)
    {
        if (root.Get<Particles>() is { } layer)
            act(layer);
        for (var i = 0; i < root.Children.Count; i++)
            ForEach(root.Children[i], act);
    }

    static bool Any(SceneObject root, Func<Particles, bool> test)
    {
        var found = root.Get<Particles>() is { } layer && test(layer);
        for (var i = 0; !found && i < root.Children.Count; i++)
            found = Any(root.Children[i], test);
        return found;
    }

    void Begin()
    {
        (time, owed, bursts, isEmitting) = (-Style.Delay, 0, 0, Object.IsActive);
        World.NoteChange();
        if (!Style.Prewarm || particles.Count > 0)
            return;

        // Covers the longest lifetime in fixed steps, about 30 for 3 seconds. The delay runs down
        // within it as well.
        for (var warmed = 0f; warmed < Style.Lifetime.Max; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    void Emit(float delta)
    {
        time += delta;
        if (time < 0)
            return;

        // The step that ends the delay counts only its part past zero: from -0.04, a step of 0.1
        // emits for 0.06.
        owed += Style.Rate * Math.Min(delta, time);
        // The first burst comes at once, and loops add one at each multiple of the duration: with
        // 2 seconds, at 0, 2 and 4.
        if (bursts == 0 || (Style.Loops && time >= bursts * Style.Duration))
            (owed, bursts) = (owed + Style.Burst, bursts + 1);
        for (; owed >= 1; owed--)
            Spawn();

        // Tested after spawning, so a burst comes out even when the duration is zero.
        isEmitting = Style.Loops || time < Style.Duration;
    }
}
