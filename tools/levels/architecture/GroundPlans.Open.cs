/*
 * Draws the ground plans that enclose empty space, each a function that Family holds as its Draw
 * and Architect calls with a plot and the dice. Places count half tiles from the centre, so
 * neighbouring tiles are 2 apart and a plot of 9 columns ends at 8, while lengths count whole
 * tiles. A plan lays only part of its building, and the site's symmetry supplies the rest.
 * Architect discards sites that are spoilt or cover too much or too little ground, so a plan may
 * gamble on its proportions.
 */
using MahjongCore;

namespace Pairlume.Tools.Levels;

// The plans with courts, windows and arches.
static partial class GroundPlans
{
    /// <summary>Where tiles lie on a large bird, from its lower left cell. Each leaves some of it in sight.</summary>
    static readonly (int X, int Y)[][] Lids =
        [[(0, 0), (3, 0)], [(0, 0), (3, 0), (0, 3), (3, 3)], [(0, -1), (2, -1)], [(4, 0), (4, 2), (0, -1)]];

    /// <summary>A round or square wall about an island, a bar or nothing.</summary>
    public static Site Ring(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.Fourfold);
        var lengths = Chamfered(plot, dice.Between(0, plot.Rows / 2), dice.Between(1, 2));
        var thickness = dice.Between(1, plot.Columns / 4 + 1);
        // The outermost rows pass their whole length as thickness, which fills them and closes the
        // wall above and below.
        foreach (var (y, length) in Site.Steps(plot.Rows).Zip(lengths))
            Banks(site, y, length, Math.Abs(y) == plot.Y ? length : thickness);

        // The room inside the wall: 8 columns by 7 rows with a wall 2 thick leave 4 by 5. An
        // island one tile narrower than that keeps half a tile clear on either side, and one two
        // narrower a whole tile.
        var court = new Plot(lengths.Max() - 2 * thickness, plot.Rows - 2);
        return dice.Between(0, 3) switch
        {
            0 => site,
            1 => site.Row(0, 0, court.Columns).Column(0, 0, dice.Pick(1, court.Rows)),
            _ => site.Block(0, 0, court.Columns - dice.Between(1, 2), court.Rows - dice.Between(1, 2)),
        };
    }

    /// <summary>Beams that cross at even distances, with or without overhanging ends.</summary>
    public static Site Lattice(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.Fourfold);
        var (across, down) = (dice.Between(2, 4), dice.Between(2, 3));
        // Holding back 2 makes room for overhanging ends. Of 9 columns with beams 2 apart, 8 / 2 +
        // 1 = 5 beams fill the width, but 6 / 2 + 1 = 4 beams span only 7, which leaves a tile
        // over at each end.
        var beams = new Plot((plot.X - dice.Pick(0, 2)) / across + 1, (plot.Y - dice.Pick(0, 2)) / down + 1);
        var frame = new Plot(beams.X * across + 1, beams.Y * down + 1);
        // The overhang is rounded down to an even number, so both ends gain whole tiles and the
        // beams still share their places where they cross.
        foreach (var x in Site.Steps(beams.Columns, 2 * across))
            site.Column(x, 0, frame.Rows + (plot.Rows - frame.Rows) / 2 * 2);
        foreach (var y in Site.Steps(beams.Rows, 2 * down))
            site.Row(0, y, frame.Columns + (plot.Columns - frame.Columns) / 2 * 2);
        // With an even number of beams each way the centre is a window, and this block closes it,
        // edges included.
        return dice.OneIn(2) ? site : site.Block(0, 0, across + 1, down + 1);
    }

    /// <summary>Full rows joined by staggered posts, which leave a cell between each two.</summary>
    public static Site Honeycomb(Plot plot, Random dice)
    {
        var site = new Site(Symmetry.Fourfold);
        var lengths = Chamfered(plot, dice.Between(1, plot.Rows / 2), 1);
        var (pitch, stagger) = (dice.Pick(3, 4, 4, 6), dice.Between(0, 1));
        foreach (var (y, length) in Site.Steps(plot.Rows).Zip(lengths))
        {
            // Full rows and rows of posts alternate outwards from the middle. Of 7 rows without
            // stagger, those at 0 and ±4 are full. An even number of rows has two alike in the
            // middle, at ±1.
            if ((Math.Abs(y) / 2 + stagger) % 2 == 0)
            {
                site.Row(0, y, length);
                continue;
            }

            // The pitch is in half tiles, so 3, 4 and 6 leave gaps of a half, one and two tiles.
            // The count is rounded down to stay within the row: length 8 at pitch 4 gives 14 / 4 +
            // 1 = 4 posts.
            foreach (var x in Site.Steps(2 * (length - 1) / pitch + 1, pitch))
                site.Put(x, y);
        }

        return site;
    }

    /// <summary>Corner towers, walls between them, and a keep.</summary>
    public static Site Castle(Plot plot, Random dice)
    {
        var tower = new Plot(dice.Between(2, plot.Columns / 3), 2);
        // One tower is laid and the symmetry makes four. Of 9 columns a tower of 3 has its centre
        // at 8 - 2 = 6, so its outer edge is flush with the plot.
        var site = new Site(Symmetry.Fourfold).Block(plot.X - tower.X, plot.Y - tower.Y, tower.Columns, tower.Rows);
        var (setBack, walls) = (dice.Between(1, 2), dice.Between(0, 3));
        // A 0 leaves out the upper and lower walls and a 1 the side walls, so at least one pair is
        // built.
        if (walls != 0)
            site.Row(0, plot.Y - setBack, plot.Columns - 2 * tower.Columns);
        if (walls != 1)
            site.Column(plot.X - setBack, 0, plot.Rows - 2 * tower.Rows);
        return site.Block(0, 0, dice.Between(1, plot.Columns - 4), dice.Between(1, plot.Rows - 4));
    }

    /// <summary>A pediment on pillars on steps.</summary>
    public static Site Temple(Plot plot, Random dice)
    {
        var (roof, steps, slope) = (dice.Between(2, 3), dice.Between(0, 2), dice.Between(2, 4));
        var (pillar, front) = (plot.Rows - roof - steps, plot.Columns - dice.Between(0, 2));
        var site = new Site(Symmetry.Mirror);
        for (var row = 0; row < roof; row++)
            site.Row(0, plot.Y - 2 * row, Math.Max(1, plot.Columns - slope * (roof - 1 - row)));
        for (var row = 0; row < steps; row++)
            site.Row(0, 2 * row - plot.Y, plot.Columns - row);

        // This y is the middle of the gap between roof and steps. With 9 rows, a roof of 3 and one
        // step, 5 rows of pillar centre on -2 and reach from -6 to 2.
        var (thickness, y) = (dice.Between(1, 2), steps - roof);
        site.Block(front - thickness, y, thickness, pillar);
        return dice.OneIn(3) ? site : site.Column(dice.Pick(0, 0, 2), y, pillar);
    }

    /// <summary>Two banks and the spans between them, straight or arched.</summary>
    public static Site Bridges(Plot plot, Random dice)
    {
        var (bank, spans, arch) = (dice.Between(1, 2), dice.Between(1, (plot.Rows + 1) / 2), dice.Between(0, 2));
        var site = new Site(arch > 0 && dice.OneIn(2) ? Symmetry.Mirror : Symmetry.Fourfold);
        // Only a bank two columns thick can have a shorter outer column. With one, the factor is
        // zero and the next line lays the same column again.
        site.Column(plot.X, 0, plot.Rows - (bank - 1) * dice.Between(0, 3));
        site.Column(plot.X - 2 * (bank - 1), 0, plot.Rows);

        var reach = plot.Columns - 2 * bank;
        // Arched spans are laid from the middle upwards only. Fourfold symmetry adds their
        // reflections below, while under Mirror the lower half stays open.
        foreach (var y in Site.Steps(spans, dice.Pick(4, 4, 6)).Where(y => y >= 0 || arch == 0))
        {
            foreach (var x in Site.Steps(reach))
                site.Put(x, y + Math.Min(arch, (reach - 1 - Math.Abs(x)) / 2));
        }

        return site;
    }

    /// <summary>Two large birds side by side, each held down by a few tiles, between a roof and a floor.</summary>
    public static Site Aviary(Plot plot, Random dice)
    {
        var partition = dice.Between(0, Math.Min(2, plot.Columns - 7));
        var bird = new Slot(partition + 1, -1, 0, TileImages.LARGE_BIRD);
        var site = new Site(Symmetry.Mirror).Put(bird).Block(0, 1, partition, 2);
        site.Column(bird.Right, 1, dice.Between(1, 2));

        // A row of this span ends at place bird.Right, flush with the column beside the bird.
        var (span, storeys) = (bird.Right + 1, Math.Max(4, plot.Rows - 3));
        // Both roof and floor get at least one storey, so the birds are closed in above and below.
        var roof = dice.Between(1, storeys - 1);
        Gable(site, span, roof, row => bird.Top + 2 * row, dice);
        Gable(site, span, storeys - roof, row => bird.Y - 2 - 2 * row, dice);

        // The lid goes on layer 1, and the mirror lays the same on the other bird.
        foreach (var (x, y) in dice.Pick(Lids))
            site.Put(new Slot(bird.X + x, bird.Y + y, 1));
        return site;
    }

    /// <summary>Rows that lead away from a wall: to one point, to two, or as two posts.</summary>
    static void Gable(Site site, int span, int rows, Func<int, int> place, Random dice)
    {
        var (style, slope) = (dice.Between(0, 2), dice.Between(2, 3));
        site.Row(0, place(0), span);
        for (var row = 1; row < rows; row++)
        {
            // With span 7 and slope 2, the rows after the first are 5, 3, 1 for one point, or 6
            // and 5 long with banks of 2 and 1 for two. For posts the slope sets thickness and
            // inset instead: 2 gives single posts at the edge, 3 double ones a tile further in.
            var (length, thickness) = style switch
            {
                0 => (Math.Max(1, span - slope * row), span),
                1 => (span - row, Math.Max(1, span / 2 - row)),
                _ => (span - 2 * (slope - 2), slope - 1),
            };
            Banks(site, place(row), length, thickness);
        }
    }
}
