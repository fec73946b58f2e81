namespace Pairlume.Runtime;

/// <summary>Loose files, by paths that start in the data folder. One of the run's services.</summary>
public interface IAppFiles
{
    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    byte[]? Read(string path);

    /// <summary>Replaces the file whole or not at all, and makes its folder if need be.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    void Write(string path, string text);

    /// <inheritdoc cref="Write(string, string)"/>
    void Write(string path, byte[] bytes);
}
