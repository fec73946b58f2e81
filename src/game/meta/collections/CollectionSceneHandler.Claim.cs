using MahjongCore;

public sealed partial class CollectionSceneHandler
{
    /// <summary>While this preference is not 0, the quests hear of no claim.</summary>
    const string QuestMutedKey = "Q_ClaimCollection";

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

    /// <summary>The costume goes to the wardrobe; the mascot does not put it on.</summary>
    public void OnClickClaimReward(CollectionSceneItem row)
    {
        using var together = Prefs.Transaction();
        SoundHelper.Play(Sounds.Finish);
        if (Prefs.GetInt(QuestMutedKey) == 0)
            Log.Guard(Own.ClaimReward);
        row.targetPack.record.hasRewardReceived = true;
        row.targetPack.SaveContext();
        row.TargetReward.record.isCollected = true;
        row.TargetReward.SaveContext();

        row.SetCollectionState();
        row.PlayClaimEffect();
    }
}
