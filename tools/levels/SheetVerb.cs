/*
 * Loads the shipped content, groups its boards by package and saves pictures of them, each page
 * laid out by BoardSheet and turned into a PNG by SkiaImaging. The path of each picture is printed
 * once it is saved.
 */
using System.CommandLine;
using MahjongCore;
using Pairlume.Local;
using Pairlume.Render;
using Pairlume.Tools.Levels;

namespace Pairlume.Tools;

/// <summary>The verb <c>sheet</c>: draws the boards of a package, or a run of daily boards, on one picture.</summary>
public static class SheetVerb
{
    const int BoardsPerSheet = 61;

    public static Command Create()
    {
        var names = new Argument<string[]>("packages") { Description = "Numbers, or \"daily\". By default, all." };
        var command = new Command("sheet", "Draws one deal of each board into artifacts/levels/.") { names };
        command.SetAction(call => Draw(call.GetValue(names) ?? [], call.InvocationConfiguration));
        return command;
    }

    static int Draw(string[] wanted, InvocationConfiguration console)
    {
        var content = new ContentFolder(Repository.Content);
        // Nothing below takes the run by name, but the boards come from the static
        // DataContainer.Root, so it must start before that is read and stay open while boards are
        // dealt.
        using var run = new Run(new() { Content = content, Clock = TimeProvider.System });
        using var imaging = new SkiaImaging(content);

        var packages = Board.AllOf(DataContainer.Root).ToLookup(board => board.Package);
        // All names are checked before the first picture, so a mistyped one leaves no
        // half-finished set behind.
        if (wanted.FirstOrDefault(name => !packages.Contains(name)) is { } unknown)
        {
            console.Error.WriteLine($"There is no package {unknown}.");
            return 1;
        }

        foreach (var name in wanted is [] ? packages.Select(package => package.Key) : wanted)
        {
            foreach (var (page, boards) in packages[name].Chunk(BoardsPerSheet).Index())
            {
                // 130 daily boards make pages 0, 1 and 2, the last with 8 boards. The bare name
                // suits a package that fits on one page.
                var file = boards[0].IsDaily ? $"{name}-{page}.png" : $"{name}.png";
                var path = Path.Combine(Repository.Artifacts, "levels", file);
                imaging.SavePng(BoardSheet.Draw(boards), path);
                console.Output.WriteLine(path);
            }
        }

        return 0;
    }
}
