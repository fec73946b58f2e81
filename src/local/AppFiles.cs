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

    public void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(root, path));
        var draft = file.FullName + ".tmp";
        try
        {
            file.Directory?.Create();
            File.WriteAllText(draft, text);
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
