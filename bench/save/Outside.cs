using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Pairlume.Bench;

/// <summary>What a person, or another program, does to the game from outside: windows, keys, signals and its files.</summary>
static class Outside
{
    /// <summary>The log's line for each scene that is entered.</summary>
    public const string ScreenMark = "=============== [";

    public static long? FindWindow(string title, int? process = null) =>
        Xdo(["search", .. process is { } id ? new[] { "--pid", $"{id}" } : [], "--name", $"^{title}$"]) is (true, var found)
            && long.TryParse(found.Split('\n')[0], CultureInfo.InvariantCulture, out var window)
            ? window
            : null;

    /// <summary>A dialog has no process to be found by, and xdotool doesn't see its name.</summary>
    public static long? FindDialog(string title) =>
        Run("xwininfo", "-name", title) is (true, var found)
            && found.Split("Window id: 0x", 2) is [_, var rest]
            && long.TryParse(rest.Split(' ')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var window)
            ? window
            : null;

    public static void Signal(int process, string signal) => Run("kill", $"-{signal}", $"{process}");

    public static (bool Ok, string Output) Xdo(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Each value with its type, as the file holds it.</summary>
    public static Dictionary<string, string> ReadSave(string file)
    {
        var values = new Dictionary<string, string>();
        if (!File.Exists(file))
            return values;

        var source = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = 1,
        };
        using var connection = new SqliteConnection(source.ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(value), quote(value) FROM prefs";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = $"{rows.GetString(1)} {rows.GetString(2)}";
        return values;
    }

    public static (bool Ok, string Output) Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, output);
    }
}
