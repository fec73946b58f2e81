/*
 * Covers the hearts popup with full, unlimited and empty hearts. OutOfHearts spends the hearts and
 * then tries to open a level, which leads to the popup instead; from there a video or a refill
 * brings hearts back.
 */
namespace Pairlume.Tests.Journeys;

public class HeartJourneys
{
    [Fact]
    public void TheBarRisesOverTheHeartsPopupWithoutBlockingItAndStaysCurrent()
    {
        using var game = Progress.At(package: 0, level: 3).OpenPackage().SavePicture(Screens.MenuOverlay);
        Assert.Equal("6", game.Find("Stars").Require<Label>().Text);

        game.Tap("Hearts").Until(Screens.HeartPopup).Picture("full");
        Assert.False(game.CanTap("Free") || game.CanTap("Refill") || game.CanTap("Back") || game.CanTap("Coins"));
        // The greater depth draws the bar over the popup, although its buttons cannot be tapped
        // meanwhile.
        Assert.True(Scene.TopOverlayCamera!.Depth > Scene.PopupCamera!.Depth);
        Assert.False(Scene.FindHandler<MenuOverlayHandler>().starRoot.IsActive);

        CoinManager.Add(5, "");
        HeartManager.ActivateUnlimitedHeart(3600);
        game.Seconds(1).Picture("unlimited");
        // One second after 3600 were granted, 59:59 is left. The coins show 155, so the bar
        // follows changes made while the popup is open.
        Assert.Superset(new HashSet<string> { "Remaining time", "00:59:59", "155" }, game.Texts.ToHashSet());
        game.Tap("Close").Tap("Back").Until(Screens.PackageScene);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndGivesAHeart()
    {
        using var game = OutOfHearts().PictureInEveryWindow();
        Assert.Contains("No more Hearts!", game.Texts);

        Assert.Equal(0, game.Tap("Free").AbandonVideo().Hearts);
        Assert.Equal(1, game.Tap("Free").WatchVideo().Hearts);
    }

    [Fact]
    public void ARefillCostsNinetyOnceAndOneCoinLessLeadsToTheShop()
    {
        using var game = OutOfHearts();
        // Leaves 89 coins, one less than the price.
        CoinManager.Use(game.Coins - 89, "");

        game.Tap("Refill").Until(Screens.StorePopup).Back().Until(Screens.HeartPopup);
        // 89 and 91 make 180, enough for two refills, so the 90 left at the end prove that the
        // double tap paid once.
        CoinManager.Add(91, "");
        var refill = game.Find("Refill").ScreenPoint();
        game.TapAt(refill).TapAt(refill).Kill();

        Assert.Equal((HeartManager.MAX_HEART_COUNT, 90), (game.Hearts, game.Coins));
    }

    static Driver OutOfHearts()
    {
        var game = Progress.At(package: 0, level: 10).OpenPackage();
        HeartManager.UseHeart(HeartManager.MAX_HEART_COUNT);
        return game.OpenLevel(10).Until(Screens.HeartPopup);
    }
}
