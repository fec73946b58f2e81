namespace Pairlume.Tools.Levels;

/// <summary>Where a building is highest.</summary>
enum Rise { Centre, Rim, Corners, Spine, Belt, Flanks, Axes, Summit, Inland }

/// <summary>Raises the upper layers on a ground plan, each smaller than the one beneath.</summary>
static class Relief
{
    /// <summary>Of the places that a layer could take. A square one must leave some, or it would not shrink.</summary>
    const float LeastShare = 0.55f, SquareShare = 0.85f;

    /// <summary>How a layer lies on the one beneath: square on, or across the joints one way or both.</summary>
    static readonly (int X, int Y)[] Bonds = [(0, 0), (0, 0), (1, 0), (0, 1), (1, 1), (1, 1)];

    static readonly (int X, int Y)[] Diagonals = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    public static void Raise(Site site, Rise rise, int layers, Random dice)
    {
        var bonds = new[] { dice.Pick(Bonds), dice.Pick(Bonds) };
        var share = float.Lerp(LeastShare, 1, dice.NextSingle());
        for (var layer = 1; layer < layers; layer++)
        {
            var bond = bonds[layer < layers / 2f ? 0 : 1];
            Lay(site, layer, rise, bond, bond == (0, 0) ? share * SquareShare : share);
        }
    }

    static void Lay(Site site, int layer, Rise rise, (int X, int Y) bond, float share)
    {
        var places = site.Slots
            .Where(slot => slot.Layer == layer - 1 && !slot.IsBird)
            .SelectMany(slot => Diagonals.Select(sign => slot.Moved(sign.X * bond.X, sign.Y * bond.Y)))
            .Select(slot => slot with { Layer = layer })
            .Distinct()
            .Where(site.Fits)
            .Select(slot => (Slot: slot, Lowness: Lowness(site, rise, slot)))
            .OrderBy(place => place.Lowness)
            .ToList();
        if (places is [])
            return;

        // Places that are equally high are all taken or all left, which keeps the edges of the layer regular.
        var contour = places[(int)((places.Count - 1) * share)].Lowness;
        var chosen = places.Where(place => place.Lowness <= contour).Select(place => place.Slot);
        foreach (var slot in chosen.OrderBy(slot => (Math.Abs(slot.Y), Math.Abs(slot.X))))
            site.TryPut(slot);
    }

    static int Lowness(Site site, Rise rise, Slot slot)
    {
        var (x, y) = (Math.Abs(slot.X), Math.Abs(slot.Y));
        return rise switch
        {
            Rise.Centre => x + y,
            Rise.Rim => -Math.Max(x, y),
            Rise.Corners => -x * y,
            Rise.Spine => x,
            Rise.Belt => y,
            Rise.Flanks => y / 2 - x,
            Rise.Axes => Math.Min(x, y),
            Rise.Summit => x / 2 - slot.Y,
            _ => -Shelter(site, slot),
        };
    }

    /// <summary>How much of the place and the eight around it is built on, one layer down.</summary>
    static int Shelter(Site site, Slot slot) => Site.Steps(3)
        .SelectMany(x => Site.Steps(3).SelectMany(y => slot.Moved(x, y).Cells))
        .Count(cell => site.IsTaken(slot.Layer - 1, cell.X, cell.Y));
}
