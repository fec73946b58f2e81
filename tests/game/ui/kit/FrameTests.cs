/*
 * Measures a popup frame's ribbon against its title and close button, in world units after layout.
 */
namespace Pairlume.Tests.Ui;

public sealed class FrameTests
{
    const float Plank = 5.8f, Widest = 6.5f, Tolerance = 0.01f;

    [Theory]
    [InlineData("Shop")]
    [InlineData("Well Done!")]
    [InlineData("Having Fun?")]
    [InlineData("No more Hearts!")]
    [InlineData("A title that no ribbon has room for")]
    public void ARibbonGrowsForItsTitleUpToTheCloseButtonAndOnlyThenTheTitleShrinks(string title)
    {
        using var game = new TestRun();
        var frame = TestRun.Stage(Kit.Frame("", Kit.PopupWidth, 10, () => { })).Find("frame")!;
        frame.TitleAs(out var label);
        label.Text = title;
        game.Frames(2);

        var plank = frame.Find("ribbon")!.Children[0].Require<Picture>().WorldBounds;
        var text = label.WorldBounds;
        var close = frame.Find("Close")!.GetAllBelow<Picture>().First().WorldBounds;
        Assert.True(plank.XMax < close.X, $"{plank.XMax} reaches the close button at {close.X}");
        // Text lower than its font size has been shrunk, which is allowed only at the widest
        // plank, 6.5. Otherwise the plank is the text plus both margins: a sum of 6.1 gives 6.1,
        // while 5.0 gives the least width, 5.8.
        if (text.Height < label.Size - Tolerance)
            Assert.Equal(Widest, plank.Width, Tolerance);
        else
            Assert.Equal(MathF.Max(Plank, text.Width + 2 * RibbonFit.Margin), plank.Width, Tolerance);
    }
}
