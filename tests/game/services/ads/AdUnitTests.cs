/*
 * Follows single ads from loading to their answer: rewards, reported steps, reloads after use or
 * failure, and the consent sent with requests. A test starts a ServiceRun, shows an ad through
 * VideoOffer or AdManager, then closes, abandons or watches it. The callbacks' results go into a
 * shared list, whose exact content proves that a callback ran once and in which order. Impression
 * rows read as step, placement, network and kind, joined by bars.
 */
using MahjongCore;
using Pairlume.Local;
using static Pairlume.Tests.Services.ServiceRun;

namespace Pairlume.Tests.Services;

public class AdUnitTests
{
    readonly List<bool> answers = [];

    [Fact]
    public void AVideoPaysOnceAndOnlyWhenWatchedToItsEnd()
    {
        using var game = new ServiceRun().RunAds();
        var offer = new VideoOffer("StorePopup");

        Assert.True(offer.Present() && offer.TryWatch(answers.Add));
        Assert.True(Audio.IsPaused);
        // Refused because the first video is still on screen. It is reported as RequestFail but
        // its callback never runs, which is why only two answers are expected.
        Assert.False(offer.TryWatch(answers.Add));
        game.WatchVideo();
        offer.Watch(answers.Add);
        // Stops a tenth of a second before the end and leaves for a minute. Time away must not
        // count as watching, so the back press ends the video unpaid.
        game.Seconds(VideoCard.Length - 0.1).Away(TimeSpan.FromMinutes(1)).PressBack().Seconds(1);

        Assert.Equal([true, false], answers);
        Assert.False(Audio.IsPaused);
        Assert.True(VideoOffer.IsAvailable);
        Assert.Equal(
            ["StorePopup|Show", "StorePopup|RequestFail", "StorePopup|Receive", "StorePopup|Fail"],
            game.Events(AnalyticsEvents.RewardAds));
        Assert.Equal(
            [
                "loaded||House|VIDEO",
                "chance|videoReward|House|VIDEO",
                "delay|videoReward|House|VIDEO|0",
                "success|videoReward|House|VIDEO",
            ],
            game.Events(AnalyticsEvents.Impression).Where(values => values.Contains("VIDEO")).Take(4));
    }

    [Fact]
    public void EvenAVideoThatCouldNotBeShownHoldsInterstitialsOffForThirtySeconds()
    {
        // The network is down only while the platform starts. The video load fails then and is not
        // repeated at once, so the video is still missing when the ads run.
        using var game = new ServiceRun(before: game => game.Network.IsDown = true);
        game.Network.IsDown = false;
        game.RunAds();

        // An offer without a name still answers, but sends no RewardAds event.
        new VideoOffer(null).Watch(answers.Add);
        game.Frames().Idle(29);
        Assert.False(Ads.IsPossibleToShowInterstitial(AdPlacements.Resume, isEnter: true));
        game.Idle(2);
        Assert.True(Ads.IsPossibleToShowInterstitial(AdPlacements.Resume, isEnter: true));
        Assert.Empty(game.Events(AnalyticsEvents.RewardAds));
    }

    [Theory]
    [InlineData(false, "fail", 1)]
    [InlineData(true, "success", 2)]
    public void AnInterstitialReportsWhetherItWasFollowed(bool clicked, string step, int attributions)
    {
        using var game = new ServiceRun().RunAds();
        // Kept from before the show, because closing the ad puts a new object in its place.
        var shown = game.Network.Interstitial;

        Ads.ShowInterstitial(AdPlacements.Resume, isEnter: true, answers.Add);
        // Leaving the application stands for a click on the ad. It turns the answer and the final
        // step into success and adds a second revenue event.
        if (clicked)
            shown.Listener!.OnLeavingApplication();
        game.CloseInterstitial();

        Assert.Equal([clicked], answers);
        Assert.Contains($"{step}|resume|House|INTERSTITIAL", game.Events(AnalyticsEvents.Impression));
        Assert.Equal(attributions, game.Reported(LocalAttribution.Kind, IAttribution.RevenueEvent).Count);
        Assert.NotSame(shown, game.Network.Interstitial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterstitialThatIsStoppedOnScreenOrHasExpiredStillAnswers(bool isStopped)
    {
        using var game = new ServiceRun().RunAds();
        // Destroying the loaded ad before it is shown makes the expired case. In the other case
        // Stop below ends an ad that is on screen. Both must give exactly one false and leave
        // sound and clock running.
        if (!isStopped)
            game.Network.Interstitial.Destroy();

        Ads.ShowInterstitial(AdPlacements.Resume, isEnter: true, answers.Add);
        game.Frames();
        Ads.Stop();
        game.Frames(2);

        Assert.Equal([false], answers);
        Assert.Equal((false, 1), (Audio.IsPaused, Clock.Scale));
        Assert.Null(game.AdCard(TipCard.Name));
    }

    [Fact]
    public void FailedLoadsAreTriedAgainAfterThirtySecondsButNotTheBanner()
    {
        using var game = new ServiceRun(before: game => game.Network.IsDown = true).RunAds();
        game.Network.IsDown = false;

        // At 29 seconds nothing has been retried; at 31 the video and the interstitial have
        // loaded, while the banner is still missing.
        game.Seconds(29);
        Assert.False(VideoOffer.IsAvailable || Ads.InterstitialInst!.IsLoaded);
        game.Seconds(2);
        Assert.True(VideoOffer.IsAvailable && Ads.InterstitialInst.IsLoaded);
        Assert.False(AdManager.IsBannerVisible());
    }

    [Theory]
    [InlineData("fr-FR", "1,,1,0")]
    [InlineData("en-GB", "0,,0,0")]
    public void EachRequestCarriesTheConsentOfItsMoment(string language, string extras)
    {
        using var game = new ServiceRun(language).RunAds();

        // Consent changes after three requests have gone out. The reload after the abandoned video
        // is the fourth, so only its value can change: from 1 to 0 for French, while British
        // English has 0 before and after.
        Platform.IsTargetingAdsAgreed = true;
        Ads.ShowVideo(AdPlacements.VideoBox, null);
        game.AbandonVideo();

        var sent = game.Network.Requests.Select(each => each.Extras?[IAdService.NonPersonalisedExtra]);
        // Join writes a missing extra as an empty text, hence the gap at the second request.
        Assert.Equal(extras, string.Join(',', sent));
    }

    [Fact]
    public void OnlyTheInterstitialIgnoresAnotherNetworksName()
    {
        using var game = new ServiceRun(before: _ =>
            Configure(ads => ads with { AdConfig = ads.AdConfig with { network = "Other" } })).RunAds();

        Assert.Equal(["loaded||Other|VIDEO", "loaded||House|INTERSTITIAL"], game.Events(AnalyticsEvents.Impression));
    }
}
