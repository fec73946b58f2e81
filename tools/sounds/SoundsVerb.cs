/*
 * Renders clips one at a time and encodes each as an .ogg named after its score, in a folder it
 * creates if need be. Create only ties the command line to Make, whose result is 0, or 1 after an
 * expected failure, with the message on the error stream.
 */
using System.CommandLine;
using Pairlume.Tools.Synthesis;

namespace Pairlume.Tools;

/// <summary>The verb <c>sounds</c>: plays the scores into <c>content/sound/</c>.</summary>
public static class SoundsVerb
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The clips to make. All, when none is named." };
        var command = new Command("sounds", "Synthesises the sound effects and the music.") { names };
        command.SetAction(call => Make(call.GetValue(names) ?? [], call.InvocationConfiguration));
        return command;
    }

    static int Make(string[] wanted, InvocationConfiguration console)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Repository.Content, "sound")).FullName;
            // Find runs lazily, as the loop reaches each name, so a wrong third name fails only
            // after the first two clips are written.
            foreach (var score in wanted is [] ? Score.All : wanted.Select(Find))
            {
                var track = score.Render();
                new OggEncoder().Write(track, Path.Combine(folder, score.Name + ".ogg"));
                console.Output.WriteLine($"{score.Name,-12}{(double)track.Length / Signal.Rate,6:F2} s");
            }

            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException or UnauthorizedAccessException)
        {
            console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static Score Find(string name) =>
        Score.All.FirstOrDefault(score => score.Name == name) ?? throw new FormatException($"No clip is named {name}.");
}
