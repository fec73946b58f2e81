using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Pairlume.Bench;

/// <summary>
/// Spoils the save file, its folder or its lock in each way in turn, and starts the real program on it: it must say
/// what happened, to the player too, and keep what the copy taken at the last start holds.
/// </summary>
/// <param name="played">A save from the middle of the game, to start from.</param>
sealed class FileDamage(string home, int seed, IReadOnlyDictionary<string, object> played)
{
    const string SaveName = "save.db", CopyName = "save-copy.db", KeptName = "save.damaged-1.db";
    const string DamagedTitle = "Damaged save", NotSavedTitle = "Progress not saved";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), Playing = TimeSpan.FromSeconds(3);

    readonly List<string> failures = [];
    Dictionary<string, byte[]> pristine = [];
    Dictionary<string, string> copy = [];
    HashSet<string> touchedByAStart = [];

    public IReadOnlyList<string> Failures => failures;

    public int Cases { get; private set; }

    public void Prove()
    {
        Prepare();
        var random = new Random(seed);
        var length = pristine[SaveName].Length;
        var bytes = new byte[length];
        random.NextBytes(bytes);
        Spoilt("cut short", pristine[SaveName][..(length / 2)]);
        Spoilt("zeroed", new byte[length]);
        Spoilt("random bytes", bytes);
        Spoilt("not a database", "This is not a save."u8.ToArray());
        Spoilt("of zero length", []);
        Unwritable();
        SecondGame();
        Locked();
    }

    /// <summary>Two runs of play on the played save: the second start takes the copy, of what the first had left.</summary>
    void Prepare()
    {
        Write(Path.Combine(home, SaveName), played);
        for (var run = 0; run < 2; run++)
            Quit(Play(new GameProcess(home)));

        pristine = Directory.GetFiles(home).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        copy = Outside.ReadSave(Path.Combine(home, CopyName));

        // What a start and a little play change, such as the time of the last session or of the next heart.
        var before = Outside.ReadSave(Path.Combine(home, SaveName));
        Quit(Play(new GameProcess(home)));
        var after = Outside.ReadSave(Path.Combine(home, SaveName));
        touchedByAStart = [.. Changed(copy, before).Union(Changed(before, after))];
    }

    static IEnumerable<string> Changed(Dictionary<string, string> before, Dictionary<string, string> after) =>
        before.Keys.Union(after.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key));

    void Spoilt(string how, byte[] damaged)
    {
        var name = $"A save {how}";
        Restore();
        File.WriteAllBytes(Path.Combine(home, SaveName), damaged);

        var game = new GameProcess(home);
        Answer(name, game, DamagedTitle);
        Quit(Play(game), name);

        Expect(name, game, "The save was damaged");
        var kept = Path.Combine(home, KeptName);
        if (!File.Exists(kept) || !File.ReadAllBytes(kept).SequenceEqual(damaged))
            failures.Add($"{name}: the damaged file was not kept as {KeptName}.");

        var now = Outside.ReadSave(Path.Combine(home, SaveName));
        var lost = copy.Where(pair => !touchedByAStart.Contains(pair.Key) && now.GetValueOrDefault(pair.Key) != pair.Value).ToList();
        if (lost.Count > 0)
            failures.Add($"{name}: {lost.Count} keys are not as the copy had them, such as {lost[0].Key}.");
    }

    /// <summary>A folder that can't be written: the game says so and ends, and leaves the files as they were.</summary>
    void Unwritable()
    {
        const string Name = "A folder that can't be written";
        Restore();
        ReadOnly(home, true);
        try
        {
            using var game = new GameProcess(home, keepLog: true);
            Ends(Name, game, "can't keep your progress");
        }
        finally
        {
            ReadOnly(home, false);
        }

        if (Directory.GetFiles(home).Any(file => pristine.TryGetValue(Path.GetFileName(file), out var was)
            && !was.SequenceEqual(File.ReadAllBytes(file)) && !file.EndsWith(".log", StringComparison.Ordinal)))
            failures.Add($"{Name}: a file was changed.");
    }

    void SecondGame()
    {
        const string Name = "A second game on the same folder";
        Restore();
        var first = Play(new GameProcess(home));
        using (var second = new GameProcess(home, keepLog: true))
            Ends(Name, second, "already running");
        if (first.Process.HasExited)
            failures.Add($"{Name}: the first game ended.");
        Quit(first, Name);
    }

    /// <summary>Another program holds the save: flushes fail and are told once, and land when it lets go.</summary>
    void Locked()
    {
        const string Name = "A save that another program holds";
        Restore();
        using var holder = new SqliteConnection($"Data Source={Path.Combine(home, SaveName)};Pooling=false");
        holder.Open();
        using (var hold = holder.CreateCommand())
        {
            hold.CommandText = "BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();
        }

        var game = new GameProcess(home);
        Answer(Name, game, NotSavedTitle);
        using (var release = holder.CreateCommand())
        {
            release.CommandText = "ROLLBACK";
            release.ExecuteNonQuery();
        }

        var before = Outside.ReadSave(Path.Combine(home, SaveName));
        Quit(Play(game), Name, errorsExpected: "The save could not be written");
        var after = Outside.ReadSave(Path.Combine(home, SaveName));
        if (touchedByAStart.All(key => before.GetValueOrDefault(key) == after.GetValueOrDefault(key)))
            failures.Add($"{Name}: what was held back never reached the save.");
    }

    /// <summary>Root writes whatever the mode says: only the immutable flag stops it, and it must go first.</summary>
    static void ReadOnly(string folder, bool isReadOnly)
    {
        const UnixFileMode Reading = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        if (Environment.IsPrivilegedProcess && !isReadOnly)
            Outside.Run("chattr", "-i", folder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, isReadOnly ? Reading : Reading | UnixFileMode.UserWrite);
        if (Environment.IsPrivilegedProcess && isReadOnly)
            Outside.Run("chattr", "+i", folder);
    }

    /// <summary>A save as the game writes one: values without a declared type, and null for NaN.</summary>
    static void Write(string file, IReadOnlyDictionary<string, object> values)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using (var create = connection.CreateCommand())
        {
            create.CommandText = "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value)";
            create.ExecuteNonQuery();
        }

        foreach (var (key, value) in values)
        {
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO prefs VALUES ($key, $value)";
            insert.Parameters.AddWithValue("$key", key);
            insert.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    void Restore()
    {
        Cases++;
        foreach (var file in Directory.GetFiles(home))
            File.Delete(file);
        foreach (var (name, bytes) in pristine)
            File.WriteAllBytes(Path.Combine(home, name), bytes);
    }

    /// <summary>Waits for the dialog, and presses its button.</summary>
    void Answer(string name, GameProcess game, string title)
    {
        var watch = Stopwatch.StartNew();
        long? dialog;
        while ((dialog = Outside.FindDialog(title)) is null)
        {
            if (watch.Elapsed > Patience || game.Process.HasExited)
            {
                failures.Add($"{name}: the player was never told \"{title}\".");
                return;
            }

            Thread.Sleep(100);
        }

        Outside.Xdo("key", "--window", $"{dialog}", "Return");
    }

    /// <summary>Waits until the game shows a scene, and lets it run a while.</summary>
    static GameProcess Play(GameProcess game)
    {
        game.TimeTo(Outside.ScreenMark);
        Thread.Sleep(Playing);
        return game;
    }

    /// <summary>Ends the game as closing the window does, and looks through its log.</summary>
    void Quit(GameProcess game, string name = "Preparing", string? errorsExpected = null)
    {
        Outside.Signal(game.Process.Id, "TERM");
        if (!game.Process.WaitForExit(Patience))
            failures.Add($"{name}: SIGTERM did not end the game.");
        else if (game.Process.ExitCode != 0)
            failures.Add($"{name}: the game ended with {game.Process.ExitCode}.");

        foreach (var line in game.ReadLog().Split('\n').Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)))
        {
            if (errorsExpected is null || !line.Contains(errorsExpected, StringComparison.Ordinal))
                failures.Add($"{name}: {line}");
        }

        game.Dispose();
    }

    /// <summary>The game must tell the player in a dialog, and end with a failure.</summary>
    void Ends(string name, GameProcess game, string message)
    {
        if (!game.Process.WaitForExit(Patience))
            failures.Add($"{name}: the game did not end.");
        else if (game.Process.ExitCode == 0)
            failures.Add($"{name}: the game ended as if all was well.");
        if (!game.Output.Contains(message, StringComparison.Ordinal))
            failures.Add($"{name}: the game did not say \"{message}\", but \"{game.Output.Trim()}\".");
    }

    void Expect(string name, GameProcess game, string warning)
    {
        if (!game.ReadLog().Split('\n').Any(line => line.Contains(" WARN ", StringComparison.Ordinal) && line.Contains(warning, StringComparison.Ordinal)))
            failures.Add($"{name}: no warning in the log says \"{warning}\".");
    }
}
