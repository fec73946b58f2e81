namespace Pairlume.Tests.Play;

public class SpeechPlaceTests
{
    // A speech 4 high around its height, in a room from -8 to 10.
    static readonly Rect Speech = Rect.Between(new(-5, -2), new(5, 2));

    [Theory]
    [InlineData(5, 0, 2, 5)] // nothing under it
    [InlineData(5, 0, 4, 6.25f)] // just above the board
    [InlineData(-1, 0, 4, -2.25f)] // just below, which is nearer
    [InlineData(5, -3, 6, -5.25f)] // no room above
    [InlineData(5, -6, 6, 5)] // no room anywhere
    public void TheSpeechStandsClearOfTheBoardWhereThereIsRoom(float wanted, float boardBottom, float boardTop, float expected)
    {
        Rect[] tiles = [Rect.Between(new(-3, boardBottom), new(0, boardBottom + 1)), Rect.Between(new(1, boardTop - 1), new(3, boardTop))];

        Assert.Equal(expected, SpeechPlace.Height(wanted, Speech, tiles, (-8, 10)), 3);
    }
}
