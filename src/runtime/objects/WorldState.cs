namespace Pairlume.Runtime;

/// <summary>
/// The run's objects and live components. What leaves is only marked, and swept when the frame is over.
/// </summary>
sealed class WorldState
{
    readonly List<Component> listed = [];
    readonly List<Component> unstarted = [];
    readonly List<SceneObject> destroyed = [];

    public List<SceneObject> Roots { get; } = [];

    public List<Component> Refreshing { get; } = [];

    /// <summary>Every live component in the order of enabling, and those that stopped being so in this frame.</summary>
    public List<Component> Listed => listed;

    public bool HasQuit { get; set; }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Add(component);
        if (!component.IsListed)
            listed.Add(component);
        component.IsListed = true;
    }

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
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i] is { IsLive: true, HasStarted: true } component)
                component.Call(Hook.Frame);
        }
    }

    public void AdvanceParticles(float delta)
    {
        foreach (var component in listed)
        {
            if (component is Particles { IsLive: true } particles)
                particles.Advance(delta);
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
        listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
        foreach (var sceneObject in destroyed)
            sceneObject.Detach();
        destroyed.Clear();
    }
}
