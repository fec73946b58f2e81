/*
 * Deals boards from the shipped levels or from a text file and writes one line of JSON for each
 * deal. The constructor registers the options and their validators, which report bad arguments
 * before Execute runs. Execute opens a Run, gathers the boards and passes each to Describe, which
 * deals it and asks the solver for a winning order.
 */
using System.CommandLine;
using System.Text.Json;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tools;

/// <summary>The verb <c>deal</c>: deals boards as the game does, and prints each deal with a way to win it.</summary>
public sealed class DealCommand : Command
{
    readonly Option<bool> all = new("--all") { Description = "Every package level and every daily board." };
    readonly Option<FileInfo> tiles = new("--tiles") { Description = "A text file of tile strings, one a line." };
    readonly Option<int> deals = new("--deals") { Description = "Deals of each board.", DefaultValueFactory = _ => 1 };
    readonly Option<int?> seed = new("--seed") { Description = "Gives the same deals every time." };

    public DealCommand() : base("deal", "Deals boards and prints each deal with a winning order, as a line of JSON.")
    {
        Add(all);
        Add(tiles.AcceptExistingOnly());
        Add(deals);
        Add(seed);
        Validators.Add(result =>
        {
            // True when both options are given or neither is. An implicit result for --all does
            // not count as given.
            if (result.GetResult(all) is { Implicit: false } == result.GetResult(tiles) is not null)
                result.AddError("Give either --all or --tiles.");
        });
        deals.Validators.Add(result =>
        {
            // Looks at the typed text, so the default of 1, which has no token, passes. Zero
            // passes too and prints nothing.
            if (result.Tokens is [var count] && count.Value.StartsWith('-'))
                result.AddError("--deals cannot be negative.");
        });
        SetAction(Execute);
    }

    int Execute(ParseResult arguments)
    {
        // The content and the seed enter only here, and no later call takes the run as an
        // argument, so it must be open before boards are loaded and stay open until the last deal
        // is written.
        using var run = new Run(new RunSetup
        {
            Content = ContentFolder.Shipped,
            Clock = TimeProvider.System,
            Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
        });

        try
        {
            var boards = arguments.GetValue(tiles) is { } file ? [Board.Read(file)] : Board.AllOf(DataContainer.Root);
            foreach (var board in boards.SelectMany(board => Enumerable.Repeat(board, arguments.GetValue(deals))))
                arguments.InvocationConfiguration.Output.WriteLine(Describe(board));
            return 0;
        }
        catch (ContentException error)
        {
            arguments.InvocationConfiguration.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static string Describe(Board board)
    {
        var game = board.Deal();
        var level = game.CurrentLevel;
        // The property names are the JSON keys. The tile and mission queries are lazy and are read
        // after Solve has returned, so solving must leave them as dealt.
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
