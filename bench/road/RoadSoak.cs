using System.Runtime.InteropServices;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>Walks from the title into a stage and back, round after round, and sees that nothing piles up.</summary>
static partial class RoadSoak
{
    const int WarmRounds = 10, Level = 14;

    public static void Measure(int rounds, Figures figures)
    {
        using var game = Progress.At(package: 1, Level);
        ViredEzid.Grant(ShopIds.AdFree);
        var warm = Walk(game, WarmRounds);
        var last = Walk(game, rounds);

        figures.Print("Objects when warm", warm.Objects, "");
        figures.Print($"Objects added in {rounds} rounds", last.Objects - warm.Objects, "", atMost: 0);
        figures.Print($"Tweens added in {rounds} rounds", last.Tweens - warm.Tweens, "", atMost: 0);
        figures.Print("Managed memory when warm", warm.Megabytes, "MB");
        figures.Print($"Managed memory added in {rounds} rounds", last.Megabytes - warm.Megabytes, "MB", atMost: 1);
        MemoryMap.Print(figures, $"After {rounds} rounds", Environment.ProcessId);

        // The rounds run without the game's loop, which does this once the game is left alone.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
        MemoryMap.Print(figures, "  once quiet, as the game's loop leaves it", Environment.ProcessId, atMost: 180);
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    static (int Objects, int Tweens, double Megabytes) Walk(Driver game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            HeartManager.GainHeart(1);
            game.OpenPackage(1).OpenLevel(Level).Tap("Play").GiveUp().ToTitle();
        }

        // What the driver itself collects is not the game's.
        game.Seconds(5).Heard.Clear();
        game.Log.Forget();
        return (World.Objects.Count(), Tweens.Count, GC.GetTotalMemory(forceFullCollection: true) / Figures.Megabyte);
    }
}
