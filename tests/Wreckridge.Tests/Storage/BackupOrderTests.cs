/*
 * Plays whole runs of the program against a SQLite store in a temporary folder and checks the
 * copies left in its backups folder. Play opens the store, sets the day and closes it, which
 * leaves one copy; the day thus tells which run a copy came from. Copies are named with a running
 * number before the date, while older names begin with the date. To force a restore, a test
 * overwrites the store with plain text and opens it again.
 */
using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>Which copies the backups keep, under what names, and which one a damaged store gets back.</summary>
public sealed class BackupOrderTests : IDisposable
{
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    string Backups => scope.PathOf("backups");

    [Fact]
    public void A_copy_dated_in_the_future_never_outranks_later_ones_and_is_rotated_out()
    {
        Clock.Current = new ManualClock(new DateTime(2035, 6, 1, 12, 0, 0));
        Play(day: 1);
        var numbered = Assert.Single(Directory.GetFiles(Backups));
        // Adds the same copy under an older name, which carries the future date and no leading
        // number.
        File.Copy(numbered, Path.Combine(Backups, "progress-20350601-120000-1.db"));
        Clock.Current = new ManualClock(StoreScope.Start);

        // Six more runs at the earlier clock bring the copies to eight, of which five are kept.
        // Sorted by date, the two from 2035 would stay and win; both must go, and the restore must
        // give day 7, not 1.
        for (var day = 2; day <= 7; day++)
        {
            Play(day);
        }

        var copies = Directory.GetFiles(Backups);
        Assert.Equal(5, copies.Length);
        Assert.DoesNotContain(copies, copy => copy.Contains("2035", StringComparison.Ordinal));
        File.WriteAllText(StorePath, "not a database");
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        Assert.Equal(7, PlayerPrefs.GetInt("surivalDay"));
    }

    [Fact]
    public void A_copy_named_by_an_older_version_is_still_restored()
    {
        Play(day: 4);
        var copy = Assert.Single(Directory.GetFiles(Backups));
        // The date in the notice comes from this name: 20240301-090000 is reported as 2024-03-01
        // 09:00:00, although the copy was made under another clock time.
        File.Move(copy, Path.Combine(Backups, "progress-20240301-090000-2.db"));
        File.WriteAllText(StorePath, "not a database");

        var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
        PlayerPrefs.Use(backend);

        Assert.StartsWith("Your save was damaged; it was restored from the copy of 2024-03-01 09:00:00.", backend.RecoveryNotice);
        Assert.Equal(4, PlayerPrefs.GetInt("surivalDay"));
    }

    [Fact]
    public void Runs_at_the_same_clock_each_keep_a_copy_under_a_name_of_its_own()
    {
        Play(day: 1);
        Play(day: 2);
        Play(day: 3);

        // With equal times only the running number tells the copies apart. It is padded with
        // zeros, so ordinal order is also the order of the runs.
        Assert.Equal(
            ["progress-000001-20240309-140507.db", "progress-000002-20240309-140507.db", "progress-000003-20240309-140507.db"],
            Directory.GetFiles(Backups).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(scope.Logged.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_run_that_changes_nothing_keeps_no_copy()
    {
        Play(day: 1);

        // Opening, checkpointing and closing without setting a value must leave the single copy
        // from the first run.
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.Checkpoint();
        PlayerPrefs.Close();

        Assert.Single(Directory.GetFiles(Backups));
    }

    [Fact]
    public void A_run_that_loaded_nothing_beside_copies_of_real_progress_never_pushes_them_out()
    {
        Play(day: 3);
        File.Delete(StorePath);

        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        // Seven checkpoints are more than the five copies kept, so if each made one, the copy with
        // day 3 would be rotated out.
        for (var match = 1; match <= 7; match++)
        {
            PlayerPrefs.SetInt("surivalDay", 1);
            PlayerPrefs.Checkpoint();
        }
        PlayerPrefs.Close();

        Assert.Equal(3, DayIn(Assert.Single(Directory.GetFiles(Backups))));
    }

    void Play(int day)
    {
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("surivalDay", day);
        PlayerPrefs.Close();
    }

    static int DayIn(string path)
    {
        // Read-only leaves the copy as it is, and without pooling the file is released on dispose.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = 'surivalDay'";
        // SQLite returns integers as long, so the value is unboxed as long before it is narrowed.
        // A missing row fails here.
        return (int)(long)command.ExecuteScalar()!;
    }
}
