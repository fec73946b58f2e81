/*
 * Sets and saves the locks and records of the packages and their levels. InitializePackages locks
 * every package and closes all levels but the first of each; SetupPackages then opens the packages
 * that are due, so it has to come after, or its work is undone.
 */
using MahjongCore;

public sealed partial class Director
{
    /// <summary>
    /// Opens every package that is the first, was granted, or follows a cleared one. It never locks one.
    /// </summary>
    public static void SetupPackages()
    {
        var packages = DataContainer.Root.packages;
        foreach (var (i, package) in packages.Index())
        {
            // Testing for the first package before the others keeps packages[i - 1] in range. With
            // A, B and C, nothing granted and only A cleared, A and B open and C stays as it was.
            if (i == 0 || Wallet.GetItemCount(Items.Package(package.id)) > 0 || packages[i - 1].record.isCleared)
            {
                package.record.isLocked = false;
                package.levels[0].record.isOpened = true;
                package.levels[0].SaveContext();
            }

            package.SaveContext();
        }
    }

    /// <summary>Saves the record of every level and package.</summary>
    public static void SavePackageData()
    {
        foreach (var package in DataContainer.Root.packages)
        {
            foreach (var level in package.levels)
                level.SaveContext();
            package.SaveContext();
        }
    }

    static void SetTestModeForCheatFlag()
    {
        if (!Profile.IsEnableCheat)
            return;

        foreach (var level in DataContainer.Root.packages.SelectMany(package => package.levels))
        {
            level.record.isOpened = true;
            level.record.earnedStar = Data.Level.STAR_COUNT;
            // This grows by one on every call, while the other two values stay the same on a
            // repeat.
            level.record.clearCount++;
            level.SaveContext();
        }
    }

    static void InitializePackages()
    {
        // The first package is locked as well; SetupPackages is what opens it.
        foreach (var package in DataContainer.Root.packages)
        {
            package.record.isLocked = true;
            foreach (var (i, level) in package.levels.Index())
                level.record.isOpened = i == 0;
        }

        SavePackageData();
    }
}
