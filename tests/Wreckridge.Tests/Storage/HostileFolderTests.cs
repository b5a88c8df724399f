/*
 * Puts the store where it cannot be written, or puts something other than an ordinary file in its
 * place, and checks the notice, the play that goes on and the path left behind. The read-only test
 * lifts the obstacle halfway and expects the held progress to be saved by the same backend. The
 * other expects a session in memory only. Both go through the static PlayerPrefs, and the pipe and
 * /dev/zero need a Unix-like system.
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

    [Theory]
    [InlineData("file", "the file or its folder is read-only")]
    [InlineData("folder", "the file or its folder cannot be opened for writing")]
    public void A_read_only_store_loads_the_saved_progress_says_why_it_cannot_save_and_saves_once_it_can(string what, string why)
    {
        SaveDayThree();
        var before = File.ReadAllBytes(StorePath);
        SqlitePrefsBackend backend;
        // The backend has to be created inside this block to meet the read-only path on opening.
        // Leaving the block lifts the restriction, which the Checkpoint after it depends on.
        using (new ReadOnlyPath(what == "file" ? StorePath : scope.Folder))
        {
            backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
            PlayerPrefs.Use(backend);
            Assert.Equal(3, PlayerPrefs.GetInt("surivalDay"));
            Assert.Equal(
                $"Progress cannot be saved: {why}. Your saved progress is loaded and plays; saving is tried again after each match.",
                backend.RecoveryNotice);

            PlayerPrefs.SetInt("surivalDay", 4);
            PlayerPrefs.Commit();
            Assert.True(PlayerPrefs.SavingHeld);
            // Saving is held, but RecoveryNotice has already said why, so there is no second
            // notice to show.
            Assert.Null(backend.SaveFailedNotice());
            PlayerPrefs.Checkpoint();
            Assert.True(PlayerPrefs.SavingHeld);
            // Compared after both Commit and Checkpoint have tried to save, so neither may have
            // changed a byte.
            Assert.Equal(before, File.ReadAllBytes(StorePath));
        }

        // Day 4 was held in memory all along; this retry is what puts it in the file.
        PlayerPrefs.Checkpoint();
        Assert.False(PlayerPrefs.SavingHeld);
        PlayerPrefs.Close();
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        Assert.Equal(4, PlayerPrefs.GetInt("surivalDay"));
    }

    [Theory]
    [InlineData("folder", "it is a folder, not a file")]
    [InlineData("pipe", "it is not an ordinary file (a device, a pipe or a socket)")]
    [InlineData("link to /dev/zero", "it is not an ordinary file (a device, a pipe or a socket)")]
    public void Something_other_than_a_file_where_the_store_belongs_is_left_alone_and_the_game_plays_in_memory(string what, string why)
    {
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(StorePath);
                break;
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", StorePath))
                {
                    // Waits until the pipe exists; otherwise the backend could find an empty path
                    // and create an ordinary store.
                    mkfifo.WaitForExit();
                }
                break;
            default:
                // The link leads to a device that yields zeros without end, so reading it like a
                // file would never finish.
                File.CreateSymbolicLink(StorePath, "/dev/zero");
                break;
        }

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);
        PlayerPrefs.SetInt("totalCoins", 5);
        PlayerPrefs.Commit();
        PlayerPrefs.Checkpoint();

        Assert.Equal(
            $"Your saved progress cannot be used: {StorePath} is not an ordinary file ({why}). It is left as it is; this session plays from a fresh start and nothing from it is saved.",
            backend.RecoveryNotice);
        Assert.Equal(5, PlayerPrefs.GetInt("totalCoins"));
        PlayerPrefs.Close();
        // The folder must hold this one entry and nothing else: no backups, journal or set-aside
        // copy beside it.
        Assert.Equal([StorePath], Directory.GetFileSystemEntries(scope.Folder));
    }

    /// <summary>
    /// Has to run while the path is still writable, since Close is what stores the day.
    /// </summary>
    void SaveDayThree()
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("surivalDay", 3);
        PlayerPrefs.Close();
    }
}
