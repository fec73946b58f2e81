/*
 * Serves game content from a root folder, by paths relative to it: List gives the paths, and Open
 * takes them.
 */
namespace Pairlume.Local;

/// <summary>The game's content as a folder of files.</summary>
public sealed class ContentFolder(string root) : IContent
{
    /// <summary>The copy that the build puts beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    public Stream? Open(string path)
    {
        var file = Path.Combine(root, path);
        // A missing file gives null, not an exception; the caller must dispose the stream.
        return File.Exists(file) ? File.OpenRead(file) : null;
    }

    public IReadOnlyList<string> List(string folder)
    {
        var start = Path.Combine(root, folder);
        if (!Directory.Exists(start))
            return [];

        // Forward slashes and ordinal order make the list the same on every system and in every
        // culture.
        return
        [
            .. Directory.EnumerateFiles(start, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
