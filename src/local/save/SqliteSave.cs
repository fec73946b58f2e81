using Microsoft.Data.Sqlite;

namespace Pairlume.Local;

/// <summary>The preferences as one table of a SQLite file. Every failure of the database is an IOException.</summary>
sealed class SqliteSave : ISaveFile, IDisposable
{
    const int NoSuchTable = 1, Corrupt = 11, NotADatabase = 26;

    readonly SqliteConnection connection;

    /// <param name="setUp">Statements to run first.</param>
    SqliteSave(string path, SqliteOpenMode mode, string setUp)
    {
        // Unpooled, so that a closed file can be moved at once. A frame may wait a second for a lock, not thirty.
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            using var command = Command(setUp);
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>With a write-ahead log, a flush outlives the process without waiting for the disk.</summary>
    public static SqliteSave Open(string path) =>
        new(path, SqliteOpenMode.ReadWrite, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Writes a whole save beside its place, and then swaps it in.</summary>
    public static void Create(string path, IReadOnlyDictionary<string, object> values)
    {
        // The value has no declared type, so SQLite converts nothing: "7" stays a text and 7.0 a real.
        const string Schema = "PRAGMA journal_mode = MEMORY; PRAGMA synchronous = OFF;"
            + "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value)";

        var draft = path + ".new";
        File.Delete(draft);
        using (var save = new SqliteSave(draft, SqliteOpenMode.ReadWriteCreate, Schema))
            save.Write(values!);
        using (var file = File.OpenWrite(draft))
            file.Flush(flushToDisk: true);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Reads a save without changing it; null when it is damaged.</summary>
    public static IReadOnlyDictionary<string, object>? ReadIfSound(string path)
    {
        try
        {
            using var save = new SqliteSave(path, SqliteOpenMode.ReadOnly, "PRAGMA query_only = ON");
            using var check = save.Command("PRAGMA integrity_check");
            return check.ExecuteScalar() is "ok" ? save.Read() : null;
        }
        catch (Exception error) when (IsDamage(error) || IsDamage(error.InnerException))
        {
            return null;
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public IReadOnlyDictionary<string, object> Read()
    {
        var values = new Dictionary<string, object>();
        using var command = Command("SELECT key, value FROM prefs");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Command(
                    value is null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)");
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static bool IsDamage(Exception? error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: NoSuchTable or Corrupt or NotADatabase };

    /// <summary>SQLite has no NaN; null stands for it.</summary>
    static object FromColumn(object stored) => stored switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        DBNull => float.NaN,
        string text => text,
        _ => throw new InvalidDataException("The save holds a value that the game can't have written."),
    };
}
