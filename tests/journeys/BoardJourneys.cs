/*
 * Checks play on the board: selection, matching, scoring, missions, combo, zoom and restarts.
 * Small stages are built with On from codes of the form image:x,y,layer, and TapTiles, View and
 * Rules.At then name a tile by its place in that text. Tests of layout and of long play use
 * shipped levels instead. Driver calls chain and move the game's time on, so the waits between
 * taps are part of what is checked.
 */
using MahjongCore;
using Pairlume.Tests.Core;
using static Pairlume.Tests.Journeys.SmallStages;

namespace Pairlume.Tests.Journeys;

public class BoardJourneys
{
    [Fact]
    public void ATapShowsInTheNextFrameAndAPairIsScoredWhenItsTilesMeet()
    {
        using var game = On(Open);

        Assert.True(game.TapTiles(0).View(0).selectEffectRoot.IsOn);
        // A second tap on the selected tile clears the selection, whereas a tap on another free
        // tile, as in the next step, moves it there.
        Assert.Null(game.TapTiles(0).Board.selectedTile);
        Assert.Equal(game.View(2), game.TapTiles(0, 2).Board.selectedTile);
        Assert.False(game.View(0).IsSelected);

        // Tile 2 is still selected, so this tap completes a pair. The score is still 0 after 0.35
        // s and is 10 after 0.45 s, when the tiles have met.
        Assert.Equal(0, game.TapTiles(3).Seconds(0.35).Rules.Score);
        Assert.Equal(10, game.Seconds(0.1).Rules.Score);
        Assert.Contains("X6", game.Texts);
        Assert.False(game.Seconds(0.3).View(2).Object.IsOn);
    }

    [Fact]
    public void ABlockedTileShakesWithWhatBlocksItAndKeepsTheSelection()
    {
        // Tile 1 lies between tiles 0 and 2 and under tile 3, so those four turn. Tile 4 is
        // selected first and must stay so, and tile 5 must not move.
        using var game = On("1:0,0,0 2:2,0,0 1:4,0,0 2:2,1,1 3:8,0,0 3:12,0,0").TapTiles(4, 1).Frames(3);

        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 6).Where(i => game.View(i).Object.Angle != 0));
        Assert.Equal(game.View(4), game.Board.selectedTile);
        Assert.Contains(Sounds.Ban, game.Heard);
    }

    [Fact]
    public void AFaceDownTileShowsItsFaceOnlyWhileItIsSelected()
    {
        using var game = On(Open, faceDown: [0, 1, 2]);
        // A local function rather than a stored list, because the sprites must be read afresh
        // after each round of taps.
        string?[] Faces() => [.. Enumerable.Range(0, 3).Select(i => game.View(i).tileImage.SpriteName)];

        // Unlike on an open tile, a quick second tap here does not undo the first: tile 0 still
        // ends face up.
        game.TapTiles(0, 0).Seconds(0.4);
        Assert.Equal(["tile_1", TileSprites.Back, TileSprites.Back], Faces().AsEnumerable());

        // A tile that is left while it still turns must not end face up.
        game.TapTiles(2, 4).Seconds(0.5);
        Assert.All(Faces(), face => Assert.Equal(TileSprites.Back, face));

        game.TapTiles(0, 1).Seconds(0.35);
        Assert.Equal(["tile_1", "tile_1", TileSprites.Back], Faces().AsEnumerable());
        // The match is already recorded at 0.35 s, a moment at which an open pair has not yet been
        // scored.
        Assert.True(game.Rules.At(1).IsMatched);
    }

    [Fact]
    public void BeansWinAtOnceAndEveryTileLeftOverIsCounted()
    {
        using var game =
            On($"99:12,0,0 99:12,4,0 {Open}", [(Mission.MType.GOLD, 2)]).TapTiles(0, 1).Seconds(0.55).Picture("gold");

        // The stage is won but its leftovers are still being counted. A tap in that time must not
        // select anything.
        game.Until(() => game.Heard.Contains(Sounds.No1)).TapAt(game.View(2).Object.ScreenPoint());
        Assert.Null(game.Board.selectedTile);

        game.Until(Screens.ClearRibbonPopup);
        // The pair that meets the mission gives 500, and the eight tiles left over give 25 each:
        // 500 + 200 = 700.
        Assert.Equal((500 + 8 * 25, 2), (game.Rules.Score, game.Rules.CurrentLevel.StarCount));
        Assert.Single(game.Heard, Sounds.Finish);
    }

    [Fact]
    public void ABirdUnderTheLeftoversIsCountedOnceAndTheLastStarInTime()
    {
        const int Score = 500 + 2 * 25 + 100;
        // The third star needs the full 500 + 50 + 100 = 650, so it is earned only if the
        // leftovers and the bird are counted before the stars are reported. A bird counted twice
        // would push the score past 650.
        using var game = On("99:12,0,0 99:12,4,0 1:0,0,0 98:0,0,1 1:0,0,2", [(Mission.MType.GOLD, 2)],
            starScores: [10, 40, Score]);

        game.TapTiles(0, 1).Until(Screens.ClearRibbonPopup);

        Assert.Equal(Score, game.Rules.Score);
        Assert.Equal("3", game.Events(AnalyticsEvents.ClearInfo).Single().Split('|')[3]);
    }

    [Fact]
    public void AMetMissionChimesOnlyOnce()
    {
        using var game = On(Open, [(Mission.MType.CLEAR, 2)]);

        Assert.Single(game.TapTiles(0, 1, 2, 3).Heard, Sounds.Finish);
    }

    [Fact]
    public void ABirdThatIsFreeFromTheStartIsRescuedToo()
    {
        using var game = On("98:0,0,0 98:4,0,0 1:4,0,1 1:8,0,0", [(Mission.MType.BABYBIRD, 2)]);

        game.TapTiles(2, 3).Until(Screens.ClearRibbonPopup);

        // The pair gives 10 and the birds 100 each. The first bird has nothing on it, the second
        // is freed when tile 2 goes, and a missed one would leave 110.
        Assert.Equal(210, game.Rules.Score);
    }

    [Theory]
    [InlineData(0, 1, "clear")]
    [InlineData(0, 34, "beans-and-birds")]
    [InlineData(1, 6, "beans-in-time")]
    [InlineData(1, 24, "birds-in-time")]
    [InlineData(9, 59, "largest")]
    public void ShippedLevelsOfEveryKindOfMissionAreWonByTaps(int package, int level, string kind)
    {
        using var game = Driver.InStage(package, level).Picture(kind);

        game.Win();

        Assert.True(game.Rules.IsAllTargetMissionCleared());
        Assert.Single(game.Events(AnalyticsEvents.LevelQuality));
    }

    [Theory]
    [InlineData(540, 960, "narrow")]
    [InlineData(1280, 720, "wide")]
    [InlineData(400, 1100, "tall")]
    public void NothingCoversATileAsTheLargestBoardZoomsInAndTheWindowChanges(int width, int height, string shape)
    {
        using var game = Driver.Returning().Resize(width, height).Enter(10, 54).Picture(shape);
        var scale = game.Board.boardRoot.LocalScale.X;

        for (var round = 0; round < 6; round++)
        {
            // The pictures are gathered again in each round, since zooming and resizing may have
            // moved them.
            var hud = game.Find("hud").GetAllBelow<Picture>()
                .Concat(game.Find(Screens.PlayOverlay).GetAllBelow<Picture>());
            var covered = hud.Where(picture => picture.IsLive && picture.SpriteName != "combo_swirl")
                .Select(picture => picture.WorldBounds).ToList();
            Assert.All(game.Board.RemainingViews(),
                view => Assert.DoesNotContain(covered, view.tileImage.WorldBounds.Overlaps));
            // Bounds alone do not show that a tap gets through, so each matchable tile must also
            // have a point that can be reached.
            Assert.All(game.Rules.GetMatchableTiles(),
                tile => Assert.NotNull(game.ViewOf(tile).Object.ReachablePoint()));
            // The width alternates while the height becomes 800. From 540 by 960 the window goes
            // to 960 by 800, then to 540 by 800, and so on. Six rounds of 11 pairs make 66 pairs.
            game.PlayPairs(11).Seconds(1.2).Resize(round % 2 == 0 ? height : width, 800);
        }

        Assert.True(game.Board.boardRoot.LocalScale.X > scale);
    }

    [Fact]
    public void EveryShippedBoardFitsBetweenTheDisplayAndTheBoosters()
    {
        using var run = new TestRun();
        var root = DataContainer.Root;
        // One set of views serves all the boards in turn. Zip would silently drop tiles beyond the
        // 144th, but the slices below throw if a board has more tiles than there are views.
        var views = Enumerable.Range(0, 144).Select(_ => TileTemplate.Build().Require<TileUI>()).ToList();

        foreach (var (entry, isDaily) in root.packages.SelectMany(package => package.levels)
            .Select(level => (level, false))
            .Concat(root.dailyBoards.Select(level => (level, true))))
        {
            var codes = entry.tiles.Select(text => TileCode.Parse(text, isDaily)).ToList();
            // The middle has to be known before the views are placed, because PlaceOf sets each
            // one relative to it.
            var middle = BoardFit.Span(codes.Select(code => new Vector3(code.X, code.Y, 0))).Center;
            foreach (var (view, code) in views.Zip(codes))
            {
                var tile = new Tile();
                tile.Init(Math.Max(1, code.Image), new(code.X, code.Y), code.Layer, null);
                view.Init(tile);
                view.OriginLocalPos = BoardFit.PlaceOf(view.Pos, middle);
            }

            var fit = BoardFit.Of(views[..codes.Count], room: new(100), bannerHeight: SmartBanner.Reach);
            // The order matters: the scale is applied first and the shift second, so the centre
            // itself is not scaled.
            var placing = Matrix3x2.CreateScale(fit.Scale) * Matrix3x2.CreateTranslation(fit.Center.AsVector2());
            var shown = views[..codes.Count].Select(view => view.Footprint.Transform(placing))
                .Aggregate((all, next) => all.Union(next));
            // The small margin keeps a board that fits exactly from failing through rounding.
            // Testing two opposite corners is enough, as both areas are upright rectangles.
            var free = BoardFit.FreeArea.Grow(0.01f);
            Assert.True(free.Contains(shown.Min) && free.Contains(shown.Max),
                $"{entry.Source} level {entry.index} covers {shown}.");
        }
    }

    [Fact]
    public void WithoutAutoZoomTheBoardStaysWhereItIs()
    {
        // The first pair lies at far corners and the second close together in the middle, so
        // removing the first shrinks the occupied area a great deal.
        using var game = On("1:0,0,0 1:18,16,0 2:8,8,0 2:10,8,0");
        DataContainer.Root.gameData.record.setting.isAutoZoomOn = false;
        var placing = game.Board.boardRoot.LocalMatrix;

        Assert.Equal(placing, game.TapTiles(0, 1).Seconds(2).Board.boardRoot.LocalMatrix);
    }

    [Fact]
    public void QuickPairsRaiseTheComboToItsPeakAndAPauseHoldsIt()
    {
        using var game = Driver.InStage(3, 24);
        var combo = game.Board.comboTimer;
        while (combo.ComboMultiplier < ComboTimer.MaxMultiplier)
            game.PlayPairs(1).Seconds(0.12);

        game.Seconds(0.4).Picture("combo").Seconds(1).TapTile(game.Rules.GetMatchableTiles()[^1]).Picture();
        Assert.Single(game.Heard, Sounds.SuperCombo);

        // Ten paused seconds are far longer than the 4.5 s that end the combo once play goes on,
        // so the timer must stand still during the pause.
        Assert.Equal(ComboTimer.MaxMultiplier, game.Tap("Pause").Seconds(10).Board.comboTimer.ComboMultiplier);
        Assert.Equal(1, game.Tap("Play").Seconds(4.5).Board.comboTimer.ComboMultiplier);
    }

    [Fact]
    public void TheScoresOfQuickPairsNeverCoverEachOther()
    {
        using var game = Driver.InStage(3, 24);
        for (var pair = 0; pair < 10; pair++)
        {
            game.PlayPairs(1).Seconds(0.12);
            Rect[] scores =
                [.. AppPool.GetUsingItems<ScoreBox>(PoolItems.ScoreBox).Select(item => item.Require<ScoreBox>().Area)];
            // Each box is compared just with those after it, so that no box is tested against
            // itself and no two are tested twice.
            Assert.DoesNotContain(scores.Index(), each => scores.Skip(each.Index + 1).Any(each.Item.Overlaps));
        }
    }

    [Fact]
    public void RestartsInMidFlightLeaveNothingBehind()
    {
        using var game =
            On("98:4,0,0 1:4,0,1 1:8,0,0 2:0,4,0 2:4,4,0 98:4,8,0 3:4,8,1 3:8,8,0", [(Mission.MType.BABYBIRD, 2)]);
        List<int> counts = [];
        for (var i = 0; i < 4; i++)
        {
            // The first pair uncovers a bird. The restart then comes 0.2 s after the second pair
            // is tapped, before that pair can be scored, so both are cut off in flight.
            game.TapTiles(1, 2).Seconds(0.8).TapTiles(3, 4).Seconds(0.2);
            Scene.FindHandler<PlaySceneHandler>().RestartGame();
            game.UntilPlay().Seconds(2);
            counts.Add(game.Find(Screens.PlayScene).Tree().Count());
        }

        Assert.Equal(0, game.Rules.Score);
        // Comparing the last two rounds lets the tree grow in the earlier ones but fails if each
        // restart goes on adding objects.
        Assert.Equal(counts[^2], counts[^1]);
        Assert.All(game.Board.RemainingViews(),
            view => Assert.True(view.Object is { IsOn: true, LocalScale.X: 1 } && view.tileImage.Color.A == 1));
    }
}
