using BenchmarkDotNet.Attributes;
using Wreckridge.Platform.Core;

namespace Wreckridge.Benchmarks;

/// <summary>
/// One physics step of a match: the vehicle drives round the arena, 100 agents chase it through
/// the crates (navigation and physics both run).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ChaseBenchmark
{
    World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = Arena.Build(obstacles: 40);
        var vehicle = Arena.Vehicle();
        vehicle.AddComponent<Driver>();
        for (var i = 0; i < 100; i++)
        {
            Arena.Enemy(vehicle.Transform);
        }
        for (var i = 0; i < 1500; i++)
        {
            world.Step(0.02f);
        }
        Allocations.Report("chase step", world);
    }

    [Benchmark]
    public void Step() => world.Step(0.02f);
}
