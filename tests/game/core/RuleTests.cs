/*
 * Checks the rules of the board without playing a game: which tiles are free, which pair up, which
 * cells they cover, and the point and random helpers beneath. Boards.Level turns type:x,y,z
 * strings into level data, from which a Level or a Mahjong is built. Where two routes answer the
 * same question, such as TileUtil and ShadowBoard, both must agree.
 */
using MahjongCore;

namespace Pairlume.Tests.Core;

public sealed class RuleTests : TestRun
{
    /// <summary>
    /// An ordinary tile covers 2 by 2 cells. A neighbour closes a side even when it overlaps by
    /// half, as at 2,5 beside 4,4, and a tile on a higher layer covers it even by one corner cell
    /// or across an empty layer.
    /// </summary>
    [Theory]
    [InlineData("1:4,4,0 2:2,4,0", true)]
    [InlineData("1:4,4,0 2:2,4,0 2:6,4,0", false)]
    [InlineData("1:4,4,0 2:2,5,0 2:6,3,0", false)]
    [InlineData("1:4,4,0 2:2,6,0 2:6,4,0", true)]
    [InlineData("1:4,4,0 2:2,4,1 2:6,4,1", true)]
    [InlineData("1:4,4,0 2:5,5,1", false)]
    [InlineData("1:4,4,0 2:4,4,2", false)]
    [InlineData("1:1,4,0 2:3,4,0", true)]
    [InlineData("95:4,4,0 2:2,9,0 2:10,3,0", false)]
    [InlineData("95:4,4,0 2:2,10,0 2:10,3,0", true)]
    [InlineData("96:4,4,0 2:8,8,1", false)]
    [InlineData("97:4,4,0 2:8,8,1", true)]
    public void ATileIsFreeWhenUncoveredWithOneWholeSideOpen(string tiles, bool isFree)
    {
        var board = new Level(Boards.Level(tiles)).TileData;

        Assert.Equal(isFree, TileUtil.IsTileMatchable(board, board[0]));
        Assert.Equal(isFree, new ShadowBoard(board).IsFree(0));

        // Matched tiles stay in the list but no longer cover or block.
        board.Skip(1).ToList().ForEach(tile => tile.ForceMatched());
        Assert.True(TileUtil.IsTileMatchable(board, board[0]));
    }

    /// <summary>
    /// Types 35 and 38 differ yet pair, as do 39 and 42, but 38 and 39 do not mix.
    /// </summary>
    [Theory]
    [InlineData("12:0,0,0 12:4,0,0", true)]
    [InlineData("12:0,0,0 13:4,0,0", false)]
    [InlineData("35:0,0,0 38:4,0,0", true)]
    [InlineData("39:0,0,0 42:4,0,0", true)]
    [InlineData("38:0,0,0 39:4,0,0", false)]
    [InlineData("99:0,0,0 99:4,0,0", true)]
    [InlineData("12:0,0,0 12:0,0,1", false)]
    public void FreeTilesPairByImageOrBySpecialType(string tiles, bool isPair)
    {
        var game = new Mahjong(Boards.Level(tiles));

        Assert.Equal(isPair, TileUtil.IsTwoTileMatchable(game.At(0), game.At(1)));
        Assert.Equal(isPair ? 1 : 0, game.GetMatchablePairCount());
    }

    [Fact]
    public void TilesAreFoundByTheCellsTheyCover()
    {
        var game = new Mahjong(Boards.Level("97:2,2,0 1:5,5,2"));
        var (bird, top) = (game.At(0), game.At(1));

        Assert.Equal([new(5, 5), new(6, 5), new(5, 6), new Point(6, 6)], top.Bounds);
        // The two share only the cell 5,5, so any overlap is enough.
        Assert.True(bird.ContainBounds(top.Bounds));
        Assert.Equal([bird, top], TileUtil.GetTilesWithPos(game.Tiles, new Point(5, 5)));
        Assert.Same(top, game.GetTileWithPos(2, new Point(6, 6)));
        // The indexer goes by a tile's own position, here 5,5, and not by the cells it covers.
        Assert.Null(game[6, 6, 2]);
        Assert.Empty(game.GetLayer(1).Tiles);
    }

    [Fact]
    public void PointsClampAndTellDirections()
    {
        Assert.Equal(new Point(10, 0), new Point(12, -3, 0, 10));
        Assert.Equal(Point.CardinalDirection.NE, new Point(5, 5).DirectionTo(new Point(3, 9)));
        Assert.Equal(Point.CardinalDirection.None, Point.Empty.DirectionTo(Point.Empty));
        Assert.False(new Point(1, 1).Adjacent(Point.Empty));
    }

    [Fact]
    public void TheSeededGeneratorKeepsItsSequence()
    {
        var random = new MSRandom(0);

        // The raw draws are 38, 7719 and 21238. An empty range adds the whole draw to its start,
        // while 5 to 15 gives 5 + 8 = 13; the calls must keep this order.
        Assert.Equal((38, 10 + 7719, 5 + 21238 % 10), (random.Next(0), random.Next(10, 10), random.Next(5, 15)));
    }
}
