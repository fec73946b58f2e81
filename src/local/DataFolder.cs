namespace Pairlume.Local;

/// <summary>The game can't run on a data folder. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder of the player's files, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string HomeVariable = "PAIRLUME_HOME";

    readonly FileStream claim;
    readonly GameLog log;
    readonly SqliteSave save;

    DataFolder(string root, FileStream claim, GameLog log)
    {
        (Root, this.claim, this.log) = (root, claim, log);
        (save, Notice) = SaveKeeper.Open(root, log);
    }

    /// <summary>The system's per-user folder, unless <see cref="HomeVariable"/> names another.</summary>
    public static string DefaultRoot => Environment.GetEnvironmentVariable(HomeVariable) is { Length: > 0 } home
        ? home
        : Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Pairlume");

    public string Root { get; }

    public ISaveFile Save => save;

    public ILogWriter Log => log;

    /// <summary>What the player must be told of a damaged save; null when all is well.</summary>
    public Alert? Notice { get; }

    /// <param name="clock">Dates the log's lines. By default, the system's.</param>
    /// <exception cref="DataFolderException">The folder can't be written, or another game has it.</exception>
    public static DataFolder Open(string root, TimeProvider? clock = null)
    {
        var (claim, log) = (default(FileStream), default(GameLog));
        try
        {
            root = Directory.CreateDirectory(root).FullName;

            // The system lets go of the lock when the process ends, however it ends.
            claim = File.Open(Path.Combine(root, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            log = new GameLog(Path.Combine(root, GameLog.FileName), clock ?? TimeProvider.System);
            return new DataFolder(root, claim, log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Dispose();
            claim?.Dispose();
            throw new DataFolderException(claim is null && IsLocked(error)
                ? $"Pairlume is already running with the data folder {root}."
                : $"Pairlume can't keep your progress in {root}: {error.Message} "
                    + $"Make that folder writable, or name another in {HomeVariable}.", error);
        }
    }

    public void Dispose()
    {
        save.Dispose();
        log.Dispose();
        claim.Dispose();
    }

    static bool IsLocked(Exception error)
    {
        const int Windows = unchecked((int)0x80070020), Linux = 11, MacOS = 35;
        return error.HResult is Windows or Linux or MacOS;
    }
}
