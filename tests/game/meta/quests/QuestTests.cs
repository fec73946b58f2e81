/*
 * Checks the quest table and the life of a quest, from tracking through achieved to rewarded.
 * QuestTable.Load reads and validates the registered table, and QuestManager holds the live quests
 * of a run. Setting a quest's State drives the rest: the change event, the payment, the counts and
 * the banner. The tests therefore set states directly, or change the saved progress that a quest
 * reads.
 */
using MahjongCore;
using MahjongCore.Quest;

namespace Pairlume.Tests.Quests;

public class QuestTests
{
    [Fact]
    public void TheShippedQuestsCoverEveryPackageAndShareNoNameOrNumber()
    {
        using var game = new TestRun();
        var table = QuestTable.Load();

        Assert.Distinct(table.Offered.Select(quest => quest.ID));
        Assert.Distinct(table.Offered.Select(quest => quest.Number));
        Assert.Distinct(table.Offered.Select(quest => quest.Title));
        // Counting distinct packages lets one package have several stage quests, but none may be
        // without one.
        Assert.Equal(DataContainer.Root.packages.Length,
            table.clearStageQuests.DistinctBy(quest => quest.package).Count());
    }

    /// <summary>
    /// Each row has one bad goal beside a good one: package 99, stage 60, 0 stars or 100,000 stars.
    /// Both quests share a title, so the message must name it whichever is refused.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 10)]
    [InlineData(0, 60, 10)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 100_000)]
    public void AGoalOutsideTheCatalogueIsRefusedByName(int package, int stage, int stars)
    {
        using var game = new TestRun();
        // The inner Load runs before Register replaces the table, so the other quests remain the
        // shipped ones.
        Resources.Register(QuestTable.Path, QuestTable.Load() with
        {
            clearStageQuests = [new() { Title = "Astray", package = package, stage = stage }],
            collectStarQuests = [new() { Title = "Astray", targetStarCount = stars }],
        });

        Assert.Contains("Astray", Assert.Throws<ContentException>(QuestTable.Load).Message);
    }

    [Fact]
    public void AStageClearedBeforeItsQuestExistedCountsSilentlyButStarsWaitForTheNextClear()
    {
        using var game = Driver.Returning(() => Progress.Reach(package: 0, level: 14)).Seconds(1);

        // Level 14 is past the goals of these two quests. No star quest may appear in the list
        // yet, and no banner is shown for the two that do.
        Assert.Equal(["Stage_05", "Stage_010"],
            QuestManager.Quests.Where(quest => quest.State == STATE.ACHIEVED).Select(quest => quest.ID));
        Assert.Null(World.Find<QuestBanner>());
    }

    [Fact]
    public void AStateOnlyRisesAndARewardIsPaidOnce()
    {
        using var game = Driver.Returning();
        var (quest, coins, changes) = (QuestManager.GetQuestWithID("Collect_stars_25")!, game.Coins, new List<STATE>());
        quest.OnChangeState += (_, state) => changes.Add(state);
        quest.Register();

        // The repeated ACHIEVED, the step back to TRACKING and the second REWARDED must all be
        // ignored, which leaves two changes and one payment.
        foreach (var state in new[] { STATE.ACHIEVED, STATE.ACHIEVED, STATE.REWARDED, STATE.TRACKING, STATE.REWARDED })
            quest.State = state;

        Assert.Equal([STATE.ACHIEVED, STATE.REWARDED], changes);
        Assert.Equal(coins + quest.RewardCount, game.Coins);
        game.Kill();
        // A rewarded quest leaves the achieved count, so the two counts do not overlap.
        Assert.Equal((0, 1), (QuestManager.AchievedCount, QuestManager.RewardedCount));
    }

    [Fact]
    public void ASecretGoalIsToldOnlyOnceItIsMet()
    {
        using var game = new TestRun();
        var quest = QuestTable.Load().rateGame;
        Assert.Equal("???", quest.Description);

        // The same quest object answers differently once the record changes, so its text and
        // progress are worked out when read.
        DataContainer.Root.gameData.record.isRated = true;
        Assert.Equal(("Rate the game.", "1/1"), (quest.Description, quest.GetProgress()));
    }

    [Fact]
    public void BannersTakeTurnsAndComeBackOpaque()
    {
        using var game = Driver.Returning().PastPopups();
        var quests = QuestManager.Quests.Take(3).ToList();
        // The banner must show the line break in this title as a space.
        quests[1].Title = "Two\nLines";
        quests.ForEach(quest => quest.State = STATE.ACHIEVED);

        foreach (var title in new[] { quests[0].Title, "Two Lines", quests[2].Title })
        {
            // All three quests are achieved at once, so their banners queue. Each turn is looked
            // at 3 seconds in, and by the second turn any fade left from the turn before would
            // show in the alpha values.
            var banner = game.Seconds(3).Find(PoolItems.QuestBanner).Require<QuestBanner>();
            Assert.Equal((title, 1, 0.88f),
                (banner.questTitle.Text, banner.questTitle.Color.A, banner.unlocked.Color.A));
            // The banner must not block taps on the menu beneath it.
            Assert.True(game.CanTap("Play"));
            game.Seconds(0.7);
        }

        Assert.DoesNotContain(quests[2].Title, game.Seconds(0.2).Texts);
    }
}
