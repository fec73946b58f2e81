/*
 * Loads or saves the records of the added holders in one pass, in order of adding, over a list
 * fetched through Run.State at each use.
 */
namespace MahjongCore;

/// <summary>Every entry of the loaded catalogue that owns a record.</summary>
public static class ContextPool
{
    sealed class State
    {
        public readonly List<IContextHolder> Instances = [];
    }

    static List<IContextHolder> Instances => Run.State<State>().Instances;

    public static IReadOnlyList<IContextHolder> list => Instances;

    /// <summary>
    /// Duplicates are not checked: a holder added twice is loaded and saved twice.
    /// </summary>
    public static void Add(IContextHolder one) => Instances.Add(one);

    /// <summary>
    /// Saves nothing, so changed records need SaveAllContext first.
    /// </summary>
    public static void Reset() => Instances.Clear();

    public static void LoadAllContext()
    {
        Log.Info(nameof(LoadAllContext));
        // Reading afresh replaces the held records, so unsaved changes are lost.
        Instances.ForEach(holder => holder.LoadContext());
    }

    public static void SaveAllContext()
    {
        Log.Info(nameof(SaveAllContext));
        // A holder whose record was never read or set writes nothing.
        Instances.ForEach(holder => holder.SaveContext());
    }
}

/// <summary>The catalogue's front to the <see cref="ContextPool"/>.</summary>
public static class ContextPoolAdapter
{
    public static void Reset() => ContextPool.Reset();

    public static void LoadAllContext() => ContextPool.LoadAllContext();

    public static void SaveAllContext() => ContextPool.SaveAllContext();
}
