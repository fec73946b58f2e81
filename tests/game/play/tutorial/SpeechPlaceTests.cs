namespace Pairlume.Tests.Play;

public class SpeechPlaceTests
{
    // A speech 4 high around its height, in a room from -8 to 10.
    static readonly Rect Speech = Rect.Between(new(-5, -2), new(5, 2));

    [Theory]
    [InlineData(5, 0, 2, 5, 1)] // nothing under it
    [InlineData(5, 0, 4, 6.25f, 1)] // just above the board
    [InlineData(-1, 0, 4, -2.25f, 1)] // just below, which is nearer
    [InlineData(5, -3, 6, -5.25f, 1)] // no room above
    [InlineData(5, -6, 6, 8.125f, 0.9375f)] // no room for it whole: smaller, above, where there is more room
    [InlineData(7, -4.5f, 8.5f, -6.375f, 0.8125f)] // smaller, below
    [InlineData(8, -7, 9, 8, 1)] // it would have to be too small to read
    public void TheSpeechStandsClearOfTheBoardWhereThereIsRoom(
        float wanted, float boardBottom, float boardTop, float height, float scale)
    {
        Rect[] tiles = [Rect.Between(new(-3, boardBottom), new(0, boardBottom + 1)), Rect.Between(new(1, boardTop - 1), new(3, boardTop))];

        var place = SpeechPlace.Speech(wanted, Speech, tiles, (-8, 10));

        Assert.Equal((height, scale), (MathF.Round(place.Height, 3), MathF.Round(place.Scale, 4)));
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
