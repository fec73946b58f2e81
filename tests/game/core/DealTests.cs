/*
 * Checks how a new game gives images to the open tiles of a layout, those written with image 0. A
 * deal is random, so the tests look at what must hold for each one: it can be won, it draws from
 * the permitted groups in the right numbers, and fixed tiles get partners. A layout for which no
 * winnable deal exists must give an error that names the level. The last test checks how a single
 * tile string is read.
 */
using MahjongCore;
using Pairlume.Tools;
using static Pairlume.Tests.Core.Boards;

namespace Pairlume.Tests.Core;

public sealed class DealTests : TestRun
{
    /// <summary>
    /// The first layout is a pyramid of 48 + 24 + 8 + 2 = 82 tiles. The others are small and each
    /// aims at one difficulty of the search.
    /// </summary>
    public static TheoryData<string> Layouts =>
    [
        $"{Grid(8, 6)} {Grid(6, 4, 1, 2, 2)} {Grid(4, 2, 2, 3, 3)} {Grid(2, 1, 3, 5, 4)}",

        // A tower that must be part of every pick: an undo of two picks keeps coming back to the same dead end.
        $"{string.Join(' ', Enumerable.Range(0, 9).Select(layer => Grid(1, 1, layer)))} {Grid(1, 9, x: 6)}",

        // Freed only by birds that come later in the list.
        "0:0,0,0 0:2,0,0 97:0,0,1 98:0,0,2",

        // A bird that an undone pick had freed must cover its tiles again.
        $"{Grid(2, 2)} 97:0,0,1 0:1,1,2 0:1,1,3 0:1,1,4 {Grid(1, 5, x: 8)}",
    ];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryDealCanBeWon(string layout)
    {
        for (var deal = 0; deal < 40; deal++)
        {
            var game = new Mahjong(Level(layout));

            Assert.DoesNotContain(TileImages.OPEN, game.Images());
            Assert.NotNull(Solver.Solve(game));
        }
    }

    /// <summary>
    /// In a stack of two the lower tile is never free together with its partner, and three tiles
    /// leave one over. In the last layout the top of the stack can go with the single tile, but
    /// that again leaves a stack of two.
    /// </summary>
    [Theory]
    [InlineData("0:0,0,0 0:0,0,1")]
    [InlineData("0:0,0,0 0:4,0,0 0:8,0,0")]
    [InlineData("0:0,0,0 0:0,0,1 0:0,0,2 0:4,0,0")]
    public void ALayoutThatCannotBeDealtIsAnErrorThatNamesTheLevel(string layout)
    {
        var level = Level(layout);
        level.key = "tower";

        Assert.Contains("tower", Assert.Throws<ContentException>(() => new Mahjong(level)).Message);
    }

    [Fact]
    public void AFullBoardGetsThePoolTwiceAndAPairEachOfSeasonsAndFlowers()
    {
        var counts = new Mahjong(Level(Grid(12, 12))).Images().CountBy(TileImages.GroupOf).ToDictionary();

        Assert.Equal([.. Enumerable.Range(1, 35), 39], counts.Keys.Order());
        // The 144 places add up: 33 groups with 4 tiles make 132, group 6 has 8, and groups 35 and
        // 39 have 2 each.
        Assert.All(counts, group => Assert.Equal(group.Key switch { 6 => 8, >= 35 => 2, _ => 4 }, group.Value));
    }

    [Theory]
    [InlineData(false, false, new[] { 7, 8 })]
    [InlineData(true, false, new[] { 7, 8, 39 })]
    [InlineData(false, true, new[] { 7, 8, 35 })]
    public void ATileSetLimitsTheImages(bool flowers, bool seasons, int[] groups)
    {
        // The first switch admits group 39 and the second group 35; with both off only the groups
        // in tileSet appear.
        var level = Level(Grid(10, 10));
        (level.tileSet, level.spTileSet) = ([7, 7, 7, 7, 7, 7, 8, 8, 8, 8], [flowers, seasons]);

        Assert.Equal(groups, new Mahjong(level).Images().Select(TileImages.GroupOf).Distinct().Order());
    }

    [Fact]
    public void FixedTilesLendTheirImagesToTheFirstOpenOnes()
    {
        var images = new Mahjong(Level($"{Grid(1, 6)} 52:4,0,0 53:4,4,0 99:8,0,0 99:8,4,0")).Images();

        // 52 and 53 occur once each among the fixed tiles, so the first two open tiles must become
        // their partners, in either order. The two 99s already match each other and lend nothing.
        Assert.Equal([52, 53], images[..2].Order());
        Assert.All(images[2..6], image => Assert.InRange(image, 1, 42));
        Assert.Equal([52, 53, 99, 99], images[6..]);
    }

    [Theory]
    [InlineData("0101030402", false, true)]
    [InlineData("0102030402", false, false)]
    [InlineData("01030402", true, false)]
    public void ATileStringGivesImagePlaceAndFace(string text, bool isDaily, bool isFaceDown)
    {
        var level = new Level(new Data.Level { tiles = [text] }, null, isDaily);

        // Two digits make a field. An ordinary string holds image, face, x, y and layer, where 01
        // as the face means face down and 02 does not. A daily string has no face field, so its
        // 01030402 gives the same place.
        Assert.Equal(new TileCode(1, isFaceDown, 3, 4, 2), TileCode.Of(level.TileData.Single()));
        Assert.Equal([0, 0, 0], level.StarScores);
        // A level that names no mission gets a single CLEAR mission with a target of 1, and
        // missing star scores become three zeros.
        Assert.True(level.Missions is [{ Type: Mission.MType.CLEAR, TargetAmount: 1 }]);
    }
}
