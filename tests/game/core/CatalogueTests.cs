/*
 * Checks how the game's content is read: which records and levels it yields, how lookups order and
 * find entries, and how broken content is refused. The content is a small set of JSON texts held
 * in memory, which Start puts in place of the shipped files. Reading happens when
 * DataContainer.Root is asked for, so a test must change the texts before that. Every error must
 * start with the file's name and contain the entry at fault.
 */
using System.Text;
using MahjongCore;

namespace Pairlume.Tests.Core;

public sealed class CatalogueTests
{
    /// <summary>
    /// The broken-content rows replace exact pieces of these texts. A change here can leave a row
    /// with nothing to replace, and then no error comes.
    /// </summary>
    readonly Dictionary<string, string> files = new()
    {
        ["config/Data.json"] = """
            {"gameData":{"key":"game"},"character":{"key":"outfit"},"packages":["a.json","b.json"],
             "characterItems":"costumes.json","dailyBoards":"boards.json","dailyPacks":"packs.json"}
            """,
        ["a.json"] = """
            {"key":"a","levels":[{"key":"a0","tiles":["0000000000","0000040000"]}],"collections":[{"collection":[0]}]}
            """,
        ["b.json"] = """
            {"key":"b","collections":[{"collection":[1]},{"collection":[2]}],"levels":[
             {"key":"b0","tiles":["0000000000","0000040000"]},
             {"key":"b1","missionTypes":[0],"missionAmounts":[2],"starScores":[1,2,3],"tileSet":[5],
              "spTileSet":[true,true],"tiles":["0000000000","0700040000"]}]}
            """,
        ["costumes.json"] = """
            [{"key":"c0","number":0,"price":300},{"key":"c1","number":1,"type":2},{"key":"c2","number":2,"price":100},
             {"key":"c3","number":3,"type":1},{"key":"c4","number":3,"category":4,"name":"Suit"}]
            """,
        ["boards.json"] = """[{"tiles":["03000000","03040000"]}]""",
        ["packs.json"] = """
            [{"key":"oct","rewardTypes":["coin","hint","bomb"],"rewardAmounts":[9,8,7],"boards":[0,0]}]
            """,
    };

    [Fact]
    public void DaysShareABoardButNotARecord()
    {
        using var run = Start();
        var month = DataContainer.Root.dailyPacks[0];

        // Both days of the month use board 0, yet only the second gets a record. It is saved under
        // the month's key and the day counted from one, "oct_2", and does not count towards the
        // total of cleared levels.
        month.levels[1].record = new() { clearCount = 1, earnedStar = 2 };
        ContextPoolAdapter.SaveAllContext();

        Assert.Equal(["oct_2"], Prefs.Keys);
        Assert.Equal((1, 2, 0), (month.ClearedLevelCount, month.EarnedStarCount, DataContainer.Root.TotalClearedCount));
        Assert.Equal([3, 3], new Mahjong(0, 1, null, isDaily: true, sameScene: false).Images());
    }

    [Fact]
    public void LevelsAndCostumesAreFoundAndOrdered()
    {
        using var run = Start();
        var root = DataContainer.Root;

        // Package a has one level, so the second level of b has index 1 + 1 = 2. A daily level
        // gives the index of its month.
        Assert.Equal(2, root.GetTotalIndex(root.packages[1].levels[1]));
        Assert.Equal(1, root.GetPackageIndex(root.packages[1].levels[0]));
        Assert.Equal(0, root.GetPackageIndex(root.dailyPacks[0].levels[0]));
        // Ordered by type and then by price: 100 and 300 of type 0, then type 1, then type 2. The
        // Suit belongs to category 4 and is left out.
        Assert.Equal([2, 0, 3, 1], root.GetCharacterItemsWithCategory(0).Select(item => item.number));
        // A number is unique only within its category, as c3 and c4 both have 3. Names are
        // compared with case.
        Assert.Equal("Suit", root.GetCharacterItemWithNumber(4, 3)?.name);
        Assert.Null(root.GetCharacterItemWithName("suit"));
    }

    /// <summary>
    /// Each row makes one replacement, and the last column is what the error must name. A key
    /// already used in a.json cannot identify its level, so the position is named. A misspelt
    /// member is refused and not ignored, and [0,1] asks for a board that is not there, which is
    /// the fault of day oct_2.
    /// </summary>
    [Theory]
    [InlineData("b.json", "0700040000", "07000400", "b1")]
    [InlineData("b.json", "0700040000", "07000400x0", "b1")]
    [InlineData("b.json", ",\"0700040000\"", "", "b1")]
    [InlineData("b.json", "0700040000", "9900040000", "b1")]
    [InlineData("b.json", "\"missionAmounts\":[2],", "", "b1")]
    [InlineData("b.json", "\"missionTypes\":[0]", "\"missionTypes\":[4]", "b1")]
    [InlineData("b.json", "[1,2,3]", "[1,2]", "b1")]
    [InlineData("b.json", "[true,true]", "[true]", "b1")]
    [InlineData("b.json", "[5]", "[]", "b1")]
    [InlineData("b.json", "\"b1\"", "\"a0\"", "level 1")]
    [InlineData("b.json", "starScores", "starScore", "levels[1]")]
    [InlineData("b.json", ",{\"collection\":[2]}", "", "collection")]
    [InlineData("boards.json", "03040000", "04040000", "level 0")]
    [InlineData("packs.json", "[0,0]", "[0,1]", "oct_2")]
    [InlineData("packs.json", "[9,8,7]", "[9,8]", "oct")]
    public void BrokenContentGivesOneErrorThatNamesFileAndEntry(string file, string sound, string broken, string entry)
    {
        files[file] = files[file].Replace(sound, broken);
        using var run = Start();

        var error = Assert.Throws<ContentException>(() => DataContainer.Root);

        Assert.StartsWith(file, error.Message);
        Assert.Contains(entry, error.Message);
    }

    TestRun Start() => new(setup => setup with { Content = new Texts(files) });

    sealed class Texts(Dictionary<string, string> files) : IContent
    {
        /// <summary>
        /// Gives null for a path that is not among the texts.
        /// </summary>
        public Stream? Open(string path) =>
            files.TryGetValue(path, out var text) ? new MemoryStream(Encoding.UTF8.GetBytes(text)) : null;

        public IReadOnlyList<string> List(string folder) => [];
    }
}
