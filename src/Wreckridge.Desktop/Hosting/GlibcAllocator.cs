using System.Runtime.InteropServices;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// Keeps glibc from handing the software renderer's big per-draw buffers back to the kernel every frame:
/// by default the main thread then takes thousands of page faults a frame inside draw calls. Call before the window opens.
/// </summary>
static class GlibcAllocator
{
    const int TrimThreshold = -1;
    const int TopPad = -2;
    const int MmapThreshold = -3;
    const int Mebibyte = 1024 * 1024;

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int Mallopt(int parameter, int value);

    public static void RaiseThresholds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            var done = Mallopt(MmapThreshold, 64 * Mebibyte) == 1
                & Mallopt(TrimThreshold, 512 * Mebibyte) == 1
                & Mallopt(TopPad, 64 * Mebibyte) == 1;
            Log.Info(done ? "malloc thresholds raised" : "malloc refused some thresholds", "memory");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say): nothing to tune.
            Log.Info($"malloc thresholds left as they are: {error.Message}", "memory");
        }
    }
}
