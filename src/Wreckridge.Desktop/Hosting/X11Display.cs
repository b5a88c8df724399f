using System.Runtime.InteropServices;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// Whether an X display can be reached. raylib carries on into OpenGL when GLFW finds no display and the
/// process dies in native code, so on Linux the host asks X itself first and exits with a message instead.
/// </summary>
static class X11Display
{
    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    public static bool IsReachable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }
            XCloseDisplay(display);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
