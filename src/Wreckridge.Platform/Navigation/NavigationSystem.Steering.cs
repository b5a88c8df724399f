using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Navigation;

/// <summary>One agent's move in one step.</summary>
public sealed partial class NavigationSystem
{
    /// <summary>How many cells along the field an agent looks for the farthest one it can walk to straight.</summary>
    const int LookAhead = 4;

    Vector3[] touching = new Vector3[32];
    int touchingCount;

    void Steer(int index, float delta)
    {
        var agent = agents[index];
        var target = agent.Destination?.Target;
        if (!agent.CanMove || target is null || !target.GameObject.ActiveInHierarchy || agent.MaxSpeed <= 0)
        {
            agent.Velocity = Vector3.Zero;
            return;
        }
        var position = positions[index];
        var goal = target.Position;
        var toGoal = Flat(goal - position);
        var distance = toGoal.Length();
        var heading = Heading(target, position, goal, toGoal);
        var velocity = heading * agent.MaxSpeed + Separation(index, agent) * (agent.MaxSpeed * SeparationWeight);
        velocity = HoldOffTouching(velocity);
        if (velocity.LengthSquared() > agent.MaxSpeed * agent.MaxSpeed)
        {
            velocity = Vector3.Normalize(velocity) * agent.MaxSpeed;
        }
        var move = velocity * delta;
        // Never step past the target: the agent stops against it instead of circling it.
        if (move.Length() > distance && distance > 0)
        {
            move = Vector3.Normalize(move) * distance;
        }
        move = Slide(position, move);
        agent.Transform.Position = position + move;
        agent.Velocity = move / delta;
        Turn(agent, move, delta);
    }

    /// <summary>Straight at the goal when the way is open, else towards the farthest field cell ahead that it can walk to straight.</summary>
    Vector3 Heading(Transform target, Vector3 position, Vector3 goal, Vector3 toGoal)
    {
        var grid = Grid;
        var direct = toGoal.LengthSquared() > 1e-8f ? Vector3.Normalize(toGoal) : Vector3.Zero;
        if (grid is null || !grid.TryGetCell(position, out var cell))
        {
            return direct;
        }
        var field = FieldFor(grid, target);
        var targetCell = grid.NearestCell(goal);
        if (cell == targetCell || grid.HasLineOfSight(position, goal, targetCell, SightCells))
        {
            return direct;
        }
        // Only an agent that cannot see its target reads the field, so only then is it brought up to date.
        Refresh(field, targetCell);
        var aim = -1;
        for (var k = 0; k < LookAhead && field.TryGetNextCell(cell, out var next); k++)
        {
            if (aim >= 0 && !grid.HasLineOfSight(position, grid.CellCenter(next, position.Y), -1, LookAhead + 2))
            {
                break;
            }
            aim = next;
            cell = next;
        }
        if (aim < 0)
        {
            return direct;
        }
        var toAim = Flat(grid.CellCenter(aim, position.Y) - position);
        return toAim.LengthSquared() > 1e-8f ? Vector3.Normalize(toAim) : direct;
    }

    /// <summary>
    /// The push away from the neighbours within reach; the ones whose bodies it already overlaps are
    /// kept in <see cref="touching"/> (the way to each), so the move does not go further into them.
    /// </summary>
    Vector3 Separation(int index, NavAgent agent)
    {
        var position = positions[index];
        var push = Vector3.Zero;
        touchingCount = 0;
        buckets.GetRange(index, out var column0, out var row0, out var column1, out var row1);
        for (var row = row0; row <= row1; row++)
        {
            for (var column = column0; column <= column1; column++)
            {
                foreach (var other in buckets.Cell(column, row))
                {
                    if (other == index || !buckets.IsFirstSharedCell(index, other, column, row))
                    {
                        continue;
                    }
                    var reach = agent.Radius + radii[other] + SeparationMargin;
                    var offset = position - positions[other];
                    if ((offset.X * offset.X) + (offset.Z * offset.Z) > reach * reach * 1.01f)
                    {
                        continue;
                    }
                    var away = Flat(offset);
                    var distance = away.Length();
                    if (distance >= reach)
                    {
                        continue;
                    }
                    // Agents on the same spot split along a direction fixed by their order.
                    var direction = distance > 1e-4f ? away / distance : new Vector3(MathF.Cos(index), 0, MathF.Sin(index));
                    push += direction * (1 - distance / reach);
                    if (distance < agent.Radius + radii[other])
                    {
                        Touch(-direction);
                    }
                }
            }
        }
        return push;
    }

    void Touch(Vector3 towards)
    {
        if (touchingCount == touching.Length)
        {
            Array.Resize(ref touching, touching.Length * 2);
        }
        touching[touchingCount++] = towards;
    }

    /// <summary>
    /// Takes out of the velocity what heads into the neighbours the agent already overlaps, and stops it
    /// when no way is left that heads into none (wedged between them). Otherwise a crowd closing on one
    /// spot walks on into itself every step and packs tighter the bigger it is, for the physics step to
    /// push out again.
    /// </summary>
    Vector3 HoldOffTouching(Vector3 velocity)
    {
        for (var k = 0; k < touchingCount; k++)
        {
            var into = Vector3.Dot(velocity, touching[k]);
            if (into > 0)
            {
                velocity -= into * touching[k];
            }
        }
        for (var k = 0; k < touchingCount; k++)
        {
            if (Vector3.Dot(velocity, touching[k]) > 1e-4f)
            {
                return Vector3.Zero;
            }
        }
        return velocity;
    }

    /// <summary>Keeps the agent's centre out of blocked cells: the part of the move along a wall survives.</summary>
    Vector3 Slide(Vector3 position, Vector3 move)
    {
        var grid = Grid;
        if (grid is null || grid.IsBlocked(position) || !grid.IsBlocked(position + move))
        {
            return move;
        }
        var alongX = new Vector3(move.X, 0, 0);
        var alongZ = new Vector3(0, 0, move.Z);
        var xOpen = !grid.IsBlocked(position + alongX);
        var zOpen = !grid.IsBlocked(position + alongZ);
        if (xOpen && (!zOpen || MathF.Abs(move.X) >= MathF.Abs(move.Z)))
        {
            return alongX;
        }
        return zOpen ? alongZ : Vector3.Zero;
    }

    static void Turn(NavAgent agent, Vector3 move, float delta)
    {
        if (move.LengthSquared() < 1e-10f || agent.AngularSpeed <= 0)
        {
            return;
        }
        var current = Rotations.Yaw(agent.Transform.Forward);
        var wanted = Rotations.Yaw(move);
        var turn = (wanted - current + 540f) % 360f - 180f;
        var limit = agent.AngularSpeed * delta;
        agent.Transform.Rotation = Rotations.Euler(0, current + Math.Clamp(turn, -limit, limit), 0);
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
