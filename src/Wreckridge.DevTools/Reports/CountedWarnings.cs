using Wreckridge.Platform.Services;

namespace Wreckridge.DevTools.Reports;

/// <summary>A log sink that counts the warnings and errors by their text ("warning: …", "error: …"), and lets the rest pass. The log calls its sinks one at a time.</summary>
public sealed class AvisosContados : ILogSink
{
    readonly SortedDictionary<string, int> contagem = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Contagem => contagem;

    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
        {
            return;
        }
        var nivel = entry.Level == LogLevel.Error ? "error: " : "warning: ";
        var texto = nivel + (entry.Subsystem.Length > 0 ? entry.Subsystem + ": " : "") + entry.Message;
        contagem[texto] = contagem.GetValueOrDefault(texto) + 1;
    }
}
