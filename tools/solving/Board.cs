using Data;
using MahjongCore;
using Level = Data.Level;

namespace Pairlume.Tools;

/// <summary>A level to try, with the name that reports give it.</summary>
public sealed record Board(string Name, Level Entry, bool IsDaily)
{
    /// <summary>The package's number, or "daily".</summary>
    public string Package => Name.Split('/')[0];

    /// <summary>Every package level, then every distinct daily board.</summary>
    public static List<Board> AllOf(DataRoot root) =>
    [
        .. root.packages.SelectMany((package, number) =>
            package.levels.Select(level => new Board($"{number}/{level.index}", level, IsDaily: false))),
        .. root.dailyBoards.Select(board => new Board($"daily/{board.index}", board, IsDaily: true)),
    ];

    /// <summary>Reads a text file of tile strings, one a line.</summary>
    /// <exception cref="ContentException">A line is not a tile string.</exception>
    public static Board Read(FileInfo file)
    {
        string[] tiles = [.. File.ReadLines(file.FullName).Select(line => line.Trim()).Where(line => line != "")];
        return LevelCheck.FindBadString(tiles, isDaily: false) is { } problem
            ? throw new ContentException(file.Name, $"{problem}.")
            : new Board(file.Name, new Level { Source = file.Name, tiles = tiles }, IsDaily: false);
    }

    /// <summary>A fresh game, ready to be played.</summary>
    public Mahjong Deal() => new(Entry, new Referee(), IsDaily);
}
