using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// Plays the tutorial's lessons as a new player does what the panels say: shoots the practice targets
/// while any stand, picks up the fuel cans while any lie about, fights the practice survival like the
/// player bot, and otherwise drives to the portal it has not yet taken. It steers round walls and props
/// by trying sixteen headings, and tries another way for a moment when it makes no headway.
/// </summary>
public sealed class TutorialBot : Bot
{
    const int Headings = 16;
    const float RockMargin = 1.6f;

    /// <summary>Targets are shot from about this far, so the vehicle stops short of the berm.</summary>
    const float ShotRange = 12f;

    const int FramesPerCheck = 45;
    const float MinimumAdvance = 2f;
    const int DodgeFrames = 40;

    static readonly Vector2[] Directions = [.. Enumerable.Range(0, Headings).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / Headings), MathF.Sin(i * MathF.Tau / Headings)))];
    static readonly float[] Steps = [1.5f, 3f, 4.5f];

    readonly BotSight sight = new();
    readonly PlayerBot fighter = new();
    readonly List<GameObject> targets = [];
    readonly List<GameObject> pickups = [];
    Vector2 lastPosition;
    int framesUntilCheck = FramesPerCheck;
    Vector2 dodge;
    int dodgeFrames;

    public override void Act(World world, ScriptedInput input)
    {
        if (!sight.Look(world))
        {
            Drive(input, Vector2.Zero);
            Aim(input, Vector2.Zero);
            return;
        }
        if (sight.Enemies.Count > 0)
        {
            fighter.Act(world, input);
            return;
        }
        world.FindAllWithTag("target", targets);
        world.FindAllWithTag("pickup", pickups);
        var p = sight.Position;
        if (Nearest(pickups, p, sight) is { } can)
        {
            Aim(input, Vector2.Zero);
            Drive(input, Heading(p, can));
            return;
        }
        if (Nearest(targets, p, sight) is { } target)
        {
            Aim(input, target - p);
            Drive(input, Vector2.Distance(target, p) > ShotRange ? Heading(p, target) : Vector2.Zero);
            return;
        }
        Aim(input, Vector2.Zero);
        var destination = Portal(world, p) ?? Nearest(pickups, p, null) ?? Nearest(targets, p, null);
        Drive(input, destination is { } location ? Heading(p, location) : Vector2.Zero);
    }

    /// <summary>The heading toward <paramref name="destination"/> that keeps clear of walls and props, or the detour while one runs.</summary>
    Vector2 Heading(Vector2 p, Vector2 destination)
    {
        if (--framesUntilCheck <= 0)
        {
            framesUntilCheck = FramesPerCheck;
            if (Vector2.Distance(p, lastPosition) < MinimumAdvance)
            {
                var straight = Vector2.Normalize(destination - p + new Vector2(1e-3f));
                dodge = dodgeFrames > 0 ? -dodge : new Vector2(-straight.Y, straight.X);
                dodgeFrames = DodgeFrames;
            }
            lastPosition = p;
        }
        if (dodgeFrames-- > 0)
        {
            return dodge;
        }
        var wanted = destination - p;
        if (wanted.LengthSquared() < 1e-4f)
        {
            return Vector2.Zero;
        }
        wanted = Vector2.Normalize(wanted);
        var best = wanted;
        var highest = float.MinValue;
        foreach (var direction in Directions)
        {
            var note = Vector2.Dot(direction, wanted);
            foreach (var step in Steps)
            {
                if (sight.Blocked(p + (direction * step), RockMargin))
                {
                    note -= 3f / step;
                }
            }
            if (note > highest)
            {
                highest = note;
                best = direction;
            }
        }
        return best;
    }

    /// <summary>No wall, rock or prop on the straight line between the two, short of the far end (which may be solid itself).</summary>
    static bool Visible(Vector2 de, Vector2 para, BotSight sight)
    {
        var distance = Vector2.Distance(de, para);
        var heading = (para - de) / MathF.Max(distance, 1e-3f);
        for (var d = 1f; d < distance - 2.5f; d += 1f)
        {
            if (sight.Blocked(de + (heading * d), 0.2f))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The entrance of the nearest open portal the vehicle has not taken yet.</summary>
    static Vector2? Portal(World world, Vector2 p)
    {
        Vector2? chosen = null;
        var smallest = float.MaxValue;
        foreach (var portal in world.FindObjectsOfType<PortalSystem>())
        {
            if (portal.UsedPortal || portal.tfPortalIn is not { } input || !input.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var location = BotSight.Ground(input.Position);
            var distance = Vector2.DistanceSquared(p, location);
            if (distance < smallest)
            {
                smallest = distance;
                chosen = location;
            }
        }
        return chosen;
    }

    /// <summary>
    /// The nearest of <paramref name="objects"/>, in plain view when <paramref name="sight"/> is given: one behind
    /// a wall may be another lesson's, so it waits until nothing nearer is left.
    /// </summary>
    static Vector2? Nearest(List<GameObject> objects, Vector2 p, BotSight? sight)
    {
        Vector2? chosen = null;
        var smallest = float.MaxValue;
        foreach (var obj in objects)
        {
            var location = BotSight.Ground(obj.Transform.Position);
            if (sight is not null && !Visible(p, location, sight))
            {
                continue;
            }
            var distance = Vector2.DistanceSquared(p, location);
            if (distance < smallest)
            {
                smallest = distance;
                chosen = location;
            }
        }
        return chosen;
    }
}
