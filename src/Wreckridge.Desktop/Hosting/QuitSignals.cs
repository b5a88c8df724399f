using System.Runtime.InteropServices;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// SIGTERM (a logout, a shutdown), SIGINT (Ctrl+C) and SIGHUP (the terminal closed) end the run the way the
/// window's close button does: the loop stops after its frame, the store saves and keeps its copy, and the
/// exit code is 0. A second signal, while the first still waits for a stuck loop, ends the process at once.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    readonly Action quit;
    volatile string? received;

    /// <summary>Listens until disposed; <paramref name="quit"/> is called on the signal's own thread, so it only sets a flag.</summary>
    public QuitSignals(Action quit)
    {
        this.quit = quit;
        registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Handle))];
    }

    /// <summary>The signal that asked the run to end, or null.</summary>
    public string? Received => received;

    void Handle(PosixSignalContext context)
    {
        if (received is not null)
        {
            return;
        }
        received = context.Signal.ToString();
        context.Cancel = true;
        quit();
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
