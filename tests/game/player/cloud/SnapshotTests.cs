/*
 * Checks how a player's progress is written to a cloud snapshot, which texts are refused on
 * reading, and what a restore does to the running game. Constructing a UserData captures the
 * current player, so writing a fresh one before and after a step shows whether that step changed
 * anything. The restore tests send a changed copy through Json.Write and UserData.Read, call
 * Restore, then kill and reopen the game, so that the assertions see what reached the save. xUnit
 * builds a new instance per test case, which gives every case its own PlayerRun.
 */
using System.Text.Json.Nodes;
using MahjongCore;
using Pairlume.Tests.Player;

namespace Pairlume.Tests.Cloud;

public sealed class SnapshotTests : IDisposable
{
    readonly PlayerRun game = new();

    static Data.DataRoot Root => DataContainer.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFileKeepsItsMembersInOrder()
    {
        var text = UserData.Snapshots.Json.Write(new UserData());
        var file = JsonNode.Parse(text)!;
        // JsonObject lists its members in the order of the text, so the joined names test order as
        // well as presence.
        static string Members(JsonNode? node) => string.Join(' ', node!.AsObject().Select(member => member.Key));

        // In a raw literal \n is two characters, here a JSON escape: the stored time holds a line
        // break between date and hour.
        Assert.StartsWith("""{"updatedTime":"2027-03-10\n10:00:00","gameData":{""", text);
        Assert.Equal("updatedTime gameData packages dailyPackages characterItems items dailyRewardDate dailyRewardIndex", Members(file));
        Assert.Equal("GainedReward IsCleared IsLocked baseIndex levels", Members(file["packages"]![0]));
        Assert.Equal("EarnedStar BestScore IsOpened ClearCount ContinueCount", Members(file["dailyPackages"]![0]!["levels"]![0]));
        Assert.Equal("id name count consumable hidden", Members(file["items"]![0]));
        Assert.Equal([0, 60, 60], new UserData().packages[..3].Select(package => package.baseIndex));
    }

    /// <summary>
    /// The rows go from text that does not parse to well-formed JSON with one bad value deep
    /// inside, such as four stars or a count of -7. Null must come back for all of them, not an
    /// exception or a half-filled snapshot.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"gameData":{},"packages":[{"levels":[""")]
    [InlineData("""{"gameData":null,"packages":[]}""")]
    [InlineData("""{"gameData":{"setting":null},"packages":[]}""")]
    [InlineData("""{"gameData":{},"packages":[null]}""")]
    [InlineData("""{"gameData":{},"packages":[{"levels":[{"EarnedStar":4}]}]}""")]
    [InlineData("""{"gameData":{},"packages":[],"dailyPackages":[{"levels":[null]}]}""")]
    [InlineData("""{"gameData":{},"packages":[],"characterItems":[null]}""")]
    [InlineData("""{"gameData":{},"packages":[],"items":[null]}""")]
    [InlineData("""{"gameData":{},"packages":[],"items":[{"id":"coin","count":"many"}]}""")]
    [InlineData("""{"gameData":{},"packages":[],"items":[{"id":"coin","count":-7}]}""")]
    public void AFileThatIsNoSnapshotIsRefusedBeforeAnythingChanges(string text)
    {
        var before = UserData.Snapshots.Json.Write(new UserData());

        Assert.Null(UserData.Read(text));
        Assert.Equal(before, UserData.Snapshots.Json.Write(new UserData()));
    }

    [Fact]
    public void WhatTheCatalogueLacksIsSkippedAndTheRestIsOneWrite()
    {
        // Four entries exceed the catalogue: an extra package, a 61st level, an extra character
        // item and the gem. The short arrays must come back at full length, 10 and 7, and pack 99
        // must be brought down to 10.
        var newer = new UserData { gameData = new() { tutorialCleared = [true], dailyRewardReceived = [], lastPlayedPack = 99 } };
        newer.packages = [.. newer.packages, new()];
        newer.packages[0].levels = [.. Enumerable.Repeat(new UserData.Level { EarnedStar = 1 }, 61)];
        newer.characterItems = [.. newer.characterItems, new()];
        newer.items = [new() { id = "gem", count = 1 }, new() { id = Items.AdFree }, new() { id = Items.Coin, count = 9 }];
        var snapshot = UserData.Read(UserData.Snapshots.Json.Write(newer))!;
        // Emptied here so that the single write counted below can only come from Restore.
        game.Writes.Clear();

        snapshot.Restore();

        Assert.Single(game.Writes);
        Assert.Equal(4, game.Log.Warnings.Count(warning => warning.Contains("skipped")));
        game.KillAndReturn();
        // Sixty of the 61 one-star levels count. The ad-free item was saved without a count, so it
        // must not switch IsRich on.
        Assert.Equal((60, 9, false), (Root.TotalEarnedStarCount, Wallet.GetItemCount(Items.Coin), ViredEzid.IsRich));
        Assert.True(Root.gameData.record is { tutorialCleared.Length: 10, dailyRewardReceived.Length: 7, lastPlayedPack: 10 });
    }

    /// <summary>
    /// A restore sets the count and does not add to it: with one already held and one in the
    /// snapshot the result is 1, not 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAdFreeRestoreLeavesTheMarkAtOne(int held)
    {
        Wallet.Gain(Items.AdFree, held);
        var saved = new UserData { items = [new() { id = Items.AdFree, count = 1 }] };

        UserData.Read(UserData.Snapshots.Json.Write(saved))!.Restore();
        game.KillAndReturn();

        Assert.Equal((1, true), (Wallet.GetItemCount(Items.AdFree), ViredEzid.IsRich));
    }

    /// <summary>
    /// The stage named is the last one cleared, not the next to play. With 64 cleared that is 64 -
    /// 60 = 4 in the second package, and with 120 it is still stage 60 there, although the third
    /// package is already unlocked.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "No Data")]
    [InlineData(7, 0, "07")]
    [InlineData(64, 1, "04")]
    [InlineData(120, 1, "60")]
    public void BothSidesNameTheSameStage(int cleared, int package, string level)
    {
        // One level more than was cleared is taken, so the next one is opened but has no clear and
        // no star.
        foreach (var (i, each) in Root.packages.SelectMany(pack => pack.levels).Take(cleared + 1).Index())
            each.record = new() { isOpened = true, clearCount = i < cleared ? 1 : 0, earnedStar = i < cleared ? 1 : 0 };
        foreach (var (i, each) in Root.packages.Index())
            each.record = new() { isLocked = i > cleared / 60, isCleared = i < cleared / 60 };

        var expected = package < 0 ? level : $"{Root.packages[package].display}\n{level}";
        Assert.Equal((expected, expected), (StageText.GetCurrentLevel(), StageText.GetCurrentLevelGlobal(new UserData())));
    }
}
