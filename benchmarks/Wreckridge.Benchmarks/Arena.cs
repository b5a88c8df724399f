/*
 * Builds the repeatable scene that the benchmarks step. Build resets the world and seeds
 * GameRandom before it makes anything, then bakes the navigation grid last; Vehicle and Enemy are
 * called afterwards to fill the arena. Crates and enemies draw from the same random sequence, so
 * changing the number or order of draws moves everything placed later.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Benchmarks;

/// <summary>A 100 × 100 walled arena with pillars and crates, like a match map, built in a fresh world.</summary>
static class Arena
{
    public const float Half = 50f;

    public static World Build(int obstacles)
    {
        var world = World.Reset();
        GameRandom.Seed(7);
        // The centre at -0.5 with height 1 puts the floor's top at y = 0.
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(2 * Half + 4, 1, 2 * Half + 4), "chao", false);
        // Centred half a unit outside Half, so the inner face lies at exactly 50; the length of
        // 102 closes the corners.
        Box("wall", new Vector3(0, 1, Half + 0.5f), new Vector3(2 * Half + 2, 2, 1), "wall", true);
        Box("wall", new Vector3(0, 1, -Half - 0.5f), new Vector3(2 * Half + 2, 2, 1), "wall", true);
        Box("wall", new Vector3(Half + 0.5f, 1, 0), new Vector3(1, 2, 2 * Half + 2), "wall", true);
        Box("wall", new Vector3(-Half - 0.5f, 1, 0), new Vector3(1, 2, 2 * Half + 2), "wall", true);
        for (var i = 0; i < obstacles; i++)
        {
            var position = new Vector3(GameRandom.Range(-40f, 40f), 1, GameRandom.Range(-40f, 40f));
            // Keeps the middle free for the vehicle. A skipped crate is not redrawn, so fewer than
            // the requested obstacles may stand.
            if (position.Length() < 8)
            {
                continue;
            }
            var crate = Box("crate", position, new Vector3(GameRandom.Range(2f, 6f), 2, GameRandom.Range(2f, 6f)), "wall", true);
            crate.Transform.Rotation = Rotations.Euler(0, GameRandom.Range(0f, 90f), 0);
        }
        // Baked only once walls and crates exist; the bounds of ±51 reach the walls' outer faces.
        world.System<NavigationSystem>().Grid = NavGrid.Bake(world, new Vector2(-Half - 1, -Half - 1), new Vector2(Half + 1, Half + 1));
        return world;
    }

    public static GameObject Vehicle()
    {
        var vehicle = Box("vehicle", new Vector3(0, 1, 0), new Vector3(2, 1, 3), "Player", false);
        vehicle.AddComponent(new Rigidbody { Mass = 1000 });
        return vehicle;
    }

    public static NavAgent Enemy(Transform target)
    {
        var enemy = new GameObject("enemy") { Tag = "enemy" };
        var angle = GameRandom.Range(0f, MathF.Tau);
        // A ring of radius 45, five units inside the walls.
        enemy.Transform.Position = new Vector3(MathF.Cos(angle) * 45, 0, MathF.Sin(angle) * 45);
        // Raised by half its height, so the capsule's foot rests at y = 0.
        enemy.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = Vector3.UnitY });
        enemy.AddComponent(new Rigidbody());
        enemy.AddComponent(new NavDestination { Target = target });
        return enemy.AddComponent(new NavAgent { MaxSpeed = 8.5f });
    }

    static GameObject Box(string name, Vector3 position, Vector3 size, string tag, bool obstacle)
    {
        var gameObject = new GameObject(name) { Tag = tag };
        gameObject.Transform.Position = position;
        gameObject.AddComponent(new BoxCollider { Size = size });
        if (obstacle)
        {
            gameObject.AddComponent<NavObstacle>();
        }
        return gameObject;
    }
}
