/*
 * Covers the title screen: its opening, quitting, the gift after an update, and the settings
 * popup. Most tests start as a returning player with Driver.Returning, whose optional callback
 * prepares the stored state for that start. Kill or Restart then begins the game again, which
 * tells what was really saved from what only held in memory.
 */
using System.Globalization;
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class TitleJourneys
{
    [Fact]
    public void TheCornerButtonsWaitForTheOpeningButNotOnAReturn()
    {
        // At 0.7 seconds the opening is still running, so Settings cannot be tapped yet. Coming
        // back from the packages, the buttons must be there without such a wait.
        using var game = Driver.Returning().Seconds(0.7).Picture("opening");
        Assert.False(game.CanTap("Settings"));

        game.Tap("Play").Until(Screens.PackageScene).Tap("Back").Until(Screens.MainScene);

        Assert.True(game.CanTap("Settings") && game.CanTap("Cloud"));
        Assert.False(game.CanTap("Coins") || game.CanTap("Back"));
        game.Seconds(0.5).PictureInEveryWindow().Restart().Seconds(2);
        Assert.True(game.CanTap("Settings"));
    }

    /// <summary>
    /// Two hearts left set the reminder and three do not, so the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void QuittingSavesTheRecordsAndSetsTheReminders(int hearts, bool remindsOfHearts)
    {
        using var game = Driver.Returning();
        HeartManager.UseHeart(HeartManager.MAX_HEART_COUNT - hearts);
        // The score is changed in memory only, with no call to SaveContext. If it survives the
        // kill, quitting must have saved it.
        DataContainer.Root.packages[0].levels[0].record.bestScore = 77;

        game.Back().Tap("Play On").Settle();
        Assert.False(game.Device.HasEnded);
        game.Back().Tap("Quit").Until(() => game.Device.HasEnded);

        Assert.Equal(remindsOfHearts, Prefs.GetString($"{MahjongAlarm.FireDatePrefix}PLHeartAlarm") != "");
        game.Kill();
        Assert.Equal(77, DataContainer.Root.packages[0].levels[0].record.bestScore);
    }

    [Fact]
    public void TheUpdateGiftIsGivenOnceAndTheFirstDailyRewardWaitsBehindIt()
    {
        using var game = Driver.Returning(() =>
        {
            // An older stored version makes this start count as an update. The first daily reward
            // is marked as not received so that it is due as well, and the save puts that into the
            // stored records.
            Prefs.SetString(ProfilePrefs.CurrentVersion, "1.7.9");
            DataContainer.Root.gameData.record.dailyRewardReceived[0] = false;
            DataContainer.Root.gameData.SaveContext();
        });
        var (coins, bombs) = (game.Coins, game.Count(Boosters.BOMB));

        game.Until(Screens.UpdatePopup).Tap("OK").Until(Screens.DailyRewardPopup);
        Assert.Equal((coins + 300, bombs + 3), (game.Coins, game.Count(Boosters.BOMB)));

        // The way back to the title has to end on MainScene itself, not on a second gift.
        game.ToPackages().Back().Until(Screens.MainScene);
    }

    [Fact]
    public void TheSwitchesActAtOnceAndAreKept()
    {
        using var game = Driver.Returning().Tap("Settings").Settle().PictureInEveryWindow();
        Assert.False(game.CanTap("Ad Privacy"));
        // The music fades away rather than stops.
        game.Tap(SettingPopupHandler.MusicBtn).Seconds(0.1);
        Assert.True(SoundHelper.IsPlaying(Sounds.Menu));
        // By now the music has faded out. The list is cleared so that the next check sees only the
        // tap that switches the sound off, which must itself be silent.
        game.Tap(SettingPopupHandler.NotiBtn).Seconds(1).Heard.Clear();

        game.Tap(SettingPopupHandler.SoundBtn);
        Assert.Empty(game.Heard);
        Assert.False(SoundHelper.IsPlaying(Sounds.Menu));

        game.Kill().Tap("Settings").Settle().Picture("off");
        Assert.True(DataContainer.Root.gameData.record.setting
            is { isMusicOn: false, isSoundOn: false, isNotificationOn: false });
        game.Tap(SettingPopupHandler.SoundBtn).Tap(SettingPopupHandler.MusicBtn);
        // Sound comes on first and its own tap already clicks, then the music button clicks and
        // the menu music starts. The tap on Settings before them is missing from the list because
        // the sound was still off.
        Assert.Equal([Sounds.Click, Sounds.Click, Sounds.Menu], game.Heard);
    }

    [Fact]
    public void OnlyTheFirstRatingIsAnnouncedButEachOpensTheStore()
    {
        using var game = Driver.Returning();
        var ratings = 0;
        SettingPopupHandler.onRated += () => ratings++;

        // Two ratings and one feedback open three addresses, but onRated fires only for the first
        // rating.
        game.Tap("Settings").Tap("Rate").Tap("Rate").Tap("Feedback").Frames(2);

        Assert.Equal((1, 3), (ratings, game.Device.OpenedUrls.Count));
    }

    [Fact]
    public void InEuropeTheSettingsAlsoLeadToTheChoiceOfAds()
    {
        // The German culture is what brings up the Ad Privacy button, which is absent in the plain
        // start of the switches test.
        using var game = Driver.Returning(() => Platform.IsTOSAgreed = true,
            culture: CultureInfo.GetCultureInfo("de-DE"));

        game.Tap("Settings").Settle().Picture("europe").Tap(SettingPopupHandler.MusicBtn).Tap("Ad Privacy").Seconds(1);

        // The music was switched off before the choice of ads opened, so this shows that the
        // choice does not turn it on again.
        Assert.False(SoundHelper.EnableBGM);
        Assert.False(game.CanTap("Ad Privacy"));
    }
}
