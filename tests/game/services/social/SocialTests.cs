/*
 * Checks games-service reports, social posts and push gifts against the local services. A Driver
 * plays the game, and its Say answers the question on screen, so the order of Say calls must match
 * the order in which questions appear. The callbacks' results go into one list that is compared as
 * a whole. Restarts show what is kept in the save, such as the sign-in and the achievement
 * progress.
 */
using MahjongCore;
using MahjongCore.SocialAPI;
using Pairlume.Local;
using Vorn;

namespace Pairlume.Tests.Services;

public sealed class SocialTests
{
    readonly List<bool> answers = [];

    [Fact]
    public void ReportsWaitInTheSaveUntilThePlayerHasSignedIn()
    {
        using var game = Driver.Returning().ToTitle();
        var tables = new SocialPlatformContext.Settings(
            SocialPlatformContext.PlatformID.GamesServices, false, [new("birds", "k1", "Birds")], [new("best", "k2", "Best")]);
        var context = new SceneObject("games").With(new SocialPlatformContext(tables)).Place().Require<SocialPlatformContext>();
        // ToServiceKey expects the game's own name, so passing the service key "k1" gives null.
        Assert.Equal(("k2", "birds", null), (context.GetSocialKey("best"), context.ToServiceID("k1"), context.ToServiceKey("k1")));

        SocialInfoReporter.ReportScore(900, "best", answers.Add);
        SocialInfoReporter.ReportProgress(37.5f, "birds");
        // The player is not signed in. The score's false answer arrives with the next frame, while
        // the values wait under "sync_" keys.
        Assert.Empty(answers);
        Assert.Equal(37.5f, Prefs.GetFloat("sync_ac_birds"));

        game.Frames();
        SocialPlatformContext.Authenticate(answers.Add);
        game.Say(yes: true).Frames();
        // Sign-in must come first: the two calls then send the waiting values and remove their
        // keys from the save.
        SocialInfoReporter.SyncLeaderBoard();
        SocialInfoReporter.SyncAchievements();
        Assert.Equal([false, true], answers);
        Assert.DoesNotContain(Prefs.Keys, key => key.StartsWith("sync_", StringComparison.Ordinal));
        Assert.EndsWith("|0|0|0|1|0|0", Assert.Single(game.Events("PLAYER_STAT")));

        game.Restart();
        SocialPlatformContext.ShowAchievementsUI();
        // The sign-in and the 37.5 reported earlier have outlived the restart; the message cuts
        // the fraction off.
        Assert.Equal("birds: 37%", game.Device.Alert!.Message);
        SocialPlatformContext.UnAuthenticate();
        game.Restart();
        Assert.False(SocialPlatformContext.Authenticated);
    }

    [Fact]
    public void PublishingAsksOnceAndPostsOnlyWhatThePlayerLetsThrough()
    {
        using var game = Driver.Returning().Connect();
        // Posting a null image logs an error, which is announced here because it is expected.
        game.Log.ExpectError("no image");

        Boaster.PostImage(null, "Look", answers.Add);
        Boaster.ReadyToPublish(answers.Add);
        game.Say(yes: false);
        Boaster.Post("Cancelled", "", answers.Add);
        game.Say(yes: true).Say(yes: false);
        Boaster.Post("I won", "", answers.Add);
        game.Say(yes: true);
        Boaster.PostImage(new Texture(3, 2), "Look", answers.Add);
        Boaster.LikePage("pages/store.html", answers.Add);

        Assert.Equal([false, false, false, true, true, true], answers);
        var posts = Path.Combine(game.Home, LocalSocialNetwork.PostsFolder);
        Assert.Equal(3, Directory.GetFiles(posts, "*.txt").Length);
        Assert.Equal(3, Driver.Imaging.Decode(File.ReadAllBytes(Directory.GetFiles(posts, "*.png").Single()))!.Width);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Run.Service<ISocialNetwork>().Token!.Text));

        // Logging out withdraws the permission, so the same page that was accepted before is now
        // refused.
        DataSync.FBLogOut();
        Boaster.LikePage("pages/store.html", answers.Add);
        Assert.Equal([true, false], answers[^2..]);
    }

    [Fact]
    public void ThePushFrontPassesOnlyRealGiftsAndLogsNoToken()
    {
        using var game = Driver.Returning();
        // Debug logging is on so that a token written to the log would be found at the end.
        Profile.SetUserLv(Profile.LOG_LOCAL);
        Assert.True(Run.Service<IGamesServices>().WritesDebugLog);

        Push.AddMessageHandler(Push.ProcessGainItem);
        // Zero, negative and unknown gifts must be ignored, leaving only the last one's 2 hints.
        // The clock moves by one inbox interval after each, so that they are picked up separately.
        foreach (var (item, amount) in new[] { ("hint", 0), ("hint", -5), ("gem", 1), ("hint", 2) })
            game.DropGift(item, amount).Time.Advance(PushInbox.Interval);
        Push.Enable = true;

        Assert.Equal((2, 0, 1), (game.Count(Boosters.HINT), game.Count("gem"), Prefs.GetInt(Push.SwitchKey)));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(game.Events("devicetoken")[^1]));
    }
}
