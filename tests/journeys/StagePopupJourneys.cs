/*
 * Checks the popups around a stage: pause, confirmation, shuffle notice, continue, purchase and
 * fail. Some tests play their way to a popup, while others open it directly with game.Ask, passing
 * its arguments, and read the player's choice with AnswerOf. A popup opened by Ask has no stage
 * behind it, so its answer can be tested apart from what a stage would do with it. Kill followed
 * by another look at the game shows what had been saved by then. Offers for new players depend on
 * stored preferences, which NoNewPlayer marks as used.
 */
using MahjongCore;
using static MahjongCore.Mahjong;

namespace Pairlume.Tests.Journeys;

public class StagePopupJourneys
{
    /// <summary>
    /// Not among the tutorial levels, so no lesson covers the board or takes the taps.
    /// </summary>
    const int PlainLevel = 23;

    /// <summary>
    /// Looked up through DataContainer.Root at each use, so a read after Kill does not go to an
    /// object held from before.
    /// </summary>
    static Data.Setting Setting => DataContainer.Root.gameData.record.setting;

    [Fact]
    public void ThePauseSwitchesAreSavedAndFollowTheSettings()
    {
        using var game = Driver.InStage(package: 0, PlainLevel);
        bool IsOn(string name) => game.Find(name).Require<Toggle>().IsOn;

        game.Tap("Pause").Until(Screens.PausePopup).Picture().Tap("Music").Tap("Auto Zoom").Seconds(1);
        Assert.False(SoundHelper.IsPlaying(Sounds.InGame));

        // Music went off in the pause popup and comes on again here, while Sound goes off. With
        // Auto Zoom switched off earlier, the pause popup must show on, off, off when it returns,
        // which proves that it follows changes made in the other popup.
        game.Tap("Settings").Tap(SettingPopupHandler.MusicBtn).Tap(SettingPopupHandler.SoundBtn).Back()
            .Until(Screens.PausePopup);
        Assert.True(SoundHelper.IsPlaying(Sounds.InGame));
        Assert.Equal((true, false, false), (IsOn("Music"), IsOn("Sound"), IsOn("Auto Zoom")));

        game.Kill();
        Assert.Equal((true, false, false), (Setting.isMusicOn, Setting.isSoundOn, Setting.isAutoZoomOn));
    }

    [Fact]
    public void GivingUpIsConfirmedAndPlayingAgainNeedsAHeart()
    {
        using var game = Driver.InStage(package: 0, PlainLevel, arrange: NoNewPlayer);

        // Backing out of the confirmation returns to the pause with the stage still paused, so
        // nothing has been given up yet.
        game.Tap("Pause").Tap("Restart").Until(Screens.NewBoardPopup).Picture().Back().Until(Screens.PausePopup);
        Assert.Equal(GameState.PAUSE, game.Rules.State);

        // With no heart left, Restart and Retry lead to the HeartPopup, but Exit must still work,
        // as leaving needs no heart to start with.
        HeartManager.UseHeart(game.Hearts);
        game.Tap("Restart").Until(Screens.HeartPopup).Back().Tap("Exit").Until(Screens.NewBoardPopup);
        // Restart and Exit share the NewBoardPopup, so the text is what tells them apart.
        Assert.Contains("Quit Game?", game.Texts);
        game.Tap("Yes").Until(Screens.FailPopup).Seconds(0.5).Picture().Tap("Retry").Until(Screens.HeartPopup)
            .Back().Until(Screens.FailPopup);
    }

    [Fact]
    public void TheShufflingNoticeIsSilentAndDeafToTheBackKey()
    {
        using var game = Driver.InStage(package: 0, PlainLevel);
        Wallet.Gain(Boosters.SHUFFLE, 1);
        // Once the escape interval has passed, a back press would count, so the popup itself has
        // to ignore it. Clearing the sounds here limits the later check to the notice and its
        // closing.
        game.Seconds(Scene.ESCAPE_TIME_INTERVAL).Heard.Clear();

        game.Tap(Boosters.SHUFFLE).Until(Screens.ShufflingPopup).PressBack().Seconds(0.3).Picture();
        Assert.Equal(Screens.ShufflingPopup, game.Screen);
        Assert.Empty(game.UntilPlay().Heard.Intersect([Sounds.EaseIn, Sounds.EaseOut]));
    }

    [Fact]
    public void ANewPlayerContinuesFreeOnceBesideTheTutorials()
    {
        using var game = Driver.Returning().PastPopups();
        // Opens a fresh offer, taps one button and returns the answer, without a stage that would
        // act on it.
        object? Continue(bool isTutorial, string button)
        {
            var answers = game.Ask(Screens.ContinuePopup, GameState.STUCK, 0, false, isTutorial);
            return game.Tap(button).AnswerOf(answers);
        }

        // These calls share one player, so their order matters. The free continue in a tutorial
        // does not use up the one outside it, which the second call then takes. After that the
        // owned shuffle is offered instead.
        Assert.Equal(Answers.Free, Continue(isTutorial: true, "Free"));
        Assert.Equal(Answers.Free, Continue(isTutorial: false, "Free"));
        Wallet.Gain(Boosters.SHUFFLE, 1);
        Assert.Equal(Answers.Use, Continue(isTutorial: false, "Use"));
        Assert.Equal(Answers.ShowAd, Continue(isTutorial: false, "Watch"));
        Assert.Equal(Answers.GiveUp, Continue(isTutorial: false, "Give Up"));
    }

    [Fact]
    public void ANewPlayersOffersAreUsedUpAlsoByAKill()
    {
        using var game = Driver.Returning().PastPopups();
        var level = new Level(0, PlainLevel, null, false);

        // The offer is only shown, not answered, before the kill. It must count as used from then
        // on, or closing the game would bring it back each time.
        game.Ask(Screens.ContinuePopup, GameState.STUCK, 0, false, false);
        Assert.True(game.Settle().CanTap("Free"));
        game.Kill().PastPopups().Ask(Screens.ContinuePopup, GameState.STUCK, 0, false, false);
        Assert.False(game.Settle().CanTap("Free"));

        game.Kill().PastPopups().Ask(Screens.FailPopup, level, false);
        // The same holds for the present: it appears over the first fail, is left unclaimed by the
        // kill, and does not appear over the second.
        game.Until(Screens.FreeItemPopup).Kill().PastPopups().Ask(Screens.FailPopup, level, false);
        Assert.Equal(Screens.FailPopup, game.Settle().Screen);
    }

    /// <summary>
    /// The way the stage ended picks the booster, timer for TIMEOVER and shuffle for LOSE. The
    /// price depends on earlier uses: 60 at none, 130 at seven.
    /// </summary>
    [Theory]
    [InlineData(GameState.TIMEOVER, 0, 60, "timer", true)]
    [InlineData(GameState.LOSE, 7, 130, "shuffle", false)]
    public void AContinueIsPaidOnceAndOnlyByWhoHasTheCoins(GameState end, int uses, int price,
        string booster, bool hasAds)
    {
        using var game = Driver.Returning(NoNewPlayer, hasAds ? null : Asking.WithoutAds).PastPopups();
        // The popup offers Buy only to a player without the booster, so the stock is emptied
        // first.
        Wallet.Use(booster, game.Count(booster));
        // Leaves exactly one coin too few: for a price of 60, all but 59 are spent. Buy therefore
        // opens the store.
        CoinManager.Use(game.Coins - price + 1, "");
        var answers = game.Ask(Screens.ContinuePopup, end, uses, false, false);
        Assert.Equal(hasAds, game.Settle().Picture(booster).CanTap("Watch"));

        // The point is taken in advance because the button may be gone after the first tap, while
        // the second tap must still land on the same spot.
        var buy = game.Tap("Buy").Until(Screens.StorePopup).Back().Until(Screens.ContinuePopup)
            .Find("normal/Buy").ScreenPoint();
        // Brings 59 coins to 120, twice the price. A double tap that paid twice would leave 0,
        // whereas one payment leaves 60.
        CoinManager.Add(price + 1, "");

        Assert.Equal(Answers.Coin, game.TapAt(buy).TapAt(buy).PressBack().AnswerOf(answers));
        Assert.Equal(price, game.Coins);
        Assert.Equal([$"Coin|{price}|Continue_{booster}"], game.Events(AnalyticsEvents.CoinsSpent));
    }

    [Fact]
    public void ABoosterIsOnlyAgreedToByWhoHasTheCoins()
    {
        using var game = Driver.Returning().PastPopups();
        var coins = game.Coins;

        var dear = game.Ask(Screens.PurchaseItemPopup, Boosters.BOMB, coins + 1);
        Assert.Equal(false,
            game.Tap("Buy").Until(Screens.StorePopup).Back().Until(Screens.PurchaseItemPopup).Back().AnswerOf(dear));

        // A price equal to the whole purse is the limit that must still be accepted.
        var cheap = game.Ask(Screens.PurchaseItemPopup, Boosters.BOMB, coins);
        Assert.Equal(true, game.Settle().Picture().Tap("Buy").AnswerOf(cheap));
        // The popup only returns the player's consent: the coins are untouched although Buy was
        // answered with true.
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData(0, Items.Coin, 60)]
    [InlineData(2, Boosters.SHUFFLE, 3)]
    public void TheFirstFailBringsOnePresentThatThePlayerCanUse(int tutorialsDone, string item, int amount)
    {
        using var game = Driver.Returning().PastPopups();
        // Clears the flags from tutorialsDone to the end and keeps those before it. With 2, the
        // shuffle's tutorial at index 1 remains done, so the present is three shuffles. With 0, no
        // booster has been taught and it is 60 coins.
        Array.Clear(DataContainer.Root.gameData.record.tutorialCleared, tutorialsDone,
            Data.GameData.TUTORIAL_COUNT - tutorialsDone);
        var (before, level) = (game.Count(item), new Level(0, PlainLevel, null, false));

        var answers = game.Ask(Screens.FailPopup, level, false);
        // The back key must leave the present open, since the Claim button is looked up after it.
        var claim = game.Until(Screens.FreeItemPopup).Back().Picture(tutorialsDone > 0 ? null : item)
            .Find("Claim").ScreenPoint();
        Assert.Contains($"x{amount}", game.Texts);
        // Two taps on the same spot must give the present only once, and the count is read after a
        // kill to show that it was saved.
        Assert.Equal(Answers.Close, game.TapAt(claim).TapAt(claim).Back().AnswerOf(answers));
        Assert.Equal(before + amount, game.Kill().Count(item));

        game.Ask(Screens.FailPopup, level, false);
        Assert.Equal(Screens.FailPopup, game.Settle().Screen);
    }

    /// <summary>
    /// Today's stage, and a past one that was already cleared, can be retried directly. A missed
    /// day asks for a video, or is free if there are no ads.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, "Retry", Answers.Replay)]
    [InlineData(false, 1, true, "Retry", Answers.Replay)]
    [InlineData(false, 0, true, "Watch", Answers.DailyAd)]
    [InlineData(false, 0, false, "Free", Answers.DailyFree)]
    public void AMissedDayIsRetriedForAVideoWhileThereIsOne(bool isToday, int clears, bool hasAds,
        string button, string answer)
    {
        using var game = Driver.Returning(NoNewPlayer, hasAds ? null : Asking.WithoutAds).PastPopups();
        // Adding 27 modulo 28 steps back one day: index 5 becomes 4, and 0 wraps round to 27. So
        // the day is never today's.
        var (month, day) =
            (DailyGameManager.GetCurrentDailyMonth(), (DailyGameManager.TodayIndex + (isToday ? 0 : 27)) % 28);
        DataContainer.Root.GetLevel(month, day, isDaily: true).record.clearCount = clears;

        var answers = game.Ask(Screens.FailPopup, new Level(month, day, null, isDaily: true), true);
        string[] buttons = ["Retry", "Watch", "Free"];
        // Comparing the filtered list demands that exactly one of the three buttons can be tapped.
        Assert.Equal([button], buttons.Where(game.Settle().CanTap));
        Assert.Equal(answer, game.Tap(button).AnswerOf(answers));
    }

    /// <summary>
    /// Marks the free continue and the first-fail present as used, so that neither replaces the
    /// button or popup a test is after.
    /// </summary>
    static void NoNewPlayer()
    {
        Prefs.SetInt(UIUX.FreeContinueKey, 1);
        Prefs.SetInt(UIUX.FreeFailBoosterKey, 1);
    }
}
