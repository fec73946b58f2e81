// For developers.
public sealed partial class LevelSceneHandler
{
    /// <summary>Shown only while the profile's developer flag is set.</summary>
    internal SceneObject cheatBtn = null!;

    public void OnClickLevelOpenCheat()
    {
        OpenCurrentPackage();
        pager.Invalidate();
    }

    /// <summary>Opens every level but the last.</summary>
    public void OpenCurrentPackage() => Array.ForEach(Levels[..^1], OpenLevel);

    /// <summary>Clears every level but the last, with all its stars.</summary>
    public void ClearCurrentPackage()
    {
        foreach (var level in Levels[..^1])
        {
            level.record.earnedStar = Data.Level.STAR_COUNT;
            level.record.clearCount++;
            OpenLevel(level);
        }
    }
}
