using System.Numerics;
using BenchmarkDotNet.Attributes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Benchmarks;

/// <summary>
/// One physics step with 300 colliders: walls, floor and crates, 150 enemies crowding round the
/// vehicle, and 120 bullets flying out of it that wrap round when they leave the arena.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsStepBenchmark
{
    World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = Arena.Build(obstacles: 25);
        var vehicle = Arena.Vehicle();
        for (var i = 0; i < 150; i++)
        {
            var enemy = Arena.Enemy(vehicle.Transform);
            enemy.GetComponent<Rigidbody>()!.Velocity = Vector3.Normalize(-enemy.Transform.Position) * 8.5f;
            enemy.Enabled = false;
        }
        for (var i = 0; i < 120; i++)
        {
            var bullet = new GameObject("bullet") { Tag = "dano" };
            var heading = Rotations.Euler(0, i * 3, 0);
            bullet.Transform.Position = new Vector3(0, 1, 0) + Vector3.Transform(Vector3.UnitZ, heading) * 2;
            bullet.AddComponent(new SphereCollider { Radius = 0.15f, IsTrigger = true });
            bullet.AddComponent(new Rigidbody { Velocity = Vector3.Transform(Vector3.UnitZ, heading) * 150f });
            bullet.AddComponent<Rewind>();
        }
        Console.WriteLine($"// colliders: {world.System<PhysicsWorld>().Colliders.Count}");
        for (var i = 0; i < 1500; i++)
        {
            world.Step(0.02f);
        }
        Allocations.Report("physics step", world);
    }

    [Benchmark]
    public void Step() => world.Step(0.02f);

    /// <summary>Sends a bullet back to the middle when it meets a wall, so the step stays busy.</summary>
    sealed class Rewind : Behaviour
    {
        public override void OnTriggerEnter(Collider other)
        {
            if (other.CompareTag("wall"))
            {
                Transform.Position = new Vector3(0, 1, 0) + Vector3.Normalize(GetComponent<Rigidbody>()!.Velocity) * 2;
            }
        }
    }
}
