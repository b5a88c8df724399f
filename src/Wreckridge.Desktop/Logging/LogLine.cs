using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Logging;

/// <summary>One log entry as text: "WARNING: [store] message"; the game's own lines have no subsystem and stand as worded.</summary>
static class LogLine
{
    public static string Format(in LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Warning => "WARNING: ",
            LogLevel.Error => "ERROR: ",
            _ => "INFO: ",
        };
        return entry.Subsystem.Length == 0 ? level + entry.Message : $"{level}[{entry.Subsystem}] {entry.Message}";
    }
}
