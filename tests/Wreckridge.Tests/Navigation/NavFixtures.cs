/*
 * Builds the pieces the navigation tests share: a walled arena with its grid, walls, a vehicle,
 * enemies and a pulling trigger. Arena sets up the static world and returns the navigation system;
 * vehicles and enemies are added afterwards. Pull takes hold of enemies on trigger entry and lets
 * them go when it is disabled. EnemySpeed links the two, as Enemy starts agents with it and Pull
 * restores it.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;
using Wreckridge.Tests.Physics;

namespace Wreckridge.Tests.Navigation;

/// <summary>Catches enemies in its trigger and sends them back to the vehicle when it goes, as a black hole does.</summary>
sealed class Pull : Behaviour
{
    readonly List<NavAgent> captured = [];

    public Transform? Vehicle { get; set; }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("enemy") && other.GetComponent<NavAgent>() is { } agent)
        {
            agent.MaxSpeed *= 1.75f;
            agent.GetComponent<NavDestination>()!.Target = Transform;
            captured.Add(agent);
        }
    }

    protected override void OnDisable()
    {
        foreach (var agent in captured)
        {
            // Set back to the constant, not divided by 1.75, so the value is exact; captured
            // agents must therefore have started at EnemySpeed.
            agent.MaxSpeed = NavFixtures.EnemySpeed;
            agent.GetComponent<NavDestination>()!.Target = Vehicle;
        }
        captured.Clear();
    }
}

static class NavFixtures
{
    public const float EnemySpeed = 8.5f;

    /// <summary>A 40 × 40 arena around the origin, walled in, with the nav grid baked from what is there.</summary>
    public static NavigationSystem Arena(World world, params (Vector3 Center, Vector3 Size)[] obstacles)
    {
        PhysicsFixtures.Floor();
        // Centres at 20.5 with thickness 1 put the inner faces at 20 and the outer ones at 21;
        // length 42 closes the corners.
        Wall(new Vector3(0, 1, 20.5f), new Vector3(42, 2, 1));
        Wall(new Vector3(0, 1, -20.5f), new Vector3(42, 2, 1));
        Wall(new Vector3(20.5f, 1, 0), new Vector3(1, 2, 42));
        Wall(new Vector3(-20.5f, 1, 0), new Vector3(1, 2, 42));
        foreach (var (center, size) in obstacles)
        {
            Wall(center, size);
        }
        var navigation = world.System<NavigationSystem>();
        // Bake comes after the walls because it reads what is already in the world; bounds of 21
        // take in their full thickness.
        navigation.Grid = NavGrid.Bake(world, new Vector2(-21, -21), new Vector2(21, 21));
        return navigation;
    }

    public static GameObject Wall(Vector3 center, Vector3 size)
    {
        var wall = PhysicsFixtures.Box("wall", center, size, "wall");
        wall.AddComponent<NavObstacle>();
        return wall;
    }

    public static GameObject Vehicle(Vector3 position)
    {
        // Callers give the ground point; the body's centre is raised one unit above it.
        var vehicle = PhysicsFixtures.Box("vehicle", position + Vector3.UnitY, new Vector3(2, 1, 3), "Player");
        vehicle.AddComponent(new Rigidbody { Mass = 1000 });
        return vehicle;
    }

    public static NavAgent Enemy(string name, Vector3 position, Transform? target, List<string> log)
    {
        var enemy = PhysicsFixtures.Capsule(name, position, false, log, new Rigidbody());
        enemy.Tag = "enemy";
        enemy.AddComponent(new NavDestination { Target = target });
        return enemy.AddComponent(new NavAgent { MaxSpeed = EnemySpeed });
    }

    /// <summary>
    /// Height is left out, as a vehicle sits one unit above the point it is given: (0, 0, 3) and
    /// (0, 1, 7) are 4 apart.
    /// </summary>
    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
