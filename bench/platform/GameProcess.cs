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
    public GameProcess(string home, bool keepLog = false)
    {
        log = Path.Combine(home, GameLog.FileName);
        if (!keepLog)
            File.Delete(log);
        clock = Stopwatch.StartNew();
        Process = Process.Start(new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            Environment = { [DataFolder.HomeVariable] = home },
            RedirectStandardError = true,
        })!;
        Process.ErrorDataReceived += (_, line) =>
        {
            lock (output)
                output.AppendLine(line.Data);
        };
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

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
