using MahjongCore;

// For developers.
public sealed partial class MainSceneHandler
{
    const float DataSetDelay = 0.3f;

    /// <summary>Shown only while the profile's developer flag is set.</summary>
    internal Label dataSet = null!;

    /// <summary>The last unlocked package, and the level that is next to be cleared.</summary>
    public static object[] GetLevel()
    {
        var (pack, level) = (0, 0);
        foreach (var (i, package) in DataContainer.Root.packages.Index().Where(each => !each.Item.record.isLocked))
        {
            var next = Array.Find(package.levels, each => each.record is { isOpened: true, clearCount: < 1 });
            (pack, level) = (i, next?.index ?? level);
        }

        Log.Info($"===============  LEVEL :     {pack} - {level}");
        return [pack, level];
    }

    public void OnClickDataSelector() => Tweens.Sequence(this).InsertCallback(DataSetDelay, RePackagesSetup);

    static void RePackagesSetup()
    {
        Director.SetupPackages();
        Director.SavePackageData();
        Director.levelMeshes.Clear();
    }
}
