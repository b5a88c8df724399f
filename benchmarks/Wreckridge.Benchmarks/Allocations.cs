using Wreckridge.Platform.Core;

namespace Wreckridge.Benchmarks;

/// <summary>Counts the bytes this thread allocates over many warm steps, printed beside the timings.</summary>
static class Allocations
{
    public static void Report(string name, World world, int steps = 500)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            world.Step(0.02f);
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"// {name}: {bytes} bytes allocated over {steps} warm steps");
    }
}
