/*
 * Gathers frame lengths for a bench: Record skips the warm-up and fills an array sized up front,
 * then Report sorts a copy and formats the figures. Both belong on one thread, since the
 * allocation counter is per thread.
 */
using System.Globalization;

namespace Wreckridge.Desktop.Hosting;

/// <summary>--bench: the time of every frame after a warm-up, and what the frames allocated, printed at the end.</summary>
sealed class FrameTimings(int frames)
{
    const int WarmUp = 120;

    /// <summary>
    /// 720 frames leave 600 slots; 120 or fewer leave none, and Report says so.
    /// </summary>
    readonly double[] milliseconds = new double[Math.Max(0, frames - WarmUp)];
    int count;
    int seen;
    long allocatedAtWarm;

    /// <summary>Called once per frame with its length.</summary>
    public void Record(double frameMilliseconds)
    {
        seen++;
        // The last warm-up frame is not timed; it only sets the allocation baseline.
        if (seen == WarmUp)
        {
            allocatedAtWarm = GC.GetAllocatedBytesForCurrentThread();
        }
        else if (seen > WarmUp && count < milliseconds.Length)
        {
            milliseconds[count++] = frameMilliseconds;
        }
    }

    public string Report()
    {
        if (count == 0)
        {
            return $"bench: too few frames (the first {WarmUp} warm up)";
        }
        // Read before the copy and sort below, so their allocations are not counted.
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedAtWarm) / (double)count;
        var sorted = milliseconds.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        var mean = sorted.Average();
        var spread = Math.Sqrt(sorted.Sum(t => (t - mean) * (t - mean)) / count);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"bench: {count} frames after warm-up; frame time median {Percentile(sorted, 0.5):F2} ms, p99 {Percentile(sorted, 0.99):F2} ms, mean {mean:F2} ms, spread (sd) {spread:F2} ms, min {sorted[0]:F2} ms, max {sorted[^1]:F2} ms; managed allocation {allocated:F0} bytes/frame");
    }

    /// <summary>
    /// Nearest rank, without interpolation: for 4 samples, 0.5 gives index 1, the lower middle one.
    /// </summary>
    static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
