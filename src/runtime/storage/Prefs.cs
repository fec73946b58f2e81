/*
 * Loads the saved values once per run and serves reads and writes from memory. Set and Delete
 * alter Values and note the same key in Changes, which Flush hands to the save as one batch. While
 * a transaction is open, Flush returns without writing, and disposing the last open scope flushes
 * what has gathered.
 */
namespace Pairlume.Runtime;

/// <summary>The preference store. A change is kept in memory until the next <see cref="Flush"/>.</summary>
public static class Prefs
{
    sealed class State
    {
        /// <summary>
        /// A copy, because a save may hand out its live dictionary, as MemorySave does; edits must
        /// reach it only through Flush.
        /// </summary>
        public readonly Dictionary<string, object> Values = new(Run.Current.Setup.Save.Read());
        public readonly Dictionary<string, object?> Changes = [];
        public readonly HashSet<string> Mistyped = [];
        public int OpenTransactions;
        public bool ToldOfFailure;
    }

    static State Own => Run.State<State>();

    public static IReadOnlyCollection<string> Keys => Own.Values.Keys;

    public static bool Has(string key) => Own.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        // An unknown key leaves no change behind, so deleting it causes no write. For a known key,
        // null marks the deletion.
        if (Own.Values.Remove(key))
            Own.Changes[key] = null;
    }

    /// <summary>Writes the changed keys at once. After a failure they wait for the next flush.</summary>
    public static void Flush()
    {
        var own = Own;
        if (own.OpenTransactions > 0 || own.Changes.Count == 0)
            return;

        try
        {
            Run.Current.Setup.Save.Write(own.Changes);
            own.Changes.Clear();
        }
        catch (IOException error)
        {
            Log.Error($"The save could not be written: {error.Message}");
            // The player is alerted once per run, while each failure is logged. Changes stays
            // uncleared, so the next flush retries it.
            if (own.ToldOfFailure)
                return;

            own.ToldOfFailure = true;
            Device.ShowAlert(new Alert("Progress not saved",
                $"Your progress could not be saved just now. The game will keep trying.\n\n{error.Message}", "OK"));
        }
    }

    /// <summary>
    /// Holds back every flush until the result is disposed, then flushes once: a price and what it buys reach the
    /// disk together or not at all.
    /// </summary>
    public static IDisposable Transaction() => new Scope(Own);

    static T Get<T>(string key, T fallback)
    {
        if (!Own.Values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;

        // Add is true only the first time, which limits the warning to one per key and run.
        if (Own.Mistyped.Add(key))
            Log.Warning($"The saved value of \"{key}\" is not of type {typeof(T).Name}; the default is used.");
        return fallback;
    }

    static void Set(string key, object value)
    {
        var own = Own;
        // Equals on boxed values compares the type too: 1 over a stored 1f still counts as a
        // change.
        if (own.Values.TryGetValue(key, out var stored) && stored.Equals(value))
            return;

        own.Values[key] = value;
        own.Changes[key] = value;
    }

    sealed class Scope : IDisposable
    {
        State? own;

        public Scope(State state) => (own = state).OpenTransactions++;

        public void Dispose()
        {
            if (own is null)
                return;

            // With nested scopes the count goes from 2 to 1 and Flush does nothing; from 1 to 0 it
            // writes. Clearing the field keeps a second Dispose from lowering the count again.
            own.OpenTransactions--;
            own = null;
            Flush();
        }
    }
}
