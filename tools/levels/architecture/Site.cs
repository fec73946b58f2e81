using MahjongCore;

namespace Pairlume.Tools.Levels;

[Flags]
enum Symmetry
{
    Mirror = 1,
    HalfTurn = 2,
    Fourfold = Mirror | HalfTurn,
}

/// <summary>
/// A board under construction, on which whatever is laid is repeated by a symmetry. Places are in half tiles, with
/// the middle tile at the origin; lengths are in tiles.
/// </summary>
sealed class Site(Symmetry symmetry)
{
    readonly List<Slot> slots = [];
    readonly Dictionary<(int Layer, int X, int Y), Slot> cells = [];

    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>A piece of the ground plan ran into another.</summary>
    public bool IsSpoilt { get; private set; }

    public Site Put(int x, int y) => Put(new Slot(x, y, 0));

    public Site Put(Slot slot)
    {
        IsSpoilt |= !TryPut(slot);
        return this;
    }

    public Site Row(int x, int y, int length) => Block(x, y, length, 1);

    public Site Column(int x, int y, int length) => Block(x, y, 1, length);

    public Site Block(int x, int y, int columns, int rows)
    {
        foreach (var down in Steps(rows))
        {
            foreach (var across in Steps(columns))
                Put(x + across, y + down);
        }

        return this;
    }

    /// <summary>Rows of these lengths, from the top down, each centred on the same line.</summary>
    public Site Rows(int x, int y, params IReadOnlyList<int> lengths)
    {
        foreach (var (down, length) in Steps(lengths.Count).Zip(lengths))
            Row(x, y - down, length);
        return this;
    }

    /// <summary>Lays the slot with all its repeats, or nothing when one of them would collide or float.</summary>
    public bool TryPut(Slot slot)
    {
        Slot[] fresh = [.. Repeats(slot).Distinct().Where(repeat => !Holds(repeat))];
        if (!fresh.All(Fits) || fresh.Any(one => fresh.Count(one.Overlaps) > 1))
            return false;

        slots.AddRange(fresh);
        foreach (var repeat in fresh)
        {
            foreach (var (x, y) in repeat.Cells)
                cells[(repeat.Layer, x, y)] = repeat;
        }

        return true;
    }

    public bool Fits(Slot slot) => slot.Cells.All(cell =>
        !IsTaken(slot.Layer, cell.X, cell.Y) && (slot.Layer == 0 || IsTaken(slot.Layer - 1, cell.X, cell.Y)));

    public bool IsTaken(int layer, int x, int y) => cells.ContainsKey((layer, x, y));

    /// <summary>The places of so many tiles in a line through the origin, lowest first.</summary>
    public static IEnumerable<int> Steps(int count, int pitch = TileImages.TILE_SIDE) =>
        Enumerable.Range(0, Math.Max(0, count)).Select(step => (2 * step + 1 - count) * pitch / 2);

    bool Holds(Slot slot) => cells.TryGetValue((slot.Layer, slot.X, slot.Y), out var held) && held == slot;

    Slot[] Repeats(Slot slot)
    {
        var (x, y) = (TileImages.TILE_SIDE - slot.Right, TileImages.TILE_SIDE - slot.Top);
        return symmetry switch
        {
            Symmetry.Mirror => [slot, slot with { X = x }],
            Symmetry.HalfTurn => [slot, slot with { X = x, Y = y }],
            _ => [slot, slot with { X = x }, slot with { Y = y }, slot with { X = x, Y = y }],
        };
    }
}
