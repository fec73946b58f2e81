using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Tests.Render;

public sealed class LinearFilterTests
{
    const int Side = 120;

    /// <summary>Noise of a random size, clear two pixels in from each edge, as a raster is kept.</summary>
    static SKBitmap ClearEdged(Random random)
    {
        var source = Noise(random, random.Next(5, 60), random.Next(5, 50));
        var pixels = source.GetPixelSpan();
        for (var y = 0; y < source.Height; y++)
        {
            for (var x = 0; x < source.Width; x++)
            {
                if (x < 2 || y < 2 || x >= source.Width - 2 || y >= source.Height - 2)
                    pixels.Slice((y * source.Width + x) * 4, 4).Clear();
            }
        }

        return source;
    }

    /// <summary>Random premultiplied pixels, a third of them opaque, in the platform's order.</summary>
    static SKBitmap Noise(Random random, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = bitmap.GetPixelSpan();
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = random.Next(3) == 0 ? 255 : random.Next(256);
            for (var channel = 0; channel < 3; channel++)
                pixels[at + channel] = (byte)random.Next(alpha + 1);
            pixels[at + 3] = (byte)alpha;
        }

        return bitmap;
    }

    static SKBitmap Target(Random random)
    {
        var target = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        random.NextBytes(target.GetPixelSpan());
        var pixels = target.GetPixelSpan();
        for (var at = 3; at < pixels.Length; at += 4)
            pixels[at] = 255;
        return target;
    }

    /// <summary>The target, as Skia paints the part of the source on it.</summary>
    static SKBitmap BySkia(int trial, SKBitmap source, SKRect part, SKRect onto, Matrix3x2 transform, SKRectI clip,
        byte opacity)
    {
        var target = Target(new Random(trial));
        using var canvas = new SKCanvas(target);
        using var image = SKImage.FromBitmap(source);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(opacity) };
        canvas.ClipRect(clip);
        canvas.SetMatrix(transform.ToSkia());
        canvas.DrawImage(image, part, onto, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return target;
    }

    /// <summary>
    /// Paints the trial's target by the filter, and asks that it holds what Skia painted; false where the filter
    /// leaves the draw to Skia.
    /// </summary>
    static bool PaintsAsSkia(SKBitmap bySkia, int trial, SKBitmap source, Func<HeldPixels, HeldPixels, bool> paint,
        string what)
    {
        using var byFilter = Target(new Random(trial));
        using (var targetPixels = byFilter.PeekPixels())
        using (var sourcePixels = source.PeekPixels())
        {
            if (!paint(HeldPixels.Of(targetPixels)!.Value, HeldPixels.Of(sourcePixels)!.Value))
                return false;
        }

        ReadOnlySpan<byte> want = bySkia.GetPixelSpan(), got = byFilter.GetPixelSpan();
        var differs = want.CommonPrefixLength(got);
        if (differs < want.Length)
        {
            Assert.Fail($"{what}: pixel ({differs / 4 % Side}, {differs / 4 / Side}) differs in byte {differs % 4}, "
                + $"{want[differs]} by Skia and {got[differs]} here.");
        }

        return true;
    }

    static SKRectI Clip(Random random, int trial) => trial % 3 == 0 ? new SKRectI(0, 0, Side, Side)
        : SKRectI.Create(random.Next(40), random.Next(40), random.Next(20, 90), random.Next(20, 90));

    static byte Opacity(Random random, int trial) => trial % 4 == 0 ? (byte)random.Next(256) : byte.MaxValue;

    /// <summary>
    /// Runs a test's random trials where this processor's routines are matched (elsewhere the filter declines every
    /// draw, and Skia paints), and asks that at least so many of them were painted by the filter.
    /// </summary>
    static void Trials(int seed, int count, int fewestPainted, Func<Random, int, bool> paints)
    {
        if (!LinearFilter.Matches)
            return;

        var random = new Random(seed);
        var painted = 0;
        for (var trial = 0; trial < count; trial++)
        {
            if (paints(random, trial))
                painted++;
        }

        Assert.InRange(painted, fewestPainted, count);
    }

    [Fact]
    public void PaintsAnUprightPartAsSkiaDoesPixelForPixel()
    {
        // Only whole shifts at full size, and parts beyond the raster, are left to Skia.
        var filter = new LinearFilter();
        Trials(seed: 11, count: 400, fewestPainted: 300, (random, trial) =>
        {
            // Shrunk as far as plain filtering goes and grown, shifted by fractions, some whole; parts of all sizes,
            // some straying beyond the raster; cut by clips.
            using var source = Noise(random, random.Next(1, 60), random.Next(1, 50));
            var scale = trial % 10 == 0 ? 1 : 0.48f + random.NextSingle() * 2.5f;
            var transform = new Matrix3x2(scale, 0, 0, trial % 7 == 0 ? scale : scale * (0.8f + random.NextSingle() / 2),
                random.NextSingle() * 60 - 10, trial % 13 == 0 ? 30 : random.NextSingle() * 60 - 10);
            var onto = SKRect.Create(random.NextSingle() * 20, random.NextSingle() * 20, 10 + random.NextSingle() * 70,
                10 + random.NextSingle() * 70);
            var (clip, opacity) = (Clip(random, trial), Opacity(random, trial));
            var part = trial % 5 == 0 ? SKRect.Create(source.Width, source.Height)
                : SKRect.Create(random.NextSingle() * source.Width / 2, random.NextSingle() * source.Height / 2,
                    (0.1f + random.NextSingle()) * source.Width / 2, (0.1f + random.NextSingle()) * source.Height / 2);

            using var bySkia = BySkia(trial, source, part, onto, transform, clip, opacity);
            return PaintsAsSkia(bySkia, trial, source,
                (target, pixels) => filter.TryPaint(target, clip, pixels, part, onto, transform, opacity),
                $"Trial {trial}, {part} of {source.Width} × {source.Height} by {transform}");
        });
    }

    [Fact]
    public void PaintsATurnedRasterWithAClearEdgeAsSkiaDoesPixelForPixel() =>
        Trials(seed: 12, count: 300, fewestPainted: 300, (random, trial) =>
        {
            using var source = ClearEdged(random);

            // Shrunk no further than its clear edge stays clear.
            var scale = 0.55f + random.NextSingle() * 2;
            var transform = Matrix3x2.CreateRotation(random.NextSingle() * 7 - 3.5f)
                * Matrix3x2.CreateScale(scale, scale * (0.9f + random.NextSingle() / 5))
                * Matrix3x2.CreateTranslation(random.NextSingle() * 80, random.NextSingle() * 80);
            var onto = SKRect.Create(random.NextSingle() * 20 - 10, random.NextSingle() * 20 - 10,
                source.Width * (0.9f + random.NextSingle() / 5), source.Height * (0.9f + random.NextSingle() / 5));
            var (clip, opacity) = (Clip(random, trial), Opacity(random, trial));

            // All of it, or as a part laid on the picture's units and back may leave it: a little within.
            var inset = trial % 2 == 0 ? 0 : random.NextSingle() / 1000;
            var part = new SKRect(inset, inset / 3, source.Width - inset / 2, source.Height - inset);

            using var bySkia = BySkia(trial, source, part, onto, transform, clip, opacity);
            return PaintsAsSkia(bySkia, trial, source,
                (target, held) => LinearFilter.TryPaintTurned(target, clip, held, part, onto, transform, opacity),
                $"Trial {trial}, {source.Width} × {source.Height} by {transform}");
        });

    /// <summary>
    /// A raster clear but for a few discs of noise, as a sprite's ink lies within its picture: turned, its rows are
    /// painted only where they cross the runs of its ink, and every pixel is as Skia paints the whole raster.
    /// </summary>
    [Fact]
    public void PaintsATurnedRasterOnlyWhereItIsInkedAsSkiaDoesPixelForPixel()
    {
        var inked = 0;
        Trials(seed: 14, count: 200, fewestPainted: 200, (random, trial) =>
        {
            using var source = Discs(random);
            var whole = new Rect(0, 0, source.Width, source.Height);
            using var raster = new Raster(SKImage.FromBitmap(source), whole, whole);
            inked += raster.InkBands.Length > 0 ? 1 : 0;

            var scale = 0.55f + random.NextSingle() * 2;
            var transform = Matrix3x2.CreateRotation(random.NextSingle() * 7 - 3.5f)
                * Matrix3x2.CreateScale(scale, scale * (0.9f + random.NextSingle() / 5))
                * Matrix3x2.CreateTranslation(random.NextSingle() * 60, random.NextSingle() * 60);
            var (part, onto) = (SKRect.Create(source.Width, source.Height), SKRect.Create(source.Width, source.Height));
            var (clip, opacity) = (Clip(random, trial), Opacity(random, trial));

            using var bySkia = BySkia(trial, source, part, onto, transform, clip, opacity);
            return PaintsAsSkia(bySkia, trial, source, (target, held) => LinearFilter.TryPaintTurned(target, clip, held,
                    part, onto, transform, opacity, ink: raster.InkBands),
                $"Trial {trial}, {source.Width} × {source.Height} by {transform}");
        });

        Assert.InRange(inked, LinearFilter.Matches ? 150 : 0, 200);
    }

    /// <summary>A clear raster with one to three discs of noise in it, clear a few pixels in from each edge.</summary>
    static SKBitmap Discs(Random random)
    {
        var (width, height) = (random.Next(30, 90), random.Next(30, 90));
        var noise = Noise(random, width, height);
        var discs = Enumerable.Range(0, random.Next(1, 4)).Select(_ => (X: random.Next(8, width - 8),
            Y: random.Next(8, height - 8), Radius: random.Next(2, 7))).ToArray();
        var pixels = noise.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bool Within((int X, int Y, int Radius) disc) =>
                    (x - disc.X) * (x - disc.X) + (y - disc.Y) * (y - disc.Y) <= disc.Radius * disc.Radius;
                if (!discs.Any(Within))
                    pixels.Slice((y * width + x) * 4, 4).Clear();
            }
        }

        return noise;
    }

    /// <summary>
    /// A tinted raster is drawn as an atlas of one, its colour multiplied in: turned by the atlas's own transform where
    /// that keeps the shape, or by the canvas's. One with a clear edge may be turned; one inked to its edge, upright.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PaintsATintedRasterAsSkiasAtlasDoesPixelForPixel(bool isInkedToEdge) =>
        Trials(seed: 13, count: 200, fewestPainted: 190, (random, trial) =>
        {
            using var source = isInkedToEdge ? Noise(random, random.Next(2, 60), random.Next(2, 50))
                : ClearEdged(random);

            var (angle, scale) = (isInkedToEdge ? 0 : random.NextSingle() * 7 - 3.5f, 0.55f + random.NextSingle() * 2);
            var (cos, sin) = (MathF.Cos(angle) * scale, MathF.Sin(angle) * scale);
            var (dx, dy) = (random.NextSingle() * 80, random.NextSingle() * 80);
            var keepsShape = trial % 2 == 0;
            var squash = keepsShape ? 1 : 0.8f + random.NextSingle() / 2;
            var transform = new Matrix3x2(cos, sin, -sin * squash, cos * squash, dx, dy);
            var clip = Clip(random, trial);
            var tint = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256),
                (byte)random.Next(1, 256));
            var whole = SKRect.Create(source.Width, source.Height);

            // Upright, half of them are a part of the raster, at the atlas's origin, which samples beyond the part.
            var part = !isInkedToEdge || trial % 4 < 2 ? whole
                : SKRect.Create(random.NextSingle() * source.Width / 2, random.NextSingle() * source.Height / 2,
                    (0.1f + random.NextSingle()) * source.Width / 2, (0.1f + random.NextSingle()) * source.Height / 2);
            var onto = SKRect.Create(part.Width, part.Height);

            using var bySkia = Target(new Random(trial));
            using (var canvas = new SKCanvas(bySkia))
            using (var image = SKImage.FromBitmap(source))
            using (var paint = new SKPaint())
            {
                canvas.ClipRect(clip);
                canvas.SetMatrix(keepsShape ? SKMatrix.Identity : transform.ToSkia());
                var place = keepsShape ? new SKRotationScaleMatrix(cos, sin, dx, dy) : SKRotationScaleMatrix.Identity;
                canvas.DrawAtlas(image, [part], [place], [tint], SKBlendMode.Modulate,
                    new SKSamplingOptions(SKFilterMode.Linear), paint);
            }

            return PaintsAsSkia(bySkia, trial, source, (target, held) => isInkedToEdge
                ? new LinearFilter().TryPaint(target, clip, held, part, onto, transform, byte.MaxValue, tint)
                : LinearFilter.TryPaintTurned(target, clip, held, whole, whole, transform, byte.MaxValue, tint),
                $"Trial {trial}, tinted {tint}, {part} of {source.Width} × {source.Height} by {transform}");
        });
}
