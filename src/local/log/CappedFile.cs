using System.Text;

namespace Pairlume.Local;

/// <summary>
/// A text file that is only added to. When it is full it takes the place of the one before ("game.old.log" for
/// "game.log") and a new one is begun. Safe on any thread.
/// </summary>
public sealed class CappedFile(string path, long cap) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;
    bool isClosed;

    /// <summary>Hands a line to the system at once, so that it outlives a crash. False when that failed.</summary>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (isClosed || bytes.Length > cap)
                    return false;

                if (Opened().Position + bytes.Length > cap)
                {
                    Close();
                    File.Move(path, Path.ChangeExtension(path, "old" + Path.GetExtension(path)), overwrite: true);
                }

                Opened().Write(bytes);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Close();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Close();
        }
    }

    FileStream Opened() =>
        file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
