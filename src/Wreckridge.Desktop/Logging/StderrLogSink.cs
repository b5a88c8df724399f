using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Logging;

/// <summary>Every log line on standard error.</summary>
sealed class StderrLogSink : ILogSink
{
    public void Write(in LogEntry entry) => Console.Error.WriteLine(LogLine.Format(entry));
}
