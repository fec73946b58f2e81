using MahjongCore;
using MahjongCore.Quest;
using Pairlume.Local;
using Pairlume.Tools;

namespace Pairlume.Tests;

/// <summary>
/// A player who clears the road in order and tapping only what is on screen: the levels, today's daily stage, the
/// wheel, the rewards that are offered, the quests and collections that are done, and a costume now and then. Never a
/// row of the shop, nor a video.
/// </summary>
public static class Campaign
{
    const int LongestWalk = 40;

    /// <summary>The wardrobe's tabs, in the order of the categories.</summary>
    static readonly string[] WardrobeTabs = ["Head", "Face", "Body", "Accessories", "Set"];

    extension(Driver game)
    {
        /// <summary>
        /// Plays a level from wherever the game is outside a stage, or from its ready popup, to the screen that its
        /// clear leads to.
        /// </summary>
        /// <param name="away">When not zero, the window is minimised for so long after the first pairs.</param>
        public Driver ClearLevel(int package, int level, TimeSpan away = default)
        {
            // A fresh install starts in the first stage, and a clear leads to the next level's ready popup.
            var at = game.PastOffers().Screen;
            if (at != Screens.PlayScene)
            {
                if (at != Screens.ReadyPopup || !IsReadyFor(package, level))
                    game.OpenPackage(package).OpenLevel(level).Until(Screens.ReadyPopup);
                game.Tap("Play");
            }

            game.PlayToWin(away);
            for (var opened = false; ;)
            {
                game.Until(() => game.Screen == Screens.GiftPopup
                    || (game.Screen == Screens.ClearPopup && (game.CanTap("Box") || game.CanTap("Next")))).Frames(2).Settle();
                if (game.Screen == Screens.GiftPopup)
                    game.Tap(game.CanTap("Get") ? "Get" : "Close");
                else if (!opened && game.CanTap("Box"))
                    (opened, _) = (true, game.Tap("Box"));
                else if (game.CanTap("Next"))
                    return game.Tap("Next").Frames(2).Settle();
            }
        }

        /// <summary>Today's daily stage from the calendar, its free box, and the month's prizes that it has won.</summary>
        /// <returns>Whether there was a stage to play today.</returns>
        public bool ClearToday()
        {
            game.ToCalendar();
            if (!game.CanTap("Start"))
                return false;

            game.Tap("Start").PlayToWin();
            game.Until(() => game.Screen == Screens.ClearPopup && game.CanTap("Box1")).Tap("Box1")
                .Until(() => game.CanTap("Close")).Tap("Close");
            game.Until(() => game.AdCard(TipCard.Name) is not null || Scene.CurrentScene()?.Name == Screens.DailyScene);
            if (game.AdCard(TipCard.Name) is not null)
                game.CloseInterstitial();
            game.PastPopups().Until(Screens.DailyScene);
            for (var prize = 0; prize < 3; prize++)
            {
                if (game.CanTap($"prize{prize}/Claim"))
                    game.Tap($"prize{prize}/Claim").Seconds(1).PastPopups();
            }

            return true;
        }

        /// <summary>Enters package select, claims the day's reward and spins the wheel for free, as they open.</summary>
        public Driver Greet()
        {
            game.Visit();
            for (var step = 0; game.Screen != Screens.PackageScene; step++)
            {
                if (step == LongestWalk)
                    throw new InvalidOperationException($"There is no way past {game.Screen}.");
                _ = game.Screen switch
                {
                    Screens.DailySpinPopup when game.CanTap("Spin!") =>
                        game.Spun().Tap("Spin!").Until(() => game.CanTap("Done") || game.CanTap("Spin Again")),
                    Screens.DailySpinPopup when game.CanTap("Done") => game.Tap("Done"),
                    Screens.DailyRewardPopup => game.Tap("Claim"),
                    Screens.DailyRewardReceivePopup => game.Until(() => game.Screen != Screens.DailyRewardReceivePopup),
                    _ => game.Back(),
                };
                game.Frames(2).Settle();
            }

            return game;
        }

        /// <summary>From level select, claims every quest that is achieved.</summary>
        /// <returns>How many were claimed.</returns>
        public int ClaimQuests()
        {
            // The list puts the rows to be claimed first when it opens, and shows a few at a time.
            var (claimed, before) = (0, -1);
            while (claimed != before)
            {
                before = claimed;
                game.Tap("Quests").Until(Screens.AchievementPopup).Tap("tabs/Achieved").Seconds(0.5);
                for (; game.CanTap("Claim"); claimed++)
                    game.Tap("Claim").Seconds(1);
                game.Back().Until(Screens.LevelScene);
            }

            return claimed;
        }

        /// <summary>From package select, claims the costume of a completed collection, scrolling down to its row.</summary>
        /// <returns>Whether there was one.</returns>
        public bool ClaimCollection()
        {
            game.Tap("Collection").PastPopups().Until(Screens.CollectionScene).Seconds(1);
            for (var turn = 0; turn < 12 && !game.CanTap("Claim"); turn++)
                game.Wheel(Display.Size / 2, -3).Seconds(0.5);
            var claimed = game.CanTap("Claim");
            if (claimed)
                game.Tap("Claim").Seconds(1).PastPopups();
            game.Tap("Back").Until(Screens.PackageScene);
            return claimed;
        }

        /// <summary>From package select, buys the cheapest costume on sale that the coins pay for, and wears it.</summary>
        /// <returns>What it cost, or 0.</returns>
        public int BuyCostume()
        {
            var costume = DataContainer.Root.characterItems
                .Where(item => item.price > 0 && !item.record.isCollected && item.price <= game.Coins)
                .MinBy(item => item.price);
            if (costume is null)
                return 0;

            var coins = game.Coins;
            game.Tap("Wardrobe").PastPopups().Until(Screens.CharacterScene);
            game.Tap(WardrobeTabs[costume.category]).Seconds(0.5);
            for (var turn = 0; turn < 6 && !game.CanTap(costume.name); turn++)
                game.Wheel(game.Find("cupboard").ScreenPoint(), -2).Seconds(0.5);
            game.Tap(costume.name).Seconds(0.6).Tap("Buy").Seconds(0.5);
            game.Tap("Back").Until(Screens.PackageScene);
            if (!costume.record.isCollected)
                throw new InvalidOperationException($"The {costume.name} was not sold for {costume.price} of {coins} coins.");

            game.Ledger.Spent += coins - game.Coins;
            game.Ledger.Costumes++;
            game.Ledger.SpentOnCostumes += coins - game.Coins;
            return coins - game.Coins;
        }

        /// <summary>
        /// Plays the stage to its win: a winning order where one is left, and else a shuffle, out of the wallet or
        /// for coins. A bomb can leave a board that no order wins.
        /// </summary>
        public Driver PlayToWin(TimeSpan away = default)
        {
            game.FollowTutorial();
            if (away > TimeSpan.Zero)
                game.PlayPairs(2).Away(away);
            // A shuffle for coins pauses the game on the way.
            while (game.Rules.State is Mahjong.GameState.PLAY or Mahjong.GameState.PAUSE)
            {
                if (Solver.Plan(game.UntilPlay().Rules) is null)
                    game.Reshuffle();
                else
                    game.PlayPairs();
                game.Frames();
            }

            return game.Until(() => game.Screen is Screens.ClearRibbonPopup or Screens.ClearPopup);
        }

        void Reshuffle()
        {
            game.Ledger.Shuffles++;
            var coins = game.Coins;
            game.Tap(Boosters.SHUFFLE).Frames(2).Settle();
            if (game.Screen == Screens.PurchaseItemPopup)
                game.Tap("Buy").Until(() => !Scene.IsPopupOpen(Screens.PurchaseItemPopup));
            if (game.Screen != Screens.PlayScene)
                throw new InvalidOperationException($"A shuffle leads to {game.Screen}.");

            // The coins go when the popup has closed.
            game.Ledger.Spent += coins - game.UntilPlay().Coins;
        }

        Driver Spun()
        {
            game.Ledger.Spins++;
            return game;
        }

        /// <summary>Closes what opens over a ready popup: an offer, or the question whether the game is fun.</summary>
        Driver PastOffers()
        {
            for (var step = 0; game.Frames(2).Settle().Screen is { } screen && IsOverReady(screen); step++)
            {
                if (step == LongestWalk)
                    throw new InvalidOperationException($"There is no way past {screen}.");
                game.Back();
            }

            return game;
        }

    }

    /// <summary>Every quest that the game offers, and whether its reward was received.</summary>
    public static IEnumerable<(string Title, bool IsClaimed)> Quests()
    {
        var received = DataContainer.Root.gameData.record.receivedQuestReward;
        return QuestTable.Load().Offered.Select(quest => (quest.Title, received.Contains(quest.Number)));
    }

    static bool IsReadyFor(int package, int level) =>
        Scene.FindHandler<ReadyPopupHandler>().titleText.Text == StageTitle.Of(package, level, isDaily: false);

    static bool IsOverReady(string screen) =>
        screen != Screens.ReadyPopup && Scene.IsPopupOpen(Screens.ReadyPopup);
}
