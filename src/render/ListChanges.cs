using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// Remembers the last list painted, and finds where the next one differs from it: item by item, in order, so that a
/// picture that persists need only be painted there.
/// </summary>
public sealed class ListChanges
{
    /// <summary>How far ahead to look for where two lists agree again after an item appeared or vanished.</summary>
    const int Lookahead = 16;

    /// <summary>
    /// How far ahead to look for an item alike after a run of others: a burst of particles adds dozens at once, and
    /// every item after them would count as changed if the lists never agreed again.
    /// </summary>
    const int FarLookahead = 256;

    /// <summary>
    /// Items still for this many frames, this many in a row over something that moves, make a ground worth keeping.
    /// </summary>
    const int FramesStill = 30, FewestStill = 16;

    /// <summary>Covers are passed over in runs of this many, as a run of tiles lies together on a board.</summary>
    const int CoversInBlock = 16;

    readonly AreaSet areas = new(), under = new();

    /// <summary>Reaches of items that changed, each with its place in its list, until covers have cut them.</summary>
    readonly List<(Rect Reach, bool IsOld, int At)> changed = [];

    /// <summary>
    /// What of the changed items' reaches the covers over them leave seen, as the last comparison found it: where the
    /// ground holds both lists whole, its changes are those same pieces.
    /// </summary>
    readonly List<SKRectI> unhidden = [];

    /// <summary>Of items the same in both lists that may cover: their places in the last and the next.</summary>
    readonly List<(int Old, int Now)> staying = [];

    /// <summary>Of those, the ones that cover, with what, once something changed.</summary>
    readonly List<(int Old, int Now, SKRectI Cover)> covering = [];

    /// <summary>Of the next list, the items in layers that erase that may take away what covers under them.</summary>
    readonly List<int> uncovering = [];

    /// <summary>What those take away from a cover, and what of the cover they leave.</summary>
    readonly List<SKRectI> windows = [], pieces = [];

    /// <summary>Of each run of <see cref="CoversInBlock"/> covers, the box around them all.</summary>
    readonly List<SKRectI> coveringBlocks = [];

    /// <summary>The pieces of a reach left seen, and those being cut from them.</summary>
    List<SKRectI> seen = [], cutting = [];
    Shot last = new(), next = new();

    /// <summary>The list last found, as it was then.</summary>
    DrawList? lastList;
    long lastGeneration;
    bool isForgotten = true;
    int frame, groundVersion, lastGround;

    /// <summary>The areas found by the last <see cref="Find"/>, in pixels.</summary>
    public ReadOnlySpan<SKRectI> Areas => areas.All;

    /// <summary>The pixels in <see cref="Areas"/>.</summary>
    public long Pixels => areas.Pixels;

    /// <summary>The next list is to be painted whole: the picture was lost, or never made.</summary>
    public void Forget() => isForgotten = true;

    /// <summary>
    /// The ground of the list last found: the items from its first to the end of a long run that has lain still over
    /// something that moves, such as a stage's board over its backdrop's sparks, with where they changed.
    /// </summary>
    public Ground Ground { get; private set; }

    /// <summary>Where the ground changed with the last <see cref="Find"/>, in pixels.</summary>
    public ReadOnlySpan<SKRectI> GroundAreas => under.All;

    /// <summary>Has an area painted again with the next list, changed or not: the painter wants to do it better.</summary>
    public void Include(ReadOnlySpan<Rect> pixels)
    {
        foreach (var area in pixels)
        {
            areas.Carry(area);
            under.Carry(area);
        }
    }

    /// <summary>
    /// Finds where the list differs from the last one found, as a few areas that don't overlap, and remembers it.
    /// No area means that nothing changed.
    /// </summary>
    /// <param name="painter">Tells what items cover: a change under an item that stays and covers it shows nowhere.</param>
    public ReadOnlySpan<SKRectI> Find(DrawList list, Painter? painter = null)
    {
        frame++;

        // A list that its run kept as it was since the last found changes nothing, and its items stay still another
        // frame.
        if (list == lastList && list.Generation != 0 && list.Generation == lastGeneration && !isForgotten
            && !areas.HasCarried && !under.HasCarried)
        {
            areas.Begin(list.Width, list.Height);
            under.Begin(list.Width, list.Height);
            Ground = Ground with { HasChanged = false };
            return [];
        }

        (lastList, lastGeneration) = (list, list.Generation);
        next.Take(list, frame);
        areas.Begin(list.Width, list.Height);
        under.Begin(list.Width, list.Height);
        var isWhole = isForgotten
            || (next.Width, next.Height, next.Background) != (last.Width, last.Height, last.Background);
        if (isWhole)
            areas.AddWhole();
        else
            Compare(painter);

        // A blur mixes every pixel with those around it.
        if (areas.All.Length > 0 && (next.HasBlur || last.HasBlur))
            areas.AddWhole();
        HoldSmoothEdges(next, areas, painter, next.Count);
        FindGround(isWhole, painter);

        (last, next, isForgotten) = (next, last, false);
        return areas.All;
    }

    /// <summary>
    /// Chooses the ground of the next list, and finds where it differs from the last one's: where items under it
    /// changed, and where items crossed its top as it moved.
    /// </summary>
    void FindGround(bool isWhole, Painter? painter)
    {
        var (old, now) = (last, next);
        var top = isWhole ? -1 : lastGround > 0 ? old.LinkedTo[lastGround - 1] : -1;
        var ground = now.GroundOver(frame, top, FramesStill, FewestStill);
        if (ground == 0)
        {
            under.Begin(now.Width, now.Height);
        }
        else if (isWhole || lastGround == 0)
        {
            under.AddWhole();
        }
        else
        {
            // Every cover lies within a ground that holds both lists, so it cuts each reach as it did for the areas.
            if (lastGround >= old.Count && ground >= now.Count)
            {
                foreach (var piece in unhidden)
                    under.Add(new Rect(piece.Left, piece.Top, piece.Width, piece.Height));
            }
            else
            {
                foreach (var (reach, isOld, at) in changed)
                {
                    if (at < (isOld ? lastGround : ground))
                        AddUnhidden(under, reach, isOld, at, lastGround, ground);
                }
            }

            for (var i = 0; i < old.Count; i++)
            {
                if (old.LinkedTo[i] is >= 0 and var j && i < lastGround != j < ground)
                    under.Add(old.ReachOf(i, painter));
            }

            HoldSmoothEdges(now, under, painter, ground);
        }

        if (under.All.Length > 0 || (ground == 0) != (lastGround == 0))
            groundVersion++;
        Ground = ground == 0 ? default : new Ground(now.At[ground - 1] + 1, groundVersion, under.All.Length > 0);
        lastGround = ground;
    }

    void Compare(Painter? painter)
    {
        var (old, now) = (last, next);
        old.ClearLinks(now.PassCount);
        changed.Clear();
        staying.Clear();
        var (i, j) = (0, 0);
        while (i < old.Count && j < now.Count)
        {
            if (Same(old, i, now, j))
            {
                if (painter is not null && now.Layers[now.Passes[j]].Blur <= 0 && Painter.MayCover(now.Items[j]))
                    staying.Add((i, j));
                now.StillSince[j] = old.StillSince[i];
                old.Link(i++, now, j++);
                continue;
            }

            // Lists of particles differ item by item: an item alike in its place has changed, as looking far ahead
            // for each would cost more than painting them. Only a run of others, such as a burst, is looked past,
            // within its pass: a sprite swapped for another may be alike one that a popup over it draws again.
            var (vanished, appeared) = Resync(old, i, now, j, Same, Lookahead);
            if (vanished + appeared == 0 && !Alike(old, i, now, j))
                (vanished, appeared) = Resync(old, i, now, j, AlikeInPass, FarLookahead);
            if (vanished + appeared == 0 && painter is not null && ClearedByBoth(old, i, now, j, painter) is
                { IsEmpty: false } clear)
            {
                AddOutside(old.ReachOf(i, painter), clear, true, i++);
                AddOutside(now.ReachOf(j, painter), clear, false, j++);
                continue;
            }

            if (vanished + appeared == 0)
                (vanished, appeared) = (1, 1);
            for (; vanished > 0; vanished--, i++)
                changed.Add((old.ReachOf(i, painter), true, i));
            for (; appeared > 0; appeared--, j++)
                changed.Add((now.ReachOf(j, painter), false, j));
        }

        for (; i < old.Count; i++)
            changed.Add((old.ReachOf(i, painter), true, i));
        for (; j < now.Count; j++)
            changed.Add((now.ReachOf(j, painter), false, j));

        // What covers is looked up only where something changed: a still list costs a comparison alone.
        covering.Clear();
        uncovering.Clear();
        for (var at = 0; at < now.Count && changed.Count > 0 && staying.Count > 0; at++)
        {
            if (now.Layers[now.Passes[at]].Erases && Painter.Uncovers(now.Items[at]))
                uncovering.Add(at);
        }

        for (int each = 0, after = 0; each < staying.Count && changed.Count > 0; each++)
        {
            var (oldAt, nowAt) = staying[each];
            if (painter!.CoverOf(now.Items[nowAt]) is not { IsEmpty: false } cover)
                continue;

            // In a layer that erases, a cover is cut by what takes it away after it. Where that was elsewhere in the
            // last list, it changed, and its reach there is painted all the same.
            windows.Clear();
            while (after < uncovering.Count && uncovering[after] <= nowAt)
                after++;
            for (var next = after; next < uncovering.Count && now.Passes[uncovering[next]] == now.Passes[nowAt]; next++)
                windows.Add(AreaSet.Around(now.ReachOf(uncovering[next], painter)));
            Cover.Outside(cover, CollectionsMarshal.AsSpan(windows), pieces, Painter.SmallestCover);
            foreach (var piece in pieces)
                covering.Add((oldAt, nowAt, piece));
        }

        coveringBlocks.Clear();
        for (var each = 0; each < covering.Count; each++)
        {
            if (each % CoversInBlock == 0)
                coveringBlocks.Add(covering[each].Cover);
            else
                coveringBlocks[^1] = SKRectI.Union(coveringBlocks[^1], covering[each].Cover);
        }

        unhidden.Clear();
        foreach (var (reach, isOld, at) in changed)
            unhidden.AddRange(Unhidden(reach, isOld, at, int.MaxValue, int.MaxValue));
        foreach (var piece in unhidden)
            areas.Add(new Rect(piece.Left, piece.Top, piece.Width, piece.Height));

        old.AddSplitLayers(now, areas, painter);
    }

    /// <summary>
    /// Where an item that erases and took the other's place, as a window that grows, clears its layer wholly in both
    /// lists: what lies under the layer shows there in both, so that its change shows nowhere there.
    /// </summary>
    static SKRectI ClearedByBoth(Shot old, int i, Shot now, int j, Painter painter) =>
        old.Passes[i] == now.Passes[j] && now.Layers[now.Passes[j]].Erases
            ? SKRectI.Intersect(painter.ClearedBy(old.Items[i]), painter.ClearedBy(now.Items[j]))
            : SKRectI.Empty;

    void AddOutside(Rect reach, SKRectI clear, bool isOld, int at)
    {
        cutting.Clear();
        Cover.Subtract(AreaSet.Around(reach), clear, cutting);
        foreach (var piece in cutting)
            changed.Add((new Rect(piece.Left, piece.Top, piece.Width, piece.Height), isOld, at));
    }

    /// <summary>
    /// Grows the areas to hold whole every item with smoothed edges that they cut into: Skia smooths an edge a little
    /// differently where a clip crosses the shape. An item that covers that stay after it hide wherever the areas hold
    /// it may be cut all the same, as they are painted over every pixel that the cut could change.
    /// </summary>
    /// <param name="painter">Tells which may be cut all the same.</param>
    /// <param name="count">How many items, from the first, the areas are painted with; only covers among them hide.</param>
    void HoldSmoothEdges(Shot shot, AreaSet areas, Painter? painter, int count)
    {
        for (var grown = areas.All.Length > 0; grown;)
        {
            grown = false;
            for (var i = 0; i < count; i++)
            {
                if (!Shot.HasSmoothEdges(shot.Items[i]) || !areas.CutsInto(shot.ReachOf(i, painter))
                    || painter?.CutsExactly(shot.Items[i]) == true || IsHiddenWithin(areas, shot.ReachOf(i, painter), i, count))
                    continue;

                areas.Add(shot.ReachOf(i, painter));
                grown = true;
            }
        }
    }

    /// <summary>Whether the covers that stay after an item of the next list hide all of its reach that the areas hold.</summary>
    bool IsHiddenWithin(AreaSet areas, Rect reach, int at, int nowEnd)
    {
        foreach (var piece in Unhidden(reach, isOld: false, at, int.MaxValue, nowEnd))
        {
            foreach (var area in areas.All)
            {
                if (area.IntersectsWith(piece))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Adds what of a changed item's reach the items that stay and cover it after it, in its list, leave seen: a few
    /// rectangles, as a cover in the middle of a reach leaves a frame of it.
    /// </summary>
    /// <param name="oldEnd">Only covers before this in the last list count, and before
    /// <paramref name="nowEnd"/> in the next.</param>
    void AddUnhidden(AreaSet into, Rect reach, bool isOld, int at, int oldEnd, int nowEnd)
    {
        foreach (var piece in Unhidden(reach, isOld, at, oldEnd, nowEnd))
            into.Add(new Rect(piece.Left, piece.Top, piece.Width, piece.Height));
    }

    /// <summary>What of an item's reach the items that stay and cover it after it leave seen, as <see cref="AddUnhidden"/>.</summary>
    List<SKRectI> Unhidden(Rect reach, bool isOld, int at, int oldEnd, int nowEnd)
    {
        const int MostPieces = 8;
        (seen, cutting) = (cutting, seen);
        seen.Clear();
        seen.Add(AreaSet.Around(reach));
        var seenBox = seen[0];
        var isCutFinely = false;
        for (var each = covering.Count - 1; each >= 0 && seen.Count > 0; each--)
        {
            // A run of covers none of which is near what is seen cuts nothing, and is passed at once: the fireflies
            // under a board would otherwise look at each of its tiles. Cut into too many pieces, what is seen is
            // looked for only wholly under one cover, as the cards of a popup lie over its panel.
            var block = each / CoversInBlock;
            if ((each == covering.Count - 1 || each % CoversInBlock == CoversInBlock - 1)
                && !(isCutFinely ? coveringBlocks[block].Contains(seenBox) : coveringBlocks[block].IntersectsWith(seenBox)))
            {
                each = block * CoversInBlock;
                continue;
            }

            var (oldAt, nowAt, cover) = covering[each];
            if ((isOld ? oldAt : nowAt) <= at)
                break;
            if (oldAt >= oldEnd || nowAt >= nowEnd)
                continue;
            if (cover.Contains(seenBox))
            {
                seen.Clear();
                break;
            }

            if (isCutFinely || !Touches(cover, seen))
                continue;

            cutting.Clear();
            foreach (var piece in seen)
                Cover.Subtract(piece, cover, cutting);
            if (cutting.Count > MostPieces)
            {
                isCutFinely = true;
                continue;
            }

            (seen, cutting) = (cutting, seen);
            seenBox = SKRectI.Empty;
            foreach (var piece in seen)
                seenBox = seenBox.IsEmpty ? piece : SKRectI.Union(seenBox, piece);
        }

        return seen;
    }

    static bool Touches(SKRectI cover, List<SKRectI> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.IntersectsWith(cover))
                return true;
        }

        return false;
    }

    /// <summary>How many items vanished or appeared before the lists agree again; none for an item that changed.</summary>
    static (int Vanished, int Appeared) Resync(
        Shot old, int i, Shot now, int j, Func<Shot, int, Shot, int, bool> agree, int lookahead)
    {
        for (var ahead = 1; ahead <= lookahead; ahead++)
        {
            if (i + ahead < old.Count && agree(old, i + ahead, now, j))
                return (ahead, 0);
            if (j + ahead < now.Count && agree(old, i, now, j + ahead))
                return (0, ahead);
        }

        return (0, 0);
    }

    static bool Alike(Shot old, int i, Shot now, int j) =>
        Likeness.Alike(old.Items[i], now.Items[j]) && old.Layers[old.Passes[i]] == now.Layers[now.Passes[j]];

    static bool AlikeInPass(Shot old, int i, Shot now, int j) =>
        old.Passes[i] == now.Passes[j] && Alike(old, i, now, j);

    static bool Same(Shot old, int i, Shot now, int j) =>
        Likeness.Same(old.Items[i], old.Versions[i], now.Items[j], now.Versions[j])
        && old.Layers[old.Passes[i]] == now.Layers[now.Passes[j]];

    /// <summary>The items of a list that are painted, with what a later list is compared by.</summary>
    sealed class Shot
    {
        public DrawItem[] Items = [];
        public int[] Versions = [], Passes = [];

        /// <summary>Of each item: where the list holds it; the frame since which it has been the same; where the
        /// next shot has it, or -1.</summary>
        public int[] At = [], StillSince = [], LinkedTo = [];
        /// <summary>Of each item, where it reaches, once it was asked for: a list that stays needs none of them.</summary>
        public Rect[] Reaches = [];


        /// <summary>Of each pass: how it is painted on a layer of its own, if it is.</summary>
        public (bool Erases, float Blur)[] Layers = [];

        /// <summary>Of each pass of this shot, and of the next one: the pass of the other its items went to.</summary>
        int[] toNext = [], fromLast = [];

        public int Count, PassCount, Width, Height;
        public Color Background;
        public bool HasBlur;

        public void Take(DrawList list, int frame)
        {
            (Width, Height, Background) = (list.Width, list.Height, list.Background);
            (Count, PassCount, HasBlur) = (0, 0, false);
            var target = new Rect(0, 0, list.Width, list.Height);
            Grow(ref Layers, list.Passes.Length);
            foreach (var pass in list.Passes)
            {
                Layers[PassCount] = pass.Erases || pass.Blur > 0 ? (pass.Erases, pass.Blur) : default;
                HasBlur |= pass.Blur > 0;
                for (var at = pass.Start; at < pass.Start + pass.Count; at++)
                {
                    if (Reach.Shows(list.Items[at], target))
                        Keep(list.Items[at], at, frame);
                }

                PassCount++;
            }
        }

        /// <summary>
        /// How many items, from the first, make the ground: up to the end of the longest run of items still for so
        /// many frames, over an item that is not, in passes without layers of their own; 0 for none. The run that
        /// holds the last ground's top is kept while it is nearly as long, so the ground seldom moves.
        /// </summary>
        /// <param name="top">Where this shot has the last ground's top item, or -1.</param>
        public int GroundOver(int frame, int top, int framesStill, int fewest)
        {
            var (best, bestLength, kept, keptLength) = (0, 0, 0, 0);
            var (start, hasMoved) = (0, false);
            for (var i = 0; i <= Count; i++)
            {
                var isStill = i < Count && Layers[Passes[i]] == default && frame - StillSince[i] >= framesStill;
                if (isStill)
                    continue;

                var length = i - start;
                if (hasMoved && length >= fewest)
                {
                    if (length > bestLength)
                        (best, bestLength) = (i, length);
                    if (top >= start && top < i)
                        (kept, keptLength) = (i, length);
                }

                // What lies over a layer would be mixed into it.
                if (i < Count && Layers[Passes[i]] != default)
                    break;
                (start, hasMoved) = (i + 1, true);
            }

            return keptLength > 0 && 4 * keptLength >= 3 * bestLength ? kept : best;
        }

        /// <summary>Reached once and kept: an old item's reach is what it was when it was painted.</summary>
        /// <param name="painter">Knows how far a sprite's ink reaches.</param>
        public Rect ReachOf(int i, Painter? painter) => Reaches[i].Width > 0
            ? Reaches[i]
            : Reaches[i] = painter?.ReachOf(Items[i]) ?? Reach.Of(Items[i]);

        public void ClearLinks(int nextPasses)
        {
            Grow(ref toNext, PassCount);
            Grow(ref fromLast, nextPasses);
            toNext.AsSpan(0, PassCount).Fill(-1);
            fromLast.AsSpan(0, nextPasses).Fill(-1);
            LinkedTo.AsSpan(0, Count).Fill(-1);
        }

        /// <summary>Notes an item of this shot that is the same in the next.</summary>
        public void Link(int i, Shot now, int j)
        {
            LinkedTo[i] = j;
            var (from, to) = (Passes[i], now.Passes[j]);
            if (Layers[from] == default)
                return;

            toNext[from] = toNext[from] == -1 ? to : toNext[from] == to ? to : -2;
            fromLast[to] = fromLast[to] == -1 ? from : fromLast[to] == from ? from : -2;
        }

        /// <summary>
        /// A layer's items are mixed with each other before what lies under them, so where items that shared a layer
        /// went to different ones, or items of different layers to one, all of those layers change.
        /// </summary>
        public void AddSplitLayers(Shot now, AreaSet areas, Painter? painter)
        {
            for (var i = 0; i < Count; i++)
            {
                if (toNext[Passes[i]] == -2 || (toNext[Passes[i]] >= 0 && fromLast[toNext[Passes[i]]] == -2))
                    areas.Add(ReachOf(i, painter));
            }

            for (var j = 0; j < now.Count; j++)
            {
                var from = fromLast[now.Passes[j]];
                if (from == -2 || (from >= 0 && toNext[from] == -2))
                    areas.Add(now.ReachOf(j, painter));
            }
        }

        public static bool HasSmoothEdges(in DrawItem item) => item.Fill is not null || !item.Transform.IsUpright();

        void Keep(in DrawItem item, int at, int frame)
        {
            if (Count == Items.Length)
            {
                var size = Math.Max(64, 2 * Count);
                Array.Resize(ref Items, size);
                Array.Resize(ref Versions, size);
                Array.Resize(ref Passes, size);
                Array.Resize(ref Reaches, size);
                Array.Resize(ref At, size);
                Array.Resize(ref StillSince, size);
                Array.Resize(ref LinkedTo, size);
            }

            (Items[Count], Versions[Count], Passes[Count]) = (item, Likeness.VersionOf(item), PassCount);
            (At[Count], StillSince[Count], LinkedTo[Count]) = (at, frame, -1);
            Reaches[Count++] = default;
        }

        static void Grow<T>(ref T[] array, int size)
        {
            if (array.Length < size)
                Array.Resize(ref array, Math.Max(size, 2 * array.Length));
        }
    }
}

/// <summary>
/// The items of a list from its first up to a run that lies still, which a painter may keep painted on a picture of
/// their own and paint again only where they change.
/// </summary>
/// <param name="Count">How many of the list's items, from the first, it holds; 0 for no ground.</param>
/// <param name="Version">Grows whenever the ground changes: a picture of it painted at the last version needs only
/// the ground's areas of the frame painted again; one of another, all of it.</param>
/// <param name="HasChanged">Whether it changed with the last list found.</param>
public readonly record struct Ground(int Count, int Version, bool HasChanged);
