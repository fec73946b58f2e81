using MahjongCore;

/// <summary>How far a player has come: a package's name over the number of levels done in it.</summary>
public static class StageText
{
    const string None = "No Data";
    const int WholePackage = 60;

    /// <summary>On this computer, by the levels that are cleared.</summary>
    public static string GetCurrentLevel()
    {
        var (package, level) = (0, 0);
        foreach (var (i, unlocked) in DataContainer.Root.packages.Index().Where(each => !each.Item.record.isLocked))
        {
            var next = Array.FindLastIndex(unlocked.levels, each => each.record is { clearCount: < 1, isOpened: true });
            (package, level) = (i, next < 0 ? level : next);
        }

        return Write(package, level);
    }

    /// <summary>In a snapshot, by the levels that have a star.</summary>
    public static string GetCurrentLevelGlobal(UserData? snapshot)
    {
        var (package, level) = (0, 0);
        foreach (var (i, saved) in (snapshot?.packages ?? []).Take(DataContainer.Root.packages.Length).Index())
        {
            var next = Array.FindIndex(saved.levels, each => each.EarnedStar <= 0);
            (package, level) = (i, next < 0 ? level : next);
            if (!saved.IsCleared)
                break;
        }

        return Write(package, level);
    }

    static string Write(int package, int level) => (package, level) switch
    {
        (0, 0) => None,
        (_, 0) => Write(package - 1, WholePackage),
        _ => FormattableString.Invariant($"{DataContainer.Root.packages[package].display}\n{level:D2}"),
    };
}
