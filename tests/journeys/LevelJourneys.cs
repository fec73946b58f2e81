/*
 * Tests the level grid and the way into it: which page and cells appear, what a record shows in
 * its cell, and how scene changes stand up to rapid input. Levels count from 0 in the data but
 * from 1 on the screen, and a page holds twelve. Progress prepares the records before the package
 * is opened.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class LevelJourneys
{
    [Fact]
    public void TheGridOpensOnTheLastLevelsPageAndShowsEachRecord()
    {
        // Index 19 is Level 20, which lies on the second page with Levels 13 to 24.
        using var game = Progress.At(package: 0, level: 19).OpenPackage().Seconds(0.5).PictureInEveryWindow();
        int Count(string level, string sprite) =>
            game.Find(level).GetAllBelow<Picture>().Count(picture => picture.IsLive && picture.SpriteName == sprite);

        Assert.Equal([1, 2, 3, 0],
            ((string[])["Level 13", "Level 14", "Level 15", "Level 20"]).Select(level => Count(level, "star_on")));
        Assert.Equal((true, false, 1), (game.CanTap("Level 20"), game.CanTap("Level 21"), Count("Level 21", "lock")));

        Assert.Equal(1, Count("Level 16", "gift_mark"));
        Prefs.SetInt(GiftManager.KeyOf(0, 15), 1);
        // Turning away and back fills the cells again, so that Level 16, index 15, picks up the
        // gift just marked as taken.
        game.TurnTo(0).TurnTo(1);
        Assert.Equal(0, Count("Level 16", "gift_mark"));
    }

    /// <summary>
    /// Twelve levels fill one page exactly; the thirteenth needs a second.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(13, 2)]
    public void ThereIsNoEmptyPageAndNoEmptyCell(int levels, int pages)
    {
        using var game = Driver.Returning();
        var package = DataContainer.Root.packages[0];
        package.levels = package.levels[..levels];

        game.OpenPackage().TurnTo(pages - 1);

        Assert.False(game.CanTap("Next"));
        // Gives the cells on the last page: 11 % 12 + 1 = 12 for twelve levels, and 12 % 12 + 1 =
        // 1 for thirteen.
        Assert.Equal((levels - 1) % 12 + 1, game.Pager.Object.GetAllBelow<LevelItem>().Count(cell => cell.IsLive));
    }

    [Fact]
    public void EnteringOnAClearedLevelOpensTheNext()
    {
        using var game = Progress.At(package: 3, level: 11);
        // The last level played is already cleared, so entering has to open index 12, which makes
        // 13 open levels.
        DataContainer.Root.packages[3].levels[11].record.clearCount = 1;

        game.OpenPackage(3).Picture("beach").Kill();

        Assert.Equal(13, DataContainer.Root.packages[3].levels.Count(level => level.record.isOpened));
    }

    [Fact]
    public void ADoubleClickWithinOneFrameEntersOnce()
    {
        using var game = Driver.Returning().ToPackages();
        var entries = 0;
        Scene.onSceneEntered += () => entries++;

        // The four phases are sent without a frame between them, so the second click arrives
        // before the game can react to the first.
        foreach (var phase in (PointerPhase[])[PointerPhase.Down, PointerPhase.Up, PointerPhase.Down, PointerPhase.Up])
            game.Run.Pointer(phase, Display.Size / 2);
        game.Seconds(3);

        Assert.Equal((1, Screens.LevelScene), (entries, game.Screen));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoStormOfInputOverlapsTwoChangesOrLeavesTheRoadBlocked(int seed)
    {
        using var game = Progress.At(package: 1, level: 30).ToPackages();
        var (dice, entries, leaves) = (new Random(seed), 0, 0);
        // Whenever a scene is left, entries and earlier leaves must be equal. If a second change
        // began before the first had entered, entries would still be 0 while leaves is 1.
        Scene.onSceneLeaved += () => Assert.Equal(entries, leaves++);
        Scene.onSceneEntered += () => entries++;
        Vector2[] spots = [new(35, 920), new(32, 500), new(508, 500), new(270, 500), new(270, 200)];

        for (var move = 0; move < 400; move++)
        {
            var spot = spots[dice.Next(spots.Length)];
            // An open popup is always answered with back, so that the storm cannot get stuck
            // behind it. Otherwise 4, 5 and 6 fall to the plain tap, the most frequent move.
            _ = (Scene.IsPopupOpen() ? 0 : dice.Next(7)) switch
            {
                0 => game.PressBack(),
                1 => game.Wheel(spot, dice.Next(2) - 0.5f),
                2 => game.Drag(spot, spot + new Vector2(dice.Next(-600, 600), 0), dice.Next(1, 25)),
                3 => game.TapAt(spot).TapAt(spot),
                _ => game.TapAt(spot),
            };
            // Between 0 and 19 frames pass, so some input falls into a running change.
            game.Frames(dice.Next(20));
        }

        // After the storm the ordinary way through pages and scenes must still work.
        game.Seconds(1).OpenPackage(1).TurnTo(0).TurnTo(2).ToTitle();
    }
}
