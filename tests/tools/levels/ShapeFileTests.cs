/*
 * Checks how text drawings of boards become slots, which faults are refused, and when two boards
 * count as the same. Each test passes its rows to Draw, which adds a comment and a heading and
 * expects exactly one board back.
 */
using Pairlume.Tools.Levels;

namespace Pairlume.Tests.Tools;

public sealed class ShapeFileTests
{
    [Fact]
    public void AFurtherPanelRestsOnWhatWasDrawnBefore() => Assert.Equal(
        [
            new(0, -2, 0), new(2, -2, 0), new(5, -1, 0), new(0, 0, 0), new(2, 0, 0),
            new(1, -1, 1), new(5, -1, 1), new Slot(1, -1, 2),
        ],
        Draw("1#1# 2v | 2v\n1#1#").Slots);

    /// <summary>
    /// Cases about another fault of a readable drawing keep an even number of tiles, so that the
    /// odd count cannot be what is reported.
    /// </summary>
    [Theory]
    [InlineData("1#1#1#", "has an odd number of tiles")]
    [InlineData("1v\n1#", "has tiles that overlap")]
    [InlineData("1#  | 1#", "has a tile that floats")]
    [InlineData("6#", "is too large")]
    [InlineData("1#1#1#1#1#1#1#1#1#1#2#", "is too large")]
    [InlineData("1#1", "where a stack")]
    [InlineData("", "is empty")]
    public void AFaultNamesTheFileAndTheDrawing(string rows, string fault) =>
        Assert.Matches($"^test.txt: Hut .*{fault}", Assert.Throws<FormatException>(() => Draw(rows)).Message);

    [Fact]
    public void AMirroredOrShiftedBoardIsTheSameBoard()
    {
        Assert.Equal(Draw("2#1#\n1#").Signature, Draw(".\n   1#2#\n     1#").Signature);
        // Here the lower 1 stands under the 1 and not under the 2, which no mirroring or shifting
        // can undo.
        Assert.NotEqual(Draw("2#1#\n1#").Signature, Draw("1#2#\n1#").Signature);
    }

    static Blueprint Draw(string rows) => ShapeFile.Parse("test.txt", $"; A comment\n= Hut\n{rows}").Single().Board;
}
