namespace Wreckridge.Platform.Services;

/// <summary>The user's data folder for this program: the log, the settings and the store live here.</summary>
public static class DataFolder
{
    const string AppFolder = "Wreckridge";

    /// <summary>The folder's path, made if missing: $XDG_DATA_HOME/Wreckridge or ~/.local/share/Wreckridge on Linux.</summary>
    public static string Path()
    {
        var folder = System.IO.Path.Combine(DataHome(), AppFolder);
        Directory.CreateDirectory(folder);
        return folder;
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
            return System.IO.Path.Combine(home, "Library", "Application Support");
        }
        // The XDG rules say a relative value is to be ignored.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg) ? xdg : System.IO.Path.Combine(home, ".local", "share");
    }
}
