/*
 * Checks that a store accepts only its own write-ahead log and that backup numbers continue from a
 * count held in the store. The tests run short sessions that open, write and close a store, and
 * between sessions they move -wal files or delete the backups folder. The next open shows the
 * outcome in RecoveryNotice, in the values read back and in the file names. A -wal file has to be
 * copied after a commit and before the close, because closing removes it.
 */
using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>The identity a store gets when it is made: a WAL from another store is caught, and the backups' counter lives in the store.</summary>
public sealed class StoreIdentityTests : IDisposable
{
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    [Fact]
    public void A_wal_from_another_store_is_kept_aside_with_the_file_and_the_newest_good_copy_restored()
    {
        // Closing this session also leaves a copy in the backups folder, and the restore below
        // takes 2608 and 6 from it.
        Play(StorePath, ("totalCoins", 2608), ("surivalDay", 6));
        var other = scope.PathOf("other.db");
        Play(other, ("a", 1));
        var otherBackend = new SqlitePrefsBackend(other, StoreScope.FileClock);
        PlayerPrefs.Use(otherBackend);
        PlayerPrefs.SetInt("a", 2);
        PlayerPrefs.SetInt("b", 3);
        PlayerPrefs.SetInt("c", 4);
        PlayerPrefs.Commit();
        // The other store is still open here, so its committed rows are in its -wal file and can
        // be planted beside the first store.
        File.Copy(other + "-wal", StorePath + "-wal");
        PlayerPrefs.Close();

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);

        Assert.StartsWith("Your save was damaged; it was restored from the copy of", backend.RecoveryNotice);
        // The key b exists only in the foreign log, so its absence shows that none of that log's
        // writes to b were taken in.
        Assert.Equal((2608, 6, false), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("surivalDay"), PlayerPrefs.HasKey("b")));
        // The pattern ends at the seconds, so the longer name with -wal does not match and Single
        // counts just the database file.
        var aside = Assert.Single(Directory.GetFiles(scope.Folder, "progress.db.corrupt-????????-??????"));
        Assert.True(File.Exists(aside + "-wal"));
    }

    [Fact]
    public void A_store_made_before_identities_gets_one_and_its_own_wal_is_still_its_own()
    {
        using (var old = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // This is a version 1 store with a prefs table and nothing else, so the first open has
            // to give it an identity without reporting damage.
            command.CommandText = "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value ANY NOT NULL) STRICT; PRAGMA user_version = 1; INSERT INTO prefs VALUES ('totalCoins', 10000)";
            command.ExecuteNonQuery();
        }
        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);
        PlayerPrefs.SetInt("totalCoins", 9000);
        PlayerPrefs.Commit();
        File.Copy(StorePath + "-wal", scope.PathOf("kept-wal"));
        PlayerPrefs.Close();
        // The close removed the log, so the kept copy is put back as a killed run would leave it.
        // It must pass as this store's own, with no notice and 9000 intact.
        File.Copy(scope.PathOf("kept-wal"), StorePath + "-wal");

        var reopened = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(reopened);

        Assert.Null(reopened.RecoveryNotice);
        Assert.Equal(9000, PlayerPrefs.GetInt("totalCoins"));
    }

    [Fact]
    public void The_backups_counter_is_kept_in_the_store_so_an_emptied_backups_folder_does_not_restart_it()
    {
        for (var day = 1; day <= 3; day++)
        {
            Play(StorePath, ("surivalDay", day));
        }
        // Three sessions have used numbers 1 to 3. A count taken from the file names would start
        // again at 1 here, but the next copy must be number 4.
        Directory.Delete(scope.PathOf("backups"), recursive: true);

        Play(StorePath, ("surivalDay", 4));

        Assert.StartsWith("progress-000004-", Path.GetFileName(Assert.Single(Directory.GetFiles(scope.PathOf("backups")))));
    }

    static void Play(string path, params (string Key, int Value)[] values)
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(path, StoreScope.FileClock));
        foreach (var (key, value) in values)
        {
            PlayerPrefs.SetInt(key, value);
        }
        // Close writes the values out and makes the backup copy, so one call to Play uses one
        // backup number.
        PlayerPrefs.Close();
    }
}
