namespace Pairlume.Runtime;

/// <summary>Loose files beside the save. One of the run's services. A relative path starts in the data folder.</summary>
public interface IAppFiles
{
    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    byte[]? Read(string path);

    /// <summary>Replaces the file whole or not at all, and makes its folder if need be.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    void Write(string path, string text);
}
