using Data;
using MahjongCore;
using Costume = Data.CharacterItem;

/// <summary>Which costumes the wardrobe lists.</summary>
public static class WardrobeStock
{
    /// <summary>All of a category, but for the daily challenge's prizes that no month has offered yet.</summary>
    public static IEnumerable<Costume> Of(int category)
    {
        var catalogue = DataContainer.Root;
        var monthsReached = DailyGameManager.IsDailyGameAvailable() ? DailyGameManager.GetCurrentDailyMonth() + 1 : 0;
        var prizes = catalogue.dailyPacks.Select(PrizeOf).ToList();

        // A prize comes round again each year, so a month still to come hides nothing that an earlier one offered.
        var secrets = prizes.Skip(monthsReached).Except(prizes.Take(monthsReached)).ToHashSet();
        return catalogue.GetCharacterItemsWithCategory(category)
            .Where(item => item.record.isCollected || !secrets.Contains(item));
    }

    static Costume? PrizeOf(DailyPack month) => Array.IndexOf(month.rewardTypes, DailyPack.CLOTH) is >= 0 and var prize
        ? DataContainer.Root.GetCharacterItemWithCode(month.rewardAmounts[prize])
        : null;
}
