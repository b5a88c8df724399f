/*
 * Builds the objects the physics tests share and records the contacts they report. The builders
 * place a named object and give it its components, while Run steps the world and ContactLog turns
 * callbacks into lines. Tests usually hand one list to several objects, so the lines show the
 * order of calls across all of them.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Tests.Physics;

/// <summary>Writes every contact callback it gets as "receiver enter/exit/collision other".</summary>
sealed class ContactLog : Behaviour
{
    public List<string> Lines { get; set; } = [];
    /// <summary>
    /// Runs after the enter line is written, so a handler that deactivates objects cannot lose that
    /// line. Exits and collisions do not call it.
    /// </summary>
    public Action<Collider>? OnEnter { get; set; }

    public override void OnTriggerEnter(Collider other)
    {
        Lines.Add($"{GameObject.Name} enter {other.GameObject.Name}");
        OnEnter?.Invoke(other);
    }

    public override void OnTriggerExit(Collider other) => Lines.Add($"{GameObject.Name} exit {other.GameObject.Name}");

    public override void OnCollisionEnter(Collision collision) => Lines.Add($"{GameObject.Name} collision {collision.GameObject.Name}");
}

static class PhysicsFixtures
{
    public const float Frame = 1 / 60f;

    public static void Run(World world, float seconds)
    {
        // Steps until the summed frame times reach the duration, so a part of a frame costs a
        // whole one, and zero seconds runs none.
        for (var t = 0f; t < seconds; t += Frame)
        {
            world.Step(Frame);
        }
    }

    /// <summary>
    /// Gives the box no body and no log; a test that wants it to move or report adds them itself.
    /// </summary>
    public static GameObject Box(string name, Vector3 position, Vector3 size, string tag = "Untagged")
    {
        var gameObject = new GameObject(name) { Tag = tag };
        gameObject.Transform.Position = position;
        gameObject.AddComponent(new BoxCollider { Size = size });
        return gameObject;
    }

    /// <summary>The arena floor: its top face at y = 0.</summary>
    public static GameObject Floor() => Box("floor", new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200), "chao");

    public static GameObject Ball(string name, Vector3 position, float radius, bool trigger, Vector3 velocity, List<string> log, float mass = 1f)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = position;
        gameObject.AddComponent(new SphereCollider { Radius = radius, IsTrigger = trigger });
        gameObject.AddComponent(new Rigidbody { Velocity = velocity, Mass = mass });
        gameObject.AddComponent(new ContactLog { Lines = log });
        return gameObject;
    }

    public static GameObject Capsule(string name, Vector3 position, bool trigger, List<string> log, Rigidbody? body = null)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = position;
        // The centre is raised by 1 and the height is 2, so the position marks the feet and the
        // capsule spans y = 0 to 2.
        gameObject.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 2f, Center = Vector3.UnitY, IsTrigger = trigger });
        // Without a body the object has only its collider and log.
        if (body is not null)
        {
            gameObject.AddComponent(body);
        }
        gameObject.AddComponent(new ContactLog { Lines = log });
        return gameObject;
    }

    /// <summary>
    /// Matches whole lines, so "bullet enter enemy" does not count "enemy enter bullet".
    /// </summary>
    public static int Count(List<string> log, string line) => log.Count(l => l == line);
}
