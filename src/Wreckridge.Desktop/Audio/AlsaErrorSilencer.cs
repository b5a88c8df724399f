using System.Runtime.InteropServices;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// Without a sound card ALSA prints some thirty lines of its own errors while raylib looks for a
/// device; the game already says so in one line. This gives ALSA an error handler that prints nothing.
/// Where there is no ALSA (Windows, macOS, a Linux without it) it does nothing.
/// </summary>
static unsafe class AlsaErrorSilencer
{
    static bool done;

    public static void Silence()
    {
        if (done || !OperatingSystem.IsLinux())
        {
            return;
        }
        done = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }
        // The library stays loaded: raylib's audio opens the same one and must keep the handler.
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler is variadic; the fixed arguments come first, so a handler that reads none of them is safe.
    [UnmanagedCallersOnly]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
