/*
 * Pins what CommandLine.Parse accepts and the exact message it gives for what it refuses. Two
 * theories turn a line of text into arguments with Split and compare either the whole
 * LaunchOptions or the exception's message. The remaining tests pass the argument array directly,
 * because they need control characters or temporary folders. Several cases depend on the file
 * system of the machine, since Parse checks output paths before anything runs.
 */
using Wreckridge.Desktop;
using static Wreckridge.Desktop.CommandLine;

namespace Wreckridge.Tests.Desktop;

/// <summary>
/// The rows use Unix paths such as /proc, /tmp and /etc/passwd. The attribute informs the platform
/// analyser; it does not by itself make the test runner skip the class on Windows.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class CommandLineTests
{
    /// <summary>
    /// Each row pairs a line with the options it must give; options left out of a row must keep
    /// their defaults. A value may follow a space or an equals sign, and a repeated option takes
    /// its last value, so "--frames 1 --frames 2" gives 2. Map names match without regard to case
    /// but are stored in their proper spelling: portogelado becomes PortoGelado. Mode words become
    /// numbers, survival 0 and endless 1. Day 0 and vehicle 9 sit on the edge of their ranges, and
    /// /dev/stdout is a valid report target although paths under /proc are refused.
    /// </summary>
    public static TheoryData<string, LaunchOptions> Good => new()
    {
        { "", new LaunchOptions() },
        { "--help", new LaunchOptions { Help = true } },
        { "-h", new LaunchOptions { Help = true } },
        { "--headless --frames 600", new LaunchOptions { Headless = true, Frames = 600 } },
        { "--frames=120 --screenshot shot.png", new LaunchOptions { Frames = 120, Screenshot = "shot.png" } },
        { "--headless --frame-time 0.02", new LaunchOptions { Headless = true, FrameTime = 0.02f } },
        { "--frame-time=1", new LaunchOptions { FrameTime = 1f } },
        { "--store /tmp/p.db --lang pt", new LaunchOptions { Store = "/tmp/p.db", Language = "pt" } },
        { "--lang=en --scene test", new LaunchOptions { Language = "en", Scene = "test" } },
        { "--quality 0", new LaunchOptions { Quality = 0 } },
        { "--bench --quality=2", new LaunchOptions { Bench = true, Quality = 2 } },
        { "--headless --bench --enemies 1200", new LaunchOptions { Headless = true, Bench = true, Enemies = 1200 } },
        { "--bench --raw --report /tmp/raw.json --map QuarteiraoNeon", new LaunchOptions { Bench = true, Raw = true, Report = "/tmp/raw.json", Map = "QuarteiraoNeon" } },
        { "--frames 1 --frames 2", new LaunchOptions { Frames = 2 } },
        { "--size 1920x1080 --scene uidemo", new LaunchOptions { Size = new WindowSize(1920, 1080), Scene = "uidemo" } },
        { "--size=64x16384", new LaunchOptions { Size = new WindowSize(64, 16384) } },
        { "--map portogelado --mode endless --day 0 --vehicle 9", new LaunchOptions { Map = "PortoGelado", Mode = 1, Day = 0, Vehicle = 9 } },
        { "--map=QuarteiraoNeon --mode=survival --day=25", new LaunchOptions { Map = "QuarteiraoNeon", Mode = 0, Day = 25 } },
        { "--bench --report /dev/stdout", new LaunchOptions { Bench = true, Report = "/dev/stdout" } },
        { "--bench --script menu.txt", new LaunchOptions { Bench = true, Script = "menu.txt" } },
        { "--date 2027-02-28 --scene Main", new LaunchOptions { Date = new DateOnly(2027, 2, 28), Scene = "Main" } },
        { "--headless --crash", new LaunchOptions { Headless = true, Crash = true } },
        { "--map PortoGelado --report day.json", new LaunchOptions { Map = "PortoGelado", Report = "day.json" } },
    };

    /// <summary>
    /// Compares by value the whole object, not just the options named in the line, so an option
    /// that sets another as a side effect fails here too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Good))]
    public void Good_arguments_give_their_options(string line, LaunchOptions expected) =>
        Assert.Equal(expected, Parse(Split(line)));

    /// <summary>
    /// The message is compared in full, so rewording one in the parser means changing its row. A
    /// word starting with two dashes is not taken as a value, so "--store --frames 3" lacks a file
    /// name, whereas "-5" is read as a value and then refused. 99999999999 is beyond the int limit
    /// of 2147483647 and gets the ordinary range message. NaN and the decimal comma are refused
    /// too. Language is case-sensitive, unlike map names. Rows such as "--raw" alone hold a valid
    /// option that is refused for its combination. The path rows need /tmp to be a folder,
    /// /etc/passwd a file and /no-such-folder absent.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown argument: --bogus")]
    [InlineData("--raw", "--raw goes with --bench")]
    [InlineData("--bench --raw --script menu.txt", "--script plays the UI itself; it cannot be used with --bot, --raw or --enemies")]
    [InlineData("--headless --bench --script menu.txt", "--bench --script measures the screen the script reaches in the window; it cannot be used with --headless")]
    [InlineData("--enemies 300", "--enemies goes with --bench")]
    [InlineData("--bench --enemies 0", "--enemies needs a whole number above 0, not '0'")]
    [InlineData("--report out.json", "--report goes with --bench, --bot, --soak, --monkey or a --map played in the window")]
    [InlineData("--headless --map PortoGelado --report out.json", "--report goes with --bench, --bot, --soak, --monkey or a --map played in the window")]
    [InlineData("--bench --raw --headless", "--raw draws, so it needs a window; it cannot be used with --headless")]
    [InlineData("--bench --report", "--report needs a value")]
    [InlineData("--map Atlantis", "--map takes one of PedreiraDoDeserto, QuarteiraoNeon, PortoGelado, not 'Atlantis'")]
    [InlineData("--map PortoGelado --scene uidemo", "--map opens a map scene; it cannot be used with --scene")]
    [InlineData("--mode coop", "--mode takes survival or endless, not 'coop'")]
    [InlineData("--crash=now", "--crash takes no value")]
    [InlineData("--day -1", "--day needs a whole number of 0 or more, not '-1'")]
    [InlineData("--vehicle 10", "--vehicle needs a vehicle id from 0 to 9, not '10'")]
    [InlineData("shot.png", "unknown argument: shot.png")]
    [InlineData("-frames 3", "unknown argument: -frames")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames abc", "--frames needs a whole number above 0, not 'abc'")]
    [InlineData("--frames 0", "--frames needs a whole number above 0, not '0'")]
    [InlineData("--frames -5", "--frames needs a whole number above 0, not '-5'")]
    [InlineData("--frames 1.5", "--frames needs a whole number above 0, not '1.5'")]
    [InlineData("--frames 99999999999", "--frames needs a whole number above 0, not '99999999999'")]
    [InlineData("--frame-time 0", "--frame-time needs seconds above 0 and at most 1, not '0'")]
    [InlineData("--frame-time NaN", "--frame-time needs seconds above 0 and at most 1, not 'NaN'")]
    [InlineData("--frame-time 2", "--frame-time needs seconds above 0 and at most 1, not '2'")]
    [InlineData("--frame-time 1,5", "--frame-time needs seconds above 0 and at most 1, not '1,5'")]
    [InlineData("--date 2027-2-30", "--date takes a day such as 2026-12-25, not '2027-2-30'")]
    [InlineData("--date 12/25/2026", "--date takes a day such as 2026-12-25, not '12/25/2026'")]
    [InlineData("--lang fr", "--lang takes pt or en, not 'fr'")]
    [InlineData("--lang PT", "--lang takes pt or en, not 'PT'")]
    [InlineData("--quality 3", "--quality takes 0, 1 or 2, not '3'")]
    [InlineData("--store --frames 3", "--store needs a file name")]
    [InlineData("--screenshot=", "--screenshot needs a file name")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--size 1920", "--size takes a width and height in pixels such as 1920x1080, not '1920'")]
    [InlineData("--size 1920x", "--size takes a width and height in pixels such as 1920x1080, not '1920x'")]
    [InlineData("--size 1920X1080", "--size takes a width and height in pixels such as 1920x1080, not '1920X1080'")]
    [InlineData("--size 0x720", "--size takes a width and height in pixels such as 1920x1080, not '0x720'")]
    [InlineData("--size -1280x720", "--size takes a width and height in pixels such as 1920x1080, not '-1280x720'")]
    [InlineData("--size 1280x720x2", "--size takes a width and height in pixels such as 1920x1080, not '1280x720x2'")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window; it cannot be used with --headless")]
    [InlineData("--store /no-such-folder/p.db", "--store: the folder /no-such-folder does not exist")]
    [InlineData("--store /proc/p.db", "--store cannot use /proc/p.db: it is in a system folder, not a place for files")]
    [InlineData("--store /tmp", "--store names the folder /tmp; it needs a file name")]
    [InlineData("--bench --report /no-such-folder/r.json", "--report: the folder /no-such-folder does not exist")]
    [InlineData("--headless --bot idle --report /proc/r.json", "--report cannot use /proc/r.json: it is in a system folder, not a place for files")]
    [InlineData("--screenshot /no-such-folder/s.png", "--screenshot: the folder /no-such-folder does not exist")]
    [InlineData("--headless --ui-dump /proc/x.json", "--ui-dump cannot use /proc/x.json: it is in a system folder, not a place for files")]
    [InlineData("--headless --ui-dump /tmp", "--ui-dump names the folder /tmp; it needs a file name")]
    [InlineData("--headless --ui-dump /no-such-folder/u.json", "--ui-dump: the folder /no-such-folder does not exist")]
    [InlineData("--capture-models /no-such-folder/dir", "--capture-models: the folder /no-such-folder does not exist")]
    [InlineData("--capture-models /proc/dir", "--capture-models cannot use /proc/dir: it is in a system folder, not a place for files")]
    [InlineData("--capture-models /etc/passwd", "--capture-models names the file /etc/passwd; it needs a folder")]
    [InlineData("--sound-files /no-such-folder/dir", "--sound-files: the folder /no-such-folder does not exist")]
    [InlineData("--sound-files /etc/passwd", "--sound-files names the file /etc/passwd; it needs a folder")]
    public void Bad_arguments_are_refused_with_a_plain_message(string line, string message) =>
        Assert.Equal(message, Assert.Throws<CommandLineException>(() => Parse(Split(line))).Message);

    /// <summary>
    /// Messages repeat what the user typed, so the echoed part must be limited in length and
    /// stripped of control characters before it reaches a terminal.
    /// </summary>
    [Fact]
    public void An_echoed_argument_is_cut_to_a_line_and_cannot_drive_the_terminal()
    {
        // The value starts with the escape sequence that clears a terminal screen, followed by
        // 5000 letters.
        var message = Assert.Throws<CommandLineException>(() => Parse(["--lang", "\u001b[2J" + new string('x', 5000)])).Message;

        // The escape character becomes a question mark, and 60 characters are kept before the
        // ellipsis: the 4 of "?[2J" plus 56 letters.
        Assert.Equal("--lang takes pt or en, not '?[2J" + new string('x', 56) + "…'", message);
    }

    /// <summary>
    /// Finding this out while parsing spares the user a whole benchmark whose result could not be
    /// saved at the end.
    /// </summary>
    [Fact]
    public void A_report_folder_that_cannot_be_written_is_refused_before_the_run()
    {
        var folder = Directory.CreateTempSubdirectory("wreckridge-report-").FullName;
        try
        {
            // The folder is read-only just inside this block, so the listing and the clean-up
            // below run after that has been lifted.
            using (new Storage.ReadOnlyPath(folder))
            {
                var message = Assert.Throws<CommandLineException>(() => Parse(["--bench", "--report", Path.Combine(folder, "r.json")])).Message;
                // Checks the start alone, because the reason inside the brackets is not fixed by
                // the test.
                Assert.StartsWith($"--report: cannot write in the folder {folder} (", message);
            }
            // The refused check must leave nothing behind in the folder, such as a trial file.
            Assert.Empty(Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Unlike a report file, this option names a folder, which may exist already or be missing as
    /// long as its parent can take it.
    /// </summary>
    [Fact]
    public void Model_pictures_may_go_in_a_folder_yet_to_be_made_but_not_in_one_that_cannot_be_written()
    {
        var folder = Directory.CreateTempSubdirectory("wreckridge-models-").FullName;
        try
        {
            // The folder "new" does not exist at this point, and Parse returns its path without
            // complaint.
            Assert.Equal(Path.Combine(folder, "new"), Parse(["--capture-models", Path.Combine(folder, "new")]).CaptureModels);
            Assert.Equal(folder, Parse(["--capture-models", folder]).CaptureModels);
            using (new Storage.ReadOnlyPath(folder))
            {
                var message = Assert.Throws<CommandLineException>(() => Parse(["--capture-models", Path.Combine(folder, "new")])).Message;
                // With "new" missing, the check falls on the parent, so the message names the
                // parent and not the path that was typed.
                Assert.StartsWith($"--capture-models: cannot write in the folder {folder} (", message);
            }
            // Also shows that the accepted call above did not create "new": parsing checks the
            // place but leaves making the folder for later.
            Assert.Empty(Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Splits on spaces and drops empty pieces, so an empty line gives no arguments at all. Quotes
    /// have no meaning here, so a value containing a space needs an array passed straight to Parse.
    /// </summary>
    static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
