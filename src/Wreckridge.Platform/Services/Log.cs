using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Services;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line the log received, as sinks see it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Subsystem, string Message);

/// <summary>Receives every log line; the host adds stderr and a file, tools add counters.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}

/// <summary>
/// The one log of the program. Lines carry a subsystem prefix ("store", "scene", ...) except the
/// game's own messages, which are written exactly as the game words them.
/// </summary>
public static class Log
{
    internal sealed class State
    {
        internal readonly List<ILogSink> sinks = [];
        internal readonly Lock gate = new();
    }

    static State S => Ambient.Current.log;

    public static void AddSink(ILogSink sink)
    {
        var state = S;
        lock (state.gate)
        {
            state.sinks.Add(sink);
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        var state = S;
        lock (state.gate)
        {
            state.sinks.Remove(sink);
        }
    }

    public static void Info(string message, string subsystem = "") => Write(LogLevel.Info, subsystem, message);

    /// <summary>Called by the game for its plain warnings (a missing tag, a missing sound).</summary>
    public static void Warning(string message, string subsystem = "") => Write(LogLevel.Warning, subsystem, message);

    public static void Error(string message, string subsystem = "") => Write(LogLevel.Error, subsystem, message);

    static void Write(LogLevel level, string subsystem, string message)
    {
        var entry = new LogEntry(level, subsystem, message);
        var state = S;
        lock (state.gate)
        {
            foreach (var sink in state.sinks)
            {
                sink.Write(entry);
            }
        }
    }
}
