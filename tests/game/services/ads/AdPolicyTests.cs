/*
 * Checks when ads may appear: the gap between full-screen ads, skips, the kinds chosen by mode and
 * configuration, stopping, and returning to the game. Tests start a ServiceRun, usually call
 * RunAds, move time with Idle and then ask the AdManager whether an interstitial is possible.
 * Waits are tested just short of a limit and just past it, for example 299 seconds and then 2 more
 * around a limit of 300. Changes that start-up must see are made in the before callback.
 */
using MahjongCore;
using MahjongCore.Ads;
using Pairlume.Local;
using static MahjongCore.Ads.InterstitialZone.WHEN;
using static Pairlume.Tests.Services.ServiceRun;

namespace Pairlume.Tests.Services;

public class AdPolicyTests
{
    /// <summary>
    /// Reading this can change state: while ads are running, the question itself uses up a skip
    /// made with SkipInterstitialOnce.
    /// </summary>
    static bool IsDue => Ads.IsPossibleToShowInterstitial("ClearPopup", isEnter: false);

    [Fact]
    public void InterstitialsKeepFiveMinutesFromAnyFullScreenAd()
    {
        using var game = new ServiceRun().RunAds();
        // Nothing has been shown yet, so this refusal comes from the direction and not from the
        // gap.
        Assert.False(Ads.IsPossibleToShowInterstitial("ClearPopup", isEnter: true));

        Ads.ShowInterstitial("FailPopup", isEnter: false);
        game.CloseInterstitial().Idle(299);
        Assert.False(IsDue);
        game.Idle(2);
        Assert.True(IsDue);

        // A video restarts the same gap, even one abandoned before its end.
        Ads.ShowVideo(AdPlacements.VideoReward, null);
        game.AbandonVideo().Idle(299);
        Assert.False(IsDue);
        game.Idle(2);
        Assert.True(IsDue);
        Assert.Equal(2, Ads.ImpressionCount);
    }

    [Fact]
    public void ALaterSkipReplacesAnEarlierOneAndASingleSkipIsUsedUpOnlyWhileRunning()
    {
        using var game = new ServiceRun();
        Ads.SkipInterstitialOnce();
        // Refused because ads are not running yet, which must leave the single skip in place.
        // After RunAds the first question uses it up and the second gets true.
        Assert.False(IsDue);
        game.RunAds();
        Assert.Equal([false, true], [IsDue, IsDue]);

        Ads.SkipInterstitial(300);
        // The later call wins although it is shorter: at 29 seconds the 30 still hold, at 31 they
        // are over, and the earlier 300 no longer count.
        Ads.SkipInterstitial(30);
        game.Idle(29);
        Assert.False(IsDue);
        game.Idle(2);
        Assert.True(IsDue);
    }

    [Fact]
    public void ARefusalIsAnsweredOnTheNextFrame()
    {
        using var game = new ServiceRun(before: game => game.Network.IsDown = true).RunAds();
        List<bool> answers = [];

        Ads.ShowInterstitial("ClearPopup", isEnter: false, answers.Add);
        Ads.ShowVideo(AdPlacements.VideoReward, answers.Add);
        // A callback must not run inside the call that was refused, so the list stays empty until
        // a frame passes.
        Assert.Empty(answers);

        game.Frames();
        Assert.Equal([false, false], answers);
    }

    /// <summary>
    /// In these rows the last hex digit switches the banner and the middle one the interstitials. A
    /// key of "None" or an empty one turns a unit off even when the mode asks for it, and the video
    /// stays available throughout.
    /// </summary>
    [Theory]
    [InlineData(0x111, null, true, true)]
    [InlineData(0x101, null, true, false)]
    [InlineData(0x110, null, false, true)]
    [InlineData(0x111, "None", false, false)]
    [InlineData(0x111, "", false, false)]
    public void TheModeAndTheUnitsChooseTheKinds(int mode, string? otherKeys, bool hasBanner, bool hasInterstitials)
    {
        // Video units keep their keys, so only the other kinds are affected; a null otherKeys
        // changes nothing.
        MobileAdConfig Rekey(MobileAdConfig unit) =>
            unit.adType == AdManager.AdType.VIDEO ? unit : unit with { primaryKey = otherKeys ?? unit.primaryKey };
        using var game = new ServiceRun(before: _ => Configure(ads =>
            ads with { AdConfig = ads.AdConfig with { units = [.. ads.AdConfig.units.Select(Rekey)] } }));

        game.RunAds(mode);

        Assert.Equal((hasBanner, hasInterstitials, true), (AdManager.IsBannerVisible(), IsDue, VideoOffer.IsAvailable));
        Assert.Equal(hasBanner, game.AdCard(BannerCard.Name) is not null);
    }

    [Fact]
    public void StoppedAdsLeaveOnlyTheVideoAndCanRunAgain()
    {
        using var game = new ServiceRun().RunAds();

        Ads.Stop();
        Assert.Equal((false, false, true), (AdManager.IsBannerVisible(), IsDue, VideoOffer.IsAvailable));
        Assert.Null(game.AdCard(BannerCard.Name));

        game.RunAds();
        Assert.True(AdManager.IsBannerVisible() && IsDue);
    }

    [Fact]
    public void ADeveloperWithoutAdsStillHasVideos()
    {
        // Written to the save before the platform starts. RunAds is still called, yet Running must
        // stay false.
        using var game = new ServiceRun(before: _ => Prefs.SetInt("Profile.userLv", 0x00400000)).RunAds();

        Assert.Equal((false, true), (Ads.Running, VideoOffer.IsAvailable));
    }

    [Fact]
    public void ReturningShowsAnInterstitialUnlessTheGameCausedThePauseOrAVideoWasJustSeen()
    {
        using var game = new ServiceRun().RunAds();
        bool ShowsOnReturn() => game.Away(TimeSpan.FromMinutes(1)).AdCard(TipCard.Name) is not null;

        // The order matters. The recover point suppresses the first return and the video mark the
        // second; neither may last into the third, which shows the tip card.
        Platform.SetRecoverPoint(RecoverPoints.Support);
        Assert.False(ShowsOnReturn());
        Ads.VideoAdShown = true;
        Assert.False(ShowsOnReturn());
        Assert.True(ShowsOnReturn());
    }

    [Fact]
    public void AZoneIsTheFirstOfItsExactNameAndDirection()
    {
        using var game = new ServiceRun();
        // The unit names "Own" while its configuration is "Other". The lookup below goes by the
        // configuration's name, so "Own" finds nothing.
        var setup = new NetworkAdConfig("Other", "app")
        {
            units = [new(AdManager.AdType.VIDEO, "key") { adNetwork = "Own" }],
        };
        // Entering "A" must pass over NONE and take the first IN zone, with 60, not the later one
        // with 5.
        var config = Configuration.GetConfig(
            setup, [new("A", NONE, 1), new("A", IN, 60), new("A", OUT, 120), new("A", IN, 5)]);

        Assert.Equal("Zone (A) When (IN) Interval (60)", $"{config.GetZoneByCondition("A", isEnter: true)}");
        Assert.Equal(120, config.GetZoneByCondition("A", isEnter: false)?.Interval);
        Assert.False(config.IsMatchCondition("a", isEnter: true));
        Assert.Single(config.GetOrdersByFilter(AdManager.AdType.VIDEO, "Other")!);
        Assert.Null(config.GetOrdersByFilter(AdManager.AdType.VIDEO, "Own"));
        // Validation fails for a configuration that has only "Other", and passes for the one in
        // use.
        Assert.Equal(("Error: House is not exist!", "success"), (config.Validate(), AdManager.Config!.Validate()));
    }
}
