using MahjongCore;

public sealed partial class CollectionSceneHandler
{
    sealed class Listeners
    {
        public Action? ClaimReward;
    }

    static Listeners Own => Run.State<Listeners>();

    /// <summary>The costume of a complete collection was claimed.</summary>
    public static event Action? onClaimReward
    {
        add => Own.ClaimReward += value;
        remove => Own.ClaimReward -= value;
    }

    /// <summary>Whether the collections button wears its badge.</summary>
    // A cloud restore brings a costume back without its package's mark, and then there is nothing left to claim.
    public static bool HasRewardWaiting => DataContainer.Root.packages.Index().Any(entry =>
        CollectionSceneItem.IsComplete(entry.Item)
        && !entry.Item.record.hasRewardReceived
        && MahjongTheme.All.ElementAtOrDefault(entry.Index)?.CollectionReward is { record.isCollected: false });
}
