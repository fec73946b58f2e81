/*
 * Plays small Mahjong boards through a match or two and checks the state, the missions and the
 * reports that follow. A board is a string of type:x,y,z tiles, and a tile's place in that string
 * is the index Take uses. Witness.Watch builds the game, with missions where given, and Heard
 * collects what the game reports in order.
 */
using static MahjongCore.Mahjong;
using static MahjongCore.Mission;

namespace Pairlume.Tests.Core;

public sealed class GameTests : TestRun
{
    const string Pair = "1:20,0,0 1:24,0,0";

    readonly Witness witness = new();

    /// <summary>
    /// From the third row on, no two of the tiles left can be taken, and their mix decides the end:
    /// a free 2 and 3 give LOSE, but a 2 beside a 99 gives FAIL.
    /// </summary>
    [Theory]
    [InlineData("", GameState.WIN)]
    [InlineData("2:0,0,0 2:4,0,0", GameState.PLAY)]
    [InlineData("2:0,0,0 2:0,0,1", GameState.STUCK)]
    [InlineData("99:0,0,0 99:0,0,1", GameState.FAIL)]
    [InlineData("2:0,0,0 2:0,0,1 3:0,0,2", GameState.FAIL)]
    [InlineData("2:0,0,0 3:4,0,0", GameState.LOSE)]
    [InlineData("2:0,0,0 99:4,0,0", GameState.FAIL)]
    [InlineData("2:0,0,0 99:4,0,0 3:8,0,0", GameState.LOSE)]
    public void WhatIsLeftAfterAMatchDecidesTheEnd(string left, GameState end)
    {
        // The pair stands first, so Take(0, 1) removes it in each row; Trim drops the trailing
        // space when nothing else is left.
        var game = witness.Watch($"{Pair} {left}".Trim());

        game.Take(0, 1);
        game.CheckGameState();

        Assert.Equal(end, game.State);
        Assert.Equal(end == GameState.PLAY ? ["match NORMAL"] : ["match NORMAL", $"{end}"], witness.Heard);
    }

    [Fact]
    public void RescuesChainAndAreReportedBeforeTheirMatch()
    {
        // Taking the tile at 0,0,2 uncovers the first 98, whose rescue uncovers the second. That
        // meets the goal of 2, so WIN comes with two tiles still on the board.
        var game = witness.Watch("1:0,0,2 1:8,0,0 98:0,0,1 98:0,0,0 2:0,4,0 2:4,4,0",
            (MType.BABYBIRD, 2), (MType.TIME, 60));

        game.Take(0, 1);

        Assert.Equal(["bird 0,0,1", "bird 0,0,0", "WIN", "match NORMAL"], witness.Heard);
        Assert.Equal((2, 0), (game.GetTargetMissionNumberBirdOrGold(), game.GetUnclearedMissionNumberBirdOrGold()));
    }

    [Fact]
    public void AGoldLevelIsWonEarlyOnceEveryMissionIsMet()
    {
        var game = witness.Watch($"{Pair} 99:0,0,0 99:4,0,0 2:0,4,0 2:4,4,0", (MType.GOLD, 2), (MType.CLEAR, 1));

        game.Take(2, 3);
        Assert.Equal((GameState.PLAY, 1), (game.State, game.GetUnclearedMissionNumber()));

        game.Take(0, 1);
        Assert.Equal((GameState.WIN, -1), (game.State, game.GetUnclearedMissionNumber()));
        Assert.Single(witness.Heard, "WIN");
    }

    [Fact]
    public void AClearMissionAloneNeedsAnEmptyBoard()
    {
        // One match removes two tiles and so meets CLEAR 2, yet without a bird or gold mission the
        // game plays on while tiles remain.
        var game = witness.Watch($"{Pair} 2:0,0,0 2:4,0,0", (MType.CLEAR, 2));

        game.Take(0, 1);

        Assert.True(game.IsAllTargetMissionCleared());
        Assert.Equal((GameState.PLAY, -1), (game.State, game.GetTargetMissionNumberBirdOrGold()));
    }

    [Fact]
    public void ExtraTimeRevivesTheClock()
    {
        var game = witness.Watch(Pair, (MType.CLEAR, 2), (MType.TIME, 2));
        List<MState> heard = [];
        game.CurrentLevel.Missions[1].onUpdateMission += heard.Add;

        // The clock goes 2, 1, 0 and fails; the third second leaves no debt, since adding 30 gives
        // 30 and not 29.
        for (var second = 0; second < 3; second++)
            game.UpdateMission(MType.TIME, 1);
        Assert.True(game.IsTimeMissionFailed());
        game.AddExtraTime(30);

        Assert.Equal([MState.ONGOING, MState.FAILED, MState.FAILED, MState.ONGOING], heard);
        Assert.Equal([2, 30], game.CurrentLevel.Missions.Select(mission => mission.GetRemainAmount()));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("bomb")]
    [InlineData("shuffle")]
    public void TheEndTestWaitsForPlayAndForBoosters(string busy)
    {
        var game = witness.Watch($"{Pair} 2:0,0,0 3:4,0,0");
        (game.IsBombOn, game.IsShuffleOn) = (busy == "bomb", busy == "shuffle");
        if (busy == "pause")
            game.PauseGame();

        game.Take(0, 1);
        // Resuming does not itself run the end test, so LOSE is heard of only after the explicit
        // check below.
        game.ResumeGame();
        Assert.Equal(["match NORMAL"], witness.Heard);

        game.IsBombOn = game.IsShuffleOn = false;
        game.CheckGameState();
        Assert.Equal(GameState.LOSE, game.State);
    }

    [Fact]
    public void TheEndTestAllocatesNothingWhileTheGameGoesOn()
    {
        var game = witness.Watch($"{Pair} 99:0,0,0 99:4,0,0", (MType.GOLD, 2));
        // A first call takes any one-time allocations out of the measurement.
        game.CheckGameState();

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.CheckGameState();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
