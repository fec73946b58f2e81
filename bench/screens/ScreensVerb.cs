/*
 * Drives the game through two runs of one WindowWalk, which share a Figures for the limits and the
 * exit code. The first run follows CoSteps: it opens each entry of Tour, lets it settle, measures
 * it at rest, moves a long list or prize wheel if there is one, and closes the popups before the
 * next entry. The second run measures BusyScene at rest. The steps are iterators that yield a
 * Wait, so their code goes on only when that wait is over.
 */
using System.CommandLine;
using MahjongCore;
using MahjongCore.Quest;

namespace Pairlume.Bench;

/// <summary>
/// In a real window: the first opening of each screen outside a stage, scrolling its list, the wheel's spin, and a
/// still screen at rest.
/// </summary>
static class ScreensVerb
{
    /// <summary>
    /// Limits handed to the walk. FrameLimit is in milliseconds: 1000 / 16.7 is about 60 frames a
    /// second.
    /// </summary>
    const double FirstOpening = 100, FrameLimit = 16.7, StillLimit = 2, MemoryAtRest = 180;

    /// <summary>Long enough for the rasters of the screen left behind to go, and the collector to hand back.</summary>
    const float Settling = 4;

    /// <summary>
    /// TourTime is how long interstitials are put off, not how long the tour lasts.
    /// </summary>
    const float ScrollTime = 5, TourTime = 3600;

    /// <summary>
    /// Order matters: a popup opens over whichever scene was entered last, so the store is measured
    /// over PackageScene. No screen is listed twice, since a second visit wouldn't be a first
    /// opening. The second item is passed on as it is and has to suit that screen.
    /// </summary>
    static (string Screen, object? Param)[] Tour =>
    [
        (Screens.SettingPopup, null),
        (Screens.ExitPopup, null),
        (Screens.DataSyncConnectPopup, null),
        (Screens.DataSyncSaveLoadPopup, null),
        (Screens.DailyRewardPopup, null),
        (Screens.DailyRewardReceivePopup, new object[] { DailyRewardItem.RewardType.HINT, 1 }),
        (Screens.PackageScene, null),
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
        (Screens.DailyGameHelpPopup, null),
        (Screens.DailyScene, new object[] { DailySceneHandler.PrevScene.PACKAGE }),
        (Screens.CharacterScene, null),
        (Screens.CollectionHelpPopup, null),
        (Screens.CollectionScene, null),
    ];

    public static Command Create()
    {
        var command = new Command(
            "screens", "Measures the first opening of each screen, scrolling the lists, and a still screen.");
        command.SetAction(_ =>
        {
            var figures = new Figures();
            var walk = new WindowWalk(figures);
            // Each run has a scratch folder of its own, so the still screen doesn't start from
            // what the tour left on disk.
            using (var folder = new ScratchFolder())
                walk.Play(folder.Path, CoSteps(walk));
            using (var folder = new ScratchFolder())
                walk.Show(folder.Path, CoStill(walk), () => BusyScene.Build(isStill: true));
            return figures.ExitCode;
        });
        return command;
    }

    static IEnumerator<Wait> CoSteps(WindowWalk walk)
    {
        Context.AdManager?.SkipInterstitial(TourTime);
        foreach (var (screen, param) in Tour)
        {
            yield return walk.Step(screen, FirstOpening, () => Open(screen, param));
            yield return Wait.Until(() => Scene.IsSettled);

            // A scene may have opened a popup of its own.
            if (Scene.CurrentPopup()?.Name != screen)
                yield return Wait.For(CoClosePopups());
            // By now a popup is open only if it is the screen asked for; otherwise the popups were
            // closed, and the scene itself is measured.
            var shown = Scene.CurrentPopup() ?? Scene.CurrentScene()!;
            yield return walk.Settle(shown.Name, Settling, MemoryAtRest);
            if (shown.GetAllBelow<ScrollArea>().FirstOrDefault(IsLongList) is { } list)
                yield return walk.Motion($"{screen} scrolling", FrameLimit, () => Wait.For(Scroll(list)));
            if (shown.GetAllBelow<PrizeWheel>().FirstOrDefault() is { } wheel)
                yield return walk.Motion("The wheel's spin", FrameLimit, () => Spin(shown, wheel));
            yield return Wait.For(CoClosePopups());
        }

        yield return walk.Step("Quest banner", FirstOpening, () => QuestManager.Quests[0].State = STATE.ACHIEVED);
    }

    static IEnumerator<Wait> CoStill(WindowWalk walk)
    {
        yield return walk.Rest("A still screen", limit: StillLimit);
    }

    /// <summary>
    /// The wait ends at the first check that finds the wheel at rest, so the click must have
    /// started it by then. First throws if the popup has no spin handler below it.
    /// </summary>
    static Wait Spin(SceneObject popup, PrizeWheel wheel)
    {
        popup.GetAllBelow<DailySpinPopupHandler>().First().OnClickSpinBtn();
        return Wait.Until(() => !wheel.IsSpinPlaying);
    }

    /// <summary>
    /// The ending of the name decides: one that ends in "Scene" replaces the current scene, and any
    /// other is shown as a popup.
    /// </summary>
    static void Open(string screen, object? param)
    {
        if (screen.EndsWith("Scene", StringComparison.Ordinal))
            Scene.ChangeTo(screen, param);
        else
            Scene.ShowPopup(screen, param);
    }

    /// <summary>
    /// Closes one popup at a time and lets each finish leaving before trying the next; with none
    /// open it ends at once.
    /// </summary>
    static IEnumerator<Wait> CoClosePopups()
    {
        while (Scene.ClosePopup())
            yield return Wait.Until(() => Scene.IsSettled);
    }

    /// <summary>
    /// Content of 900 in a view of 600 counts as long; 600 in 600 has nothing to scroll and is
    /// passed over.
    /// </summary>
    static bool IsLongList(ScrollArea area) =>
        area is { IsLive: true, Axis: Axis.Vertical } && area.ContentLength > area.VisibleLength;

    static ValueTween<float> Scroll(ScrollArea list) =>
        Tweens.Between(list, 0, 1, ScrollTime, value => list.Value = value);
}
