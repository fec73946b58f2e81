/*
 * Brings the save to a usable state before it is opened for writing. A missing save is created
 * empty, a sound one is copied, and a damaged one is set aside and then rebuilt from the copy or,
 * failing that, empty. The reading, copying and replacing each close their own connection before
 * the final open.
 */
namespace Pairlume.Local;

/// <summary>
/// Opens a folder's save: copies a sound one, and puts the copy in the place of a damaged one. The steps are so
/// ordered that the process may be killed between any two.
/// </summary>
static class SaveKeeper
{
    const string SaveName = "save.db", CopyName = "save-copy.db";
    const string WriteAheadLog = "-wal", SharedMemory = "-shm";

    static readonly Dictionary<string, object> Nothing = [];

    public static (SqliteSave Save, Alert? Notice) Open(string folder, ILogWriter log)
    {
        var (save, copy) = (Path.Combine(folder, SaveName), Path.Combine(folder, CopyName));
        Alert? notice = null;
        if (!File.Exists(save))
            Replace(save, Nothing);
        else if (SqliteSave.ReadIfSound(save) is { } values)
            TakeCopy(copy, values, log);
        else
            notice = Recover(save, copy, log);
        return (SqliteSave.Open(save), notice);
    }

    static void TakeCopy(string copy, IReadOnlyDictionary<string, object> values, ILogWriter log)
    {
        // A failed copy costs only the way back, so the game goes on with the sound save. An older
        // copy stays whole until Create moves the new one over it.
        try
        {
            SqliteSave.Create(copy, values);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write(LogKind.Warning, $"No copy of the save could be taken: {error.Message}");
        }
    }

    static Alert Recover(string save, string copy, ILogWriter log)
    {
        var kept = SetAside(save);
        var values = File.Exists(copy) ? SqliteSave.ReadIfSound(copy) : null;
        // The values are null for a missing copy too, and only a damaged one leaves a file to
        // keep.
        if (values is null && File.Exists(copy))
            SetAside(copy);
        // Until here the damaged save is still in its place, since SetAside copies and doesn't
        // move. A process killed earlier finds it damaged again at the next start and recovers
        // then, where a missing save would be taken for a first start.
        Replace(save, values ?? Nothing);

        log.Write(LogKind.Warning, $"The save was damaged, and is kept as {kept}.");
        var outcome = values is null
            ? "There was no copy to go back to, so the game starts afresh."
            : "Your progress is back to where it was when you last started the game.";
        return new Alert("Damaged save",
            $"Your saved game was damaged. {outcome}\n\nThe damaged file is kept as {kept}", "OK");
    }

    static string SetAside(string file)
    {
        // Takes the first free number: with save.damaged-1.db present, save.db is kept as
        // save.damaged-2.db.
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(file, $"damaged-{number}.db"))
            .First(name => !Path.Exists(name));
        File.Copy(file, kept);
        // The log can hold commits that have not reached the main file, and SQLite looks for it
        // under the database's own name plus this suffix.
        if (File.Exists(file + WriteAheadLog))
            File.Copy(file + WriteAheadLog, kept + WriteAheadLog, overwrite: true);
        return kept;
    }

    static void Replace(string save, IReadOnlyDictionary<string, object> values)
    {
        // SQLite would replay the old file's log into the new one.
        File.Delete(save + WriteAheadLog);
        File.Delete(save + SharedMemory);
        SqliteSave.Create(save, values);
    }
}
