/*
 * Checks what follows a won stage: stars, records, the prize box, gifts and the ways out. The
 * first test wins a stage by playing it; the others open the clear popup with AskCleared, whose
 * result AnswerOf later turns into the choice that was made. Prizes counts the icons the popup
 * shows, and the tests compare them with the coins and pieces in the data. The payment comes later
 * than the icons, so it matters when a test reads the balance.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class ClearJourneys
{
    /// <summary>
    /// These are indexes from 0, one below the number the player sees: after level 23 the game
    /// offers "Level 25", which has index 24.
    /// </summary>
    const int PlainLevel = 23, LastLevel = 59, HintGiftLevel = 8, HeartGiftLevel = 15;

    /// <summary>
    /// Looked up at each use instead of being kept, so that the checks after a Kill or Restart read
    /// the data of that moment.
    /// </summary>
    static Data.Package FirstPackage => DataContainer.Root.packages[0];

    static Data.GameData.Record Progress => DataContainer.Root.gameData.record;

    [Fact]
    public void AWonStageIsCelebratedRecordedAndPaidOut()
    {
        using var game = Driver.InStage(package: 0, PlainLevel);
        var coins = game.Coins;

        game.Win().Seconds(1).Picture().Until(Screens.ClearPopup).Seconds(0.95).Picture("stars");
        var (stars, score) = (game.Rules.CurrentLevel.StarCount, game.Rules.Score);
        Assert.False(game.CanTap("Next"));
        game.Seconds(3.5).Picture();
        // Expects one sound per earned star, in order, and no other clip with this prefix.
        Assert.Equal(Enumerable.Range(1, stars).Select(Sounds.ClearStar),
            game.Heard.Where(clip => clip.StartsWith("clear_", StringComparison.Ordinal)));

        var (coinIcons, pieces) = Prizes(game.Tap("Next").Seconds(0.95).Picture("prizes"));
        // The prizes are on show but not yet paid. The balance changes only after they have been
        // gathered.
        Assert.Equal(coins, game.Coins);
        game.Seconds(0.75).Picture("gathering").Until(Screens.ReadyPopup);
        Assert.Contains("Level 25", game.Texts);

        game.Kill();
        var record = FirstPackage.levels[PlainLevel].record;
        Assert.Equal((stars, score, 1), (record.earnedStar, record.bestScore, record.clearCount));
        Assert.True(FirstPackage.levels[PlainLevel + 1].record.isOpened);
        // Each coin icon stands for one coin, so the number of icons is also the amount paid.
        Assert.Equal((coins + coinIcons, pieces), (game.Coins, FirstPackage.record.collectCount.Sum()));
        Assert.Equal([$"Coin|{coinIcons}|PrizeBox"], game.Events(AnalyticsEvents.CoinsAdded));
    }

    [Fact]
    public void AWorseClearKeepsTheRecordButStillCounts()
    {
        using var game = Driver.Returning().PastPopups();
        List<string> told = [];
        // The text takes the clear count at the moment of the event, so "clear 1" also proves that
        // the record was updated before the event was raised.
        ClearPopupHandler.onClearedLevel += level =>
            told.Add($"clear {FirstPackage.levels[level.LevelNumber].record.clearCount}");
        ClearPopupHandler.onChangeTotalStarCount += total => told.Add($"stars {total}");

        var best = game.AskCleared(0, PlainLevel, stars: 3, score: 900);
        game.Tap("Box").Until(() => game.CanTap("PerfectRoot/Next")).Find("badge_best");
        Assert.False(game.CanTap("Replay") || game.CanTap("Double"));
        Assert.Equal(Answers.Exit, game.Tap("Close").AnswerOf(best));

        var worse = game.AskCleared(0, PlainLevel, stars: 0, score: 900);
        game.Tap("Box").Seconds(2).Picture("opened");
        // Find throws when nothing has that name, so the exception means that no badge is shown
        // for the worse result.
        Assert.Throws<InvalidOperationException>(() => game.Find("badge_best"));
        Assert.Equal(Answers.Replay, game.Tap("Replay").AnswerOf(worse));

        // The second clear raises the count to 2, but the star total stays at 3 because the better
        // result is kept.
        Assert.Equal(["clear 1", "stars 3", "clear 2", "stars 3"], told);
        Assert.Equal(["1,0,2,0", "1,0,2,0"], game.Events("ItemUsed_AmazingForest_23"));
    }

    [Theory]
    [InlineData("Next", Answers.Next)]
    [InlineData("Close", Answers.Exit)]
    [InlineData(null, Answers.Exit)]
    public void NeitherTheBackKeyNorASecondWayOutPaysTheBoxTwice(string? button, string answer)
    {
        using var game = Driver.Returning().PastPopups();
        var coins = game.Coins;
        var answers = game.AskCleared(0, PlainLevel);
        // Before the box is opened, the back key must neither leave the popup nor pay anything.
        game.Back().Back();
        Assert.Empty(game.Heard.FindAll(clip => clip == Sounds.Reward2));

        var (coinIcons, pieces) = Prizes(game.Tap("Box").Seconds(1.5));
        // The position is taken while the button is there, so that the same spot can be tapped
        // after the popup has begun to close.
        var next = game.Find("RetryRoot/Next").ScreenPoint();
        // A null button stands for leaving with the back key. The taps that follow try a second
        // way out, which must neither change the answer nor pay again.
        _ = button is null ? game.PressBack() : game.Tap(button);
        game.TapAt(next).Back().TapAt(next);

        Assert.Equal(answer, game.AnswerOf(answers));
        Assert.Equal((coins + coinIcons, pieces), (game.Coins, FirstPackage.record.collectCount.Sum()));
        Assert.Single(game.Heard, Sounds.Reward2);
    }

    [Fact]
    public void ClosingTheWindowPaysOutAnOpenedBoxOnce()
    {
        (int Coins, int Pieces) Payout(Action<Driver> before)
        {
            using var game = Driver.Returning().PastPopups();
            var coins = game.Coins;
            game.AskCleared(0, PlainLevel);
            game.Tap("Box");
            // The same seed in each run gives the same prizes, which makes the payouts comparable.
            Chance.Reseed(7);
            before(game);
            // The restart is evaluated first, so the pieces are read from the data as loaded
            // again.
            return (game.Restart().Coins - coins, FirstPackage.record.collectCount.Sum());
        }

        var gathered = Payout(game => game.Tap("RetryRoot/Next").Until(() => !Scene.IsPopupOpen(Screens.ClearPopup)));
        Assert.True(gathered is ( > 0, > 0));
        // Closing one second after the box was opened, or at once as below, must pay the same as
        // gathering the prizes in full.
        Assert.Equal(gathered, Payout(game => game.Seconds(1)));
        Assert.Equal(gathered, Payout(_ => { }));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndDoublesTheBox()
    {
        // What a box holds is the first draw after the seed is set.
        (int Coins, int Pieces) Payout(Action<Driver> meetVideo, string funnel, bool hasAds = true)
        {
            using var game = Driver.Returning(configure: hasAds ? null : Asking.WithoutAds).PastPopups();
            var (coins, answers) = (game.Coins, game.AskCleared(0, PlainLevel));
            // The video is met before the seed is set, so nothing drawn during the ad can change
            // what the box holds.
            meetVideo(game.Tap("Double"));
            Chance.Reseed(7);
            Assert.Equal(Answers.Next, game.AnswerOf(answers));
            Assert.Equal(["ClearPopup|Click", $"ClearPopup|{funnel}"], Funnel(game, Screens.ClearPopup));
            return (game.Coins - coins, FirstPackage.record.collectCount.Sum());
        }

        // With no ads to show, Double still opens the box but pays the plain amount. An abandoned
        // video, as below, does the same under another funnel step.
        var plain = Payout(_ => { }, "RequestFail", hasAds: false);
        Assert.Equal(plain, Payout(game => game.AbandonVideo(), "Fail"));
        Assert.Equal((plain.Coins * 2, plain.Pieces * 2), Payout(game => game.WatchVideo(), "Receive"));
    }

    [Fact]
    public void DailyBoxesCostNothingThenThirtyThenSixty()
    {
        using var game = Driver.Returning(configure: Asking.WithoutAds).PastPopups();
        // Leaves 89 coins. The first box is free and the second costs 30, which leaves 59, one
        // short of the 60 for the third, so the store opens.
        CoinManager.Use(game.Coins - 89, "");
        var answers = game.AskCleared(pack: 3, level: 8, isDaily: true);
        game.Seconds(4).Picture("daily");
        // The level index 8 is the ninth day of the month.
        Assert.Contains("January 9", game.Texts);
        Assert.False(game.CanTap("Close") || game.CanTap("Replay"));

        // The second tap falls on a box that is already open and must not be charged.
        game.Tap("Box2").Tap("Box2").Seconds(1.5).Picture("daily-priced").Tap("Box1").Tap("Box3")
            .Until(Screens.StorePopup);
        Assert.Equal(59, game.Coins);

        // Leaving in the very instant in which a paid box opens must not lose what is in it.
        game.Back().Until(Screens.ClearPopup);
        CoinManager.Add(1, "");
        var (coinIcons, pieces) = Prizes(game.Tap("Box3").Tap("Close").Seconds(0.2));

        Assert.Equal(Answers.Exit, game.AnswerOf(answers));
        // The added coin made exactly 60, and the box took them all, so the balance is now just
        // what the three boxes held.
        Assert.Equal((coinIcons, 0), (game.Coins, pieces));
        Assert.Equal(3, game.Events(AnalyticsEvents.CoinsAdded).Count);
        Assert.Equal(["Coin|30|prizeBox", "Coin|60|prizeBox"], game.Events(AnalyticsEvents.CoinsSpent));
        Assert.False(DataContainer.Root.dailyPacks[3].levels[9].record.isOpened);
    }

    [Fact]
    public void ADailyBoxOpensForAWholeVideoInPlaceOfCoins()
    {
        using var game = Driver.Returning().PastPopups();
        var coins = game.Coins;
        game.AskCleared(pack: 3, level: 8, stars: 3, isDaily: true);

        var first = Prizes(game.Tap("Box1").Seconds(2).Picture("daily-videos"));
        // An abandoned video must leave the box shut, so the prizes stay as they were. The wait
        // for the next offer is needed before another box can ask for a video.
        Assert.Equal(first, Prizes(game.Tap("Box2").AbandonVideo().Until(() => VideoOffer.IsAvailable).Seconds(1)));
        Assert.Equal(coins, game.Coins);

        // The third box adds its coins to those on show, while the balance stays unchanged because
        // the popup is still open.
        Assert.True(Prizes(game.Tap("Box3").WatchVideo().Seconds(1)).Coins > first.Coins);
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData("Watch", true, 1)]
    [InlineData("Close", true, 0)]
    [InlineData("Close", false, 0)]
    public void ALevelsGiftIsOfferedForAVideoUntilItIsGranted(string button, bool hasAds, int hints)
    {
        using var game = Driver.Returning(configure: hasAds ? null : Asking.WithoutAds).PastPopups();
        var before = game.Count(Boosters.HINT);
        game.AskCleared(0, HintGiftLevel);
        game.Until(Screens.GiftPopup).Seconds(0.4);
        if (hasAds)
            game.PictureInEveryWindow();
        else
            game.Picture("novideo");
        // Without ads the gift is still shown, but there is no way to earn it.
        Assert.Equal(hasAds, game.CanTap("Watch"));

        game.Tap(button);
        if (hints > 0)
            game.WatchVideo();
        game.Until(() => game.CanTap("Next"));
        Assert.Equal(before + hints, game.Count(Boosters.HINT));

        game.Kill().PastPopups().AskCleared(0, HintGiftLevel);
        // A granted gift is saved and not offered again after the kill. One that was declined
        // comes back with the next clear.
        Assert.Equal(hints > 0 ? Screens.ClearPopup : Screens.GiftPopup, game.Seconds(3).Screen);
    }

    [Fact]
    public void TheHeartGiftIsOneHourHoweverOftenItsButtonIsPressed()
    {
        using var game = Driver.Returning().PastPopups();
        game.AskCleared(0, HeartGiftLevel);
        var get = game.Until(Screens.GiftPopup).Seconds(2.5).Picture("heart").Find("Get").ScreenPoint();
        Assert.False(game.CanTap("Close") || game.CanTap("Watch"));

        game.TapAt(get).TapAt(get).Until(Screens.ClearPopup);
        // Two grants would give 7200 seconds. The tolerance covers the time that passes before the
        // check.
        Assert.Equal(3600, HeartManager.GetRemainUnlimitedTime(), 5f);
    }

    [Theory]
    [InlineData(0, 1, "Congratulations!\nChallenge next package!")]
    [InlineData(10, 10, "Completed all the packages!\nPlease wait new package.")]
    public void TheLastLevelClearsItsPackageOnce(int pack, int leadsTo, string words)
    {
        using var game = Driver.Returning().PastPopups();
        var (package, coins) = (DataContainer.Root.packages[pack], game.Coins);
        // Marks levels 0 to 58 as cleared, so that clearing level 59 completes the package.
        Array.ForEach(package.levels[..LastLevel], level => level.record.clearCount = 1);

        var first = game.AskCleared(pack, LastLevel);
        game.Until(Screens.GiftPopup).Seconds(2.5).Picture($"package{pack}");
        Assert.Contains(words, game.Texts);
        game.Tap("Get").Until(Screens.ClearPopup);
        // The 100 coins are there before the box is opened. The last package has no successor, so
        // the player stays in package 10.
        Assert.Equal((coins + 100, true, leadsTo), (game.Coins, package.record.isCleared, Progress.lastPlayedPack));
        Assert.Equal("Close", game.Find("Next/label").Require<Label>().Text);
        Assert.Equal(Answers.Clear, game.Tap("Next").AnswerOf(first));

        // The second clear brings no gift popup to dismiss, and the single event below shows that
        // completion is reported once.
        var again = game.AskCleared(pack, LastLevel);
        Assert.Equal(Answers.Clear, game.Tap("Close").AnswerOf(again));
        Assert.Equal(["0,0,0,0"], game.Events($"CollectionData_{package.display.Replace(" ", "")}"));
    }

    /// <summary>
    /// Counts the active icons in the popup. Icons that are neither coins nor map to a collectable
    /// are in neither number, so the two need not add up to all that is shown.
    /// </summary>
    static (int Coins, int Pieces) Prizes(Driver game)
    {
        var icons = game.Find(Screens.ClearPopup).GetAllBelow<PrizeItem>().Where(icon => icon.Object.IsActive).ToList();
        return (icons.Count(icon => icon.Type == PrizeItem.COIN),
            icons.Count(icon => PrizeItem.CollectableOf(icon.Type) is not null));
    }

    /// <summary>
    /// Keeps the ad steps of one screen in the order they were logged, so a test can compare the
    /// whole sequence.
    /// </summary>
    static List<string> Funnel(Driver game, string screen) =>
        game.Events(AnalyticsEvents.RewardAds).FindAll(step => step.StartsWith(screen, StringComparison.Ordinal));
}
