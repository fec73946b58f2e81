using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Tests.Render;

public sealed class RasterKeepingTests
{
    /// <summary>Large enough that a raster of it covers only the columns seen once it rests.</summary>
    static readonly Rect Extent = new(0, 0, 400, 300);

    static SKPicture Picture()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Extent.ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(30, 160, 90) };
        canvas.DrawOval(200, 150, 190, 140, paint);
        return recorder.EndRecording();
    }

    [Fact]
    public void APictureAboutToMoveIsPreparedWholeThoughItsLastRasterCoversOnlyTheColumnsSeen()
    {
        using var picture = Picture();
        using var ladder = new RasterLadder(picture, Extent);
        var seen = new Rect(10, 10, 40, 40);
        for (var frame = 1; frame <= 3; frame++)
            ladder.Pick(scale: 2, likelyScale: 2, new PaintFrame(frame, 1, Patience: 0, new StandIns()), seen);
        Assert.True(ladder.Last!.Covers.Width < Extent.Width / 2);

        var (_, cut) = ladder.RasteriseFor(2);
        var (_, whole) = ladder.RasteriseFor(2, whole: true);
        using (cut)
        using (whole)
        {
            Assert.Equal(ladder.Last.Covers, cut.Covers);
            Assert.Equal(Extent, whole.Covers);
        }
    }

    /// <summary>
    /// A raster of all of a picture, cut down to the columns seen as it settles, is what rasterising those columns
    /// makes: its pixels, where it lies on the picture, and whether its edge is clear. A picture inked to its edge
    /// and one with a clear margin, cut at its middle, at an edge, and across the ink's margin.
    /// </summary>
    [Theory]
    [InlineData(false, 150, 0, 75, 300)]
    [InlineData(false, 0, 0, 25, 300)]
    [InlineData(false, 375, 40, 25, 200)]
    [InlineData(true, 100, 0, 125, 300)]
    [InlineData(true, 375, 0, 25, 300)]
    [InlineData(true, 8.5f, 20, 30, 100)]
    public void ARasterCutDownAsItSettlesIsWhatRasterisingTheColumnsMakes(bool inkedToEdge, float x, float y,
        float width, float height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Extent.ToSkia());
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 90, 40, 220) })
        {
            if (inkedToEdge)
                canvas.DrawRect(Extent.ToSkia(), paint);
            canvas.DrawOval(200, 150, 190, 140, paint);
        }

        using var picture = recorder.EndRecording();
        using var target = new SKBitmap(4, 4);
        using var onto = new SKCanvas(target);
        var window = new Rect(x, y, width, height);
        foreach (var density in (ReadOnlySpan<float>)[1, 1.414f, 2.83f])
        {
            using var whole = Raster.Of(picture, Extent, density, Extent);
            using var made = Raster.Of(picture, Extent, density, window);
            using var cut = whole.CutTo(Extent, density, window);
            Assert.NotNull(cut);
            Assert.Equal((made.Area, made.Covers, made.HasClearEdge), (cut.Area, cut.Covers, cut.HasClearEdge));
            using var madePixels = made.On(onto).PeekPixels();
            using var cutPixels = cut.On(onto).PeekPixels();
            Assert.True(madePixels.GetPixelSpan().SequenceEqual(cutPixels.GetPixelSpan()), $"At density {density}");
        }
    }

    /// <summary>
    /// A raster made over within a frame, as for a picture seen in two places at once, stays whole until a later
    /// frame: what the frame recorded in bands reads its pixels as the bands play.
    /// </summary>
    [Fact]
    public void ARasterMadeOverWithinAFrameLastsUntilALaterOne()
    {
        using var picture = Picture();
        using var ladder = new RasterLadder(picture, Extent);
        using var target = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(target);
        var (left, right) = (new Rect(10, 10, 40, 40), new Rect(340, 10, 40, 40));
        static PaintFrame Frame(int number) => new(number, 1, Patience: 0, new StandIns());
        for (var frame = 1; frame <= 3; frame++)
            ladder.Pick(scale: 2, likelyScale: 2, Frame(frame), left);

        var first = ladder.Pick(scale: 2, likelyScale: 2, Frame(4), left);
        var image = first.On(canvas);
        Assert.NotSame(first, ladder.Pick(scale: 2, likelyScale: 2, Frame(4), right));
        Assert.NotEqual(IntPtr.Zero, image.Handle);

        ladder.Pick(scale: 2, likelyScale: 2, Frame(5), right);
        Assert.Equal(IntPtr.Zero, image.Handle);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, true)]
    [InlineData(0.1f, true)]
    [InlineData(4, false)]
    public void ARasterServesAPictureDrawnAtItsScaleOrSmaller(float scale, bool serves)
    {
        using var picture = Picture();
        using var ladder = new RasterLadder(picture, Extent);
        Assert.False(ladder.Serves(scale));

        ladder.Pick(scale: 2, likelyScale: 2, new PaintFrame(1, 1, Patience: 0, new StandIns()));
        Assert.Equal(serves, ladder.Serves(scale));
    }

    /// <summary>A cache that makes a new entry for each key it is asked for, into the list.</summary>
    static RecentCache<string, Made> Counting(List<Made> made, int framesKept = 90) => new(_ =>
    {
        made.Add(new Made());
        return made[^1];
    }, framesKept);

    sealed class Made : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    [Fact]
    public void AnEntryKeptWithoutBeingAskedForStaysAndKeepingMakesNone()
    {
        var made = new List<Made>();
        using var cache = Counting(made);
        _ = cache["shown"];
        _ = cache["gone"];
        for (var frame = 0; frame < 200; frame++)
        {
            cache.Keep("shown");
            cache.Keep("never asked for");
            cache.EndFrame();
        }

        Assert.Equal(2, made.Count);
        Assert.False(made[0].IsDisposed);
        Assert.True(made[1].IsDisposed);
        _ = cache["shown"];
        Assert.Equal(2, made.Count);
    }

    [Fact]
    public void AnEntryNoneAsksForIsKeptForItsFramesThenLetGo()
    {
        var made = new List<Made>();
        using var cache = Counting(made, framesKept: 600);
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
                cache.EndFrame();
        }

        _ = cache["thumbnail"];
        Frames(600);
        _ = cache["thumbnail"];
        Assert.Single(made);
        Frames(601);
        Assert.True(made[0].IsDisposed);
        _ = cache["thumbnail"];
        Assert.Equal(2, made.Count);
    }
}
