/*
 * Builds the deal verb from local options and runs it through static methods, with no state kept
 * between calls. The action checks the arguments together, then Print opens a Run, loads the
 * boards and writes what Describe returns for each deal. Bad arguments and bad content both end in
 * Refuse, which gives exit code 1.
 */
using System.CommandLine;
using System.Text.Json;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tools;

/// <summary>Deals boards as the game does, and prints each deal with a way to win it.</summary>
public static class DealVerb
{
    public static Command Create()
    {
        var all = new Option<bool>("--all") { Description = "Every package level and every daily board." };
        var tiles = new Option<FileInfo>("--tiles") { Description = "A text file of tile strings, one a line." };
        var deals = new Option<int>("--deals") { Description = "Deals of each board.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int?>("--seed") { Description = "Gives the same deals every time." };
        var verb = new Command("deal", "Deals boards, and prints each deal with a winning order as a line of JSON.")
        {
            all, tiles.AcceptExistingOnly(), deals, seed,
        };

        verb.SetAction(arguments =>
        {
            var (console, file) = (arguments.InvocationConfiguration, arguments.GetValue(tiles));
            // The equality holds when --all and a file are both present or both absent: true ==
            // true or false == false. Zero deals is accepted and yields no output.
            if (arguments.GetValue(all) == (file is not null) || arguments.GetValue(deals) < 0)
                return Refuse(console, "Give either --all or --tiles, and a number of --deals that is not negative.");

            return Print(console, file, arguments.GetValue(deals), arguments.GetValue(seed) ?? Random.Shared.Next());
        });
        return verb;
    }

    static int Print(InvocationConfiguration console, FileInfo? file, int deals, int seed)
    {
        using var run = new Run(new() { Content = ContentFolder.Shipped, Clock = TimeProvider.System, Seed = seed });
        try
        {
            var boards = file is null ? Board.AllOf(DataContainer.Root) : [Board.Read(file)];
            // Repeats of a board come out together: two deals of A and B print A, A, B, B. Each is
            // a fresh deal, written before the next is made, so lines already printed stand if a
            // later one fails.
            foreach (var board in boards.SelectMany(board => Enumerable.Repeat(board, deals)))
                console.Output.WriteLine(Describe(board));
            return 0;
        }
        catch (ContentException error)
        {
            return Refuse(console, error.Message);
        }
    }

    static int Refuse(InvocationConfiguration console, string reason)
    {
        console.Error.WriteLine(reason);
        return 1;
    }

    static string Describe(Board board)
    {
        var game = board.Deal();
        var level = game.CurrentLevel;
        // A move such as 3 and 7 is written as [3,7]. When Solve returns null, so is moves, which
        // readers must tell apart from an empty list.
        return JsonSerializer.Serialize(new
        {
            level = board.Name,
            tiles = level.TileData.Select(tile => TileCode.Of(tile).ToString()),
            missionTypes = level.Missions.Select(mission => (int)mission.Type),
            missionAmounts = level.Missions.Select(mission => mission.TargetAmount),
            moves = Solver.Solve(game)?.Select(move => new[] { move.First, move.Second }),
        });
    }
}
