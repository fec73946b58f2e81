using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pairlume.Runtime;

/// <summary>
/// The run's objects and live components. What leaves is only marked, and swept when the frame is over.
/// </summary>
sealed class WorldState
{
    /// <summary>Every live component in the order of enabling, and those that stopped being so in this frame.</summary>
    readonly List<Component> listed = [];

    // Listed alike: those with a frame hook, and each kind that a frame looks for, so that it passes over these alone.
    readonly List<Component> framed = [];
    readonly List<Camera> cameras = [];
    readonly List<TopLayer> topLayers = [];
    readonly List<Particles> particles = [];

    readonly List<Component> unstarted = [];
    readonly List<SceneObject> destroyed = [];
    readonly Dictionary<Type, bool> hasFrameHook = [];
    bool someLeft;

    public List<SceneObject> Roots { get; } = [];

    public List<Component> Refreshing { get; } = [];

    /// <summary>Listed as the components are: live in the order of enabling, or stopped being so in this frame.</summary>
    public List<Camera> Cameras => cameras;

    public List<TopLayer> TopLayers => topLayers;

    public bool HasQuit { get; set; }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Add(component);
        if (component.IsListed)
            return;

        component.IsListed = true;
        listed.Add(component);
        if (HasFrameHook(component))
            framed.Add(component);
        switch (component)
        {
            case Camera camera: cameras.Add(camera); break;
            case TopLayer layer: topLayers.Add(layer); break;
            case Particles effect: particles.Add(effect); break;
        }
    }

    /// <summary>A listed component is no longer live, and is to be swept.</summary>
    public void Delist() => someLeft = true;

    public void Bury(SceneObject sceneObject) => destroyed.Add(sceneObject);

    public void RunStartHooks()
    {
        // The list grows while start hooks switch further objects on.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsLive: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }

        unstarted.Clear();
    }

    public void RunFrameHooks()
    {
        for (int i = 0, count = framed.Count; i < count; i++)
        {
            if (framed[i] is { IsLive: true, HasStarted: true } component)
                component.Call(Hook.Frame);
        }
    }

    public void AdvanceParticles(float delta)
    {
        foreach (var effect in particles)
        {
            if (effect.IsLive)
                effect.Advance(delta);
        }
    }

    public void Announce(Hook hook)
    {
        foreach (var component in listed.ToArray())
        {
            if (component.IsLive)
                component.Call(hook);
        }
    }

    public void Settle()
    {
        if (someLeft)
        {
            listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
            framed.RemoveAll(static component => !component.IsLive);
            cameras.RemoveAll(static camera => !camera.IsLive);
            topLayers.RemoveAll(static layer => !layer.IsLive);
            particles.RemoveAll(static effect => !effect.IsLive);
            someLeft = false;
        }

        foreach (var sceneObject in destroyed)
            sceneObject.Detach();
        destroyed.Clear();
    }

    bool HasFrameHook(Component component)
    {
        var type = component.GetType();
        if (!hasFrameHook.TryGetValue(type, out var has))
            hasFrameHook[type] = has = Overrides(type, Component.FrameHook);
        return has;
    }

    /// <summary>Whether a kind of component has a hook of its own: most have no frame hook, and a frame skips those.</summary>
    static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type,
        string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
}
