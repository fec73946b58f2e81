/*
 * Holds the quests that the content defines and rejects a table with a goal that cannot be met.
 * Load reads the table, then checks each offered quest against the packages in DataContainer, so
 * those must be in place before it is called. The quests outside Offered are loaded but not
 * checked.
 */
namespace MahjongCore.Quest;

/// <summary>The quests as the content gives them.</summary>
public sealed record QuestTable(
    CollectStarsQuest[] collectStarQuests,
    MahjongQuest[] clearStageQuests,
    NoInputAchievement niaQuest,
    ClaimCollection claimCollectionQuest,
    PurchaseCloth purchaseClothQuest,
    RateGame rateGame)
{
    public const string Path = "Config/Quests";

    /// <summary>The quests that the game registers, in that order.</summary>
    public IEnumerable<MahjongQuest> Offered => clearStageQuests.Concat(collectStarQuests);

    public static QuestTable Load()
    {
        var table = Resources.Require(Path, GameContent.Tables.QuestTable);
        if (table.Offered.FirstOrDefault(quest => !CanBeMet(quest)) is { } broken)
            throw new ContentException(Path, $"The goal of \"{broken.Title}\" lies outside the catalogue.");
        return table;
    }

    static bool CanBeMet(MahjongQuest quest)
    {
        var packages = DataContainer.Root.packages;
        // A star goal must lie between 1 and the sum of all packages' stars. A stage goal needs an
        // existing package and stage; ElementAtOrDefault turns an index out of range into null,
        // which fails the check without an exception.
        return quest is CollectStarsQuest { targetStarCount: var stars }
            ? stars > 0 && stars <= packages.Sum(package => package.TotalStarCount)
            : packages.ElementAtOrDefault(quest.package)?.levels.ElementAtOrDefault(quest.stage) is not null;
    }
}
