using Microsoft.Data.Sqlite;

namespace Fryhaven.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly TempFolder temp = new();

    string SavePath => temp.PathOf(SqliteSaveFile.FileName);

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Values_come_back_exactly_as_written()
    {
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
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => bytes[..(bytes.Length / 2 + 100)],
            "header overwritten" => [.. new byte[100], .. bytes[100..]],
            _ => [.. bytes[..4096], .. Enumerable.Repeat((byte)0xAB, bytes.Length - 4096)],
        };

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
        Assert.Equal(2, Directory.GetFiles(temp.Path, "*.damaged-1.db").Length);
    }

    [Theory]
    [InlineData("header", 8)]
    [InlineData("near its start", 40)]
    [InlineData("half-way", -2)]
    public void A_damaged_log_is_set_aside_and_the_game_goes_on_from_when_it_was_last_emptied(string damage, int at)
    {
        Play(save => save.Write(Changes(("coins", 5000))));
        var log = KilledAfter(save =>
        {
            for (var n = 0; n < 12; n++) save.Write(Changes(("coins", 9990 + n), ("filler", new string((char)('a' + n), 9000))));
        });
        Assert.True(log.Length > 100_000, $"{damage}: a log of {log.Length} bytes");
        var start = at < 0 ? log.Length / -at : at;
        Array.Fill(log, (byte)0x5A, start, 64);
        File.WriteAllBytes(SavePath + "-wal", log);

        Play(save =>
        {
            Assert.Equal(SaveRecovery.LostTheLatestChanges, save.Recovery);
            Assert.Equal(5000, save.Read()["coins"]);
        });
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
        File.WriteAllBytes(SavePath + "-wal", log[..^100]);

        Play(save => Assert.Equal((SaveRecovery.None, 2), (save.Recovery, save.Read()["coins"])));
        Assert.Empty(Directory.GetFiles(temp.Path, "*damaged*"));
    }

    [Fact]
    public void A_changed_byte_in_a_value_is_noticed_and_never_copied_over_the_backup()
    {
        Play(save => save.Write(Changes(("TotalCoins", 5000))));
        var bytes = File.ReadAllBytes(SavePath);
        var value = bytes.AsSpan().IndexOf("TotalCoins"u8) + "TotalCoins".Length;
        Assert.Equal(0x13, bytes[value]); // 5000 is 0x1388
        bytes[value] = 0x7F;
        File.WriteAllBytes(SavePath, bytes);

        Play(save => Assert.Equal((SaveRecovery.LoadedBackup, 5000), (save.Recovery, save.Read()["TotalCoins"])));
        Assert.Equal(bytes, File.ReadAllBytes(temp.PathOf("save.damaged-1.db")));
        Play(save => Assert.Equal((SaveRecovery.None, 5000), (save.Recovery, save.Read()["TotalCoins"])));
    }

    [Fact]
    public void A_save_from_before_checksums_loads_and_is_checked_from_then_on()
    {
        Sql("CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;" +
            "INSERT INTO entries VALUES ('coins', 250), ('name', 'Ada'), ('volume', 0.5)");

        Play(save =>
        {
            Assert.Equal(SaveRecovery.None, save.Recovery);
            Assert.Equal(new object[] { 250, "Ada", 0.5f }, new[] { "coins", "name", "volume" }.Select(key => save.Read()[key]));
        });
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
        File.WriteAllText(temp.PathOf(Path.Combine(blocked, "inside")), "");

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
        var before = Directory.GetFiles(temp.Path).ToDictionary(file => file, File.ReadAllBytes);

        var refusal = Assert.Throws<SaveException>(() => Play(_ => { }));
        Assert.True(refusal.Message.Contains(cause) && !refusal.Message.Contains('\n'), $"{kind}: {refusal.Message}");
        Assert.Equal(before, Directory.GetFiles(temp.Path).ToDictionary(file => file, File.ReadAllBytes));
    }

    [Fact]
    public void A_backup_from_a_newer_version_is_not_loaded_in_place_of_a_damaged_save()
    {
        Play(save => save.Write(Changes(("coins", 250))));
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
        Sql($"INSERT INTO entries (key, value) VALUES ('future', {value})");

        Play(save =>
        {
            Assert.Equal(SaveRecovery.SetAsideSomeValues, save.Recovery);
            Assert.Equal(new Dictionary<string, object> { ["coins"] = 250, ["name"] = "Ada" }, save.Read());
        });
        Assert.True(Query(temp.PathOf("save.damaged-1.db"), "SELECT count(*) FROM entries WHERE key = 'future'") is 1L, kind);
        Play(save => Assert.Equal((SaveRecovery.None, 2), (save.Recovery, save.Read().Count)));
    }

    [Theory]
    [InlineData(12765f, 12765)]
    [InlineData("12765", 12765)]
    [InlineData("-40.00", -40)]
    [InlineData(0.5f, null)]
    [InlineData(3e9f, null)]
    [InlineData("12,765", null)]
    [InlineData("1e4", null)]
    public void A_float_or_a_text_in_a_total_is_set_aside_and_read_as_the_whole_number_it_holds_exactly(object odd, int? read)
    {
        // Written with a checksum that holds, as another tool or a hand edit leaves it.
        Play(save => save.Write(Changes(("TotalCoins", odd), ("TotalGemsOfTheGame", 40), ("volume", 0.5f), ("name", "12"))));

        Play(save =>
        {
            Assert.Equal(SaveRecovery.SetAsideSomeValues, save.Recovery);
            Assert.Equal(["TotalCoins"], save.SetAsideKeys);
            Assert.Equal(read, save.Read().TryGetValue("TotalCoins", out var coins) ? (int)coins : null);
            Assert.Equal((40, 0.5f, "12"), (save.Read()["TotalGemsOfTheGame"], save.Read()["volume"], save.Read()["name"]));
            Assert.EndsWith("loaded. Affected: Coins", SaveNotice.Text(save.Recovery, save.SetAsideKeys, say: text => text));
        });
        var kept = Query(temp.PathOf("save.damaged-1.db"), "SELECT value FROM entries WHERE key = 'TotalCoins'");
        Assert.Equal(odd is float real ? (double)real : odd, kept);
        Play(save => Assert.Equal((SaveRecovery.None, 4 - (read is null ? 1 : 0)), (save.Recovery, save.Read().Count)));
    }

    [Fact]
    public void A_total_read_as_the_save_opens_is_what_the_map_shows_and_a_level_adds_its_takings_to()
    {
        Play(save => save.Write(Changes(("TotalCoins", 12765.0f))));
        Play(save =>
        {
            using var game = new Headless(saveFile: save).WithLevelsDone(3).OpenMap();
            Assert.Contains("12765", game.Texts());
            game.Set(GameConstants.lvlcompletCoins, 120).Set(GameConstants.coinsAndGemsAnimationPlay, 1).OpenMap().Quit();
        });
        Play(save => Assert.Equal(12885, save.Read()["TotalCoins"]));
    }

    [Fact]
    public void A_full_disk_leaves_the_save_whole_tells_the_player_and_is_made_up_for_later() => Play(save =>
    {
        using var game = new Headless(saveFile: save);
        game.Set("coins", 1).Set("gems", 1).Step();

        Sql("CREATE TRIGGER full BEFORE INSERT ON entries WHEN new.key = 'gems' BEGIN SELECT RAISE(ABORT, 'disk is full'); END");
        game.Set("coins", 2).Set("gems", 2).Step().Set("coins", 3).Step();
        Assert.Contains("disk full", Toast.Current);
        Assert.Equal([1, 1], save.Read().Values);

        Sql("DROP TRIGGER full");
        game.Wait(6);
        Assert.Equal([3, 2], save.Read().Values);
    });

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

            Assert.False(game.Stage.MayQuit());
            game.Wait(1).Tap("Retry").Wait(1);
            Assert.False(game.Stage.WantsToQuit);
            Assert.True(game.Shows("The game could not be saved. Is the disk full?"));

            if (choice == "Retry") Sql("DROP TRIGGER full");
            game.Tap(choice).Step();
            Assert.True(game.Stage.WantsToQuit && game.Stage.MayQuit());
            game.Quit();
        });
        Sql("DROP TRIGGER IF EXISTS full");
        Play(save => Assert.Equal(kept, save.Read()["TotalCoins"]));
        Assert.Empty(Directory.GetFiles(temp.Path, "*.new*"));
    }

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
    public void A_folder_in_use_or_unwritable_is_refused_in_plain_words()
    {
        using (DataFolder.Claim(temp.Path))
            Assert.Contains("already running", Assert.Throws<SaveException>(() => DataFolder.Claim(temp.Path)).Message);

        File.WriteAllText(temp.PathOf("file"), "");
        Assert.Contains("Cannot write", Assert.Throws<SaveException>(() => DataFolder.Claim(temp.PathOf("file/data"))).Message);
    }

    [Fact]
    public void A_process_killed_while_saving_never_leaves_half_a_pair()
    {
        var random = new Random(7);
        for (var round = 0; round < 15; round++)
        {
            using var writer = PairWriter.Start(temp.Path);
            var printed = writer.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(40));
            writer.Kill();
            var confirmed = $"{printed}\n{writer.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
            writer.WaitForExit();

            Play(save =>
            {
                var values = save.Read();
                Assert.Equal(SaveRecovery.None, save.Recovery);
                Assert.Equal(values["coins"], values["gems"]);
                Assert.InRange((int)values["coins"], confirmed, confirmed + 1);
            });
        }
    }

    static Dictionary<string, object?> Changes(params (string Key, object? Value)[] changes) => changes.ToDictionary();

    /// <summary>What a process killed after these writes leaves of the log, with the save file beside it as it was.</summary>
    byte[] KilledAfter(Action<SqliteSaveFile> play)
    {
        using var elsewhere = new TempFolder();
        foreach (var file in Directory.GetFiles(temp.Path, "save*")) File.Copy(file, elsewhere.PathOf(Path.GetFileName(file)));
        using var folder = DataFolder.Claim(elsewhere.Path);
        using var save = new SqliteSaveFile(folder);
        play(save);
        File.Copy(elsewhere.PathOf(SqliteSaveFile.FileName), SavePath, overwrite: true);
        return File.ReadAllBytes(elsewhere.PathOf(SqliteSaveFile.FileName + "-wal"));
    }

    void Play(Action<SqliteSaveFile> play)
    {
        using var folder = DataFolder.Claim(temp.Path);
        using var save = new SqliteSaveFile(folder, SaveNotice.WholeNumbers);
        play(save);
    }

    void Sql(string sql) => Query(SavePath, sql);

    static object? Query(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
