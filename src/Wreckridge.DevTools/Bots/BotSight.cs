using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// What a bot sees of the match, as a player sees it on screen and on the HUD: the vehicle and its
/// bars, the arena's edges, the enemies, the fuel cans, the equipment's cooldown and the side-gun switch.
/// Read only; the lists are reused from frame to frame.
/// </summary>
public sealed class BotSight
{
    readonly List<GameObject> enemies = [];
    readonly List<Transform> cans = [];
    readonly List<Rock> rocks = [];
    GameObject? vehicle;

    public Vector2 Position { get; private set; }
    public Vitals? Vitals { get; private set; }
    public Armament? Guns { get; private set; }
    public PlayerMovement? Movement { get; private set; }

    /// <summary>
    /// The match whose flags the bot reads: the vehicle's once it has started, and until then the last
    /// one read, whose end screen the bot was still looking at when the new scene loaded.
    /// </summary>
    public MatchState? Match { get; private set; }
    public IReadOnlyList<GameObject> Enemies => enemies;

    /// <summary>Looks at this frame; false while there is no vehicle to drive or its match is over.</summary>
    public bool Look(World world)
    {
        var current = world.FindWithTag("Player");
        if (current is null)
        {
            vehicle = null;
            return false;
        }
        if (current != vehicle)
        {
            Learn(world, current);
        }
        Position = Ground(current.Transform.Position);
        world.FindAllWithTag("enemy", enemies);
        if (Movement is { HasStarted: true } movement)
        {
            Match = movement.match;
        }
        return Match is not { PlayerDead: true };
    }

    public GameObject? NearestEnemy()
    {
        GameObject? chosen = null;
        var smallest = float.MaxValue;
        foreach (var enemy in enemies)
        {
            var distance = Vector2.DistanceSquared(Position, Ground(enemy.Transform.Position));
            if (distance < smallest)
            {
                smallest = distance;
                chosen = enemy;
            }
        }
        return chosen;
    }

    /// <summary>The nearest fuel can lying in the arena, or null when the map has none.</summary>
    public Vector2? NearestCan()
    {
        Vector2? chosen = null;
        var smallest = float.MaxValue;
        foreach (var can in cans)
        {
            if (!can.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var location = Ground(can.Position);
            var distance = Vector2.DistanceSquared(Position, location);
            if (distance < smallest)
            {
                smallest = distance;
                chosen = location;
            }
        }
        return chosen;
    }

    /// <summary>Whether a vehicle at <paramref name="point"/> would touch a wall, rock or prop, with <paramref name="margin"/> to spare.</summary>
    public bool Blocked(Vector2 point, float margin)
    {
        foreach (var rock in rocks)
        {
            if (!rock.Piece.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var d = point - rock.Centre;
            var local = new Vector2((d.X * rock.Cosine) - (d.Y * rock.Sine), (d.X * rock.Sine) + (d.Y * rock.Cosine));
            if (MathF.Abs(local.X) < rock.Half.X + margin && MathF.Abs(local.Y) < rock.Half.Y + margin)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The arena's driving bounds as (min x, min z, max x, max z), or null when the vehicle has none.</summary>
    public Vector4? Bounds() =>
        Movement is { minX: { } minX, minZ: { } minZ, maxX: { } maxX, maxZ: { } maxZ }
            ? new Vector4(minX.Position.X, minZ.Position.Z, maxX.Position.X, maxZ.Position.Z)
            : null;

    /// <summary>A place in the world seen from above: x east, y north (the world's z).</summary>
    public static Vector2 Ground(Vector3 position) => new(position.X, position.Z);

    /// <summary>The unit ground direction from one place toward another; zero when they coincide.</summary>
    public static Vector2 Heading(Vector2 de, Vector3 para)
    {
        var step = Ground(para) - de;
        return step.LengthSquared() > 1e-6f ? Vector2.Normalize(step) : Vector2.Zero;
    }

    void Learn(World world, GameObject current)
    {
        vehicle = current;
        Vitals = current.GetComponent<Vitals>();
        Guns = current.GetComponent<Armament>();
        Movement = current.GetComponent<PlayerMovement>();
        rocks.Clear();
        foreach (var solid in world.FindObjectsOfType<Collider>())
        {
            if (solid.IsTrigger || solid.AttachedRigidbody is not null || solid.CompareTag("chao"))
            {
                continue;
            }
            // The maps build every solid piece as a unit shape scaled to its size: the footprint is the
            // scale on the ground, turned by the yaw (undone when a point is tested in its frame).
            var piece = solid.Transform;
            var scale = piece.LossyScale;
            var (sine, cosine) = MathF.SinCos(piece.EulerAngles.Y * Rotations.Deg2Rad);
            rocks.Add(new Rock(piece, Ground(piece.Position), new Vector2(scale.X, scale.Z) / 2, sine, cosine));
        }
        cans.Clear();
        foreach (var pickup in world.FindObjectsOfType<Pickup>())
        {
            if (pickup.pickUpId == "gas")
            {
                cans.Add(pickup.Transform);
            }
        }
    }

    readonly record struct Rock(Transform Piece, Vector2 Centre, Vector2 Half, float Sine, float Cosine);
}
