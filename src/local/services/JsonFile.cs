using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pairlume.Local;

/// <summary>A small file in which a local service keeps one object.</summary>
/// <param name="json">The generated metadata of <typeparamref name="T"/>, from <see cref="LocalJson.Files"/>.</param>
sealed class JsonFile<T>(string root, string name, JsonTypeInfo<T> json, ILogWriter? log) where T : class
{
    readonly AppFiles files = new(root);

    public string FullName => Path.Combine(root, name);

    /// <summary>Null when there is no file, and with a warning when it can't be read.</summary>
    public T? Read()
    {
        try
        {
            // As text, because an editor may have saved it with a byte-order mark.
            return File.Exists(FullName) ? JsonSerializer.Deserialize(File.ReadAllText(FullName), json) : null;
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
            files.Write(name, JsonSerializer.Serialize(value, json));
            return true;
        }
        catch (IOException error)
        {
            log?.Write(LogKind.Warning, $"{name} can't be written: {error.Message}");
            return false;
        }
    }
}
