/*
 * Covers what happens when the program dies: the report on disk, the saving of progress, the
 * notice at the next start and the hiding of private names. The first test runs the program with
 * --crash and reads the file it leaves, while the others call CrashReporter, CrashReport and
 * PrivateNames directly. Each test works in its own temporary folder, deleted by Dispose.
 */
using Wreckridge.Desktop.Crashes;
using Wreckridge.Desktop.Logging;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Tools;

namespace Wreckridge.Tests.Desktop;

public sealed class CrashReportTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wreckridge-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_crash_on_purpose_leaves_a_report_that_the_next_start_announces_once()
    {
        var (code, error) = ProgramRun.Run(folder, "--headless", "--map", "PedreiraDoDeserto", "--crash");

        // Passes the run's error text as the failure message, so an unexpected exit code explains
        // itself.
        Assert.True(code == CrashReport.ExitCode, error);
        var data = Path.Combine(folder, "Wreckridge");
        var report = Assert.Single(Directory.GetFiles(data, "crash-*.txt"));
        var text = File.ReadAllText(report);
        Assert.Contains($"version: {AppServices.Version}", text);
        Assert.Contains($"platform: {AppServices.PlatformName}", text);
        Assert.Contains("System.InvalidOperationException: a crash asked for with --crash", text);
        Assert.Contains("at Wreckridge.Desktop.Crashes.DeliberateCrash.AfterFrame()", text);
        Assert.Contains($"INFO: [app] Wreckridge {AppServices.Version} on", text);
        Assert.Contains("ERROR: [crash] Wreckridge stopped on an error", text);

        // Taking the notice also marks it as read, which is why the same call on the next line
        // gives null.
        Assert.Equal($"Wreckridge stopped because of an error last time. What happened is written in {report}", CrashReport.TakeUnreadNotice(data));
        Assert.Null(CrashReport.TakeUnreadNotice(data));
    }

    [Fact]
    public void A_crash_saves_the_store_and_keeps_the_last_log_lines()
    {
        var store = new SavingBackend();
        // PlayerPrefs is shared by the process, so this backend replaces whichever store was in
        // use and records what is written to it.
        PlayerPrefs.Use(store);
        PlayerPrefs.SetInt("coins", 120);
        using (var reporter = new CrashReporter(folder))
        {
            for (var line = 1; line <= 205; line++)
            {
                Log.Info($"line {line}", "test");
            }

            Assert.Equal(CrashReport.ExitCode, reporter.Crashed(new InvalidOperationException("boom")));
        }

        // The test does not save by itself, so the coins must have reached the backend without its
        // help.
        Assert.Contains(store.Saved, change => change.Key == "coins" && change.Value.Int == 120);
        var lines = File.ReadAllLines(Assert.Single(Directory.GetFiles(folder, "crash-*.txt")));
        Assert.Contains("The last 200 lines of the log:", lines);
        var kept = lines.Where(text => text.Contains("[test] line ", StringComparison.Ordinal)).ToList();
        Assert.Equal(199, kept.Count);
        Assert.EndsWith("[test] line 7", kept[0], StringComparison.Ordinal);
        Assert.EndsWith("[test] line 205", kept[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Reports_from_the_same_second_are_both_kept_and_only_a_report_still_there_is_announced()
    {
        // A fixed time makes both reports want the same file name; the second gets the suffix -2
        // instead of overwriting the first.
        var now = new DateTime(2026, 12, 25, 1, 2, 3);

        var first = CrashReport.Write(folder, "one", now);
        var second = CrashReport.Write(folder, "two", now);

        Assert.Equal(Path.Combine(folder, "crash-2026-12-25-010203.txt"), first);
        Assert.Equal(Path.Combine(folder, "crash-2026-12-25-010203-2.txt"), second);
        Assert.Equal("one", File.ReadAllText(first!));
        // Removes the newer report. The notice is then dropped altogether and does not fall back
        // to the older file, which is still there.
        File.Delete(second!);
        Assert.Null(CrashReport.TakeUnreadNotice(folder));
        Assert.Null(CrashReport.TakeUnreadNotice(null));
    }

    /// <summary>
    /// The home folder becomes ~ where a path starts with it; deeper inside another path, just the
    /// user name is replaced. Names must stand as whole words, so longer words and file names
    /// containing them stay. The user name matches in either case, as in "Ana's", but the machine
    /// name in capitals stays. A full stop that ends a sentence does not protect a name, while one
    /// that joins it to more text does.
    /// </summary>
    [Theory]
    [InlineData("store at /home/ana/.local/share/Wreckridge/progress.db", "store at ~/.local/share/Wreckridge/progress.db")]
    [InlineData("XDG_DATA_HOME=/data/ana/games on box-7", "XDG_DATA_HOME=/data/<user>/games on <machine>")]
    [InlineData("Ana's save", "<user>'s save")]
    [InlineData("banana.db and anagram stay", "banana.db and anagram stay")]
    [InlineData("/home/anabel/x", "/home/anabel/x")]
    [InlineData("kept in /backup/home/ana/x", "kept in /backup/home/<user>/x")]
    [InlineData("BOX-7.db and box-7s stay; on box-7.", "BOX-7.db and box-7s stay; on <machine>.")]
    [InlineData("ana.png, x.ana and ana", "ana.png, x.ana and <user>")]
    public void The_log_and_the_report_leave_out_the_home_folder_and_the_user_and_machine_names_as_whole_words(string line, string scrubbed) =>
        Assert.Equal(scrubbed, new PrivateNames("/home/ana", "ana", "box-7").Hide(line));

    /// <summary>
    /// Starts empty and keeps in memory what is saved, so the test can look at the crash's writes
    /// without a database.
    /// </summary>
    sealed class SavingBackend : IPrefsBackend
    {
        public List<KeyValuePair<string, PrefValue>> Saved { get; } = [];

        public IReadOnlyDictionary<string, PrefValue> Load() => new Dictionary<string, PrefValue>();

        public bool Save(IReadOnlyList<KeyValuePair<string, PrefValue>> changes)
        {
            // Appends, so changes from several saves add up in order.
            Saved.AddRange(changes);
            return true;
        }

        public void Close()
        {
        }
    }
}
