/*
 * Walks the road from screen to screen as a player would, from a fresh install to the exit, across
 * packages, out of hearts and into the side screens. Most tests arrange a point of progress, tap
 * their way through, and compare the place or the counters reached with those expected. Standing
 * gathers the counters that must survive a quit into one tuple, compared by value.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

/// <summary>The whole road, through real stages.</summary>
public class RoadJourneys
{
    [Fact]
    public void AFreshInstallIsPlayedThroughToTheExitAndFoundAsItWasLeft()
    {
        using var game = Driver.Install();
        game.Win().Tap("Next").Until(Screens.ReadyPopup).Tap("Play").Win().Until(Screens.ClearPopup).Tap("Close");

        game.Until(Screens.LevelScene).Tap("Back").Until(Screens.DailyRewardPopup).ToTitle();
        var left = Standing(game);
        // The restart waits until the device reports the end, so the game is left by its own exit
        // and not cut off.
        game.Back().Tap("Quit").Until(() => game.Device.HasEnded).Restart();

        Assert.Equal((Screens.MainScene, left), (game.Screen, Standing(game)));
        game.OpenPackage();
        // Two stages have been cleared, so the third is open and the fourth is not.
        Assert.Equal((true, false), (game.CanTap("Level 3"), game.CanTap("Level 4")));
        Assert.Equal(left.Stars.Plain(), game.Find("Stars").Require<Label>().Text);
    }

    [Fact]
    public void ClearingAPackageOpensTheNext()
    {
        using var game = Progress.At(package: 0, level: 59);
        // The taps below leave no step for an ad or the starter pack offer, so both are settled
        // beforehand.
        ViredEzid.Grant(ShopIds.AdFree);
        CommonFunc.SetStarterPackExpireTime();

        game.OpenPackage().OpenLevel(59).Until(Screens.ReadyPopup).Tap("Play").Win()
            .Tap("Get").Tap("Next").ToPackages();

        // Pages count from 0, so 1 is the second package.
        Assert.Equal(1, game.Pager.PageIndex);
        game.Tap("Open package").Until(Screens.LevelScene).OpenLevel(0).Until(Screens.ReadyPopup);
    }

    [Fact]
    public void RunningOutOfHeartsLeadsToTheHeartsPopupAndBackIntoPlay()
    {
        using var game = Progress.At(package: 0, level: 14);
        // One heart is left. Opening the level and going back must not cost it, but giving up
        // does, so the next opening leads to the hearts popup.
        HeartManager.UseHeart(HeartManager.MAX_HEART_COUNT - 1);

        game.OpenPackage().OpenLevel(14).Back().Settle().OpenLevel(14).Tap("Play").GiveUp();
        game.OpenLevel(14).Until(Screens.HeartPopup).Tap("Refill").Tap("Close").OpenLevel(14).Tap("Play").UntilPlay();

        // The stage is running again and the refilled hearts are still full: starting to play
        // takes none.
        Assert.Equal(HeartManager.MAX_HEART_COUNT, game.Hearts);
    }

    [Theory]
    [InlineData("Daily", Screens.DailyScene)]
    [InlineData("Collection", Screens.CollectionScene)]
    [InlineData("Wardrobe", Screens.CharacterScene)]
    [InlineData("Shop", Screens.StorePopup)]
    [InlineData("Coins", Screens.StorePopup)]
    public void EverySideScreenLeadsBackToWhereItWasOpened(string button, string screen)
    {
        using var game = Progress.At(package: 2, level: 30).ToPackages();
        foreach (var origin in (string[])[Screens.PackageScene, Screens.LevelScene])
        {
            if (origin == Screens.LevelScene)
                game.OpenPackage(2);
            // The target may be a scene or a popup, and another popup may cover a scene on
            // arrival, so either name ends the wait. Clearing popups can already close the target,
            // which is why Back is tapped only if it is still in front.
            game.Tap(button).Until(() => Scene.CurrentScene()!.Name == screen || game.Screen == screen).PastPopups();
            if (game.Screen == screen)
                game.Tap("Back");

            Assert.Equal(2, game.Until(origin).Pager.PageIndex);
        }
    }

    [Fact]
    public void TheQuestBadgeGoesOnceTheQuestsHaveBeenSeen()
    {
        using var game = Progress.At(package: 0, level: 30).Restart().OpenPackage();
        // The badge is found before the popup opens, so the same object is checked afterwards.
        var badge = game.Find("Quests badge");

        game.Tap("Quests").Until(Screens.AchievementPopup).Tap("Achieved").PastPopups();

        Assert.False(badge.IsActive);
    }

    [Fact]
    public void TheContinueOfferKeepsItsCoinCounterAfterAVisitToTheShop()
    {
        using var game = Driver.Returning();
        var timed = Array.FindIndex(DataContainer.Root.packages[1].levels, level => level.missionTypes!.Contains((int)Mission.MType.TIME));
        game.Enter(package: 1, timed).RunOutOfTime().Picture("bar");
        var bar = Scene.FindHandler<MenuOverlayHandler>();

        Scene.ShowPopup(Screens.StorePopup);
        // Shop and continue offer share one bar. The shop turns the heart counter on, and going
        // back must hide it again but leave the coins.
        Assert.True(bar.heartRoot.IsActive);
        game.Back().Until(Screens.ContinuePopup);

        Assert.Equal((false, true), (bar.heartRoot.IsActive, bar.coinRoot.IsActive));
    }

    static (int Coins, int Hearts, int Stars, int Cleared) Standing(Driver game) =>
        (game.Coins, game.Hearts, DataContainer.Root.TotalEarnedStarCount, DataContainer.Root.TotalClearedCount);
}
