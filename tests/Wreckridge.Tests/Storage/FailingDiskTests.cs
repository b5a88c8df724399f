/*
 * Runs SqlitePrefsBackend over a disk that throws SQLite's full or I/O error at chosen steps, and
 * checks what the player is told, what the session holds and what reaches the store file. Each
 * test seeds a store with SaveProgress, then hands FailingDisk.Before to a new backend that
 * PlayerPrefs.Use makes current. Clearing the Failing set mends the disk under that same backend.
 * A backend opened without the hook then shows what was really stored.
 */
using SQLitePCL;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>
/// A full or failing disk, at start and in play: progress that could not be read is never written
/// over, progress that was read is saved once the disk works again, and the player is told in plain words.
/// </summary>
public sealed class FailingDiskTests : IDisposable
{
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    string Backups => scope.PathOf("backups");

    /// <summary>
    /// The code goes to FailingDisk and the words into the expected notice, so each theory runs
    /// once for SQLite's error 13 and once for error 10.
    /// </summary>
    public static TheoryData<int, string> Disks => new()
    {
        { raw.SQLITE_FULL, "the disk is full" },
        { raw.SQLITE_IOERR, "the disk could not read or write it (it may be full)" },
    };

    [Theory]
    [MemberData(nameof(Disks))]
    public void Progress_the_disk_would_not_give_is_never_written_over_even_once_the_disk_works(int code, string why)
    {
        SaveProgress(coins: 2608, day: 6);
        // Taken before the failing backend exists, so the comparison at the end also covers what
        // opening does to the file.
        var store = File.ReadAllBytes(StorePath);
        var copies = Directory.GetFiles(Backups);
        var disk = new FailingDisk(code);
        // Both steps have to fail: when only Open does, the saved values still load, as the next
        // test shows.
        disk.Failing.UnionWith([StoreStep.Open, StoreStep.Read]);

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock, disk.Before);
        PlayerPrefs.Use(backend);
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(
            $"Your saved progress could not be read: {why}. It is left as it is, and this session plays from a fresh start that is not saved. Start Wreckridge again once the disk is working and has room, and your progress will be back.",
            backend.RecoveryNotice);

        // The disk works from here on, yet this session began from zero. Writing its 215 coins
        // would replace the stored 2608, so Commit, Checkpoint and Close must each leave the file
        // alone.
        disk.Failing.Clear();
        PlayerPrefs.SetInt("totalCoins", 215);
        PlayerPrefs.SetInt("surivalDay", 1);
        PlayerPrefs.Commit();
        PlayerPrefs.Checkpoint();
        PlayerPrefs.Close();

        Assert.Equal(store, File.ReadAllBytes(StorePath));
        Assert.Equal(copies, Directory.GetFiles(Backups));
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        Assert.Equal((2608, 6), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("surivalDay")));
    }

    [Theory]
    [MemberData(nameof(Disks))]
    public void Progress_read_while_it_cannot_be_written_plays_and_is_saved_once_the_disk_works(int code, string why)
    {
        SaveProgress(coins: 2608, day: 6);
        var disk = new FailingDisk(code);
        disk.Failing.Add(StoreStep.Open);

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock, disk.Before);
        PlayerPrefs.Use(backend);
        Assert.Equal(2608, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal($"Progress cannot be saved: {why}. Your saved progress is loaded and plays; saving is tried again after each match.", backend.RecoveryNotice);
        PlayerPrefs.SetInt("totalCoins", 2700);
        PlayerPrefs.Checkpoint();
        Assert.True(PlayerPrefs.SavingHeld);

        // The same call that left saving held above now succeeds, with no new backend and no value
        // set again.
        disk.Failing.Clear();
        PlayerPrefs.Checkpoint();
        Assert.False(PlayerPrefs.SavingHeld);
        PlayerPrefs.Close();

        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        // Day 6 was not set in the troubled session, so finding it here shows that the late save
        // kept untouched values too.
        Assert.Equal((2700, 6), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("surivalDay")));
    }

    [Theory]
    [MemberData(nameof(Disks))]
    public void A_save_the_disk_refuses_in_play_is_held_told_in_plain_words_and_saved_later(int code, string why)
    {
        SaveProgress(coins: 2608, day: 6);
        var disk = new FailingDisk(code);
        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock, disk.Before);
        PlayerPrefs.Use(backend);
        var told = 0;
        void Told() => told++;
        PlayerPrefs.SavingFailed += Told;

        // Added after Use, so opening and reading have already succeeded and only the save is
        // refused.
        disk.Failing.Add(StoreStep.Commit);
        PlayerPrefs.SetInt("totalCoins", 3000);
        PlayerPrefs.Commit();
        PlayerPrefs.SetInt("surivalDay", 7);
        PlayerPrefs.Checkpoint();

        // Commit and Checkpoint both run while the step fails, but the player must be told once,
        // not twice.
        Assert.Equal(1, told);
        Assert.Equal(
            $"Progress cannot be saved: {why}. What you have is kept in the game, and saving is tried again after the next match.",
            backend.SaveFailedNotice());
        // Read from the file by a separate backend, because PlayerPrefs would answer with the 3000
        // it holds in memory.
        Assert.Equal(2608, StoredCoins());
        disk.Failing.Clear();
        PlayerPrefs.Checkpoint();
        PlayerPrefs.SavingFailed -= Told;
        PlayerPrefs.Close();
        Assert.Equal(3000, StoredCoins());
    }

    /// <summary>
    /// Relies on Close to write the values, as there is no Commit here; the file is then ready for
    /// a test to open.
    /// </summary>
    void SaveProgress(int coins, int day)
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("totalCoins", coins);
        PlayerPrefs.SetInt("surivalDay", day);
        PlayerPrefs.Close();
    }

    /// <summary>
    /// Loads without PlayerPrefs.Use, so the session being tested stays current. The finally closes
    /// the reader even when loading or the lookup throws.
    /// </summary>
    int StoredCoins()
    {
        var reader = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        try
        {
            return reader.Load()["totalCoins"].Int;
        }
        finally
        {
            reader.Close();
        }
    }
}
