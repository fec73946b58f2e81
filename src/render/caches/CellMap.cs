using SkiaSharp;

namespace Pairlume.Render;

/// <summary>Of each square of a raster's pixels, whether they are all clear, all opaque, or neither.</summary>
sealed class CellMap
{
    /// <summary>Pixels along a cell's side.</summary>
    public const int Side = 16;

    public enum Kind : byte { Mixed, Clear, Opaque }

    readonly Kind[] kinds;
    readonly bool[] holds;
    bool[]? across;

    // The last cells found of each kind, and the margin they were found for: an erase's areas in a frame ask alike.
    readonly bool[]?[] found = new bool[3][];
    readonly int[] foundMargin = [-1, -1, -1];

    CellMap(int columns, int rows) =>
        (Columns, Rows, kinds, holds) = (columns, rows, new Kind[columns * rows], new bool[columns * rows]);

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Null where the pixels are not at hand, or not of four bytes each.</summary>
    public static CellMap? Of(SKImage image)
    {
        using var pixels = image.IsTextureBacked ? null : image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
            return null;

        var (width, height, stride) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        var all = pixels.GetPixelSpan<uint>();
        var map = new CellMap((width + Side - 1) / Side, (height + Side - 1) / Side);
        for (var row = 0; row < map.Rows; row++)
        {
            for (var column = 0; column < map.Columns; column++)
            {
                var (x, y) = (column * Side, row * Side);
                var (w, h) = (Math.Min(Side, width - x), Math.Min(Side, height - y));
                var (clear, opaque) = (true, true);
                for (var k = 0; k < h && (clear || opaque); k++)
                {
                    var run = all.Slice((y + k) * stride + x, w);
                    clear &= !run.ContainsAnyExcept(0u);
                    opaque &= !run.ContainsAnyInRange(0u, 0xfeffffffu);
                }

                map.kinds[row * map.Columns + column] = clear ? Kind.Clear : opaque ? Kind.Opaque : Kind.Mixed;
            }
        }

        return map;
    }

    /// <summary>
    /// Marks the cells whose neighbours, as far as a margin of cells in every direction, are all of a kind. Beyond
    /// the edge filtering repeats the edge's pixels, which might be clear but make no opaque pixel there: clear cells
    /// nearer the edge than the margin are marked, opaque ones not.
    /// </summary>
    /// <returns>A cell's mark at its row times <see cref="Columns"/> plus its column.</returns>
    public ReadOnlySpan<bool> FindWithin(Kind kind, int margin)
    {
        var marks = found[(int)kind] ??= new bool[kinds.Length];
        if (foundMargin[(int)kind] == margin)
            return marks;

        foundMargin[(int)kind] = margin;
        across ??= new bool[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
            holds[i] = kinds[i] == kind;

        // A sliding count of the cells that fail, along the rows and then down the columns of what the rows found.
        var beyondHolds = kind == Kind.Clear;
        for (var row = 0; row < Rows; row++)
            Slide(holds, across, row * Columns, 1, Columns, margin, beyondHolds);
        for (var column = 0; column < Columns; column++)
            Slide(across, marks, column, Columns, Rows, margin, beyondHolds);
        return marks;
    }

    /// <summary>
    /// Marks each place of a line whose neighbours as far as the margin, on either side, all hold; where the margin
    /// reaches beyond the line, only if what lies beyond holds.
    /// </summary>
    static void Slide(bool[] holds, bool[] marks, int first, int step, int count, int margin, bool beyondHolds)
    {
        var failing = 0;
        for (var i = 0; i < Math.Min(margin, count); i++)
            failing += holds[first + i * step] ? 0 : 1;
        for (var i = 0; i < count; i++)
        {
            if (i + margin < count)
                failing += holds[first + (i + margin) * step] ? 0 : 1;
            marks[first + i * step] = failing == 0 && (beyondHolds || (i >= margin && i + margin < count));
            if (i >= margin)
                failing -= holds[first + (i - margin) * step] ? 0 : 1;
        }
    }
}
