using System.ComponentModel;
using System.Diagnostics;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// The system's own opener for web pages. It gets the address as one argument and no shell runs, so
/// nothing in the address can become a command.
/// </summary>
static class SystemBrowser
{
    public static bool Open(string address)
    {
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            using var opener = Process.Start(start);
            return opener is not null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {address}: {error.Message}", "app");
            return false;
        }
    }

    static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
