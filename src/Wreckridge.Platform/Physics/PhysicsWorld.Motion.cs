using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// Moving dynamic bodies by their velocity. A move is cut into sub-steps no longer than the body's
/// thickness plus <see cref="ThinnestObstacle"/>, so no such obstacle fits between two sub-steps;
/// on meeting a solid the body is backed up to where it touches and slides on with what is left.
/// </summary>
public sealed partial class PhysicsWorld
{
    const int MaximumSubSteps = 64;
    const int MaximumHitsPerStep = 4;

    readonly List<int> candidates = [];
    int[] candidateMarks = new int[64];
    int candidateMark;

    void MoveBodies(float step)
    {
        for (var b = 0; b < bodies.Count; b++)
        {
            var body = bodies[b];
            if (body.IsKinematic)
            {
                body.PendingVelocityChange = Vector3.Zero;
                continue;
            }
            var velocity = body.Velocity + body.PendingVelocityChange;
            body.PendingVelocityChange = Vector3.Zero;
            if (body.UseGravity)
            {
                velocity += Gravity * step;
            }
            body.Velocity = velocity;
            var move = velocity * step;
            if (move.LengthSquared() < 1e-14f)
            {
                continue;
            }
            if (body.Colliders.Count == 0)
            {
                body.Transform.Position += move;
                continue;
            }
            Sweep(body, move);
        }
    }

    void Sweep(Rigidbody body, Vector3 move)
    {
        GatherCandidates(body, move);
        var thickness = float.MaxValue;
        foreach (var collider in body.Colliders)
        {
            thickness = MathF.Min(thickness, shapes[collider.Slot].HalfThickness * 2);
        }
        var hits = 0;
        while (hits < MaximumHitsPerStep)
        {
            var distance = move.Length();
            if (distance < 1e-7f)
            {
                return;
            }
            var count = Math.Clamp((int)MathF.Ceiling(distance / (thickness + ThinnestObstacle)), 1, MaximumSubSteps);
            var subStep = move / count;
            var blocked = false;
            for (var s = 0; s < count && !blocked; s++)
            {
                Translate(body, subStep);
                if (TryFindBlocker(body, subStep, out var normal, out var backedUp))
                {
                    blocked = true;
                    hits++;
                    var velocity = body.Velocity;
                    body.Velocity = velocity - MathF.Max(0, Vector3.Dot(velocity, normal)) * normal;
                    var rest = subStep * (count - s - 1) + backedUp;
                    move = rest - MathF.Max(0, Vector3.Dot(rest, normal)) * normal;
                }
            }
            if (!blocked)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Records every contact of the body at its new place; if it ran into a solid, backs it up to
    /// where they touch and gives the normal (from the body to the obstacle) and the distance given back.
    /// </summary>
    bool TryFindBlocker(Rigidbody body, Vector3 subStep, out Vector3 normal, out Vector3 backedUp)
    {
        normal = default;
        backedUp = default;
        foreach (var collider in body.Colliders)
        {
            for (var c = 0; c < candidates.Count; c++)
            {
                var other = colliders[candidates[c]];
                if (!CanTouch(collider, other))
                {
                    continue;
                }
                var depth = Overlaps.Test(shapes[collider.Slot], shapes[other.Slot], out var n, out var point);
                if (depth <= -ContactOffset)
                {
                    continue;
                }
                found.Add(Contact.Make(collider, other, point, n));
                if (collider.IsTrigger || other.IsTrigger || depth <= Slop)
                {
                    continue;
                }
                var retreat = BackUp(body, collider, other, subStep);
                if (retreat <= 0)
                {
                    // Already overlapping before this sub-step: the push-out pass separates them.
                    continue;
                }
                // The normal where they just touch: deep inside, the nearest face may be the far one.
                Overlaps.Test(shapes[collider.Slot], shapes[other.Slot], out normal, out _);
                backedUp = subStep * retreat;
                return true;
            }
        }
        return false;
    }

    /// <summary>Finds by bisection how much of the sub-step to take back so the two just touch; 0 if even all of it does not help.</summary>
    float BackUp(Rigidbody body, Collider mover, Collider obstacle, Vector3 subStep)
    {
        var start = shapes[mover.Slot];
        var before = start;
        before.Translate(-subStep);
        if (Overlaps.Test(before, shapes[obstacle.Slot], out _, out _) > Slop)
        {
            return 0;
        }
        float low = 0;
        float high = 1;
        for (var i = 0; i < 10; i++)
        {
            var middle = (low + high) * 0.5f;
            var probe = start;
            probe.Translate(-subStep * middle);
            if (Overlaps.Test(probe, shapes[obstacle.Slot], out _, out _) > 0)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }
        Translate(body, -subStep * high);
        return high;
    }

    void Translate(Rigidbody body, Vector3 offset)
    {
        body.Transform.Position += offset;
        foreach (var collider in body.Colliders)
        {
            shapes[collider.Slot].Translate(offset);
        }
    }

    /// <summary>Collects, once each, the colliders whose cells the body's colliders sweep through.</summary>
    void GatherCandidates(Rigidbody body, Vector3 move)
    {
        candidates.Clear();
        if (candidateMarks.Length < colliders.Count)
        {
            candidateMarks = new int[Math.Max(colliders.Count, candidateMarks.Length * 2)];
        }
        candidateMark++;
        foreach (var collider in body.Colliders)
        {
            var shape = shapes[collider.Slot];
            var min = Vector3.Min(shape.Min, shape.Min + move) - new Vector3(ContactOffset);
            var max = Vector3.Max(shape.Max, shape.Max + move) + new Vector3(ContactOffset);
            grid.CellRange(min, max, out var x0, out var z0, out var x1, out var z1);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    foreach (var index in grid.Cell(x, z))
                    {
                        if (candidateMarks[index] != candidateMark && colliders[index].AttachedRigidbody != body
                            && Overlapping(shapes[index], min, max))
                        {
                            candidateMarks[index] = candidateMark;
                            candidates.Add(index);
                        }
                    }
                }
            }
        }
    }

    static bool Overlapping(in WorldShape shape, Vector3 min, Vector3 max) =>
        shape.Min.X <= max.X && shape.Max.X >= min.X
        && shape.Min.Y <= max.Y && shape.Max.Y >= min.Y
        && shape.Min.Z <= max.Z && shape.Max.Z >= min.Z;
}
