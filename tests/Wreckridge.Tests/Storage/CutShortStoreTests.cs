/*
 * Cuts the store file short and checks that the next open sets it aside, restores the copy and
 * reports it once. MakeProgress writes the store and leaves the copy; the test then shortens the
 * file while it is closed. An empty file counts as damage only when copies exist beside it, and
 * otherwise as a fresh start.
 */
using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>A store cut to nothing or to part of itself, with good copies beside it.</summary>
public sealed class CutShortStoreTests : IDisposable
{
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    /// <summary>
    /// Zero or more is the length to keep; a negative number is how much to cut off the end. 50
    /// bytes is less than SQLite's 100-byte header, while -4096 keeps the header and loses the
    /// tail.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(4096)]
    [InlineData(-4096)]
    public void Is_kept_aside_and_the_copy_restored_and_later_starts_never_lose_it(int length)
    {
        MakeProgress(day: 3);
        var full = new FileInfo(StorePath).Length;
        using (var file = new FileStream(StorePath, FileMode.Open))
        {
            file.SetLength(length >= 0 ? length : full + length);
        }

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);

        Assert.StartsWith("Your save was damaged; it was restored from the copy of 2024-03-09 14:05:07.", backend.RecoveryNotice);
        Assert.Equal(3, PlayerPrefs.GetInt("surivalDay"));
        // The damaged file is kept as found, so its length must still be the cut one.
        Assert.Equal(length >= 0 ? length : full + length, new FileInfo(Assert.Single(Directory.GetFiles(scope.Folder, "progress.db.corrupt-????????-??????"))).Length);
        PlayerPrefs.Close();
        // The notice belongs to the restoring start alone. Further starts must find day 3 in the
        // store without another restore.
        for (var start = 0; start < 6; start++)
        {
            var again = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
            PlayerPrefs.Use(again);
            Assert.Null(again.RecoveryNotice);
            Assert.Equal(3, PlayerPrefs.GetInt("surivalDay"));
            PlayerPrefs.Close();
        }
    }

    [Fact]
    public void An_empty_file_with_no_copies_is_a_fresh_start_without_a_word()
    {
        File.WriteAllBytes(StorePath, []);

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);

        Assert.Null(backend.RecoveryNotice);
        Assert.False(PlayerPrefs.HasKey("surivalDay"));
        Assert.Empty(Directory.GetFiles(scope.Folder, "*.corrupt-*"));
    }

    void MakeProgress(int day)
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("surivalDay", day);
        // 100 values of 200 characters make the file well over 4096 bytes, so each cut really
        // removes something.
        for (var i = 0; i < 100; i++)
        {
            PlayerPrefs.SetString("row" + i, new string('x', 200));
        }
        PlayerPrefs.Checkpoint();
        PlayerPrefs.Close();
        // Pooled connections can keep the file open; clearing them lets the test cut it.
        SqliteConnection.ClearAllPools();
    }
}
