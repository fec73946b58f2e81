/*
 * Builds the service host from its template and keeps it in the run's state, where a later Init
 * finds it and only warns.
 */
namespace MahjongCore;

/// <summary>Makes the service host, once.</summary>
public static class Module
{
    public const string ModuleCntx = "Config/Context";

    sealed class State
    {
        public SceneObject? Holder;
    }

    public static SceneObject? Holder => Run.State<State>().Holder;

    /// <summary>
    /// Holder is set before Place is called. A missing template leaves it null, so Init can be
    /// tried again.
    /// </summary>
    public static void Init()
    {
        if (Holder is not null)
            Log.Warning("Module.Init ran more than once.");
        else if (Resources.Load(ModuleCntx, GameContent.Tables.ServiceHost) is { } template)
            (Run.State<State>().Holder = template.Build()).Place();
        else
            Log.Error($"Module.Init found no template at {ModuleCntx}.");
    }
}
