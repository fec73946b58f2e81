/*
 * Checks the game's own ads: the banner's height and touch area, what an interstitial holds back
 * while it is up, and the tips that fill the cards. ServiceRun with RunAds sets the ads going on a
 * pretend device whose size and density the tests choose. The last test asserts nothing about
 * looks but saves a picture of each card to be viewed.
 */
using Pairlume.Local;
using Pairlume.Tests.Services;
using static Pairlume.Tests.Services.ServiceRun;

namespace Pairlume.Tests.Local;

public class HouseAdsTests
{
    /// <summary>
    /// The first and last rows differ only in density. At 72 both heights are 0, and then nothing
    /// may rise above the view's edge or catch a touch.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 96, 90, 60)]
    [InlineData(1080, 1920, 480, 150, 120)]
    [InlineData(1080, 2560, 480, 270, 270)]
    [InlineData(1600, 600, 0, 50, 37)]
    [InlineData(300, 800, 400, 64, 64)]
    [InlineData(540, 960, 72, 0, 0)]
    public void TheBannerIsAsHighAsToldAndKeepsToItsStrip(int width, int height, int dpi, int standard, int pixels)
    {
        using var game = new ServiceRun(before: game => game.Device.Dpi = dpi).RunAds().Resize(width, height);
        var banner = game.AdCard(BannerCard.Name)!;
        var camera = banner.Require<Camera>();

        // The view's own Y is appended so that Max has a value even when no graphic is live, which
        // then counts as a banner of no height.
        var top = banner.GetAllBelow<Graphic>().Where(drawn => drawn.IsLive)
            .Select(drawn => drawn.WorldBounds.YMax).Append(camera.View.Y).Max();

        Assert.Equal((standard, pixels), (SmartBanner.StandardHeight, AdManager.GetBannerHeightInPixel()));
        Assert.Equal(pixels, camera.WorldToScreen(new(0, top)).Y, tolerance: 0.1);
        Assert.True(top < -10 + 1.3f);
        Assert.Equal(pixels > 0, Input.HitTest(new(1, 1)) is not null);
    }

    [Fact]
    public void TheInterstitialTakesEveryTouchAndCostsNeitherStageTimeNorRefillTime()
    {
        using var game = new ServiceRun().RunAds();
        var taps = 0;
        // Lies beneath the ad and counts the touches that get through to it.
        TestRun.Stage(new SceneObject("below").With(new BoxCollider(100, 100), new Button(() => taps++)));
        HeartManager.Initialize();
        var (gameTime, hearts) = (Clock.GameTime, HeartManager.GetHeartCount());

        Ads.ShowInterstitial(AdPlacements.Resume, isEnter: true);
        // Waits just past the time one heart takes, with the ad still up. Game time must stand
        // still meanwhile.
        game.TapAt(new(5, 900)).Idle(HeartManager.HEART_EARN_TIME + 1);
        Assert.Equal((0, gameTime), (taps, Clock.GameTime));

        game.PressBack().Seconds(0.5).TapAt(new(5, 900));
        // The one tap is the one after closing, and the extra heart shows that refilling went on
        // behind the ad.
        Assert.Equal((1, hearts + 1), (taps, HeartManager.GetHeartCount()));
    }

    [Fact]
    public void EveryTipHasItsPicturesAndIsSetInTheLettering()
    {
        using var game = new TestRun();

        Assert.All(Tip.All, tip =>
        {
            Assert.InRange(tip.Pictures.Length, 1, 3);
            Assert.All(tip.Pictures, picture => Assert.NotNull(Sprites.Find(picture)));
            // A character the lettering lacks could not be drawn, so all three texts are checked
            // together.
            Assert.True(Lettering.Current.Covers(tip.Title + tip.Text + tip.Brief));
        });
    }

    [Fact]
    public void TheCardsLeaveTheirPictures()
    {
        using var game = new ServiceRun().RunAds();

        game.SavePicture(BannerCard.Name);
        Ads.ShowInterstitial(AdPlacements.Resume, isEnter: true);
        game.Seconds(0.5).SavePicture(TipCard.Name).CloseInterstitial();
        Ads.ShowVideo(AdPlacements.VideoReward, null);
        game.Seconds(2.2).SavePicture(VideoCard.Name).Resize(1280, 720).SavePicture($"{VideoCard.Name}-wide");
    }
}
