/*
 * Puts SqlitePrefsBackend in places where it cannot write and checks what the player is told and
 * what is kept. Progress goes through the static PlayerPrefs: the backend loads it, Commit and
 * Checkpoint try to save it, and SavingHeld tells that changes wait in memory. Closing and opening
 * a new backend on the same path stands for the next run.
 */
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>A store whose file or folder cannot be written still loads and plays; the player is told once; nothing is corrupted.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class HostileFolderTests : IDisposable
{
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    /// <summary>
    /// The two rows differ in the reason given. A locked folder blocks saving too, because SQLite
    /// keeps its journal beside the database file.
    /// </summary>
    [Theory]
    [InlineData("file", "the file or its folder is read-only")]
    [InlineData("folder", "the file or its folder cannot be opened for writing")]
    public void A_read_only_store_loads_the_saved_progress_says_why_it_cannot_save_and_saves_once_it_can(string what, string why)
    {
        SaveDayThree();
        var before = File.ReadAllBytes(StorePath);
        SqlitePrefsBackend backend;
        using (new ReadOnlyPath(what == "file" ? StorePath : scope.Folder))
        {
            backend = new SqlitePrefsBackend(StorePath);
            PlayerPrefs.Use(backend);
            Assert.Equal(3, PlayerPrefs.GetInt("surivalDay"));
            Assert.Equal(
                $"Progress cannot be saved: {why}. Your saved progress is loaded and plays; saving is tried again after each match.",
                backend.RecoveryNotice);

            PlayerPrefs.SetInt("surivalDay", 4);
            PlayerPrefs.Commit();
            Assert.True(PlayerPrefs.SavingHeld);
            // RecoveryNotice has already told the player, so a failed save must not bring a second
            // notice.
            Assert.Null(backend.SaveFailedNotice());
            PlayerPrefs.Checkpoint();
            Assert.True(PlayerPrefs.SavingHeld);
            // Comparing all the bytes shows that neither Commit nor Checkpoint changed the file
            // while saving was held.
            Assert.Equal(before, File.ReadAllBytes(StorePath));
        }

        // The path is writable again, so this checkpoint saves the waiting day 4, and the new
        // backend below proves that it reached the disk.
        PlayerPrefs.Checkpoint();
        Assert.False(PlayerPrefs.SavingHeld);
        PlayerPrefs.Close();
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath));
        Assert.Equal(4, PlayerPrefs.GetInt("surivalDay"));
    }

    [Fact]
    public void A_folder_where_the_store_should_be_is_named_in_the_notice_and_left_alone()
    {
        // A folder takes the store's own path, so there is nothing to load. The coins live in
        // memory for this run and the folder must still be there afterwards.
        Directory.CreateDirectory(StorePath);

        var backend = new SqlitePrefsBackend(StorePath);
        PlayerPrefs.Use(backend);
        PlayerPrefs.SetInt("totalCoins", 5);
        PlayerPrefs.Commit();

        Assert.Equal($"Progress cannot be saved: {StorePath} is a folder, not a file. Saving is tried again after each match.", backend.RecoveryNotice);
        Assert.Equal(5, PlayerPrefs.GetInt("totalCoins"));
        Assert.True(Directory.Exists(StorePath));
    }

    void SaveDayThree()
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath));
        PlayerPrefs.SetInt("surivalDay", 3);
        // Closing finishes the write and releases the file, so the caller can take its bytes and
        // open it with another backend.
        PlayerPrefs.Close();
    }
}
