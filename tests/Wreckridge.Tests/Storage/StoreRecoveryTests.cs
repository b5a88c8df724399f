/*
 * Tests how the store protects and recovers a save: rotating backups, restoring after damage,
 * skipping unreadable rows, and refusing to write to a store that is newer or already in use.
 * Tests build a store through PlayerPrefs or raw SQL, harm or inspect its file, then open a new
 * SqlitePrefsBackend and check its notice, values and files. The raw helpers open their own
 * unpooled connections, so what they report comes from the file and not from PlayerPrefs. Damage
 * is done only after PlayerPrefs.Close, when the store no longer holds the file.
 */
using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

public sealed class StoreRecoveryTests : IDisposable
{
    /// <summary>
    /// The default page size of SQLite. Damage multiplies by it to find a page, so the two must
    /// agree or the overwrite would straddle two pages.
    /// </summary>
    const int PageSize = 4096;
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    string Backups => scope.PathOf("backups");

    [Fact]
    public void Each_checkpoint_keeps_a_whole_copy_and_only_the_newest_five_stay()
    {
        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);
        // Seven checkpoints against a limit of five must drop copies 1 and 2 and leave 3 to 7.
        for (var match = 1; match <= 7; match++)
        {
            PlayerPrefs.SetInt("surivalDay", match);
            // The request alone makes no copy that the test waits for; the commit after it carries
            // the checkpoint out, once the new day has been written.
            PlayerPrefs.RequestCheckpoint();
            PlayerPrefs.Commit();
        }

        // GetFiles promises no order. The zero-padded number in the name makes ordinal order the
        // same as the order of creation.
        var copies = Directory.GetFiles(Backups).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(5, copies.Length);
        Assert.Equal(
            ["progress-000003-20240309-140507.db", "progress-000004-20240309-140507.db", "progress-000005-20240309-140507.db",
             "progress-000006-20240309-140507.db", "progress-000007-20240309-140507.db"],
            copies.Select(Path.GetFileName));
        // Each copy must hold the day it was made on, which shows that older copies are not
        // overwritten by later ones.
        Assert.Equal([3, 4, 5, 6, 7], copies.Select(copy => StoredDay(copy)));
        Assert.All(copies, copy => Assert.Equal("ok", Check(copy)));
    }

    [Fact]
    public void A_store_with_a_damaged_page_is_kept_aside_with_its_wal_and_the_newest_good_copy_restored()
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        // 300 rows of over 200 characters fill more than 60,000 bytes, about 15 pages, so page 4
        // falls inside the table's data and not past the end.
        WriteManyRows(day: 3);
        PlayerPrefs.Checkpoint();
        PlayerPrefs.Close();
        Damage(StorePath, page: 4);
        // Written after the close, which would otherwise clear it away. The text is no valid log,
        // but it must still travel with the damaged file under the same name plus -wal.
        File.WriteAllText(StorePath + "-wal", "what a killed run left");

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);

        Assert.Equal(
            "Your save was damaged; it was restored from the copy of 2024-03-09 14:05:07. The damaged file was kept as progress.db.corrupt-20240309-140507.",
            backend.RecoveryNotice);
        Assert.Equal(3, PlayerPrefs.GetInt("surivalDay"));
        Assert.Equal(new string('x', 200) + 299, PlayerPrefs.GetString("row299"));
        Assert.Equal("what a killed run left", File.ReadAllText(StorePath + ".corrupt-20240309-140507-wal"));
        Assert.Equal("ok", Check(StorePath));
    }

    [Fact]
    public void A_copy_that_is_not_whole_is_passed_over_for_an_older_good_one()
    {
        // Backup names follow whatever clock is installed, so moving it back a day dates the first
        // copy 20240308. The scope puts the earlier clock back on dispose.
        Clock.Current = new ManualClock(new DateTime(2024, 3, 8, 20, 0, 0));
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        WriteManyRows(day: 2);
        PlayerPrefs.Checkpoint();
        Clock.Current = new ManualClock(StoreScope.Start);
        PlayerPrefs.SetInt("surivalDay", 3);
        PlayerPrefs.Checkpoint();
        PlayerPrefs.Close();
        // Both the checkpoint and the close can leave a copy dated the 9th, so all of them are
        // damaged and the copy of the 8th is the newest good one.
        var newest = Directory.GetFiles(Backups, "*20240309*");
        Assert.NotEmpty(newest);
        Array.ForEach(newest, copy => Damage(copy, page: 4));
        // The store itself must be unreadable too, or no copy would be looked at.
        File.WriteAllText(StorePath, "not a database");

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);

        Assert.StartsWith("Your save was damaged; it was restored from the copy of 2024-03-08 20:00:00.", backend.RecoveryNotice);
        // Day 2 comes from the older copy; day 3 was only in the damaged ones and in the lost
        // store.
        Assert.Equal(2, PlayerPrefs.GetInt("surivalDay"));
        Assert.Contains(scope.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(newest[0]));
    }

    [Fact]
    public void One_bad_row_never_condemns_the_rest_it_is_skipped_warned_once_and_kept_in_the_file()
    {
        // The value column has no type, so it accepts anything. Three rows are readable and five
        // are not: 4294967296 is 2 to the power 32 and too big for an int, 1e300 is too big for a
        // float, and the others are a NULL value, a blob and a NULL key, which SQLite allows in a
        // TEXT primary key.
        Sql(StorePath, """
            CREATE TABLE prefs (key TEXT PRIMARY KEY, value);
            PRAGMA user_version = 1;
            INSERT INTO prefs VALUES ('totalCoins', 1200), ('descm0', 'Destrua'), ('tamObj0', 1.5),
                ('beyond32', 4294967296), ('nothing', NULL), ('blob', x'00ff'), ('huge', 1e300), (NULL, 5);
            """);

        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));

        Assert.Equal((1200, "Destrua", 1.5f), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetString("descm0"), PlayerPrefs.GetFloat("tamObj0")));
        Assert.All((string[])["beyond32", "nothing", "blob", "huge"], key => Assert.False(PlayerPrefs.HasKey(key)));
        var warning = Assert.Single(scope.Logged.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Contains("5 stored values could not be read", warning.Message);
        Assert.Empty(Directory.GetFiles(scope.Folder, "*.corrupt-*"));

        PlayerPrefs.SetInt("totalCoins", 1300);
        PlayerPrefs.Close();
        // All eight rows remain, so saving updates the changed row and does not rewrite the table
        // from the values that could be read.
        Assert.Equal(8, (long)Scalar(StorePath, "SELECT count(*) FROM prefs"));
        Assert.Equal(1300L, Scalar(StorePath, "SELECT value FROM prefs WHERE key = 'totalCoins'"));
    }

    [Fact]
    public void A_newer_versions_store_is_refused_named_as_such_and_left_untouched()
    {
        // Version 2 is above the version 1 the other tests use. The bytes are read once this
        // connection has closed, so they are the settled state to compare with.
        Sql(StorePath, "PRAGMA journal_mode = WAL; CREATE TABLE prefs (key TEXT PRIMARY KEY, value ANY, since INTEGER); PRAGMA user_version = 2; INSERT INTO prefs VALUES ('totalCoins', 5, 0)");
        var before = File.ReadAllBytes(StorePath);

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);
        PlayerPrefs.SetInt("totalCoins", 99);
        PlayerPrefs.Checkpoint();
        PlayerPrefs.Close();

        Assert.Contains("comes from a newer version of Wreckridge", backend.RecoveryNotice);
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        // The folder holds the store alone, so the refused session left no backup, log or
        // kept-aside file.
        Assert.Equal([StorePath], Directory.GetFileSystemEntries(scope.Folder));
    }

    [Fact]
    public void A_second_copy_on_the_same_store_reads_it_says_so_and_never_writes()
    {
        var first = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(first);
        PlayerPrefs.SetInt("surivalDay", 3);
        PlayerPrefs.Commit();

        // The first backend is still open, so this one stands for a second running program. It can
        // load the committed 3, but Save must return false.
        var second = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        Assert.Equal(PrefValue.Of(3), second.Load()["surivalDay"]);
        Assert.Equal(
            "Another copy of Wreckridge is already running with your saved progress. This one plays with it, but nothing from this session will be saved.",
            second.RecoveryNotice);
        Assert.False(second.Save([new("surivalDay", PrefValue.Of(1))]));
        second.Close();

        PlayerPrefs.SetInt("totalCoins", 10);
        PlayerPrefs.Close();
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        // Day 3 shows that the refused write of 1 never landed, and the 10 coins show that the
        // first copy could go on saving afterwards.
        Assert.Equal((3, 10), (PlayerPrefs.GetInt("surivalDay"), PlayerPrefs.GetInt("totalCoins")));
    }

    static void WriteManyRows(int day)
    {
        PlayerPrefs.SetInt("surivalDay", day);
        for (var i = 0; i < 300; i++)
        {
            PlayerPrefs.SetString("row" + i, new string('x', 200) + i);
        }
        PlayerPrefs.Commit();
    }

    /// <summary>Overwrites one page of the table in the middle of the file, as a bad sector would.</summary>
    static void Damage(string path, int page)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        // The file must reach beyond the page, so the write replaces existing data and does not
        // lengthen the file. For page 4 that means more than 20,480 bytes.
        Assert.True(file.Length > (page + 1) * PageSize);
        file.Position = page * PageSize;
        file.Write(Enumerable.Repeat((byte)0x55, PageSize).ToArray());
    }

    /// <summary>
    /// SQLite integers arrive boxed as long, so the value is unboxed to long before it is narrowed;
    /// casting the object straight to int would throw.
    /// </summary>
    static int StoredDay(string path) => (int)(long)Scalar(path, "SELECT value FROM prefs WHERE key = 'surivalDay'");

    /// <summary>
    /// integrity_check gives the single row "ok" for a sound database; otherwise the first row
    /// describes a problem and the comparison fails.
    /// </summary>
    static string Check(string path) => (string)Scalar(path, "PRAGMA integrity_check");

    static object Scalar(string path, string sql)
    {
        // Read-only mode keeps an inspection from changing the file, and makes a missing file an
        // error where the default mode would create it.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()!;
    }

    static void Sql(string path, string sql)
    {
        // The default mode creates the file when it is missing, and one command runs all the
        // statements separated by semicolons.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
