using Wreckridge.Platform.Services;

namespace Wreckridge.DevTools.Monkey;

/// <summary>
/// What the log says while the monkey plays: the exceptions game code let escape (the engine catches
/// them and reports them as errors, so the frame goes on), and every other warning and error, counted by text.
/// </summary>
sealed class MonkeyLog : ILogSink
{
    const int LongestLine = 400;
    const int MostExceptions = 100;

    public List<string> Exceptions { get; } = [];

    public SortedDictionary<string, int> Warnings { get; } = new(StringComparer.Ordinal);

    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
        {
            return;
        }
        if (entry.Level == LogLevel.Error && entry.Subsystem == "engine" && entry.Message.Contains(" failed: ", StringComparison.Ordinal))
        {
            Add(entry.Message);
            return;
        }
        var text = (entry.Level == LogLevel.Error ? "error: " : "warning: ") + (entry.Subsystem.Length > 0 ? entry.Subsystem + ": " : "") + entry.Message;
        text = Cut(text);
        Warnings[text] = Warnings.GetValueOrDefault(text) + 1;
    }

    /// <summary>An exception that escaped the frame itself.</summary>
    public void Unhandled(Exception error) => Add("unhandled: " + error);

    void Add(string message)
    {
        if (Exceptions.Count < MostExceptions)
        {
            Exceptions.Add(message);
        }
    }

    static string Cut(string text) => text.Length <= LongestLine ? text : text[..LongestLine] + "…";
}
