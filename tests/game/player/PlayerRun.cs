/*
 * Runs the game's player state over a save in memory that outlives each restart. The constructors
 * wrap the save and call Boot; KillAndReturn ends the run without a quit, moves the clock and
 * boots again from the same setup, while QuitAndReturn quits first.
 */
using MahjongCore;

namespace Pairlume.Tests.Player;

/// <summary>A run with the player's state up and no screen.</summary>
public sealed class PlayerRun : TestRun
{
    public PlayerRun(params (string Key, object? Value)[] saved) : this(setup => setup, saved) { }

    /// <summary>
    /// The save goes in before configure runs. A configure that replaces it breaks Writes, which
    /// casts to WatchedSave.
    /// </summary>
    public PlayerRun(Func<RunSetup, RunSetup> configure, params (string Key, object? Value)[] saved)
        : base(setup => configure(setup with { Save = new WatchedSave(saved) })) => Boot();

    /// <summary>The keys of each write to the save.</summary>
    public List<string[]> Writes => ((WatchedSave)Run.Setup.Save).Writes;

    public static PlayerRun WithWallet(string wallet) => new((WalletInstance.InventoryKey, wallet));

    /// <summary>Plays on in long frames, as no screen needs short ones.</summary>
    public PlayerRun Play(int seconds)
    {
        // Time is rounded up to whole frames, so slightly more than asked for may pass.
        for (var played = 0f; played < seconds; played += Clock.LongestFrame)
            Step(TimeSpan.FromSeconds(Clock.LongestFrame));
        return this;
    }

    public PlayerRun QuitAndReturn(int secondsLater = 0)
    {
        Run.Quit();
        return KillAndReturn(secondsLater);
    }

    public PlayerRun KillAndReturn(int secondsLater = 0)
    {
        // Taken before the run is disposed; it carries the save over.
        var setup = Run.Setup;
        Run.Dispose();
        Time.Advance(TimeSpan.FromSeconds(secondsLater));
        Begin(setup);
        Boot();
        return this;
    }

    static void Boot()
    {
        Platform.Init();
        HeartManager.Initialize();
    }

    sealed class WatchedSave : ISaveFile
    {
        readonly MemorySave save = new();

        /// <summary>
        /// Goes straight to the inner save, so the starting values do not appear in Writes.
        /// </summary>
        public WatchedSave((string Key, object? Value)[] saved) => save.Write(saved.ToDictionary());

        public List<string[]> Writes { get; } = [];

        public IReadOnlyDictionary<string, object> Read() => save.Read();

        public void Write(IReadOnlyDictionary<string, object?> changes)
        {
            Writes.Add([.. changes.Keys]);
            save.Write(changes);
        }
    }
}
