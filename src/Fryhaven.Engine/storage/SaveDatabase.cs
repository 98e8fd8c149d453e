using Microsoft.Data.Sqlite;

namespace Fryhaven.Engine;

/// <summary>One SQLite file with one table of keys and values.</summary>
sealed class SaveDatabase : IDisposable
{
    const int GeneralError = 1, Corrupt = 11, NotADatabase = 26;

    readonly SqliteConnection connection;

    SaveDatabase(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    public static void CreateEmpty(string path)
    {
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        // The value column has no declared type, so an integer, a float and a string each come back as what they were.
        database.Run("CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
    }

    public static SaveDatabase OpenForPlay(string path)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        try
        {
            // With a write-ahead log a commit does not wait for the disk, yet survives the death of the process.
            database.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether every page and entry of the file can be read. A file cut down to nothing has no table, and so fails.
    /// </summary>
    public static bool IsSound(string path)
    {
        try
        {
            using var database = new SaveDatabase(path, SqliteOpenMode.ReadOnly);
            if (database.Run("PRAGMA integrity_check") is not "ok") return false;
            database.Read();
            return true;
        }
        catch (Exception e) when (
            e is InvalidDataException or SqliteException { SqliteErrorCode: GeneralError or Corrupt or NotADatabase })
        {
            return false;
        }
    }

    public Dictionary<string, object> Read()
    {
        using var command = new SqliteCommand("SELECT key, value FROM entries", connection);
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        while (rows.Read())
        {
            entries[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                string text => text,
                _ => throw new InvalidDataException($"The value of \"{rows.GetString(0)}\" is not one the game writes."),
            };
        }
        return entries;
    }

    /// <summary>Stores all the changes or none; null deletes its key.</summary>
    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            var sql = value is null ? "DELETE FROM entries WHERE key = $key" : "REPLACE INTO entries VALUES ($key, $value)";
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no "not a number", and one such value must not hold up every other change.
            if (value is not null) command.Parameters.AddWithValue("$value", value is float.NaN ? 0f : value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void CopyTo(string path)
    {
        using var command = new SqliteCommand("VACUUM INTO $path", connection);
        command.Parameters.AddWithValue("$path", path);
        command.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
