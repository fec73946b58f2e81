/*
 * Follows quests from the banner in a stage, through the badges on the road and in the popup, to
 * the claim of their coins. Progress is arranged through the saved records, the popup is opened
 * with Open, and its rows are read back through Popup and Rows. Several tests kill the game right
 * after a step, to show that what was seen or claimed had already been stored.
 */
using MahjongCore;
using MahjongCore.Quest;

namespace Pairlume.Tests.Journeys;

public class QuestJourneys
{
    const string Achieved = "tabs/Achieved", InProgress = "tabs/In Progress";

    static AchievementPopupHandler Popup => Scene.FindHandler<AchievementPopupHandler>();

    /// <summary>
    /// The rows are collected anew on each access and sorted from top to bottom, so Rows[0] is the
    /// upper one at that moment.
    /// </summary>
    static List<AchievementItem> Rows =>
        [.. Popup.achieveRoot.GetAllBelow<AchievementItem>().Where(row => row.Object.IsOn)
            .OrderByDescending(row => row.Object.Position.Y)];

    [Fact]
    public void OneClearAnnouncesItsStageAndThenItsStars()
    {
        using var game = Progress.At(package: 0, level: 9);
        // Full stars on the first nine levels let the single win below complete a stage quest and
        // a star quest together.
        foreach (var level in DataContainer.Root.packages[0].levels[..9])
            level.record.earnedStar = Data.Level.STAR_COUNT;

        game.OpenPackage().OpenLevel(9).Tap("Play").Win();
        game.Until(() => game.Texts.Contains("Into the Woods")).Seconds(1.5).SavePicture("QuestBanner");
        // The banners take turns: the star quest must not be announced yet, but must follow within
        // 2.5 seconds.
        Assert.DoesNotContain("Twinkle, Twinkle", game.Texts);
        game.Until(() => game.Texts.Contains("Twinkle, Twinkle"), within: 2.5f);

        var coins = Open(game.Kill().OpenPackage()).Coins;
        Assert.Equal(coins + 15 + 25 + 20, game.Tap(Achieved).Tap("Claim").Tap("Claim").Tap("Claim").Coins);
    }

    [Fact]
    public void ARewardIsNewOnceAndClaimedOnce()
    {
        using var game = Driver.Returning(() => Progress.Reach(package: 0, level: 10)).OpenPackage();
        Assert.True(HasBadge(game));

        Open(game).PictureInEveryWindow();
        var stars = game.Find("Collect_stars_25").Require<AchievementItem>();
        // The mask covers the part still missing, so 19 of 25 stars leave it at 1 - 0.76 = 0.24 of
        // its width.
        Assert.Equal(("(19/25)", 1 - 19 / 25f), (stars.progressText.Text, stars.progressMask.LocalScale.X));
        Assert.Equal((true, false), (Popup.questNoticeBadge.IsOn, game.CanTap("Claim")));

        var coins = game.Tap(Achieved).Coins;
        // Opening the tab clears the popup's own badge at once, while the two rows keep their new
        // badges for this visit.
        Assert.Equal((false, 2), (Popup.questNoticeBadge.IsOn, Rows.Count(row => row.newBadge.IsOn)));
        // The point is fixed before the first tap, because the rows may move after a claim. Two
        // taps there must pay 15 coins once.
        var claim = Rows[0].claimButton.ScreenPoint();
        game.TapAt(claim).TapAt(claim).Seconds(0.5).Picture("achieved");
        Assert.Contains(Sounds.Finish, game.Heard);
        Assert.Equal(coins + 15, game.Kill().Coins);

        Assert.False(HasBadge(game.OpenPackage()));
        Open(game).Tap(Achieved);
        // The claimed row has moved below the one that can still be claimed, and neither is new
        // any more.
        Assert.Equal(
            [("Into the Woods", true, false), ("First Steps", false, false)],
            Rows.Select(row => (row.title.Text, row.claimBtnRoot.IsOn, row.newBadge.IsOn)));
    }

    [Fact]
    public void WhatWasSeenStaysSeenThroughACrash()
    {
        using var game = Open(Driver.Returning(() => Progress.Reach(package: 0, level: 10)).OpenPackage());

        game.Tap(Achieved).Seconds(1).Kill();

        Assert.False(HasBadge(game.OpenPackage()));
    }

    [Fact]
    public void ARowTakenAwayInTheMiddleOfItsStampComesBackWhole()
    {
        using var game = Open(Driver.Returning(() => Progress.Reach(package: 0, level: 5)).OpenPackage());

        // Leaving the tab straight after the claim interrupts the stamp. On return the row must
        // show its end state: opaque, at scale 1.05, with its glows on.
        game.Tap(Achieved).Tap("Claim").Tap(InProgress).Tap(Achieved).Seconds(1);

        var row = Assert.Single(Rows);
        Assert.Equal((1, 1.05f, true),
            (row.claimedBadge.Color.A, row.claimedBadge.Object.LocalScale.X, row.glows.IsActive));
    }

    [Fact]
    public void AClaimMadeOnAnotherDeviceIsNotPaidAgain()
    {
        using var game = Driver.Returning(() => Progress.Reach(package: 0, level: 5));
        // The reward goes straight into the synced record, without a claim in this game, which
        // must be enough to withhold the button.
        DataContainer.Root.gameData.record.receivedQuestReward.Add(QuestManager.Quests[0].Number);

        Assert.False(Open(game.OpenPackage()).Tap(Achieved).CanTap("Claim"));
    }

    [Fact]
    public void TheListScrollsToItsLastQuestAndEndsInANotice()
    {
        using var game = Open(Driver.Returning().OpenPackage());
        Assert.Contains("Nothing yet", game.Tap(Achieved).Seconds(1).Picture("empty").Texts);

        game.Tap(InProgress).Wheel(game.Find("list").ScreenPoint(), -200).Seconds(3).Picture("end");
        // The range holds only if the last row has been scrolled up into view.
        Assert.InRange(Rows[^1].Object.Position.Y, -5, 4);

        game.Restart(arrange: () =>
        {
            foreach (var quest in QuestTable.Load().Offered)
                quest.State = STATE.ACHIEVED;
        });
        Assert.Contains("All completed!", Open(game.OpenPackage()).Picture("completed").Texts);
        game.Back().Until(Screens.LevelScene);
    }

    static bool HasBadge(Driver game) => game.Find("Quests").Find("Quests badge")!.IsOn;

    static Driver Open(Driver game) => game.Tap("Quests").Until(Screens.AchievementPopup);
}
