using Microsoft.Data.Sqlite;

namespace Fryhaven.Engine;

/// <summary>What opening the saved game had to do about damage.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The log of the latest changes was damaged; the game goes on from the last time the log was emptied.</summary>
    LostTheLatestChanges,

    LoadedBackup,
    StartedAfresh,

    /// <summary>
    /// Some values were of a kind that this version does not write, or not of the kind kept under their keys or held there by
    /// the backup; the file was copied aside, each was read as the count it holds, taken from the backup or taken out, and
    /// the rest loaded.
    /// </summary>
    SetAsideSomeValues,
}

/// <summary>What became of a value set aside as the saved game was opened.</summary>
public enum SetAsideValue
{
    /// <summary>It held a count exactly, such as 12765.0 or "12765", and is read as that.</summary>
    ReadAsTheCountItHolds,

    /// <summary>The backup's value under its key took its place.</summary>
    FromTheBackup,

    /// <summary>The backup held nothing under its key that this version reads, so the key was taken out.</summary>
    Lost,
}

/// <summary>
/// The saved game on disk. It is checked when opened and backed up when opened and closed; a damaged file is set aside,
/// never deleted, and a backup is only ever made from a copy that checks out.
/// </summary>
public sealed class SqliteSaveFile : ISaveFile, IDisposable
{
    public const string FileName = "save.db", BackupName = "save.backup.db";

    // SQLite's error code and the system's error number for a full disk.
    const int DiskFull = 13;
    static readonly int DiskFullErrno = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    // Opening copies the save aside and backs it up, and its log and index take room too: a disk with less free than this
    // that refused a write is full, whatever word SQLite had for it ("disk I/O error", when its index could not grow).
    const long RoomToOpen = 1 << 20;

    static readonly string[] companions = ["-wal", "-shm", "-journal"];

    readonly string path, backupPath;
    readonly SaveDatabase database;
    readonly Func<string, bool>? holdsCounts;
    readonly Func<string, long?> freeSpace;

    /// <param name="holdsCounts">Whether the game keeps counts only under a key, as under its totals: a float, a text or a
    /// number below 0 found under one is set aside as a value of a kind this version does not write would be, and read as
    /// the count it holds where that is exact.</param>
    /// <exception cref="SaveException">The folder cannot be read or written, or the save is of a later version's form,
    /// which this one would be unable to keep; such a save is left as it was.</exception>
    public SqliteSaveFile(DataFolder folder, Func<string, bool>? holdsCounts = null)
        : this(folder, holdsCounts, FreeSpaceIn)
    {
    }

    /// <param name="freeSpace">The bytes free to this user on the disk that holds a folder, or null where the system cannot
    /// tell.</param>
    internal SqliteSaveFile(DataFolder folder, Func<string, bool>? holdsCounts, Func<string, long?> freeSpace)
    {
        this.holdsCounts = holdsCounts;
        this.freeSpace = freeSpace;
        path = folder.PathOf(FileName);
        backupPath = folder.PathOf(BackupName);
        RefuseALaterForm(path);
        try
        {
            Recovery = Recover();
            database = SaveDatabase.OpenForPlay(path);
            // From here on the file alone is never older than the backup made next.
            database.Checkpoint();
            if (SetAsideStrangeValues() && Recovery == SaveRecovery.None) Recovery = SaveRecovery.SetAsideSomeValues;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            throw new SaveException(WhyItCannotOpen(folder.Path, e), e);
        }
        BackUp();
    }

    public SaveRecovery Recovery { get; }

    /// <summary>
    /// The keys whose values were set aside as the save was opened, in the order the file holds them, and what became of
    /// each.
    /// </summary>
    public IReadOnlyList<(string Key, SetAsideValue Became)> SetAsideValues { get; private set; } = [];

    /// <summary>
    /// Sets the database library up off the main thread, on a database in memory, while the window opens: it writes and
    /// reads entries as a save's are written and read, so that what they first run is ready when the save opens.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() => Log.Guard(SaveDatabase.Rehearse));

    public IReadOnlyDictionary<string, object> Read() => database.Read();

    public void Write(IReadOnlyDictionary<string, object?> changes) => Translate(() => database.Write(changes));

    public void Checkpoint() => Translate(database.Checkpoint);

    public void Dispose()
    {
        BackUp();
        database.Dispose();
    }

    /// <summary>
    /// Values that a later version or a hand may have written, and values of another kind than the backup holds under their
    /// keys, which the game would read as nothing, are kept in a copy of the whole file, set aside, and each takes the value
    /// that the backup holds under its key, which the backup made next would otherwise drop; the save goes on with
    /// everything else it holds.
    /// </summary>
    bool SetAsideStrangeValues()
    {
        var backup = ReadableValuesOfTheBackup();
        database.Read(out var strange, out var exact, holdsCounts, backup);
        if (strange.Count == 0) return false;
        database.CopyTo(NextAsideName(path));
        var changes = new Dictionary<string, object?>();
        var became = new List<(string Key, SetAsideValue Became)>();
        foreach (var key in strange)
        {
            (changes[key], var then) = exact.TryGetValue(key, out var count) ? (count, SetAsideValue.ReadAsTheCountItHolds)
                : backup.TryGetValue(key, out var kept) ? (kept, SetAsideValue.FromTheBackup)
                : ((object?)null, SetAsideValue.Lost);
            became.Add((key, then));
        }
        database.Write(changes);
        database.Checkpoint();
        SetAsideValues = became;
        Log.Warning($"Set aside {strange.Count} saved values that this version does not read as they stand: "
            + string.Join("; ", became.Select(entry => entry.Became switch
            {
                SetAsideValue.ReadAsTheCountItHolds => $"{entry.Key}, read as the number it holds, {changes[entry.Key]}",
                SetAsideValue.FromTheBackup => $"{entry.Key}, taken from the backup as {changes[entry.Key]}",
                _ => $"{entry.Key}, lost, as the backup holds none",
            })));
        return true;
    }

    /// <summary>
    /// What the backup holds that this version reads, or nothing where it is missing, damaged or cannot be read.
    /// </summary>
    Dictionary<string, object> ReadableValuesOfTheBackup()
    {
        try
        {
            return SaveDatabase.ReadableValuesIn(backupPath, holdsCounts);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"The backup could not be read for the values set aside: {e.Message}");
            return [];
        }
    }

    SaveRecovery Recover()
    {
        // A folder where the save should be is set aside as a damaged save would be.
        var hadSave = Exists(path);
        var logIsWhole = SaveLog.IsWhole(path + "-wal");
        if (hadSave && logIsWhole && File.Exists(path) && SaveDatabase.IsSound(path)) return SaveRecovery.None;

        if (hadSave && !logIsWhole)
        {
            // Without its log the file is as it was when the log was last emptied, which is seconds ago, not a sitting.
            SetAside(path, keepingTheFile: true);
            if (SaveDatabase.IsSound(path)) return SaveRecovery.LostTheLatestChanges;
        }
        else
        {
            // Also when the file is missing: a log left over from it must not be replayed into its successor.
            SetAside(path);
        }

        var hadBackup = Exists(backupPath);
        if (File.Exists(backupPath) && SaveDatabase.IsSound(backupPath))
        {
            RefuseALaterForm(backupPath);
            Replace(path, draft => File.Copy(backupPath, draft));
            return SaveRecovery.LoadedBackup;
        }

        SetAside(backupPath);
        Replace(path, SaveDatabase.CreateEmpty);
        return hadSave || hadBackup ? SaveRecovery.StartedAfresh : SaveRecovery.None;
    }

    /// <exception cref="SaveException">The file is of a later version's form, and is left as it is.</exception>
    static void RefuseALaterForm(string file)
    {
        if (!File.Exists(file) || SaveDatabase.LaterFormOf(file) is not { } why) return;
        throw new SaveException(
            $"The saved game {file} is from a newer version of the game ({why}), and this version could not save to it. "
            + "It has been left as it was: play it with the newer version.");
    }

    void BackUp()
    {
        try
        {
            Replace(backupPath, draft =>
            {
                database.CopyTo(draft);
                if (!SaveDatabase.IsSound(draft)) throw new InvalidDataException("the saved game does not check out");
            });
        }
        catch (Exception e) when (IsDiskFault(e) || e is InvalidDataException)
        {
            Log.Warning($"Kept the older backup, as a new one could not be written: {e.Message}");
        }
    }

    /// <summary>
    /// Builds the file under another name first, so that dying half-way leaves the old one as it was, and failing leaves
    /// nothing half-written behind.
    /// </summary>
    static void Replace(string file, Action<string> build)
    {
        var draft = file + ".new";
        try
        {
            DeleteWithCompanions(draft);
            build(draft);
            using (var stream = new FileStream(draft, FileMode.Open)) stream.Flush(flushToDisk: true);
            File.Move(draft, file, overwrite: true);
        }
        catch
        {
            DeleteWithCompanions(draft);
            throw;
        }
    }

    static void DeleteWithCompanions(string file)
    {
        foreach (var suffix in companions.Append("")) File.Delete(file + suffix);
    }

    /// <summary>
    /// Moves the file and its companions, or a folder of the same name, to the next free damaged name; a kept file is
    /// copied instead.
    /// </summary>
    static void SetAside(string file, bool keepingTheFile = false)
    {
        var present = companions.Append("").Where(suffix => Exists(file + suffix)).ToList();
        var aside = NextAsideName(file);
        foreach (var suffix in present)
        {
            if (keepingTheFile && suffix == "") File.Copy(file, aside);
            else if (Directory.Exists(file + suffix)) Directory.Move(file + suffix, aside + suffix);
            else File.Move(file + suffix, aside + suffix);
        }
    }

    static string NextAsideName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => Path.ChangeExtension(file, $"damaged-{n}.db"))
            .First(name => !companions.Append("").Any(suffix => Exists(name + suffix)));

    static bool Exists(string file) => File.Exists(file) || Directory.Exists(file);

    void Translate(Action write)
    {
        try
        {
            write();
        }
        catch (SqliteException e)
        {
            throw new IOException($"{path}: {e.Message}", e);
        }
    }

    /// <summary>
    /// The cause the player can act on: a file or a folder they may not use, a full disk, or else what the system said.
    /// </summary>
    string WhyItCannotOpen(string folder, Exception e)
    {
        var barred = new[] { path, backupPath }.SelectMany(file => companions.Append("").Select(suffix => file + suffix))
            .FirstOrDefault(file => File.Exists(file) && !MayUse(() => File.Open(file, FileMode.Open, FileAccess.ReadWrite,
                FileShare.ReadWrite | FileShare.Delete)));
        if (barred is not null)
            return $"Cannot open the saved game: you are not allowed to read and write {barred}. Its owner or its "
                + "permissions may have been changed: give your user back the right to read and write it.";
        var probe = Path.Combine(folder, $".can-write-{Environment.ProcessId}");
        if (!MayUse(() => new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose)))
            return $"Cannot open the saved game: you are not allowed to make files in the data folder {folder}. Give your "
                + "user back the right to write in it.";
        var isFull = e is SqliteException { SqliteErrorCode: DiskFull } || e.HResult == DiskFullErrno
            || freeSpace(folder) < RoomToOpen;
        return isFull
            ? $"Cannot open the saved game in {folder}: the disk is full. Make some room on it and start the game again."
            : $"Cannot open the saved game in {folder}: {e.Message}";
    }

    static bool MayUse(Func<IDisposable> open)
    {
        try
        {
            open().Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            // Something else is wrong, which the system's own words tell better.
            return true;
        }
    }

    static long? FreeSpaceIn(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    static bool IsDiskFault(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;
}
