namespace Pairlume.Runtime;

/// <summary>All of the run's scene objects.</summary>
public static class World
{
    static WorldState Own => Run.State<WorldState>();

    public static IReadOnlyList<SceneObject> Roots => Own.Roots;

    /// <summary>Every object, switched on or not, depth first.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree());

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>() where T : class => Find<T>(Roots);

    /// <summary>Sends a named message to every active object. Nobody has to answer.</summary>
    public static void Broadcast(string message, object? argument = null)
    {
        foreach (var root in Roots.ToArray())
            root.Broadcast(message, argument);
    }

    /// <summary>Runs the quit hooks, unless they have run.</summary>
    public static void AnnounceQuit()
    {
        if (Own.HasQuit)
            return;

        Own.HasQuit = true;
        Own.Announce(Hook.Quit);
    }

    /// <summary>
    /// Notes a change to what is drawn that was made outside the properties of objects and components, which note
    /// their own.
    /// </summary>
    public static void NoteChange() => Run.NoteChange();

    /// <summary>Sets a property that changes what is drawn, noting the change if there is one.</summary>
    internal static void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        NoteChange();
    }

    static T? Find<T>(IReadOnlyList<SceneObject> objects) where T : class
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsActive && (objects[i].Get<T>() ?? Find<T>(objects[i].Children)) is { } found)
                return found;
        }

        return null;
    }
}
