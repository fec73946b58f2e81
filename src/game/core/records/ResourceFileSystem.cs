using System.Text;

namespace MahjongCore;

/// <summary>Where texts are kept: those of records in the preference store, and others in files.</summary>
public static class ResourceFileSystem
{
    public const string TEXT_FOLDER = "Data/text";

    /// <summary>The empty text when nothing is stored.</summary>
    public static string LoadContext(string key) => Prefs.GetString(key);

    public static void SaveContext(string key, string content) => Prefs.SetString(key, content);

    /// <summary>Reads a file of the text folder, named without its ".txt"; null when there is none.</summary>
    public static string? Read(string path) =>
        Run.Service<IAppFiles>().Read($"{TEXT_FOLDER}/{path}.txt") is { } file ? Encoding.UTF8.GetString(file) : null;

    /// <summary>Writes the file at the path as given.</summary>
    public static void Write(string path, string content) => Run.Service<IAppFiles>().Write(path, content);
}
