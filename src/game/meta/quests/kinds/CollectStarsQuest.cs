/*
 * Follows the player's total of stars and achieves the quest once the target is reached.
 * BeginTracking and EndTracking must be paired, since the event they use is static and would
 * otherwise keep calling the quest.
 */
namespace MahjongCore.Quest;

/// <summary>Earn so many stars over all packages.</summary>
public sealed class CollectStarsQuest : MarkedQuest
{
    public int targetStarCount = 100;

    public override string Description => $"Collected {targetStarCount.Plain()} stars!";

    public override string ID => $"Collect_stars_{targetStarCount.Plain()}";

    public override float Progress => (float)Earned / targetStarCount;

    public override string Icon => "quest_stars";

    /// <summary>
    /// Capped at the target: 130 stars towards 100 show as 100/100, and Progress stays at 1.
    /// </summary>
    int Earned => Math.Min(DataContainer.Root.TotalEarnedStarCount, targetStarCount);

    public override void BeginTracking() => ClearPopupHandler.onChangeTotalStarCount += OnChangeTotalStarCount;

    public override void EndTracking() => ClearPopupHandler.onChangeTotalStarCount -= OnChangeTotalStarCount;

    public override string GetProgress() => $"{Earned.Plain()}/{targetStarCount.Plain()}";

    void OnChangeTotalStarCount(int total)
    {
        // Further stars call this again while tracking lasts; Achieve ignores a quest already
        // marked.
        if (total >= targetStarCount)
            Achieve();
    }
}
