using Pairlume.Local;

namespace Pairlume.Tests;

/// <summary>The player's road by real taps: title, package select, level select. Indexes count from 0.</summary>
public static class Road
{
    const int LongestWalk = 30;

    extension(Driver game)
    {
        /// <summary>Lets the scene arrive, and closes the popups over it. What has to be claimed is claimed.</summary>
        public Driver PastPopups()
        {
            for (var step = 0; game.SettleBehindAds(); step++)
                game.StepBack(step);
            return game;
        }

        /// <summary>From any screen outside a stage, and past the title's own popups.</summary>
        public Driver ToTitle()
        {
            for (var step = 0; game.PastPopups().Screen != Screens.MainScene; step++)
                game.StepBack(step);
            return game;
        }

        /// <summary>From any screen outside a stage, and past the popups of package select.</summary>
        public Driver ToPackages()
        {
            if (game.PastPopups().Screen == Screens.LevelScene)
                game.Tap("Back");
            else if (game.Screen != Screens.PackageScene)
                game.ToTitle().Tap("Play");
            return game.Until(() => Scene.CurrentScene()?.Name == Screens.PackageScene).PastPopups();
        }

        /// <summary>Turns the pages of package or level select with their buttons.</summary>
        public Driver TurnTo(int page)
        {
            var pager = game.Pager;
            while (pager.PageIndex != page)
                game.Tap(pager.PageIndex < page ? "Next" : "Previous").Until(() => !pager.IsTweening());
            return game;
        }

        /// <summary>Ends on level select.</summary>
        public Driver OpenPackage(int package = 0) =>
            game.ToPackages().TurnTo(package).Tap("Open package").Until(Screens.LevelScene);

        /// <summary>On level select, taps a level's cell. Ends on the popup that this opens.</summary>
        public Driver OpenLevel(int level = 0) =>
            game.TurnTo(level / game.Pager.CellsPerPage).Tap(LevelItem.NameOf(level)).Settle();

        /// <summary>From a stage of a package, at the cost of a heart. Ends on level select.</summary>
        public Driver GiveUp() =>
            game.UntilPlay().Tap("Pause").Tap("Exit").Tap("Yes").Until(() => Scene.IsPopupOpen(Screens.FailPopup))
                .PastPopups().Until(Screens.LevelScene);

        public PageScroller Pager => game.Find("pager").Require<PageScroller>();

        /// <returns>Whether a popup is in front.</returns>
        bool SettleBehindAds()
        {
            game.Frames(2).Until(() => Scene.IsSettled || game.AdCard(TipCard.Name) is not null);
            return game.AdCard(TipCard.Name) is null ? Scene.IsPopupOpen() : game.CloseInterstitial().SettleBehindAds();
        }

        void StepBack(int step)
        {
            if (step == LongestWalk)
                throw new InvalidOperationException($"There is no way back from {game.Screen}.");
            _ = game.Screen switch
            {
                Screens.DailyRewardPopup or Screens.FreeItemPopup => game.Tap("Claim"),
                // It closes by itself, and a late Escape would reach the scene below.
                Screens.DailyRewardReceivePopup => game.Until(() => game.Screen != Screens.DailyRewardReceivePopup),
                _ => game.Back(),
            };
        }
    }
}
