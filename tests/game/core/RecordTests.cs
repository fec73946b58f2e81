/*
 * Checks how game records are kept as JSON text in Prefs and what happens when that text is
 * damaged. A ContextHolder's key names its entry; reading record loads it, and SaveContext writes
 * it back. Loading mends or drops what it can't use, keeps the rest and logs one warning that
 * names the key. Most tests plant text in Prefs and then read the record, or pass a holder to
 * Stored to see the text that would be saved.
 */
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

    /// <summary>
    /// Only the less-than sign, the quote, the backslash, control characters and non-ASCII are
    /// escaped; the slash, ampersand, apostrophe and plus stay as they are. A null string is
    /// written as null but is read back as an empty one.
    /// </summary>
    [Fact]
    public void TextIsEscapedToPrintableAsciiAndComesBackWhole()
    {
        const string Text = "a/\"\\\b\f\n\r\t<>&'+é\u001f\u007f";
        var game = new GameData();
        game.record = new() { lastPlayedTime = Text, rateDate = null!, receivedGift = { ["05"] = true } };

        // The literal is split over lines for reading only, so its line breaks are removed before
        // comparing. EndsWith leaves the earlier members out of the test.
        Assert.EndsWith("""
            "lastPlayedTime":"a/\"\\\b\f\n\r\t\u003C>&'+\u00E9\u001F\u007F","rateDate":null,"lastPlayedPack":0,
            "achievedQuestIndices":[],"receivedQuestReward":[],"receivedGift":{"05":true}}
            """.ReplaceLineEndings(""), Stored(game));
        Assert.True(game.LoadContext());
        Assert.Equal((Text, ""), (game.record.lastPlayedTime, game.record.rateDate));
    }

    [Fact]
    public void ReadingSkipsUnknownMembersSilentlyAndKeepsDefaults()
    {
        // Names are matched by case, so IsRated counts as unknown and isRated keeps its default. A
        // nested object that gives one member keeps the defaults of its others.
        Prefs.SetString("game", """{"IsRated":true,"old":[1],"setting":{"isMusicOn":false}}""");
        var game = new GameData { key = "game" };

        Assert.True(game.record is { isRated: false, setting: { isMusicOn: false, isSoundOn: true } });
        Assert.Empty(Log.Lines);
    }

    /// <summary>
    /// The last row is an object, but its repeated isLocked makes the whole text unusable: the
    /// record falls back to its default, where isLocked is true, instead of taking either false.
    /// </summary>
    [Theory]
    [InlineData("{\"isLocked\":false,")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"isLocked\":false,\"isLocked\":false,\"lastLevelIndex\":\"3\"}")]
    public void ARecordThatIsNoObjectGivesAWarningAndTheDefault(string text)
    {
        Prefs.SetString("damaged", text);
        Prefs.SetString("sound", "{\"isLocked\":false}");

        Assert.True(new Package { key = "damaged" }.record is { isLocked: true, collectCount.Length: 4 });
        // A sound entry beside the damaged one shows that the fallback stays with its own key and
        // adds no second warning.
        Assert.False(new Package { key = "sound" }.record.isLocked);
        Assert.Contains("damaged", Assert.Single(Log.Warnings));
    }

    /// <summary>
    /// With two levels the highest index is 1 and the most stars are 2 * 3 = 6, so 5 becomes 1 and
    /// 7 becomes 6. Arrays are padded or cut to four entries, and an entry that can't be used turns
    /// to 0 without losing its neighbours.
    /// </summary>
    [Theory]
    [InlineData("\"lastLevelIndex\":\"3\"", "\"lastLevelIndex\":0")]
    [InlineData("\"lastLevelIndex\":99999999999", "\"lastLevelIndex\":0")]
    [InlineData("\"lastLevelIndex\":-2", "\"lastLevelIndex\":0")]
    [InlineData("\"lastLevelIndex\":5", "\"lastLevelIndex\":1")]
    [InlineData("\"earnedStarCount\":7", "\"earnedStarCount\":6")]
    [InlineData("\"hasEntered\":null", "\"hasEntered\":false")]
    [InlineData("\"hasEntered\":{}", "\"hasEntered\":false")]
    [InlineData("\"collectCount\":null", "\"collectCount\":[0,0,0,0]")]
    [InlineData("\"collectCount\":7", "\"collectCount\":[0,0,0,0]")]
    [InlineData("\"collectCount\":[]", "\"collectCount\":[0,0,0,0]")]
    [InlineData("\"collectCount\":[3]", "\"collectCount\":[3,0,0,0]")]
    [InlineData("\"collectCount\":[1,2,3,4,5]", "\"collectCount\":[1,2,3,4]")]
    [InlineData("\"collectCount\":[1,\"x\",null,-4]", "\"collectCount\":[1,0,0,0]")]
    public void AMemberThatCantBeUsedIsMendedWithOneWarningAndTheRestIsKept(string stored, string mended)
    {
        Prefs.SetString("pack", $"{{\"isLocked\":false,\"isCleared\":true,{stored}}}");
        var package = new Package { key = "pack", levels = [new(), new()] };

        // The key must be passed on, as Stored would otherwise replace it with the type's name and
        // miss the planted text.
        var kept = Stored(package, package.key);

        Assert.Contains(mended, kept);
        // The two members were planted in the other order; saving puts them back in field order.
        Assert.Contains("\"isCleared\":true,\"isLocked\":false", kept);
        var warning = Assert.Single(Log.Warnings);
        Assert.Contains("\"pack\"", warning);
        // The slice takes the member's name from between the first two quotes, such as
        // collectCount.
        Assert.Contains(mended[1..mended.IndexOf('"', 1)], warning);
    }

    [Fact]
    public void TheGameRecordKeepsWhatCanBeReadInsideItsMapsListsAndSwitches()
    {
        // Fixed-length arrays keep their positions, so the 1 in tutorialCleared becomes false in
        // place. Lists and maps drop the bad entry instead: [3,"x",-1] becomes [3,-1], and gift 06
        // disappears.
        Prefs.SetString("game", """
            {"setting":{"isMusicOn":5,"isSoundOn":false},"dailyRewardReceived":[true],"tutorialCleared":[false,true,1],
            "isRated":true,"lastUpdateVersion":null,"lastPlayedPack":-3,"achievedQuestIndices":[3,"x",-1],"receivedGift":{"05":true,"06":3}}
            """);
        var game = new GameData { key = "game" };

        Assert.True(game.record is
        {
            setting: { isMusicOn: true, isSoundOn: false }, isRated: true, lastUpdateVersion: GameData.INSTALLED, lastPlayedPack: 0,
            dailyRewardReceived: [true, false, false, false, false, false, false],
            tutorialCleared: [false, true, false, false, false, false, false, false, false, false],
            achievedQuestIndices: [3, -1],
        });
        Assert.Equal(["05"], game.record.receivedGift.Keys);
        // Seven faults are gathered into one warning, each with its path, down to the index or map
        // key where a single entry is at fault.
        var warning = Assert.Single(Log.Warnings);
        foreach (var field in (string[])["setting.isMusicOn", "dailyRewardReceived", "tutorialCleared[2]", "lastUpdateVersion was null", "lastPlayedPack",
            "achievedQuestIndices[1]", "receivedGift[\"06\"]"])
            Assert.Contains(field, warning);
    }

    /// <summary>
    /// Stars are held to 0 through 3, while the score and the clear count only have a floor of 0.
    /// Two faults in a record still make one warning.
    /// </summary>
    [Theory]
    [InlineData("{\"earnedStar\":4,\"bestScore\":-9,\"clearCount\":2}", 3, 0, 2)]
    [InlineData("{\"earnedStar\":-1,\"bestScore\":900,\"clearCount\":-2}", 0, 900, 0)]
    public void ALevelsCountsAreBroughtIntoRange(string stored, int stars, int score, int clears)
    {
        Prefs.SetString("level", stored);

        Assert.True(new Level { key = "level" }.record is var record
            && (record.earnedStar, record.bestScore, record.clearCount) == (stars, score, clears));
        Assert.Contains("\"level\"", Assert.Single(Log.Warnings));
    }

    [Fact]
    public void NothingIsSavedWithoutAKeyOrBeforeALoad()
    {
        var keyless = new Level();
        keyless.record.isOpened = true;

        keyless.SaveContext();
        // This record was never read, so there is nothing to write, and SaveContext returns
        // without a warning.
        new Level { key = "unread" }.SaveContext();

        Assert.Empty(Prefs.Keys);
        Assert.Equal(["ContextHolder key is null for Type : Data.Level+Record"], Log.Warnings);
    }

    static string Stored<T>(ContextHolder<T> entry, string? key = null) where T : class, new()
    {
        entry.key = key ?? typeof(T).FullName!;
        // The read makes the holder load or keep its record; without it SaveContext would store
        // nothing.
        _ = entry.record;
        entry.SaveContext();
        return Prefs.GetString(entry.key);
    }
}
