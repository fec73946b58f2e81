using System.Text;

namespace Pairlume.Local;

/// <summary>Loose files in a folder on this computer.</summary>
public sealed class AppFiles(string root) : IAppFiles
{
    public byte[]? Read(string path)
    {
        var file = Path.Combine(root, path);
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes) => Replace(new FileInfo(Path.Combine(root, path)), bytes);

    /// <summary>Writes the bytes beside the file and then swaps them in, so that it is never half written.</summary>
    internal static void Replace(FileInfo file, byte[] bytes)
    {
        // Two computers may be writing to one shared folder.
        var draft = $"{file.FullName}.{Guid.NewGuid():N}.tmp";
        try
        {
            file.Directory?.Create();
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, file.FullName, overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
