/*
 * Plays the first twelve levels through CampaignRun, then checks the progress, quest rewards and
 * costume purchase that follow from them.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

/// <summary>The start of the campaign that bench's <c>campaign</c> plays to its end.</summary>
public class CampaignJourneys
{
    [Fact]
    public void TheFirstDaysOfTapsClearTheLessonsTheDailyStagesAndTheirQuests()
    {
        using var run = new CampaignRun(levelsPerDay: 5).Play(12);
        var game = run.Game;

        // At five levels a day, twelve levels fall into days of 5, 5 and 2, which fits two
        // restarts between them.
        Assert.Equal((2, 2), (run.DailyStages, run.Restarts));
        Assert.Equal(12, DataContainer.Root.TotalClearedCount);
        Assert.True(DataContainer.Root.packages[0].levels[12].record.isOpened);
        // Read before the quests are claimed, so that the difference is just their 15 + 25 + 20 =
        // 60 coins.
        var coins = game.OpenPackage(0).Coins;
        Assert.Equal(3, game.ClaimQuests());
        Assert.Equal(coins + 15 + 25 + 20, game.Coins);
        Assert.Equal(["First Steps", "Into the Woods", "Twinkle, Twinkle"],
            Campaign.Quests().Where(quest => quest.IsClaimed).Select(quest => quest.Title));

        Assert.Equal(120, game.ToPackages().BuyCostume());
        Assert.Equal(0, DataContainer.Root.character.GetCategoryItemIndex(Data.CharacterItem.FACE));
    }
}
