/*
 * Follows a collection from its last missing piece to the costume it pays. Gather writes
 * collection counts straight into a package and saves them, so that a test can start just below or
 * at the 20 pieces each kind needs. Enter opens the collection scene, and HasBadge reads the mark
 * on its button in package select. Both move the game to another screen, so their place among the
 * other steps matters.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class CollectionJourneys
{
    const string Badge = "Collection badge";

    [Fact]
    public void TheLastCollectableFromAPrizeBoxCompletesACollectionWhoseCostumeIsClaimedOnce()
    {
        // Package 0 lacks one piece of its first kind, and the counts of 25 and 21 lie above the
        // goal. Package 1 stays incomplete, so it can cause neither badge nor claim.
        using var game = Driver.Returning(() =>
        {
            Gather(0, 19, 25, 20, 21);
            Gather(1, 3, 20, 12, 0);
        }, Asking.WithoutAds);
        Assert.False(HasBadge(game));
        Enter(game).Seconds(1).Picture();
        // Counts above the goal are shown as 20/20, so 25 and 21 look the same as 20.
        Assert.Equal(["19/20", "20/20", "20/20", "20/20"],
            game.Texts.Where(text => text.EndsWith("/20", StringComparison.Ordinal)).Take(4));
        Assert.False(game.CanTap("Claim"));

        ClearLevelsUntilComplete(game.ToPackages());
        Assert.True(HasBadge(game));
        var claims = 0;
        CollectionSceneHandler.onClaimReward += () => claims++;
        // The point is looked up once, so that the second tap lands on the same spot even if the
        // button has changed after the first.
        var claim = Enter(game).Seconds(1).Picture("complete").Find("Claim").ScreenPoint();
        game.TapAt(claim).TapAt(claim).Seconds(0.3).Picture("claimed");

        Assert.Equal(1, claims);
        Assert.False(HasBadge(game.Kill()));
        Assert.True(DataContainer.Root.packages[0].record.hasRewardReceived);
        Assert.True(DataContainer.Root.GetCharacterItemWithName("mushroom")!.record.isCollected);
        // Claiming collects the costume but does not put it on.
        Assert.Equal(Data.Character.NONE, DataContainer.Root.character.record.headAcc);
        Assert.False(Enter(game).CanTap("Claim"));
    }

    [Fact]
    public void ACostumeThatCameBackFromTheCloudLeavesNothingToClaimAndNoBadge()
    {
        using var game = Driver.Returning(() =>
        {
            // The counts are complete, yet the costume already belongs to the player, and that
            // alone has to rule out a claim.
            Gather(0, 20, 20, 20, 20);
            var costume = MahjongTheme.All[0].CollectionReward!;
            costume.record.isCollected = true;
            costume.SaveContext();
        });

        Assert.False(HasBadge(game));
        Assert.False(Enter(game).CanTap("Claim"));
        Assert.Contains("Claimed", game.Texts);
    }

    [Fact]
    public void TheHelpOpensByItselfOnlyOnce()
    {
        using var game = Driver.Returning().ToPackages().Tap("Collection").Until(Screens.CollectionHelpPopup).Picture();

        game.Kill().ToPackages().Tap("Collection").Until(Screens.CollectionScene).Seconds(1);

        Assert.Equal(Screens.CollectionScene, game.Screen);
        game.Tap("Help").Until(Screens.CollectionHelpPopup).Back().Until(Screens.CollectionScene);
    }

    [Fact]
    public void TheLastPackageScrollsIntoReachAndAnUnpublishedOneHasNoRow()
    {
        using var game = Driver.Returning(() => Gather(10, 20, 20, 20, 20));
        DataContainer.Root.packages[3].isPublished = false;

        // The first turn of the wheel stops on the way for a picture; the second is large enough
        // to reach the end of the list.
        Enter(game).Wheel(Display.Size / 2, -12).Seconds(2).Picture("scrolled")
            .Wheel(Display.Size / 2, -99).Seconds(2).Tap("Claim");

        Assert.DoesNotContain("Sunny Beach", game.Texts);
        Assert.True(MahjongTheme.All[10].CollectionReward!.record.isCollected);
    }

    static void Gather(int package, params int[] counts)
    {
        DataContainer.Root.packages[package].record.collectCount = counts;
        DataContainer.Root.packages[package].SaveContext();
    }

    static void ClearLevelsUntilComplete(Driver game)
    {
        var package = DataContainer.Root.packages[0];
        // Kind 0 is the one that Gather left at 19, so other levels would not help. Gift levels
        // are left out as well.
        var droppingTheFirstKind = package.levels
            .Where(level => package.collections[level.index].collection.Contains(0)
                && !GiftManager.IsGiftLevel(0, level.index));
        // TakeWhile asks IsComplete again before each level, so the loop stops as soon as the
        // missing piece has dropped.
        foreach (var level in droppingTheFirstKind.TakeWhile(_ => !CollectionSceneItem.IsComplete(package)))
        {
            var answers = game.AskCleared(0, level.index);
            game.Tap("Next").AnswerOf(answers);
        }
    }

    static Driver Enter(Driver game) => game.ToPackages().Tap("Collection").PastPopups();

    /// <summary>
    /// Goes by way of the title, so that package select is entered anew before the badge is read.
    /// </summary>
    static bool HasBadge(Driver game) => game.ToTitle().ToPackages().Find("Collection").Find(Badge)!.IsOn;
}
