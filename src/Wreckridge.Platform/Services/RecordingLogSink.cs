namespace Wreckridge.Platform.Services;

/// <summary>Keeps every line in memory: tests assert on it, reports count warnings from it.</summary>
public sealed class RecordingLogSink : ILogSink
{
    readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public void Write(in LogEntry entry) => entries.Add(entry);

    public bool Contains(LogLevel level, string message) =>
        entries.Exists(e => e.Level == level && e.Message == message);

    public void Clear() => entries.Clear();
}
