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

    void Play(Action<SqliteSaveFile> play)
    {
        using var folder = DataFolder.Claim(temp.Path);
        using var save = new SqliteSaveFile(folder);
        play(save);
    }

    void Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
