/*
 * Checks how interstitial ads and the banner fit into scene and popup changes. Each test calls
 * WithZones, which starts a ScreenRig with house ads and the given zones, then drives the static
 * Scene and reads three things: the callback notes, the reachable buttons and the log. A zone ties
 * a scene or popup name to IN or OUT, so an ad comes on entering or on leaving it. An open ad
 * holds a popup's change back until the back key or CloseInterstitial ends it.
 */
using MahjongCore;
using MahjongCore.Ads;
using Pairlume.Local;
using Pairlume.Tests.Services;
using static MahjongCore.Ads.InterstitialZone.WHEN;

namespace Pairlume.Tests.Ui;

public class SceneAdTests
{
    [Fact]
    public void APopupClosesOnlyAfterItsAdAndTheKeyThatEndsTheAdGoesNoFurther()
    {
        using var game = WithZones(new InterstitialZone("Q", OUT, 0));
        object? result = null;
        Scene.ShowPopup("P");
        Scene.ShowPopup("Q", null, answer => result = answer);
        game.Settle().Seconds(1).Notes.Clear();

        Scene.ClosePopup("Q", "done");
        game.Seconds(1);
        // Q is already closing behind its ad, so a second close is refused. The answer "done" from
        // the first close is the one that arrives later.
        Assert.False(Scene.ClosePopup("Q"));
        Assert.Null(result);
        Assert.Empty(ScreenRig.Reachable);

        game.PressBack().Settle();
        Assert.Equal("done", result);
        Assert.Equal(["Q leave"], game.Notes);
        Assert.Equal(["in P"], ScreenRig.Reachable);
    }

    [Fact]
    public void APopupThatLastSlidAwayIsInPlaceAfterItsAd()
    {
        using var game = WithZones(new InterstitialZone("P", IN, 0));
        // The first showing has to pass without an ad, so that P can slide in and away once. Its
        // second showing then starts from the place where the close left it.
        Context.AdManager!.SkipInterstitialOnce();
        Scene.ShowPopup("P");
        game.Settle();
        Scene.ClosePopup("P");
        game.Settle().Notes.Clear();

        Scene.ShowPopup("P");
        Assert.Empty(game.Seconds(1).Notes);

        game.CloseInterstitial().Settle();
        Assert.Equal(["in P"], ScreenRig.Reachable);
    }

    [Theory]
    [InlineData("B", "B")]
    [InlineData("C", "A")]
    public void AChangeGoesOnBehindOneAdAndTheEnteredScenesComesFirst(string next, string zone)
    {
        // Leaving A and entering B both have a zone. A change to B logs one chance, for B; C has
        // no zone, so the chance falls to A's OUT zone.
        using var game = WithZones(new("A", OUT, 0), new("B", IN, 0));

        Scene.ChangeTo(next);
        Assert.Contains($"{next} entered", game.Frames(5).Notes);
        game.CloseInterstitial().Settle();

        Assert.Contains($"chance, {zone},", Assert.Single(game.Log.Lines, line => line.Contains("chance")));
        Assert.Equivalent(new[] { "in Bar", $"in {next}" }, ScreenRig.Reachable, strict: true);
        Assert.Equal("Fade", Scene.TransitionName);
        Assert.Single(game.Log.Lines, line => line.StartsWith(AnalyticsEvents.BootTime, StringComparison.Ordinal));
    }

    [Fact]
    public void NoAdComesForAnAdFreePlayerOrOnAReturnInTheMiddleOfAChange()
    {
        using var game = WithZones(new("C", IN, 0), new(AdPlacements.Resume, IN, 0));

        Scene.ChangeTo("B");
        game.Frames(5).Away(TimeSpan.FromMinutes(1)).Settle();
        // The ad-free item comes after the return from away, or it would hide whether the return
        // alone stays without an ad.
        Wallet.Gain(Items.AdFree, 1);
        Scene.ChangeTo("C");
        game.Settle();

        Assert.False(Context.AdManager!.InterstitialAdShown);
    }

    [Fact]
    public void AnAnchorKeepsItsDistanceAboveTheBannerOnceTheFirstTutorialIsOver()
    {
        using var game = WithZones();
        // An offset of 25.4 mm is one inch, so the anchor should stand Dpi pixels above the 90
        // pixel banner.
        var anchored = new SceneObject("anchored").At(2, 0).With(new BannerAnchor(offsetMilli: 25.4f));
        anchored.SetParent(Scene.CurrentScene()!);

        BannerAnchor.BannerActive = true;
        Assert.Equal((0, 0), (anchored.Position.Y, CommonFunc.BannerHeightInWorld(Scene.SceneCamera!)));

        DataContainer.Root.gameData.record.tutorialCleared = [true];
        game.Resize(1080, 1920).Frames();
        Assert.Equal(90 + game.Device.Dpi, anchored.ScreenPoint().Y, tolerance: 0.1);
        Assert.Equal(90 / 96.0, CommonFunc.BannerHeightInWorld(Scene.SceneCamera!), tolerance: 0.001);
    }

    static ScreenRig WithZones(params InterstitialZone[] zones)
    {
        // Zones are configured before Platform.Init, and the manager runs last because
        // Context.AdManager must be set by then.
        var game = new ScreenRig(setup => setup with { Services = [new HouseAds()] });
        ServiceRun.Configure(ads => ads with { InterstitialZones = zones });
        Platform.Init();
        Context.AdManager!.Run(AdManager.CONFIGURED_MODE);
        return game.Frames(2);
    }
}
