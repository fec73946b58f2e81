using SkiaSharp;

namespace Pairlume.Render;

/// <summary>Puts rasters on the canvas in the colour and blend of the item in hand.</summary>
sealed class Brush : IDisposable
{
    public static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    /// <summary>Shrunk further than this, plain filtering would skip pixels.</summary>
    const float MostLinearShrink = 2.1f;


    readonly SKPaint paint = new();
    readonly SKRect[] atlasSource = new SKRect[1];
    readonly SKRotationScaleMatrix[] atlasPlace = new SKRotationScaleMatrix[1];
    readonly SKColor[] atlasTint = new SKColor[1];

    /// <summary>
    /// The canvas drawn on. Whether it is the GPU's is read as it is set: what asks of a raster between frames may find
    /// it gone.
    /// </summary>
    public SKCanvas Canvas
    {
        get => canvas;
        set => (canvas, isOnGpu) = (value, value?.Context is not null);
    }

    public PaintFrame Frame { get; set; }

    public SKColor Color { get; set; }

    public SKBlendMode Blend { get; set; }

    /// <summary>Whether an opaque erase clears and skips where its raster is wholly opaque or clear, rather than sampling.</summary>
    internal bool ErasesByCells { get; init; } = true;

    /// <summary>Whether a whole raster drawn with hard edges is clipped to its ink, rather than sampled all over.</summary>
    internal bool ClipsToInk { get; init; } = true;

    /// <summary>
    /// Whether a whole raster drawn turned on the processor, inked to its edge, is drawn from a copy framed in clear
    /// pixels, rather than smoothed at its edges: a clip that cuts it then changes none of its pixels.
    /// </summary>
    internal bool FramesTurned { get; init; } = true;

    /// <summary>Whether a part of a raster that is one opaque colour is filled with it, rather than sampled.</summary>
    internal bool FillsFlatParts { get; init; } = true;

    readonly SKRegion cleared = new(), untouched = new(), kept = new();
    readonly LinearFilter filter = new();

    SKCanvas canvas = null!;
    bool isOnGpu;
    (SKCanvas? Canvas, HeldPixels Pixels) direct;
    (Bands? Bands, HeldPixels Pixels) recorded;
    int layers;

    /// <summary>
    /// A canvas that paints straight onto the pixels given, for as long as no layer is open on it: there, a raster
    /// drawn upright is filtered here where this processor's routines are matched. Null, null for none.
    /// </summary>
    public void PaintsOnto(SKCanvas? onto, SKPixmap? pixels) =>
        (direct, layers) = (onto is not null && pixels is not null && HeldPixels.Of(pixels) is { IsRgba: true } laid
            ? (onto, laid) : (null, default), 0);

    /// <summary>
    /// Bands whose recordings the canvas may be, and the pixels they are played onto: there, what the filter would paint
    /// is recorded as a step that it paints as the band plays. Null, null for none.
    /// </summary>
    public void RecordsFor(Bands? bands, SKPixmap? pixels) =>
        recorded = bands is not null && pixels is not null && HeldPixels.Of(pixels) is { IsRgba: true } laid
            ? (bands, laid) : (null, default);

    /// <summary>A layer opens on the canvas, or closes: what is drawn within it is not the target's until it closes.</summary>
    public void Layer(bool opens) => layers += opens ? 1 : -1;

    /// <summary>
    /// Where a later cover hides the item in hand, cut out of a clip that is otherwise a rectangle; empty for none.
    /// </summary>
    public SKRectI Hidden { get; set; }

    /// <summary>
    /// Whether the canvas paints straight onto the pixels at hand, or records a band to be played onto them; and if so,
    /// those pixels, and the rectangles that its clip is made of.
    /// </summary>
    bool IsDirect(Span<SKRectI> pieces, out int count, out HeldPixels target)
    {
        (count, target) = (0, default);
        if (layers != 0 || (direct.Canvas != Canvas && recorded.Bands?.Recording != Canvas))
            return false;

        target = direct.Canvas == Canvas ? direct.Pixels : recorded.Pixels;
        var bounds = Canvas.DeviceClipBounds;
        if (Canvas.IsClipRect)
        {
            pieces[count++] = bounds;
            return true;
        }

        var hidden = SKRectI.Intersect(Hidden, bounds);
        if (hidden.IsEmpty)
            return false;

        // What the cover leaves: the rows above and below it, and the columns beside it between them.
        foreach (var piece in (ReadOnlySpan<SKRectI>)[new(bounds.Left, bounds.Top, bounds.Right, hidden.Top),
            new(bounds.Left, hidden.Bottom, bounds.Right, bounds.Bottom),
            new(bounds.Left, hidden.Top, hidden.Left, hidden.Bottom),
            new(hidden.Right, hidden.Top, bounds.Right, hidden.Bottom)])
        {
            if (!piece.IsEmpty)
                pieces[count++] = piece;
        }

        return true;
    }

    /// <summary>The shared paint, in the brush's colour.</summary>
    public SKPaint Paint(bool smoothEdges)
    {
        (paint.Color, paint.BlendMode, paint.IsAntialias) = (Color, Blend, smoothEdges);
        return paint;
    }

    /// <summary>
    /// Draws all of a raster. A turned one is smoothed at its edges, unless they are clear: smoothing leaves clear
    /// pixels as they were, and costs a fifth of the drawing. On the processor, one inked to its edge is drawn from a
    /// copy framed in clear pixels, whose edges are clear.
    /// </summary>
    /// <param name="transform">From the picture's units to the target's pixels.</param>
    public void Draw(Raster raster, in Matrix3x2 transform)
    {
        if (IsFramed(raster, transform) && raster.FramedIn(Frame.Number) is { } framed)
            raster = framed;

        var (scale, smoothEdges) = (transform.Magnification(),
            !transform.IsUpright() && !raster.KeepsClearEdgeUnder(transform));
        if (TryFilterWhole(raster, transform, scale, smoothEdges))
            return;

        // Levels of detail reach further than the ink's margin; an erase finds its own cells. Upright, Skia steps
        // along each run that a clip leaves from its start, and rounds its points otherwise.
        if (smoothEdges || !ClipsToInk || transform.IsUpright() || Blend == SKBlendMode.DstOut
            || IsMipmapped(raster, scale)
            || Canvas.Context is not null || raster.Ink is not { } ink)
        {
            Draw(raster, raster.Area, transform, scale, smoothEdges);
            return;
        }

        // A clip that is not smoothed only chooses pixels; each keeps what it samples.
        Canvas.Save();
        Canvas.SetMatrix(transform.ToSkia());
        Canvas.ClipPath(ink, antialias: false);
        Draw(raster, raster.Area, transform, scale, smoothEdges: false);
        Canvas.Restore();
    }

    /// <summary>
    /// Paints all of a raster straight onto the target's pixels where its edge stays clear, turned or tinted, as Skia
    /// would: a tinted one as the atlas that <see cref="DrawTinted"/> draws, which may be inked to its edge where it is
    /// upright. An upright one in the brush's own colour is filtered as any part is.
    /// </summary>
    bool TryFilterWhole(Raster raster, in Matrix3x2 transform, float scale, bool smoothEdges)
    {
        var isTinted = Color.WithAlpha(byte.MaxValue) != SKColors.White;
        var keepsClearEdge = raster.KeepsClearEdgeUnder(transform);
        if (smoothEdges || Blend != SKBlendMode.SrcOver || IsMipmapped(raster, scale)
            || (isTinted ? !keepsClearEdge && !transform.IsUpright() : transform.IsUpright())
            || raster.Laid is not { } pixels)
        {
            return false;
        }

        Span<SKRectI> pieces = stackalloc SKRectI[4];
        if (!IsDirect(pieces, out var count, out var target))
            return false;

        var whole = raster.Pixels.ToSkia();
        var (onto, by) = isTinted ? (whole, Atlas(raster.Pixels.Onto(raster.Area) * transform, raster.Pixels).Whole)
            : (raster.Area.ToSkia(), transform);
        // Upright, one inked to its edge is filtered as a part is, clamped at its edge as the atlas clamps it.
        return isTinted
            ? TryFilter(new(target, default, pixels, whole, onto, by, byte.MaxValue, Color, IsWhole: keepsClearEdge,
                raster.InkBands), pieces[..count])
            : TryFilter(new(target, default, pixels, whole, onto, by, Color.Alpha, null, IsWhole: true,
                raster.InkBands), pieces[..count]);
    }

    /// <summary>
    /// Filters a raster onto each of the clip's pieces straight away, or records it to be filtered as the band plays;
    /// false, painting nothing, where the filter leaves it to Skia.
    /// </summary>
    bool TryFilter(FilteredDraw draw, ReadOnlySpan<SKRectI> pieces)
    {
        if (pieces.IsEmpty)
            return false;

        if (direct.Canvas != Canvas)
        {
            // The filter declines a draw whatever the clip, and paints nothing within none.
            if (!draw.TryPaint(filter))
                return false;

            var step = recorded.Bands!.TakeFiltered();
            step.Set(draw, pieces);
            Canvas.DrawDrawable(step, 0, 0);
            return true;
        }

        foreach (var piece in pieces)
        {
            if (!(draw with { Clip = piece }).TryPaint(filter))
                return false;
        }

        return true;
    }

    /// <summary>Whether a whole raster drawn by the transform is drawn from its framed copy.</summary>
    public bool IsFramed(Raster raster, in Matrix3x2 transform) => FramesTurned && !transform.IsUpright()
        && !raster.HasClearEdge && !isOnGpu && raster.FramedKeepsClearEdgeUnder(transform);

    /// <summary>Draws a part of a picture. Parts that abut need hard edges, or a seam would show.</summary>
    public void Draw(Raster raster, Rect part, in Matrix3x2 transform, float scale, bool smoothEdges = false)
    {
        part = part.Intersect(raster.Area);
        if (!part.HasArea())
            return;

        // All of it is all of its pixels, exactly: laid on the picture's units and back, its edge would stray a little.
        var source = part == raster.Area ? raster.Pixels : part.Transform(raster.Area.Onto(raster.Pixels));
        var sampling = IsMipmapped(raster, scale) ? Mipmapped : Linear;
        if (FillsFlatParts && !smoothEdges && sampling == Linear && Blend == SKBlendMode.SrcOver
            && Color == SKColors.White && Canvas.Context is null && raster.FlatColourOf(source) is { } colour)
        {
            // Filtering one opaque colour gives that colour: the sliced middle of a plain panel is a fill.
            Canvas.SetMatrix(transform.ToSkia());
            (paint.Color, paint.BlendMode, paint.IsAntialias) = (colour, SKBlendMode.SrcOver, false);
            Canvas.DrawRect(part.ToSkia(), paint);
            return;
        }

        if (FindErased(raster, part, transform, scale))
        {
            // Where sampled alpha is whole, the erase leaves nothing; where it is none, it leaves all. Clearing the one
            // and skipping the other is the same pixels for a fraction of the sampling.
            kept.SetEmpty();
            kept.Op(cleared, SKRegionOperation.Union);
            kept.Op(untouched, SKRegionOperation.Union);
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRegion(kept, SKClipOperation.Difference);
            Draw(raster, source, part, transform, sampling, smoothEdges);
            Canvas.Restore();
            if (!cleared.IsEmpty)
            {
                Canvas.Save();
                Canvas.ResetMatrix();
                Canvas.ClipRegion(cleared);
                Canvas.Clear(SKColors.Transparent);
                Canvas.Restore();
            }
        }
        else
        {
            Draw(raster, source, part, transform, sampling, smoothEdges);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        cleared.Dispose();
        untouched.Dispose();
        kept.Dispose();
    }

    void Draw(Raster raster, Rect source, Rect part, in Matrix3x2 transform, SKSamplingOptions sampling,
        bool smoothEdges)
    {
        var image = raster.On(Canvas);
        Span<SKRectI> pieces = stackalloc SKRectI[4];
        if (Color.WithAlpha(byte.MaxValue) != SKColors.White)
        {
            // Upright, the filter paints a tinted part as the atlas does, which samples beyond the part as far as the
            // raster's edge and takes no smoothing.
            var place = (source with { X = 0, Y = 0 }).Onto(part) * transform;
            if (sampling != Linear || Blend != SKBlendMode.SrcOver || !place.IsUpright() || raster.Laid is not { } laid
                || !IsDirect(pieces, out var tintedCount, out var tintedTarget)
                || !TryFilter(new(tintedTarget, default, laid, source.ToSkia(),
                    SKRect.Create(source.Width, source.Height), Atlas(place, source).Whole, byte.MaxValue, Color,
                    IsWhole: false), pieces[..tintedCount]))
            {
                DrawTinted(image, source, place, sampling);
            }

            return;
        }

        if (!smoothEdges && sampling == Linear && Blend == SKBlendMode.SrcOver && transform.IsUpright()
            && raster.Laid is { } pixels && IsDirect(pieces, out var count, out var target)
            && TryFilter(new(target, default, pixels, source.ToSkia(), part.ToSkia(), transform, Color.Alpha, null,
                IsWhole: false), pieces[..count]))
        {
            return;
        }

        Canvas.SetMatrix(transform.ToSkia());
        Canvas.DrawImage(image, source.ToSkia(), part.ToSkia(), sampling, Paint(smoothEdges));
    }

    /// <summary>
    /// Of an opaque erase drawn upright, finds the target's pixels that only wholly opaque cells of the raster reach,
    /// however they are filtered (<see cref="cleared"/>), and those that only wholly clear cells reach
    /// (<see cref="untouched"/>). An erase that grows over the window samples every pixel it covers, and filtered
    /// from a smaller level of detail that costs five times as much as plain filtering.
    /// </summary>
    /// <returns>Whether there are pixels enough to be worth it.</returns>
    internal bool FindErased(Raster raster, Rect part, in Matrix3x2 transform, float scale)
    {
        const int FewestPixels = 64 * 64;
        cleared.SetEmpty();
        untouched.SetEmpty();
        if (!ErasesByCells || Blend != SKBlendMode.DstOut || Color != SKColors.White || !transform.IsUpright()
            || raster.Cells is not { } cells || !Reach(raster, part, transform, scale, out var reach))
        {
            return false;
        }

        var drawn = reach.Drawn.Grow(-reach.Pixels);
        var pixels = Add(cells, CellMap.Kind.Opaque, reach.Cells, drawn, reach.ToTarget, cleared)
            + Add(cells, CellMap.Kind.Clear, reach.Cells, drawn, reach.ToTarget, untouched);
        return pixels >= FewestPixels;
    }

    /// <summary>
    /// How far filtering reaches, in the raster's pixels and in its cells; from them to the target; and the part
    /// drawn, in the raster's pixels, within the clip.
    /// </summary>
    bool Reach(Raster raster, Rect part, in Matrix3x2 transform, float scale,
        out (float Pixels, int Cells, Matrix3x2 ToTarget, Rect Drawn) reach)
    {
        // Plain filtering blends the four pixels around a point. A level of detail halves the pixels, and filtering
        // reaches a texel of the coarser of the two it blends, a level's box filter a third of one more; twice as much
        // again, to be sure, and two target pixels for rounding.
        var shrink = raster.Density / transform.LeastMagnification();
        var texel = shrink > 1 ? MathF.Pow(2, MathF.Ceiling(MathF.Log2(shrink)) + 1) : 1;
        var pixels = IsMipmapped(raster, scale) ? 4 * texel + 2 * shrink : 2 + 2 * shrink;
        var toTarget = raster.Pixels.Onto(raster.Area) * transform;
        if (!Matrix3x2.Invert(toTarget, out var fromTarget))
        {
            reach = default;
            return false;
        }

        // Only the cells within the clip count: a grown window lies mostly beyond the target.
        var clip = Canvas.DeviceClipBounds;
        var drawn = part.Transform(raster.Area.Onto(raster.Pixels))
            .Intersect(new Rect(clip.Left, clip.Top, clip.Width, clip.Height).Transform(fromTarget).Grow(pixels));
        reach = (pixels, (int)MathF.Ceiling(pixels / CellMap.Side), toTarget, drawn);
        return drawn.HasArea();
    }

    internal static bool IsMipmapped(Raster raster, float scale) => raster.Density > scale * MostLinearShrink;

    /// <summary>Adds to a region, row by row of cells, the runs of cells found.</summary>
    /// <returns>The pixels added.</returns>
    static long Add(CellMap cells, CellMap.Kind kind, int margin, Rect drawn, in Matrix3x2 toTarget, SKRegion region)
    {
        if (!drawn.HasArea())
            return 0;

        var found = cells.FindWithin(kind, margin);
        var (left, right) = CellsOver(drawn.X, drawn.XMax, cells.Columns);
        var (top, bottom) = CellsOver(drawn.Y, drawn.YMax, cells.Rows);
        var pixels = 0L;
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                if (!found[row * cells.Columns + column])
                    continue;

                var first = column;
                while (column + 1 < right && found[row * cells.Columns + column + 1])
                    column++;

                var run = new Rect(first * CellMap.Side, row * CellMap.Side, (column + 1 - first) * CellMap.Side,
                    CellMap.Side).Intersect(drawn);
                if (!run.HasArea())
                    continue;

                // Rounded alike, runs of neighbouring rows meet without a seam.
                var onTarget = SKRectI.Round(run.Transform(toTarget).ToSkia());
                pixels += (long)onTarget.Width * onTarget.Height;
                region.Op(onTarget, SKRegionOperation.Union);
            }
        }

        return pixels;
    }

    /// <summary>The cells that a span of pixels reaches into, from the first to the one after the last.</summary>
    static (int From, int To) CellsOver(float start, float end, int count) => (
        Math.Clamp((int)MathF.Floor(start / CellMap.Side), 0, count),
        Math.Clamp((int)MathF.Ceiling(end / CellMap.Side), 0, count));

    /// <summary>
    /// Whether an atlas of one keeps the shape it is laid by, turned and scaled alike both ways: then it goes in the
    /// atlas's own transform, which is that shape exactly. And the whole transform that the atlas then draws by.
    /// </summary>
    static (bool KeepsShape, Matrix3x2 Whole) Atlas(in Matrix3x2 place, Rect source)
    {
        // Skia joins atlas draws into one call only under one matrix, so a shape that is kept goes in the atlas's own.
        const float MostPixelsAstray = 0.05f;
        var keepsShape = (Math.Abs(place.M11 - place.M22) + Math.Abs(place.M12 + place.M21)) * source.Height
            < MostPixelsAstray;
        return (keepsShape,
            keepsShape ? new Matrix3x2(place.M11, place.M12, -place.M12, place.M11, place.M31, place.M32) : place);
    }

    /// <summary>An atlas takes its tint as plain data, where a colour filter would be a new object for each.</summary>
    void DrawTinted(SKImage image, Rect source, in Matrix3x2 place, SKSamplingOptions sampling)
    {
        var (keepsShape, _) = Atlas(place, source);
        Canvas.SetMatrix(keepsShape ? SKMatrix.Identity : place.ToSkia());
        atlasPlace[0] = keepsShape ? new(place.M11, place.M12, place.M31, place.M32) : SKRotationScaleMatrix.Identity;
        atlasSource[0] = source.ToSkia();
        atlasTint[0] = Color;

        (paint.Color, paint.BlendMode, paint.IsAntialias) = (SKColors.White, Blend, false);
        Canvas.DrawAtlas(image, atlasSource, atlasPlace, atlasTint, SKBlendMode.Modulate, sampling, paint);
    }
}
