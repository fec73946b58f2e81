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

    // A caption 0.6 high, wanted at -5.6, over a tray that reaches up to -6.7.
    [Theory]
    [InlineData(-5, -5.6f)] // the board ends above it
    [InlineData(-5.5f, -6.05f)] // just below the board, above the tray
    [InlineData(-6.2f, -7.7f)] // no room above the tray: over it
    public void TheCaptionStandsClearOfTheBoard(float boardBottom, float expected)
    {
        Rect[] tiles = [Rect.Between(new(-3, boardBottom), new(3, 6))];
        var tray = Rect.Between(new(-4.5f, -8.7f), new(4.5f, -6.7f));

        Assert.Equal(expected, SpeechPlace.Caption(-5.6f, Rect.Around(default, new(5, 0.6f)), tiles, tray), 3);
    }
}
