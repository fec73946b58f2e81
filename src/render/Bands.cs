using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// Paints a frame on several threads at once. Its areas are cut into bands of rows, and each band goes to a thread;
/// the frame is recorded once, on the painter's thread, band by band, and each thread plays back its own bands. A cut
/// crosses no item that a clip would cut differently, nor an area that blurs, so the threads paint the pixels that one
/// would. Bands are weighed by what is painted over their pixels, as a burst of particles costs far more than the
/// rows around it.
/// </summary>
sealed class Bands : IDisposable
{
    readonly SKPictureRecorder recorder = new();

    /// <summary>
    /// What the threads play in order: a recorded part of the frame, or a band copied from a kept picture; and the
    /// thread that plays it, or -1 for all. A recording is kept as a drawing, whose filtered steps are painted as it
    /// plays: a picture would have them recorded as it ends.
    /// </summary>
    readonly List<(SKDrawable? Drawing, SKBitmap? From, SKRectI Area, int Player)> steps = [];

    /// <summary>The filtered steps of the frames so far, and how many of them this frame has taken.</summary>
    readonly List<FilteredStep> filtered = [];
    readonly ThreadLocal<LinearFilter> filters = new(() => new LinearFilter());
    int filteredTaken;
    readonly List<SKRectI> areas = [], pieces = [];
    readonly List<int> owners = [], byOwner = [];
    readonly List<long> pieceWeights = [];
    readonly List<(int Area, int Top, int Bottom)> bars = [];
    readonly List<(int Area, int Top, int Bottom, int Width)> weights = [];
    readonly List<long> areaWeights = [];
    readonly ManualResetEventSlim finished = new(false, spinCount: 1);
    readonly Player[] players;
    readonly long[] loads;
    long[] sizes = [];
    int[] order = [];
    bool[] barred = [];

    /// <summary>Of the area being cut, the weight of its rows above each, from its top; how each row's differs.</summary>
    long[] above = [], change = [];
    int width, height, left, nextWeight;

    /// <summary>The thread whose piece is being recorded; -1 for all of them.</summary>
    int recordingFor = -1;
    bool isRecording;
    long total;

    /// <param name="count">How many threads may paint a frame, this one among them.</param>
    public Bands(int count)
    {
        players = new Player[Math.Max(1, count)];
        for (var player = 0; player < players.Length; player++)
            players[player] = new Player(this, player);
        loads = new long[players.Length];
    }

    public int Count => players.Length;

    /// <summary>The areas cut into bands, in the order given.</summary>
    public ReadOnlySpan<SKRectI> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>The thread that paints each of the pieces.</summary>
    public ReadOnlySpan<int> Owners => CollectionsMarshal.AsSpan(owners);

    /// <summary>The pieces by their places, a thread's together. They don't overlap, so any order paints the same.</summary>
    public ReadOnlySpan<int> Order => CollectionsMarshal.AsSpan(byOwner);

    /// <summary>The canvas that records what is painted, to be played by <see cref="Play"/>.</summary>
    public SKCanvas Recording { get; private set; } = null!;

    /// <summary>Starts to weigh the areas of a target of the given size.</summary>
    public void Begin(int targetWidth, int targetHeight)
    {
        (width, height, total) = (targetWidth, targetHeight, 0);
        if (barred.Length < height)
            (barred, above, change) = (new bool[height], new long[height + 1], new long[height + 1]);
        areas.Clear();
        bars.Clear();
        weights.Clear();
    }

    /// <summary>Adds an area to be cut, whose every pixel weighs one for what is copied or cleared there.</summary>
    public void Add(SKRectI area) => areas.Add(area);

    /// <summary>Adds to the weight of an area, by its place among those added, an item painted over part of it.</summary>
    public void Weigh(int area, SKRectI part) => weights.Add((area, part.Top, part.Bottom, part.Width));

    /// <summary>
    /// Keeps every cut of the area given, by its place among those added, from passing between the rows from
    /// <paramref name="top"/> to below <paramref name="bottom"/>.
    /// </summary>
    public void Bar(int area, int top, int bottom) => bars.Add((area, top, bottom));

    /// <summary>
    /// Cuts each area into as many bands as its share of the weight asks for, each cut as near an even one as the bars
    /// allow, and deals the bands out to the threads, the heaviest first.
    /// </summary>
    /// <returns>Whether it is worth it: the busiest thread leaves the others a good share.</returns>
    public bool Split()
    {
        pieces.Clear();
        owners.Clear();
        pieceWeights.Clear();
        areaWeights.Clear();
        total = 0;
        foreach (var area in areas)
            areaWeights.Add((long)area.Width * area.Height);
        foreach (var (area, top, bottom, width) in weights)
            areaWeights[area] += (long)width * (bottom - top);
        foreach (var weight in areaWeights)
            total += weight;
        if (Count < 2 || total == 0)
            return false;

        // Each area then finds its own together, as it is cut.
        weights.Sort(static (a, b) => a.Area.CompareTo(b.Area));
        nextWeight = 0;
        for (var at = 0; at < areas.Count; at++)
            Cut(at);

        if (sizes.Length < pieces.Count)
            (sizes, order) = (new long[2 * pieces.Count], new int[2 * pieces.Count]);
        for (var at = 0; at < pieces.Count; at++)
            (sizes[at], order[at]) = (-pieceWeights[at], at);
        Array.Sort(sizes, order, 0, pieces.Count);
        Array.Clear(loads);
        CollectionsMarshal.SetCount(owners, pieces.Count);
        for (var each = 0; each < pieces.Count; each++)
        {
            var least = 0;
            for (var player = 1; player < Count; player++)
                least = loads[player] < loads[least] ? player : least;
            (owners[order[each]], loads[least]) = (least, loads[least] - sizes[each]);
        }

        byOwner.Clear();
        for (var player = 0; player < Count; player++)
        {
            for (var at = 0; at < pieces.Count; at++)
            {
                if (owners[at] == player)
                    byOwner.Add(at);
            }
        }

        return 4 * loads.Max() <= 3 * total;
    }

    void Record()
    {
        Recording = recorder.BeginRecording(SKRect.Create(width, height));
        isRecording = true;
    }

    /// <summary>What was recorded since it started becomes a step of the thread it was recorded for.</summary>
    void EndRecording()
    {
        if (isRecording)
            steps.Add((recorder.EndRecordingAsDrawable(), null, default, recordingFor));
        isRecording = false;
    }

    /// <summary>
    /// Copies part of a band from a kept picture in its turn among what is painted, and records what follows on a new
    /// canvas.
    /// </summary>
    public SKCanvas Copy(SKBitmap from, SKRectI area)
    {
        var owner = 0;
        for (var at = 0; at < pieces.Count; at++)
            owner = pieces[at].Contains(area) ? owners[at] : owner;

        EndRecording();
        steps.Add((null, from, area, owner));
        Record();
        return Recording;
    }

    /// <summary>
    /// Records what follows for the thread that paints the piece, by its place among the pieces, alone: the others
    /// would only find it outside their clips. Pieces taken in <see cref="Order"/> share a recording with the
    /// thread's others, as each recording is an object of its own.
    /// </summary>
    public SKCanvas RecordPiece(int at)
    {
        if (isRecording && owners[at] == recordingFor)
            return Recording;

        EndRecording();
        recordingFor = owners[at];
        Record();
        return Recording;
    }

    /// <summary>A filtered step to fill in and record, painted as the recording plays.</summary>
    public FilteredStep TakeFiltered()
    {
        if (filteredTaken == filtered.Count)
            filtered.Add(new FilteredStep(filters));
        return filtered[filteredTaken++];
    }

    /// <summary>Plays what was recorded onto the target, each thread its own bands, and waits for all.</summary>
    /// <returns>The time the threads took together, as one would have taken about.</returns>
    public TimeSpan Play(SKPixmap target)
    {
        EndRecording();
        recordingFor = -1;
        var pixels = (target.GetPixels(), target.Info, target.RowBytes);
        finished.Reset();
        left = 0;
        for (var player = 1; player < Count; player++)
            left += loads[player] > 0 ? 1 : 0;
        for (var player = 1; player < Count; player++)
        {
            if (loads[player] > 0)
                players[player].Start(pixels);
        }

        players[0].Play(pixels);
        if (left > 0)
            finished.Wait();

        var spent = TimeSpan.Zero;
        for (var player = 0; player < Count; player++)
            spent += loads[player] > 0 || player == 0 ? players[player].Spent : TimeSpan.Zero;
        foreach (var step in steps)
            step.Drawing?.Dispose();
        steps.Clear();
        filteredTaken = 0;
        return spent;
    }

    public void Dispose()
    {
        foreach (var player in players)
            player.Dispose();
        foreach (var step in filtered)
            step.Dispose();
        filters.Dispose();
        recorder.Dispose();
        finished.Dispose();
    }

    void Cut(int at)
    {
        var area = areas[at];
        var count = (int)Math.Clamp(Math.Round((double)areaWeights[at] * Count / total), 1, Count);
        Array.Clear(barred, area.Top, area.Height);
        foreach (var bar in bars)
        {
            for (var y = Math.Max(area.Top, bar.Top + 1); bar.Area == at && y < Math.Min(area.Bottom, bar.Bottom); y++)
                barred[y] = true;
        }

        // Each row weighs its width, and the width of each item across it.
        Array.Clear(change, area.Top, area.Height + 1);
        for (; nextWeight < weights.Count && weights[nextWeight].Area == at; nextWeight++)
        {
            var (_, top, bottom, width) = weights[nextWeight];
            change[top] += width;
            change[bottom] -= width;
        }

        above[area.Top] = 0;
        var row = (long)area.Width;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            row += change[y];
            above[y + 1] = above[y] + row;
        }

        var from = area.Top;
        for (var piece = 1; piece < count; piece++)
        {
            if (Nearest(RowWeighing(areaWeights[at] * piece / count, area), from, area.Bottom) is not (> 0 and var cut))
                continue;
            AddPiece(area with { Top = from, Bottom = cut });
            from = cut;
        }

        AddPiece(area with { Top = from });
    }

    void AddPiece(SKRectI piece)
    {
        pieces.Add(piece);
        pieceWeights.Add(above[piece.Bottom] - above[piece.Top]);
    }

    /// <summary>The first row of the area whose rows above it, within it, weigh the weight given or more.</summary>
    int RowWeighing(long weight, SKRectI area)
    {
        var (low, high) = (area.Top, area.Bottom);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (above[middle] < weight)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    /// <summary>The free row nearest the one given, below the band's top and above its bottom; 0 for none.</summary>
    int Nearest(int y, int top, int bottom)
    {
        for (var step = 0; step < bottom - top; step++)
        {
            if (y - step > top && !barred[y - step])
                return y - step;
            if (y + step > top && y + step < bottom && !barred[y + step])
                return y + step;
        }

        return 0;
    }

    void Done()
    {
        if (Interlocked.Decrement(ref left) == 0)
            finished.Set();
    }

    /// <summary>Plays the bands of one thread, on a canvas of its own over the target's pixels.</summary>
    sealed class Player(Bands owner, int index) : IDisposable
    {
        readonly ManualResetEventSlim go = new(false, spinCount: 1);
        readonly SKBitmap pixels = new();
        readonly SKRegion mine = new();
        Thread? thread;
        SKCanvas? canvas;
        (nint At, SKImageInfo Info, int RowBytes) over, next;
        volatile bool isStopping;

        public TimeSpan Spent { get; private set; }

        public void Start((nint, SKImageInfo, int) target)
        {
            next = target;
            if (thread is null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = $"Painter's bands {index}" };
                thread.Start();
            }

            go.Set();
        }

        public void Play((nint At, SKImageInfo Info, int RowBytes) target)
        {
            var start = Stopwatch.GetTimestamp();
            if (canvas is null || target != over)
            {
                canvas?.Dispose();
                pixels.InstallPixels(target.Info, target.At, target.RowBytes);
                canvas = new SKCanvas(pixels);
                over = target;
            }

            mine.SetEmpty();
            for (var at = 0; at < owner.pieces.Count; at++)
            {
                if (owner.owners[at] == index)
                    mine.Op(owner.pieces[at], SKRegionOperation.Union);
            }

            canvas.Save();
            canvas.ClipRegion(mine);
            foreach (var (drawing, from, area, player) in owner.steps)
            {
                if (drawing is not null && (player == -1 || player == index))
                    canvas.DrawDrawable(drawing, 0, 0);
                else if (player == index)
                    Underlay.Copy(from!, pixels.GetPixelSpan(), target.RowBytes, area);
            }

            canvas.Restore();
            Spent = Stopwatch.GetElapsedTime(start);
        }

        public void Dispose()
        {
            isStopping = true;
            go.Set();
            thread?.Join();
            go.Dispose();
            canvas?.Dispose();
            pixels.Dispose();
            mine.Dispose();
        }

        void Run()
        {
            while (true)
            {
                go.Wait();
                go.Reset();
                if (isStopping)
                    return;

                try
                {
                    Play(next);
                }
                finally
                {
                    owner.Done();
                }
            }
        }
    }
}
