/*
 * Exercises the SQLite preference store on real files, mostly through the static PlayerPrefs
 * front. A typical test installs a SqlitePrefsBackend with PlayerPrefs.Use, writes, closes, then
 * opens a second backend on the same path to see what the disk holds. StoreScope supplies the
 * folder, the recorded log and a clock that stands at 2024-03-09 14:05:07, so the names of files
 * kept aside can be written out in full. PlayerPrefs and the clock are process-wide, so the scope
 * has to be disposed before another test relies on them.
 */
using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

public sealed class SqlitePrefsBackendTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    [Fact]
    public void Every_type_survives_closing_and_reopening_the_file()
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("min", int.MinValue);
        PlayerPrefs.SetInt("max", int.MaxValue);
        PlayerPrefs.SetFloat("tiny", float.Epsilon);
        PlayerPrefs.SetFloat("big", -float.MaxValue);
        // One third has no exact binary form, so exact equality after reopening shows that the
        // full single-precision value is stored and not a rounded text of it.
        PlayerPrefs.SetFloat("third", 1f / 3f);
        PlayerPrefs.SetString("descm0", "Destrua 10 inimigos com o canhão — ação!");
        PlayerPrefs.SetString("empty", "");
        // Text made of digits must stay text: after reopening GetString gives "12" while GetInt
        // gives 0, so the stored type decides which getter answers.
        PlayerPrefs.SetString("digits", "12");
        PlayerPrefs.SetInt("replaced", 1);
        // Committing here puts "replaced" on disk as the int 1 before the float overwrites it. The
        // later write must change the type of the stored row as well as its value, which is why
        // GetInt gives 0 at the end.
        PlayerPrefs.Commit();
        PlayerPrefs.SetFloat("replaced", 2.5f);
        PlayerPrefs.Close();

        var reopened = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(reopened);

        Assert.Null(reopened.RecoveryNotice);
        Assert.Equal(int.MinValue, PlayerPrefs.GetInt("min"));
        Assert.Equal(int.MaxValue, PlayerPrefs.GetInt("max"));
        Assert.Equal(float.Epsilon, PlayerPrefs.GetFloat("tiny"));
        Assert.Equal(-float.MaxValue, PlayerPrefs.GetFloat("big"));
        Assert.Equal(1f / 3f, PlayerPrefs.GetFloat("third"));
        Assert.Equal("Destrua 10 inimigos com o canhão — ação!", PlayerPrefs.GetString("descm0"));
        Assert.True(PlayerPrefs.HasKey("empty"));
        Assert.Equal("12", PlayerPrefs.GetString("digits"));
        Assert.Equal(0, PlayerPrefs.GetInt("digits"));
        Assert.Equal(2.5f, PlayerPrefs.GetFloat("replaced"));
        Assert.Equal(0, PlayerPrefs.GetInt("replaced"));
    }

    [Fact]
    public void Keys_differing_only_in_case_are_two_rows()
    {
        // Both keys must come back with their own value; a key column that ignored case would let
        // the second write replace the first.
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("kills", 1);
        PlayerPrefs.SetInt("Kills", 2);
        PlayerPrefs.Close();

        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));

        Assert.Equal(1, PlayerPrefs.GetInt("kills"));
        Assert.Equal(2, PlayerPrefs.GetInt("Kills"));
    }

    [Fact]
    public void Writes_reach_the_file_at_commit_not_before()
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("totalCoins", 250);
        PlayerPrefs.SetInt("totalGems", 4);

        // OnDisk opens its own backend on the path, so it sees what the file holds and not the
        // values PlayerPrefs still keeps in memory.
        Assert.Empty(OnDisk());

        PlayerPrefs.Commit();

        Assert.Equal(new Dictionary<string, PrefValue>
        {
            ["totalCoins"] = PrefValue.Of(250),
            ["totalGems"] = PrefValue.Of(4),
        }, OnDisk());
    }

    [Fact]
    public void A_file_of_random_bytes_is_kept_aside_and_a_fresh_store_starts()
    {
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        var garbage = new byte[8192];
        new Random(7).NextBytes(garbage);
        File.WriteAllBytes(StorePath, garbage);

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);

        var aside = StorePath + ".corrupt-20240309-140507";
        // The damaged file must be moved or copied byte for byte, since it is the player's only
        // remaining evidence of the old save.
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        Assert.Equal(
            "Your save was damaged and no good copy of it was found, so a fresh start was made. The damaged file was kept as progress.db.corrupt-20240309-140507.",
            backend.RecoveryNotice);
        Assert.Contains(scope.Logged.Entries, e => e.Level == LogLevel.Error && e.Subsystem == "store" && e.Message.Contains(aside));
        Assert.False(PlayerPrefs.HasKey("totalCoins"));

        // The replacement store has to be fully usable: a value written to it survives a reopen,
        // and that reopen reports no recovery.
        PlayerPrefs.SetInt("totalCoins", 30);
        PlayerPrefs.Close();
        var reopened = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(reopened);
        Assert.Null(reopened.RecoveryNotice);
        Assert.Equal(30, PlayerPrefs.GetInt("totalCoins"));
    }

    /// <summary>
    /// Each case is a valid SQLite database that fails as a store in its own way: no prefs table, a
    /// prefs table at version 0, version 1 without a prefs table, and version 1 with a key column
    /// that is not unique and holds totalCoins twice.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE scores (name TEXT, points INTEGER)")]
    [InlineData("CREATE TABLE prefs (key TEXT, value TEXT); PRAGMA user_version = 0")]
    [InlineData("CREATE TABLE other (x); PRAGMA user_version = 1")]
    [InlineData("CREATE TABLE prefs (key TEXT NOT NULL, value ANY NOT NULL) STRICT; PRAGMA user_version = 1; INSERT INTO prefs VALUES ('totalCoins', 5), ('totalCoins', 9)")]
    public void A_database_that_is_not_our_store_is_kept_aside_too(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so the backend finds
        // no other handle on it.
        using (var foreign = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            foreign.Open();
            using var command = foreign.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);

        Assert.NotNull(backend.RecoveryNotice);
        Assert.True(File.Exists(StorePath + ".corrupt-20240309-140507"));
        // This backend was never handed to PlayerPrefs, so the scope would not close it; it must
        // let go of the file before the folder is deleted.
        backend.Close();
    }

    [Fact]
    public void A_second_recovery_in_the_same_second_keeps_both_old_files()
    {
        File.WriteAllText(StorePath, "first damaged file");
        // This open moves the first file aside and leaves a fresh store at the path, which the
        // next write overwrites. The clock does not move, so both recoveries want the same name
        // and the second one takes the suffix "-2".
        new SqlitePrefsBackend(StorePath, StoreScope.FileClock).Close();
        File.WriteAllText(StorePath, "second damaged file");
        new SqlitePrefsBackend(StorePath, StoreScope.FileClock).Close();

        Assert.Equal("first damaged file", File.ReadAllText(StorePath + ".corrupt-20240309-140507"));
        Assert.Equal("second damaged file", File.ReadAllText(StorePath + ".corrupt-20240309-140507-2"));
    }

    [Fact]
    public void An_empty_file_is_a_fresh_store_not_a_damaged_one()
    {
        // SQLite itself reads a zero-length file as an empty database, so nothing is lost and
        // nothing needs keeping aside.
        File.WriteAllBytes(StorePath, []);

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);

        Assert.Null(backend.RecoveryNotice);
        Assert.Empty(Directory.GetFiles(scope.Folder, "*.corrupt-*"));
        backend.Close();
    }

    [Fact]
    public void A_store_that_cannot_be_opened_runs_unsaved_and_leaves_the_path_alone()
    {
        // A folder at the store's path makes opening fail without there being a damaged file. The
        // backend then works from memory: 5 can be read back, the commit does not throw, and the
        // folder is neither renamed nor removed.
        Directory.CreateDirectory(StorePath);

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);
        PlayerPrefs.SetInt("totalCoins", 5);
        PlayerPrefs.Commit();

        Assert.NotNull(backend.RecoveryNotice);
        Assert.Equal(5, PlayerPrefs.GetInt("totalCoins"));
        Assert.True(Directory.Exists(StorePath));
        Assert.Empty(Directory.GetFileSystemEntries(scope.Folder, "*.corrupt-*"));
    }

    [Fact]
    public void A_closed_file_store_refuses_to_be_installed_again_rather_than_drop_writes()
    {
        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);
        // Installing another backend closes the one before it, so the file backend is already
        // closed when it is offered again.
        PlayerPrefs.Use(new MemoryPrefsBackend());

        Assert.Throws<ObjectDisposedException>(() => PlayerPrefs.Use(backend));
    }

    Dictionary<string, PrefValue> OnDisk()
    {
        // The entries are copied into a new dictionary before the reader closes, so the result
        // does not depend on the reader.
        var reader = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        var entries = new Dictionary<string, PrefValue>(reader.Load());
        reader.Close();
        return entries;
    }
}
