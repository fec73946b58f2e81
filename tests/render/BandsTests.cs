using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Tests.Render;

public sealed class BandsTests
{
    /// <summary>
    /// Ten items over the top fifth make its rows weigh eleven times the rest, so the even cut lies in the fifth, not
    /// halfway down, and a bar moves it to the nearest free row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 14)]
    [InlineData(10, 30, 10)]
    public void AFrameIsCutWhereWhatIsPaintedOverItsRowsWeighsEven(int barTop, int barBottom, int cut)
    {
        using var bands = new Bands(2);
        bands.Begin(100, 100);
        bands.Add(new SKRectI(0, 0, 100, 100));
        for (var item = 0; item < 10; item++)
            bands.Weigh(0, new SKRectI(0, 0, 100, 20));
        if (barBottom > barTop)
            bands.Bar(0, barTop, barBottom);

        Assert.True(bands.Split());
        Assert.Equal([new SKRectI(0, 0, 100, cut), new SKRectI(0, cut, 100, 100)], bands.Pieces.ToArray());
    }

    /// <summary>Of three areas, the heaviest goes to one thread alone, however few its pixels.</summary>
    [Fact]
    public void BandsAreDealtByTheirWeight()
    {
        using var bands = new Bands(2);
        bands.Begin(100, 100);
        bands.Add(new SKRectI(0, 0, 100, 10));
        bands.Add(new SKRectI(0, 10, 100, 60));
        bands.Add(new SKRectI(0, 60, 100, 100));
        for (var item = 0; item < 8; item++)
            bands.Weigh(0, new SKRectI(0, 0, 100, 10));

        Assert.True(bands.Split());
        Assert.Equal(3, bands.Pieces.Length);
        Assert.NotEqual(bands.Owners[0], bands.Owners[1]);
        Assert.Equal(bands.Owners[1], bands.Owners[2]);
    }
}
