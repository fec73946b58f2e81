using Pairlume.Render;
using SkiaSharp;
using static Pairlume.Tests.Render.Easel;

namespace Pairlume.Tests.Render;

public sealed class PainterCacheTests : IDisposable
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Side, Side));

    public void Dispose() => surface.Dispose();

    static (SKBitmap Pixels, long RasterBytes) PaintAlone(DrawItem item, int width, int height)
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        using var target = SKSurface.Create(new SKImageInfo(width, height));
        var list = new DrawList();
        list.Begin(width, height, Color.Black);
        list.Add(item);
        list.EndPass();
        painter.Paint(list, target.Canvas);
        painter.Paint(list, target.Canvas);

        var pixels = new SKBitmap(width, height);
        target.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return (pixels, painter.RasterBytes);
    }

    /// <summary>The list painted whole by a painter of its own, once its rasters are made.</summary>
    static SKBitmap PaintedWhole(DrawList list)
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        using var target = SKSurface.Create(new SKImageInfo(Side, Side));
        painter.Paint(list, target.Canvas);
        painter.Paint(list, target.Canvas);
        var pixels = new SKBitmap(Side, Side);
        target.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }

    SKBitmap Painted()
    {
        var pixels = new SKBitmap(Side, Side);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }

    void Paint(Painter painter, DrawList list, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            painter.Paint(list, surface.Canvas);
    }

    [Theory]
    [InlineData(0, 0, 50, 100)]
    [InlineData(30, 40, 70, 60)]
    [InlineData(0, 47, 100, 53)]
    [InlineData(41, 0, 17, 100)]
    public void ATurnedSpriteWithClearEdgesPaintsTheSamePixelsWhereverAnAreaCutsIt(int x, int y, int width, int height)
    {
        var turned = Item(DrawKind.Sprite, Disc) with
        {
            Bounds = new(-3, -3, 6, 6),
            Transform = Matrix3x2.CreateRotation(0.3f) * new Matrix3x2(11, 0, 0, -11, 50, 50),
        };
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        var list = List(turned);
        Paint(painter, list, frames: 2);
        using var whole = new SKBitmap(Side, Side);
        surface.ReadPixels(whole.Info, whole.GetPixels(), whole.RowBytes, 0, 0);
        Assert.True(painter.CutsExactly(turned));

        surface.Canvas.Clear(SKColors.Magenta);
        var area = SKRectI.Create(x, y, width, height);
        painter.Paint(list, surface.Canvas, [area]);
        using var cut = new SKBitmap(Side, Side);
        surface.ReadPixels(cut.Info, cut.GetPixels(), cut.RowBytes, 0, 0);
        for (var row = area.Top; row < area.Bottom; row++)
            Assert.True(Row(whole, row)[area.Left..area.Right].SequenceEqual(Row(cut, row)[area.Left..area.Right]), $"row {row}");
    }

    /// <summary>
    /// Turned an eighth, a disc's square box is two fifths wider than the disc. Its reach ends at its ink's runs, and
    /// still holds every pixel that it paints.
    /// </summary>
    [Fact]
    public void ATurnedSpriteReachesAsFarAsItsInkTurned()
    {
        var turned = Item(DrawKind.Sprite, Disc) with
        {
            Bounds = new(-3, -3, 6, 6),
            Transform = Matrix3x2.CreateRotation(MathF.PI / 4) * new Matrix3x2(16, 0, 0, -16, 50, 50),
        };
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        Paint(painter, List(turned), frames: 2);
        var (reach, box) = (painter.ReachOf(turned), Reach.Of(turned));
        Assert.True(reach.Width < 0.8f * box.Width && reach.Height < 0.8f * box.Height, $"{reach} in {box}");

        using var painted = new SKBitmap(Side, Side);
        surface.ReadPixels(painted.Info, painted.GetPixels(), painted.RowBytes, 0, 0);
        var ground = painted.GetPixel(0, 0);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                if (painted.GetPixel(x, y) != ground)
                    Assert.True(reach.Contains(new(x, y)) && reach.Contains(new(x + 1, y + 1)), $"({x}, {y}) beyond {reach}");
            }
        }
    }

    [Fact]
    public void AWarmFrameAllocatesNothingWhateverItsColours()
    {
        var mesh = new Mesh { Vertices = [new(0, 0, 0), new(9, 0, 0), new(9, 9, 0)], Triangles = [0, 1, 2] };
        var items = Array.ConvertAll(Enum.GetValues<DrawKind>(), kind => Item(kind, Frame) with
        {
            Text = "12",
            Mesh = mesh,
            Fill = 0.3f,
            FillKind = FillKind.ClockwiseFromTop,
        });
        var frames = Enumerable.Range(1, 80)
            .Select(frame => List([.. items.Select(item => item with { Color = new(frame / 80f, 1, 1, frame / 80f) })]))
            .ToArray();
        using var painter = new Painter(new Artwork(new Easel()));
        var changes = new ListChanges();
        var canvas = surface.Canvas;
        foreach (var list in frames[..40])
            painter.Paint(list, canvas);

        // Whole, and by changes as the window paints.
        Assert.Equal(0, Allocated(list => painter.Paint(list, canvas)));
        Assert.Equal(0, Allocated(list => painter.Paint(list, canvas, changes.Find(list))));

        long Allocated(Action<DrawList> paint)
        {
            // The runtime may allocate once on this thread while it recompiles hot code, which a busy test run makes
            // likelier; what a frame itself allocates would show in every round.
            var least = long.MaxValue;
            for (var round = 0; round < 4 && least > 0; round++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                foreach (var list in frames.AsSpan(40))
                    paint(list);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            return least;
        }
    }

    /// <summary>
    /// A small dot in a wide clear frame, moved: what changes lies around the dot, well within its box, and the
    /// window painted by those changes is the whole paint of the list.
    /// </summary>
    [Fact]
    public void AMovedSpriteChangesOnlyAroundItsInk()
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        var changes = new ListChanges();
        var dot = Item(DrawKind.Sprite, Dot) with { Bounds = new(1, 1, 6, 6) };
        var box = 60 * 60;
        DrawList[] frames = [List(dot), List(dot), List(dot with { Bounds = new(2.3f, 1.6f, 6, 6) })];
        foreach (var list in frames)
            painter.Paint(list, surface.Canvas, changes.Find(list, painter));

        Assert.InRange(changes.Pixels, 1, box / 2);
        using var whole = PaintedWhole(frames[^1]);
        using var painted = Painted();
        Assert.True(painted.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()));
    }

    [Fact]
    public void AStandInIsPaintedAgainUntilItsSizeRestsAndHasItsOwn()
    {
        using var painter = new Painter(new Artwork(new Easel()));
        var changes = new ListChanges();
        var painted = new List<int>();
        for (var frame = 1; frame <= 40; frame++)
        {
            var side = 4.2f + (11 - Math.Min(frame, 10)) / 2f;
            var list = List(Item(DrawKind.Sprite, Quarters) with { Bounds = new(0, 0, side, side) });
            if (changes.Find(list).Length > 0)
            {
                painter.Paint(list, surface.Canvas, changes.Areas);
                painted.Add(frame);
            }

            changes.Include(painter.Unsettled);
        }

        // It shrinks for ten frames, making do with the raster of its first size, and rests from then on.
        Assert.Equal(Enumerable.Range(1, painted[^1]), painted);
        Assert.Equal(10 + painter.Patience, painted[^1]);
    }

    [Fact]
    public void AStandInPaintedInPartOfItsReachIsOwedOnlyThere()
    {
        using var painter = new Painter(new Artwork(new Easel()));
        DrawList Sized(float side) => List(Item(DrawKind.Sprite, Quarters) with { Bounds = new(0, 0, side, side) });
        painter.Paint(Sized(9.2f), surface.Canvas, [new SKRectI(0, 0, Side, Side)]);

        painter.Paint(Sized(4.7f), surface.Canvas, [new SKRectI(0, 0, 30, Side)]);
        Assert.NotEmpty(painter.Unsettled.ToArray());
        Assert.All(painter.Unsettled.ToArray(), owed => Assert.InRange(owed.XMax, 1, 30));
    }

    /// <summary>
    /// A pop from nothing has a raster of its own at once while it is small, which costs little; then one, of where
    /// it is likely to rest, while it grows to it.
    /// </summary>
    [Fact]
    public void APopFromNothingCostsOneRasterOnceItIsNoLongerSmall()
    {
        using var painter = new Painter(new Artwork(new Easel()));
        var (small, large) = (new HashSet<long>(), new HashSet<long>());
        for (var frame = 1; frame <= 11; frame++)
        {
            var side = frame * 0.6f;
            painter.Paint(List(Item(DrawKind.Sprite, Quarters) with { Bounds = new(0, 0, side, side) }), surface.Canvas);
            (side < 3.5f ? small : large).Add(painter.RasterBytes);
        }

        Assert.True(small.Count > 2, "a raster for each small size");
        Assert.Single(large);
    }

    /// <summary>A turned sprite's framed copy goes once no frame has drawn it turned for a while, as a tossed tile rests.</summary>
    [Fact]
    public void AFramedCopyGoesOnceNoFrameDrawsItTurned()
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        var upright = Item(DrawKind.Sprite, Frame) with
        {
            Bounds = new(-2, -2, 4, 4),
            Transform = new Matrix3x2(10, 0, 0, -10, 50, 50),
        };
        painter.Paint(List(upright), surface.Canvas);
        var alone = painter.RasterBytes;
        painter.Paint(List(upright with { Transform = Matrix3x2.CreateRotation(0.5f) * upright.Transform }), surface.Canvas);
        var framed = painter.RasterBytes;
        for (var frame = 0; frame < 240; frame++)
            painter.Paint(List(upright), surface.Canvas);

        Assert.InRange(framed, 2 * alone, 3 * alone);
        Assert.Equal(alone, painter.RasterBytes);
    }

    [Fact]
    public void OverTheBudgetOnlyWhatIsOnShowIsKept()
    {
        using var painter = new Painter(new Artwork(new Easel()), budget: 1) { Patience = 0 };
        var list = List(Item(DrawKind.Sprite, Quarters));
        painter.Paint(list, surface.Canvas);
        var alone = painter.RasterBytes;

        painter.Paint(List(Item(DrawKind.Sprite, Frame)), surface.Canvas);
        for (var frame = 0; frame < 30; frame++)
            painter.Paint(list, surface.Canvas);

        Assert.Equal(alone, painter.RasterBytes);
    }

    [Fact]
    public async Task WhatFramesStopDrawingGoesAfterAWhileAndCanBePreparedAgain()
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        var whole = Item(DrawKind.Sprite, Quarters);
        painter.Paint(List(whole with { Bounds = new(0, 0, 5, 5) }), surface.Canvas);
        painter.Paint(List(whole), surface.Canvas);
        var bothSizes = painter.RasterBytes;
        Paint(painter, List(whole), frames: 240);
        var grown = painter.RasterBytes;
        Paint(painter, List(), frames: 60);
        var shortlyAfter = painter.RasterBytes;
        Paint(painter, List(), frames: 180);

        Assert.InRange(grown, 1, bothSizes - 1);
        Assert.Equal(grown, shortlyAfter);
        Assert.Equal(0, painter.RasterBytes);
        await painter.Prepare([Quarters]);
        painter.Paint(List(), surface.Canvas);
        Assert.NotEqual(0, painter.RasterBytes);
    }

    /// <summary>
    /// A cover over a corner of an item, painted after it, hides that corner, which is left out of the item; painted
    /// before it, it hides nothing of it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemPartlyUnderACoverPaintsWhatItWouldPaintWhole(bool isCoverAfter)
    {
        var item = Item(DrawKind.Sprite, Disc) with { Bounds = new(2, 2, 4, 4), Color = new(1, 1, 1, 0.7f) };
        var cover = Item(DrawKind.Sprite, Quarters) with { Bounds = new(3.5f, 3.5f, 4, 4) };
        var list = isCoverAfter ? List(item, cover) : List(cover, item);
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        painter.Paint(list, surface.Canvas);
        surface.Canvas.Clear(SKColors.Magenta);
        painter.Paint(list, surface.Canvas, [SKRectI.Create(Side, Side)]);

        using var whole = PaintedWhole(list);
        using var byArea = Painted();
        Assert.True(whole.GetPixelSpan().SequenceEqual(byArea.GetPixelSpan()));
    }

    /// <summary>
    /// Once a panel has been still long enough to be kept, an area that reaches across its edge paints the part it
    /// covers from the kept picture, away from a turned sprite inked to its edges, which a clip would smooth anew.
    /// </summary>
    [Fact]
    public void AnAreaAcrossAKeptPanelPaintsWhatItWouldPaintWhole()
    {
        var turned = Item(DrawKind.Sprite, Quarters) with
        {
            Bounds = new(-1, -1, 2, 2),
            Transform = Matrix3x2.CreateRotation(0.5f) * new Matrix3x2(10, 0, 0, -10, 23, 50),
        };
        var list = List(Item(DrawKind.Sprite, Quarters) with { Bounds = new(2, 0, 8, 10) }, turned);
        var area = SKRectI.Create(0, 0, Side, Side);
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        Assert.False(painter.CutsExactly(turned));
        for (var frame = 0; frame < 40; frame++)
            painter.Paint(list, surface.Canvas, [area]);
        using var byArea = Painted();
        using var whole = PaintedWhole(list);
        for (var row = area.Top; row < area.Bottom; row++)
            Assert.True(Row(whole, row)[area.Left..area.Right].SequenceEqual(Row(byArea, row)[area.Left..area.Right]), $"row {row}");
    }

    static DrawList Discs()
    {
        var list = new DrawList();
        list.Begin(Side, Side, Color.Black);
        list.Add(Item(DrawKind.Sprite, Quarters));
        for (var at = 0; at < 16; at++)
            list.Add(Item(DrawKind.Sprite, Disc) with { Bounds = new(at % 4 * 2.5f, at / 4 * 2.5f, 2.4f, 2.4f) });
        list.EndPass();
        return list;
    }

    /// <summary>A frame that paints nearly all of the window is slow whatever came before, and goes into bands at once.</summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(95, true)]
    [InlineData(60, false)]
    public void AFrameThatPaintsNearlyTheWholeWindowIsPaintedInBandsAtOnce(int rows, bool inBands)
    {
        var list = Discs();
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0, Threads = 2 };

        surface.Canvas.Clear(SKColors.Magenta);
        painter.Paint(list, surface.Canvas, [SKRectI.Create(Side, rows)]);

        Assert.Equal(inBands, painter.LastBands.Length > 0);
        using var whole = PaintedWhole(list);
        using var painted = Painted();
        for (var y = 0; y < rows; y++)
            Assert.True(Row(whole, y).SequenceEqual(Row(painted, y)), $"row {y}");
    }

    /// <summary>
    /// After a slow frame that painted it all, the next slow one goes into bands too, as a new screen's frames are
    /// alike; after one that paints enough to weigh, the next that would be slow at its cost of a pixel; otherwise it
    /// takes two slow frames in a row.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { true, true, true })]
    [InlineData(60, new[] { false, true, true })]
    [InlineData(2, new[] { false, false, true })]
    public void ASlowFrameGoesIntoBandsAfterOneThatPaintedItAllOrCostAsMuchAPixel(int firstRows, bool[] inBands)
    {
        var list = Discs();
        using var painter = new Painter(new Artwork(new Easel()))
        {
            Patience = 0,
            Threads = 2,
            BandsAfter = TimeSpan.Zero,
        };

        var painted = new List<bool>();
        foreach (var rows in new[] { firstRows, 60, 60 })
        {
            painter.Paint(list, surface.Canvas, [SKRectI.Create(Side, rows)]);
            painted.Add(painter.LastBands.Length > 0);
        }

        Assert.Equal(inBands, painted);
    }

    /// <summary>
    /// A frame painted in bands paints what one thread paints. A cut between two bands would run through the middle,
    /// where an upright text and a turned sprite inked to its edges, drawn framed in clear pixels, let it; where a
    /// turned text, which a clip would cut anew, keeps it away; a blurred pass keeps every cut out of the area it blurs.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, false, 4)]
    [InlineData(true, false, 4)]
    [InlineData(false, true, 3)]
    public void AFramePaintedInBandsPaintsWhatOneThreadPaints(bool hasTurnedText, bool isBlurred, int threads)
    {
        var middle = Matrix3x2.CreateRotation(0.5f) * new Matrix3x2(10, 0, 0, -10, 50, 50);
        var text = Item(DrawKind.Text) with
        {
            Text = "Pairs",
            TextStyle = new TextStyle { Outline = Blue, OutlineWidth = 20 },
            Color = Red,
            Bounds = new(-3, -0.8f, 6, 1.6f),
            Transform = new Matrix3x2(10, 0, 0, -10, 50, 50),
        };
        var list = new DrawList();
        list.Begin(Side, Side, Color.Black);
        list.Add(Item(DrawKind.Sprite, Quarters));
        for (var at = 0; at < 16; at++)
            list.Add(Item(DrawKind.Sprite, Disc) with { Bounds = new(at % 4 * 2.5f, at / 4 * 2.5f, 2.4f, 2.4f), Color = new(1, 1, 1, 0.8f) });
        if (isBlurred)
            list.EndPass(blur: 6);
        list.Add(Item(DrawKind.Sprite, Frame) with { Bounds = new(-1, -1, 2, 2), Transform = middle });
        list.Add(hasTurnedText ? text with { Transform = Matrix3x2.CreateScale(0.6f) * middle } : text);
        list.EndPass();

        using var painter = new Painter(new Artwork(new Easel()))
        {
            Patience = 0,
            Threads = threads,
            BandsAfter = TimeSpan.Zero,
        };

        // The third frame of a slow run is the first painted in bands.
        for (var frame = 0; frame < 3; frame++)
        {
            surface.Canvas.Clear(SKColors.Magenta);
            painter.Paint(list, surface.Canvas, [SKRectI.Create(Side, Side)]);
        }

        using var whole = PaintedWhole(list);
        using var inBands = Painted();
        Assert.True(whole.GetPixelSpan().SequenceEqual(inBands.GetPixelSpan()));
        var bands = painter.LastBands.ToArray();
        if (isBlurred)
            Assert.Empty(bands);
        else
            Assert.InRange(bands.Length, 2, threads);
        if (hasTurnedText)
            Assert.DoesNotContain(bands, band => band.Top is > 35 and < 65);
        else if (!isBlurred)
            Assert.Contains(bands, band => band.Top is > 40 and < 60);
    }

    [Fact]
    public void ASpriteOnShowKeepsItsPixelsWhileOnlyOtherAreasArePainted()
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        var list = List(Item(DrawKind.Sprite, Quarters) with { Bounds = new(0, 0, 5, 5) });
        painter.Paint(list, surface.Canvas);
        var kept = painter.RasterBytes;
        for (var frame = 0; frame < 240; frame++)
            painter.Paint(list, surface.Canvas, [new SKRectI(90, 0, 100, 10)]);

        Assert.NotEqual(0, kept);
        Assert.Equal(kept, painter.RasterBytes);
    }

    [Theory]
    [InlineData(DrawKind.Sprite, 1)]
    [InlineData(DrawKind.Tiled, 2)]
    public void ABandSeenInPartIsRasterisedThereOnlyAndShowsTheSamePixels(DrawKind kind, int tiles)
    {
        const int Left = 550, BandHeight = 375, TileWidth = 1500;
        var band = Item(kind, Band) with { Bounds = new(0, 0, 120 * tiles, 30) };
        var (part, partBytes) = PaintAlone(band with { Transform = new(12.5f, 0, 0, -12.5f, -Left, Side) }, Side, Side);
        var (whole, wholeBytes) =
            PaintAlone(band with { Transform = new(12.5f, 0, 0, -12.5f, 0, BandHeight) }, TileWidth * tiles, BandHeight);

        // At a scale that needs no filtering, so that a raster's pixels are the target's.
        var differing = 0;
        for (var y = 0; y < Side; y++)
        {
            var shown = Row(part, y);
            var full = Row(whole, BandHeight - Side + y).Slice(Left, Side);
            for (var x = 0; x < Side; x++)
                differing += shown[x] == full[x] ? 0 : 1;
        }

        Assert.InRange(partBytes, 1, wholeBytes / 2);
        Assert.Equal(0, differing);
        part.Dispose();
        whole.Dispose();
    }

    [Fact]
    public async Task APreparedSpriteIsReadyBeforeItIsDrawn()
    {
        using var painter = new Painter(new Artwork(new Easel()));
        await painter.Prepare([Quarters]);
        painter.Paint(List(), surface.Canvas);

        Assert.NotEqual(0, painter.RasterBytes);
    }

    [Fact]
    public void AChangedTextureIsDrawnAnewAndSurvivesAFile()
    {
        using var imaging = new SkiaImaging(new Easel());
        var (source, picture) = (new Texture(1, 1) { [0, 0] = Red }, new Texture(Side, Side));
        var list = List(Item(DrawKind.Sprite, Sprite.Of(source)));
        imaging.Render(list, picture);
        source[0, 0] = Green;
        source.Apply();

        var path = Path.GetTempFileName();
        imaging.SavePng(list, path);
        var file = File.ReadAllBytes(path);
        File.Delete(path);

        Assert.Equal(("RRRR", "GGGG"), (Corners(picture), Corners(imaging.Decode(file)!)));
        Assert.Null(imaging.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(imaging.Decode([]));
    }

    [Fact]
    public void ABrokenFileIsReportedOnceAndTheRestIsDrawn()
    {
        using var run = new Run(new RunSetup { Content = new Easel(), Clock = TimeProvider.System });
        var errors = new List<string>();
        Log.Callback = (text, _, _) => errors.Add(text);
        var broken = Item(DrawKind.Sprite, new Sprite { Name = "broken", File = "broken", Size = Vector2.One });

        Assert.Equal("RGBW", Corners(Draw(broken, Item(DrawKind.Sprite, Quarters), broken)));
        Assert.StartsWith("broken: ", Assert.Single(errors));
    }
}
