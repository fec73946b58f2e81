using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// Paints a raster filtered linearly over the target's pixels, pixel for pixel as Skia's routines for this processor
/// paint it, without their cost. Skia fetches each of a pixel's four samples apart, and this processor gathers them
/// slowly: that was most of the cost of a sprite that moves. Upright, the samples of a row lie along two rows of the
/// raster, blended along once for the rows of the target that share them; turned, each pixel's pairs of neighbours are
/// read with one load each.
/// </summary>
/// <remarks>
/// Those routines take a sample's point to a 65,536th of a pixel, rounded; blend the two pixels along each row of the
/// raster by its distance from the first in fifteen bits, rounding up, then the two rows; scale by the paint's opacity
/// and lay the colour over what lies under, dividing by 255 as they do, by adding 255 and dividing by 256. Only those
/// routines are matched: where Skia would paint by others, this paints nothing and says so, and Skia paints.
/// </remarks>
sealed class LinearFilter
{
    /// <summary>Whether Skia paints here with the routines that this matches: those of processors with AVX2 and FMA.</summary>
    public static bool Matches { get; } = Avx2.IsSupported && Fma.IsSupported && Bmi2.IsSupported
        && Lzcnt.IsSupported;

    /// <summary>Close to a whole pixel's shift at full size, Skia may copy pixels rather than filter them.</summary>
    const float NearestShift = 1f / 64;

    // The columns' first sample and weight, and each channel's share of the rows blended along them.
    int[] columns = [];
    short[] weights = [];
    short[] upper = [], lower = [];
    int rowInUpper = -1, rowInLower = -1, lastColumn;

    /// <summary>
    /// Paints a part of a raster onto the rectangle given, by a transform that scales and shifts, with the paint's
    /// opacity, over the target, as Skia draws an image's part without holding its filtering within the part; false,
    /// painting nothing, where Skia would paint it by other means.
    /// </summary>
    /// <param name="target">In RGBA.</param>
    /// <param name="clip">Where the target may be painted, in its pixels.</param>
    /// <param name="source">In BGRA, the platform's order of channels.</param>
    /// <param name="part">The part, in the raster's pixels.</param>
    /// <param name="onto">Where the part goes, before the transform.</param>
    /// <param name="tint">
    /// A colour that the samples are multiplied by, as Skia blends an atlas's colours with its pictures; the paint is
    /// then opaque.
    /// </param>
    public bool TryPaint(HeldPixels target, SKRectI clip, HeldPixels source, SKRect part, SKRect onto,
        in Matrix3x2 transform, byte opacity, SKColor? tint = null)
    {
        if (!Fits(target, source, part) || !transform.IsUpright() || !(transform.M11 > 0) || !(transform.M22 > 0)
            || (tint is not null && opacity != byte.MaxValue))
        {
            return false;
        }

        // As Skia lays the pixels on the rectangle, and the rectangle on the target, in single precision.
        var (scaleX, scaleY) = ((onto.Right - onto.Left) / (part.Right - part.Left),
            (onto.Bottom - onto.Top) / (part.Bottom - part.Top));
        var (startX, startY) = (onto.Left - part.Left * scaleX, onto.Top - part.Top * scaleY);
        var (wholeX, wholeY) = (transform.M11 * scaleX, transform.M22 * scaleY);
        var (shiftX, shiftY) = (transform.M11 * startX + transform.M31, transform.M22 * startY + transform.M32);
        if (!(wholeX > 0) || !(wholeY > 0) || !float.IsFinite(shiftX) || !float.IsFinite(shiftY)
            || (wholeX == 1 && wholeY == 1 && IsNearWhole(shiftX) && IsNearWhole(shiftY)))
        {
            return false;
        }

        // Multiplied by a clear tint, every sample is clear.
        if (tint is { Alpha: 0 })
            return true;

        var tints = tint is { } colour ? Premultiplied(colour) : default;
        var (backX, backY) = (1f / wholeX, 1f / wholeY);
        var (fromX, fromY) = (-shiftX * backX, -shiftY * backY);
        var drawn = SKRectI.Intersect(clip, SKRectI.Intersect(Rounded(onto, transform),
            new SKRectI(0, 0, target.Width, target.Height)));
        if (drawn.Width <= 0 || drawn.Height <= 0)
            return true;

        PlaceColumns(drawn.Left, drawn.Width, backX, fromX, source.Width);
        Span<uint> pixels = target.All;
        ReadOnlySpan<uint> from = source.All;
        var (stride, fromStride) = (target.Stride, source.Stride);
        (rowInUpper, rowInLower) = (-1, -1);
        var fetch = new Fetching(source, Sample((drawn.Top + 0.5f) * backY + fromY).Pixel, columns[0],
            columns[((drawn.Width - 1) & ~7) | InRun[(drawn.Width - 1) & 7]] + 1, downward: false);
        for (var y = drawn.Top; y < drawn.Bottom; y++)
        {
            fetch.Upto(Sample((y + Fetching.RowsAhead + 0.5f) * backY + fromY).Pixel + 1);
            var (row, weight) = Sample((y + 0.5f) * backY + fromY);
            var top = Math.Clamp(row, 0, source.Height - 1);
            var bottom = Math.Clamp(row + 1, 0, source.Height - 1);
            var (near, far) = BlendedRows(from, fromStride, top, bottom, drawn.Width);
            Blend(pixels.Slice(y * stride + drawn.Left, drawn.Width), near, far, weight, opacity, tints);
        }

        return true;
    }

    /// <summary>
    /// Paints all of a raster whose edge is clear, turned onto the rectangle given, as <see cref="TryPaint"/> does. A
    /// point beyond the clear edge samples clear pixels alone, which leave what lies under them as it is, so every
    /// pixel around the turned rectangle is painted alike, and where Skia's edges fall doesn't matter.
    /// </summary>
    /// <param name="part">All of the raster, in its pixels, as the caller would have Skia draw it.</param>
    /// <param name="tint">
    /// A colour that the samples are multiplied by, as Skia blends an atlas's colours with its pictures; the paint is
    /// then opaque.
    /// </param>
    /// <param name="ink">
    /// Where the raster is inked, in its pixels, as <see cref="Raster.InkBands"/> has it: a point outside every band
    /// samples clear pixels alone, so a row is painted only where it crosses them. Empty for all of the raster.
    /// </param>
    public static bool TryPaintTurned(HeldPixels target, SKRectI clip, HeldPixels source, SKRect part, SKRect onto,
        in Matrix3x2 transform, byte opacity, SKColor? tint = null, ReadOnlySpan<SKRect> ink = default)
    {
        // A pixel outside is sent to the first corner, whose neighbours it reads. Runs along a row are placed by adding
        // in single precision, exact while the pixels' centres lie within 2^22.
        if (!Fits(target, source, part) || source.Width < 2 || source.Height < 2 || target.Width > 1 << 22
            || (tint is not null && opacity != byte.MaxValue) || Back(part, onto, transform) is not { } back)
        {
            return false;
        }

        // Multiplied by a clear tint, every sample is clear.
        if (tint is { Alpha: 0 })
            return true;

        var tints = tint is { } colour ? Premultiplied(colour) : default;

        var drawn = SKRectI.Intersect(clip, SKRectI.Intersect(Around(onto, transform),
            new SKRectI(0, 0, target.Width, target.Height)));
        if (drawn.IsEmpty)
            return true;

        Span<uint> pixels = target.All;
        ReadOnlySpan<uint> from = source.All;
        var (stride, fromStride) = (target.Stride, source.Stride);
        var (lastX, lastY) = (source.Width - 1, source.Height - 1);
        Span<uint> last = stackalloc uint[8];
        var fetch = Fetching.Turned(source, back, drawn);
        var rows = new Rows(back, source.Width, source.Height);
        for (var y = drawn.Top; y < drawn.Bottom; y++)
        {
            fetch.Upto(fetch.RowFor(back, y + Fetching.RowsAhead, drawn));
            var (downX, downY) = ((y + 0.5f) * back.M21 + back.M31, (y + 0.5f) * back.M22 + back.M32);
            var row = pixels.Slice(y * stride, target.Width);
            var (start, end) = rows.Within(downX, downY, drawn.Left, drawn.Right, ink);
            var x = start + PaintTurned(row[start..end], from, fromStride, lastX, lastY, start, back, downX, downY,
                opacity, tints);
            if (x == end)
                continue;

            // The last few are painted as eight, the others beyond the row's end on a copy and let go.
            row[x..end].CopyTo(last);
            PaintTurned(last, from, fromStride, lastX, lastY, x, back, downX, downY, opacity, tints);
            last[..(end - x)].CopyTo(row[x..]);
        }

        return true;
    }

    /// <summary>A colour premultiplied, in RGBA, across four pixels' channels.</summary>
    static Vector256<short> Premultiplied(SKColor colour)
    {
        var alpha = colour.Alpha / 255f;
        short Channel(byte value) => (short)(value / 255f * alpha * 255 + 0.5f);
        var one = Vector64.Create(Channel(colour.Red), Channel(colour.Green), Channel(colour.Blue), (short)colour.Alpha);
        return Vector256.Create(Vector128.Create(one, one), Vector128.Create(one, one));
    }

    /// <summary>Colours multiplied by a tint, as Skia's atlas blends them: divided by 255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> Modulated(Vector256<short> colour, Vector256<short> tints)
    {
        var product = Avx2.Add(Avx2.MultiplyLow(colour, tints), Vector256.Create((short)0x80));
        return Avx2.ShiftRightLogical(Avx2.Add(product, Avx2.ShiftRightLogical(product, 8)), 8);
    }

    /// <summary>
    /// Where along each row of the target a turned raster's samples may lie within it. The raster's sides are crossed
    /// at points found by multiplying by the steps' inverses, taken once a draw rather than divided by in each row:
    /// within a ten-thousandth of a pixel of the quotients, far inside the pixel of room that each end keeps.
    /// </summary>
    readonly struct Rows(in Matrix3x2 back, int width, int height)
    {
        readonly float stepX = back.M11, stepY = back.M12, acrossX = 1 / back.M11, acrossY = 1 / back.M12;
        readonly int width = width, height = height;

        /// <summary>
        /// The pixels of a row whose samples may all lie within the raster, and within its ink where that is given, a
        /// pixel wider each way for rounding; elsewhere they sample clear pixels alone. Widened to whole runs of eight
        /// where the row leaves room, as more of them cost nothing but their clear samples.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (int Start, int End) Within(float downX, float downY, int left, int right, ReadOnlySpan<SKRect> ink)
        {
            // The first of a sample's pixels lies within 0 and the last but one where it lies within a half and the
            // last.
            var (from, to) = ((float)left, (float)right);
            (from, to) = Between(stepX, acrossX, downX, 0.5f, width - 0.5f, from, to);
            (from, to) = Between(stepY, acrossY, downY, 0.5f, height - 0.5f, from, to);
            if (!ink.IsEmpty && from < to)
            {
                (from, to) = Inked(ink, downX, downY, from, to);
                if (from >= to)
                    return (left, left);
            }

            var start = Math.Max(left, (int)MathF.Floor(from - 0.5f) - 1);
            var end = Math.Min(right, (int)MathF.Ceiling(to - 0.5f) + 2);
            if (end <= start)
                return (left, left);

            var wanting = (8 - (end - start) % 8) % 8;
            var later = Math.Min(wanting, right - end);
            return (Math.Max(left, start - (wanting - later)), end + later);
        }

        /// <summary>
        /// Of the ink's bands that the row's samples pass between two centres, the span of centres whose samples lie
        /// within one; an empty span where they lie within none. A row steep enough to pass many is left whole, as
        /// looking at each would cost more than the clear samples it spares.
        /// </summary>
        (float From, float To) Inked(ReadOnlySpan<SKRect> ink, float downX, float downY, float from, float to)
        {
            const int MostBands = 6;
            var (top, bottom) = (downY + from * stepY, downY + to * stepY);
            (top, bottom) = (MathF.Min(top, bottom), MathF.Max(top, bottom));
            var first = Reaching(ink, top);
            var last = first;
            while (last < ink.Length && ink[last].Top <= bottom)
            {
                if (++last - first > MostBands)
                    return (from, to);
            }

            var (inkFrom, inkTo) = (to, from);
            foreach (var run in ink[first..last])
            {
                var (a, b) = Between(stepX, acrossX, downX, run.Left, run.Right, from, to);
                (a, b) = Between(stepY, acrossY, downY, run.Top, run.Bottom, a, b);
                if (a < b)
                    (inkFrom, inkTo) = (MathF.Min(inkFrom, a), MathF.Max(inkTo, b));
            }

            return inkFrom < inkTo ? (inkFrom, inkTo) : (from, from);
        }

        /// <summary>The first of the bands, whose bottoms grow down the list, that reaches down to a line.</summary>
        static int Reaching(ReadOnlySpan<SKRect> ink, float line)
        {
            var (low, high) = (0, ink.Length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = ink[middle].Bottom < line ? (middle + 1, high) : (low, middle);
            }

            return low;
        }

        /// <summary>Narrows a span of a row's centres to where a sample along one axis lies between two lines.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (float From, float To) Between(float step, float across, float start, float lowest, float highest,
            float from, float to)
        {
            var (low, high) = (lowest - start, highest - start);
            if (step == 0)
                return low <= 0 && 0 < high ? (from, to) : (from, from);

            var (a, b) = (low * across, high * across);
            return (MathF.Max(from, MathF.Min(a, b)), MathF.Min(to, MathF.Max(a, b)));
        }
    }

    /// <summary>
    /// A turned raster's pixels along a row of the target, eight at a time. Those whose four samples are not all within
    /// the raster sample its clear edge alone, and so do the pixels at its first corner, which they are sent to.
    /// </summary>
    /// <returns>How many were painted: all but the last few.</returns>
    /// <param name="tints">The tint across four pixels' channels; zero for none.</param>
    static int PaintTurned(Span<uint> target, ReadOnlySpan<uint> from, int stride, int lastX, int lastY, int left,
        in Matrix3x2 back, float downX, float downY, byte opacity, Vector256<short> tints)
    {
        if (target.Length < 8)
            return 0;

        var isTinted = tints != Vector256<short>.Zero;
        ref var pixels = ref MemoryMarshal.GetReference(from);
        ref var below = ref Unsafe.Add(ref pixels, stride);
        ref var under = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(target));
        var place = new Placing(back, downX, downY, lastX, lastY, stride);

        var across = Avx.Add(Vector256.Create((float)left), Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f,
            7.5f));
        var (weightsX, weightsY, ab, cd, ef, gh) = place.Run(across);
        for (var x = 0; ; x += 8)
        {
            // Each half of the run holds two pixels of each 128-bit lane, 0, 1, 4, 5 and 2, 3, 6, 7, so that nothing
            // crosses between lanes, which this processor does slowly.
            var (top01, top45, bottom01, bottom45) = (Pairs(ref pixels, ab), Pairs(ref pixels, ef),
                Pairs(ref below, ab), Pairs(ref below, ef));
            var (top23, top67, bottom23, bottom67) = (Pairs(ref pixels, cd), Pairs(ref pixels, gh),
                Pairs(ref below, cd), Pairs(ref below, gh));

            // The next run is placed while this one waits on its loads; a row of a small sprite has none.
            var (thisX, thisY) = (weightsX, weightsY);
            var isLast = x + 16 > target.Length;
            if (!isLast)
            {
                across = Avx.Add(across, Vector256.Create(8f));
                (weightsX, weightsY, ab, cd, ef, gh) = place.Run(across);
            }

            // Samples all clear blend to nothing, which leaves what lies under exactly as it was; told apart before
            // the halves are joined.
            var any = Sse2.Or(Sse2.Or(Sse2.Or(top01, top45), Sse2.Or(bottom01, bottom45)),
                Sse2.Or(Sse2.Or(top23, top67), Sse2.Or(bottom23, bottom67)));
            if (!Sse41.TestZ(any, any))
            {
                var (weightX, weightY) = (Avx2.Shuffle(thisX, FirstPair).AsInt16(),
                    Avx2.Shuffle(thisY, FirstPair).AsInt16());
                var first = DownPairs(weightY, LerpPairs(weightX, Vector256.Create(top01, top45)),
                    LerpPairs(weightX, Vector256.Create(bottom01, bottom45)), opacity);
                (weightX, weightY) = (Avx2.Shuffle(thisX, SecondPair).AsInt16(),
                    Avx2.Shuffle(thisY, SecondPair).AsInt16());
                var second = DownPairs(weightY, LerpPairs(weightX, Vector256.Create(top23, top67)),
                    LerpPairs(weightX, Vector256.Create(bottom23, bottom67)), opacity);
                if (isTinted)
                    (first, second) = (Modulated(first, tints), Modulated(second, tints));
                Over(first, second, ref under, x * 4);
            }

            if (isLast)
                return x + 8;
        }
    }

    // Each lane's first two pixels' weights, from the low half of their 32 bits, across their four channels; its last
    // two's.
    static readonly Vector256<byte> FirstPair = Vector256.Create(
        (byte)0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5, 0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5);

    static readonly Vector256<byte> SecondPair = Vector256.Create(
        (byte)8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12, 13, 8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12,
        13);

    /// <summary>Where a run of eight pixels along a row of the target samples the raster.</summary>
    readonly struct Placing(in Matrix3x2 back, float downX, float downY, int lastX, int lastY, int stride)
    {
        readonly Vector256<float> stepX = Vector256.Create(back.M11), stepY = Vector256.Create(back.M12);
        readonly Vector256<float> startX = Vector256.Create(downX), startY = Vector256.Create(downY);
        readonly Vector256<uint> edgeX = Vector256.Create((uint)lastX - 1), edgeY = Vector256.Create((uint)lastY - 1);
        readonly Vector256<int> rows = Vector256.Create(stride);

        /// <summary>
        /// The samples' weights along each axis, in the low half of each, and their first pixels' places in pairs,
        /// where all four lie within the raster; elsewhere the first corner's.
        /// </summary>
        /// <param name="across">The pixels' centres along the row.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector256<byte> X, Vector256<byte> Y, ulong AB, ulong CD, ulong EF, ulong GH) Run(
            Vector256<float> across)
        {
            var (columns, weightsX) = Samples(Avx.Add(Avx.Multiply(across, stepX), startX));
            var (lines, weightsY) = Samples(Avx.Add(Avx.Multiply(across, stepY), startY));

            // Within 0 and the last but one, unsigned.
            var inside = Avx2.And(Avx2.CompareEqual(Avx2.Min(columns, edgeX), columns),
                Avx2.CompareEqual(Avx2.Min(lines, edgeY), lines)).AsInt32();
            var at = Avx2.And(Avx2.Add(Avx2.MultiplyLow(lines.AsInt32(), rows), columns.AsInt32()), inside);

            // Taken from the register rather than through memory, which a processor may not pass on to narrow loads at
            // once.
            var (low, high) = (at.GetLower().AsUInt64(), at.GetUpper().AsUInt64());
            return (weightsX, weightsY, low.ToScalar(), low.GetElement(1), high.ToScalar(), high.GetElement(1));
        }
    }

    /// <summary>
    /// Eight samples' first pixels, and their weights toward the next in the low half of each: those of the point
    /// rounded, as taking 32768 away and flipping the top bit of the half cancel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<uint> Pixels, Vector256<byte> Weights) Samples(Vector256<float> at)
    {
        // A 65,536th of a pixel is exact, so the rounding is one step.
        var rounded = Avx.ConvertToVector256Int32WithTruncation(Avx.Floor(Fma.MultiplyAdd(at, Vector256.Create(65536f),
            Vector256.Create(0.5f))));
        return (Avx2.ShiftRightArithmetic(Avx2.Subtract(rounded, Vector256.Create(32768)), 16).AsUInt32(),
            rounded.AsByte());
    }

    /// <summary>Two neighbouring pixels at each of two places.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<byte> Pairs(ref uint pixels, ulong places) => Vector128.CreateScalarUnsafe(
        Pair(ref pixels, (nuint)(uint)places)).WithElement(1, Pair(ref pixels, (nuint)(places >> 32))).AsByte();

    /// <summary>
    /// Four pairs of BGRA neighbours blended by the weights, each channel as 128 times its value and 64 more, RGBA: as
    /// <see cref="LerpRow"/>, by fewer steps, with half of what <see cref="Down"/> adds before it divides.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> LerpPairs(Vector256<short> weights, Vector256<byte> pairs)
    {
        // As 256 times their values, the mean of two is 128 times their sum, and less the left, 128 times the width.
        var left = Avx2.Shuffle(pairs, Vector256.Create(ToLeftHigh, ToLeftHigh)).AsUInt16();
        var right = Avx2.Shuffle(pairs, Vector256.Create(ToRightHigh, ToRightHigh)).AsUInt16();
        var middle = Avx2.Average(left, right);
        var twice = Avx2.Add(Avx2.MultiplyHighRoundScale(weights, Avx2.Subtract(middle, left).AsInt16()),
            middle.AsInt16());
        return Avx2.Average(twice.AsUInt16(), Vector256.Create((ushort)0x80)).AsInt16();
    }

    // As ToLeftLane and ToRightLane, each channel in the high half of its 16 bits.
    static readonly Vector128<byte> ToLeftHigh = Vector128.Create(
        (byte)0x80, 2, 0x80, 1, 0x80, 0, 0x80, 3, 0x80, 10, 0x80, 9, 0x80, 8, 0x80, 11);

    static readonly Vector128<byte> ToRightHigh = Vector128.Create(
        (byte)0x80, 6, 0x80, 5, 0x80, 4, 0x80, 7, 0x80, 14, 0x80, 13, 0x80, 12, 0x80, 15);

    /// <summary>Two rows' blends by <see cref="LerpPairs"/> blended by the weights, and scaled by the opacity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> DownPairs(Vector256<short> weights, Vector256<short> top, Vector256<short> bottom,
        byte opacity)
    {
        var colour = Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyHighRoundScale(weights, Avx2.Subtract(bottom, top)),
            Avx2.Add(bottom, top)), 8);
        return opacity == byte.MaxValue ? colour : Avx2.ShiftRightLogical(
            Avx2.Add(Avx2.MultiplyLow(colour, Vector256.Create((short)opacity)), Vector256.Create((short)255)), 8);
    }

    /// <summary>
    /// Lays eight pixels' colours over the eight RGBA pixels at the place given, the first four as each lane's first
    /// two, the others as its last two.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Over(Vector256<short> first, Vector256<short> second, ref byte under, int at)
    {
        var most = Vector256.Create((short)255);
        var pixels = Vector256.LoadUnsafe(ref under, (nuint)at);
        var (firstUnder, secondUnder) = (Avx2.UnpackLow(pixels, Vector256<byte>.Zero).AsInt16(),
            Avx2.UnpackHigh(pixels, Vector256<byte>.Zero).AsInt16());
        var firstKept = Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(firstUnder,
            Avx2.Subtract(most, Avx2.Shuffle(first.AsByte(), ToAlphas).AsInt16())), most), 8);
        var secondKept = Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(secondUnder,
            Avx2.Subtract(most, Avx2.Shuffle(second.AsByte(), ToAlphas).AsInt16())), most), 8);

        // Packing stops at 255 as the sums would be held to it, and joins the halves in the pixels' order.
        Avx2.PackUnsignedSaturate(Avx2.Add(first, firstKept), Avx2.Add(second, secondKept))
            .StoreUnsafe(ref under, (nuint)at);
    }

    // Each pixel's alpha across its four channels.
    static readonly Vector256<byte> ToAlphas = Vector256.Create(
        (byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14,
        15);

    /// <summary>Four pairs of BGRA neighbours blended by the weights, each channel as 128 times its value, RGBA.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> LerpRow(Vector256<short> weights, Vector256<byte> pairs)
    {
        var left = Avx2.Shuffle(pairs, Vector256.Create(ToLeftLane, ToLeftLane)).AsInt16();
        var right = Avx2.Shuffle(pairs, Vector256.Create(ToRightLane, ToRightLane)).AsInt16();
        var width = Avx2.ShiftLeftLogical(Avx2.Subtract(right, left), 7);
        var middle = Avx2.ShiftLeftLogical(Avx2.Add(right, left), 7);
        var twice = Avx2.Add(Avx2.Add(Avx2.MultiplyHighRoundScale(weights, width), middle), Vector256<short>.One);
        return Avx2.ShiftRightLogical(twice, 1);
    }

    /// <summary>Two rows' blends blended by the weights, and scaled by the opacity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<short> Down(Vector256<short> weights, Vector256<short> top, Vector256<short> bottom, byte opacity)
    {
        var blend = Avx2.Add(Avx2.Add(Avx2.MultiplyHighRoundScale(weights, Avx2.Subtract(bottom, top)),
            Avx2.Add(bottom, top)), Vector256.Create((short)0x80));
        var colour = Avx2.ShiftRightLogical(blend, 8);
        return opacity == byte.MaxValue ? colour : Avx2.ShiftRightLogical(
            Avx2.Add(Avx2.MultiplyLow(colour, Vector256.Create((short)opacity)), Vector256.Create((short)255)), 8);
    }

    /// <summary>
    /// From the target's pixels back to the raster's, as Skia finds it: the raster laid on the rectangle, then the
    /// transform, each product in double precision, and their inverse.
    /// </summary>
    static Matrix3x2? Back(SKRect part, SKRect onto, in Matrix3x2 m)
    {
        var (scaleX, scaleY) = ((onto.Right - onto.Left) / (part.Right - part.Left),
            (onto.Bottom - onto.Top) / (part.Bottom - part.Top));
        var (startX, startY) = (onto.Left - part.Left * scaleX, onto.Top - part.Top * scaleY);
        var (a, b) = (MulAddMul(m.M11, scaleX, m.M21, 0), MulAddMul(m.M11, 0, m.M21, scaleY));
        var c = MulAddMul(m.M11, startX, m.M21, startY) + m.M31;
        var (d, e) = (MulAddMul(m.M12, scaleX, m.M22, 0), MulAddMul(m.M12, 0, m.M22, scaleY));
        var f = MulAddMul(m.M12, startX, m.M22, startY) + m.M32;
        var determinant = (double)a * e - (double)b * d;
        if (!double.IsFinite(determinant) || Math.Abs((float)determinant) <= 1e-12f)
            return null;

        var inverse = 1 / determinant;
        return new Matrix3x2((float)(e * inverse), (float)(-d * inverse), (float)(-b * inverse), (float)(a * inverse),
            (float)((b * (double)f - e * (double)c) * inverse), (float)((d * (double)c - a * (double)f) * inverse));
    }

    static float MulAddMul(float a, float b, float c, float d) => (float)((double)a * b + (double)c * d);

    /// <summary>The target's pixels around a turned rectangle.</summary>
    static SKRectI Around(SKRect onto, in Matrix3x2 transform)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(onto.Left, onto.Top), new(onto.Right, onto.Top),
            new(onto.Left, onto.Bottom), new(onto.Right, onto.Bottom)])
        {
            var point = Vector2.Transform(corner, transform);
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        return new SKRectI((int)MathF.Floor(least.X) - 1, (int)MathF.Floor(least.Y) - 1, (int)MathF.Ceiling(most.X) + 1,
            (int)MathF.Ceiling(most.Y) + 1);
    }

    /// <summary>
    /// Whether the routines matched paint the part onto the target: RGBA, from BGRA, a part within the raster. Skia cuts
    /// a part that strays beyond it, and lays the rest anew.
    /// </summary>
    static bool Fits(in HeldPixels target, in HeldPixels source, SKRect part) => Matches && target.IsRgba
        && !source.IsRgba && part.Left >= 0 && part.Top >= 0 && part.Right <= source.Width
        && part.Bottom <= source.Height && part.Width > 0 && part.Height > 0;

    static bool IsNearWhole(float shift) => MathF.Abs(shift - MathF.Round(shift)) < NearestShift;

    /// <summary>The target's pixels that an upright rectangle covers without smoothing: its edges rounded.</summary>
    static SKRectI Rounded(SKRect onto, in Matrix3x2 transform)
    {
        var (left, right) = (onto.Left * transform.M11 + transform.M31, onto.Right * transform.M11 + transform.M31);
        var (top, bottom) = (onto.Top * transform.M22 + transform.M32, onto.Bottom * transform.M22 + transform.M32);
        return new SKRectI(Round(left), Round(top), Round(right), Round(bottom));
    }

    static int Round(float edge) => (int)MathF.Floor(edge + 0.5f);

    /// <summary>A sample's first pixel and its weight toward the next, in fifteen bits from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int Pixel, short Weight) Sample(float at)
    {
        var fixedPoint = (int)MathF.Floor(at * 65536f + 0.5f) - 32768;
        return (fixedPoint >> 16, (short)(fixedPoint ^ unchecked((int)0xFFFF8000)));
    }

    /// <summary>
    /// Places the columns in runs of eight, each run's in the order that <see cref="Over(Vector256{short},
    /// Vector256{short}, ref byte, int)"/> takes them, the last run filled out with the last column.
    /// </summary>
    void PlaceColumns(int left, int count, float back, float from, int width)
    {
        var slots = (count + 7) & ~7;
        if (columns.Length < slots)
        {
            columns = new int[slots];
            weights = new short[slots * 4];
            upper = new short[slots * 4];
            lower = new short[slots * 4];
        }

        for (var x = 0; x < slots; x++)
        {
            var (pixel, weight) = Sample((left + Math.Min(x, count - 1) + 0.5f) * back + from);
            var slot = (x & ~7) | InRun[x & 7];
            columns[slot] = pixel;
            weights.AsSpan(slot * 4, 4).Fill(weight);
        }

        lastColumn = width - 1;
    }

    /// <summary>Of each of a run's eight columns, its place: the first four hold 0, 1, 4 and 5, the others 2, 3, 6, 7.</summary>
    static ReadOnlySpan<int> InRun => [0, 1, 4, 5, 2, 3, 6, 7];

    /// <summary>The two rows blended along the columns, each kept from the row before where it is the same.</summary>
    (short[] Near, short[] Far) BlendedRows(ReadOnlySpan<uint> from, int stride, int top, int bottom, int count)
    {
        var near = Row(from, stride, top, count, avoid: rowInUpper == bottom ? upper : lower);
        return (near, bottom == top ? near : Row(from, stride, bottom, count, avoid: near));
    }

    short[] Row(ReadOnlySpan<uint> from, int stride, int row, int count, short[] avoid)
    {
        if (rowInUpper == row)
            return upper;
        if (rowInLower == row)
            return lower;

        var into = avoid == upper ? lower : upper;
        BlendRow(from.Slice(row * stride, lastColumn + 1), into, count);
        (rowInUpper, rowInLower) = into == upper ? (row, rowInLower) : (rowInUpper, row);
        return into;
    }

    /// <summary>
    /// Blends a raster's row along the columns, each channel as 128 times its value, in RGBA order, in the columns'
    /// places.
    /// </summary>
    void BlendRow(ReadOnlySpan<uint> row, short[] into, int count)
    {
        ref var pixels = ref MemoryMarshal.GetReference(row);
        for (var x = 0; x < ((count + 7) & ~7); x += 4)
        {
            // Four pairs of neighbours, each one load where none is clamped at the edge.
            int a = columns[x], b = columns[x + 1], c = columns[x + 2], d = columns[x + 3];
            var pairs = (uint)a < (uint)lastColumn && (uint)b < (uint)lastColumn && (uint)c < (uint)lastColumn
                && (uint)d < (uint)lastColumn
                ? Vector256.Create(Pair(ref pixels, a), Pair(ref pixels, b), Pair(ref pixels, c), Pair(ref pixels, d))
                : Vector256.Create(Clamped(row, a), Clamped(row, b), Clamped(row, c), Clamped(row, d));
            LerpRow(Vector256.LoadUnsafe(ref weights[x * 4]), pairs.AsByte()).StoreUnsafe(ref into[x * 4]);
        }
    }

    /// <summary>A column's pixel and the next, each held within the row, as a pair is loaded.</summary>
    ulong Clamped(ReadOnlySpan<uint> row, int column) =>
        row[Math.Clamp(column, 0, lastColumn)] | (ulong)row[Math.Clamp(column + 1, 0, lastColumn)] << 32;

    // From a lane's two pairs of BGRA neighbours, the left and the right of each as RGBA, a channel to 16 bits.
    static readonly Vector128<byte> ToLeftLane = Vector128.Create(
        (byte)2, 0x80, 1, 0x80, 0, 0x80, 3, 0x80, 10, 0x80, 9, 0x80, 8, 0x80, 11, 0x80);

    static readonly Vector128<byte> ToRightLane = Vector128.Create(
        (byte)6, 0x80, 5, 0x80, 4, 0x80, 7, 0x80, 14, 0x80, 13, 0x80, 12, 0x80, 15, 0x80);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Pair(ref uint pixels, int at) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(
        ref Unsafe.Add(ref pixels, at)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Pair(ref uint pixels, nuint at) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(
        ref Unsafe.Add(ref pixels, at)));

    /// <summary>Blends the two rows by the weight, scales by the opacity, and lays the result over the target's row.</summary>
    /// <param name="tints">The tint across four pixels' channels; zero for none.</param>
    static void Blend(Span<uint> target, short[] near, short[] far, short weight, byte opacity,
        Vector256<short> tints)
    {
        var x = 0;
        for (; x + 8 <= target.Length; x += 8)
            Blend(ref Unsafe.As<uint, byte>(ref target[x]), near, far, x, weight, opacity, tints);

        if (x == target.Length)
            return;

        // The last few are blended as eight, from the rows' last run, the others on a copy and let go.
        Span<uint> last = stackalloc uint[8];
        target[x..].CopyTo(last);
        Blend(ref Unsafe.As<uint, byte>(ref last[0]), near, far, x, weight, opacity, tints);
        last[..(target.Length - x)].CopyTo(target[x..]);
    }

    /// <summary>A run of eight of the rows' columns, from its first, blended and laid over the pixels given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Blend(ref byte under, short[] near, short[] far, int x, short weight, byte opacity,
        Vector256<short> tints)
    {
        var weights = Vector256.Create(weight);
        var first = Down(weights, Vector256.LoadUnsafe(ref near[x * 4]), Vector256.LoadUnsafe(ref far[x * 4]), opacity);
        var second = Down(weights, Vector256.LoadUnsafe(ref near[x * 4 + 16]), Vector256.LoadUnsafe(ref far[x * 4 + 16]),
            opacity);
        if (tints != Vector256<short>.Zero)
            (first, second) = (Modulated(first, tints), Modulated(second, tints));
        Over(first, second, ref under, 0);
    }
}

/// <summary>
/// Asks the processor for a raster's rows a few rows of the target before they are read. A scaled or turned row
/// reads them in an order that the processor does not foresee, and a raster is seldom still in its caches a frame
/// later: waiting for each line of it was most of a pixel's cost.
/// </summary>
unsafe struct Fetching
{
    /// <summary>Rows of the target ahead: enough to cover a wait on memory for the narrowest sprites' rows.</summary>
    public const int RowsAhead = 3;

    const int Line = 64;

    readonly byte* first;
    readonly int rowBytes, from, to, lastRow, step;
    int fetched;

    /// <param name="start">The first row that the target's first row reads.</param>
    /// <param name="left">The first column read.</param>
    /// <param name="right">The last column read.</param>
    /// <param name="downward">Whether the rows are read from the last to the first.</param>
    public Fetching(in HeldPixels source, int start, int left, int right, bool downward)
    {
        first = (byte*)source.Address;
        (rowBytes, lastRow, step) = (source.Stride * sizeof(uint), source.Height - 1, downward ? -1 : 1);
        (from, to) = (Math.Clamp(left, 0, source.Width - 1) * sizeof(uint),
            (Math.Clamp(right, 0, source.Width - 1) + 1) * sizeof(uint));
        fetched = Math.Clamp(start, 0, lastRow) - step;
    }

    /// <summary>For a turned raster: the columns that the rectangle's corners read, and rows in the order read.</summary>
    public static Fetching Turned(in HeldPixels source, in Matrix3x2 back, SKRectI drawn)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(drawn.Left, drawn.Top), new(drawn.Right, drawn.Top),
            new(drawn.Left, drawn.Bottom), new(drawn.Right, drawn.Bottom)])
        {
            var point = Vector2.Transform(corner, back);
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        var downward = back.M22 < 0;
        var start = Ends(back, drawn.Top, drawn, downward ? 1 : -1);
        return new Fetching(source, start, (int)MathF.Floor(least.X) - 1, (int)MathF.Ceiling(most.X) + 1, downward);
    }

    /// <summary>The last row, in the order read, that a row of the target reads.</summary>
    public readonly int RowFor(in Matrix3x2 back, int y, SKRectI drawn) => Ends(back, y, drawn, step);

    /// <summary>Of a target's row, the raster's row read farthest toward one way: the last one down, or up.</summary>
    static int Ends(in Matrix3x2 back, int y, SKRectI drawn, int way)
    {
        var (left, right) = (back.M12 * drawn.Left, back.M12 * drawn.Right);
        var across = y * back.M22 + back.M32;
        return way > 0 ? (int)MathF.Floor(MathF.Max(left, right) + across) + 1
            : (int)MathF.Floor(MathF.Min(left, right) + across) - 1;
    }

    /// <summary>Asks for every row not yet asked for, up to this one in the order read.</summary>
    public void Upto(int row)
    {
        row = Math.Clamp(row, 0, lastRow);
        while ((row - fetched) * step > 0)
        {
            fetched += step;
            var start = first + (long)fetched * rowBytes;
            for (var at = from; at < to; at += Line)
                Sse.Prefetch0(start + at);
            Sse.Prefetch0(start + to - 1);
        }
    }
}

/// <summary>
/// Premultiplied pixels in memory, laid out as read from Skia once: each read of a pixmap's layout is a call into it,
/// and a raster is drawn every frame.
/// </summary>
readonly struct HeldPixels(nint address, int width, int height, int stride, bool isRgba)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Pixels from a row to the next.</summary>
    public int Stride => stride;

    /// <summary>Whether the channels lie in RGBA order, rather than BGRA.</summary>
    public bool IsRgba => isRgba;

    public unsafe Span<uint> All => new((void*)address, (height - 1) * stride + width);

    public nint Address => address;

    /// <summary>The pixmap's pixels, where they are premultiplied, four bytes each in one of the orders read here.</summary>
    public static HeldPixels? Of(SKPixmap pixmap)
    {
        var info = pixmap.Info;
        var rowBytes = pixmap.RowBytes;
        return info is { AlphaType: SKAlphaType.Premul, ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888 }
            && info.Width > 0 && info.Height > 0 && rowBytes % sizeof(uint) == 0
            ? new HeldPixels(pixmap.GetPixels(), info.Width, info.Height, rowBytes / sizeof(uint),
                info.ColorType == SKColorType.Rgba8888)
            : null;
    }
}
