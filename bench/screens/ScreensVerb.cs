using System.CommandLine;
using System.Diagnostics;
using MahjongCore;
using Pairlume.Desktop;

namespace Pairlume.Bench;

/// <summary>Tours the screens outside a stage in a real window, and times the work of every frame.</summary>
sealed class ScreensVerb
{
    const int Width = 540, Height = 960, DwellFrames = 60, ScrollFrames = 400, TourSeconds = 3600;
    const double LongestOpening = 100, FrameLimit = 16.7;

    readonly OrderedDictionary<string, List<Cost>> opening = [], scrolling = [];
    Cost frameBegan, lastFrame;

    /// <summary>Milliseconds by the clock, and of processor time on all threads, which a busy machine inflates less.</summary>
    readonly record struct Cost(double Elapsed, double Processor)
    {
        public static Cost SoFar => new(Stopwatch.GetElapsedTime(0).TotalMilliseconds, Environment.CpuUsage.TotalTime.TotalMilliseconds);

        public Cost Since(Cost start) => new(Elapsed - start.Elapsed, Processor - start.Processor);
    }

    static (string Screen, object? Param)[] Tour =>
    [
        (Screens.SettingPopup, null),
        (Screens.ExitPopup, null),
        (Screens.DataSyncConnectPopup, null),
        (Screens.DataSyncSaveLoadPopup, null),
        (Screens.PackageScene, null),
        (Screens.DailyRewardPopup, null),
        (Screens.DailyRewardReceivePopup, new object[] { DailyRewardItem.RewardType.HINT, 1 }),
        (Screens.DailySpinPopup, null),
        (Screens.StorePopup, null),
        (Screens.StarterPackPopup, null),
        (Screens.WeekendSalePopup, null),
        (Screens.AchievementPopup, null),
        (Screens.PackageLockPopup, null),
        (Screens.PackageClearPopup, false),
        (Screens.LevelScene, new object[] { 0, 0 }),
        (Screens.HeartPopup, HeartViewItem.FromCounter),
        (Screens.ReadyPopup, new object[] { 0, 0 }),
        (Screens.DailyScene, new object[] { DailySceneHandler.PrevScene.PACKAGE }),
        (Screens.DailyGameHelpPopup, null),
        (Screens.CharacterScene, null),
        (Screens.CollectionScene, null),
        (Screens.CollectionHelpPopup, null),
    ];

    static SceneObject? Front => Scene.CurrentPopup() ?? Scene.CurrentScene();

    public static Command Create()
    {
        var command = new Command("screens", "Measures each screen's longest frame when first opened, and its list scrolling.");
        command.SetAction(_ => new ScreensVerb().Measure());
        return command;
    }

    int Measure()
    {
        using var folder = new ScratchFolder();
        using var host = new DesktopHost(folder.Path, (Width, Height));
        ArrangeReturningPlayer();
        Boot.Start();

        using var walk = Walk().GetEnumerator();
        Input.Updated += () =>
        {
            // The walk acts where a tap would, so that what it sets off counts towards the frame.
            frameBegan = Cost.SoFar;
            if (!walk.MoveNext())
                Device.EndProcess();
        };
        host.Turned += () => lastFrame = Cost.SoFar.Since(frameBegan);
        host.Play();
        return Report();
    }

    // The help popups are opened apart, so that they don't hide the first frames of their scenes.
    static void ArrangeReturningPlayer()
    {
        var game = DataContainer.Root.gameData;
        Array.Fill(game.record.tutorialCleared, true);
        game.record.isFirstCollectionScene = game.record.isFirstDailyScene = false;
        game.SaveContext();
    }

    /// <summary>Each step is one frame.</summary>
    IEnumerable<bool> Walk()
    {
        while (Front is null || !Scene.IsSettled)
            yield return true;

        Context.AdManager?.SkipInterstitial(TourSeconds);
        foreach (var frame in Dwell().Concat(ClosePopups()).Concat(Tour.SelectMany(stop => Visit(stop.Screen, stop.Param))))
            yield return frame;
    }

    IEnumerable<bool> Visit(string screen, object? param)
    {
        if (screen.EndsWith("Scene", StringComparison.Ordinal))
            Scene.ChangeTo(screen, param);
        else
            Scene.ShowPopup(screen, param);
        return Dwell().Concat(Scroll()).Concat(ClosePopups());
    }

    /// <summary>Charges each frame to the screen in front, which may be a popup that a scene opened by itself.</summary>
    IEnumerable<bool> Dwell()
    {
        for (var settled = 0; settled < DwellFrames; settled = Scene.IsSettled ? settled + 1 : 0)
        {
            yield return true;
            opening.TryAdd(Front!.Name, []);
            opening[Front.Name].Add(lastFrame);
        }
    }

    IEnumerable<bool> Scroll()
    {
        static bool Scrolls(ScrollArea area) => area is { IsLive: true, Axis: Axis.Vertical } && area.ContentLength > area.VisibleLength;
        if (Front!.GetAllBelow<ScrollArea>().FirstOrDefault(Scrolls) is not { } list)
            yield break;

        var frames = scrolling[Front.Name] = [];
        while (frames.Count < ScrollFrames)
        {
            list.Value = (frames.Count + 1f) / ScrollFrames;
            yield return true;
            frames.Add(lastFrame);
        }
    }

    IEnumerable<bool> ClosePopups()
    {
        while (Scene.IsPopupOpen() && Scene.ClosePopup())
        {
            foreach (var frame in Dwell())
                yield return frame;
        }
    }

    int Report()
    {
        var figures = new Figures();
        void Print(string name, List<Cost> frames, int percentile, double? limit = null)
        {
            figures.Print(name, Figures.Percentile(frames.Select(frame => frame.Elapsed), percentile), "ms", limit);
            figures.Print("  processor time", Figures.Percentile(frames.Select(frame => frame.Processor), percentile), "ms");
        }

        foreach (var (screen, frames) in opening)
            Print($"{screen}, longest frame", frames, 100, LongestOpening);
        foreach (var (screen, frames) in scrolling)
        {
            Print($"{screen} scrolling, median", frames, 50);
            Print($"{screen} scrolling, 99th percentile", frames, 99, FrameLimit);
        }

        return figures.ExitCode;
    }
}
