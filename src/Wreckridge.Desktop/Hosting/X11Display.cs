using System.Runtime.InteropServices;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// A connection to the X display, held while the window opens. raylib carries on into OpenGL when GLFW finds
/// no display and the process dies in native code, so on Linux the host asks X itself first and exits with a
/// message instead. The probe stays connected until GLFW has its own connection: an X server resets when its
/// last client leaves, and a window opened during that reset finds no display.
/// </summary>
sealed class X11Display : IDisposable
{
    nint display;

    X11Display(nint display) => this.display = display;

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    /// <summary>A held connection, or null when no display can be reached. Off Linux there is nothing to hold.</summary>
    public static X11Display? Connect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new X11Display(0);
        }
        try
        {
            var display = XOpenDisplay(0);
            return display == 0 ? null : new X11Display(display);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (display != 0)
        {
            XCloseDisplay(display);
            display = 0;
        }
    }
}
