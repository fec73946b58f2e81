namespace Pairlume.Runtime;

/// <summary>The files that ship with the game. Paths are relative, with forward slashes. Safe on any thread.</summary>
public interface IContent
{
    /// <summary>A seekable stream, or null when there is no such file.</summary>
    Stream? Open(string path);

    /// <summary>The paths of all files in and below a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}

/// <summary>Shipped content is broken. The message names the file and the entry.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause);
