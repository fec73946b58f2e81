namespace Pairlume.Tools.Levels;

// The plans that slant, turn or scatter.
static partial class GroundPlans
{
    /// <summary>Small clusters, by the lengths of their rows, roughly smallest first.</summary>
    static readonly int[][] Motifs =
        [[1], [2], [1, 1], [2, 1], [2, 2], [1, 2, 1], [3, 2], [1, 3, 1], [3, 3], [2, 2, 2], [2, 3, 2]];

    /// <summary>Bands that point up or down, or zigzag.</summary>
    public static Site Chevrons(Plot plot, Random dice)
    {
        var site = new Site(dice.OneIn(4) ? Symmetry.Fourfold : Symmetry.Mirror);
        var (thickness, direction, fold) = (dice.Between(1, 3), dice.Pick(-1, 1), dice.Between(2, 4));
        var (pitch, taper) = (2 * thickness + 2, dice.Pick(0, 2));
        var bands = Math.Max(thickness == 1 ? 2 : 1, (2 * plot.Rows + 2 - fold) / pitch);
        foreach (var (band, y) in Site.Steps(bands, pitch).Index())
        {
            foreach (var x in Site.Steps(plot.Columns - taper * band))
                site.Column(x, direction * (y + Math.Abs(Math.Abs(x) / 2 - fold)), thickness);
        }

        return site;
    }

    /// <summary>Two diagonal bands that cross, with gems in the angles.</summary>
    public static Site Saltire(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.Fourfold);
        var (thickness, slope) = (dice.Between(2, 3), dice.Between(1, 2));
        foreach (var y in Site.Steps(plot.Rows).Where(y => y >= 0))
            Banks(site, y, Math.Max(thickness, plot.Columns - slope * (plot.Y - y) / 2), thickness);
        return site.Column(plot.X, 0, dice.Between(0, 2)).Row(0, plot.Y, dice.Pick(0, 0, 1, 2));
    }

    /// <summary>A stream that runs from corner to corner, well clear of the bank on each side.</summary>
    public static Site River(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.HalfTurn);
        var (breadth, side) = (dice.Between(2, plot.Columns / 2 - 1), dice.Pick(-1, 1));
        var (rows, flow) = (plot.Columns - breadth + 1, dice.Between(0, 1));
        foreach (var y in Site.Steps(rows))
            site.Row(side * y, y, breadth + (Math.Abs(y) < rows / 2 ? flow : 0));

        for (var (y, length) = (rows - 1, rows - 1 - dice.Between(2, 4)); length > 0; y -= 2, length--)
            site.Row(-side * (plot.Columns - length), y, length);
        return site;
    }

    /// <summary>A small motif in each corner or on each side, about a larger one.</summary>
    public static Site Islands(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.Fourfold);
        var (outer, inner) = (dice.Pick(Motifs[3..]), dice.Pick(Motifs));
        var (x, y) = (plot.Columns - outer.Max(), plot.Rows - outer.Length);
        if (dice.OneIn(3))
            return site.Rows(0, y, outer).Rows(x, 0, outer).Rows(0, 0, inner).Put(plot.X, plot.Y);

        site.Rows(x, y, outer).Rows(0, 0, inner);
        return dice.OneIn(2) ? site : site.Row(0, plot.Y, dice.Between(0, 1)).Column(plot.X, 0, dice.Between(0, 1));
    }

    /// <summary>A heart with petals: four on the axes, four between them, or all eight.</summary>
    public static Site Rosette(Plot plot, Random dice)
    {
        var petal = new Plot(dice.Between(1, 2), dice.Between(1, 2));
        var heart = new Plot(Math.Max(1, plot.Columns - 2 * petal.Columns), Math.Max(1, plot.Rows - 2 * petal.Rows));
        var lengths = Chamfered(heart, dice.Between(0, 1), dice.Between(1, 2));
        var site = new Site(Symmetry.Fourfold).Rows(0, 0, lengths);

        var (breadth, taper) = (dice.Between(1, 3), dice.Pick(-1, 0, 1));
        for (var step = 0; step < petal.Rows; step++)
            site.Row(0, heart.Y + 2 + 2 * step, Math.Max(1, breadth + taper * step));
        for (var step = 0; step < petal.Columns; step++)
            site.Column(lengths.Max() + 1 + 2 * step, 0, Math.Max(1, breadth - 1 + taper * step));

        var (x, y) = (lengths[0] + dice.Between(0, 1), heart.Y + 2);
        return dice.OneIn(2) ? site.Put(x, y).Put(x + 2, y - 1) : site.Put(x, y).Put(x + 1, y + 2 * (petal.Rows - 1));
    }
}
