using System.Runtime.InteropServices;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// Hands the native memory glibc holds free back to the kernel: the software renderer's buffers and the
/// pictures drawn while a scene is built are freed into malloc's arenas, which otherwise keep them resident.
/// </summary>
static class GlibcAllocator
{
    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint keep);

    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say): its allocator returns memory its own way.
        }
    }
}
