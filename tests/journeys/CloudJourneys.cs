/*
 * Plays the cloud save and load through the game's own popups, with a Driver per computer and a
 * file in a cloud folder between them. A test usually connects, opens the cloud popup, lets
 * Compare set the local progress beside the stored one, and then taps Save or Load. The checks
 * look at the screen, the cloud file and the game's static data, so local state has to be prepared
 * before the comparison is opened. Progress fills the save for the two-computer test with values
 * that should come back and values that should not.
 */
using MahjongCore;
using MahjongCore.Quest;

namespace Pairlume.Tests.Journeys;

public sealed class CloudJourneys
{
    /// <summary>
    /// A property and not a field, so that a use after a new start or a load reads the container as
    /// it is then.
    /// </summary>
    static Data.DataRoot Root => DataContainer.Root;

    [Fact]
    public void ProgressSavedOnOneComputerLoadsOnAnother()
    {
        // The second computer signs in as " robin", with a leading blank and a small letter. The
        // load further down works only if both spellings lead to the same cloud file.
        using var first = Driver.Returning().UseAccount("Robin").ToTitle();
        var quest = QuestManager.Quests[3].Number;
        // Has to run before the comparison is opened, since this is the progress that Save
        // uploads.
        Progress(quest);
        first.Tap("Cloud").Until(Screens.DataSyncConnectPopup).Picture().Back().Connect().Picture()
            .Compare("Save").Picture("empty").Tap("Save").Until(Screens.ConfirmPopup).Picture()
            .Tap("Confirm").Until(Screens.SuccessPopup).Picture().Tap("OK").Until(Screens.MainScene);
        // Kept as text, so that the check after the load compares values and not an object that
        // may have changed since.
        var gameRecord = Data.CatalogueRecords.Json.Write(Root.gameData.record);
        var stage = $"{Root.packages[1].display}\n04";

        using var second = Driver.Returning().UseAccount(" robin", Path.Combine(first.Home, "cloud"));
        // Progress uploads a continueCount of 9 for this level. The 2 set here before the load
        // must still be there afterwards, which shows that the field keeps its local value.
        Root.packages[0].levels[3].record.continueCount = 2;
        second.Connect().Compare("Load").Picture();
        Assert.Contains(stage, second.Texts);
        second.Tap("Load").Tap("Confirm").Until(Screens.SuccessPopup);
        Assert.Contains("Loaded Successfully", second.Texts);
        // Both follow from Progress: the AdFree item takes the banner away, and isMusicOn was
        // saved as false.
        Assert.False(BannerAnchor.BannerActive || SoundHelper.EnableBGM);

        // The checks below come after a Kill, so they see what reached the second computer's save
        // and not just what the load left in memory.
        second.Kill();
        Assert.Equal(gameRecord, Data.CatalogueRecords.Json.Write(Root.gameData.record));
        // Only part of the record travels: isCleared arrives, while the lastLevelIndex of 8 and
        // the collectCount of 1, 2, 3, 4 from Progress do not.
        Assert.True(Root.packages[0].record is { isCleared: true, lastLevelIndex: 0, collectCount: [0, 0, 0, 0] });
        // The score is 900 plus the level's index, so index 3 gives 903. A load that mixed up the
        // levels would show here.
        Assert.True(Root.packages[0].levels[3].record is { earnedStar: 2, clearCount: 1, bestScore: 903, continueCount: 2 });
        Assert.True(Root.packages[1].levels[4].record.isOpened && !Root.packages[1].record.isLocked);
        // The three stars come back, but the reward flag that Progress set to true does not.
        Assert.True(Root.dailyPacks[2].levels[5].record.earnedStar == 3 && !Root.dailyPacks[2].record.isRewardReceived[0]);
        Assert.True(Root.characterItems[4].record.isCollected && ViredEzid.IsRich);
        Assert.Equal((first.Coins, 7), (second.Coins, second.Count(Boosters.BOMB)));
        Assert.Equal(3, Prefs.GetInt(UserData.RewardIndexKey));
        Assert.Equal(STATE.ACHIEVED, QuestManager.Quests[3].State);
        // Progress lists 9999 beside a real quest. The unknown number may only cause a warning and
        // must not keep the real one from being ACHIEVED.
        Assert.Contains(second.Log.Warnings, warning => warning.Contains("quest 9999"));
        Assert.Equal([$"{stage}|save", $"{stage}|load"], first.Events("DataSync").Concat(second.Events("DataSync")));
    }

    [Fact]
    public void ADamagedFileIsReportedOffersNoLoadAndChangesNothing()
    {
        using var game = Driver.Returning().Connect().Sync("Save").Back();
        var good = File.ReadAllText(game.CloudFile);

        // A snapshot from an earlier opening must not stand in for the damaged file.
        game.Tap("Cloud").Compare("Load").Back();
        // Makes the local data differ from the saved file, so that a load by mistake would change
        // the snapshot compared at the end.
        Wallet.Gain(Items.Coin, 1);
        // The same updatedTime goes into both snapshots, so that the moment of writing cannot make
        // them differ.
        var before = UserData.Snapshots.Json.Write(new UserData { updatedTime = "" });
        // Two kinds of damage: the first text breaks off after 5000 characters, the second is
        // complete but padded with blanks until it is longer than LargestFile.
        foreach (var bad in new[] { good[..5000], good + new string(' ', DataSync.LargestFile) })
        {
            File.WriteAllText(game.CloudFile, bad);
            game.Tap("Cloud").Compare("Load").Until(Screens.ConfirmPopup).Picture("connection").Tap("OK").Until(Screens.DataSyncPopup);

            Assert.False(game.Picture("failed").CanTap("Load"));
            game.Back();
        }

        Assert.Equal(before, UserData.Snapshots.Json.Write(new UserData { updatedTime = "" }));
    }

    [Fact]
    public void ACloudThatIsDownGivesTheNoticeAndNoLoadAfterAGoodDownload()
    {
        // Assigned inside the configure callback while the services are being listed, so it has a
        // value only once Returning has run.
        FlakyCloud? cloud = null;
        using var game = Driver.Returning(configure: setup => setup with
        {
            Services = [.. setup.Services.Select(service => service is ICloudStore real ? cloud = new(real) : service)],
        }).Connect().Sync("Save").Back();
        // One good download comes first. Without it the test could not tell whether an earlier
        // result is offered again during the outage.
        game.Tap("Cloud").Compare("Load").Back();
        var before = UserData.Snapshots.Json.Write(new UserData { updatedTime = "" });

        cloud!.IsDown = true;
        game.Tap("Cloud").Compare("Load").Until(Screens.ConfirmPopup).Tap("OK").Until(Screens.DataSyncPopup);

        Assert.Contains("Not available", game.Texts);
        Assert.False(game.CanTap("Load"));
        Assert.Equal(before, UserData.Snapshots.Json.Write(new UserData { updatedTime = "" }));
    }

    [Fact]
    public void ANewLoginNeverTouchesTheLastAccountsFile()
    {
        using var game = Driver.Returning().UseAccount("robin").Connect().Sync("Save").Back();
        var (robins, saved) = (game.CloudFile, File.ReadAllText(game.CloudFile));

        // This account name contains path steps. The count of files at the end shows that its save
        // still lands under the cloud folder.
        game.Tap("Cloud").Tap("Disconnect").UseAccount("../../sam").Connect().Compare("Load").Picture("nothing");
        Assert.Contains("No data", game.Texts);
        Assert.False(game.CanTap("Load") || game.CanTap("Later"));
        game.Back().Tap("Cloud").Sync("Save");

        Assert.Equal(saved, File.ReadAllText(robins));
        // One file for each of the two accounts, searched for in subfolders too.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(game.Home, "cloud"), "*", SearchOption.AllDirectories).Length);
        // The login token must not turn up in the log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Run.Service<ISocialNetwork>().Token!.Text));
    }

    [Fact]
    public void ARefusedLoginAndASignInThatNeverComesEndInTheNotice()
    {
        using var game = Driver.Returning().ToTitle();
        game.Tap("Cloud").Tap("Connect").Say(yes: false).Until(Screens.ConfirmPopup).Back().Until(Screens.DataSyncConnectPopup);
        Assert.False(DataSync.IsConnected);

        // A save that was copied from another computer says "connected", where nobody is logged in.
        game.Restart(arrange: () => Prefs.SetString(DataSync.UserIdKey, "1")).ToTitle().Tap("Cloud").Tap("Save").Until(() => Scene.IsLocked);
        // After 9.5 seconds the wait still holds the screen, and back does not leave it. The
        // notice has to follow within 2 more seconds, so the sign-in is given up after roughly 10
        // seconds.
        Assert.Equal(Screens.DataSyncPopup, game.Seconds(9.5).PressBack().Screen);
        game.Until(Screens.ConfirmPopup, within: 2).Tap("OK").Tap("Later").Until(Screens.DataSyncSaveLoadPopup);
    }

    [Fact]
    public void NothingIsSavedWithoutAYesAndAFailedUploadIsNoSuccess()
    {
        using var game = Driver.Returning().Connect().Sync("Save").Back();
        var saved = File.ReadAllText(game.CloudFile);

        // Back on the confirm popup counts as a no and returns to the comparison without an
        // upload.
        game.Tap("Cloud").Compare("Save").Picture("save").Tap("Save").Back().Until(Screens.DataSyncPopup);
        // Leaves JSON that breaks off in the middle, so that the confirmed save after it fails and
        // returns to DataSyncPopup instead of reaching SuccessPopup.
        File.WriteAllText(Path.Combine(game.Home, "settings.json"), "{ \"cloudFolder\": ");
        game.Tap("Save").Tap("Confirm").Seconds(1).Until(Screens.DataSyncPopup);
        game.Tap("Save").Until(Screens.ConfirmPopup).Tap("Later").Until(Screens.MainScene);

        Assert.Equal(saved, File.ReadAllText(game.CloudFile));
        // The single event belongs to the Sync at the start; neither the declined nor the failed
        // save may add one.
        Assert.Single(game.Events("DataSync"));
    }

    [Fact]
    public void AFileTooLargeToLoadAgainIsNotUploaded()
    {
        using var game = Driver.Returning().Connect().Sync("Save");
        var saved = File.ReadAllText(game.CloudFile);
        DataSync.RESULT? result = null;

        // One character over the limit is enough for FAIL. The answer arrives through the
        // callback, so the test runs the game until result is set.
        DataSync.Upload(new string('a', DataSync.LargestFile + 1), answer => result = answer);
        game.Until(() => result is not null);

        Assert.Equal((DataSync.RESULT.FAIL, saved), (result, File.ReadAllText(game.CloudFile)));
    }

    /// <summary>Something of every kind, restored or not.</summary>
    static void Progress(int quest)
    {
        // Covers the whole of package 0 but just the first four levels of package 1, whose fifth
        // is merely opened below.
        foreach (var level in Root.packages[0].levels.Concat(Root.packages[1].levels[..4]))
            level.record = new() { isOpened = true, earnedStar = 2, clearCount = 1, bestScore = 900 + level.index, continueCount = 9 };
        Root.packages[0].record = new() { isCleared = true, isLocked = false, lastLevelIndex = 8, collectCount = [1, 2, 3, 4] };
        (Root.packages[1].record.isLocked, Root.packages[1].levels[4].record.isOpened) = (false, true);
        (Root.dailyPacks[2].levels[5].record.earnedStar, Root.dailyPacks[2].record.isRewardReceived[0]) = (3, true);
        Root.characterItems[4].record.isCollected = true;
        Root.gameData.record.achievedQuestIndices = [quest, 9999];
        Root.gameData.record.setting.isMusicOn = false;
        Prefs.SetInt(UserData.RewardIndexKey, 3);
        Wallet.Gain(Items.Coin, 444);
        Wallet.Get(Boosters.BOMB)!.count = 7;
        Wallet.Gain(Items.AdFree, 1);
    }
}
