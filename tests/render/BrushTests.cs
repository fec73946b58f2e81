using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Tests.Render;

public sealed class BrushTests
{
    const int Side = 100;
    static readonly Rect Extent = new(0, 0, 60, 60);

    /// <summary>A disc with a stripe across it, clear around it; or, inked to its edges, a square.</summary>
    static SKPicture Picture(bool inkedToEdges)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Extent.ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(240, 140, 30) };
        if (inkedToEdges)
            canvas.DrawRect(Extent.ToSkia(), paint);
        else
            canvas.DrawCircle(30, 30, 24, paint);
        paint.Color = new SKColor(30, 60, 220, 200);
        canvas.DrawRect(8, 26, 44, 8, paint);
        return recorder.EndRecording();
    }

    /// <summary>A raster of a picture drawn with a smoothed paint, first of the colour given.</summary>
    static Raster Rasterised(float density, SKColor colour, Action<SKCanvas, SKPaint> draw)
    {
        using var recorder = new SKPictureRecorder();
        using (var ink = new SKPaint { IsAntialias = true, Color = colour })
            draw(recorder.BeginRecording(Extent.ToSkia()), ink);
        using var picture = recorder.EndRecording();
        return Raster.Of(picture, Extent, density, Extent);
    }

    /// <summary>What a brush paints over a green target, within a clip where one is given.</summary>
    static SKBitmap OverGreen(Brush brush, int side, Action<Brush> draw, SKRect? clip = null)
    {
        var pixels = new SKBitmap(side, side);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(new SKColor(40, 150, 90));
        if (clip is { } within)
            canvas.ClipRect(within);
        using (brush)
        {
            brush.Canvas = canvas;
            draw(brush);
        }

        return pixels;
    }

    static SKBitmap Drawn(Raster raster, Matrix3x2 transform, bool? smoothEdges, bool framesTurned = true,
        SKRect? clip = null) =>
        OverGreen(new Brush { Color = SKColors.White, Blend = SKBlendMode.SrcOver, FramesTurned = framesTurned }, Side,
            brush =>
            {
                if (smoothEdges is { } smooth)
                    brush.Draw(raster, raster.Area, transform, transform.Magnification(), smooth);
                else
                    brush.Draw(raster, transform);
            }, clip);

    static Matrix3x2 Turned(float radians, float scaleX, float scaleY) =>
        Matrix3x2.CreateTranslation(-30, -30) * Matrix3x2.CreateScale(scaleX, scaleY)
        * Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(50.3f, 49.6f);

    /// <summary>
    /// Straight onto the target's pixels, where the brush filters rasters itself, a raster is painted as Skia paints
    /// it: upright and turned, its ink and the frame of a turned one, tinted or not, all of it or a part, within a clip
    /// with a part hidden by a later cover; and so it is where the filter paints as bands of a recording play.
    /// </summary>
    [Theory]
    [InlineData(0, 1.3f, false, false, false)]
    [InlineData(0, 0.9f, true, false, false)]
    [InlineData(0.4f, 1.1f, false, false, false)]
    [InlineData(2.5f, 0.9f, true, false, false)]
    [InlineData(0, 1.2f, false, true, false)]
    [InlineData(0, 0.8f, true, true, false)]
    [InlineData(0.6f, 0.8f, false, true, false)]
    [InlineData(3.9f, 1.4f, true, true, false)]
    [InlineData(0, 1.1f, true, false, true)]
    [InlineData(0, 0.9f, true, true, true)]
    [InlineData(0, 1.6f, false, true, true)]
    public void PaintsStraightOntoThePixelsWhatSkiaPaints(float radians, float scale, bool inkedToEdges, bool tinted,
        bool isPart)
    {
        using var picture = Picture(inkedToEdges);
        using var raster = Raster.Of(picture, Extent, 1.5f, Extent);
        var transform = Turned(radians, scale, scale);
        var (clip, hidden) = (new SKRectI(12, 8, 90, 95), new SKRectI(40, 30, 60, 120));

        var colour = tinted ? new SKColor(250, 200, 40, 190) : SKColors.White;
        Rect? part = isPart ? new Rect(7.3f, 4.6f, 38.5f, 41.2f) : null;
        using var bySkia = Painted(raster, transform, colour, clip, hidden, Way.BySkia, part);
        using var direct = Painted(raster, transform, colour, clip, hidden, Way.Direct, part);
        using var inBands = Painted(raster, transform, colour, clip, hidden, Way.InBands, part);
        Assert.True(bySkia.GetPixelSpan().SequenceEqual(direct.GetPixelSpan()));
        Assert.True(bySkia.GetPixelSpan().SequenceEqual(inBands.GetPixelSpan()));
    }

    enum Way { BySkia, Direct, InBands }

    /// <summary>What a brush paints over a green window's RGBA surface, within the clip less the hidden part.</summary>
    static SKBitmap Painted(Raster raster, Matrix3x2 transform, SKColor colour, SKRectI clip, SKRectI hidden, Way way,
        Rect? part = null)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var target = new SKBitmap(info);
        using var surface = SKSurface.Create(info, target.GetPixels(), target.RowBytes);
        using var pixels = surface.PeekPixels();
        using var brush = new Brush { Color = colour, Blend = SKBlendMode.SrcOver };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(40, 150, 90));
        if (way == Way.InBands)
        {
            // Two bands, cut across the hidden part, each recorded within its own clip and played on its own thread.
            using var bands = new Bands(2);
            bands.Begin(Side, Side);
            bands.Add(new SKRectI(0, 0, Side, Side));
            bands.Split();
            brush.RecordsFor(bands, pixels);
            foreach (var at in bands.Order)
            {
                var recording = bands.RecordPiece(at);
                recording.ClipRect(bands.Pieces[at]);
                Clipped(recording);
            }

            bands.Play(pixels);
            return target;
        }

        brush.PaintsOnto(way == Way.Direct ? canvas : null, way == Way.Direct ? pixels : null);
        Clipped(canvas);
        return target;

        void Clipped(SKCanvas onto)
        {
            onto.ClipRect(clip);
            onto.ClipRect(hidden, SKClipOperation.Difference);
            (brush.Canvas, brush.Hidden) = (onto, hidden);
            if (part is { } cut)
                brush.Draw(raster, cut, transform, transform.Magnification());
            else
                brush.Draw(raster, transform);
        }
    }

    /// <summary>
    /// Rows with a margin of a pixel and more on the target; and, squashed or fine, rows where it is thinner, which
    /// must be smoothed as before.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 1, 1.9f)]
    [InlineData(2.2f, 0.8f, 0.8f, 1)]
    [InlineData(4, -0.9f, 1.2f, 1.3f)]
    [InlineData(1.1f, 0.6f, 0.6f, 0.9f)]
    [InlineData(0.7f, 1, 0.3f, 1)]
    [InlineData(5.5f, 0.5f, 1.1f, 1.6f)]
    [InlineData(0.2f, 0.7f, 0.7f, 2.5f)]
    public void ATurnedRasterIsDrawnAsIfSmoothedWhereverItsEdgesAllowSkippingIt(
        float radians, float scaleX, float scaleY, float density)
    {
        using var picture = Picture(inkedToEdges: false);
        using var raster = Raster.Of(picture, Extent, density, Extent);
        var transform = Turned(radians, scaleX, scaleY);

        using var smoothed = Drawn(raster, transform, smoothEdges: true);
        using var drawn = Drawn(raster, transform, smoothEdges: null);
        Assert.True(raster.HasClearEdge);
        Assert.True(smoothed.GetPixelSpan().SequenceEqual(drawn.GetPixelSpan()));
    }

    /// <summary>
    /// A turned edge of ink would show its steps were it neither smoothed nor faded out over a frame of clear pixels.
    /// The frame leaves every pixel off the edge as smoothing does, and the edge a little apart; and a clip across it,
    /// as between two bands, changes none of its pixels.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 1)]
    [InlineData(2.2f, 0.8f, 0.8f)]
    [InlineData(4, 1.2f, 1.7f)]
    public void AnEdgeOfInkIsSmoothedOrFadedOverAFrameAndWouldShowWereItNeither(float radians, float scaleX,
        float scaleY)
    {
        using var picture = Picture(inkedToEdges: true);
        using var raster = Raster.Of(picture, Extent, 1, Extent);
        var transform = Turned(radians, scaleX, scaleY);

        using var smoothed = Drawn(raster, transform, smoothEdges: true);
        using var plain = Drawn(raster, transform, smoothEdges: null, framesTurned: false);
        using var framed = Drawn(raster, transform, smoothEdges: null);
        using var rough = Drawn(raster, transform, smoothEdges: false);
        Assert.False(raster.HasClearEdge);
        Assert.True(smoothed.GetPixelSpan().SequenceEqual(plain.GetPixelSpan()));
        Assert.False(smoothed.GetPixelSpan().SequenceEqual(rough.GetPixelSpan()));
        for (var y = 1; y < Side - 1; y++)
        {
            for (var x = 1; x < Side - 1; x++)
            {
                var (shown, faded) = (smoothed.GetPixel(x, y), framed.GetPixel(x, y));
                if (shown == faded)
                    continue;

                Assert.True(Apart(shown, faded) <= 64, $"({x}, {y})");
                Assert.True(IsEdge(x - 1, y) || IsEdge(x + 1, y) || IsEdge(x, y - 1) || IsEdge(x, y + 1) || IsEdge(x, y),
                    $"({x}, {y})");
            }
        }

        using var above = Drawn(raster, transform, smoothEdges: null, clip: SKRect.Create(Side, Side / 2));
        using var below = Drawn(raster, transform, smoothEdges: null, clip: new SKRect(0, Side / 2, Side, Side));
        for (var y = 0; y < Side; y++)
            Assert.True(Easel.Row(y < Side / 2 ? above : below, y).SequenceEqual(Easel.Row(framed, y)), $"row {y}");

        bool IsEdge(int x, int y) => smoothed.GetPixel(x, y) != rough.GetPixel(x, y);
    }

    static int Apart(SKColor one, SKColor other) => Math.Max(Math.Abs(one.Red - other.Red),
        Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    /// <summary>
    /// Magnified, filtered plainly and from smaller levels of detail, squashed, off the pixel grid, and in part: an
    /// opaque erase that clears where its raster is wholly opaque and skips where it is wholly clear leaves the pixels
    /// that sampling it all leaves. Two bars with a gap between them have cells of both kinds.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 4, false)]
    [InlineData(5, 5, 7.5f, false)]
    [InlineData(3.1f, 3.1f, 10, false)]
    [InlineData(4, 3.2f, 26, false)]
    [InlineData(3.4f, 3.4f, 30, false)]
    [InlineData(5, 5, 11, true)]
    public void AnOpaqueEraseLeavesTheSamePixelsWhereItClearsAndSkipsWholeCells(
        float scaleX, float scaleY, float density, bool inPart)
    {
        const int Target = 200;
        using var raster = Rasterised(density, new SKColor(250, 250, 250), (recording, ink) =>
        {
            recording.DrawRect(5.3f, 9.6f, 20, 41, ink);
            recording.DrawRect(35.6f, 9.6f, 20, 41, ink);
        });
        var transform = Matrix3x2.CreateTranslation(-30, -30) * Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateTranslation(100.37f, 99.81f);
        var part = inPart ? Extent with { X = 31.3f, Width = 28.7f } : Extent;

        SKBitmap Erased(bool erasesByCells) => OverGreen(
            new Brush { Color = SKColors.White, Blend = SKBlendMode.DstOut, ErasesByCells = erasesByCells }, Target,
            brush =>
            {
                Assert.Equal(erasesByCells, brush.FindErased(raster, part, transform, transform.Magnification()));
                brush.Draw(raster, part, transform, transform.Magnification());
            },
            new SKRect(3, 5, 190, 197));

        using var byCells = Erased(erasesByCells: true);
        using var drawn = Erased(erasesByCells: false);
        Assert.True(byCells.GetPixelSpan().SequenceEqual(drawn.GetPixelSpan()));
    }

    /// <summary>
    /// Turned, barely or by much, squashed, magnified, shrunk, tinted and adding light: a raster clipped to its ink
    /// paints the pixels that it paints sampled all over. Two discs at opposite corners and a ring leave clear gaps
    /// wide enough to clip; the runs of rows that the clip is made of meet where the discs and the ring are inked.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 1, 1.9f, false, false)]
    [InlineData(2.2f, 0.8f, 0.8f, 1, true, false)]
    [InlineData(4, -0.9f, 1.2f, 1.3f, false, true)]
    [InlineData(1.3f, 1.7f, 1.7f, 1, false, false)]
    [InlineData(3, 0.55f, 0.6f, 1.1f, true, true)]
    [InlineData(0.05f, 1, 1, 1, false, false)]
    public void ARasterClippedToItsInkPaintsThePixelsItPaintsWhole(
        float radians, float scaleX, float scaleY, float density, bool tinted, bool addsLight)
    {
        using var raster = Rasterised(density, new SKColor(240, 140, 30, 230), (recording, ink) =>
        {
            recording.DrawCircle(9, 9, 7.3f, ink);
            recording.DrawCircle(50.5f, 51, 8, ink);
            (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 2.6f);
            recording.DrawCircle(30.2f, 29.7f, 12, ink);
        });
        var transform = Turned(radians, scaleX, scaleY);
        Assert.NotNull(raster.Ink);

        SKBitmap Painted(bool clipsToInk) => OverGreen(
            new Brush
            {
                Color = tinted ? new SKColor(255, 200, 120, 180) : SKColors.White,
                Blend = addsLight ? SKBlendMode.Plus : SKBlendMode.SrcOver,
                ClipsToInk = clipsToInk,
            },
            Side, brush => brush.Draw(raster, transform), new SKRect(2, 4, 97, 95));

        using var clipped = Painted(clipsToInk: true);
        using var whole = Painted(clipsToInk: false);
        Assert.True(clipped.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()));
    }

    /// <summary>
    /// The middle of a plain panel, stretched, shrunk, off the pixel grid or turned with hard edges, is filled with
    /// its colour, and the fill is the pixels that filtering it gives; a part that reaches the border is sampled.
    /// </summary>
    [Theory]
    [InlineData(0, 3.7f, 1.2f, 1)]
    [InlineData(0, 0.6f, 0.6f, 1.3f)]
    [InlineData(0, 1, 1, 1)]
    [InlineData(0.4f, 2.2f, 1.6f, 0.8f)]
    public void AFlatPartIsFilledWithThePixelsFilteringGives(float radians, float scaleX, float scaleY, float density)
    {
        using var raster = Rasterised(density, new SKColor(233, 216, 178), (recording, ink) =>
        {
            recording.DrawRoundRect(new SKRect(2, 2, 58, 58), 9, 9, ink);
            (ink.Style, ink.StrokeWidth, ink.Color) = (SKPaintStyle.Stroke, 2.5f, new SKColor(90, 45, 12));
            recording.DrawRoundRect(new SKRect(2, 2, 58, 58), 9, 9, ink);
        });
        var (middle, edge) = (new Rect(14, 14, 32, 32), new Rect(1, 14, 20, 32));
        var transform = Turned(radians, scaleX, scaleY);

        SKBitmap Painted(Rect part, bool fillsFlatParts) => OverGreen(
            new Brush { Color = SKColors.White, Blend = SKBlendMode.SrcOver, FillsFlatParts = fillsFlatParts }, Side,
            brush => brush.Draw(raster, part, transform, transform.Magnification()));

        Assert.NotNull(raster.FlatColourOf(middle.Transform(raster.Area.Onto(raster.Pixels))));
        Assert.Null(raster.FlatColourOf(edge.Transform(raster.Area.Onto(raster.Pixels))));
        foreach (var part in new[] { middle, edge })
        {
            using var filled = Painted(part, fillsFlatParts: true);
            using var sampled = Painted(part, fillsFlatParts: false);
            Assert.True(filled.GetPixelSpan().SequenceEqual(sampled.GetPixelSpan()));
        }
    }
}
