/*
 * Tests package select: turning its pages, unlocking, the offers and rewards that open there, and
 * the notice after a cleared package. Tests change the static data or the clock first and then
 * enter the scene with ToPackages, because much of what it shows is settled on entry. Packages
 * count from 0, so TurnTo(2) leads to the third.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class PackageJourneys
{
    [Fact]
    public void TheMascotJumpsToOpenPackagesAndOnlyADragSlides()
    {
        using var game = Progress.At(package: 1, level: 4).ToPackages().Seconds(1).PictureInEveryWindow();
        // Looks the animator up on each call, so that the waits below see the current state.
        string? Mascot() => game.Find(PoolItems.Mascot).Require<Animator>().CurrentState;
        Assert.Contains("7 / 180", game.Texts);

        // Forgets the sounds made so far; the checks below count on Heard starting with the two
        // page turns.
        game.Heard.Clear();
        game.TurnTo(2).Picture("locked");
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("/ 180", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Find("Effects").Children, effect => effect.IsActive);
        game.TurnTo(1);
        // Turning to the locked package and back gives two clicks but no slide and no jump.
        Assert.Equal([Sounds.Click, Sounds.Click], game.Heard);

        // Dragging to the right leads back to package 0, this time with a slide before the
        // mascot's jump.
        game.Drag(new(100, 500), new(300, 500)).Until(() => Mascot() == MascotStates.JumpBack, within: 1);
        Assert.Equal([Sounds.Slide, Sounds.Jump], game.Heard[2..]);
        Assert.False(game.CanTap("Previous"));
        game.Wheel(new(270, 500), -1).Until(() => Mascot() == MascotStates.JumpNext, within: 1)
            .Seconds(0.3).Picture("jump");
    }

    [Fact]
    public void OnlyTheUnlockButtonGrantsALockedPackageAndItStaysOpen()
    {
        using var game = Driver.Returning().ToPackages().TurnTo(2);

        // Leaves the popup once with Close and once with back; neither may unlock the package, so
        // it can be tapped again.
        game.Tap("Locked package").Settle().PictureInEveryWindow().Tap("Close").Tap("Locked package").Back().Settle();
        game.Tap("Locked package").Tap("Unlock").Tap("Open package").Until(Screens.LevelScene);

        Assert.Contains("Hot Desert", game.Texts);
        game.Kill();
        // Just index 2 has changed. Its locked neighbours, 1 and 3, stay as they were, even after
        // the Kill.
        Assert.Equal([false, true, false, true],
            DataContainer.Root.packages[..4].Select(package => package.record.isLocked));
    }

    [Fact]
    public void SavedIndexesBeyondTheCatalogueShowTheLastPackageAndLevel()
    {
        using var game = Progress.At(package: 10, level: 59);
        // Both saved indexes lie far beyond the data; the scene must fall back to package 10 and
        // then to index 59, shown as Level 60.
        DataContainer.Root.gameData.record.lastPlayedPack = 40;
        DataContainer.Root.packages[10].record.lastLevelIndex = 900;

        game.ToPackages().Seconds(1).Picture("last");
        Assert.False(game.CanTap("Next"));
        game.Tap("Open package").Until(Screens.LevelScene).Picture("last");

        Assert.True(game.CanTap("Level 60"));
    }

    [Fact]
    public void AnUnpublishedPackageIsAnEmptyPageThatCanBeTurnedPast()
    {
        using var game = Driver.Returning();
        DataContainer.Root.packages[1].isPublished = false;

        game.ToPackages().TurnTo(1).Picture("unpublished");

        Assert.Contains("Coming soon!", game.Texts);
        // The empty page must not end the row: the package behind it can still be reached and
        // tapped.
        Assert.True(game.TurnTo(2).CanTap("Locked package"));
    }

    [Fact]
    public void TheWheelTakesOverFromTheSevenDayRewardAndOpensByItselfOnceADay()
    {
        // After 25 hours the seven-day reward is still running, so the wheel has no button yet.
        using var game = Driver.Returning().Restart(after: TimeSpan.FromHours(25));
        game.Tap("Play").Until(Screens.DailyRewardPopup).PastPopups();
        Assert.False(game.CanTap("Wheel"));

        game.Restart(after: TimeSpan.FromDays(8)).Tap("Play").Until(Screens.DailySpinPopup);
        // On the same day Play leads straight to package select, and the wheel opens only by its
        // button.
        game.ToTitle().Tap("Play").Until(Screens.PackageScene).Tap("Wheel").Until(Screens.DailySpinPopup);
    }

    [Fact]
    public void TheStarterPackCountsDownAndThenMakesWayForTheWeekendSale()
    {
        using var game = Driver.Returning().Restart(after: TimeSpan.FromDays(7));
        CommonFunc.SetStarterPackExpireTime();
        // Completes a collection in package 3, so that its badge appears together with the offer.
        Array.Fill(DataContainer.Root.packages[3].record.collectCount, CollectionSceneItem.COLLECTION_ITEM_MAX);

        game.ToPackages().Seconds(1).Picture("offers");
        Assert.True(game.CanTap("Starter Pack") && game.Find("Collection badge").IsActive);
        // The time runs out while the scene is open, and the button has to go without a new entry.
        game.Time.Advance(TimeSpan.FromDays(3));
        Assert.False(game.Seconds(0.2).CanTap("Starter Pack"));

        // The sale's button is looked for after a fresh entry by way of the title.
        Assert.True(game.ToTitle().ToPackages().CanTap("Weekend Sale"));
    }

    [Theory]
    [InlineData(false, "Congratulations!\nChallenge next package!")]
    [InlineData(true, "Completed all the packages!\nPlease wait new package.")]
    public void TheClearNoticeSaysWhetherAnyPackageIsLeft(bool isLast, string text)
    {
        using var game = Driver.Returning().ToPackages();
        // Opens the popup directly with its argument, so no package has to be played to its end.
        // isLast chooses between the two texts.
        Scene.ShowPopup(Screens.PackageClearPopup, isLast);

        game.Settle();
        Assert.Contains(text, (isLast ? game.Picture("last") : game.PictureInEveryWindow()).Texts);
        game.Tap("OK").Until(Screens.PackageScene);
    }
}
