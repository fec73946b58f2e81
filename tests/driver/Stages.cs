using MahjongCore;
using Pairlume.Local;
using Pairlume.Tools;

namespace Pairlume.Tests;

/// <summary>What a person does in a stage.</summary>
public static class Stages
{
    const float Patience = 20;

    extension(Driver game)
    {
        /// <summary>Changes to a stage from wherever the game is, with no ready popup.</summary>
        public Driver Enter(int package, int level, bool isDaily = false)
        {
            game.Settle();
            Scene.ChangeTo(Screens.PlayScene, new object[] { package, level, isDaily });
            return game.UntilPlay();
        }

        /// <summary>Waits until the tiles lie on the board, after an entry, a restart or a shuffle.</summary>
        public Driver UntilPlay()
        {
            bool IsInPlay()
            {
                if (game.AdCard(TipCard.Name) is not null)
                    game.CloseInterstitial();
                return game.Screen == Screens.PlayScene && Scene.IsSettled
                    && game.Board is { mahjong.State: Mahjong.GameState.PLAY, IsOnItemUse: false, blocker.IsOn: false };
            }

            return game.Until(IsInPlay, Patience).Until(() => game.Board.RemainingViews().TrueForAll(IsHome), Patience);
        }

        public TileUI ViewOf(Tile tile) => game.Board.GetTileByPos(TileUtil.GetTilePos(tile))!;

        public Driver TapTile(Tile tile)
        {
            var view = game.ViewOf(tile).Object;
            return game.Until(() => view.ReachablePoint() is not null, Patience).TapAt(view.ReachablePoint()!.Value);
        }

        public Driver TapPair((Tile First, Tile Second) pair) => game.TapTile(pair.First).TapTile(pair.Second);

        /// <summary>Taps pairs of a winning order: all that are needed, or the first so many.</summary>
        public Driver PlayPairs(int count = int.MaxValue)
        {
            var plan = Solver.Plan(game.UntilPlay().Rules)
                ?? throw new InvalidOperationException("This board cannot be won.");
            if (game.Board.selectedTile is { } selected)
                game.Seconds(TileUI.FlipTime).TapTile(selected.tile);
            foreach (var pair in plan.Take(count).TakeWhile(_ => game.Rules.State == Mahjong.GameState.PLAY))
                game.TapPair(pair);
            return game;
        }

        /// <summary>
        /// Follows the tutorial if there is one, and plays on until the ribbon of a cleared stage opens.
        /// </summary>
        public Driver Win() => game.FollowTutorial().PlayPairs().Until(() => game.Screen == Screens.ClearRibbonPopup);

        /// <summary>Lets a time limit run out, up to the offer to continue.</summary>
        public Driver RunOutOfTime()
        {
            while (game.Rules.State == Mahjong.GameState.PLAY && game.Rules.isTimeCountGame())
                game.Step(TimeSpan.FromSeconds(Clock.LongestFrame));
            return game.Until(Screens.ContinuePopup);
        }

        /// <summary>Does what each step shows: taps the framed tiles, the free booster, or else the curtain.</summary>
        /// <param name="onStep">Called when a step can be read, with its number.</param>
        public Driver FollowTutorial(Action<int>? onStep = null)
        {
            game.UntilPlay();
            for (var step = 0; TutorialManager.State == TutorialManager.TutorialState.ONGOING; step++)
            {
                var tutorial = TutorialManager.Instance;
                game.Until(() => tutorial.popupObj.IsOn, Patience).Seconds(0.7);
                onStep?.Invoke(step);

                var offered = tutorial.items.Concat(tutorial.maskObjects.Select(mask => mask.Object));
                var targets = offered.Where(each => each.ReachablePoint() is not null)
                    .DefaultIfEmpty(tutorial.curtain).ToList();
                var text = tutorial.msg.Text;
                foreach (var target in targets.TakeWhile(_ => tutorial.popupObj.IsOn && tutorial.msg.Text == text))
                    game.Tap(target);
                Check(!tutorial.popupObj.IsOn || tutorial.msg.Text != text, $"The tutorial stays at \"{text}\".");
            }

            return game;
        }
    }

    static bool IsHome(TileUI view) =>
        view.Object.IsOn && Vector3.Distance(view.Object.LocalPosition, view.OriginLocalPos) < 0.01f;

    static void Check(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
