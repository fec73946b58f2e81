/*
 * Turns text drawings into checked boards. Load reads a named drawing file and hands its text to
 * Parse, which gathers rows under their titles; Read then builds each drawing from the stacks that
 * Stacks finds in its panels. One bad drawing throws, so a caller gets all the figures or none.
 */
using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>A board drawn by hand.</summary>
public sealed record Figure(string Name, Blueprint Board);

/// <summary>Reads the drawings of <c>tools/levels/shapes/</c>, as <c>docs/content.md</c> tells of them.</summary>
public static class ShapeFile
{
    const char Comment = ';', Title = '=', PanelBreak = '|', OnTheRow = '#', HalfLower = 'v';

    public static IReadOnlyList<Figure> Load(string name)
    {
        var file = name + ".txt";
        return Parse(file, File.ReadAllText(Path.Combine(Repository.Root, "tools", "levels", "shapes", file)));
    }

    /// <exception cref="FormatException">Names the file and the drawing at fault.</exception>
    public static IReadOnlyList<Figure> Parse(string file, string text)
    {
        List<(string Name, List<string> Rows)> drawings = [];
        foreach (var line in text.Split('\n').Select(line => line.TrimEnd()))
        {
            // A blank line adds no row, so an empty row that should keep its height needs a dot.
            if (line is [] or [Comment, ..])
                continue;
            if (line is [Title, .. var name])
                drawings.Add((name.Trim(), []));
            else if (drawings is [.., var last])
                last.Rows.Add(line);
            else
                throw new FormatException($"{file}: a drawing starts with \"{Title} its name\".");
        }

        return [.. drawings.Select(drawing => new Figure(drawing.Name, Read($"{file}: {drawing.Name}", drawing.Rows)))];
    }

    static Blueprint Read(string name, List<string> rows)
    {
        List<Slot> slots = [];
        // Each panel counts its columns from zero again, so equal columns lie above one another.
        // Rows run downwards while y grows upwards, hence the minus.
        var panels = rows.SelectMany((row, y) => row.Split(PanelBreak).SelectMany((cells, panel) =>
            Stacks(name, cells, -y * TileImages.TILE_SIDE).Select(stack => (panel, stack))));

        foreach (var panel in panels.GroupBy(entry => entry.panel, entry => entry.stack).OrderBy(panel => panel.Key))
        {
            // A copy, so that stacks of one panel rest only on earlier panels; where they overlap
            // each other, Fault reports it.
            Slot[] beneath = [.. slots];
            foreach (var (place, height) in panel)
            {
                // Over a 2# the next panel starts at layer 2; over nothing, at 0.
                var floor = beneath.Where(place.Overlaps).Select(slot => slot.Layer + 1).DefaultIfEmpty().Max();
                slots.AddRange(Enumerable.Range(floor, height).Select(layer => place with { Layer = layer }));
            }
        }

        // Checked first, because Blueprint takes minimums that an empty list lacks.
        var board = slots is [] ? throw new FormatException($"{name} is empty.") : new Blueprint(slots);
        return board.Fault() is { } fault ? throw new FormatException($"{name} {fault}.") : board;
    }

    static IEnumerable<(Slot Place, int Height)> Stacks(string name, string cells, int y)
    {
        for (var x = 0; x < cells.Length; x++)
        {
            if (cells[x] is ' ' or '.')
                continue;
            if (cells[x..] is not [>= '1' and <= '9' and var height, (OnTheRow or HalfLower) and var mark, ..])
                throw new FormatException($"{name} has \"{cells[x..]}\" where a stack like 2{OnTheRow} belongs.");

            // A stack is two characters wide: this x++ passes the digit, the loop's passes the
            // mark.
            yield return (new Slot(x++, mark == HalfLower ? y - 1 : y, 0), height - '0');
        }
    }
}
