using Data;
using MahjongCore;
using Level = Data.Level;

namespace Pairlume.Tests.Core;

public sealed class RecordTests : TestRun
{
    [Fact]
    public void RecordsAreStoredAsCompactJsonInFieldOrder()
    {
        Assert.Equal("""{"isOpened":false,"earnedStar":0,"bestScore":0,"clearCount":0,"continueCount":0}""",
            Stored(new Level()));
        Assert.Equal("""{"lastLevelIndex":0,"earnedStarCount":0,"isCleared":false,"isLocked":true,"hasEntered":"""
            + """false,"collectCount":[0,0,0,0],"hasRewardReceived":false}""", Stored(new Package()));
        Assert.Equal("""{"isCompleted":false,"isRewardReceived":[false,false,false]}""", Stored(new DailyPack()));
        Assert.Equal(
            """{"isWearSetItem":false,"setItemIndex":-1,"headAcc":-1,"faceAcc":-1,"bodyCloth":-1,"bodyAcc":-1}""",
            Stored(new Character()));
    }

    [Fact]
    public void TextIsEscapedToPrintableAsciiAndComesBackWhole()
    {
        const string Text = "a/\"\\\b\f\n\r\t<>&'+é\u001f\u007f";
        var game = new GameData();
        game.record = new() { lastPlayedTime = Text, rateDate = null!, receivedGift = { ["05"] = true } };

        Assert.EndsWith("""
            "lastPlayedTime":"a/\"\\\b\f\n\r\t\u003C>&'+\u00E9\u001F\u007F","rateDate":null,"lastPlayedPack":0,
            "achievedQuestIndices":[],"receivedQuestReward":[],"receivedGift":{"05":true}}
            """.ReplaceLineEndings(""), Stored(game));
        Assert.True(game.LoadContext());
        Assert.Equal((Text, ""), (game.record.lastPlayedTime, game.record.rateDate));
    }

    [Fact]
    public void ReadingSkipsUnknownMembersAndKeepsDefaultsAndStoredLengths()
    {
        Prefs.SetString("game",
            """{"IsRated":true,"old":[1],"tutorialCleared":[false,true],"setting":{"isMusicOn":false}}""");
        var game = new GameData { key = "game" };

        Assert.True(game.record is { isRated: false, setting: { isMusicOn: false, isSoundOn: true } });
        Assert.Equal(2, game.record.tutorialCleared.Length);
        Assert.Equal((true, false), (game.IsItemUnlocked(Boosters.SHUFFLE), game.IsItemUnlocked(Boosters.TIMER)));
        Assert.Empty(Log.Lines);
    }

    [Theory]
    [InlineData("{\"isLocked\":false,")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"isLocked\":false,\"lastLevelIndex\":\"3\"}")]
    [InlineData("{\"isLocked\":false,\"lastLevelIndex\":99999999999}")]
    [InlineData("{\"isLocked\":false,\"collectCount\":null}")]
    public void ADamagedRecordGivesAWarningAndTheDefault(string text)
    {
        Prefs.SetString("damaged", text);
        Prefs.SetString("sound", "{\"isLocked\":false}");

        Assert.True(new Package { key = "damaged" }.record is { isLocked: true, collectCount.Length: 4 });
        Assert.False(new Package { key = "sound" }.record.isLocked);
        Assert.Contains("damaged", Assert.Single(Log.Warnings));
    }

    [Fact]
    public void NothingIsSavedWithoutAKeyOrBeforeALoad()
    {
        var keyless = new Level();
        keyless.record.isOpened = true;

        keyless.SaveContext();
        new Level { key = "unread" }.SaveContext();

        Assert.Empty(Prefs.Keys);
        Assert.Equal(["ContextHolder key is null for Type : Data.Level+Record"], Log.Warnings);
    }

    static string Stored<T>(ContextHolder<T> entry) where T : class, new()
    {
        entry.key = typeof(T).FullName!;
        _ = entry.record;
        entry.SaveContext();
        return Prefs.GetString(entry.key);
    }
}
