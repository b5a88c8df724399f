/*
 * Appends circles and lines for each registered collider to the given output, without clearing
 * what is already there. Shapes are computed afresh from the transforms, not read from those the
 * physics step moves about, so an outline shows where the object is now.
 */
using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>Outlines of every live collider for the debug view, coloured by what it is.</summary>
public sealed partial class PhysicsWorld
{
    public void AddDebugShapes(DebugShapes output)
    {
        foreach (var collider in colliders)
        {
            var shape = collider.ComputeShape();
            var body = collider.AttachedRigidbody;
            // The trigger test comes first, so a trigger keeps its colour whatever body it is
            // attached to.
            var color = collider.IsTrigger ? DebugColor.Trigger
                : body is null ? DebugColor.Static
                : body.IsKinematic ? DebugColor.Kinematic
                : DebugColor.Solid;
            if (shape.IsBox)
            {
                AddBox(output, shape, color);
            }
            else
            {
                AddRound(output, shape, color);
            }
        }
    }

    static void AddRound(DebugShapes output, in WorldShape shape, DebugColor color)
    {
        output.Circle(shape.A, shape.Radius, color);
        // Both ends coincide for a sphere, so one circle is enough.
        if (Vector3.DistanceSquared(shape.A, shape.B) < 1e-8f)
        {
            return;
        }
        output.Circle(shape.B, shape.Radius, color);
        var along = shape.B - shape.A;
        var side = Vector3.Cross(along, Vector3.UnitY);
        // An upright capsule has no sideways direction: the cross product is near zero and
        // normalising it would fail, so its two stacked circles are the whole outline.
        if (side.LengthSquared() < 1e-8f)
        {
            return;
        }
        side = Vector3.Normalize(side) * shape.Radius;
        output.Line(shape.A + side, shape.B + side, color);
        output.Line(shape.A - side, shape.B - side, color);
    }

    static void AddBox(DebugShapes output, in WorldShape shape, DebugColor color)
    {
        var h = shape.HalfExtents;
        for (var edge = 0; edge < 12; edge++)
        {
            // Four edges along each axis, at the four corners of the other two.
            var axis = edge / 4;
            // The low two bits of the edge number pick the corner. Edge 6 runs along Y with u = -1
            // and v = 1, from (-h.X, -h.Y, h.Z) to (-h.X, h.Y, h.Z).
            var u = (edge & 1) == 0 ? -1f : 1f;
            var v = (edge & 2) == 0 ? -1f : 1f;
            var start = axis switch
            {
                0 => new Vector3(-h.X, u * h.Y, v * h.Z),
                1 => new Vector3(u * h.X, -h.Y, v * h.Z),
                _ => new Vector3(u * h.X, v * h.Y, -h.Z),
            };
            var end = axis switch
            {
                0 => start with { X = h.X },
                1 => start with { Y = h.Y },
                _ => start with { Z = h.Z },
            };
            output.Line(shape.FromBoxSpace(start), shape.FromBoxSpace(end), color);
        }
    }
}
