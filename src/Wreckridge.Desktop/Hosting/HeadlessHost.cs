using System.Diagnostics;
using Wreckridge.Desktop.DevTools.Bench;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Hosting;

/// <summary>Runs the world without a window or drawing: 1/60 s a frame (or --frame-time), as fast as the machine goes.</summary>
sealed class HeadlessHost(LaunchOptions options) : IAppHost
{
    // Set from a signal's thread too (see QuitSignals).
    volatile bool quitRequested;

    /// <summary>Runs before every frame's step: a script's look at the screen and its input.</summary>
    public Action<World>? BeforeStep { get; set; }

    public int Run(World world)
    {
        var frameTime = options.FrameTime ?? FrameClock.Nominal;
        var timings = options.Bench ? new FrameTimings(options.Frames ?? WindowHost.BenchFrames) : null;
        var limit = options.Frames ?? (options.Bench ? WindowHost.BenchFrames : int.MaxValue);
        for (var frame = 0; frame < limit && !quitRequested; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            BeforeStep?.Invoke(world);
            world.Step(frameTime);
            timings?.Record(Stopwatch.GetElapsedTime(started).TotalMilliseconds, 0, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        }
        var reported = timings?.Report("headless", 0, 0, AppServices.QualityLevel, options.Report) ?? true;
        return reported ? 0 : 1;
    }

    public void Quit() => quitRequested = true;

    public void Vibrate()
    {
    }

    public bool CaptureScreen(string path)
    {
        Log.Warning($"No screen to capture into {path}: running headless", "app");
        return false;
    }

    public bool OpenUrl(string address) => AppServices.RecordUrl(address);
}
