/*
 * Plays stages on small boards through a Driver and checks what leaving, winning, losing and
 * continuing do to hearts, coins, the clock and the screens that follow. A test opens its own game
 * in a using declaration, taps buttons by name in a chain, waits with Until or one of its
 * relatives, and then reads Rules, Board, Hearts or the logged events. The chain order matters,
 * because a wait can be met at once by a popup that is still open from the step before. A stage
 * starts with five hearts, so 4 means one was paid.
 */
using MahjongCore;
using Pairlume.Local;
using static Pairlume.Tests.Journeys.SmallStages;

namespace Pairlume.Tests.Journeys;

public class StageFlowJourneys
{
    [Fact]
    public void GivingUpCostsOneHeart()
    {
        using var game = On(Open);

        // The last wait is for Scene.IsChanging rather than for the next screen, so the restart
        // falls in the middle of leaving.
        game.Tap("Pause").Tap("Exit").Tap("Yes").Until(Screens.FailPopup).Tap("Close").Until(() => Scene.IsChanging);

        // Closing the window on the way out must not cost a second.
        Assert.Equal(4, game.Restart().Hearts);
    }

    [Fact]
    public void RestartingAndQuittingCostAHeartEach()
    {
        using var game = On(Open).TapTiles(0, 1);

        game.Back().Tap("Restart").Tap("Yes").UntilNextStage();
        // The restart brings back the eight tiles and a zero score, and takes the count from five
        // hearts to four. Closing the game in this second stage then takes it to three.
        Assert.Equal((8, 0, 4), (game.Rules.RemainTileCount(), game.Rules.Score, game.Hearts));

        Assert.Equal(3, game.Restart().Hearts);
    }

    [Theory]
    [InlineData(Screens.ClearRibbonPopup)]
    [InlineData(Screens.ClearPopup)]
    public void QuittingAfterAWinCostsNoHeart(string screen)
    {
        // The game is closed at two moments after the same win, on the ribbon and on the clear
        // popup, since a heart could still be charged at either.
        using var game = On(Open).Win().Until(screen);

        Assert.Equal(5, game.Restart().Hearts);
    }

    [Fact]
    public void AForcedEndLosesTheStageWithItsGaugeStopped()
    {
        using var game = On(Open).TapTiles(0, 1);

        game.Board.ForceGameOver();

        // State and gauge are read straight after ForceGameOver with no frame in between, so both
        // have to change inside that call. Only the popup may take its time.
        Assert.Equal(Mahjong.GameState.LOSE, game.Rules.State);
        Assert.Equal(0, game.Board.comboTimer.circularEffect.Speed);
        game.Until(Screens.ContinuePopup);
    }

    // Seen in the window: the first tutorial's last two stars lay one on the other.
    [Fact]
    public void TheStarsOfCloseScoresStandApartOnTheBar()
    {
        using var game = Driver.Install().Until(Screens.PlayScene);

        var stars = game.Board.scoreProgress.stars.Select(star => star.Object.LocalPosition.X).ToArray();

        // Zipping the array with itself minus its first element gives neighbours: positions a, b,
        // c yield (a, b) and (b, c). The difference is signed, so a star left of its predecessor
        // fails too. The 1e-4 allows for float rounding, and 99 is only a loose upper bound.
        Assert.All(stars.Zip(stars[1..]), pair => Assert.InRange(pair.Second - pair.First, ScoreProgress.StarGap - 1e-4f, 99));
    }

    // Seen in the window: the won stage's score and ticked mission stayed on behind the next one's ready popup, and
    // over the empty board on the way in, until the new board was built.
    [Theory]
    [InlineData("Next")]
    [InlineData("Restart")]
    public void TheHudShowsTheComingStageFromItsFirstFrame(string way)
    {
        using var game = On(Open).TapTiles(0, 1);
        List<string> seen = [];
        // Notes the HUD whenever Until checks its condition and hands the condition back
        // unchanged, so the wait itself does the sampling.
        bool Seeing(bool done)
        {
            seen.Add(Hud(game));
            return done;
        }

        if (way == "Next")
        {
            // Nothing is recorded until the ready popup is open, as the won stage may rightly show
            // its result before that.
            game.PlayPairs().Until(Screens.ClearPopup).Tap("Next").Until(() => Scene.IsPopupOpen(Screens.ReadyPopup));
            game.Until(() => Seeing(game.CanTap("Play"))).Tap("Play");
        }
        else
        {
            // The old board is gone once mahjong is null, so recording starts there and covers the
            // time before the new board is built.
            game.Back().Tap("Restart").Tap("Yes").Until(() => game.Board.mahjong is null);
        }

        game.Until(() => Seeing(Scene.IsSettled && game.Board is { mahjong: not null, blocker.IsOn: false }));

        // The last sample comes from the finished new stage and serves as the reference. It is
        // checked first, for a score of 0 and a mission count rather than a stamp, since a HUD
        // that stayed stale throughout would also be equal in each sample.
        Assert.StartsWith("0 X", seen[^1]);
        Assert.All(seen, hud => Assert.Equal(seen[^1], hud));
    }

    /// <summary>The score, and each mission's count or stamp.</summary>
    static string Hud(Driver game)
    {
        // Children that are switched off are skipped. A visible state image takes precedence over
        // the goal text, so a ticked mission and a counting one never give the same kind of entry.
        var missions = game.Board.missionRoot.Children.Where(each => each.IsOn).Select(each => each.Require<MissionItem>())
            .Select(item => item.stateImage.Object.IsOn ? item.stateImage.SpriteName : item.goalText.Text);
        return string.Join(' ', [game.Board.scoreText.Text, .. missions]);
    }

    /// <summary>
    /// The numbers are the coins that go and the value expected in ShuffleUsed. Buy takes 60 coins
    /// and counts as 1, Watch costs nothing but also counts as 1, while Free and Use leave the
    /// counter at 0.
    /// </summary>
    [Theory]
    [InlineData("Free", "ContinueFree", 0, 0)]
    [InlineData("Use", "ContinueUse", 0, 0)]
    [InlineData("Buy", "ContinueCoin", 60, 1)]
    [InlineData("Watch", "ContinueReward", 0, 1)]
    public void AStageWithoutMovesGoesOnWithAShuffle(string button, string how, int price, int bought)
    {
        // A shuffle is owned only in the Use case, where the continue spends it. So the expected
        // count is 0 in each of the four cases.
        using var game = On(Crossed).Owning(Boosters.SHUFFLE, button == "Use" ? 1 : 0);
        var coins = game.Coins;
        // The free continue is offered while this key is missing, so it has to go before the popup
        // opens.
        if (button == "Free")
            Prefs.Delete(UIUX.FreeContinueKey);

        game.TapTiles(0, 1).Until(Screens.ContinuePopup).Tap(button);
        (button == "Watch" ? game.WatchVideo() : game).UntilPlay();

        Assert.Equal((coins - price, 0, bought), (game.Coins, game.Count(Boosters.SHUFFLE), game.Rules.ShuffleUsed));
        Assert.Equal([$"{how}|shuffle"], game.Events(AnalyticsEvents.ContinueTaken));
        Assert.Equal(1, DataContainer.Root.packages[1].levels[1].record.continueCount);
        // Winning after a continue leaves the five hearts whole: having run out of moves on the
        // way costs none.
        Assert.Equal(5, game.Win().Hearts);
    }

    [Fact]
    public void TheClockCountsOnlyPlayAndWarnsBeforeItRunsOut()
    {
        // Twenty seconds in the pause and a minute away would each exceed the twelve-second limit,
        // so a clock that still shows 00:12 has counted neither.
        using var game =
            On(Open, TwelveSeconds).Tap("Pause").Seconds(20).Tap("Play").UntilPlay().Away(TimeSpan.FromMinutes(1));
        Assert.Contains("00:12", game.Texts);

        // After 2.2 seconds 9.8 are left and the warning is on. Nine more make 11.2 seconds
        // played, which is still within the limit, and the offer must then come within the next
        // two.
        Assert.True(game.Seconds(2.2).Picture("warning").Board.timeMissionItem.IsWarning);
        Assert.Equal(Mahjong.GameState.PLAY, game.Seconds(9).State);

        game.Until(Screens.ContinuePopup, within: 2).Tap("Buy").UntilPlay().Seconds(1);
        Assert.Contains("00:30", game.Texts);
        Assert.False(game.Board.timeMissionItem.IsWarning);
        // Exactly one warning sound is allowed, although the warning stayed on for about ten
        // seconds and the stage went on afterwards.
        Assert.Single(game.Heard, Sounds.Warning);
    }

    [Fact]
    public void GivingUpTheOfferLeadsToTheFailPopupAndARetry()
    {
        using var game = On(Open, TwelveSeconds).TapTiles(0, 1).RunOutOfTime().Tap("Give Up").Until(Screens.FailPopup);
        // The event list is compared as a whole, so reporting the lost stage twice would fail here
        // as well.
        Assert.Equal(["2_2|0|-75|True"], game.Events(AnalyticsEvents.LevelQuality));

        game.Tap("Retry").UntilNextStage();

        Assert.Equal(4, game.Hearts);
        Assert.Contains("00:12", game.Texts);
    }

    [Fact]
    public void AMessageOverTheBoardHoldsTheClock()
    {
        // The message stays open for 15 seconds, longer than the whole limit of 12, so a clock
        // running beneath it would have ended the stage.
        using var game = On(Open, TwelveSeconds).DropGift(ShopIds.Coins200).Until(Screens.PushAlarmPopup);

        game.Seconds(15).Back().Until(Screens.PlayScene);

        Assert.Equal(Mahjong.GameState.PLAY, game.Rules.State);
    }

    [Fact]
    public void ABoardThatNoShuffleCanSaveFailsWithoutAnOffer()
    {
        // An entry gives a tile's kind and then its place. The two tiles of kind 99 differ only in
        // the last number, so they lie one on the other, and dealing them anew cannot free both.
        using var game = On("1:8,0,0 1:12,0,0 99:0,0,0 99:0,0,1", [(Mission.MType.GOLD, 2)]);

        // FailPopup is reached without a tap on Give Up, which shows that no offer stood in
        // between.
        game.TapTiles(0, 1).Until(Screens.FailPopup).Back().Until(Screens.LevelScene);

        Assert.Equal(4, game.Hearts);
        Assert.DoesNotContain(Sounds.Resume, game.Heard);
    }

    [Fact]
    public void AShuffleThatLeavesNoPairEndsTheStageAgain()
    {
        // After the first pair, three tiles of three kinds: no deal makes a pair of them.
        using var game = On("5:0,0,0 5:0,4,0 1:0,8,0 2:0,12,0 3:0,16,0").Owning(Boosters.SHUFFLE);

        game.TapTiles(0, 1).Until(Screens.ContinuePopup).Tap("Use");

        // The first offer may still be closing after the tap on Use. Waiting for the shuffle to
        // start makes sure that the next ContinuePopup is a second one.
        game.Until(() => game.Rules.IsShuffleOn).Until(Screens.ContinuePopup);
        // The owned shuffle is spent even though it did not help.
        Assert.Equal((Mahjong.GameState.LOSE, 0), (game.State, game.Count(Boosters.SHUFFLE)));
        game.Tap("Give Up").Until(Screens.FailPopup);
    }

    [Fact]
    public void AnAbandonedVideoFailsTheStage()
    {
        using var game = On(Crossed).TapTiles(0, 1).Until(Screens.ContinuePopup);

        game.Tap("Watch").AbandonVideo().Until(Screens.FailPopup);
    }

    [Fact]
    public void AVideoThatCannotStartGrantsTheContinueWithInputAndSound()
    {
        // The ads work while the offer opens, so that Watch is there to tap, and are broken only
        // afterwards.
        using var game = On(Crossed, configure: setup => Asking.WithFlakyAds(setup, isDown: false));
        game.TapTiles(0, 1).Until(Screens.ContinuePopup).Run.Setup.Services.OfType<FlakyAds>().Single().IsBroken = true;
        game.Log.ExpectError("The ad is broken.");

        game.Tap("Watch").UntilPlay();

        // The shuffle is granted as if the video had been seen, and sound must not stay paused for
        // an ad that never ran. Unlike a watched video, this path logs no ContinueTaken event.
        Assert.Equal((1, false), (game.Rules.ShuffleUsed, Audio.IsPaused));
        Assert.Empty(game.Events(AnalyticsEvents.ContinueTaken));
    }

    [Fact]
    public void TheComboHoldsDuringTheShuffleOfAContinue()
    {
        using var game = On(Crossed).TapTiles(0, 1).Until(Screens.ContinuePopup);
        var gauge = game.Board.comboTimer.progress;
        // The fill is taken while the offer is open and must be the same half a second into the
        // shuffle. The later check that it moves again in play rules out a gauge that merely
        // stands still.
        var fill = gauge.Fill;

        game.Tap("Buy").Until(Screens.ShufflingPopup).Seconds(0.5);
        Assert.Equal(fill, gauge.Fill);

        Assert.NotEqual(fill, game.UntilPlay().Seconds(0.5).Board.comboTimer.progress.Fill);
    }

    [Fact]
    public void TheOfferComesBackWhenItsVideoIsGone()
    {
        using var game = On(Crossed).TapTiles(0, 1).Until(Screens.ContinuePopup);
        Context.AdManager!.VideoInst!.Destroy();

        // The ContinuePopup is already open at the tap, so the failed request is awaited first.
        // Otherwise the second wait could be met by the old popup.
        game.Tap("Watch").Until(() => game.Events(AnalyticsEvents.RewardAds).Contains("ContinuePopup|RequestFail"))
            .Until(Screens.ContinuePopup);

        // Neither the button nor the video card may remain, as there is no video left to offer.
        Assert.False(game.CanTap("Watch") || game.AdCard(VideoCard.Name) is not null);
        game.Tap("Buy").Win();
    }

    [Theory]
    [InlineData(Crossed, Screens.ContinuePopup)]
    [InlineData("1:0,0,0 1:4,0,0", Screens.ClearRibbonPopup)]
    public void AStageThatHasEndedCannotBePaused(string board, string next)
    {
        // Waiting out the escape interval keeps it from being the reason why the back key does
        // nothing. After the pair, the first board has no moves left and the second is won, so
        // both kinds of ending are covered.
        using var game = On(board).Seconds(Scene.ESCAPE_TIME_INTERVAL).TapTiles(0, 1);

        game.PressBack().Tap("Pause").Until(next);

        Assert.False(Scene.IsPopupOpen(Screens.PausePopup));
    }

    [Fact]
    public void AWinLeadsOnToTheNextLevelForNoHeart()
    {
        using var game = Driver.InStage(0, 1).Win().Until(Screens.ClearPopup);

        game.Tap("Next").Until(Screens.ReadyPopup).Tap("Play").UntilNextStage();

        // Level numbers count from zero here: the stage was entered as 1, so the next one is 2.
        Assert.Equal((2, 5), (game.Rules.CurrentLevel.LevelNumber, game.Hearts));
    }

    [Fact]
    public void ThePackagesLastLevelLeadsBackToItsFirstLevels()
    {
        // Level 59 is the last of its package, so Next has no level to open and shows the level
        // list from its first page.
        using var game = Driver.InStage(0, 59).Win().Until(Screens.GiftPopup).Tap("Close");

        game.Tap("Next").Until(Screens.LevelScene);

        Assert.Equal((0, 5), (game.Pager.PageIndex, game.Hearts));
    }

    [Fact]
    public void AClearedStageIsReplayedForNoHeart()
    {
        using var game = On(Open).Win().Until(Screens.ClearPopup);

        game.Tap("Box").Tap("Replay").UntilNextStage();

        Assert.Equal((1, 8, 5), (game.Rules.CurrentLevel.LevelNumber, game.Rules.RemainTileCount(), game.Hearts));
    }

    /// <summary>
    /// A watched video starts the day again and leaves four hearts, while an abandoned one leads to
    /// the calendar with all five.
    /// </summary>
    [Theory]
    [InlineData(true, Screens.PlayScene, 4)]
    [InlineData(false, Screens.DailyScene, 5)]
    public void AMissedDayIsRetriedOnlyForAWholeVideo(bool isWatched, string leadsTo, int hearts)
    {
        using var game = Driver.InStage(0, 3, isDaily: true);
        // Keeps the present for a first fail from opening over the FailPopup.
        UIUX.Instance.isFreeFailBoosterUser = false;

        game.Tap("Pause").Tap("Exit").Tap("Yes").Until(Screens.FailPopup).Tap("Watch");
        _ = isWatched ? game.WatchVideo().UntilPlay() : game.AbandonVideo();

        Assert.Equal(hearts, game.Until(() => Scene.CurrentScene()!.Name == leadsTo).Hearts);
        // The pattern is false for a missing board too, so the abandoned case passes only if no
        // daily stage is in play.
        Assert.Equal(isWatched, game.Board.mahjong is { IsDailyGame: true });
    }

    [Fact]
    public void PlayTimeIsMeasuredAfreshAfterAStageWasLeft()
    {
        using var game = On(Open).TapTiles(0, 1).Seconds(20);
        game.Tap("Pause").Tap("Exit").Tap("Yes").Until(Screens.FailPopup).Back().Until(Screens.LevelScene);

        game.Enter(1, 1).TapTiles(0, 1).Seconds(3);

        // The upper bound of 6 lies well below the 20 seconds spent in the stage before, so any
        // time carried over would break it. The slack above 3 is for tapping and settling.
        Assert.InRange(game.Board.oneGamePlayingTime, 3, 6);
    }

    [Fact]
    public void ADailyStageStaysDailyAndLeavesForTheCalendar()
    {
        using var game = Driver.InStage(0, 3, isDaily: true).Picture("daily");
        UIUX.Instance.isFreeFailBoosterUser = false;

        game.Tap("Pause").Tap("Restart").Tap("Yes").UntilNextStage();
        Assert.True(game.Rules.IsDailyGame);

        // A daily stage is left for the DailyScene, whereas an ordinary one returns to the
        // LevelScene.
        game.Tap("Pause").Tap("Exit").Tap("Yes").Until(Screens.FailPopup).Back()
            .Until(() => Scene.CurrentScene()!.Name == Screens.DailyScene);
    }

    /// <summary>
    /// For 100 tiles the rating is 0 at 150 seconds and higher on both sides. The sides have
    /// different scales: 71.25 is 78.75 below and 225 is 75 above, yet both give 50. At 900, ten
    /// times as far out as 225, it is still 100.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(71.25f, 50)]
    [InlineData(150, 0)]
    [InlineData(225, 50)]
    [InlineData(900, 100)]
    public void AWinIsRatedByItsDistanceFromTheExpectedTime(float seconds, float quality) =>
        Assert.Equal(quality, StageReport.OfWin(seconds, tileCount: 100), tolerance: 0.01);
}
