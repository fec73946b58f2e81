using System.Runtime.InteropServices;
using Pairlume.Render;
using SkiaSharp;
using static Pairlume.Tests.Render.Easel;

namespace Pairlume.Tests.Render;

public sealed class GroundTests
{
    /// <summary>
    /// Plain squares: Skia steps along an upright shrunk raster from where a clip starts each row, so that a raster
    /// may be filtered a little differently where an area cuts into it.
    /// </summary>
    static DrawItem Square(float x, float y, float side, Color colour) =>
        Item(DrawKind.Solid) with { Bounds = new(x, y, side, side), Color = colour };

    /// <summary>A tile of the still run, in a grid over the easel.</summary>
    static DrawItem Tile(int at) =>
        Square(at % 5 * 2.2f, at / 5 * 2.4f, 1.6f, new(at % 2, 1 - at % 3 / 2f, at % 5 / 4f, at % 4 == 0 ? 0.7f : 1));

    /// <summary>
    /// A square wanders under a still run of tiles while a small one crosses over them; then the run's top tile goes, an
    /// opaque panel over it all rests while the disc moves under it, and slides away; and the small one, at rest, joins
    /// the run while another sweeps over it all. The window painted by changes, from its ground where it may, is the
    /// whole paint of every frame.
    /// </summary>
    [Fact]
    public void AGroundKeptUnderWhatMovesPaintsEveryFrameAsAWholePaint()
    {
        using var byChanges = new Painter(new Artwork(new Easel())) { Patience = 0 };
        using var whole = new Painter(new Artwork(new Easel())) { Patience = 0 };
        using var kept = new SKBitmap(Side, Side);
        using var fresh = new SKBitmap(Side, Side);
        using var keptSurface = SKSurface.Create(kept.Info, kept.GetPixels(), kept.RowBytes);
        using var freshCanvas = new SKCanvas(fresh);
        var changes = new ListChanges();
        var (grounds, faults) = (new List<int>(), new List<int>());
        for (var frame = 0; frame < 150; frame++)
        {
            var items = new List<DrawItem>
            {
                Square(1 + frame * 7 % 40 / 8f, 2 + frame * 5 % 13 / 5f, 2, Red),
            };
            items.AddRange(Enumerable.Range(0, frame < 60 ? 20 : 19).Select(Tile));
            items.Add(Square(Math.Min(frame, 100) * 0.07f, 7, 1.5f, Green with { A = 0.8f }));
            if (frame is >= 70 and < 110)
                items.Add(Item(DrawKind.Sprite, Quarters) with { Bounds = new(1 + Math.Max(0, frame - 100) * 2f, 0.5f, 8, 8) });
            if (frame >= 110)
                items.Add(Square(frame % 20 / 2.5f, 7, 2, Blue with { A = 0.6f }));

            var list = List([.. items]);
            var areas = changes.Find(list, byChanges);
            if (areas.Length > 0 || changes.Ground.HasChanged)
                byChanges.Paint(list, keptSurface.Canvas, areas, changes.Ground, changes.GroundAreas);
            changes.Include(byChanges.Unsettled);
            whole.Paint(list, freshCanvas);
            grounds.Add(changes.Ground.Count);
            if (!MemoryMarshal.Cast<byte, uint>(kept.GetPixelSpan()).SequenceEqual(
                    MemoryMarshal.Cast<byte, uint>(fresh.GetPixelSpan())))
                faults.Add(frame);
        }

        Assert.Empty(faults);

        // The ground holds the run and what lies under it; then one tile less; then the small disc at rest as well.
        Assert.Equal(21, grounds[50]);
        Assert.Equal(20, grounds[65]);
        Assert.Equal(21, grounds[^1]);
    }
}
