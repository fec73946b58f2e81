/*
 * Reads and writes files below the folder that the player's settings name. Put and Get pass their
 * work to Transfer, which finds the file through Locate and does everything before it returns, so
 * the tasks are already finished.
 */
namespace Pairlume.Local;

/// <summary>The cloud store as a folder, which a syncing program or a network may share between computers.</summary>
public sealed class CloudFolder(PlayerSettings settings) : ICloudStore
{
    public Task Put(string path, byte[] bytes) => Transfer(path, file =>
    {
        AppFiles.Replace(file, bytes);
        return bytes;
    });

    public Task<byte[]?> Get(string path, int limit) => Transfer(path, file =>
    {
        try
        {
            using var stream = file.OpenRead();
            // Checked before the buffer is allocated, so an oversized file costs no memory.
            if (stream.Length > limit)
                throw new IOException($"{path} is larger than {limit} bytes.");

            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // A file that isn't there is an ordinary answer; other failures reach the caller as a
            // failed task.
            return null;
        }
    });

    Task<byte[]?> Transfer(string path, Func<FileInfo, byte[]?> work)
    {
        try
        {
            return Task.FromResult(work(Locate(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Task.FromException<byte[]?>(error);
        }
    }

    FileInfo Locate(string path)
    {
        // Read for each transfer, so a changed folder counts from the next one.
        var root = settings.Read()?.CloudFolder
            ?? throw new IOException($"{PlayerSettings.FileName} names no cloud folder.");
        return Array.TrueForAll(path.Split('/'), IsPlainName)
            ? new FileInfo(Path.Combine(root, path))
            : throw new IOException("The path leads outside the cloud folder.");
    }

    /// <summary>
    /// "saves/a-1.json" passes; "../a", ".a", "a//b" and "/a" fail, since each has a part that is
    /// empty or starts with a dot.
    /// </summary>
    static bool IsPlainName(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');
}
