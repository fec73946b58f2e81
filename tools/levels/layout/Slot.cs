using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>The place of one tile, by its lower left cell. A cell is half a tile each way; y grows upward.</summary>
public readonly record struct Slot(int X, int Y, int Layer, int Image = TileImages.OPEN, bool FaceDown = false)
{
    public int Size => TileImages.SideOf(Image);

    public int Right => X + Size;

    public int Top => Y + Size;

    public bool IsBird => TileImages.TypeOf(Image) == Tile.TileType.PENGUIN;

    public bool IsBean => Image == TileImages.GOLD_BEAN;

    public IEnumerable<(int X, int Y)> Cells
    {
        get
        {
            for (var cell = 0; cell < Size * Size; cell++)
                yield return (X + cell % Size, Y + cell / Size);
        }
    }

    public static Slot Of(TileCode code) => new(code.X, code.Y, code.Layer, code.Image, code.IsFaceDown);

    public TileCode ToCode() => new(Image, FaceDown, X, Y, Layer);

    public Slot Moved(int x, int y) => this with { X = X + x, Y = Y + y };

    /// <summary>Whether the two share a cell, seen from above.</summary>
    public bool Overlaps(Slot other) => X < other.Right && other.X < Right && SharesRows(other);

    public bool Covers(Slot other) => Layer > other.Layer && Overlaps(other);

    public bool TouchesLeftOf(Slot other) => Layer == other.Layer && Right == other.X && SharesRows(other);

    bool SharesRows(Slot other) => Y < other.Top && other.Y < Top;
}
