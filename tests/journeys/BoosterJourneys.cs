/*
 * Checks the four boosters: what they cost, what they do to the board and when a tap on them is
 * refused. Owning puts boosters in the wallet; without one, an accepted tap opens the purchase
 * popup. A refusal therefore shows in two ways: an owned booster keeps its count, and one that is
 * not owned opens no popup. Several tests act in the middle of an effect, so their waits are tuned
 * to its length.
 */
using MahjongCore;
using Pairlume.Tests.Core;
using static Pairlume.Tests.Journeys.SmallStages;

namespace Pairlume.Tests.Journeys;

public class BoosterJourneys
{
    /// <summary>
    /// The first number is the price before any booster is bought, the second the price after one
    /// purchase. The hint stays at 15, while the others go up by 10.
    /// </summary>
    [Theory]
    [InlineData(Boosters.HINT, 15, 15)]
    [InlineData(Boosters.SHUFFLE, 60, 70)]
    [InlineData(Boosters.BOMB, 70, 80)]
    [InlineData(Boosters.TIMER, 60, 70)]
    public void ABoosterComesFromTheWalletFirstAndThenForCoins(string booster, int price, int nextPrice)
    {
        using var game = Driver.InStage(1, 1).Owning(booster);
        var (coins, flow) = (game.Coins, Scene.FindHandler<PlaySceneHandler>());

        game.Tap(booster).Seconds(0.45).SavePicture($"{Screens.PlayScene}-{booster}");
        AssertWorked(times: 1);
        Assert.Equal((0, coins, price), (game.Count(booster), game.Coins, flow.GetItemPrice(booster)));

        // The pair played here frees the board of any hint and accounts for the 2 * (times - 1)
        // tiles in AssertWorked.
        game.PlayPairs(1).Tap(booster).Until(Screens.PurchaseItemPopup);
        Assert.Equal(Mahjong.GameState.PAUSE, game.State);
        Assert.Equal(coins, game.Tap("Close").UntilPlay().Coins);

        game.Tap(booster).Tap("Buy").Until(() => game.State == Mahjong.GameState.PLAY).Seconds(0.45);
        AssertWorked(times: 2);
        Assert.Equal((coins - price, nextPrice), (game.Coins, flow.GetItemPrice(booster)));

        // Checks the effect after the given number of uses. The shuffle flag is read first,
        // because UntilPlay then lets the effect run out.
        void AssertWorked(int times)
        {
            Assert.Equal(times, game.Heard.Count(clip => clip == booster));
            Assert.Equal(booster == Boosters.SHUFFLE, game.Rules.IsShuffleOn);
            var views = game.UntilPlay().Seconds(0.3).Board.RemainingViews();
            Assert.Equal(booster == Boosters.HINT ? 2 : 0, views.Count(view => view.IsHintOn));
            // A bomb takes six tiles per use, and one pair is played between the uses. After the
            // second bomb that makes 6 * 2 + 2 = 14 tiles gone.
            Assert.Equal((booster == Boosters.BOMB ? 6 * times : 0) + 2 * (times - 1),
                game.Board.TileCount - views.Count);
            var limit = DataContainer.Root.packages[1].levels[1].missionAmounts![1];
            // The second mission is the time limit. The timer raises its target by 30 per use, so
            // by 60 after two.
            Assert.Equal(limit + (booster == Boosters.TIMER ? 30 * times : 0),
                game.Rules.CurrentLevel.Missions[1].TargetAmount);
            Assert.All(views.Where(view => !view.IsMemorialTile),
                view => Assert.Equal(TileSprites.Face(view.tile.ImageIndex), view.tileImage.SpriteName));
        }
    }

    [Fact]
    public void ARefusedBoosterCostsNothing()
    {
        using var game = On(Crossed).Owning(Boosters.HINT, 3).Owning(Boosters.SHUFFLE).Owning(Boosters.BOMB);

        // The only pair is shown already.
        Assert.Equal(2, game.Tap(Boosters.HINT).Tap(Boosters.HINT).Count(Boosters.HINT));

        // The first tap uses up the one bomb. While it works, the hint and the shuffle must keep
        // their counts, and the second bomb tap must not open the purchase popup.
        game.Tap(Boosters.BOMB).Tap(Boosters.HINT).Tap(Boosters.SHUFFLE).Tap(Boosters.BOMB);
        Assert.Equal((2, 1, Screens.PlayScene), (game.Count(Boosters.HINT), game.Count(Boosters.SHUFFLE), game.Screen));

        // Two of the three pairs were not free.
        game.Until(Screens.ClearRibbonPopup);
    }

    [Fact]
    public void ABoosterTappedWhileTheTilesMoveCostsNothing()
    {
        using var game = On(Open).Owning(Boosters.HINT).Owning(Boosters.SHUFFLE);

        // While the shuffle lifts its tiles, before its notice covers the tray.
        game.Tap(Boosters.SHUFFLE).Tap(Boosters.HINT).Tap(Boosters.BOMB);
        Assert.True(game.Board.IsOnItemUse);
        // The hint is owned, so its count would fall; the bomb is not, so its tap would open the
        // popup. Both signs are needed.
        Assert.Equal((1, false), (game.Count(Boosters.HINT), Scene.IsPopupOpen(Screens.PurchaseItemPopup)));
        game.UntilPlay();

        // While the tiles of a shipped board rain in.
        Scene.ChangeTo(Screens.PlayScene, new object[] { 1, 5, false });
        game.Until(() => !Scene.IsChanging && game.Board.IsOnItemUse).Tap(Boosters.HINT).Tap(Boosters.BOMB);
        Assert.True(game.Board.IsOnItemUse);
        Assert.Equal((1, false), (game.Count(Boosters.HINT), Scene.IsPopupOpen(Screens.PurchaseItemPopup)));
        // Once the tiles rest, the same tap is accepted, which shows that the refusals came from
        // the movement.
        Assert.Equal(0, game.UntilPlay().Tap(Boosters.HINT).Count(Boosters.HINT));
    }

    [Fact]
    public void NoTimerIsUsedOrSoldWithoutAClock()
    {
        using var game = Driver.InStage(0, 1).Tap(Boosters.TIMER);
        Assert.Equal(Screens.PlayScene, game.Screen);

        // Without a timer the tap offers no purchase, and with one it leaves the count at 1.
        Assert.Equal(1, game.Owning(Boosters.TIMER).Tap(Boosters.TIMER).Count(Boosters.TIMER));
    }

    [Fact]
    public void BoostersStayLockedUntilTheirTutorials()
    {
        using var game = Driver.Install().FollowTutorial().Owning(Boosters.HINT);

        Assert.Equal(1, game.Tap(Boosters.HINT).Tap(Boosters.BOMB).Count(Boosters.HINT));
        Assert.Equal(Screens.PlayScene, game.Screen);
    }

    [Fact]
    public void TheHintLuresAPlayerWhoHasStopped()
    {
        using var game = On(Open);
        var lure = game.Board.playOverlay.GetItem(Boosters.HINT).lureEffect!;
        var idleSpells = 0;
        game.Board.onNoInputOverEightSeconds += () => idleSpells++;

        Assert.False(game.Seconds(8).CanTap(Boosters.TIMER) || lure.IsOn);
        game.Seconds(12);
        // Twenty seconds have passed without input, more than two spells of eight, yet the event
        // must have been raised once.
        Assert.Equal((true, 1), (lure.IsOn, idleSpells));

        game.TapTiles(0);
        Assert.False(lure.IsOn);
    }

    [Fact]
    public void ABombLeavesNoSelectionOrHintOnWhatItTook()
    {
        using var game = On(Crossed).Owning(Boosters.HINT).Owning(Boosters.BOMB).Tap(Boosters.HINT).Tap(Boosters.BOMB);
        Assert.False(game.Rules.IsHintOn);

        // A tile can still be selected while the bomb works. When the bomb then takes that tile,
        // the selection has to go with it.
        Assert.NotNull(game.TapTiles(3).Board.selectedTile);
        Assert.Null(game.Seconds(1).Board.selectedTile);
    }

    [Fact]
    public void ABombThatEndsDuringAPauseStillEndsTheStage()
    {
        // Its three pairs are the only free ones.
        using var game =
            On($"{Crossed} 4:0,4,0 4:4,4,0 5:8,4,0 5:12,4,0").Owning(Boosters.BOMB).Tap(Boosters.BOMB).Seconds(1);

        // The bomb finishes during the pause, but the end of the stage is shown only after play
        // goes on. No free pair is left by then.
        Assert.False(game.Tap("Pause").Seconds(3).Rules.IsBombOn);

        game.Tap("Play").Until(Screens.ContinuePopup);
    }

    [Fact]
    public void TimeThatRunsOutDuringAShuffleStillBringsTheOffer()
    {
        // The limit is twelve seconds, so starting the shuffle at 11.6 s makes the time run out
        // while the tiles are still moving.
        using var game = On(Open, TwelveSeconds).Owning(Boosters.SHUFFLE).Owning(Boosters.TIMER).Seconds(11.6);

        game.Tap(Boosters.SHUFFLE).Until(() => game.State == Mahjong.GameState.TIMEOVER);
        Assert.True(game.Rules.IsShuffleOn);

        game.Until(Screens.ContinuePopup).Tap("Use").Win();
    }

    /// <summary>
    /// Open holds eight tiles and the bomb takes six. With one pair played first, 8 - 2 - 6 = 0
    /// tiles remain and the stage is won; with none, two remain and the player is asked to
    /// continue.
    /// </summary>
    [Theory]
    [InlineData(1, Screens.ClearRibbonPopup, 0)]
    [InlineData(0, Screens.ContinuePopup, 2)]
    public void ABombAtWorkWhenTimeRunsOutFinishesBeforeTheStageEnds(int pairsFirst, string end, int tilesLeft)
    {
        using var game = On(Open, TwelveSeconds).Owning(Boosters.BOMB);
        // The time runs out between the bomb's first pair and its second.
        game.PlayPairs(pairsFirst).Until(() => game.Rules.CurrentLevel.Missions[1].CurrentAmount == 11).Seconds(0.8);
        var takenBehindAPopup = false;

        game.Tap(Boosters.BOMB).Until(() =>
        {
            // The flag is set inside the wait and never reset, so that a popup seen for a single
            // frame while the bomb works still fails the test.
            takenBehindAPopup |= Scene.CurrentPopup() is not null && game.Rules.IsBombOn;
            return takenBehindAPopup || game.Screen == end;
        });

        Assert.False(takenBehindAPopup);
        Assert.Equal((end, tilesLeft), (game.Seconds(1).Screen, game.Board.RemainingViews().Count));
    }

    [Fact]
    public void AShuffleGoesOnAfterTheWindowWasMinimisedAndKeepsTheSelection()
    {
        using var game = On(Open).Owning(Boosters.SHUFFLE).TapTiles(0).Tap(Boosters.SHUFFLE);
        Assert.Equal(Screens.ShufflingPopup, game.Frames(5).Screen);

        game.Away(TimeSpan.FromSeconds(5)).UntilPlay();

        Assert.True(game.View(0).selectEffectRoot.IsOn);
    }

    [Fact]
    public void TheLastTwoTilesAreSpreadWhereTheyCanBeTapped()
    {
        using var game =
            On(Stacked).Owning(Boosters.SHUFFLE).TapTiles(0, 1).Until(Screens.ContinuePopup).Tap("Use").UntilPlay();
        Assert.Single(game.Heard, Sounds.Shuffle);

        // The two tiles left were stacked and could not be paired. After the shuffle they lie side
        // by side, 1.5 apart, and both can be tapped.
        Assert.Equal([0, 1.5f], game.Board.RemainingViews().Select(view => view.OriginLocalPos.X));
        Assert.Equal(game.Rules.At(2), game.Board.GetTileByPos(default)!.tile);

        game.TapTiles(2, 3).Until(Screens.ClearRibbonPopup);
    }
}
