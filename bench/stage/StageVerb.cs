/*
 * Gives WindowedVerb three measurements of the same stage, each of which starts a game of its own.
 * InWindow steps a WindowWalk through rest, play and the clear popup. WithoutWindow has Measure
 * time frames while a Keeper holds the combo up and, if asked, plays pairs. OverRestarts compares
 * objects and heap after two rounds of Restart. Where whole boards are played, the pairs come from
 * Solver.Plan and are clicked in its order.
 */
using System.CommandLine;
using MahjongCore;
using Pairlume.Tests;
using Pairlume.Tools;

namespace Pairlume.Bench;

/// <summary>
/// What the largest stage costs: in a window at rest, in play and cleared; without one at the highest combo, and over
/// many restarts.
/// </summary>
static class StageVerb
{
    const int Package = 10, Level = 54;
    const int FramesPerPair = 20, Restarts = 100, SettlingRestarts = 10, PairsInPlay = 20;
    const float PairTime = 0.5f, QuickPairTime = 0.05f, AdRespite = 3600;
    const double FrameLimit = 16.7;

    /// <summary>
    /// Looked up afresh at each use, so no handler is held across a change of scene or a restart.
    /// </summary>
    static PlaySceneHandler Flow => Scene.FindHandler<PlaySceneHandler>();

    public static Command Create() => WindowedVerb.Create(
        "stage", "Measures a 144-tile stage at rest, in play and cleared, and 100 restarts of it.", InWindow, WithoutWindow, OverRestarts);

    static void WithoutWindow(Figures figures)
    {
        using var game = Driver.InStage(Package, Level);
        figures.Print("Tiles", game.Board.TileCount, "", atLeast: 144);

        // Long enough for the hint's lure to come on, and for every effect to have all its particles.
        var rest = Keeper(game.Board, playsPairs: false);
        Measure(game, rest);
        var resting = Measure(game, rest);
        // Shows that the Keeper really held the combo at its peak; a lower one would make the
        // resting figures those of a lighter frame.
        figures.Print("Combo", game.Board.comboTimer.ComboMultiplier, "", atLeast: ComboTimer.MaxMultiplier);
        figures.Print("At rest, update and draw list, median", Figures.Median(resting.Milliseconds), "ms", atMost: 1.5);
        figures.Print("At rest, allocated a frame", resting.BytesPerFrame, "B", atMost: 0);

        // A new Keeper solves the board as it stands now, which is still whole because the resting
        // one clicks nothing.
        var playing = Measure(game, Keeper(game.Board, playsPairs: true));
        figures.Print("In play, update and draw list, median", Figures.Median(playing.Milliseconds), "ms", atMost: 1.5);
        figures.Print("In play, 99th percentile", Figures.Percentile(playing.Milliseconds, 99), "ms");
        figures.Print("In play, allocated a frame", playing.BytesPerFrame, "B");
    }

    /// <summary>
    /// Runs at least one frame, and goes on until Lap returns false. The work of eachFrame falls
    /// within the lap, so clicks and the combo's upkeep are part of the figures.
    /// </summary>
    static Meter Measure(Driver game, Action eachFrame)
    {
        var meter = new Meter();
        do
        {
            eachFrame();
            game.Run.Frame(TestClock.FrameTime);
            game.Run.Draw();
        }
        while (meter.Lap());
        return meter;
    }

    static void InWindow(Figures figures)
    {
        using var folder = new ScratchFolder();
        var walk = new WindowWalk(figures);
        walk.Play(folder.Path, CoSteps(walk));
    }

    static IEnumerator<Wait> CoSteps(WindowWalk walk)
    {
        Context.AdManager?.SkipInterstitial(AdRespite);
        Scene.ChangeTo(Screens.PlayScene, new object[] { Package, Level, false });
        // The pattern is simply false while the controller or its mahjong is still null, so the
        // wait covers loading as well as the opening.
        yield return Wait.Until(() => Flow.controller is { mahjong.State: Mahjong.GameState.PLAY, blocker.IsOn: false });

        yield return walk.Rest("144 tiles, nothing selected");
        // Solved only once play has begun, and shared by both calls of CoPlayPairs. With 144 tiles
        // the plan has 72 pairs: the first call takes 20 in about 10 s, and the second goes on
        // with the other 52.
        var plan = new Queue<(Tile First, Tile Second)>(Solver.Plan(Flow.controller.mahjong!)!);
        yield return walk.Motion("144 tiles, a pair every 0.5 s", FrameLimit,
            () => Wait.For(CoPlayPairs(plan, PairsInPlay, PairTime)), shareLimit: 60);

        // The count is read once, as the call is made, so it doesn't shrink while the pairs are
        // taken from the queue.
        yield return Wait.For(CoPlayPairs(plan, plan.Count, QuickPairTime));
        yield return walk.Motion("Clear ribbon's fireworks", FrameLimit,
            () => Wait.Until(() => Scene.CurrentPopup()?.Name == Screens.ClearPopup));
        yield return walk.Rest("Clear popup with its box");
    }

    static IEnumerator<Wait> CoPlayPairs(Queue<(Tile First, Tile Second)> plan, int count, float apart)
    {
        var board = Flow.controller;
        for (var pair = 0; pair < count && plan.TryDequeue(out var next); pair++)
        {
            // The plan's tiles are matched to the board's by position, since the board is clicked
            // through its own tiles.
            board.OnClickTile(board.GetTileByPos(TileUtil.GetTilePos(next.First))!);
            board.OnClickTile(board.GetTileByPos(TileUtil.GetTilePos(next.Second))!);
            yield return Wait.Seconds(apart);
        }
    }

    static void OverRestarts(Figures figures)
    {
        using var game = Driver.InStage(Package, Level);
        // The first 10 restarts only set the baseline, so that what is made once and kept isn't
        // taken for a leak. The gain is that of the 100 after them.
        var (objects, bytes) = Restart(game, SettlingRestarts);
        var (objectsAfter, bytesAfter) = Restart(game, Restarts);
        figures.Print("Objects", objects, "");
        figures.Print($"Objects gained in {Restarts} restarts", objectsAfter - objects, "", atMost: 0);
        figures.Print($"Heap gained in {Restarts} restarts", (bytesAfter - bytes) / Figures.Megabyte, "MB", atMost: 0.5);
    }

    /// <summary>
    /// Plays a pair before each restart, so that there is a changed board to put back. A full
    /// collection comes before the heap is read, which keeps garbage out of the count.
    /// </summary>
    static (int Objects, long Bytes) Restart(Driver game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.TapPair(game.Rules.GetMatchablePair()!.Value).Seconds(0.5);
            Flow.RestartGame();
            game.UntilPlay().Seconds(1);
        }

        return (World.Roots.Sum(root => root.Tree().Count()), GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>A frame's work for a player who holds the combo at its peak.</summary>
    static Action Keeper(UIController board, bool playsPairs)
    {
        Queue<(Tile First, Tile Second)> plan = new(playsPairs ? Solver.Plan(board.mahjong!)! : []);
        var frame = 0;
        return () =>
        {
            board.comboTimer.IncreaseComboTime();
            // The frame is counted first, and the queue is touched only on frames 20, 40 and so
            // on, so no pair is lost in between. An empty plan leaves just the combo's upkeep.
            if (++frame % FramesPerPair != 0 || !plan.TryDequeue(out var pair))
                return;

            board.OnClickTile(board.GetTileByPos(TileUtil.GetTilePos(pair.First))!);
            board.OnClickTile(board.GetTileByPos(TileUtil.GetTilePos(pair.Second))!);
        };
    }
}
