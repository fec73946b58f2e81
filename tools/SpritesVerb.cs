/*
 * Lays out the sprites of each chosen art folder in a grid with their names below, and saves one
 * PNG for each. Create wires the command to Draw, which sets up a run, groups the sprites by
 * folder and passes each group to Sheet. Faults are printed as they come and decide the exit code
 * at the end.
 */
using System.CommandLine;
using Pairlume.Local;
using Pairlume.Render;

namespace Pairlume.Tools;

/// <summary>Draws contact sheets of the art, one to a folder, with the game's own renderer.</summary>
public static class SpritesVerb
{
    const int Columns = 8, Cell = 200, Margin = 12, Caption = 26, CapHeight = 11;

    static readonly Color Paper = Color.Hex(0x4f8f78);

    public static Command Create()
    {
        var folders = new Argument<string[]>("folders") { Description = "Folders of content/art. By default, all." };
        var command = new Command("sprites", "Draws contact sheets into artifacts/sprites/.") { folders };
        command.SetAction(parsed => Draw(parsed.GetValue(folders) ?? []));
        return command;
    }

    static int Draw(string[] folders)
    {
        var (content, log) = (new ContentFolder(Repository.Content), new FaultPrinter());
        using var run = new Run(new RunSetup { Content = content, Clock = TimeProvider.System, Log = log });
        using var imaging = new SkiaImaging(content);

        // The second part of the path is the folder, so art/tiles/a.png goes under "tiles".
        var art = Sprites.Names.Select(Sprites.Find).OfType<Sprite>().ToLookup(sprite => sprite.File!.Split('/')[1]);
        foreach (var folder in folders is [] ? art.Select(group => group.Key) : folders)
        {
            if (!art.Contains(folder))
            {
                Log.Error($"There are no sprites in art/{folder}.");
                continue;
            }

            var path = Path.Combine(Repository.Artifacts, "sprites", folder + ".png");
            imaging.SavePng(Sheet([.. art[folder]]), path);
            Console.WriteLine(path);
        }

        return log.HasPrinted ? 1 : 0;
    }

    static DrawList Sheet(Sprite[] sprites)
    {
        var list = new DrawList();
        // Rows are rounded up: 9 sprites give (9 + 7) / 8 = 2 rows, so 2 × 226 = 452 pixels.
        list.Begin(Columns * Cell, (sprites.Length + Columns - 1) / Columns * (Cell + Caption), Paper);
        foreach (var (index, sprite) in sprites.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var middle = new Vector2((column + 0.5f) * Cell, row * (Cell + Caption) + Cell / 2);
            var size = Fit(sprite.Size * Sprite.PixelsPerUnit);
            list.Add(SheetItem.At(middle, size) with { Kind = DrawKind.Sprite, Sprite = sprite });

            // Dividing by the lettering's own cap height gives the width for capitals 1 high,
            // which is then scaled to 11 pixels.
            var name = new Vector2(Lettering.Current.Measure(sprite.Name) / Lettering.Current.CapHeight, 1) * CapHeight;
            list.Add(SheetItem.At(middle + new Vector2(0, Cell / 2), Fit(name)) with { Kind = DrawKind.Text, Text = sprite.Name });
        }

        list.EndPass();
        return list;
    }

    /// <summary>
    /// Shrinks but does not enlarge: the longer side may be 200 - 24 = 176, so 352 by 100 becomes
    /// 176 by 50, while 100 by 40 stays.
    /// </summary>
    static Vector2 Fit(Vector2 size) => size * Math.Min(1, (Cell - 2 * Margin) / Math.Max(size.X, size.Y));

    sealed class FaultPrinter : ILogWriter
    {
        public bool HasPrinted { get; private set; }

        public void Write(LogKind kind, string text)
        {
            Console.Error.WriteLine(text);
            // Whatever its kind, a logged line makes the exit code 1, but the remaining folders
            // are still drawn.
            HasPrinted = true;
        }
    }
}
