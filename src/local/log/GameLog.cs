using System.Globalization;

namespace Pairlume.Local;

/// <summary>The log file: one line to an entry. A log that can't be written is no reason to stop the game.</summary>
public sealed class GameLog(string path, TimeProvider clock) : ILogWriter, IDisposable
{
    public const string FileName = "game.log";
    public const int Cap = 512 * 1024;

    const int LongestText = 8000;

    readonly CappedFile file = new(path, Cap);

    public void Write(LogKind kind, string text)
    {
        var level = kind switch { LogKind.Info => "INFO", LogKind.Warning => "WARN", _ => "ERROR" };
        var line = text[..Math.Min(text.Length, LongestText)].ReplaceLineEndings(" | ");
        file.TryAppend(string.Create(
            CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-ddTHH:mm:ss.fffZ} {level} {line}"));
    }

    public void Dispose() => file.Dispose();
}
