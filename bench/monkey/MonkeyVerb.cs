/*
 * Splits a number of random actions into games of at most 2500, plays them on several threads, and
 * reports the totals. Each game's seed is the first seed plus its index. The threads share the
 * tally, guarded by a lock, and the failure count, raised with Interlocked; both are read plainly
 * only after the parallel loop has returned. A single failure misses its limit and makes the exit
 * code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>Many monkeys side by side, each with a seed and a game of its own.</summary>
static class MonkeyVerb
{
    const int ActionsPerSeed = 2500;

    public static Command Create()
    {
        var actions = new Option<int>("--actions") { Description = "In all.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = "Of the first game.", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads") { Description = "Games at a time.", DefaultValueFactory = _ => 4 };
        var command = new Command("monkey", "Plays at random, and reports what breaks.") { actions, seed, threads };
        command.SetAction(parsed => Play(parsed.GetValue(actions), parsed.GetValue(seed), parsed.GetValue(threads)));
        return command;
    }

    static int Play(int actions, int firstSeed, int threads)
    {
        var (total, failures, watch) = (new MonkeyTally(), 0, Stopwatch.StartNew());
        // Rounds up, so that a remainder gets a game of its own: 6000 actions make 8499 / 2500 = 3
        // games, of 2500, 2500 and 1000.
        var games = Enumerable.Range(0, (actions + ActionsPerSeed - 1) / ActionsPerSeed);
        // Without buffering a thread takes one game at a time. With chunks, one thread could hold
        // several long games while the others had run out.
        var oneByOne = Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = threads }, game =>
        {
            try
            {
                var tally = Monkey.Play(firstSeed + game, Math.Min(ActionsPerSeed, actions - game * ActionsPerSeed));
                lock (total)
                    total.Add(tally);
            }
            catch (MonkeyException failure)
            {
                // Caught inside the loop's body, so the other games play on. The failed game never
                // reached Add, so its actions, warnings and restarts are missing from the totals.
                Interlocked.Increment(ref failures);
                Console.WriteLine($"{failure.Message}\n{failure.InnerException}\n");
            }
        });

        Print("Actions by screen", total.Screens);
        Print("Warnings", total.Warnings);
        var figures = new Figures();
        figures.Print("Actions in games without a failure", total.Actions, "");
        figures.Print("Restarts and kills", total.Restarts, "");
        figures.Print("Walks back to the title", total.WalksHome, "");
        figures.Print("Time", watch.Elapsed.TotalSeconds, "s");
        figures.Print("Failures", failures, "", atMost: 0);
        return figures.ExitCode;
    }

    static void Print(string heading, Counts counts)
    {
        Console.WriteLine(heading);
        foreach (var (text, times) in counts.MostFirst)
            Console.WriteLine($"{times,10}  {text}");
    }
}
