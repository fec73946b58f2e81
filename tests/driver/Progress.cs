using MahjongCore;

namespace Pairlume.Tests;

/// <summary>Writes progress into the save, as if it had been played for.</summary>
public static class Progress
{
    /// <summary>Every tutorial is cleared and the first day's reward claimed.</summary>
    public static void SkipFirstDay()
    {
        var data = DataContainer.Root.gameData;
        Array.Fill(data.record.tutorialCleared, true);
        data.record.dailyRewardReceived[0] = true;
        data.SaveContext();
        SevenDayReward.MarkOpened();
    }

    /// <summary>Clears a package's first levels with one, two and three stars in turn, and opens the next.</summary>
    public static void Reach(int package, int level)
    {
        var pack = DataContainer.Root.packages[package];
        foreach (var each in pack.levels[..(level + 1)])
        {
            each.record.isOpened = true;
            (each.record.clearCount, each.record.earnedStar) = each.index < level ? (1, each.index % 3 + 1) : (0, 0);
            each.SaveContext();
        }

        (pack.record.isLocked, pack.record.lastLevelIndex) = (false, level);
        pack.SaveContext();
        DataContainer.Root.gameData.record.lastPlayedPack = package;
        DataContainer.Root.gameData.SaveContext();
    }

    /// <summary>A returning player, with full hearts, who has come this far.</summary>
    public static Driver At(int package, int level)
    {
        var game = Driver.Returning();
        Reach(package, level);
        return game;
    }
}
