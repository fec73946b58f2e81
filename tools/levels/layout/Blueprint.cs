using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>A board before the deal: its slots, bottom layer first and bottom row first.</summary>
public sealed class Blueprint
{
    public const int MaxColumns = 10, MaxRows = 9, MaxLayers = 5;

    readonly Slot[] slots;
    readonly int left, right, bottom, top;

    public Blueprint(IEnumerable<Slot> places)
    {
        slots = [.. places.OrderBy(slot => (slot.Layer, slot.Y, slot.X))];
        (left, right) = (slots.Min(slot => slot.X), slots.Max(slot => slot.Right));
        (bottom, top) = (slots.Min(slot => slot.Y), slots.Max(slot => slot.Top));
    }

    public IReadOnlyList<Slot> Slots => slots;

    public int Count => slots.Length;

    public int Layers => slots[^1].Layer + 1;

    public float Columns => (right - left) / (float)TileImages.TILE_SIDE;

    public float Rows => (top - bottom) / (float)TileImages.TILE_SIDE;

    /// <summary>The tiles that leave in pairs, which is all but the birds, come to an even number.</summary>
    public bool PairsUp => slots.Count(slot => !slot.IsBird) % 2 == 0;

    /// <summary>The same for boards that differ only in their images, or by a shift, a mirror or a half turn.</summary>
    public string Signature => SignatureOf(slots);

    /// <summary>The <see cref="Signature"/> of the bottom layer alone.</summary>
    public string Footprint => SignatureOf([.. slots.Where(slot => slot.Layer == 0)]);

    public static Blueprint Of(Board board) =>
        new(board.Entry.tiles.Select(text => Slot.Of(TileCode.Parse(text, board.IsDaily))));

    /// <summary>Shifted so that a tile in its very middle would have this cell.</summary>
    public Blueprint CentredOn(int x, int y) =>
        new(slots.Select(slot => slot.Moved(x + 1 - ((left + right) >> 1), y + 1 - ((bottom + top) >> 1))));

    /// <summary>Moved off negative cells, which a tile string cannot hold, if it is on any.</summary>
    public Blueprint OnTheTable() => left < 0 || bottom < 0 ? CentredOn(MaxColumns + 1, MaxRows + 4) : this;

    public Blueprint Change(IReadOnlyCollection<Slot> chosen, Func<Slot, Slot> change) =>
        new(slots.Select(slot => chosen.Contains(slot) ? change(slot) : slot));

    public bool IsCovered(Slot slot) => slots.Any(other => other.Covers(slot));

    /// <summary>Whether any of it can be seen from above.</summary>
    public bool PeepsOut(Slot slot) => Overhangs(slot, slots.Where(other => other.Covers(slot)));

    public IEnumerable<Slot> LeftOf(Slot slot) => slots.Where(other => other.TouchesLeftOf(slot));

    public IEnumerable<Slot> RightOf(Slot slot) => slots.Where(other => slot.TouchesLeftOf(other));

    public bool IsFree(Slot slot) => !IsCovered(slot) && !(LeftOf(slot).Any() && RightOf(slot).Any());

    public Slot Mirrored(Slot slot) => slot with { X = left + right - slot.Right };

    public Slot Turned(Slot slot) => Mirrored(slot) with { Y = bottom + top - slot.Top };

    /// <summary>Gives a slot's counterpart by the board's symmetry; on a lopsided board, the slot itself.</summary>
    public Func<Slot, Slot> Twin()
    {
        var known = slots.ToHashSet();
        Func<Slot, Slot>[] symmetries = [Mirrored, Turned, slot => slot];
        return symmetries.First(symmetry => slots.Select(symmetry).All(known.Contains));
    }

    /// <summary>What keeps this from being a board, or null.</summary>
    public string? Fault() =>
        Columns > MaxColumns || Rows > MaxRows || Layers > MaxLayers ? "is too large"
        : !PairsUp ? "has an odd number of tiles"
        : slots.Any(Collides) ? "has tiles that overlap"
        : slots.Any(Floats) ? "has a tile that floats"
        : slots.Any(slot => slot.IsBird && IsFree(slot)) ? "has a bird that is free from the start"
        : null;

    bool Collides(Slot slot) => slots.Count(other => other.Layer == slot.Layer && other.Overlaps(slot)) > 1;

    bool Floats(Slot slot) =>
        slot.Layer > 0 && Overhangs(slot, slots.Where(other => other.Layer == slot.Layer - 1 && other.Overlaps(slot)));

    static bool Overhangs(Slot slot, IEnumerable<Slot> others) =>
        slot.Cells.Except(others.SelectMany(other => other.Cells)).Any();

    string SignatureOf(Slot[] part)
    {
        Func<Slot, Slot>[] views = [slot => slot, Mirrored, Turned, slot => Mirrored(Turned(slot))];
        return views.Select(view => Spell(part.Select(view))).Min(StringComparer.Ordinal)!;
    }

    string Spell(IEnumerable<Slot> view) => string.Join(' ', view
        .Select(slot => $"{slot.X - left},{slot.Y - bottom},{slot.Layer},{slot.Size}")
        .Order(StringComparer.Ordinal));
}
