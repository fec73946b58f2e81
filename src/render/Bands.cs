using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// Paints a frame on several threads at once. The frame is recorded once, on the painter's thread, and played back in
/// horizontal bands, each by a thread of its own onto its own rows of the target. A line between two bands crosses no
/// item that a clip would cut differently, nor an area that blurs, so the bands paint the pixels that one thread would.
/// </summary>
sealed class Bands : IDisposable
{
    readonly SKPictureRecorder recorder = new();

    /// <summary>What the bands play in order: a recorded part of the frame, or an area copied from a kept picture.</summary>
    readonly List<(SKPicture? Picture, SKBitmap? From, SKRectI Area)> steps = [];
    readonly List<SKRectI> pieces = [];
    readonly List<int> lines = [];
    readonly ManualResetEventSlim finished = new(false, spinCount: 1);
    readonly Player[] players;
    int[] rows = [];
    bool[] barred = [];
    int width, height, left;
    long total;

    /// <param name="count">How many threads may paint a frame, this one among them.</param>
    public Bands(int count)
    {
        players = new Player[Math.Max(1, count)];
        for (var band = 0; band < players.Length; band++)
            players[band] = new Player(this, band);
    }

    public int Count => players.Length;

    /// <summary>The areas cut where the bands meet, in the order given.</summary>
    public ReadOnlySpan<SKRectI> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>Where the bands meet, each line the first row of the band below it.</summary>
    public ReadOnlySpan<int> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Starts to weigh the areas of a target of the given height.</summary>
    public void Begin(int rowCount)
    {
        (height, total) = (rowCount, 0);
        if (rows.Length < height)
            (rows, barred) = (new int[height], new bool[height]);
        Array.Clear(rows, 0, height);
        Array.Clear(barred, 0, height);
    }

    public void Add(SKRectI area)
    {
        for (var y = Math.Max(0, area.Top); y < Math.Min(height, area.Bottom); y++)
            rows[y] += area.Width;
        total += (long)area.Width * area.Height;
    }

    /// <summary>Keeps every line from passing between the rows from <paramref name="top"/> to below <paramref name="bottom"/>.</summary>
    public void Bar(int top, int bottom)
    {
        for (var y = Math.Max(1, top + 1); y < Math.Min(height, bottom); y++)
            barred[y] = true;
    }

    /// <summary>
    /// Chooses where the bands meet, as near as the bars allow to the rows that share the areas' pixels alike, and
    /// cuts the areas there.
    /// </summary>
    /// <returns>Whether it is worth it: there are two bands or more, and the largest leaves the others a good share.</returns>
    public bool Split(ReadOnlySpan<SKRectI> areas)
    {
        pieces.Clear();
        lines.Clear();
        if (Count < 2 || total == 0)
            return false;

        // A line at row y parts the rows above it from y on.
        var (above, band) = (0L, 1);
        for (var y = 1; y < height && band < Count; y++)
        {
            above += rows[y - 1];
            if (above * Count < total * band)
                continue;

            if (Nearest(y) is > 0 and var line && (lines.Count == 0 || line > lines[^1]))
                lines.Add(line);
            band++;
        }

        if (lines.Count == 0 || 4 * Largest() > 3 * total)
            return false;

        foreach (var area in areas)
        {
            var top = area.Top;
            foreach (var line in lines)
            {
                if (line <= top || line >= area.Bottom)
                    continue;
                pieces.Add(area with { Top = top, Bottom = line });
                top = line;
            }

            pieces.Add(area with { Top = top });
        }

        return true;
    }

    /// <summary>The canvas that records what is painted, to be played in bands by <see cref="Play"/>.</summary>
    public SKCanvas Recording { get; private set; } = null!;

    /// <summary>Starts to record the frame, on <see cref="Recording"/>.</summary>
    public void Record(int targetWidth)
    {
        width = targetWidth;
        Recording = recorder.BeginRecording(SKRect.Create(width, height));
    }

    /// <summary>
    /// Copies an area of a kept picture in its turn among what is painted, and records what follows on a new canvas.
    /// </summary>
    public SKCanvas Copy(SKBitmap from, SKRectI area)
    {
        steps.Add((recorder.EndRecording(), null, default));
        steps.Add((null, from, area));
        Record(width);
        return Recording;
    }

    /// <summary>Plays what was recorded onto the target, each band on a thread of its own, and waits for all.</summary>
    /// <returns>The time the bands took together, as one thread would have taken about.</returns>
    public TimeSpan Play(SKPixmap target)
    {
        steps.Add((recorder.EndRecording(), null, default));
        var pixels = (target.GetPixels(), target.Info, target.RowBytes);
        var bands = lines.Count + 1;
        finished.Reset();
        left = bands - 1;
        for (var band = 1; band < bands; band++)
            players[band].Start(pixels, BandAt(band, target.Width));

        players[0].Play(pixels, BandAt(0, target.Width));
        if (bands > 1)
            finished.Wait();

        var spent = TimeSpan.Zero;
        for (var band = 0; band < bands; band++)
            spent += players[band].Spent;
        foreach (var step in steps)
            step.Picture?.Dispose();
        steps.Clear();
        return spent;
    }

    public void Dispose()
    {
        foreach (var player in players)
            player.Dispose();
        recorder.Dispose();
        finished.Dispose();
    }

    SKRectI BandAt(int band, int width) =>
        new(0, band == 0 ? 0 : lines[band - 1], width, band == lines.Count ? height : lines[band]);

    long Largest()
    {
        var (from, largest) = (0, 0L);
        for (var band = 0; band <= lines.Count; band++)
        {
            var to = band == lines.Count ? height : lines[band];
            var pixels = 0L;
            for (var y = from; y < to; y++)
                pixels += rows[y];
            (largest, from) = (Math.Max(largest, pixels), to);
        }

        return largest;
    }

    int Nearest(int y)
    {
        for (var step = 0; step < height; step++)
        {
            if (y - step > 0 && !barred[y - step])
                return y - step;
            if (y + step < height && !barred[y + step])
                return y + step;
        }

        return 0;
    }

    void Done()
    {
        if (Interlocked.Decrement(ref left) == 0)
            finished.Set();
    }

    /// <summary>Plays one band, on a canvas of its own over the target's pixels.</summary>
    sealed class Player(Bands owner, int band) : IDisposable
    {
        readonly ManualResetEventSlim go = new(false, spinCount: 1);
        readonly SKBitmap pixels = new();
        Thread? thread;
        SKCanvas? canvas;
        (nint At, SKImageInfo Info, int RowBytes) over;
        ((nint, SKImageInfo, int) Target, SKRectI Clip) next;
        volatile bool isStopping;

        public TimeSpan Spent { get; private set; }

        public void Start((nint, SKImageInfo, int) target, SKRectI clip)
        {
            next = (target, clip);
            if (thread is null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = $"Painter's band {band}" };
                thread.Start();
            }

            go.Set();
        }

        public void Play((nint At, SKImageInfo Info, int RowBytes) target, SKRectI clip)
        {
            var start = Stopwatch.GetTimestamp();
            if (canvas is null || target != over)
            {
                canvas?.Dispose();
                pixels.InstallPixels(target.Info, target.At, target.RowBytes);
                canvas = new SKCanvas(pixels);
                over = target;
            }

            canvas.Save();
            canvas.ClipRect(clip);
            foreach (var (picture, from, area) in owner.steps)
            {
                if (picture is not null)
                    canvas.DrawPicture(picture);
                else if (SKRectI.Intersect(area, clip) is { Width: > 0, Height: > 0 } part)
                    Underlay.Copy(from!, pixels.GetPixelSpan(), target.RowBytes, part);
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
                    Play(next.Target, next.Clip);
                }
                finally
                {
                    owner.Done();
                }
            }
        }
    }
}
