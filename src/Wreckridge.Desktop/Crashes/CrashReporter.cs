using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Desktop.Crashes;

/// <summary>
/// Watches one run for an unhandled exception: on the main thread the launcher hands it over; on any other
/// thread the runtime does, just before it ends the process. Either way the report goes into the data folder.
/// </summary>
sealed class CrashReporter : IDisposable
{
    const int LinesKept = 200;

    readonly string? folder;
    readonly RecentLogSink recent = new(LinesKept);

    public CrashReporter(string? folder)
    {
        this.folder = folder;
        Log.AddSink(recent);
        AppDomain.CurrentDomain.UnhandledException += OnOtherThread;
    }

    /// <summary>An exception that ended the main loop: log it, try to save the store, write the report; the exit code.</summary>
    public int Crashed(Exception error)
    {
        Log.Error($"Wreckridge stopped on an error: {error.GetType().Name}: {error.Message}", "crash");
        try
        {
            PlayerPrefs.Close();
        }
        catch (Exception failure)
        {
            Log.Error($"The store could not be saved after the error: {failure.Message}", "crash");
        }
        WriteReport(error);
        return CrashReport.ExitCode;
    }

    void OnOtherThread(object? sender, UnhandledExceptionEventArgs args)
    {
        // The main thread may be mid-frame with the store: it is left alone, and the last frame's commit stands.
        var error = args.ExceptionObject as Exception ?? new InvalidOperationException($"an unhandled {args.ExceptionObject.GetType().Name}");
        Log.Error($"Wreckridge stopped on an error on another thread: {error.GetType().Name}: {error.Message}", "crash");
        WriteReport(error);
    }

    void WriteReport(Exception error)
    {
        if (folder is null)
        {
            return;
        }
        var now = DateTime.Now;
        if (CrashReport.Write(folder, CrashReport.Text(error, recent.Lines(), now), now) is { } path)
        {
            Log.Error($"A crash report is in {path}", "crash");
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnOtherThread;
        Log.RemoveSink(recent);
    }
}
