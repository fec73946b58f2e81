namespace MahjongCore.Quest;

// Single goals. The table holds one of each, but the game registers none of them.

/// <summary>Claim the costume of a full collection.</summary>
public sealed class ClaimCollection : MarkedQuest
{
    public override string ID => nameof(ClaimCollection);

    public override string Icon => "quest_collection";

    public override void BeginTracking() => CollectionSceneHandler.onClaimReward += Achieve;

    public override void EndTracking() => CollectionSceneHandler.onClaimReward -= Achieve;
}

/// <summary>Buy a costume.</summary>
public sealed class PurchaseCloth : MarkedQuest
{
    public override string ID => nameof(PurchaseCloth);

    public override string Icon => "quest_costume";

    public override void BeginTracking() => CharacterSceneHandler.onPurchaseCloth += Achieve;

    public override void EndTracking() => CharacterSceneHandler.onPurchaseCloth -= Achieve;
}

/// <summary>A secret: sit still in a stage.</summary>
public sealed class NoInputAchievement : MarkedQuest
{
    public override string Description => IsAchieved ? "No input over 8 seconds\nin a game." : "???";

    public override string ID => nameof(NoInputAchievement);

    public override string Icon => "quest_secret";
}

/// <summary>A secret: rate the game.</summary>
public sealed class RateGame : MahjongQuest
{
    public override string Description => IsAchieved ? "Rate the game." : "???";

    public override string ID => nameof(RateGame);

    public override bool IsAchieved => DataContainer.Root.gameData.record.isRated;

    public override string Icon => "quest_secret";
}
