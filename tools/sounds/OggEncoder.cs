using System.ComponentModel;
using System.Diagnostics;

namespace Pairlume.Tools.Synthesis;

/// <summary>Writes Ogg Vorbis through the <c>oggenc</c> program.</summary>
public sealed class OggEncoder(string program = "oggenc")
{
    // The stream's serial number is random unless it is given, and every run would change every file.
    static readonly string[] Options =
    [
        "--quiet", "--quality=6", "--serial=1", "--raw", "--raw-bits=16", "--raw-chan=2", $"--raw-rate={Signal.Rate}",
    ];

    /// <summary>Replaces the file only once the new one is whole.</summary>
    /// <exception cref="IOException">The encoder is missing or has failed.</exception>
    public void Write(Track track, string file)
    {
        var draft = file + ".tmp";
        try
        {
            Encode(track, draft);
            File.Move(draft, file, overwrite: true);
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} could not be started. Install it: it comes with vorbis-tools.", error);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    void Encode(Track track, string file)
    {
        string[] arguments = [.. Options, $"--output={file}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var (left, right) in track.Left.Zip(track.Right))
            {
                input.Write((short)Math.Round(left * short.MaxValue));
                input.Write((short)Math.Round(right * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"{program} ended with code {encoder.ExitCode} while writing {file}.");
    }
}
