/*
 * Checks when ads may interrupt a player, by driving a game through Driver and reading which ad
 * cards it shows after an absence, after a failed start and once the player is ad-free.
 */
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests.Journeys;

public class AdJourneys
{
    static readonly TimeSpan AWhile = TimeSpan.FromMinutes(1);

    [Fact]
    public void ANewPlayerMeetsNoInterstitialForFiveMinutes()
    {
        using var game = Driver.Returning();

        Assert.Null(game.Away(AWhile).AdCard(TipCard.Name));
        game.Step(TimeSpan.FromMinutes(5));
        game.Away(AWhile).Tap("Play On").Frames().Settle().Seconds(1);

        Assert.Null(game.AdCard(TipCard.Name));
        // The count covers both absences, so 1 shows that the first, before the five minutes had
        // passed, brought no impression.
        Assert.Equal(1, Context.AdManager!.ImpressionCount);
    }

    [Fact]
    public void AnInterstitialThatCannotStartLeavesTheGameInPlay()
    {
        using var game = Driver.Returning(configure: setup => Asking.WithFlakyAds(setup, isDown: false));
        game.Step(TimeSpan.FromMinutes(5));
        game.Run.Setup.Services.OfType<FlakyAds>().Single().IsBroken = true;
        game.Log.ExpectError(FlakyAds.Breakage);

        game.Away(AWhile).Seconds(1);

        Assert.Equal((false, false), (Scene.IsLocked, Audio.IsPaused));
        game.Tap("Play").Until(Screens.PackageScene);
    }

    [Fact]
    public void BecomingAdFreeEndsAllButTheVideosForGood()
    {
        using var game = Driver.Returning().Frames();
        Assert.True(BannerAnchor.BannerActive);

        Wallet.Gain(Items.AdFree, 1);
        Assert.Null(game.AdCard(BannerCard.Name));

        game.Restart().Away(AWhile);
        // This is null just when both cards are missing, so it rules out the banner and the
        // interstitial after a restart.
        Assert.Null(game.AdCard(BannerCard.Name) ?? game.AdCard(TipCard.Name));

        var coins = game.Coins;
        // An unrewarded video would add 0, so the 10 coins below prove that videos still pay.
        new VideoOffer(Screens.StorePopup).Watch(rewarded => CoinManager.Add(rewarded ? 10 : 0, CoinManager.FromGame));
        Assert.Equal(coins + 10, game.WatchVideo().Settle().Coins);
    }
}
