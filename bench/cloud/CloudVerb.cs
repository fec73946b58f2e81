/*
 * Measures what it costs to take a cloud snapshot of a fully cleared save and to restore it. Each
 * of the ten rounds calls TimeOnNewSave twice, each time with a fresh folder, services and run:
 * first to write the snapshot, then to read it back onto an untouched save. The text passes
 * between the two in the captured local json, so the taking must come first. Its size and the
 * slowest times are held to limits.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Bench;

/// <summary>Measures the cloud snapshot of a player who has cleared everything.</summary>
public static class CloudVerb
{
    const int Rounds = 10;
    const double Budget = 250;

    public static Command Create()
    {
        var command = new Command("cloud", "Sizes the largest cloud snapshot, and times taking and restoring it.");
        command.SetAction(_ => Measure());
        return command;
    }

    static int Measure()
    {
        var json = "";
        List<double> takes = [], restores = [];
        for (var round = 0; round < Rounds; round++)
        {
            // The assignment inside the timed lambda hands the text to the restore below, and
            // leaves the last round's text for the size check.
            takes.Add(TimeOnNewSave(ClearEverything, () => json = UserData.Snapshots.Json.Write(new UserData())));
            restores.Add(TimeOnNewSave(() => { }, () => UserData.Read(json)!.Restore()));
        }

        // A player does either once in a run, so the slowest round, which is the first, is the one that counts.
        var figures = new Figures();
        figures.Print("Snapshot of everything cleared", Encoding.UTF8.GetByteCount(json), "B", DataSync.LargestFile);
        figures.Print("Take it, median", Figures.Median(takes), "ms");
        figures.Print("Take it, slowest", takes.Max(), "ms", Budget);
        figures.Print("Check and restore it, median", Figures.Median(restores), "ms");
        figures.Print("Check and restore it, slowest", restores.Max(), "ms", Budget);
        return figures.ExitCode;
    }

    /// <summary>
    /// Only work is timed, not the setup or arrange. The usings are disposed in reverse order, so
    /// the run ends before its services, and the scratch folder is deleted last, when nothing here
    /// holds it open.
    /// </summary>
    static double TimeOnNewSave(Action arrange, Action work)
    {
        using var scratch = new ScratchFolder();
        using var folder = DataFolder.Open(scratch.Path);
        using var services = new LocalServices(folder, TimeProvider.System);
        using var run = new Run(new RunSetup
        {
            Content = ContentFolder.Shipped,
            Clock = TimeProvider.System,
            Save = folder.Save,
            Services = services.All,
        });
        Platform.Init();
        Director.SetupPackages();
        arrange();
        // Flushed before the clock starts, so that writes left pending by arrange are not charged
        // to the work.
        Prefs.Flush();

        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Long numbers make long JSON: 999_999 takes six digits where 0 takes one, which pushes the
    /// snapshot towards its largest.
    /// </summary>
    static void ClearEverything()
    {
        var root = DataContainer.Root;
        var dailyLevels = root.dailyPacks.SelectMany(pack => pack.levels);
        foreach (var level in root.packages.SelectMany(pack => pack.levels).Concat(dailyLevels))
            level.record = new() { isOpened = true, earnedStar = 3, bestScore = 999_999, clearCount = 999 };
        foreach (var package in root.packages)
            package.record = new() { isCleared = true, isLocked = false };
        foreach (var item in root.characterItems)
            item.record.isCollected = true;
        foreach (var item in Wallet.inventory)
            item.count = 999_999;
    }
}
