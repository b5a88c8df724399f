using System.Globalization;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Logging;

/// <summary>
/// The log file in the data folder, each line stamped with the local time, the home folder and the user's
/// and machine's names left out as in a crash report. The previous run's file is kept
/// beside it as wreckridge.previous.log, so a crash can still be read after the next start.
/// </summary>
sealed class FileLogSink : ILogSink, IDisposable
{
    readonly StreamWriter writer;
    readonly PrivateNames names = PrivateNames.OfThisMachine();

    FileLogSink(StreamWriter writer) => this.writer = writer;

    public string FilePath { get; private init; } = "";

    /// <summary>Opens the log in <paramref name="folder"/>; null (and a line on stderr) when it cannot be written.</summary>
    public static FileLogSink? Open(string folder)
    {
        var path = Path.Combine(folder, "wreckridge.log");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "wreckridge.previous.log"), overwrite: true);
            }
            var writer = new StreamWriter(path, append: false) { AutoFlush = true };
            return new FileLogSink(writer) { FilePath = path };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"WARNING: [log] no log file at {path}: {error.Message}");
            return null;
        }
    }

    public void Write(in LogEntry entry)
    {
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        try
        {
            writer.WriteLine($"{stamp} {names.Hide(LogLine.Format(entry))}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game; stderr still has the line.
        }
    }

    public void Dispose() => writer.Dispose();
}
