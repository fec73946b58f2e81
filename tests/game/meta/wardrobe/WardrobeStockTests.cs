/*
 * Checks which costumes the wardrobe lists on a given date, by joining the stock of each category.
 */
using MahjongCore;

namespace Pairlume.Tests.Meta;

public class WardrobeStockTests
{
    /// <summary>
    /// Ghostcostume appears from October 2019 and turkey from November. An owned raincoat is listed
    /// before its month has come.
    /// </summary>
    [Theory]
    [InlineData("2019-09-30 23:59", null, "")]
    [InlineData("2019-10-31 23:59", null, "ghostcostume")]
    [InlineData("2019-11-01 00:00", null, "turkey ghostcostume")]
    [InlineData("2019-10-01 00:00", "raincoat", "raincoat ghostcostume")]
    public void ADailyCostumeIsListedOnceAMonthHasOfferedItOrItIsOwned(string now, string? owned, string listed)
    {
        using var game = Driver.Returning().SetClock(now);
        DataContainer.Root.GetCharacterItemWithName(owned ?? "")?.record.isCollected = true;

        Assert.Equal(listed, string.Join(' ', Listed().Where(item => item.IsDailyReward()).Select(item => item.name)));
    }

    [Theory]
    [InlineData("2027-03-10 10:00")]
    [InlineData("2400-02-29 10:00")]
    public void ACostumeThatComesBackNextYearIsNotHiddenUntilThen(string now)
    {
        using var game = Driver.Returning().SetClock(now);

        // Once each month has been offered, the full catalogue stays listed, even on a leap day.
        Assert.Equal(DataContainer.Root.characterItems.Length, Listed().Count());
    }

    /// <summary>
    /// SET is the last category, so the range needs the + 1 to include it.
    /// </summary>
    static IEnumerable<Data.CharacterItem> Listed() => Enumerable.Range(0, Data.CharacterItem.SET + 1).SelectMany(WardrobeStock.Of);
}
