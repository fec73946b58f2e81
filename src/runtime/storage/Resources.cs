using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pairlume.Runtime;

/// <summary>
/// Finds assets by resource path. A path names either something registered in code (a template, a mesh) or a
/// content file: "Config/SoundSettings" is <c>config/SoundSettings.json</c>.
/// </summary>
public static class Resources
{
    sealed class State
    {
        public readonly Dictionary<string, Func<string, object?>> Makers = new(StringComparer.OrdinalIgnoreCase);
    }

    static State Own => Run.State<State>();

    public static IContent Content => Run.Current.Setup.Content;

    public static void Register(string path, object asset) => Own.Makers[path] = _ => asset;

    /// <summary>Serves every path in a folder such as "thumb/". The maker gets the rest of the path.</summary>
    public static void RegisterFolder(string folder, Func<string, object?> make) => Own.Makers[folder] = make;

    /// <summary>A registered asset; null when there is none or it is of another kind.</summary>
    public static T? Find<T>(string path) where T : class
    {
        var name = path.LastIndexOf('/') + 1;
        return Own.Makers.TryGetValue(path, out var make) || Own.Makers.TryGetValue(path[..name], out make)
            ? make(path[name..]) as T
            : null;
    }

    /// <summary>As <see cref="Find{T}"/>, for an asset that the game can't do without.</summary>
    /// <exception cref="ContentException">Nothing of the kind is registered under the path.</exception>
    public static T Require<T>(string path) where T : class =>
        Find<T>(path) ?? throw new ContentException(path, $"No {typeof(T).Name} is registered under it.");

    /// <summary>A registered asset, or else the path's JSON file read afresh; null when there is neither.</summary>
    /// <param name="json">Metadata generated for <typeparamref name="T"/>, over <see cref="ContentJson.Options"/>.</param>
    /// <exception cref="ContentException">The file does not describe a <typeparamref name="T"/>.</exception>
    public static T? Load<T>(string path, JsonTypeInfo<T> json) where T : class =>
        Find<T>(path) ?? ReadJson(FileOf(path, ".json"), json);

    /// <summary>As <see cref="Load{T}"/>, for an asset that the game can't do without.</summary>
    /// <exception cref="ContentException">
    /// The file is missing, or does not describe a <typeparamref name="T"/>.
    /// </exception>
    public static T Require<T>(string path, JsonTypeInfo<T> json) where T : class =>
        Load(path, json) ?? throw new ContentException(FileOf(path, ".json"), "The file is missing.");

    /// <summary>
    /// As <see cref="Require{T}(string, JsonTypeInfo{T})"/>, for a table whose screen has room for just so many rows.
    /// </summary>
    public static T[] RequireRows<T>(string path, int count, JsonTypeInfo<T[]> json) =>
        Require(path, json) is var rows && rows.Length == count
            ? rows
            : throw new ContentException(FileOf(path, ".json"), $"There must be {count} entries, not {rows.Length}.");

    /// <summary>A registered text, or else the path's text file; null when there is neither.</summary>
    public static string? LoadText(string path, string extension = ".txt") =>
        Find<string>(path) ?? ReadText(FileOf(path, extension));

    /// <summary>Reads a content file by its own path; null when there is none.</summary>
    /// <exception cref="ContentException">The file does not describe a <typeparamref name="T"/>.</exception>
    public static T? ReadJson<T>(string file, JsonTypeInfo<T> json) where T : class
    {
        using var stream = Content.Open(file);
        try
        {
            return stream is null ? null : JsonSerializer.Deserialize(stream, json);
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"{error.Path} (line {error.LineNumber + 1}): {error.Message}", error);
        }
    }

    public static string? ReadText(string file)
    {
        if (Content.Open(file) is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The content file behind a resource path. Folders are lower case; a bare name lies in config/.</summary>
    public static string FileOf(string path, string extension)
    {
        var name = path.LastIndexOf('/') + 1;
        return (name == 0 ? "config/" : path[..name].ToLowerInvariant()) + path[name..] + extension;
    }
}
