namespace MahjongCore.Quest;

/// <summary>Clear one stage of a package. Also the base of every other kind of quest.</summary>
public class MahjongQuest : Quest
{
    /// <summary>Both count from 0.</summary>
    public int package, stage;

    public override string Description => $"Cleared stage {(stage + 1).Plain()} in {Package.display}.";

    public override string ID => $"Stage_{Package.id}{(stage + 1).Plain()}";

    public override bool IsAchieved => ClearCount > 0;

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsAchieved ? 1 : 0;

    /// <summary>The sprite that stands for the quest.</summary>
    public virtual string Icon => PrizeSprites.Collectable(package, Index % Data.Package.COLLECTABLE_KINDS);

    Data.Package Package => DataContainer.Root.packages[package];

    int ClearCount => Package.levels[stage].record.clearCount;

    public override void BeginTracking() => ClearPopupHandler.onClearedLevel += OnClearedLevel;

    public override void EndTracking() => ClearPopupHandler.onClearedLevel -= OnClearedLevel;

    public virtual string GetProgress() => IsAchieved ? "1/1" : "0/1";

    void OnClearedLevel(Level level)
    {
        if (level.PackNumber == package && level.LevelNumber == stage && ClearCount == 1)
            State = STATE.ACHIEVED;
    }
}
