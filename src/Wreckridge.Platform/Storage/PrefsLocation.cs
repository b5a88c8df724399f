using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Storage;

/// <summary>Where the store file lives: in the program's data folder, beside the log and the settings.</summary>
public static class PrefsLocation
{
    const string FileName = "progress.db";

    /// <summary>Called by the host at start; creates the folder and returns the file's full path.</summary>
    public static string DefaultPath() => Path.Combine(DataFolder.Path(), FileName);
}
