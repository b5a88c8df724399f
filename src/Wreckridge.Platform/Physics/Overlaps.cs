/*
 * Measures how deep two world shapes overlap, or how wide the gap between them is. A round shape
 * is the segment A to B swept by a radius, and a box has a centre, three axes and half extents.
 * Test chooses a routine by the kinds of the pair: two rounds compare the closest points of their
 * segments, a round and a box are solved in the box's own space, and two boxes go through a
 * separating-axis search. Nothing is stored between calls, so they may come in any order.
 */
using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// Narrow-phase tests. Each gives the depth of overlap (negative: the gap between them), a normal
/// pointing from the first shape to the second (moving the second along it separates them) and a point.
/// </summary>
internal static class Overlaps
{
    public static float Test(in WorldShape first, in WorldShape second, out Vector3 normal, out Vector3 point)
    {
        if (!first.IsBox && !second.IsBox)
        {
            return RoundRound(first, second, out normal, out point);
        }
        if (first.IsBox && second.IsBox)
        {
            return BoxBox(first, second, out normal, out point);
        }
        if (second.IsBox)
        {
            return RoundBox(first, second, out normal, out point);
        }
        // RoundBox takes the round shape first, so the arguments are swapped and the normal is
        // turned back to point from the box to the round. Depth and point are the same either way
        // round.
        var depth = RoundBox(second, first, out normal, out point);
        normal = -normal;
        return depth;
    }

    static float RoundRound(in WorldShape first, in WorldShape second, out Vector3 normal, out Vector3 point)
    {
        Segments.ClosestPoints(first.A, first.B, second.A, second.B, out var p, out var q);
        var between = q - p;
        var distance = between.Length();
        // When the segments meet, the difference has no usable direction, so the line between the
        // centres stands in for it.
        normal = distance > 1e-6f ? between / distance : Fallback(second.Center - first.Center);
        point = p + normal * first.Radius;
        // Radii of 0.5 and 0.5 with segments 0.8 apart give 0.2 of overlap; 1.3 apart gives -0.3,
        // a gap.
        return first.Radius + second.Radius - distance;
    }

    static float RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal, out Vector3 point)
    {
        // In box space the box is centred on the origin and aligned with the axes, so clamping to
        // the half extents gives its nearest point.
        var a = box.ToBoxSpace(round.A);
        var b = box.ToBoxSpace(round.B);
        var h = box.HalfExtents;
        var t = ClosestOnSegmentToBox(a, b, h);
        var onSegment = Vector3.Lerp(a, b, t);
        var onBox = Vector3.Clamp(onSegment, -h, h);
        var gap = onBox - onSegment;
        var distance = gap.Length();
        if (distance > 1e-6f)
        {
            // FromBoxSpace maps points and so adds the centre; subtracting it again leaves a pure
            // direction.
            normal = box.FromBoxSpace(gap / distance) - box.Center;
            point = box.FromBoxSpace(onBox);
            return round.Radius - distance;
        }
        // The segment reaches inside: leave through the nearest face.
        var depthX = h.X - MathF.Abs(onSegment.X);
        var depthY = h.Y - MathF.Abs(onSegment.Y);
        var depthZ = h.Z - MathF.Abs(onSegment.Z);
        Vector3 outward;
        float inside;
        if (depthX <= depthY && depthX <= depthZ)
        {
            outward = box.AxisX * Sign(onSegment.X);
            inside = depthX;
        }
        else if (depthY <= depthZ)
        {
            outward = box.AxisY * Sign(onSegment.Y);
            inside = depthY;
        }
        else
        {
            outward = box.AxisZ * Sign(onSegment.Z);
            inside = depthZ;
        }
        normal = -outward;
        point = box.FromBoxSpace(onSegment);
        return round.Radius + inside;
    }

    /// <summary>
    /// The point of a segment nearest a box, by alternating projections between the two (convex sets,
    /// so it converges on a closest pair); a few rounds are plenty at the sizes colliders have.
    /// </summary>
    static float ClosestOnSegmentToBox(Vector3 a, Vector3 b, Vector3 h)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A sphere's segment has no length, and dividing by it would spoil the result.
        if (lengthSquared < 1e-10f)
        {
            return 0;
        }
        // Starts from the segment point nearest the box's centre, which is the origin here.
        var t = Math.Clamp(Vector3.Dot(-a, ab) / lengthSquared, 0f, 1f);
        for (var i = 0; i < 8; i++)
        {
            var onBox = Vector3.Clamp(a + ab * t, -h, h);
            var next = Math.Clamp(Vector3.Dot(onBox - a, ab) / lengthSquared, 0f, 1f);
            if (MathF.Abs(next - t) < 1e-4f)
            {
                return next;
            }
            t = next;
        }
        return t;
    }

    /// <summary>
    /// Tries up to 15 axes: the six face directions, then the cross products of one edge from each
    /// box. A single axis with a gap proves the boxes apart and ends the search; otherwise the axis
    /// of least overlap gives the depth.
    /// </summary>
    static float BoxBox(in WorldShape first, in WorldShape second, out Vector3 normal, out Vector3 point)
    {
        var between = second.Center - first.Center;
        var best = float.MaxValue;
        var bestAxis = Vector3.UnitY;
        Span<Vector3> faces = [first.AxisX, first.AxisY, first.AxisZ, second.AxisX, second.AxisY, second.AxisZ];
        for (var i = 0; i < 6; i++)
        {
            if (!TryAxis(first, second, faces[i], between, 1f, ref best, ref bestAxis))
            {
                normal = bestAxis;
                point = first.Center;
                return -Gap(first, second, faces[i], between);
            }
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 3; j < 6; j++)
            {
                var axis = Vector3.Cross(faces[i], faces[j]);
                var length = axis.Length();
                // Parallel edges have a cross product near zero, which can't be normalised.
                if (length < 1e-4f)
                {
                    continue;
                }
                axis /= length;
                // Edge axes must win clearly, or resting boxes would jitter between axes.
                if (!TryAxis(first, second, axis, between, 1.05f, ref best, ref bestAxis))
                {
                    normal = bestAxis;
                    point = first.Center;
                    return -Gap(first, second, axis, between);
                }
            }
        }
        // An axis has no preferred sign, so it is flipped to point from the first box to the
        // second.
        normal = Vector3.Dot(bestAxis, between) < 0 ? -bestAxis : bestAxis;
        var local = second.ToBoxSpace(first.Center);
        point = second.FromBoxSpace(Vector3.Clamp(local, -second.HalfExtents, second.HalfExtents));
        return best;
    }

    /// <summary>
    /// Returns false if the axis separates the boxes; exact touching counts as overlap. The bias
    /// only affects the comparison, while the true overlap is stored: against a best of 1.0, an
    /// edge overlap of 0.98 loses at 1.05 (1.029) and 0.95 wins (0.9975).
    /// </summary>
    static bool TryAxis(in WorldShape first, in WorldShape second, Vector3 axis, Vector3 between, float bias, ref float best, ref Vector3 bestAxis)
    {
        var overlap = -Gap(first, second, axis, between);
        if (overlap < 0)
        {
            return false;
        }
        if (overlap * bias < best)
        {
            best = overlap;
            bestAxis = axis;
        }
        return true;
    }

    /// <summary>
    /// The axis must have unit length, or the result isn't a distance.
    /// </summary>
    static float Gap(in WorldShape first, in WorldShape second, Vector3 axis, Vector3 between) =>
        MathF.Abs(Vector3.Dot(between, axis)) - Reach(first, axis) - Reach(second, axis);

    /// <summary>
    /// Half the box's extent along the axis: a cube of half extent 1 turned 45 degrees about Y
    /// reaches about 1.414 along world X.
    /// </summary>
    static float Reach(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))
        + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))
        + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    /// <summary>
    /// Zero counts as positive, so a point on the box's middle plane still gets a direction out.
    /// </summary>
    static float Sign(float value) => value < 0 ? -1f : 1f;

    static Vector3 Fallback(Vector3 direction)
    {
        var length = direction.Length();
        return length > 1e-6f ? direction / length : Vector3.UnitX;
    }
}
