namespace Pairlume.Tools.Levels;

/// <summary>The bottom layers of the families. These are the ones with one solid body.</summary>
static partial class GroundPlans
{
    /// <summary>A block with its corners cut, and often ears or tips.</summary>
    public static Site Pyramid(Plot plot, Random dice)
    {
        var (ears, tips) = (dice.Between(0, 2), dice.Between(0, 2));
        var body = new Plot(plot.Columns - 2 * Math.Sign(ears), plot.Rows - 2 * Math.Sign(tips));
        var lengths = Chamfered(body, dice.Between(0, body.Rows / 2), dice.Between(1, 2));
        return new Site(Symmetry.Fourfold).Rows(0, 0, lengths).Column(lengths.Max() + 1, 0, ears).Row(0, plot.Y, tips);
    }

    /// <summary>An outline that swells and narrows as if turned on a lathe, perhaps with handles.</summary>
    public static Site Urn(Plot plot, Random dice)
    {
        var lengths = Wave(plot.Rows, dice.Between(2, 3), plot.Columns, dice.Between(3, 6), dice.Between(0, 7));
        var site = new Site(Symmetry.Mirror).Rows(0, 0, lengths);
        var neck = Array.IndexOf(lengths, lengths.Min());
        return lengths[neck] + 4 <= plot.Columns && dice.OneIn(2) ? site.Put(plot.X, plot.Y - 2 * neck) : site;
    }

    /// <summary>Columns that grow and shrink away from the middle: bow ties, lenses and moths.</summary>
    public static Site Wings(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.Mirror);
        var places = Site.Steps(plot.Columns).Where(x => x >= 0).ToList();
        var lengths = Wave(places.Count, dice.Between(1, 3), plot.Rows, dice.Between(2, 4), dice.Between(0, 7));
        var sweep = dice.Pick(-1, 0, 0, 1);
        foreach (var (step, x) in places.Index())
            site.Column(x, sweep * (step - places.Count / 2), lengths[step]);
        return site;
    }

    /// <summary>Roof upon roof, each wider than the one above.</summary>
    public static Site Pagoda(Plot plot, Random dice)
    {
        var (storey, eaves, taper) = (dice.Between(2, 3), dice.Between(2, 4), dice.Between(1, 2));
        var plinth = dice.Between(0, 1);
        int Length(int row)
        {
            var (floor, step) = Math.DivRem(row + storey - plinth, storey);
            var length = plot.Columns - taper * (floor + plinth - 1) - eaves * step / (storey - 1);
            return Math.Min(plot.Columns, Math.Max(length, (plot.Rows - row + 2) / 2));
        }

        return new Site(Symmetry.Mirror).Rows(0, 0, [.. Enumerable.Range(0, plot.Rows).Reverse().Select(Length)]);
    }

    /// <summary>Steps that climb to a summit, cut by a stairway or flanked by posts.</summary>
    public static Site Terraces(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.Mirror);
        var (tread, inset, stairway) = (dice.Between(1, 2), dice.Between(1, 2), dice.Between(0, plot.Rows / 2));
        var gap = 2 - plot.Columns % 2;
        foreach (var (row, y) in Site.Steps(plot.Rows).Index())
        {
            var length = Math.Max(gap + 2 * Math.Sign(plot.Y - y), plot.Columns - row / tread * inset);
            if (row < stairway)
                Banks(site, y, length, (length - gap) / 2);
            else
                site.Row(0, y, length);
        }

        var post = dice.Between(0, 2);
        return site.Column(plot.X, plot.Y - post + 1, post);
    }

    public static Site Cross(Plot plot, Random dice)
    {
        var (post, beam) = (dice.Pick(1, 3) + 1 - plot.Columns % 2, dice.Pick(1, 1, 3) + 1 - plot.Rows % 2);
        var site = new Site(Symmetry.Fourfold).Block(0, 0, post, plot.Rows).Block(0, 0, plot.Columns, beam);
        var corner = dice.Between(1, 2);
        if (dice.OneIn(2))
            site.Block(0, 0, post + 2, beam + 2);
        return dice.Between(0, 3) switch
        {
            0 => site.Row(0, plot.Y, post + 2).Column(plot.X, 0, beam + 2),
            1 => site.Block(plot.X - corner + 1, plot.Y - corner + 1, corner, corner),
            2 => site.Row(plot.X - 1, plot.Y, 2).Column(plot.X, plot.Y - 1, 2),
            _ => site.Column(plot.X, 0, beam + 2 * corner),
        };
    }

    /// <summary>Row lengths of a block whose first and last rows step in.</summary>
    static int[] Chamfered(Plot plot, int rows, int inset) =>
    [
        .. Site.Steps(plot.Rows).Select(y => plot.Columns - inset * Math.Max(0, rows - (plot.Y - Math.Abs(y)) / 2))
            .Select(length => Math.Max(1, length)),
    ];

    /// <summary>Lengths along a cosine. Its span is in quarter turns, its start in eighths.</summary>
    static int[] Wave(int count, int low, int high, int span, int start) =>
    [
        .. Enumerable.Range(0, count)
            .Select(step => (1 + double.CosPi(start / 4.0 + span / 2.0 * step / Math.Max(1, count - 1))) / 2)
            .Select(share => (int)(double.Lerp(low, high, share) + 0.51)),
    ];

    /// <summary>The two ends of a row, or all of it where they would meet.</summary>
    static void Banks(Site site, int y, int length, int thickness)
    {
        if (length > 2 * thickness)
            site.Row(length - thickness, y, thickness);
        else
            site.Row(0, y, length);
    }
}
