using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Pairlume.Desktop;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>
/// Plays the real program by clicks at random, and kills it at random moments. The game is stopped first and the save
/// read from outside, so what was flushed before the kill is known exactly; the next start must read just that.
/// </summary>
sealed class KillSoak(string home, int seed)
{
    const string SaveName = "save.db", CopyName = "save-copy.db";

    /// <summary>Kills come from the first frames of the start to some seconds into play.</summary>
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(9);

    readonly Random chance = new(seed);
    readonly Counts warnings = new();
    IReadOnlyDictionary<string, string>? flushed;

    public int Kills { get; private set; }

    /// <summary>Runs that showed a scene before their kill.</summary>
    public int Starts { get; private set; }

    /// <summary>Runs that were killed before they had read the save, and so could not be checked.</summary>
    public int Unchecked { get; private set; }

    public int Losses { get; private set; }

    public int Errors { get; private set; }

    /// <summary>Kills after which the save held something that the one before had not.</summary>
    public int KillsAfterAFlush { get; private set; }

    public int Clicks { get; private set; }

    public int KeysAtTheEnd => flushed?.Count ?? 0;

    public Counts Warnings => warnings;

    public void Play(int kills)
    {
        for (var kill = 1; kill <= kills; kill++)
            Cycle(kill);
    }

    void Cycle(int number)
    {
        var moment = chance.NextDouble() * LongestPlay;
        var copyBefore = Stamp(CopyName);
        using var game = new GameProcess(home);
        var started = Stopwatch.StartNew();
        long? window = null;
        while (started.Elapsed < moment && !game.Process.HasExited)
        {
            window ??= Outside.FindWindow(GameWindow.Title, game.Process.Id);
            if (window is { } id && game.HasLogged(Outside.ScreenMark))
                Poke(id);
            Thread.Sleep(chance.Next(50, 400));
        }

        if (game.Process.HasExited)
            Fail(number, $"the game ended by itself with {game.Process.ExitCode}");

        var now = StopAndRead(game.Process);
        game.Process.Kill(); // SIGKILL: no hook runs, and nothing more is flushed.
        game.Process.WaitForExit();
        Kills++;

        var log = game.ReadLog();
        Starts += log.Contains(Outside.ScreenMark, StringComparison.Ordinal) ? 1 : 0;
        foreach (var line in log.Split('\n'))
        {
            if (line.Contains(" ERROR ", StringComparison.Ordinal))
                Fail(number, line);
            else if (line.Split(" WARN ", 2) is [_, var warning])
                warnings.Add(warning.Trim());
        }

        Check(number, log, copyBefore, now, started.Elapsed);
        flushed = now;
    }

    /// <summary>The next start takes a copy of the save that it read: that copy must be what was flushed.</summary>
    void Check(int number, string log, (DateTime, long)? copyBefore, IReadOnlyDictionary<string, string> now, TimeSpan killedAt)
    {
        if (log.Contains("damaged", StringComparison.OrdinalIgnoreCase))
        {
            Losses++;
            Console.WriteLine($"Kill {number}: the start after a kill found the save damaged.");
        }

        if (flushed is null)
            return;

        KillsAfterAFlush += Same(now, flushed) ? 0 : 1;
        if (Stamp(CopyName) != copyBefore)
            Compare(number, "the copy taken at the start", Outside.ReadSave(Path.Combine(home, CopyName)));
        else if (Same(now, flushed))
            Unchecked++;
        else
            Compare(number, $"the save of a run killed after {killedAt.TotalSeconds:0.00} s before its copy", now);
    }

    void Compare(int number, string what, IReadOnlyDictionary<string, string> read)
    {
        if (Same(read, flushed!))
            return;

        Losses++;
        var differences = flushed!.Keys.Union(read.Keys)
            .Where(key => flushed.GetValueOrDefault(key) != read.GetValueOrDefault(key))
            .Select(key => $"  {key}: flushed {flushed.GetValueOrDefault(key) ?? "nothing"}, read {read.GetValueOrDefault(key) ?? "nothing"}");
        Console.WriteLine($"Kill {number}: {what} is not what had been flushed.\n{string.Join('\n', differences.Take(10))}");
    }

    void Fail(int number, string problem)
    {
        Errors++;
        Console.WriteLine($"Kill {number} (seed {seed}): {problem}");
    }

    /// <summary>A tap somewhere in the window, and now and then the back key.</summary>
    void Poke(long window)
    {
        var (ok, geometry) = Outside.Xdo("getwindowgeometry", "--shell", $"{window}");
        if (!ok)
            return;

        var size = geometry.Split('\n').Where(line => line.Contains('=')).ToDictionary(
            line => line.Split('=')[0], line => int.Parse(line.Split('=')[1], CultureInfo.InvariantCulture));
        if (chance.Next(10) == 0)
        {
            Outside.Xdo("key", "--window", $"{window}", "Escape");
            return;
        }

        var (x, y) = (chance.Next(size.GetValueOrDefault("WIDTH", 1)), chance.Next(size.GetValueOrDefault("HEIGHT", 1)));
        Outside.Xdo("mousemove", "--window", $"{window}", $"{x}", $"{y}", "click", "1");
        Clicks++;
    }

    /// <summary>Freezes the game, so that it flushes nothing between the read and the kill.</summary>
    Dictionary<string, string> StopAndRead(Process game)
    {
        for (var attempt = 0; ; attempt++)
        {
            Outside.Signal(game.Id, "STOP");
            try
            {
                return Outside.ReadSave(Path.Combine(home, SaveName));
            }
            catch (SqliteException) when (attempt < 20)
            {
                // Stopped inside a change of the log's index: let it finish.
                Outside.Signal(game.Id, "CONT");
                Thread.Sleep(5);
            }
        }
    }

    static bool Same(IReadOnlyDictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one.Count == other.Count && one.All(pair => other.GetValueOrDefault(pair.Key) == pair.Value);

    (DateTime, long)? Stamp(string name)
    {
        var file = new FileInfo(Path.Combine(home, name));
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : null;
    }
}
