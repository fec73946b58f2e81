using System.Text.Json;

namespace Pairlume.Local;

/// <summary>A small file in which a local service keeps one object.</summary>
sealed class JsonFile<T>(string root, string name, ILogWriter? log) where T : class
{
    static readonly JsonSerializerOptions Options = new(ContentJson.Options) { WriteIndented = true };

    readonly AppFiles files = new(root);

    public string FullName => Path.Combine(root, name);

    /// <summary>Null when there is no file, and with a warning when it can't be read.</summary>
    public T? Read()
    {
        try
        {
            // As text, because an editor may have saved it with a byte-order mark.
            return File.Exists(FullName) ? JsonSerializer.Deserialize<T>(File.ReadAllText(FullName), Options) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            log?.Write(LogKind.Warning, $"{name} can't be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file whole. False, with a warning, when that failed.</summary>
    public bool TryWrite(T value)
    {
        try
        {
            files.Write(name, JsonSerializer.Serialize(value, Options));
            return true;
        }
        catch (IOException error)
        {
            log?.Write(LogKind.Warning, $"{name} can't be written: {error.Message}");
            return false;
        }
    }
}
