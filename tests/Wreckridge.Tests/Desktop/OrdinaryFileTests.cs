/*
 * Puts something that cannot be read as settings where a settings file, a gamepad mapping file or
 * a script is expected, and checks that each reader turns it down with a reason. The constructor
 * hooks a recording sink into the log and every test works in its own temporary folder. Make
 * creates the entry there, the reader is pointed at it, and the reason is sought in the logged
 * warning or, for a script, in the exception. Dispose unhooks the sink and removes the folder.
 */
using System.Diagnostics;
using Wreckridge.Desktop;
using Wreckridge.Desktop.Input;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Desktop;

/// <summary>
/// settings.ini, gamecontrollerdb.txt and a script are read only when they are ordinary files of up to 1 MB:
/// a pipe would hang the start, a link to /dev/zero never end, a folder or a huge file cannot be settings.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class OrdinaryFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wreckridge-files-").FullName;
    readonly RecordingLogSink logged = new();

    public OrdinaryFileTests() => Log.AddSink(logged);

    public void Dispose()
    {
        Log.RemoveSink(logged);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The first value is a kind that Make understands, the second a part of the expected message.
    /// "2 MB file" has no case of its own in Make and lands in its default branch.
    /// </summary>
    public static TheoryData<string, string> NotFiles => new()
    {
        { "folder", "it is a folder, not a file" },
        { "pipe", "it is not an ordinary file (a device, a pipe or a socket)" },
        { "link to /dev/zero", "it is not an ordinary file (a device, a pipe or a socket)" },
        { "2 MB file", "more than the" },
    };

    [Theory]
    [MemberData(nameof(NotFiles))]
    public void Settings_that_are_not_an_ordinary_file_are_skipped_with_one_warning(string what, string why)
    {
        var path = Make("settings.ini", what);

        var settings = new SettingsFile(path);

        Assert.Null(settings.Get("key"));
        // Assert.Single fails on no warning as well as on a second one, so neither a silent skip
        // nor a repeated complaint passes.
        Assert.Contains(why, Assert.Single(logged.Entries, e => e.Level == LogLevel.Warning).Message);
    }

    [Theory]
    [MemberData(nameof(NotFiles))]
    public void Gamepad_mappings_that_are_not_an_ordinary_file_are_skipped_with_one_warning(string what, string why)
    {
        Make("gamecontrollerdb.txt", what);

        GamepadMappings.Apply(folder);

        Assert.Contains(why, Assert.Single(logged.Entries, e => e.Level == LogLevel.Warning).Message);
    }

    [Theory]
    [MemberData(nameof(NotFiles))]
    public void A_script_that_is_not_an_ordinary_file_is_refused_before_the_run(string what, string why)
    {
        var path = Make("road.txt", what);

        Assert.Contains(why, Assert.Throws<CommandLineException>(() => CommandLine.Parse(["--headless", "--script", path])).Message);
    }

    [Fact]
    public void An_ordinary_file_reached_through_a_link_is_read()
    {
        var target = Path.Combine(folder, "real.ini");
        File.WriteAllText(target, "key=value\n");
        var path = Path.Combine(folder, "settings.ini");
        File.CreateSymbolicLink(path, target);

        // A link as such is no ground for refusal: this one ends at an ordinary file and is read,
        // while the link to /dev/zero is turned down. What counts is the target.
        Assert.Equal("value", new SettingsFile(path).Get("key"));
        Assert.DoesNotContain(logged.Entries, e => e.Level == LogLevel.Warning);
    }

    string Make(string name, string what)
    {
        var path = Path.Combine(folder, name);
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    // The pipe exists only once mkfifo has finished. Without the wait the reader
                    // could find no entry at all and the test would check a missing file.
                    mkfifo.WaitForExit();
                }
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // 2 x 1024 x 1024 characters of one byte each make 2,097,152 bytes, twice the
                // limit of 1 MB.
                File.WriteAllText(path, new string('#', 2 * 1024 * 1024));
                break;
        }
        return path;
    }
}
