using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pairlume.Local;

/// <summary>Shows a note through the system's own notifier.</summary>
public static class SystemNotifier
{
    static OSPlatform ThisSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    /// <summary>Does not wait for the notifier. Where there is none, the note goes to the log.</summary>
    public static void Show(string title, string text)
    {
        try
        {
            Process.Start(CommandFor(ThisSystem, title, text))?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No notifier could show \"{text}\": {error.Message}");
        }
    }

    /// <summary>The title and the text are arguments of their own, which no shell or script parses.</summary>
    public static ProcessStartInfo CommandFor(OSPlatform system, string title, string text)
    {
        string[] command =
            system == OSPlatform.Windows ?
            [
                Path.Combine(Environment.SystemDirectory, "WindowsPowerShell", "v1.0", "powershell.exe"),
                "-NoProfile", "-NonInteractive", "-ExecutionPolicy", "Bypass",
                "-File", Path.Combine(AppContext.BaseDirectory, "notify.ps1"),
            ]
            : system == OSPlatform.OSX ?
            [
                "/usr/bin/osascript",
                "-e", "on run argv",
                "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
                "-e", "end run", "--",
            ]
            : ["notify-send", "--app-name=Pairlume", "--"];
        return new ProcessStartInfo(command[0], [.. command[1..], title, text]) { CreateNoWindow = true };
    }
}
