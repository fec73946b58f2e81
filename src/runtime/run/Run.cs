namespace Pairlume.Runtime;

/// <summary>
/// One life of the game, from start to quit. Everything that a static facade remembers belongs to a run, so a new
/// run starts clean and any number of them can go side by side.
/// </summary>
public sealed partial class Run : IDisposable
{
    static readonly AsyncLocal<Run?> Ambient = new();

    readonly Lock gate = new();
    readonly List<object> made = [];
    object?[] states = new object?[64];
    long changes;

    /// <summary>Starts a run and makes it the current one of the calling flow.</summary>
    public Run(RunSetup setup)
    {
        Setup = setup;
        MakeCurrent();
    }

    /// <summary>The run of the calling flow. Tasks started from it inherit it.</summary>
    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run has been started.");

    public RunSetup Setup { get; }

    /// <summary>The kinds of state that the run has needed so far, in order.</summary>
    public IEnumerable<Type> StatesMade => made.Select(state => state.GetType());

    /// <summary>The current run's one <typeparamref name="T"/>: made on first use, gone with the run.</summary>
    public static T State<T>() where T : class, new() => Current.Own<T>();

    /// <summary>The current run's provider of an outside service.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The run was set up without {typeof(T).Name}.");

    /// <summary>As <see cref="Service{T}"/>, for a service that the game can do without.</summary>
    public static T? FindService<T>() where T : class => Current.Setup.Services.OfType<T>().FirstOrDefault();

    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>
    /// Grows with every change to what the world would draw, so that a frame that changes nothing keeps its list.
    /// </summary>
    internal long Changes => Interlocked.Read(ref changes);

    /// <summary>Notes a change to what the current run draws. Outside any run, nothing is drawn.</summary>
    internal static void NoteChange()
    {
        if (Ambient.Value is { } run)
            Interlocked.Increment(ref run.changes);
    }

    public void Dispose()
    {
        for (var i = made.Count - 1; i >= 0; i--)
            (made[i] as IDisposable)?.Dispose();
        made.Clear();

        if (Ambient.Value == this)
            Ambient.Value = null;
    }

    internal T Own<T>() where T : class, new()
    {
        var (known, slot) = (states, Slot<T>.Index);
        return slot < known.Length && known[slot] is T state ? state : Make<T>(slot);
    }

    T Make<T>(int slot) where T : class, new()
    {
        lock (gate)
        {
            if (slot < states.Length && states[slot] is T raced)
                return raced;

            var state = new T();
            if (slot >= states.Length)
                Array.Resize(ref states, slot * 2);
            states[slot] = state;
            made.Add(state);
            (state as ISetUpOnFirstUse)?.SetUp();
            return state;
        }
    }

    static class Slot
    {
        static readonly List<Type> Types = [];

        public static int Of(Type type)
        {
            lock (Types)
            {
                Types.Add(type);
                return Types.Count - 1;
            }
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Slot.Of(typeof(T));
    }
}

/// <summary>A run's state whose set-up goes through its own facade, which a constructor could not.</summary>
public interface ISetUpOnFirstUse
{
    void SetUp();
}
