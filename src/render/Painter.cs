using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// Draws draw lists on a Skia canvas, OpenGL's or one in memory. It belongs to one thread at a time, which a large
/// frame on the processor may share with threads of its own, and allocates nothing for a frame that shows nothing new.
/// </summary>
public sealed class Painter : IDisposable
{
    public const long DefaultBudget = 64 << 20;

    /// <summary>How far in from its edges a cover is taken: filtering, and a raster of another size, reach that far.</summary>
    const float CoverMargin = 3;

    /// <summary>A cover less wide or high than this hides too little to be worth looking at.</summary>
    internal const int SmallestCover = 16;

    static readonly Vector2 View = Camera.DesignView * Sprite.PixelsPerUnit;

    readonly Brush brush = new();

    /// <summary>The target's pixels in the frame in hand, kept: a new view of them each frame is an object of its own.</summary>
    readonly SKPixmap targetPixels = new();
    readonly FillClipper fills = new();
    readonly SKPaint layer = new();
    readonly RecentCache<(float Radius, int Width, int Height), SKImageFilter> blurs = new(NewBlur);
    readonly SpriteRasters rasters;
    readonly SpritePainter sprites;
    readonly TextPainter texts;
    readonly MeshPainter meshes;
    readonly StandIns standIns = new();
    readonly Underlay underlay = new();
    readonly Floor floor = new();
    readonly KeptGround ground = new();
    readonly Bands? bands;
    readonly List<Rect> unsettled = [];

    /// <summary>Of the list being painted by areas: the items that cover, with where; those over the area in hand.</summary>
    readonly List<(int Item, SKRectI Cover)> covers = [], coversHere = [];

    /// <summary>What the items after a cover in its layer take away from it; what of the cover they leave.</summary>
    readonly List<SKRectI> windows = [], pieces = [];
    readonly List<int> windowsAt = [];

    /// <summary>Of each item of the list being painted by areas, its reach; empty for one not painted.</summary>
    Rect[] reaches = [];

    /// <summary>How many frames in a row have taken <see cref="BandsAfter"/> or more to paint by areas.</summary>
    int slowFrames;

    /// <summary>
    /// What a pixel of the last frame cost to paint, in ticks: a motion that grows over the window, as a popup does as
    /// it opens, takes as much a pixel in its next frame, and would miss it twice before two slow frames were seen.
    /// </summary>
    double costOfPixel;

    bool wasInBands;

    /// <param name="budget">The bytes of sprites' pixels to keep, unless one frame needs more.</param>
    public Painter(Artwork artwork, long budget = DefaultBudget)
    {
        rasters = new SpriteRasters(artwork, budget);
        sprites = new SpritePainter(brush, rasters);
        texts = new TextPainter(brush, artwork);
        meshes = new MeshPainter(brush, rasters);
        brush.Frame = new PaintFrame(0, ViewScale: 0.5f, 0, standIns);
    }

    /// <summary>For how many frames a picture must keep its size to be rasterised for it; 0 suits stills.</summary>
    public int Patience { get; init; } = 12;

    /// <summary>
    /// How many threads may paint a frame on the processor, this one among them; 1 paints every frame on this thread.
    /// </summary>
    public int Threads
    {
        get => bands?.Count ?? 1;
        init => bands = value > 1 ? new Bands(value) : null;
    }

    /// <summary>
    /// Two frames in a row that took longer than this to paint, in all, have the next painted in bands where it may be,
    /// as has one that would at the last frame's cost of a pixel: the frames of a motion are alike, and bands cost more
    /// of the processor in all, which a frame well within its time need not spend.
    /// </summary>
    public TimeSpan BandsAfter { get; init; } = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// A frame that paints this share of the window or more is painted in bands at once, as the first of a new screen
    /// or a change that covers it all: it is slow whatever came before.
    /// </summary>
    const float WholeShare = 0.9f;

    /// <summary>
    /// Painting more than a share of one over this of the window to the ground, as under a scene change, is done in
    /// bands in a frame that may be: it would take a slow frame's whole time on one thread.
    /// </summary>
    const int GroundShare = 3;

    /// <summary>A frame that paints less than a share of one over this of the window says little of what a pixel costs.</summary>
    const int WeighedShare = 32;

    static long PixelsOf(ReadOnlySpan<SKRectI> areas)
    {
        var pixels = 0L;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        return pixels;
    }

    /// <summary>The bands of the last frame; empty where it was painted on one thread.</summary>
    internal ReadOnlySpan<SKRectI> LastBands => wasInBands ? bands!.Pieces : [];

    /// <summary>The bytes of sprites' pixels that are kept now.</summary>
    public long RasterBytes => rasters.Weigh();

    /// <summary>Rasterises sprites on another thread, for a target like the last one.</summary>
    public Task Prepare(IEnumerable<Sprite> upcoming) => rasters.Prepare(upcoming, brush.Frame.ViewScale);

    /// <summary>
    /// Rasterises sprites on another thread for a size they are about to be drawn at, unless one that serves is kept.
    /// </summary>
    /// <param name="magnification">Over the size of a sprite that is not scaled.</param>
    public Task Prepare(IEnumerable<Sprite> upcoming, float magnification) =>
        rasters.PrepareFor(upcoming, brush.Frame.ViewScale * magnification);

    /// <summary>
    /// Where the last paint made do with rasters of another size, in pixels: painted again once their sizes rest,
    /// they get their own.
    /// </summary>
    public ReadOnlySpan<Rect> Unsettled => CollectionsMarshal.AsSpan(unsettled);

    /// <summary>
    /// In the target's pixels, for an item that shows. A plain sprite whose raster holds all of its ink with a clear
    /// edge reaches no further than the raster, filtering and smoothing aside: its picture's clear frame changes
    /// nothing.
    /// </summary>
    public Rect ReachOf(in DrawItem item)
    {
        if (item is not { Kind: DrawKind.Sprite, Sprite: { } sprite, Fill: null }
            || sprites.InkOf(sprite, Placement.Of(item)) is not { } ink)
            return Reach.Of(item);

        // Pictures run down, items up.
        var inPlace = ink.Transform(SpriteRasters.ExtentOf(sprite).Onto(Placement.Of(item).Bounds));
        var reach = Reach.Of(item with { Bounds = inPlace with { Y = -inPlace.YMax } });
        return sprites.TurnedInkOf(sprite, Placement.Of(item)) is { } turned
            ? reach.Intersect(Reach.Around(turned, item)) : reach;
    }

    /// <summary>Whether the item can cover, by what it is, whatever its raster.</summary>
    public static bool MayCover(in DrawItem item) =>
        item is { Blend: Blend.Normal, Fill: null, Kind: DrawKind.Sprite or DrawKind.Sliced or DrawKind.Solid }
        && item.Color.A >= 1 && item.Transform.IsUpright();

    /// <summary>
    /// Whether the item may take away what its pass painted before it, so that what lies under the pass shows there:
    /// light added to an opaque pixel leaves it opaque.
    /// </summary>
    public static bool Uncovers(in DrawItem item) => item.Blend is not (Blend.Normal or Blend.Add);

    /// <summary>
    /// Where the item alone leaves every pixel opaque, whatever lay under it, in the target's pixels; empty where that
    /// is not known, as of a sprite not yet painted. What an item covers needs no painting before it.
    /// </summary>
    public SKRectI CoverOf(in DrawItem item)
    {
        if (!MayCover(item))
            return default;

        // A solid upright is painted without smoothing, to the pixels whose centres it holds.
        var cover = item.Kind == DrawKind.Solid
            ? item.Bounds.Transform(item.Transform)
            : sprites.CoverOf(item, Placement.Of(item)).Grow(-CoverMargin);
        if (item.Clip is { } clip)
            cover = cover.Intersect(clip);
        var inside = new SKRectI((int)MathF.Ceiling(cover.X), (int)MathF.Ceiling(cover.Y),
            (int)MathF.Floor(cover.XMax), (int)MathF.Floor(cover.YMax));
        return inside.Width >= SmallestCover && inside.Height >= SmallestCover ? inside : default;
    }

    /// <summary>
    /// Where an item that erases leaves its layer wholly clear, whatever was painted on it before, in the target's
    /// pixels: where it would cover, were it drawn plainly. Empty for one that does not erase.
    /// </summary>
    public SKRectI ClearedBy(in DrawItem item) =>
        item.Blend == Blend.Erase ? CoverOf(item with { Blend = Blend.Normal }) : default;

    public void Paint(DrawList list, SKCanvas canvas)
    {
        ground.Skip();
        BeginFrame(list, canvas);
        canvas.Clear(list.Background.ToSkia());
        foreach (var pass in list.Passes)
            PaintPass(list, pass, canvas, area: null, skip: 0);
        EndFrame();
    }

    /// <summary>
    /// Paints the list within the areas alone, in pixels, and leaves the rest of the canvas as it was. On the
    /// processor, what lies still at the bottom of the list, the largest opaque item that lies still, and the ground,
    /// are kept painted, and copied.
    /// </summary>
    /// <param name="groundAreas">Where the ground changed, which may be where nothing else did.</param>
    public void Paint(DrawList list, SKCanvas canvas, ReadOnlySpan<SKRectI> areas, Ground ground = default,
        ReadOnlySpan<SKRectI> groundAreas = default)
    {
        BeginFrame(list, canvas);
        var surface = canvas is { Context: null, Surface: { } target } ? target : null;
        var held = surface is null ? 0 : PaintUnderlay(list, canvas, surface);
        FindCovers(list);
        var floorAt = surface is null ? -1 : PaintFloor(list, canvas, surface);
        var painted = PixelsOf(areas);
        var isWhole = painted >= WholeShare * list.Width * list.Height;
        var mayBand = bands is not null && (slowFrames >= 2 || isWhole || painted * costOfPixel > BandsAfter.Ticks);
        var pixels = surface is not null && (held > 0 || floorAt >= 0 || ground.Count > 0 || mayBand)
            && surface.PeekPixels(targetPixels) ? targetPixels : null;
        var grounded = PaintGround(list, canvas, pixels, ground, groundAreas, held, floorAt, mayBand, painted);
        if (floorAt < grounded)
            floorAt = -1;
        var inBands = wasInBands = pixels is not null && mayBand
            && InBands(list, areas, grounded, list.Items.Length);
        // Painted on one thread, straight onto the surface's pixels, rasters drawn upright are filtered here.
        var direct = inBands || surface is null ? null
            : pixels ?? (surface.PeekPixels(targetPixels) ? targetPixels : null);
        brush.PaintsOnto(direct is null ? null : canvas, direct);
        var cost = PaintAreas(list, canvas, pixels, areas, inBands, held, floorAt, grounded, list.Items.Length);
        brush.PaintsOnto(null, null);

        // A slow frame that paints it all begins a new screen or a change over it, whose next frames are alike.
        slowFrames = cost < BandsAfter ? 0 : isWhole ? 2 : slowFrames + 1;
        if (painted * WeighedShare >= (long)list.Width * list.Height)
            costOfPixel = (double)cost.Ticks / painted;

        covers.Clear();
        targetPixels.Reset();
        EndFrame();
    }

    /// <summary>
    /// Paints the list's items before <paramref name="end"/> within the areas, or in bands of them, and the part of
    /// each that the floor covers from the floor where it may.
    /// </summary>
    /// <returns>The time it took, as one thread would have taken about.</returns>
    TimeSpan PaintAreas(DrawList list, SKCanvas canvas, SKPixmap? pixels, ReadOnlySpan<SKRectI> areas, bool inBands,
        int held, int floorAt, int grounded, int end)
    {
        var start = Stopwatch.GetTimestamp();
        brush.Canvas = canvas;
        if (inBands)
            brush.RecordsFor(bands, pixels);
        var pieces = inBands ? bands!.Pieces : areas;
        for (var each = 0; each < pieces.Length; each++)
        {
            var at = inBands ? bands!.Order[each] : each;
            var area = pieces[at];
            if (inBands)
                brush.Canvas = bands!.RecordPiece(at);
            var onFloor = floorAt >= 0 && floor.Cover.Contains(area);
            var hole = floorAt >= 0 && !onFloor ? FloorIn(list, area, floorAt, end) : SKRectI.Empty;
            PaintArea(list, inBands ? bands!.Recording : canvas, pixels, area, held, onFloor ? floorAt : -1, hole,
                grounded, end);
            if (!hole.IsEmpty)
                PaintArea(list, inBands ? bands!.Recording : canvas, pixels, hole, held, floorAt, default, grounded, end);
        }

        var cost = Stopwatch.GetElapsedTime(start);
        if (!inBands)
            return cost;

        cost += bands!.Play(pixels!);
        brush.RecordsFor(null, null);
        brush.Canvas = canvas;
        return cost;
    }

    /// <param name="floorAt">Where the list holds the floor's item, to start from the floor; -1 to start below.</param>
    /// <param name="hole">Left for the floor: the floor's item, and what lies over it, are not painted there.</param>
    /// <param name="grounded">How many items the ground holds, to start from it below the floor; 0 for none.</param>
    /// <param name="end">Where the list's items to paint end.</param>
    void PaintArea(DrawList list, SKCanvas canvas, SKPixmap? pixels, SKRectI area, int held, int floorAt,
        SKRectI hole = default, int grounded = 0, int end = int.MaxValue)
    {
        coversHere.Clear();
        foreach (var each in covers)
        {
            if (each.Cover.IntersectsWith(area) && each.Item < end)
                coversHere.Add(each);
        }

        // In bands the copy takes its turn among what is drawn, which goes on on a canvas of its own.
        var start = floorAt >= 0 ? floor.Picture : grounded > 0 ? ground.Picture : held > 0 ? underlay.Picture : null;
        if (start is not null && canvas == bands?.Recording)
            brush.Canvas = canvas = bands.Copy(start, area);
        else if (start is not null)
            Underlay.Copy(start, pixels!, area);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (start is null)
            canvas.Clear(list.Background.ToSkia());

        var within = new Rect(area.Left, area.Top, area.Width, area.Height);
        var first = floorAt >= 0 ? floorAt + 1 : grounded > 0 ? grounded : held > 0 ? list.Passes[0].Start + held : 0;
        var (holeFrom, isHoleCut) = (hole.IsEmpty ? int.MaxValue : floor.Item, false);
        foreach (var whole in list.Passes)
        {
            var pass = whole with { Count = Math.Min(whole.Count, end - whole.Start) };
            var passEnd = pass.Start + pass.Count;
            if (first >= passEnd)
                continue;

            // Under the floor's item everything is painted as without a hole, which the floor then covers.
            if (first < holeFrom && holeFrom < passEnd)
            {
                var under = pass with { Count = holeFrom - pass.Start };
                PaintPass(list, under, canvas, within, Math.Max(0, first - pass.Start));
                first = holeFrom;
            }

            if (first >= holeFrom && !isHoleCut)
            {
                canvas.ClipRect(hole, SKClipOperation.Difference);
                isHoleCut = true;
            }

            PaintPass(list, pass, canvas, within, Math.Max(0, first - pass.Start), isHoleCut ? hole : default);
        }

        canvas.Restore();
    }

    /// <summary>
    /// The part of an area that the floor covers, where that part may be painted apart, from the floor; empty where
    /// none may. Nothing over the floor's item may cross the part's edge unless a clip cuts it exactly, so the part
    /// shrinks away from what would; nor be mixed in a layer, which would take in what lies across the edge.
    /// A part that is small, or a small share of the area, saves less than painting the rest apart costs.
    /// </summary>
    /// <param name="end">Where the list's items to paint end.</param>
    SKRectI FloorIn(DrawList list, SKRectI area, int floorAt, int end)
    {
        const int FewestPixels = 64 * 64;
        var hole = SKRectI.Intersect(area, floor.Cover);
        var within = new Rect(area.Left, area.Top, area.Width, area.Height);
        bool IsWorth(SKRectI part) => part is { Width: > 0, Height: > 0 } && (long)part.Width * part.Height is var pixels
            && pixels >= FewestPixels && 2 * pixels >= (long)area.Width * area.Height;

        for (var shrunk = true; shrunk && IsWorth(hole);)
        {
            shrunk = false;
            foreach (var pass in list.Passes)
            {
                for (var at = Math.Max(pass.Start, floorAt + 1); at < Math.Min(pass.Start + pass.Count, end); at++)
                {
                    var reach = reaches[at];
                    if (!reach.HasArea() || !reach.Overlaps(within))
                        continue;
                    if (pass.Erases || pass.Blur > 0)
                        return SKRectI.Empty;

                    var seen = SKRectI.Intersect(AreaSet.Around(reach), area);
                    if (seen.IntersectsWith(hole) && !hole.Contains(seen) && !CutsExactly(list.Items[at]))
                        (hole, shrunk) = (Cover.LargestBeside(hole, seen), true);
                }
            }
        }

        return IsWorth(hole) ? hole : SKRectI.Empty;
    }

    /// <summary>
    /// Whether the frame may be painted in bands, and is worth it: their edges keep clear of the items that a clip cuts
    /// inexactly, and of the areas where a layer blurs.
    /// </summary>
    /// <param name="from">Where the list's items to paint start: those before are copied from the ground.</param>
    /// <param name="end">Where they end.</param>
    bool InBands(DrawList list, ReadOnlySpan<SKRectI> areas, int from, int end)
    {
        if (bands is null)
            return false;

        bands.Begin(list.Width, list.Height);
        foreach (var area in areas)
            bands.Add(area);
        foreach (var pass in list.Passes)
        {
            for (var at = Math.Max(pass.Start, from); at < Math.Min(pass.Start + pass.Count, end); at++)
            {
                if (!reaches[at].HasArea())
                    continue;

                var around = AreaSet.Around(reaches[at]);
                var bars = pass.Blur > 0 || !CutsExactly(list.Items[at]);
                for (var each = 0; each < areas.Length; each++)
                {
                    if (!around.IntersectsWith(areas[each]))
                        continue;
                    bands.Weigh(each, SKRectI.Intersect(around, areas[each]));
                    var barred = pass.Blur > 0 ? areas[each] : around;
                    if (bars)
                        bands.Bar(each, barred.Top, barred.Bottom);
                }
            }
        }

        return bands.Split();
    }

    /// <summary>
    /// Each item's reach, once for all areas; and the items that cover, in order: only where no layer of their own
    /// could erase or blur them after.
    /// </summary>
    void FindCovers(DrawList list)
    {
        covers.Clear();
        if (reaches.Length < list.Items.Length)
            reaches = new Rect[Math.Max(list.Items.Length, 2 * reaches.Length)];

        var target = new Rect(0, 0, list.Width, list.Height);
        foreach (var pass in list.Passes)
        {
            var end = pass.Start + pass.Count;
            for (var at = pass.Start; at < end; at++)
            {
                ref readonly var item = ref list.Items[at];
                reaches[at] = Reach.Shows(item, target) ? ReachOf(item) : default;
            }

            // In a layer that erases, an item covers only where nothing after it takes it away again.
            windows.Clear();
            windowsAt.Clear();
            for (var at = pass.Start; at < end && pass.Erases; at++)
            {
                if (reaches[at].HasArea() && Uncovers(list.Items[at]))
                {
                    windows.Add(AreaSet.Around(reaches[at]));
                    windowsAt.Add(at);
                }
            }

            for (int at = pass.Start, after = 0; at < end && pass.Blur <= 0; at++)
            {
                if (!reaches[at].HasArea() || CoverOf(list.Items[at]) is not { IsEmpty: false } cover)
                    continue;

                while (after < windowsAt.Count && windowsAt[after] <= at)
                    after++;
                Cover.Outside(cover, CollectionsMarshal.AsSpan(windows)[after..], pieces, SmallestCover);
                foreach (var piece in pieces)
                    covers.Add((at, piece));
            }
        }
    }

    /// <summary>
    /// What of an item's reach within the area the covers painted after it leave to be seen; empty for none.
    /// </summary>
    /// <param name="hidden">Within that, the largest part that one of them paints over all the same, where it is worth
    /// leaving out; empty for none.</param>
    SKRectI Unhidden(int at, Rect reach, Rect area, out SKRectI hidden)
    {
        var seen = SKRectI.Intersect(AreaSet.Around(reach), AreaSet.Around(area));
        hidden = SKRectI.Empty;
        for (var each = coversHere.Count - 1; each >= 0 && coversHere[each].Item > at && !seen.IsEmpty; each--)
        {
            var cover = coversHere[each].Cover;
            seen = Cover.Cut(seen, cover);
            if (SKRectI.Intersect(seen, cover) is { Width: > 0, Height: > 0 } left && Size(left) > Size(hidden))
                hidden = left;
        }

        // A cover over a corner leaves the seen part whole, yet paints over all it holds; only one over a good share
        // of what is seen is worth a clip of its own.
        hidden = SKRectI.Intersect(hidden, seen);
        if (hidden is not { Width: > 0, Height: > 0 } || 4 * Size(hidden) < Size(seen) || Size(hidden) < 256)
            hidden = SKRectI.Empty;
        return seen;
    }

    static long Size(SKRectI area) => (long)area.Width * area.Height;

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[brush, targetPixels, fills, layer, underlay, floor, ground, blurs, rasters,
                     texts, meshes, bands])
            part?.Dispose();
    }

    void BeginFrame(DrawList list, SKCanvas canvas)
    {
        var frame = brush.Frame.Number + 1;
        brush.Frame = new PaintFrame(frame, Math.Min(list.Width / View.X, list.Height / View.Y), Patience, standIns,
            new Rect(0, 0, list.Width, list.Height));
        brush.Canvas = canvas;
        rasters.BeginFrame(frame);
        unsettled.Clear();

        // What a frame shows but need not paint again keeps its pixels, for when it must.
        var target = new Rect(0, 0, list.Width, list.Height);
        foreach (ref readonly var item in list.Items)
        {
            var isText = item is { Kind: DrawKind.Text, Text.Length: > 0 };
            var isMesh = item is { Kind: DrawKind.Mesh, Mesh: not null };
            if ((item.Sprite is null && !isText && !isMesh) || !Reach.Shows(item, target))
                continue;

            if (item.Sprite is { } sprite)
                rasters.Keep(sprite, frame);
            if (isText)
                texts.Keep(item.Text!, item.TextStyle ?? TextStyle.Plain);
            if (isMesh)
                meshes.Keep(item.Mesh!, item.Sprite);
        }
    }

    void EndFrame()
    {
        rasters.EndFrame(brush.Frame.Number);
        texts.EndFrame();
        meshes.EndFrame();
        blurs.EndFrame();
    }

    /// <returns>How many of the first pass's items the underlay holds.</returns>
    int PaintUnderlay(DrawList list, SKCanvas canvas, SKSurface target)
    {
        if (underlay.Watch(list) is not (> 0 and var count))
            return underlay.Count;

        using var pixels = target.PeekPixels();
        using var bottom = underlay.Begin(list, count, pixels.ColorType);
        var madeDo = standIns.Count;

        // All of the window at once: on one thread, a new screen's backdrop takes a slow frame's whole time.
        ReadOnlySpan<SKRectI> all = [new SKRectI(0, 0, list.Width, list.Height)];
        var end = list.Passes[0].Start + count;
        FindCovers(list);
        if (InBands(list, all, 0, end))
        {
            using var picture = underlay.Picture!.PeekPixels();
            PaintAreas(list, bottom, picture, all, inBands: true, held: 0, floorAt: -1, grounded: 0, end);
        }
        else
        {
            brush.Canvas = bottom;
            bottom.Clear(list.Background.ToSkia());
            PaintPass(list, list.Passes[0] with { Count = count }, bottom, area: null, skip: 0);
        }

        underlay.IsUnsettled = standIns.Count != madeDo;
        brush.Canvas = canvas;
        return underlay.Count;
    }

    /// <summary>
    /// Brings the ground's picture up to the ground: where it changed, or all of it where the picture holds another.
    /// </summary>
    /// <returns>How many of the list's items the picture holds; 0 for none.</returns>
    /// <param name="mayBand">Whether the frame may be painted in bands: bands cost more of the processor in all.</param>
    /// <param name="painted">The pixels of the frame's own areas.</param>
    int PaintGround(DrawList list, SKCanvas canvas, SKPixmap? target, Ground kept, ReadOnlySpan<SKRectI> changed,
        int held, int floorAt, bool mayBand, long painted)
    {
        // The underlay's copy must hold the ground's items alone.
        if (kept.Count == 0 || target is null || list.Passes[0].Start + held > kept.Count)
        {
            ground.Skip();
            return 0;
        }

        var isWhole = !ground.Follows(kept, list, target.ColorType);
        if (!isWhole && !kept.HasChanged)
        {
            ground.Keep();
            return kept.Count;
        }


        // Where much of the ground changes under a frame that paints much, as in a scene change, painting the ground
        // first and the frame from it costs more than the frame alone, and the ground is made again once it paints less.
        ReadOnlySpan<SKRectI> all = [new SKRectI(0, 0, list.Width, list.Height)];
        var areas = isWhole ? all : changed;
        var window = (long)list.Width * list.Height;
        var isMuch = GroundShare * PixelsOf(areas) > window;
        if (isMuch && GroundShare * painted > window)
        {
            ground.Skip();
            return 0;
        }

        var picture = ground.Begin(list, target.ColorType);
        var pixels = ground.Pixels();
        var inBands = mayBand && isMuch && InBands(list, areas, 0, kept.Count);
        brush.PaintsOnto(inBands ? null : picture, inBands ? null : pixels);
        PaintAreas(list, picture, pixels, areas, inBands, held, floorAt < kept.Count ? floorAt : -1, 0, kept.Count);
        brush.PaintsOnto(null, null);
        ground.Painted(kept.Version);
        brush.Canvas = canvas;
        return kept.Count;
    }

    /// <returns>Where the list holds the item that the floor holds, or -1.</returns>
    int PaintFloor(DrawList list, SKCanvas canvas, SKSurface target)
    {
        if (floor.Watch(list, covers) is not (>= 0 and var at))
            return floor.Item;

        using var pixels = target.PeekPixels();
        using var picture = floor.Begin(list, pixels.ColorType);
        brush.Canvas = picture;
        picture.Clear();
        var madeDo = standIns.Count;
        PaintClipped(list.Items[at], picture, cut: null);
        floor.Painted(at, isSettled: standIns.Count == madeDo);
        brush.Canvas = canvas;
        return floor.Item;
    }

    /// <param name="hole">Where the area is not painted now: an item wholly in it is left out.</param>
    void PaintPass(DrawList list, in DrawPass pass, SKCanvas canvas, Rect? area, int skip, SKRectI hole = default)
    {
        layer.ImageFilter = pass.Blur > 0 ? blurs[(pass.Blur, list.Width, list.Height)] : null;
        var isLayer = pass.Erases || pass.Blur > 0;
        var outside = isLayer ? canvas.SaveLayer(layer) : canvas.Save();
        if (isLayer)
            brush.Layer(opens: true);
        try
        {
            var target = new Rect(0, 0, list.Width, list.Height);
            for (var at = pass.Start + skip; at < pass.Start + pass.Count; at++)
            {
                ref readonly var item = ref list.Items[at];
                if (area is not { } within)
                {
                    if (Reach.Shows(item, target))
                        PaintClipped(item, canvas, cut: null);
                    continue;
                }

                var reach = reaches[at];
                if (!reach.HasArea() || !reach.Overlaps(within)
                    || Unhidden(at, reach, within, out var hidden) is not { IsEmpty: false } seen
                    || (!hole.IsEmpty && hole.Contains(seen)))
                    continue;

                // Cut short, an item with smoothed edges or a text would be smoothed a little differently.
                var isCut = seen != SKRectI.Intersect(AreaSet.Around(reach), AreaSet.Around(within));
                var isExact = (isCut || !hidden.IsEmpty) && CutsExactly(item);
                PaintClipped(item, canvas, isCut && isExact ? seen : null, isExact ? hidden : SKRectI.Empty,
                    isHoleCut: !hole.IsEmpty, within);
            }
        }
        finally
        {
            canvas.RestoreToCount(outside);
            if (isLayer)
                brush.Layer(opens: false);
        }
    }

    /// <summary>
    /// Whether a clip may cut the item without changing a pixel of what it paints: Skia smooths a turned shape's
    /// edges a little differently where a clip cuts it, unless they lie over clear pixels.
    /// </summary>
    public bool CutsExactly(in DrawItem item) => item switch
    {
        { Fill: not null } or { Kind: DrawKind.Mesh } => false,
        { Kind: DrawKind.Text } => item.Transform.IsUpright(),
        _ when item.Transform.IsUpright() => true,
        { Kind: DrawKind.Sprite, Sprite: { } sprite } => sprites.CutsExactly(sprite, Placement.Of(item)),
        _ => false,
    };

    /// <param name="hidden">Left out: a later cover paints over it all.</param>
    /// <param name="isHoleCut">Whether the canvas's clip has a hole cut in it already.</param>
    /// <param name="within">The area painted, beyond which a stand-in painted nothing; null for all of it.</param>
    void PaintClipped(in DrawItem item, SKCanvas canvas, SKRectI? cut, SKRectI hidden = default,
        bool isHoleCut = false, Rect? within = null)
    {
        var place = Placement.Of(item);
        canvas.Save();
        if (cut is { } seen)
            canvas.ClipRect(seen);
        if (!hidden.IsEmpty)
            canvas.ClipRect(hidden, SKClipOperation.Difference);
        if (item.Clip is { } clip)
            canvas.ClipRect(clip.ToSkia());
        if (item.Fill is < 1 and var fill)
            fills.Clip(canvas, place, item.FillKind, fill);

        (brush.Color, brush.Blend) = (item.Color.ToSkia(), item.Blend.ToSkia());
        brush.Hidden = item.Fill is < 1 || isHoleCut ? default : hidden;
        var madeDo = standIns.Count;
        PaintItem(item, place, canvas);
        brush.Hidden = default;
        canvas.Restore();
        if (standIns.Count != madeDo)
            unsettled.Add(within is { } area ? Reach.Of(item).Intersect(area) : Reach.Of(item));
    }

    void PaintItem(in DrawItem item, in Placement place, SKCanvas canvas)
    {
        switch (item)
        {
            case { Kind: DrawKind.Solid }:
                canvas.SetMatrix(item.Transform.ToSkia());
                canvas.DrawRect(item.Bounds.ToSkia(), brush.Paint(smoothEdges: !item.Transform.IsUpright()));
                break;
            case { Kind: DrawKind.Sprite, Sprite: { } sprite }:
                sprites.Stretch(sprite, place);
                break;
            case { Kind: DrawKind.Sliced, Sprite: { } sprite }:
                sprites.Slice(sprite, place);
                break;
            case { Kind: DrawKind.Tiled, Sprite: { } sprite }:
                sprites.Tile(sprite, place);
                break;
            case { Kind: DrawKind.Text, Text: { Length: > 0 } text }:
                texts.Draw(text, item.TextStyle ?? TextStyle.Plain, item.Color, place);
                break;
            case { Kind: DrawKind.Mesh, Mesh: { } mesh }:
                meshes.Draw(mesh, item.Sprite, item.Transform);
                break;
        }
    }

    /// <summary>Clamped at the target's edges, which would otherwise fade.</summary>
    static SKImageFilter NewBlur((float Radius, int Width, int Height) blur) => SKImageFilter.CreateBlur(
        blur.Radius / 2, blur.Radius / 2, SKShaderTileMode.Clamp, null, SKRect.Create(blur.Width, blur.Height));
}
