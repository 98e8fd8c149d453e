/*
 * Puts the SQLite save file through ordinary sittings, damage to its files, full disks, blocked
 * folders and killed processes, and checks what loads, what is set aside and what the player is
 * told. Most tests follow one path: Play holds a sitting in a temporary folder, the test then
 * changes the closed files as bytes or through Sql, and a further Play shows how opening recovers.
 * Closing a sitting matters, because it leaves the values in the save file and a backup beside it.
 * Damaged files are kept under numbered "damaged" names, which the tests read to prove that
 * nothing was thrown away.
 */
using Microsoft.Data.Sqlite;

namespace Fryhaven.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one starts in an empty folder
    /// of its own and Dispose removes it.
    /// </summary>
    readonly TempFolder temp = new();

    string SavePath => temp.PathOf(SqliteSaveFile.FileName);

    public void Dispose() => temp.Dispose();

    /// <summary>What readies the library off the main thread as the window opens, in a database of its own in memory.</summary>
    [Fact]
    public void The_rehearsal_writes_and_reads_each_kind_in_memory() => SaveDatabase.Rehearse();

    [Fact]
    public void Values_come_back_exactly_as_written()
    {
        // Keys that differ in case or by a trailing blank must stay apart, and a key with SQL in
        // it must be stored as plain text. The values cover the lowest int, a float with no exact
        // binary form, a number as text and an empty string.
        var values = new Dictionary<string, object?>
        {
            ["Key"] = int.MinValue,
            ["key"] = 2f,
            ["key "] = "3",
            ["tenth"] = 0.1f,
            ["'; DROP TABLE entries; --"] = "crème\n",
            [""] = "",
        };
        Play(save =>
        {
            save.Write(new Dictionary<string, object?>(values) { ["gone"] = 1 });
            // A null value removes its key. The count checked in the next sitting would be one too
            // high if "gone" had stayed.
            save.Write(Changes(("gone", null)));
        });

        Play(save =>
        {
            Assert.Equal(SaveRecovery.None, save.Recovery);
            Assert.Equal(values.Count, save.Read().Count);
            Assert.All(values, entry => Assert.Equal(entry.Value, save.Read()[entry.Key]));
        });
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("header overwritten")]
    [InlineData("table overwritten")]
    public void A_damaged_save_is_set_aside_and_the_backup_loaded(string damage)
    {
        Play(save => save.Write(Changes(("coins", 250))));
        var bytes = File.ReadAllBytes(SavePath);
        // Cutting at half plus 100 bytes ends the file in the middle of a page; 100 bytes is the
        // length of SQLite's header; and the last case keeps the first 4096 bytes, so the file
        // still opens as a database while the rest is rubbish.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => bytes[..(bytes.Length / 2 + 100)],
            "header overwritten" => [.. new byte[100], .. bytes[100..]],
            _ => [.. bytes[..4096], .. Enumerable.Repeat((byte)0xAB, bytes.Length - 4096)],
        };

        // The second round shows that recovering doesn't use up the backup, and that a second
        // damaged file gets the next number instead of replacing the first.
        foreach (var n in new[] { 1, 2 })
        {
            File.WriteAllBytes(SavePath, damaged);
            Play(save =>
            {
                Assert.Equal(SaveRecovery.LoadedBackup, save.Recovery);
                Assert.Equal(250, save.Read()["coins"]);
            });
            Assert.Equal(damaged, File.ReadAllBytes(temp.PathOf($"save.damaged-{n}.db")));
        }
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(SavePath, "not a saved game");
        File.WriteAllText(temp.PathOf(SqliteSaveFile.BackupName), "nor is this");

        Play(save =>
        {
            Assert.Equal(SaveRecovery.StartedAfresh, save.Recovery);
            Assert.Empty(save.Read());
        });
        // The save and the backup are each set aside under a name of their own.
        Assert.Equal(2, Directory.GetFiles(temp.Path, "*.damaged-1.db").Length);
    }

    [Theory]
    [InlineData("header", 8)]
    [InlineData("near its start", 40)]
    [InlineData("half-way", -2)]
    public void A_damaged_log_is_set_aside_and_the_game_goes_on_from_when_it_was_last_emptied(string damage, int at)
    {
        // Closing this sitting empties the log into the save file, so 5000 is the state to fall
        // back on once the later log proves unreadable.
        Play(save => save.Write(Changes(("coins", 5000))));
        var log = KilledAfter(save =>
        {
            // Twelve values of 9000 characters, with a new letter each time so that their pages
            // really change, make the log long enough for the offsets under test.
            for (var n = 0; n < 12; n++) save.Write(Changes(("coins", 9990 + n), ("filler", new string((char)('a' + n), 9000))));
        });
        Assert.True(log.Length > 100_000, $"{damage}: a log of {log.Length} bytes");
        // A negative position divides the length: -2 means half-way. Otherwise it counts bytes
        // from the start.
        var start = at < 0 ? log.Length / -at : at;
        Array.Fill(log, (byte)0x5A, start, 64);
        // SQLite looks for its write-ahead log under the database's name with "-wal" added, so the
        // next opening finds this one.
        File.WriteAllBytes(SavePath + "-wal", log);

        Play(save =>
        {
            Assert.Equal(SaveRecovery.LostTheLatestChanges, save.Recovery);
            Assert.Equal(5000, save.Read()["coins"]);
        });
        // The log is kept byte for byte beside the save it belonged to, and the sitting after that
        // finds nothing left to recover.
        Assert.Equal(log, File.ReadAllBytes(temp.PathOf("save.damaged-1.db-wal")));
        Assert.True(File.Exists(temp.PathOf("save.damaged-1.db")));
        Play(save => Assert.Equal((SaveRecovery.None, 5000), (save.Recovery, save.Read()["coins"])));
    }

    [Fact]
    public void A_log_cut_short_by_a_kill_loses_only_its_last_change_and_is_no_damage()
    {
        var log = KilledAfter(save =>
        {
            for (var n = 1; n <= 3; n++) save.Write(Changes(("coins", n)));
        });
        // The missing bytes belong to the third write, which is thus incomplete. SQLite passes
        // over a transaction without a whole commit record, as after a power cut, so 2 is the
        // right value and nothing counts as damaged.
        File.WriteAllBytes(SavePath + "-wal", log[..^100]);

        Play(save => Assert.Equal((SaveRecovery.None, 2), (save.Recovery, save.Read()["coins"])));
        Assert.Empty(Directory.GetFiles(temp.Path, "*damaged*"));
    }

    [Fact]
    public void A_changed_byte_in_a_value_is_noticed_and_never_copied_over_the_backup()
    {
        Play(save => save.Write(Changes(("TotalCoins", 5000))));
        var bytes = File.ReadAllBytes(SavePath);
        // SQLite stores the value right behind its key here, in two bytes, high byte first.
        // Changing 0x13 to 0x7F turns 5000 into 32648 in a database that is still well formed, so
        // it takes a checksum to notice.
        var value = bytes.AsSpan().IndexOf("TotalCoins"u8) + "TotalCoins".Length;
        Assert.Equal(0x13, bytes[value]); // 5000 is 0x1388
        bytes[value] = 0x7F;
        File.WriteAllBytes(SavePath, bytes);

        Play(save => Assert.Equal((SaveRecovery.LoadedBackup, 5000), (save.Recovery, save.Read()["TotalCoins"])));
        // The altered file is kept as it was, and the last sitting shows that the backup's 5000
        // took its place in the save.
        Assert.Equal(bytes, File.ReadAllBytes(temp.PathOf("save.damaged-1.db")));
        Play(save => Assert.Equal((SaveRecovery.None, 5000), (save.Recovery, save.Read()["TotalCoins"])));
    }

    [Fact]
    public void A_save_from_before_checksums_loads_and_is_checked_from_then_on()
    {
        // The older table has no column for checksums. The first sitting must accept its values as
        // they are and add what is needed to check them later.
        Sql("CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;" +
            "INSERT INTO entries VALUES ('coins', 250), ('name', 'Ada'), ('volume', 0.5)");

        Play(save =>
        {
            Assert.Equal(SaveRecovery.None, save.Recovery);
            Assert.Equal(new object[] { 250, "Ada", 0.5f }, new[] { "coins", "name", "volume" }.Select(key => save.Read()[key]));
        });
        // Changes the value without its checksum. The table had none before the sitting above, so
        // noticing this proves that they were added there.
        Sql("UPDATE entries SET value = 999 WHERE key = 'coins'");
        Play(save => Assert.Equal((SaveRecovery.LoadedBackup, 250), (save.Recovery, save.Read()["coins"])));
    }

    [Theory]
    [InlineData(SqliteSaveFile.BackupName, SaveRecovery.None)]
    [InlineData(SqliteSaveFile.FileName, SaveRecovery.LoadedBackup)]
    public void A_folder_in_place_of_a_file_leaves_nothing_half_written_and_a_save_is_loaded_from_its_backup(
        string blocked, SaveRecovery recovery)
    {
        Play(save => save.Write(Changes(("coins", 1))));
        File.Delete(temp.PathOf(blocked));
        Directory.CreateDirectory(temp.PathOf(blocked));
        // A file inside means that the folder cannot be deleted as an empty one or simply
        // replaced.
        File.WriteAllText(temp.PathOf(Path.Combine(blocked, "inside")), "");

        // With the backup's place blocked, the save itself still loads. With the save's place
        // blocked, the backup is loaded, and the folder is moved aside with what it holds.
        Play(save => Assert.Equal((recovery, 1), (save.Recovery, save.Read()["coins"])));
        Assert.Empty(Directory.GetFiles(temp.Path, "*.new*"));
        if (blocked == SqliteSaveFile.FileName) Assert.True(File.Exists(temp.PathOf("save.damaged-1.db/inside")));
    }

    [Theory]
    [InlineData("a later form", "PRAGMA user_version = 2", "newer version")]
    [InlineData("another column", "ALTER TABLE entries ADD COLUMN kind INTEGER NOT NULL DEFAULT 0", "newer version")]
    [InlineData("writes refused", "CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'disk is full'); END",
        "disk is full")]
    public void A_save_that_this_version_cannot_write_is_refused_at_the_start_and_left_as_it_was(string kind, string sql,
        string cause)
    {
        Play(save => save.Write(Changes(("coins", 250))));
        Sql(sql);
        // Every file with its bytes, to be compared after the refusal: no file may be changed,
        // added or removed by it.
        var before = Directory.GetFiles(temp.Path).ToDictionary(file => file, File.ReadAllBytes);

        // The action given to Play does nothing, so the refusal must come from opening the save,
        // before a game could begin and lose its progress.
        var refusal = Assert.Throws<SaveException>(() => Play(_ => { }));
        Assert.True(refusal.Message.Contains(cause) && !refusal.Message.Contains('\n'), $"{kind}: {refusal.Message}");
        Assert.Equal(before, Directory.GetFiles(temp.Path).ToDictionary(file => file, File.ReadAllBytes));
    }

    [Theory]
    [InlineData(0L, "the disk is full. Make some room on it and start the game again.")]
    [InlineData(100_000L, "the disk is full. Make some room on it and start the game again.")]
    [InlineData(1L << 30, "SQLite Error 19: 'disk I/O error'.")]
    public void A_start_on_a_full_disk_says_so_whatever_the_database_calls_it(long free, string said)
    {
        Play(save => save.Write(Changes(("coins", 250))));
        // As the disk refuses the trial write: SQLite's word for it, where its index cannot grow, is an I/O error.
        Sql("CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'disk I/O error'); END");

        using var folder = DataFolder.Claim(temp.Path);
        // The last argument stands in for the question of how much room is free. With 0 or 100,000
        // bytes the message speaks of a full disk although the database reported an I/O error;
        // with 1 GiB free it passes on the database's own words.
        var refusal = Assert.Throws<SaveException>(() => new SqliteSaveFile(folder, SaveNotice.HoldsACount, _ => free));
        Assert.Equal($"Cannot open the saved game in {temp.Path}: {said}", refusal.Message);
    }

    [Fact]
    public void A_backup_from_a_newer_version_is_not_loaded_in_place_of_a_damaged_save()
    {
        Play(save => save.Write(Changes(("coins", 250))));
        // Marks the backup alone as a newer version's, so the damaged save below would lead to it.
        // The refusal must leave it as it is, not overwrite it with something older.
        Query(temp.PathOf(SqliteSaveFile.BackupName), "PRAGMA user_version = 2");
        var backup = File.ReadAllBytes(temp.PathOf(SqliteSaveFile.BackupName));
        File.WriteAllText(SavePath, "damaged");

        Assert.Contains("newer version", Assert.Throws<SaveException>(() => Play(_ => { })).Message);
        Assert.Equal(backup, File.ReadAllBytes(temp.PathOf(SqliteSaveFile.BackupName)));
    }

    [Theory]
    [InlineData("a 64-bit integer", "(1 << 40)")]
    [InlineData("bytes", "x'0102'")]
    public void A_value_of_a_kind_this_version_does_not_write_is_set_aside_alone(string kind, string value)
    {
        Play(save => save.Write(Changes(("coins", 250), ("name", "Ada"))));
        // Both kinds can be stored by SQLite but don't fit an int, a float or a text: 1 << 40, for
        // one, is past 32 bits.
        Sql($"INSERT INTO entries (key, value) VALUES ('future', {value})");

        Play(save =>
        {
            Assert.Equal(SaveRecovery.SetAsideSomeValues, save.Recovery);
            Assert.Equal(new Dictionary<string, object> { ["coins"] = 250, ["name"] = "Ada" }, save.Read());
        });
        // The odd value lives on in the copy set aside, while the save in use goes on with the two
        // values it could read.
        Assert.True(Query(temp.PathOf("save.damaged-1.db"), "SELECT count(*) FROM entries WHERE key = 'future'") is 1L, kind);
        Play(save => Assert.Equal((SaveRecovery.None, 2), (save.Recovery, save.Read().Count)));
    }

    /// <summary>
    /// The second argument is the count read, or null where the value is lost. A whole float or
    /// plain digits are read; a sign, a fraction, a separator, an exponent or a number past 32 bits
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(12765f, 12765)]
    [InlineData("12765", 12765)]
    [InlineData("-40.00", null)]
    [InlineData(0.5f, null)]
    [InlineData(3e9f, null)]
    [InlineData("12,765", null)]
    [InlineData("1e4", null)]
    public void A_float_or_a_text_in_a_total_is_set_aside_and_read_as_the_count_it_holds_exactly_or_else_lost(object odd,
        int? read)
    {
        // Written with a checksum that holds, as another tool or a hand edit leaves it, in a sitting, so that the backup made
        // as it ends holds the same.
        Play(save => save.Write(Changes(("TotalCoins", odd), ("TotalGemsOfTheGame", 40), ("volume", 0.5f), ("name", "12"))));

        Play(save =>
        {
            Assert.Equal(SaveRecovery.SetAsideSomeValues, save.Recovery);
            Assert.Equal(
                [("TotalCoins", read is null ? SetAsideValue.Lost : SetAsideValue.ReadAsTheCountItHolds)],
                save.SetAsideValues);
            // With null expected, the key must be missing altogether: a zero in its place would
            // fail here.
            Assert.Equal(read, save.Read().TryGetValue("TotalCoins", out var coins) ? (int)coins : null);
            // "12" under a key that isn't a total stays a text, and 0.5 under "volume" stays a
            // float, so the strict reading keeps to the totals.
            Assert.Equal((40, 0.5f, "12"), (save.Read()["TotalGemsOfTheGame"], save.Read()["volume"], save.Read()["name"]));
            Assert.EndsWith(read is null ? "loaded. Lost: Coins" : "loaded. Affected: Coins",
                SaveNotice.Text(save.Recovery, save.SetAsideValues, say: text => text));
        });
        // SQLite stores reals as doubles, so the float has to be widened before it can equal the
        // value read back.
        var kept = Query(temp.PathOf("save.damaged-1.db"), "SELECT value FROM entries WHERE key = 'TotalCoins'");
        Assert.Equal(odd is float real ? (double)real : odd, kept);
        Play(save => Assert.Equal((SaveRecovery.None, 4 - (read is null ? 1 : 0)), (save.Recovery, save.Read().Count)));
    }

    /// <summary>
    /// Good means the checksum was made anew for the odd value, so just its kind or range gives it
    /// away; Stale means the checksum still belongs to the value before it.
    /// </summary>
    public enum Sum { Good, Stale }

    /// <summary>
    /// Odd values in a total or a level, each put in the save alone after the backup was made, with a checksum made good for
    /// it or left as it was; and what becomes of it: read as the count it holds, taken from the backup, or, with null, the
    /// whole save found damaged and the backup loaded in its place.
    /// </summary>
    static readonly (string Kind, string Value, Sum Sum, SetAsideValue? Became)[] OddValues =
    [
        ("a 64-bit integer", "9223372036854775807", Sum.Good, SetAsideValue.FromTheBackup),
        ("a 64-bit integer", "9223372036854775807", Sum.Stale, SetAsideValue.FromTheBackup),
        ("bytes", "x'0102'", Sum.Good, SetAsideValue.FromTheBackup),
        ("bytes", "x'0102'", Sum.Stale, SetAsideValue.FromTheBackup),
        ("a fraction", "12765.5", Sum.Good, SetAsideValue.FromTheBackup),
        ("a fraction", "12765.5", Sum.Stale, null),
        ("a number with a blank", "' 12765'", Sum.Good, SetAsideValue.FromTheBackup),
        ("a number with a blank", "' 12765'", Sum.Stale, null),
        ("a number as a power of ten", "'1e3'", Sum.Good, SetAsideValue.FromTheBackup),
        ("a number as a power of ten", "'1e3'", Sum.Stale, null),
        ("'NaN'", "'NaN'", Sum.Good, SetAsideValue.FromTheBackup),
        ("'NaN'", "'NaN'", Sum.Stale, null),
        ("a word", "'abc'", Sum.Good, SetAsideValue.FromTheBackup),
        ("a word", "'abc'", Sum.Stale, null),
        ("infinity", "9e999", Sum.Good, SetAsideValue.FromTheBackup),
        ("infinity", "9e999", Sum.Stale, null),
        ("a float past 32 bits", "1e20", Sum.Good, SetAsideValue.FromTheBackup),
        ("a float past 32 bits", "1e20", Sum.Stale, null),
        ("a negative number", "-5", Sum.Good, SetAsideValue.FromTheBackup),
        ("a negative number", "-5", Sum.Stale, null),
        ("the lowest 32-bit number", "-2147483648", Sum.Good, SetAsideValue.FromTheBackup),
        ("the lowest 32-bit number", "-2147483648", Sum.Stale, null),
        ("a whole float", "12765.0", Sum.Good, SetAsideValue.ReadAsTheCountItHolds),
        ("a whole float", "12765.0", Sum.Stale, null),
        ("a number as text", "'12765'", Sum.Good, SetAsideValue.ReadAsTheCountItHolds),
        ("a number as text", "'12765'", Sum.Stale, null),
    ];

    /// <summary>
    /// The player's totals and levels (the highest finished, and the stars done at one) as the backup holds them, each with
    /// the word that the notice names it by.
    /// </summary>
    static readonly (string Key, int Value, string Word)[] Totals =
    [
        ("TotalCoins", 12765, "Coins"), ("TotalGemsOfTheGame", 40, "Gems"), ("KeyValueOfResturent", 330, "Keys"),
        ("LevelNumber", 330, "Level"), ("LevelNumberSubLevelsOfResturent5", 3, "Level"),
    ];

    /// <summary>
    /// Keys that hold no count, with what the backup holds under them, beside the name that each sitting renames.
    /// </summary>
    static readonly (string Key, object Value)[] Others = [("DialogueCounter", 330), ("ChallengeEvent", "StreakChallenge")];

    /// <summary>
    /// Pairs each of the 5 totals with each of the 26 odd values, 130 cases. The expected outcome
    /// isn't passed along; the test looks it up by kind and checksum.
    /// </summary>
    public static TheoryData<string, string, string, Sum> OddTotals()
    {
        var cases = new TheoryData<string, string, string, Sum>();
        foreach (var total in Totals)
            foreach (var odd in OddValues) cases.Add(total.Key, odd.Kind, odd.Value, odd.Sum);
        return cases;
    }

    [Theory]
    [MemberData(nameof(OddTotals))]
    public void An_odd_total_takes_the_backups_value_and_no_sound_value_of_the_backup_is_lost(string key, string kind,
        string value, Sum sum)
    {
        // Single throws on a second match, so a kind may stand in the table just once for each
        // state of its checksum.
        var became = OddValues.Single(odd => (odd.Kind, odd.Sum) == (kind, sum)).Became;
        var (_, sound, word) = Totals.Single(total => total.Key == key);
        var odd = BackedUpThenDamaged(key, value, sum);

        // Each odd value that can be read as a count holds 12765, whichever total it is put under;
        // in the other cases the backup's own value is expected.
        var expected = became == SetAsideValue.ReadAsTheCountItHolds ? 12765 : sound;
        Play(save =>
        {
            var notice = SaveNotice.Text(save.Recovery, save.SetAsideValues, say: text => text);
            Assert.Equal(expected, save.Read()[key]);
            // Set aside alone, the save keeps what it gained since the backup; found damaged, it is the backup.
            Assert.Equal(became is null ? "Ada" : "Bea", save.Read()["name"]);
            Assert.EndsWith(became switch
            {
                null => "so its backup was loaded.",
                SetAsideValue.FromTheBackup => $"the rest was loaded. Restored from the backup: {word}",
                _ => $"the rest was loaded. Affected: {word}",
            }, notice);
        });

        var read = $"SELECT value FROM entries WHERE key = '{key}'";
        // The repaired value must reach both files, the odd one must remain in the copy set aside,
        // and the next sitting must find nothing to do. SQLite hands integers back as 64-bit,
        // hence the casts.
        Assert.Equal((long)expected, Query(SavePath, read));
        Assert.Equal((long)expected, Query(temp.PathOf(SqliteSaveFile.BackupName), read));
        Assert.Equal(odd, Query(temp.PathOf("save.damaged-1.db"), read));
        Play(save => Assert.Equal((SaveRecovery.None, expected), (save.Recovery, save.Read()[key])));
    }

    /// <summary>
    /// Under a key that holds no count, a value of a kind this version does not write, or of another kind than the backup
    /// holds there, is set aside and takes the backup's value, or is read as the count it holds exactly where the backup holds
    /// a whole number; a value of the backup's kind, or under a key that the backup lacks, loads as it stands.
    /// </summary>
    [Theory]
    [InlineData("DialogueCounter", "9223372036854775807", Sum.Good, SetAsideValue.FromTheBackup)]
    [InlineData("DialogueCounter", "9223372036854775807", Sum.Stale, SetAsideValue.FromTheBackup)]
    [InlineData("DialogueCounter", "x'0102'", Sum.Good, SetAsideValue.FromTheBackup)]
    [InlineData("DialogueCounter", "x'0102'", Sum.Stale, SetAsideValue.FromTheBackup)]
    [InlineData("DialogueCounter", "12765.5", Sum.Good, SetAsideValue.FromTheBackup)]
    [InlineData("DialogueCounter", "'abc'", Sum.Good, SetAsideValue.FromTheBackup)]
    [InlineData("DialogueCounter", "'12765'", Sum.Good, SetAsideValue.ReadAsTheCountItHolds)]
    [InlineData("DialogueCounter", "-5", Sum.Good, null)]
    [InlineData("ChallengeEvent", "5", Sum.Good, SetAsideValue.FromTheBackup)]
    [InlineData("ChallengeEvent", "12765.0", Sum.Good, SetAsideValue.FromTheBackup)]
    [InlineData("ChallengeEvent", "'RivuRace'", Sum.Good, null)]
    [InlineData("NotInTheBackup", "12765.5", Sum.Good, null)]
    public void A_value_of_another_kind_than_the_backup_holds_takes_the_backups_under_any_key(string key, string value,
        Sum sum, SetAsideValue? became)
    {
        var odd = BackedUpThenDamaged(key, value, sum);
        // With null, the odd value is loaded as it stands, in the types of the game: -5 comes from
        // SQLite as a long and is expected as an int, 12765.5 as a float, and a text unchanged.
        var expected = became switch
        {
            SetAsideValue.FromTheBackup => Others.Single(other => other.Key == key).Value,
            SetAsideValue.ReadAsTheCountItHolds => 12765,
            _ => odd switch { long whole => (int)whole, double real => (float)real, _ => odd },
        };

        Play(save =>
        {
            Assert.Equal((became is null ? SaveRecovery.None : SaveRecovery.SetAsideSomeValues, expected, "Bea"),
                (save.Recovery, save.Read()[key], save.Read()["name"]));
            Assert.Equal(became is { } then ? [(key, then)] : new List<(string, SetAsideValue)>(), save.SetAsideValues);
            if (became is not null)
                Assert.EndsWith("the rest was loaded.", SaveNotice.Text(save.Recovery, save.SetAsideValues, say: text => text));
        });
        var read = $"SELECT value FROM entries WHERE key = '{key}'";
        var stored = expected switch { int whole => (long)whole, float real => (double)real, _ => expected };
        Assert.Equal(stored, Query(temp.PathOf(SqliteSaveFile.BackupName), read));
        // A value that loads as it stands leaves no damaged copy, so the missing file counts as
        // null; otherwise the copy must hold the odd value.
        Assert.Equal(became is null ? null : odd, File.Exists(temp.PathOf("save.damaged-1.db"))
            ? Query(temp.PathOf("save.damaged-1.db"), read) : null);
    }

    [Fact]
    public void A_total_set_aside_where_the_backup_holds_none_is_named_as_lost()
    {
        Play(save => save.Write(Changes(("TotalCoins", 12765), ("TotalGemsOfTheGame", 40))));
        // Takes the gems out of the backup alone, so that of the two totals spoiled below one can
        // be restored and the other cannot.
        Query(temp.PathOf(SqliteSaveFile.BackupName), "DELETE FROM entries WHERE key = 'TotalGemsOfTheGame'");
        // Without a WHERE this changes every row: both totals become a number past 32 bits.
        Sql("UPDATE entries SET value = 1 << 40");

        Play(save =>
        {
            Assert.Equal(new Dictionary<string, object> { ["TotalCoins"] = 12765 }, save.Read());
            Assert.EndsWith("loaded. Restored from the backup: Coins. Lost: Gems",
                SaveNotice.Text(save.Recovery, save.SetAsideValues, say: text => text));
        });
        Assert.Equal(1L << 40,
            Query(temp.PathOf("save.damaged-1.db"), "SELECT value FROM entries WHERE key = 'TotalGemsOfTheGame'"));
    }

    [Fact]
    public void A_key_counter_past_64_bits_in_the_save_alone_comes_back_from_the_backup_to_the_map()
    {
        Play(save =>
        {
            // Played through a real game, so the key counter is stored the way the game writes it
            // and then copied to the backup as the sitting ends.
            using var game = new Headless(saveFile: save).WithLevelsDone(330).Set(GameConstants.totalCoins, 12765).OpenMap();
            game.Quit();
        });
        // The largest 64-bit number, put in the save alone; the next sitting must bring 330 back
        // from the backup before the map reads it.
        Sql($"UPDATE entries SET value = 9223372036854775807 WHERE key = '{GameConstants.keyValue}'");

        Play(save =>
        {
            using var game = new Headless(saveFile: save).OpenMap();
            Assert.Equal(330, Store.GetInt(GameConstants.keyValue));
            Assert.False(game.Shows("/10"));
            game.Quit();
        });
        Assert.Equal(330L,
            Query(temp.PathOf(SqliteSaveFile.BackupName), $"SELECT value FROM entries WHERE key = '{GameConstants.keyValue}'"));
    }

    [Fact]
    public void A_full_disk_leaves_the_save_whole_tells_the_player_and_is_made_up_for_later() => Play(save =>
    {
        using var game = new Headless(saveFile: save);
        game.Set("coins", 1).Set("gems", 1).Step();

        // The trigger refuses gems but not coins, so a write of both fails half-way.
        Sql("CREATE TRIGGER full BEFORE INSERT ON entries WHEN new.key = 'gems' BEGIN SELECT RAISE(ABORT, 'disk is full'); END");
        game.Set("coins", 2).Set("gems", 2).Step().Set("coins", 3).Step();
        Assert.Contains("disk full", Toast.Current);
        // Coins is still 1 although its own insert was allowed, which shows that a write is undone
        // as a whole.
        Assert.Equal([1, 1], save.Read().Values);

        Sql("DROP TRIGGER full");
        game.Wait(6);
        // Once the disk takes writes again, the waiting changes are stored without a new Set: the
        // latest coins, 3, and the gems that failed, 2.
        Assert.Equal([3, 2], save.Read().Values);
    });

    /// <summary>
    /// 3700 reaches the disk before it fills up and 3050 after. Retrying must store the later
    /// total, and leaving without saving must keep the earlier one.
    /// </summary>
    [Theory]
    [InlineData("Retry", 3050)]
    [InlineData("Quit without saving", 3700)]
    public void A_quit_while_the_disk_is_full_stays_and_says_so_until_saved_or_told_to_go(string choice, int kept)
    {
        Play(save =>
        {
            using var game = new Headless(saveFile: save).Launch().Set("TotalCoins", 3700).Step();
            Sql("CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'disk is full'); END");
            game.Set("TotalCoins", 3050).Step();

            // Asking to quit tries to save, fails, and opens the dialog instead of letting the
            // game go.
            Assert.False(game.Stage.MayQuit());
            // The trigger is still in place, so this Retry has to fail and leave the dialog open.
            game.Wait(1).Tap("Retry").Wait(1);
            Assert.False(game.Stage.WantsToQuit);
            Assert.True(game.Shows("The game could not be saved. Is the disk full?"));

            if (choice == "Retry") Sql("DROP TRIGGER full");
            game.Tap(choice).Step();
            Assert.True(game.Stage.WantsToQuit && game.Stage.MayQuit());
            game.Quit();
        });
        // After leaving without saving, the trigger is still in the file and would make the next
        // sitting refuse the save when it tries a write.
        Sql("DROP TRIGGER IF EXISTS full");
        Play(save => Assert.Equal(kept, save.Read()["TotalCoins"]));
        Assert.Empty(Directory.GetFiles(temp.Path, "*.new*"));
    }

    /// <summary>
    /// Closing the level costs one of five lives. Retry stores that, giving 4; leaving without
    /// saving keeps the 5 already on disk.
    /// </summary>
    [Theory]
    [InlineData("Retry", 4)]
    [InlineData("Quit without saving", 5)]
    public void The_life_that_closing_a_level_costs_waits_for_the_same_choice_on_a_full_disk(string choice, int lives)
    {
        Play(save =>
        {
            using var game = new Headless(saveFile: save).Set(GameConstants.totalEnergy, 5).OpenLevel(3, star: 2).Wait(3);
            Sql("CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'disk is full'); END");

            Assert.False(game.Stage.MayQuit());
            // Taken right after the refused quit and compared after 12 seconds, in which a running
            // level would have lost time or sent customers.
            var (secondsLeft, customersSent) = (game.Limit(), game.Table.customerCounter);
            game.Wait(12);
            Assert.True(game.Shows("Not Saved"));
            // The level stands still behind the dialog, as behind a pause.
            Assert.Equal((secondsLeft, customersSent), (game.Limit(), game.Table.customerCounter));
            if (choice == "Retry") Sql("DROP TRIGGER full");
            game.Tap(choice).Step();
            Assert.True(game.Stage.WantsToQuit && game.Stage.MayQuit());
            game.Quit();
        });
        Sql("DROP TRIGGER IF EXISTS full");
        Play(save => Assert.Equal(lives, save.Read()[GameConstants.totalEnergy]));
    }

    [Fact]
    public void A_folder_in_use_is_refused_in_plain_words()
    {
        // The first claim is held until the block ends, so the second meets a folder in use even
        // within one process.
        using (DataFolder.Claim(temp.Path))
            Assert.Contains("already running", Assert.Throws<SaveException>(() => DataFolder.Claim(temp.Path)).Message);
    }

    /// <summary>
    /// In the messages "~" stands for the test's temporary folder, whose path differs from run to
    /// run. Some reasons are just the beginning of the message, as the test compares with
    /// StartsWith.
    /// </summary>
    [Theory]
    [InlineData("", "No data folder was given, only an empty path.")]
    [InlineData("file", "The data folder ~/file is a file, not a folder.")]
    [InlineData("file/data", "The data folder ~/file/data cannot be made, as ~/file is a file, not a folder.")]
    [InlineData("to-nowhere", "The data folder ~/to-nowhere is a link to ~/nowhere, which does not exist.")]
    [InlineData("to-nowhere/data", "The data folder ~/to-nowhere/data cannot be made, as ~/to-nowhere is a link to")]
    [InlineData("round", "The data folder ~/round is a link that leads round in a circle.")]
    [InlineData("to-file", "The data folder ~/to-file is a link to the file ~/file, not to a folder.")]
    public void A_folder_that_cannot_be_made_is_refused_with_what_is_wrong_with_it(string folder, string reason)
    {
        File.WriteAllText(temp.PathOf("file"), "");
        File.CreateSymbolicLink(temp.PathOf("to-nowhere"), temp.PathOf("nowhere"));
        File.CreateSymbolicLink(temp.PathOf("round"), temp.PathOf("round"));
        File.CreateSymbolicLink(temp.PathOf("to-file"), temp.PathOf("file"));

        var refusal = Assert.Throws<SaveException>(() => DataFolder.Claim(folder == "" ? "" : temp.PathOf(folder)));
        Assert.StartsWith(reason.Replace("~", temp.Path), refusal.Message);
        // Making a folder through the dangling link would have created its target, so the refusal
        // must come before anything is made.
        Assert.False(Directory.Exists(temp.PathOf("nowhere")));
    }

    [Fact]
    public void A_process_killed_while_saving_never_leaves_half_a_pair()
    {
        // A fixed seed gives the same delays in each run, though where a kill lands in a write
        // still varies.
        var random = new Random(7);
        for (var round = 0; round < 15; round++)
        {
            using var writer = PairWriter.Start(temp.Path);
            // Waits for the first number, so at least one pair is saved before the kill. Each
            // round works on the same folder, and the writer counts on from the coins it finds
            // there.
            var printed = writer.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(40));
            writer.Kill();
            // The writer prints a number after saving it, so the largest one printed, including
            // what was still in the pipe, is certain to be stored.
            var confirmed = $"{printed}\n{writer.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
            writer.WaitForExit();

            Play(save =>
            {
                var values = save.Read();
                Assert.Equal(SaveRecovery.None, save.Recovery);
                Assert.Equal(values["coins"], values["gems"]);
                // One more is allowed because the kill can fall between saving a pair and printing
                // its number.
                Assert.InRange((int)values["coins"], confirmed, confirmed + 1);
            });
        }
    }

    /// <summary>
    /// A null stands for removing the key. Naming a key twice throws, as in any ToDictionary.
    /// </summary>
    static Dictionary<string, object?> Changes(params (string Key, object? Value)[] changes) => changes.ToDictionary();

    /// <summary>
    /// Plays a sitting that leaves the player's totals, levels, other keys and name in the save and its backup; then, in the
    /// save alone, renames the player, as a later sitting would, and puts the SQL value under the key. Returns that value as
    /// stored.
    /// </summary>
    object BackedUpThenDamaged(string key, string value, Sum sum)
    {
        Play(save => save.Write(Changes([.. Totals.Select(total => (total.Key, (object?)total.Value)),
            .. Others.Select(other => (other.Key, (object?)other.Value)), ("name", "Ada")])));
        // Lets SQLite work out the literal, so the test holds the value in the type it is read
        // back in: a long, a double, a text or bytes.
        var odd = Query(SavePath, $"SELECT {value}")!;
        // Writes to the database directly, not through a sitting, since closing a sitting would
        // renew the backup and carry the change into it. Writing the odd value this way also gives
        // it a matching checksum; for a stale one just the name is written.
        using (var database = SaveDatabase.OpenForPlay(SavePath))
            database.Write(sum == Sum.Good ? Changes(("name", "Bea"), (key, odd)) : Changes(("name", "Bea")));
        // A stale checksum: the value changed as a hand edits it, and its checksum left as it was.
        if (sum == Sum.Stale) Sql($"UPDATE entries SET value = {value} WHERE key = '{key}'");
        return odd;
    }

    /// <summary>What a process killed after these writes leaves of the log, with the save file beside it as it was.</summary>
    byte[] KilledAfter(Action<SqliteSaveFile> play)
    {
        // Works on a copy in another folder, where the writes stay in the log for as long as the
        // save is open. Both files are taken before the using statements close it, because closing
        // would empty the log.
        using var elsewhere = new TempFolder();
        foreach (var file in Directory.GetFiles(temp.Path, "save*")) File.Copy(file, elsewhere.PathOf(Path.GetFileName(file)));
        using var folder = DataFolder.Claim(elsewhere.Path);
        using var save = new SqliteSaveFile(folder);
        play(save);
        // The save file goes back over the test's own, as a log fits only the database it was
        // written for; the caller then puts the log beside it, damaged as it likes.
        File.Copy(elsewhere.PathOf(SqliteSaveFile.FileName), SavePath, overwrite: true);
        return File.ReadAllBytes(elsewhere.PathOf(SqliteSaveFile.FileName + "-wal"));
    }

    /// <summary>
    /// One sitting: claims the folder, opens the save, runs the test's steps, then closes both in
    /// reverse order, so the save is finished before the folder is given up. Recovery happens in
    /// the constructor, so a refused save throws before the steps run. HoldsACount tells the save
    /// which keys are totals.
    /// </summary>
    void Play(Action<SqliteSaveFile> play)
    {
        using var folder = DataFolder.Claim(temp.Path);
        using var save = new SqliteSaveFile(folder, SaveNotice.HoldsACount);
        play(save);
    }

    void Sql(string sql) => Query(SavePath, sql);

    static object? Query(string file, string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the test overwrites it or a sitting moves it.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // The first column of the first row, or null where there is none, so the same helper
        // serves statements that return nothing.
        return command.ExecuteScalar();
    }
}
