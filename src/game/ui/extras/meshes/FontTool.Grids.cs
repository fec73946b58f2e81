using System.Text;
using MahjongCore;

namespace Vorn;

// Queries on grids of bytes indexed [x, y], and two small sources of numbers.
public static partial class FontTool
{
    sealed class State
    {
        public int? Seed;
    }

    public static int Seed
    {
        get => Run.State<State>().Seed.GetValueOrDefault();
        set => Run.State<State>().Seed = value;
    }

    public static bool UseSeed => Run.State<State>().Seed is not null;

    public static byte Grid(byte[,] grid, Point p) => Grid(grid, p.X, p.Y);

    /// <summary>0 outside the grid.</summary>
    public static byte Grid(byte[,] grid, int x, int y) =>
        (uint)x < grid.GetLength(0) && (uint)y < grid.GetLength(1) ? grid[x, y] : default;

    /// <summary>The values other than 0 to the left of a cell and in the three cells above it.</summary>
    public static HashSet<byte> Get5Neighbors(byte[,] grid, Point cur)
    {
        (int X, int Y)[] steps = [(-1, 0), (-1, 1), (0, 1), (1, 1)];
        return [.. steps.Select(step => Grid(grid, cur.X + step.X, cur.Y + step.Y)).Where(value => value != 0)];
    }

    /// <summary>A bit for each corner of a square that holds the value, anticlockwise from (x, y).</summary>
    public static int MarchingSquareVal(byte[,] data, int x, int y, byte v)
    {
        int Bit(int bit, int right, int up) => Grid(data, x + right, y + up) == v ? 1 << bit : 0;
        return Bit(0, 0, 0) | Bit(1, 1, 0) | Bit(2, 1, 1) | Bit(3, 0, 1);
    }

    /// <summary>Row by row from y = 0; (−1, −1) when no cell holds the value.</summary>
    public static Point FindFirstOccurance(byte[,] grid, byte val)
    {
        for (var y = 0; y < grid.GetLength(1); y++)
        {
            for (var x = 0; x < grid.GetLength(0); x++)
            {
                if (grid[x, y] == val)
                    return new(x, y);
            }
        }

        return new(-1, -1);
    }

    /// <summary>One step of a linear congruential generator: 0 to 32767.</summary>
    public static int MS_Rand(ref int seed) => ((seed = unchecked(seed * 214013 + 2531011)) >> 16) & 0x7FFF;

    /// <summary>
    /// A number below <paramref name="max"/> that is always the same on this device; with 0, of any size.
    /// </summary>
    public static int GetUniqueIndex(int max)
    {
        var sum = Encoding.ASCII.GetBytes(Profile.ADID).Sum(code => code);
        return max == 0 ? sum : sum % max;
    }
}
