using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Services;

/// <summary>A settings.ini of the test's own in a temporary folder, a log to read, and "the next run" on demand.</summary>
sealed class SettingsFolder : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wreckridge-settings-").FullName;

    public SettingsFolder()
    {
        AppServices.Reset();
        Log.AddSink(LogSink);
    }

    public RecordingLogSink LogSink { get; } = new();

    public string SettingsPath => Path.Combine(folder, "settings.ini");

    /// <summary>The program starting again on the same file.</summary>
    public void Reopen()
    {
        AppServices.Reset();
        AppServices.UseSettings(new SettingsFile(SettingsPath));
    }

    public void Dispose()
    {
        Log.RemoveSink(LogSink);
        AppServices.Reset();
        Directory.Delete(folder, recursive: true);
    }
}
