using System.Runtime.InteropServices;
using Pairlume.Local;
using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Tests.Render;

/// <summary>
/// After every frame of a run, paints its draw list where it changed, on a picture that persists, on one thread and in
/// bands on several, and whole on a fresh one, as the window would; and notes every frame where they differ, and every
/// frame whose list the run kept though composing afresh would change it.
/// </summary>
sealed class PaintCheck : IDisposable
{
    static readonly Artwork Art = new(ContentFolder.Shipped);

    readonly TestRun game;
    readonly Painter whole = new(Art) { Patience = 0 };
    readonly ByChanges alone = new(new(Art) { Patience = 0 }, "by changes");
    readonly ByChanges inBands = new(new(Art) { Patience = 0, Threads = 3, BandsAfter = TimeSpan.Zero }, "in bands");
    readonly List<string> faults = [];
    readonly DrawList composed = new();
    SKBitmap fresh = new(1, 1);
    int frame;
    long kept;

    public PaintCheck(TestRun game)
    {
        this.game = game;
        game.Stepped += Check;
    }


    /// <summary>
    /// Where the pictures differed, one line to a frame, with what the game showed. Skia blends a layer's edge
    /// differently by a step where a clip cuts its layer short (at the foot of the window that the tutorial's mask
    /// erases): a difference of 1/255 in a channel is that, and allowed.
    /// </summary>
    public IReadOnlyList<string> Faults => faults;

    public void Dispose()
    {
        game.Stepped -= Check;
        foreach (var part in (IDisposable?[])[alone, inBands, whole, fresh])
            part?.Dispose();
    }

    void Check()
    {
        var list = game.Run.Draw();
        frame++;
        if (list.Generation == kept && !IsComposed(list))
            faults.Add($"frame {frame} on {Shown}: the list was kept though what is drawn changed");
        kept = list.Generation;

        if (list.Width != fresh.Width || list.Height != fresh.Height)
            fresh = Replace(fresh, list);
        using (var canvas = new SKCanvas(fresh))
            whole.Paint(list, canvas);

        foreach (var each in (ByChanges[])[alone, inBands])
        {
            if (Difference(each.Paint(list), fresh) is { } difference)
                faults.Add($"frame {frame} on {Shown}, {each.Name}: {difference}");
        }
    }

    static string? Shown => Scene.CurrentPopup()?.Name ?? Scene.CurrentScene()?.Name;

    /// <summary>Whether a list that the run kept holds what composing the world afresh gives.</summary>
    bool IsComposed(DrawList list)
    {
        game.Run.Draw(composed);
        return (composed.Width, composed.Height, composed.Background) == (list.Width, list.Height, list.Background)
            && composed.Items.SequenceEqual(list.Items) && composed.Passes.SequenceEqual(list.Passes);
    }

    static string? Difference(SKBitmap kept, SKBitmap fresh)
    {
        const int Allowed = 1;
        var a = MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan());
        var b = MemoryMarshal.Cast<byte, uint>(fresh.GetPixelSpan());
        if (a.SequenceEqual(b))
            return null;

        var (count, most, first) = (0, 0, -1);
        for (var at = 0; at < a.Length; at++)
        {
            if (a[at] == b[at])
                continue;

            count++;
            first = first < 0 ? at : first;
            for (var shift = 0; shift < 32; shift += 8)
                most = Math.Max(most, Math.Abs((int)((a[at] >> shift) & 255) - (int)((b[at] >> shift) & 255)));
        }

        return most <= Allowed ? null
            : $"{count} pixels, by up to {most}/255, the first at ({first % kept.Width}, {first / kept.Width})";
    }

    static SKBitmap Replace(SKBitmap old, DrawList list)
    {
        old.Dispose();
        return new SKBitmap(list.Width, list.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>A painter by changes, and the picture it keeps.</summary>
    sealed class ByChanges(Painter painter, string name) : IDisposable
    {
        readonly ListChanges changes = new();
        SKBitmap kept = new(1, 1);

        /// <summary>On the kept pixels, as the window has one.</summary>
        SKSurface? surface;

        public string Name => name;

        public SKBitmap Paint(DrawList list)
        {
            if (list.Width != kept.Width || list.Height != kept.Height)
            {
                surface?.Dispose();
                kept = Replace(kept, list);
                surface = SKSurface.Create(kept.Info, kept.GetPixels(), kept.RowBytes);
                changes.Forget();
            }

            var areas = changes.Find(list, painter);
            if (areas.Length > 0 || changes.Ground.HasChanged)
            {
                painter.Paint(list, surface!.Canvas, areas, changes.Ground, changes.GroundAreas);
                changes.Include(painter.Unsettled);
            }

            return kept;
        }

        public void Dispose()
        {
            foreach (var part in (IDisposable?[])[painter, surface, kept])
                part?.Dispose();
        }
    }
}
