/*
 * Runs the nine tutorials as a player would and checks that they teach, hold back other input,
 * stay clear of the board and end properly. Before starts a game in which the given tutorial is
 * due, FollowTutorial carries out its steps and reports their index, and Win finishes the stage.
 * Cleared and Tutorial read shared game state, so they refer to whichever game is running. Hidden
 * measures what the tutorial's texts cover on screen.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class TutorialJourneys
{
    /// <summary>
    /// Indexed by tutorial, not by level. Being looked up anew, it also shows the stored state
    /// after a kill.
    /// </summary>
    static bool[] Cleared => DataContainer.Root.gameData.record.tutorialCleared;

    /// <summary>
    /// The last tutorial's index, so a range over them takes this plus one.
    /// </summary>
    const int ClockTutorial = 8;

    static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void AFreshInstallStartsInTheFirstTutorialUntilItHasBeenWon()
    {
        using var game = Driver.Install();
        // Following the lesson to its end is not enough: until the stage is won, a restart leads
        // back into it.
        Assert.Equal(Screens.PlayScene, game.FollowTutorial().Restart().Screen);

        game.Win().Until(Screens.ClearPopup);

        Assert.Equal(Screens.MainScene, game.Restart().PastPopups().Screen);
        // Levels count from zero. Eight remain for nine tutorials, as the one just won is not
        // among them.
        Assert.Equal([2, 7, 8, 11, 19, 29, 49, 50], Enumerable.Range(0, 100).Where(TutorialManager.IsTutorialLevel));
    }

    /// <summary>
    /// The columns are the tutorial, its number of steps and the booster it unlocks, if any.
    /// </summary>
    [Theory]
    [InlineData(0, 3, null)]
    [InlineData(1, 1, Boosters.SHUFFLE)]
    [InlineData(2, 2, null)]
    [InlineData(3, 1, Boosters.HINT)]
    [InlineData(4, 1, Boosters.BOMB)]
    [InlineData(5, 1, null)]
    [InlineData(6, 2, null)]
    [InlineData(7, 1, null)]
    [InlineData(8, 1, Boosters.TIMER)]
    public void EachTutorialIsClearedByDoingWhatItShows(int tutorial, int steps, string? booster)
    {
        using var game = Before(tutorial);
        var shown = 0;

        // Steps count from zero, so the last call leaves shown at the number of steps. The tuple
        // only lets one expression take the picture and store the count.
        game.FollowTutorial(step => (_, shown) = (game.Picture($"tutorial{tutorial}-{step}"), step + 1));
        // Going through the steps leaves the flag unset, and only the win below sets it.
        Assert.Equal((steps, false), (shown, Cleared[tutorial]));
        game.Win();

        Assert.True(Cleared[tutorial]);
        Assert.True(booster is null
            || (game.Heard.Contains(booster) && game.Board.playOverlay.GetItem(booster).IsUnlocked));
        // Boosters used in a lesson are gifts and must not appear in the stage's usage counts.
        Assert.Equal(0, game.Rules.HintUsed + game.Rules.ShuffleUsed + game.Rules.BombUsed + game.Rules.TimerUsed);
        game.Kill();
        Assert.True(Cleared[tutorial]);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1100)]
    public void OnlyTheFramedTilesCanBeTappedInAnyWindow(int width, int height)
    {
        using var game = Before(2).Seconds(1).Resize(width, height).Picture($"tutorial-{width}x{height}");
        // The views are collected up front, because matched tiles can no longer be looked up by
        // their position.
        var targets = TutorialManager.GetCSetTutorials()[2][0].MaskPos.Select(pos => game.Board.GetTileByPos(pos)!)
            .ToList();

        // No tile can be reached directly, not even a framed one. The taps below succeed because
        // the tutorial's mask lies there and passes them on.
        Assert.All(game.Board.RemainingViews(), view => Assert.Null(view.Object.ReachablePoint()));
        Assert.False(game.CanTap("Pause"));

        // The second tap on a target takes the first back.
        foreach (var target in new[] { 0, 0, 1 })
            game.TapAt(targets[target].Object.ScreenPoint());
        // Select, deselect, then select the other tile: one tile is chosen, no pair is made, and
        // the lesson must still be showing. The next tap on target 0 completes the pair.
        Assert.True(Tutorial.popupObj.IsOn);

        game.TapAt(targets[0].Object.ScreenPoint());
        Assert.All(targets, view => Assert.True(view.tile.IsMatched));
        Assert.False(Tutorial.popupObj.IsOn);
    }

    // Seen in the window: the speech lay over the top row of the board that it talked about, and the caption over the
    // bottom row of a board that reached the boosters.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1100)]
    public void TheSpeechLeavesTheTilesInSightInAnyWindow(int width, int height)
    {
        foreach (var tutorial in Enumerable.Range(0, ClockTutorial + 1))
        {
            // The window gets its size before the level is entered, so board and speech are laid
            // out for it. Each tutorial needs its own game, since the ones before it must count as
            // done.
            using var game = Driver.Returning(() => Forget(tutorial)).Resize(width, height)
                .Enter(0, TutorialManager.tutorialLevelsB[tutorial]);

            game.FollowTutorial(step => Assert.True(Hidden(game) is [], $"tutorial {tutorial}, step {step}: "
                + string.Join(", ", Hidden(game))));
        }
    }

    [Fact]
    public void FramedTilesGetTheirTrueShadeBack()
    {
        using var game = Before(0).FollowTutorial();

        // Once the lesson is over, a tile is dark exactly when it is blocked. One left bright or
        // dark by the frame would break this.
        Assert.All(game.Board.RemainingViews(), view => Assert.Equal(!view.tile.IsFree, view.IsMasked));
    }

    [Fact]
    public void TheClockWaitsForItsLessonAndTheFreeBoosterStays()
    {
        using var game = Before(8).Seconds(5);
        var clock = game.Rules.CurrentLevel.Missions.Single(mission => mission.Type == Mission.MType.TIME);
        // Kept as a number because the booster raises the mission's TargetAmount itself.
        var limit = clock.TargetAmount;
        Assert.Equal(0, clock.CurrentAmount);

        game.Tap("free timer").Seconds(1).Tap("free timer").Seconds(3);

        // Two taps on the free timer extend the limit by 60 in all, not by 120. Of the four
        // seconds after the first tap only two to three are counted, so the clock starts later
        // than that tap.
        Assert.Equal(limit + 60, clock.TargetAmount);
        Assert.InRange(clock.CurrentAmount, 2, 3);
    }

    [Fact]
    public void ATutorialLeftBeforeItsFirstStepDoesNotFollowThePlayer()
    {
        using var game = Driver.Returning(() => Forget(2));
        Scene.ChangeTo(Screens.PlayScene, new object[] { 0, 7 });
        // Level 7 belongs to tutorial 2. The wait ends as soon as the tutorial is under way,
        // before play begins, so the stage is swapped at the moment when its first step is still
        // to come.
        game.Until(() => Scene.CurrentScene()?.Name == Screens.PlayScene && TutorialManager.IsUnderWay);

        Scene.FindHandler<PlaySceneHandler>().StartGame(1, 0, sameScene: true);
        // Two seconds of play give a leftover step the time to show itself.
        game.UntilPlay().Seconds(2);

        Assert.False(Tutorial.popupObj.IsOn);
    }

    [Fact]
    public void TheTutorialIsDeafWhileTheStageIsPausedAndBeginsAgainWithIt()
    {
        using var game = Before(0).Seconds(1).Tap("Continue").Seconds(1).Back().Until(Screens.PausePopup);

        // Called directly because the pause popup lies over the mask. The tutorial itself has to
        // refuse the click, or a tile would be selected in a paused stage.
        Tutorial.OnClickMask(0);
        Assert.Null(game.Board.selectedTile);

        game.Tap("Restart").Tap("Yes").UntilNextStage();
        // One step had been passed before the pause, so the opening words show that the lesson
        // starts over instead of resuming.
        Assert.StartsWith("Welcome", Tutorial.msg.Text, StringComparison.Ordinal);
        game.Win();
    }

    /// <summary>The tiles and the clock that the speech or the caption covers, and what of them the window cuts off.</summary>
    static List<string> Hidden(Driver game)
    {
        // Lists the bounds of the graphics of type T below an object, or nothing while it is
        // switched off. The speech is measured by its pictures and the caption by its labels.
        static IEnumerable<(string Name, Rect Bounds)> Drawn<T>(string name, SceneObject shown) where T : Graphic =>
            shown.IsOn ? shown.GetAllBelow<T>().Select(part => (name, part.WorldBounds)) : [];

        var words = Drawn<Picture>("speech", Tutorial.popupObj).Concat(Drawn<Label>("caption", Tutorial.tapToContinue))
            .ToList();
        var kept = game.Board.RemainingViews()
            .Select(view => (Name: $"the tile at {view.Pos}", Bounds: view.tileImage.WorldBounds))
            .Concat(Drawn<Picture>("the clock", game.Board.timeMissionRoot));
        var window = Camera.Of(Tutorial.popupObj)!.View;

        var covered = kept.SelectMany(each => words.Where(word => word.Bounds.Overlaps(each.Bounds))
            .Select(word => $"{word.Name} over {each.Name}"));
        // A rectangle lies within the window exactly when both its lowest and its highest corner
        // do, so two checks are enough.
        var cut = words.Where(word => !window.Contains(word.Bounds.Min) || !window.Contains(word.Bounds.Max))
            .Select(word => $"{word.Name} out of the window");
        // Several graphics share one name, so the same finding can come up repeatedly and is
        // reported once.
        return [.. covered.Concat(cut).Distinct()];
    }

    /// <summary>
    /// The first tutorial belongs to a fresh install, which starts in it by itself. The others are
    /// entered through their level, with the tutorials before them still cleared.
    /// </summary>
    static Driver Before(int tutorial) => tutorial == 0
        ? Driver.Install().UntilPlay()
        : Driver.InStage(0, TutorialManager.tutorialLevelsB[tutorial], arrange: () => Forget(tutorial));

    /// <summary>
    /// Resets this tutorial and those after it: Forget(2) keeps 0 and 1 as cleared. Saving is
    /// needed because the game is to start from the stored records.
    /// </summary>
    static void Forget(int fromTutorial)
    {
        Cleared.AsSpan(fromTutorial).Clear();
        DataContainer.Root.gameData.SaveContext();
    }
}
