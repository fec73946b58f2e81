/*
 * Drives the game through stages, scene changes, popups and the wheel while a PaintCheck made on
 * the same driver gathers faults. Each test first brings the game to its starting point in the
 * small window, then attaches the check, plays on, and hands the check to AssertSame as its last
 * step. A fault on the way therefore fails the test only at the end, with the others found. The
 * check is declared after the game, so it is disposed before it.
 */
using MahjongCore;
using Pairlume.Tests.Render;

namespace Pairlume.Tests.Journeys;

/// <summary>Every frame painted where it changed looks as it would painted whole. A small window keeps it quick.</summary>
public class PaintJourneys
{
    const int Width = 180, Height = 320;

    [Fact]
    public void AFirstStageAndItsClearArePaintedByChangesAsTheyArePaintedWhole()
    {
        using var game = Driver.Install().Resize(Width, Height);
        using var check = new PaintCheck(game);

        game.FollowTutorial().Win().Until(Screens.ClearPopup).Seconds(4).Tap("Box").Seconds(2);
        AssertSame(check);
    }

    [Fact]
    public void TheRoadItsTransitionsAndAStageArePaintedByChangesAsTheyArePaintedWhole()
    {
        using var game = Driver.Returning(() => Progress.Reach(package: 0, level: 10)).Resize(Width, Height);
        using var check = new PaintCheck(game);

        game.PastPopups();
        // Even indexes go to the packages and odd ones to the title, so each transition covers a
        // real change of scene and the next starts where it ended.
        foreach (var (transition, at) in Transition.MakeAll().Select((each, at) => (each, at)))
        {
            Scene.TransitionName = transition.Name;
            _ = at % 2 == 0 ? game.ToPackages() : game.ToTitle();
        }

        game.OpenPackage().Tap("Quests").Until(Screens.AchievementPopup).Wheel(new(Width / 2, Height / 2), -6).Seconds(1)
            .Back();
        // One of each booster is granted here, so that each tap in the loop below has one to use.
        game.Enter(package: 0, level: 3)
            .Owning(Boosters.HINT).Owning(Boosters.SHUFFLE).Owning(Boosters.BOMB).Owning(Boosters.TIMER);
        foreach (var booster in (string[])[Boosters.HINT, Boosters.SHUFFLE, Boosters.BOMB, Boosters.TIMER])
            game.Tap(booster).Seconds(0.5).UntilPlay().PlayPairs(2);

        // The window is turned to 320 by 180 and back during play, which brings frames after a
        // change of size under the check.
        game.Tap("Pause").Tap("Exit").Seconds(0.5).Back().Back().UntilPlay().Resize(Height, Width).Seconds(0.5)
            .Resize(Width, Height).Win().Until(Screens.ClearPopup).Seconds(3);
        AssertSame(check);
    }

    [Fact]
    public void TheWheelIsPaintedByChangesAsItIsPaintedWhole()
    {
        using var game = Driver.Returning(() => StoredDates.Write(PlatformContext.InstalledKey, Clock.UtcNow.AddDays(-7)))
            .Resize(Width, Height).Visit();
        using var check = new PaintCheck(game);

        game.Until(Screens.DailySpinPopup).Tap("Spin!").Seconds(6);
        AssertSame(check);
    }

    [Fact]
    public void TheTitleAndTheSevenDayPopupOverItArePaintedAtRestByChangesAsTheyArePaintedWhole()
    {
        using var game = Driver.Returning().Resize(Width, Height).Seconds(1);
        using var check = new PaintCheck(game);

        game.Seconds(2);
        Scene.ShowPopup(Screens.DailyRewardPopup);
        game.Seconds(3);
        AssertSame(check);
    }

    static void AssertSame(PaintCheck check) =>
        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
}
