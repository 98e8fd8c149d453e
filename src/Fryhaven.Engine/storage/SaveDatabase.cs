using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Fryhaven.Engine;

/// <summary>
/// One SQLite file with one table of keys and values. Each entry carries a checksum of its key and value, so that a changed
/// byte which leaves the file itself in order is still noticed.
/// </summary>
sealed class SaveDatabase : IDisposable
{
    const int GeneralError = 1, Corrupt = 11, NotADatabase = 26;

    /// <summary>
    /// The form of the file, kept in its header: a version of the game that writes a later form may have changed the table
    /// in ways that this one cannot write to.
    /// </summary>
    const int Form = 1;

    static readonly string[] Columns = ["key", "value", "sum"];

    readonly SqliteConnection connection;

    // Saves from before checksums have no such column; they are given one when next opened for play.
    bool hasSums;

    SaveDatabase(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        hasSums = Run("SELECT count(*) FROM pragma_table_info('entries') WHERE name = 'sum'") is 1L;
    }

    // The value column has no declared type, so an integer, a float and a string each come back as what they were.
    const string Table = "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, value NOT NULL, sum INTEGER) WITHOUT ROWID";

    public static void CreateEmpty(string path)
    {
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        database.Run(Table);
        database.Run($"PRAGMA user_version = {Form}");
    }

    /// <summary>
    /// Writes and reads entries of each kind in a database in memory, as a save's are: run off the main thread while the
    /// window opens, it readies what they first run, the library's calls and the checksums, before the save is opened.
    /// </summary>
    public static void Rehearse()
    {
        using var database = new SaveDatabase("rehearsal", SqliteOpenMode.Memory);
        database.Run(Table);
        database.hasSums = true;
        database.Write(new Dictionary<string, object?> { ["whole"] = 1, ["real"] = 0.5f, ["text"] = "a", ["none"] = null });
        database.Read(out _, out _, key => key == "whole", database.Read());
    }

    /// <summary>
    /// Why a file that opens was written by a later version of the game, or null. A file that does not open is for the
    /// damage checks to judge.
    /// </summary>
    public static string? LaterFormOf(string path)
    {
        try
        {
            // As the file alone holds it, without the log: opening the log would make companions beside it, or replay it.
            using var database = new SaveDatabase($"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1",
                SqliteOpenMode.ReadOnly);
            if (database.Run("PRAGMA user_version") is long form and > Form) return $"its form is {form}, this version's {Form}";
            using var command = new SqliteCommand("SELECT name FROM pragma_table_info('entries')", database.connection);
            using var rows = command.ExecuteReader();
            var unknown = new List<string>();
            while (rows.Read())
                if (!Columns.Contains(rows.GetString(0))) unknown.Add(rows.GetString(0));
            return unknown.Count > 0 ? $"its entries have a column \"{string.Join("\", \"", unknown)}\"" : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    public static SaveDatabase OpenForPlay(string path)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        try
        {
            // With a write-ahead log a commit does not wait for the disk, yet survives the death of the process.
            database.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            if (!database.hasSums) database.AddSums();
            if (database.Run("PRAGMA user_version") is < (long)Form) database.Run($"PRAGMA user_version = {Form}");
            database.TryAWrite();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether every page and entry of the file can be read and every checksum holds. A file cut down to nothing has no
    /// table, and so fails.
    /// </summary>
    public static bool IsSound(string path) => IfSound(path, database => database.Read()) is not null;

    /// <summary>What <paramref name="read"/> reads of a file whose every page and entry can be read and whose every
    /// checksum holds, read once; null where the file is not sound.</summary>
    static Dictionary<string, object>? IfSound(string path, Func<SaveDatabase, Dictionary<string, object>> read)
    {
        try
        {
            using var database = new SaveDatabase(path, SqliteOpenMode.ReadOnly);
            return database.Run("PRAGMA integrity_check") is "ok" ? read(database) : null;
        }
        catch (Exception e) when (
            e is InvalidDataException or SqliteException { SqliteErrorCode: GeneralError or Corrupt or NotADatabase })
        {
            return null;
        }
    }

    /// <summary>The entries, without those whose values are of a kind that this version does not write.</summary>
    /// <exception cref="InvalidDataException">A checksum does not hold.</exception>
    public Dictionary<string, object> Read() => Read(out _, out _);

    /// <param name="strange">The keys whose values are of a kind that this version does not write, such as an integer
    /// beyond 32 bits, or are not a count under a key that holds counts only (a float, a text, a number below 0), or are of
    /// another kind than the sound backup holds under their keys (a text where it holds a whole number, say): another version
    /// or a hand may have written them, and they say nothing of the rest.</param>
    /// <param name="holdsCounts">Whether a key holds counts only: whole numbers from 0 up.</param>
    /// <param name="backup">What the sound backup holds that this version reads; a key that it lacks may hold any kind.</param>
    /// <param name="exact">Of the strange values, those that hold a count exactly, such as 12765.0 or "12765", where the key
    /// holds counts or the backup a whole number.</param>
    /// <exception cref="InvalidDataException">A checksum does not hold.</exception>
    public Dictionary<string, object> Read(out List<string> strange, out Dictionary<string, int> exact,
        Func<string, bool>? holdsCounts = null, IReadOnlyDictionary<string, object>? backup = null)
    {
        using var command = new SqliteCommand($"SELECT key, value, {(hasSums ? "sum" : "NULL")} FROM entries", connection);
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        (strange, exact) = ([], []);
        while (rows.Read())
        {
            var (key, stored) = (rows.GetString(0), rows.GetValue(1));
            var isCount = holdsCounts?.Invoke(key) == true;
            var backedUp = backup?.GetValueOrDefault(key);
            object? value = stored switch
            {
                long whole and >= 0 and <= int.MaxValue => (int)whole,
                long whole and >= int.MinValue and < 0 when !isCount => (int)whole,
                _ when isCount => null,
                double real => (float)real,
                string text => text,
                _ => null,
            };
            if (value is null || (backedUp is not null && backedUp.GetType() != value.GetType()))
            {
                strange.Add(key);
                if (IsOfAKindThisVersionWrites(stored)) CheckSum(rows, key, stored);
                if ((isCount || backedUp is int) && CountIn(stored) is { } number) exact[key] = number;
                continue;
            }
            CheckSum(rows, key, stored);
            entries[key] = value;
        }
        return entries;
    }

    /// <summary>
    /// What a sound file holds that this version reads as it stands, and the counts that odd values under the keys that
    /// hold counts hold exactly; nothing at all from a file that is not sound.
    /// </summary>
    public static Dictionary<string, object> ReadableValuesIn(string path, Func<string, bool>? holdsCounts)
    {
        if (!File.Exists(path) || LaterFormOf(path) is not null) return [];
        // Read as the soundness check reads it: the same checksums hold either way.
        return IfSound(path, database =>
        {
            var entries = database.Read(out _, out var exact, holdsCounts);
            foreach (var (key, number) in exact) entries[key] = number;
            return entries;
        }) ?? [];
    }

    // Of an integer beyond 32 bits or bytes, a later version's checksum could be other than this one's.
    static bool IsOfAKindThisVersionWrites(object stored) =>
        stored is double or string or long and >= int.MinValue and <= int.MaxValue;

    void CheckSum(SqliteDataReader rows, string key, object stored)
    {
        if (hasSums && (rows.IsDBNull(2) || rows.GetInt64(2) != Checksum(key, stored)))
            throw new InvalidDataException($"The value of \"{key}\" does not match its checksum.");
    }

    /// <summary>The count, a whole number from 0 up within 32 bits, that a float or a text holds exactly, or null.</summary>
    static int? CountIn(object stored) => stored switch
    {
        double real when real == Math.Floor(real) && real is >= 0 and <= int.MaxValue => (int)real,
        string text when decimal.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture, out var written)
            && written == decimal.Truncate(written) && written is >= 0 and <= int.MaxValue => (int)written,
        _ => null,
    };

    /// <summary>Stores all the changes or none; null deletes its key.</summary>
    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null) Delete(key, transaction);
            // SQLite has no "not a number", and one such value must not hold up every other change.
            else Put(key, value is float.NaN ? 0f : value, transaction);
        }
        transaction.Commit();
    }

    /// <summary>
    /// Moves what the log holds into the file itself and empties the log, so that losing the log loses only what came
    /// after.
    /// </summary>
    public void Checkpoint()
    {
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection);
        using var result = command.ExecuteReader();
        // The first column says whether something kept the checkpoint from finishing.
        if (result.Read() && result.GetInt64(0) != 0) throw new SqliteException("The log could not be emptied.", GeneralError);
    }

    public void CopyTo(string path)
    {
        using var command = new SqliteCommand("VACUUM INTO $path", connection);
        command.Parameters.AddWithValue("$path", path);
        command.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    void AddSums()
    {
        var entries = Read();
        using var transaction = connection.BeginTransaction();
        using (var alter = new SqliteCommand("ALTER TABLE entries ADD COLUMN sum INTEGER", connection, transaction))
            alter.ExecuteNonQuery();
        hasSums = true;
        foreach (var (key, value) in entries) Put(key, value, transaction);
        transaction.Commit();
    }

    /// <summary>
    /// Writes an entry and deletes it, all the way to the log, so that a file which cannot take the game's writes, or a
    /// disk with no room for them, is found out before a sitting is played on it, not when its progress is lost.
    /// </summary>
    void TryAWrite()
    {
        const string trial = "(trial write)";
        using var transaction = connection.BeginTransaction();
        Put(trial, "", transaction);
        Delete(trial, transaction);
        transaction.Commit();
    }

    void Put(string key, object value, SqliteTransaction transaction)
    {
        using var command =
            new SqliteCommand("REPLACE INTO entries (key, value, sum) VALUES ($key, $value, $sum)", connection, transaction);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.Parameters.AddWithValue("$sum", Checksum(key, value));
        command.ExecuteNonQuery();
    }

    void Delete(string key, SqliteTransaction transaction)
    {
        using var command = new SqliteCommand("DELETE FROM entries WHERE key = $key", connection, transaction);
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The first eight bytes of a hash of the key, the kind of value and the value as SQLite keeps it: integers as 64 bits
    /// and floats widened to doubles, so that what is written and what is read back give the same sum.
    /// </summary>
    static long Checksum(string key, object value)
    {
        var (kind, number) = value switch
        {
            int whole => ('i', whole),
            long whole => ('i', whole),
            float real => ('f', BitConverter.DoubleToInt64Bits(real)),
            double real => ('f', BitConverter.DoubleToInt64Bits(real)),
            _ => ('s', 0L),
        };
        var text = value as string ?? "";
        var bytes = new byte[Encoding.UTF8.GetByteCount(key) + Encoding.UTF8.GetByteCount(text) + 10];
        var at = Encoding.UTF8.GetBytes(key, bytes);
        bytes[at++] = 0;
        bytes[at++] = (byte)kind;
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(at), number);
        Encoding.UTF8.GetBytes(text, bytes.AsSpan(at + 8));
        return BinaryPrimitives.ReadInt64LittleEndian(SHA256.HashData(bytes));
    }

    object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
