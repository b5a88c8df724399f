namespace Wreckridge.Platform.Storage;

/// <summary>Where the store file lives: the user's data folder, per the conventions of each system.</summary>
public static class PrefsLocation
{
    const string FileName = "progress.db";
    const string Folder = "Wreckridge";

    /// <summary>Called by the host at start; creates the folder and returns the file's full path.</summary>
    public static string DefaultPath()
    {
        var folder = Path.Combine(DataHome(), Folder);
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, FileName);
    }

    static string DataHome()
    {
        if (OperatingSystem.IsWindows())
        {
            return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Application Support");
        }
        // XDG: a relative value is to be ignored.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
    }
}
