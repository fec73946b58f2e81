using System.Diagnostics;
using System.Text;
using Pairlume.Desktop;
using Pairlume.Local;

namespace Pairlume.Bench;

/// <summary>The real program, started on a data folder and watched from outside.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly string log;
    readonly Stopwatch clock;

    readonly StringBuilder output = new();

    /// <param name="keepLog">Leaves the log of an earlier game in place, as a second game on the folder must.</param>
    /// <param name="program">A published executable or a dll; by default the build beside the bench.</param>
    public GameProcess(string home, bool keepLog = false, string? program = null)
    {
        log = Path.Combine(home, GameLog.FileName);
        if (!keepLog)
            File.Delete(log);
        var start = Starting(program ?? typeof(DesktopHost).Assembly.Location);
        start.Environment[DataFolder.HomeVariable] = home;
        start.RedirectStandardError = true;
        clock = Stopwatch.StartNew();
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) =>
        {
            lock (output)
                output.AppendLine(line.Data);
        };
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    static ProcessStartInfo Starting(string program) =>
        Path.GetExtension(program) == ".dll" ? new("dotnet", [program]) : new(Path.GetFullPath(program));

    /// <summary>What the game has written to its standard error.</summary>
    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Waits for a text in the log, and gives the milliseconds since the start.</summary>
    public double TimeTo(string text)
    {
        while (!HasLogged(text))
        {
            if (Process.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                throw new InvalidOperationException($"The game never logged \"{text}\".");
        }

        return clock.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    public bool HasLogged(string text) => ReadLog().Contains(text, StringComparison.Ordinal);

    /// <summary>All that the game has logged so far.</summary>
    public string ReadLog()
    {
        if (!File.Exists(log))
            return "";

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
