using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop;

/// <summary>
/// The paths the command line names, checked before anything runs: a report that cannot be written
/// should fail now, not at the end of a ten-minute soak. The store only needs a folder that exists
/// (a read-only one still loads the saved progress); a report, a screenshot or a UI dump needs one it can
/// write in. The models' photographs and a script's screens go in a folder that may be made, but only in one
/// that exists. A script must be an ordinary file of up to 1 MB: a pipe would hang the start and /dev/zero never end.
/// </summary>
static class PathChecks
{
    /// <summary>The kernel's own folders: their files are not places to keep anything.</summary>
    static readonly string[] SystemFolders = ["/proc", "/sys"];

    public static LaunchOptions Check(LaunchOptions options)
    {
        if (options.Store is { } store)
        {
            Usable("--store", store);
        }
        foreach (var (name, path) in (ReadOnlySpan<(string, string?)>)[("--report", options.Report), ("--screenshot", options.Screenshot), ("--ui-dump", options.UiDump)])
        {
            if (path is not null)
            {
                Writable(name, Path.GetFullPath(path), Usable(name, path));
            }
        }
        if (options.CaptureModels is { } pictures)
        {
            OutputFolder("--capture-models", Path.GetFullPath(pictures));
        }
        if (options.SoundFiles is { } sounds)
        {
            OutputFolder("--sound-files", Path.GetFullPath(sounds));
        }
        if (options.Screens is { } screens)
        {
            OutputFolder("--screens", Path.GetFullPath(screens));
        }
        if (options.Script is { } script && RegularFile.Problem(script, RegularFile.TextLimit) is { } problem)
        {
            throw new CommandLineException($"--script {CommandLine.Echo(script)} cannot be read: {problem}");
        }
        return options;
    }

    /// <summary>The file's folder, once it is known to exist and the file is not itself a folder.</summary>
    static string Usable(string name, string path)
    {
        var full = Path.GetFullPath(path);
        OutsideSystemFolders(name, full);
        if (Directory.Exists(full))
        {
            throw new CommandLineException($"{name} names the folder {CommandLine.Echo(full)}; it needs a file name");
        }
        var folder = Path.GetDirectoryName(full) ?? full;
        if (!Directory.Exists(folder))
        {
            throw new CommandLineException($"{name}: the folder {CommandLine.Echo(folder)} does not exist");
        }
        return folder;
    }

    /// <summary>A folder to write in that is there already, or can be made in one that is.</summary>
    static void OutputFolder(string name, string full)
    {
        OutsideSystemFolders(name, full);
        if (File.Exists(full))
        {
            throw new CommandLineException($"{name} names the file {CommandLine.Echo(full)}; it needs a folder");
        }
        var folder = Directory.Exists(full) ? full : Path.GetDirectoryName(full) ?? full;
        if (!Directory.Exists(folder))
        {
            throw new CommandLineException($"{name}: the folder {CommandLine.Echo(folder)} does not exist");
        }
        Writable(name, null, folder);
    }

    static void OutsideSystemFolders(string name, string full)
    {
        if (!OperatingSystem.IsWindows() && SystemFolders.Any(folder => full == folder || full.StartsWith(folder + "/", StringComparison.Ordinal)))
        {
            throw new CommandLineException($"{name} cannot use {CommandLine.Echo(full)}: it is in a system folder, not a place for files");
        }
    }

    /// <summary>
    /// Opens the file for writing without changing it when it is there (/dev/stdout is a fine report),
    /// else makes and at once deletes one in its folder: the one sure test that it can be written.
    /// Without a file only the folder is tried.
    /// </summary>
    static void Writable(string name, string? path, string folder)
    {
        try
        {
            if (path is not null && File.Exists(path))
            {
                using var existing = new FileStream(path, FileMode.Open, FileAccess.Write);
                return;
            }
            var probe = Path.Combine(folder, $".wreckridge-{Environment.ProcessId}-{Guid.NewGuid():N}.probe");
            using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"{name}: cannot write in the folder {CommandLine.Echo(folder)} ({error.Message})");
        }
    }
}
