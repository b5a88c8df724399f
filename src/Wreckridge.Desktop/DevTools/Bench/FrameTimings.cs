using System.Globalization;

namespace Wreckridge.Desktop.DevTools.Bench;

/// <summary>
/// --bench: the time of every frame after a warm-up, split into simulation (the world's step without its
/// drawing) and drawing, and what the frames allocated; printed at the end and written as JSON with --report.
/// </summary>
sealed class FrameTimings(int frames, int warmUp = FrameTimings.WarmUp)
{
    /// <summary>
    /// Long enough for the peak scene to reach its crowd (the countdown, spawn delays and the run in take
    /// seconds; after 120 frames about half the enemies were on screen) and its lists and pools their size.
    /// </summary>
    public const int WarmUp = 600;

    readonly double[] total = new double[Math.Max(0, frames - warmUp)];
    readonly double[] simulation = new double[Math.Max(0, frames - warmUp)];
    readonly double[] drawing = new double[Math.Max(0, frames - warmUp)];
    int count;
    int seen;
    long allocated;
    int allocatingFrames;
    long maxAllocated;

    /// <summary>Called once per frame with its length, the part of it spent drawing and the bytes it allocated on this thread.</summary>
    public void Record(double frameMilliseconds, double drawMilliseconds, long allocatedBytes)
    {
        seen++;
        if (seen > warmUp && count < total.Length)
        {
            total[count] = frameMilliseconds;
            simulation[count] = frameMilliseconds - drawMilliseconds;
            drawing[count] = drawMilliseconds;
            allocated += allocatedBytes;
            if (allocatedBytes > 0)
            {
                allocatingFrames++;
                maxAllocated = Math.Max(maxAllocated, allocatedBytes);
            }
            count++;
        }
    }

    /// <summary>The figures so far; null before any frame after the warm-up.</summary>
    public BenchReport? Summary(string mode, int width, int height, int quality)
    {
        if (count == 0)
        {
            return null;
        }
        var frame = Sorted(total);
        return new BenchReport(mode, count, Percentile(frame, 0.5), Percentile(frame, 0.99), Percentile(Sorted(simulation), 0.5),
            Percentile(Sorted(drawing), 0.5), Math.Round(allocated / (double)count, 1), width, height, quality)
        {
            MeanFrameMs = frame.Average(),
            MaxFrameMs = frame[^1],
            AllocatingFrames = allocatingFrames,
            MaxAllocBytes = maxAllocated,
        };
    }

    /// <summary>Prints the figures and, with a path, writes them as JSON; false when the file could not be written.</summary>
    public bool Report(string mode, int width, int height, int quality, string? path)
    {
        if (Summary(mode, width, height, quality) is not { } report)
        {
            Console.WriteLine($"bench: too few frames (the first {warmUp} warm up)");
            return true;
        }
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench ({mode}, {width}x{height}, quality {quality}): {report.Frames} frames after warm-up; frame median {report.MedianFrameMs:F2} ms, p99 {report.P99FrameMs:F2} ms, mean {report.MeanFrameMs:F2} ms, max {report.MaxFrameMs:F2} ms; simulation median {report.MedianSimMs:F2} ms, drawing median {report.MedianDrawMs:F2} ms; managed allocation {report.AllocBytesPerFrame:F0} bytes/frame ({report.AllocatingFrames} frames allocated, at most {report.MaxAllocBytes} bytes)"));
        if (path is null)
        {
            return true;
        }
        try
        {
            File.WriteAllText(path, report.ToJson());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Wreckridge: could not write {path}: {error.Message}");
            return false;
        }
    }

    double[] Sorted(double[] values)
    {
        var sorted = values.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        return sorted;
    }

    static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
