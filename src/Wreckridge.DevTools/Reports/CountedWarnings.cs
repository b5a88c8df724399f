using Wreckridge.Platform.Services;

namespace Wreckridge.DevTools.Reports;

/// <summary>A log sink that counts the warnings and errors by their text ("warning: …", "error: …"), and lets the rest pass. The log calls its sinks one at a time.</summary>
public sealed class CountedWarnings : ILogSink
{
    readonly SortedDictionary<string, int> count = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Count => count;

    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
        {
            return;
        }
        var level = entry.Level == LogLevel.Error ? "error: " : "warning: ";
        var text = level + (entry.Subsystem.Length > 0 ? entry.Subsystem + ": " : "") + entry.Message;
        count[text] = count.GetValueOrDefault(text) + 1;
    }
}
