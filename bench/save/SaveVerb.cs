/*
 * Builds the save command and runs its trials one after another: kills during play, then spoilt
 * files, then spoilt values. The trials report to one Figures, whose ExitCode becomes the
 * command's result whichever trial comes last. The file and value trials share one SaveDamage: the
 * first takes only its Played, the second sweeps the whole of it. The Stopwatch is restarted
 * between trials, so that each prints its own time.
 */
using System.CommandLine;
using System.Diagnostics;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>Kills the real program at random moments of play, and then spoils its save a value at a time.</summary>
static class SaveVerb
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often; 0 for none.", DefaultValueFactory = _ => 200 };
        var files = new Option<bool>("--files") { Description = "Spoils the files only, and no value.", DefaultValueFactory = _ => false };
        var values = new Option<bool>("--values") { Description = "Spoils the values only, and no file." };
        var seed = new Option<int>("--seed") { Description = "Of the moments and the clicks.", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads") { Description = "Spoilt saves at a time.", DefaultValueFactory = _ => 4 };
        var shapes = new Option<bool>("--shapes") { Description = "Spoils one key of each shape, not every key." };
        var command = new Command("save", "Proves that the save outlives kills and damage. Needs a display.")
        {
            kills, files, values, seed, threads, shapes,
        };
        // The --shapes option is turned round here: Prove's last parameter asks for every key, so
        // giving the option passes false.
        command.SetAction(parsed => Prove(
            parsed.GetValue(kills), parsed.GetValue(files), parsed.GetValue(values), parsed.GetValue(seed), parsed.GetValue(threads),
            !parsed.GetValue(shapes)));
        return command;
    }

    /// <summary>
    /// Neither filesOnly nor valuesOnly touches the kills; only a count of 0 or less leaves them
    /// out. Trying the files alone therefore takes both --kills 0 and --files.
    /// </summary>
    static int Prove(int kills, bool filesOnly, bool valuesOnly, int seed, int threads, bool eachKey)
    {
        var figures = new Figures();
        var watch = Stopwatch.StartNew();
        if (kills > 0)
        {
            using var folder = new ScratchFolder();
            var soak = new KillSoak(folder.Path, seed);
            soak.Play(kills);
            Print("Warnings", soak.Warnings);
            figures.Print("Kills", soak.Kills, "");
            figures.Print("Runs that showed a scene", soak.Starts, "");
            figures.Print("Clicks", soak.Clicks, "");
            figures.Print("Kills after a flush", soak.KillsAfterAFlush, "");
            figures.Print("Starts killed before reading the save", soak.Unchecked, "");
            figures.Print("Keys in the save at the end", soak.KeysAtTheEnd, "");
            figures.Print("Errors logged, or runs that ended", soak.Errors, "", atMost: 0);
            figures.Print("Losses", soak.Losses, "", atMost: 0);
            figures.Print("Time of the kills", watch.Elapsed.TotalSeconds, "s");
        }

        // Restarted before SaveDamage is made, so making it counts towards the files' time; with
        // valuesOnly the next restart leaves it out of the printed times.
        watch.Restart();
        var values = new SaveDamage();
        if (!valuesOnly)
        {
            using var folder = new ScratchFolder();
            var damage = new FileDamage(folder.Path, seed, values.Played);
            damage.Prove();
            foreach (var failure in damage.Failures)
                Console.WriteLine(failure);
            figures.Print("Spoilt files, folders and locks", damage.Cases, "");
            figures.Print("Of those not coped with", damage.Failures.Count, "", atMost: 0);
            figures.Print("Time of the spoilt files", watch.Elapsed.TotalSeconds, "s");
        }

        // Returns before the sweep, so the exit code then rests on the kills and the files alone.
        if (filesOnly)
            return figures.ExitCode;

        watch.Restart();
        var (starts, keys, insides, failures) = DamageSweep.Run(values, threads, eachKey);
        foreach (var failure in failures)
            Console.WriteLine(failure);
        figures.Print("Keys spoilt", keys, "");
        figures.Print("Values inside records and lists spoilt", insides, "");
        figures.Print("Starts on a spoilt value", starts, "");
        // This count has a limit; the three around it have none and only show how much the sweep
        // covered and how long it took.
        figures.Print("Spoilt values not coped with", failures.Count, "", atMost: 0);
        figures.Print("Time of the spoilt values", watch.Elapsed.TotalSeconds, "s");

        return figures.ExitCode;
    }

    static void Print(string heading, Counts counts)
    {
        Console.WriteLine(heading);
        // Right-aligned in ten columns so that the texts line up: 42 gets eight spaces before it.
        foreach (var (text, times) in counts.MostFirst)
            Console.WriteLine($"{times,10}  {text}");
    }
}
