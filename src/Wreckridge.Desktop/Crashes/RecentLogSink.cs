using System.Globalization;
using Wreckridge.Desktop.Logging;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Crashes;

/// <summary>The last lines of the log, kept in memory for a crash report; the oldest line makes room for the newest.</summary>
sealed class RecentLogSink(int capacity) : ILogSink
{
    readonly (DateTime Stamp, LogEntry Entry)[] lines = new (DateTime, LogEntry)[capacity];
    readonly Lock gate = new();
    int next;
    int count;

    public void Write(in LogEntry entry)
    {
        lock (gate)
        {
            lines[next] = (DateTime.Now, entry);
            next = (next + 1) % lines.Length;
            count = Math.Min(count + 1, lines.Length);
        }
    }

    /// <summary>The kept lines, oldest first, stamped as the log file stamps them.</summary>
    public IReadOnlyList<string> Lines()
    {
        lock (gate)
        {
            var text = new List<string>(count);
            for (var i = 0; i < count; i++)
            {
                var (stamp, entry) = lines[(next - count + i + lines.Length) % lines.Length];
                text.Add($"{stamp.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {LogLine.Format(entry)}");
            }
            return text;
        }
    }
}
