/*
 * Follows the player's state through the whole game, using Driver to install, restart, pause and
 * tap. Saved values that matter at start are arranged before the game comes up; later changes go
 * through the managers. The results are read from counters, popups, the Director and the level
 * records. ShowCounters supplies the heart and coin views for the tests that look at them.
 */
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests.Player;

public class PlayerJourneyTests
{
    [Fact]
    public void TheCountersFollowHeartsAndCoinsAcrossAPauseAndARestart()
    {
        using var game = Driver.Returning();
        var (hearts, coins) = ShowCounters();
        Assert.Equal(("FULL", "150"), (hearts.heartTimeText.Text, coins.coinCountText.Text));

        HeartManager.UseHeart(4);
        CoinManager.Add(1200, "");
        // One heart is left after the use. 1801 seconds bring one back and put 301 towards the
        // next, so 1199 remain, shown as 19.59.
        game.Away(TimeSpan.FromMinutes(30)).Seconds(1).SavePicture("Counters");
        Assert.Equal(("num_heart_2", "19.59", "1350"),
            (hearts.heartCount.SpriteName, hearts.heartTimeText.Text, coins.coinCountText.Text));

        // 21 minutes are 1260 seconds, more than the 1199 that the third heart still needed.
        Assert.Equal(3, game.Restart(after: TimeSpan.FromMinutes(21)).Hearts);
        // A week is 168 hours, and the text keeps counting in hours instead of turning to days.
        // The views are built again for the restarted game.
        HeartManager.ActivateUnlimitedHeart(604800);
        (hearts, _) = ShowCounters();
        game.SavePicture("Counters-unlimited");
        Assert.Equal(("num_heart_unlimited", "168:00:00"), (hearts.heartCount.SpriteName, hearts.heartTimeText.Text));
    }

    [Theory]
    [InlineData("Hearts", Screens.HeartPopup)]
    [InlineData("Coins", Screens.StorePopup)]
    public void ATapOnACounterOpensItsPopup(string counter, string popup)
    {
        using var game = Driver.Returning().ToTitle();
        ShowCounters();

        Assert.Equal(popup, game.Tap(counter).Settle().Screen);
    }

    [Fact]
    public void AMessageThatWaitedInTheInboxGoesToTheDirectorsMailbox()
    {
        using var game = Driver.Install();
        // The file is put in place as part of the restart, so it is there for the new run to find,
        // and nothing is listening through ControlCenter in this test. It must reach the Director
        // without raising an alert.
        game.Restart(arrange: () => File.WriteAllText(
            Path.Combine(game.Home, PushInbox.FolderName, "hello.json"),
            """{"data": {"title": "Hello", "desc": "There"}}"""));

        game.Seconds(3);

        Assert.Equal("Hello", Assert.Single(Director.msgReceive).title);
        Assert.Null(game.Device.Alert);
    }

    [Theory]
    [InlineData("1.7.9", true)]
    [InlineData("1.7.8", false)]
    [InlineData("beta", false)]
    public void OnlyAnUpdateFromTheFaultyVersionEarnsTheApology(string previous, bool earns)
    {
        using var game = Driver.Install(() => Prefs.SetString(ProfilePrefs.CurrentVersion, previous));

        Assert.Equal(earns, Director.canReceive);
    }

    [Fact]
    public void TheCheatSwitchOpensEveryLevelAndAPackageItemItsPackage()
    {
        using var game = Driver.Install(() =>
        {
            Prefs.SetInt(ProfilePrefs.UserLv, Profile.ENABLE_CHEAT);
            Prefs.SetString(WalletInstance.InventoryKey, """["package_2", 1]""");
        });
        var packages = DataContainer.Root.packages;

        // The cheat opens levels but no packages: 1 and 3 stay locked, and 2 is open because the
        // wallet holds its item.
        Assert.Equal([false, true, false, true], packages[..4].Select(package => package.record.isLocked));
        Assert.All(packages.SelectMany(package => package.levels),
            level => Assert.True(level.record is { isOpened: true, earnedStar: 3 }));
    }

    /// <summary>
    /// Places both counters in the scene and returns their view items, so that a test can read the
    /// texts and sprites directly.
    /// </summary>
    static (HeartViewItem, CoinViewItem) ShowCounters()
    {
        var (hearts, coins) = (new HeartViewItem(), new CoinViewItem());
        Kit.Layer("Counters", depth: 50,
        [
            Kit.Veil(Color.Hex(0x1c6448)),
            Kit.Row(3.6f, HeartViewTemplate.Build(hearts), CoinViewTemplate.Build(coins)).At(0, 9),
        ]).Place();
        return (hearts, coins);
    }
}
