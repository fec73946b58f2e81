/*
 * Checks that the player's save and log survive kills, failed writes, damage, locks and folders
 * that can't be used. Tests open a DataFolder on a temporary root, write through its Save or Log,
 * and often dispose it and open it again, since opening is where damage is found and the copy
 * brought in. Only one DataFolder may hold a root at a time, so each must be disposed before the
 * next is opened there. Play does one such round, and Execute reaches into the database from
 * outside.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Pairlume.Local;

namespace Pairlume.Tests.Local;

public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pairlume-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        // The number 7 and the text "7" must not be taken for each other, nor a whole float for an
        // int. The odd key and text try quotes, a zero character, a line break and letters beyond
        // ASCII.
        var values = new Dictionary<string, object?>
        {
            ["int"] = int.MinValue,
            ["whole float"] = 7f,
            ["float"] = 0.1f,
            ["nan"] = float.NaN,
            ["digits"] = "7",
            ["empty"] = "",
            ["'odd' ключ"] = "a\0b\n🌱",
        };
        Play(("deleted", 1));
        // Writing null removes a key, so "deleted" from the earlier play must be missing from what
        // is read back.
        Play([.. values.Select(pair => (pair.Key, pair.Value)), ("deleted", null)]);

        using var folder = DataFolder.Open(root);
        Assert.Equal(values.OrderBy(pair => pair.Key)!, folder.Save.Read().OrderBy(pair => pair.Key));
        Assert.Null(folder.Notice);
    }

    [Fact]
    public void AKilledGameKeepsEveryFinishedFlush()
    {
        // Stays open until the test ends, because closing the last connection would move the -wal
        // file's contents into save.db and hide what a kill leaves.
        using var running = DataFolder.Open(In("running"));
        running.Save.Write(new Dictionary<string, object?> { ["coins"] = 5 });

        // What a kill leaves behind: the files as they are, with no closing checkpoint.
        foreach (var name in new[] { "save.db", "save.db-wal" })
            File.Copy(In("running/" + name), In(name));

        using var next = DataFolder.Open(root);
        Assert.Equal(5, next.Save.Read()["coins"]);
    }

    [Fact]
    public void AFlushThatFailsStoresNothingAndCanBeTriedAgain()
    {
        var purchase = new Dictionary<string, object?> { ["coins"] = 0, ["hints"] = 3 };
        using var folder = DataFolder.Open(root);
        // FAIL stops at the hints row but, unlike ABORT, keeps rows already written, so the coins
        // would stay stored unless Write rolls the whole flush back.
        Execute(
            "CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'hints' BEGIN SELECT raise(FAIL, 'full'); END");

        Assert.Throws<IOException>(() => folder.Save.Write(purchase));
        Assert.Empty(folder.Save.Read());

        Execute("DROP TRIGGER full");
        folder.Save.Write(purchase);
        Assert.Equal(2, folder.Save.Read().Count);
    }

    [Theory]
    [InlineData("of zero length")]
    [InlineData("cut short")]
    [InlineData("with its header scribbled over")]
    [InlineData("with a page scribbled over")]
    [InlineData("zeroed")]
    [InlineData("of random bytes")]
    public void ADamagedSaveIsSetAsideAndTheCopyTakesItsPlace(string how)
    {
        // After two plays the save holds 6 and the copy still holds 5, so reading 5 below proves
        // that the copy was used.
        Play(("coins", 5));
        Play(("coins", 6));
        var damaged = File.ReadAllBytes(In("save.db"));
        switch (how)
        {
            case "of zero length":
                damaged = [];
                break;
            case "cut short":
                damaged = damaged[..5000];
                break;
            case "with its header scribbled over":
                damaged.AsSpan(0, 64).Fill(0xAB);
                break;
            case "with a page scribbled over":
                // Starts past the first 4096 bytes, so the file's header is intact and the damage
                // shows only further in.
                damaged.AsSpan(4096, 64).Fill(0xAB);
                break;
            case "zeroed":
                Array.Clear(damaged);
                break;
            default:
                new Random(1).NextBytes(damaged);
                break;
        }

        // The same damage comes twice: the copy must still be good after its first use, and the
        // second damaged file gets the next number and doesn't overwrite the first.
        foreach (var kept in new[] { "save.damaged-1.db", "save.damaged-2.db" })
        {
            File.WriteAllBytes(In("save.db"), damaged);
            using var folder = DataFolder.Open(root);

            Assert.Equal(5, folder.Save.Read()["coins"]);
            Assert.Contains(kept, folder.Notice?.Message);
            Assert.Equal(damaged, File.ReadAllBytes(In(kept)));
        }
    }

    [Fact]
    public void WithTheCopyDamagedTooTheGameStartsAfreshAndKeepsBoth()
    {
        File.WriteAllText(In("save.db"), "not a save");
        File.WriteAllText(In("save-copy.db"), "nor this");

        using var folder = DataFolder.Open(root);

        Assert.Empty(folder.Save.Read());
        Assert.Contains("afresh", folder.Notice?.Message);
        Assert.Equal("nor this", File.ReadAllText(In("save-copy.damaged-1.db")));
    }

    [Fact]
    public void ASaveThatAnotherProgramHoldsStartsAndTakesFlushesOnceItLetsGo()
    {
        Play(("coins", 5));
        using var holder = new SqliteConnection($"Data Source={In("save.db")};Pooling=false");
        holder.Open();
        // Not deferred, so the write lock is taken at once: others can still read the save but not
        // write to it.
        using var hold = holder.BeginTransaction(deferred: false);
        // No key is called 'none', so this writes as another program would but leaves the values
        // alone.
        using (var claim = new SqliteCommand("DELETE FROM prefs WHERE key = 'none'", holder, hold))
            claim.ExecuteNonQuery();

        using var folder = DataFolder.Open(root);
        Assert.Equal(5, folder.Save.Read()["coins"]);
        Assert.Throws<IOException>(() => folder.Save.Write(new Dictionary<string, object?> { ["coins"] = 6 }));

        hold.Rollback();
        // The same open folder must recover by itself once the lock is gone, without being opened
        // again.
        folder.Save.Write(new Dictionary<string, object?> { ["coins"] = 6 });
        Assert.Equal(6, folder.Save.Read()["coins"]);
    }

    [Fact]
    public void ASecondGameIsTurnedAwayUntilTheFirstHasEnded()
    {
        using (DataFolder.Open(root))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(root)).Message);

        // Opens the same root again, which throws if the first game's hold outlived its Dispose.
        Play();
    }

    [Theory]
    [InlineData("file/data")]
    [InlineData("data")]
    public void AFolderThatCannotBeWrittenIsNamedEveryTime(string path)
    {
        // One path runs through a plain file, so the folder can't be made; in the other, a
        // directory sits where save.db belongs.
        File.WriteAllText(In("file"), "");
        Directory.CreateDirectory(In("data/save.db"));

        // The second attempt must give the same message, so a failed opening may not leave a hold
        // that reads as a game already running.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Contains("can't keep your progress",
                Assert.Throws<DataFolderException>(() => DataFolder.Open(In(path))).Message);
    }

    [Fact]
    public void TheLogHasOneLineToAnEntryAndStaysUnderItsCap()
    {
        using (var folder = DataFolder.Open(root, new FakeTimeProvider(new(2030, 1, 2, 3, 4, 5, TimeSpan.Zero))))
        {
            // Some four million characters from several threads at once press the log against its
            // cap and would show entries written into each other.
            Parallel.For(0, 200, _ => folder.Log.Write(LogKind.Info, new string('x', 20_000)));
            folder.Log.Write(LogKind.Exception, "Oh\nno");
        }

        // Read only after the folder is disposed. The line break inside the entry becomes " | ",
        // which keeps it to one line.
        Assert.Equal("2030-01-02T03:04:05.000Z ERROR Oh | no", File.ReadLines(In("game.log")).Last());
        Assert.All(Directory.GetFiles(root, "*.log"),
            file => Assert.InRange(new FileInfo(file).Length, 1, GameLog.Cap));
    }

    [Fact]
    public void ALogThatCannotBeWrittenStopsNothing()
    {
        Directory.CreateDirectory(In("game.log"));
        using var folder = DataFolder.Open(root);

        Assert.Null(Record.Exception(() => folder.Log.Write(LogKind.Error, "Unheard")));
    }

    string In(string name) => Path.Combine(root, name);

    /// <summary>
    /// One whole play: opens the folder, makes a single flush and closes it. With no changes it
    /// only shows that the folder can be opened and written.
    /// </summary>
    void Play(params (string Key, object? Value)[] changes)
    {
        using var folder = DataFolder.Open(root);
        folder.Save.Write(changes.ToDictionary());
    }

    /// <summary>
    /// Uses a connection of its own, unpooled so that the file is let go at once and can be
    /// replaced or deleted.
    /// </summary>
    void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={In("save.db")};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
