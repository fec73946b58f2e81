using System.CommandLine;
using MahjongCore;
using Pairlume.Desktop;
using Pairlume.Tests;
using Pairlume.Tools;

namespace Pairlume.Bench;

/// <summary>What the largest stage costs at the highest combo: at rest, in play, in a window, and over many restarts.</summary>
static class StageVerb
{
    const int Package = 10, Level = 54;
    const int FramesPerPair = 20, Restarts = 100, SettlingRestarts = 10;

    // Well above what a frame can reach, so that the time between frames is all work.
    const int UnpacedFrameRate = 1000;

    static PlaySceneHandler Flow => Scene.FindHandler<PlaySceneHandler>();

    public static Command Create() => WindowedVerb.Create(
        "stage", "Measures a 144-tile stage at combo 10, and 100 restarts of it.", InWindow, WithoutWindow, OverRestarts);

    static void WithoutWindow(Figures figures)
    {
        using var game = Driver.InStage(Package, Level);
        figures.Print("Tiles", game.Board.TileCount, "", atLeast: 144);

        // Long enough for the hint's lure to come on, and for every effect to have all its particles.
        var rest = Keeper(game.Board, playsPairs: false);
        Measure(game, rest);
        var resting = Measure(game, rest);
        figures.Print("Combo", game.Board.comboTimer.ComboMultiplier, "", atLeast: ComboTimer.MaxMultiplier);
        figures.Print("At rest, update and draw list, median", Figures.Median(resting.Milliseconds), "ms", atMost: 1.5);
        figures.Print("At rest, allocated a frame", resting.BytesPerFrame, "B", atMost: 0);

        var playing = Measure(game, Keeper(game.Board, playsPairs: true));
        figures.Print("In play, update and draw list, median", Figures.Median(playing.Milliseconds), "ms", atMost: 1.5);
        figures.Print("In play, 99th percentile", Figures.Percentile(playing.Milliseconds, 99), "ms");
        figures.Print("In play, allocated a frame", playing.BytesPerFrame, "B");
    }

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
        using var host = new DesktopHost(folder.Path, (540, 960));
        var meter = new Meter();
        Boot.Start();
        TaskManager.StartSequence(CoPlay(meter));
        host.Play();

        figures.Print("Window, median frame", Figures.Median(meter.Milliseconds), "ms");
        figures.Print("Window, 99th percentile frame", Figures.Percentile(meter.Milliseconds, 99), "ms", atMost: 16.7);
        figures.Print("Window, resident memory", Environment.WorkingSet / Figures.Megabyte, "MB");
    }

    static IEnumerator<Wait> CoPlay(Meter meter)
    {
        yield return Wait.Until(() => Scene.CurrentScene() is not null && Scene.IsSettled);
        Flow.StartGame(Package, Level, sameScene: true);
        yield return Wait.Seconds(2);

        Clock.TargetFrameRate = UnpacedFrameRate;
        for (var play = Keeper(Flow.controller, playsPairs: true); meter.Lap(); play())
            yield return Wait.Frame;
        Device.EndProcess();
    }

    static void OverRestarts(Figures figures)
    {
        using var game = Driver.InStage(Package, Level);
        var (objects, bytes) = Restart(game, SettlingRestarts);
        var (objectsAfter, bytesAfter) = Restart(game, Restarts);
        figures.Print("Objects", objects, "");
        figures.Print($"Objects gained in {Restarts} restarts", objectsAfter - objects, "", atMost: 0);
        figures.Print($"Heap gained in {Restarts} restarts", (bytesAfter - bytes) / Figures.Megabyte, "MB", atMost: 0.5);
    }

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
            if (++frame % FramesPerPair != 0 || !plan.TryDequeue(out var pair))
                return;

            board.OnClickTile(board.GetTileByPos(TileUtil.GetTilePos(pair.First))!);
            board.OnClickTile(board.GetTileByPos(TileUtil.GetTilePos(pair.Second))!);
        };
    }
}
