using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// Narrow-phase tests. Each gives the depth of overlap (negative: the gap between them), a normal
/// pointing from the first shape to the second (moving the second along it separates them) and a point.
/// </summary>
internal static class Overlaps
{
    const float GoldenRatio = 0.618034f;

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
        var depth = RoundBox(second, first, out normal, out point);
        normal = -normal;
        return depth;
    }

    static float RoundRound(in WorldShape first, in WorldShape second, out Vector3 normal, out Vector3 point)
    {
        Segments.ClosestPoints(first.A, first.B, second.A, second.B, out var p, out var q);
        var between = q - p;
        var distance = between.Length();
        normal = distance > 1e-6f ? between / distance : Fallback(second.Center - first.Center);
        point = p + normal * first.Radius;
        return first.Radius + second.Radius - distance;
    }

    static float RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal, out Vector3 point)
    {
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

    /// <summary>The distance from a segment to a box is convex along the segment, so a golden-section search finds its minimum.</summary>
    static float ClosestOnSegmentToBox(Vector3 a, Vector3 b, Vector3 h)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-10f)
        {
            return 0;
        }
        float low = 0;
        float high = 1;
        var x1 = high - GoldenRatio * (high - low);
        var x2 = low + GoldenRatio * (high - low);
        var f1 = BoxDistanceSquared(Vector3.Lerp(a, b, x1), h);
        var f2 = BoxDistanceSquared(Vector3.Lerp(a, b, x2), h);
        for (var i = 0; i < 20; i++)
        {
            if (f1 <= f2)
            {
                high = x2;
                x2 = x1;
                f2 = f1;
                x1 = high - GoldenRatio * (high - low);
                f1 = BoxDistanceSquared(Vector3.Lerp(a, b, x1), h);
            }
            else
            {
                low = x1;
                x1 = x2;
                f1 = f2;
                x2 = low + GoldenRatio * (high - low);
                f2 = BoxDistanceSquared(Vector3.Lerp(a, b, x2), h);
            }
        }
        var middle = (low + high) * 0.5f;
        var best = middle;
        var bestDistance = BoxDistanceSquared(Vector3.Lerp(a, b, middle), h);
        if (BoxDistanceSquared(a, h) < bestDistance)
        {
            best = 0;
            bestDistance = BoxDistanceSquared(a, h);
        }
        if (BoxDistanceSquared(b, h) < bestDistance)
        {
            best = 1;
        }
        return best;
    }

    static float BoxDistanceSquared(Vector3 local, Vector3 h) =>
        Vector3.DistanceSquared(local, Vector3.Clamp(local, -h, h));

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
        normal = Vector3.Dot(bestAxis, between) < 0 ? -bestAxis : bestAxis;
        var local = second.ToBoxSpace(first.Center);
        point = second.FromBoxSpace(Vector3.Clamp(local, -second.HalfExtents, second.HalfExtents));
        return best;
    }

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

    static float Gap(in WorldShape first, in WorldShape second, Vector3 axis, Vector3 between) =>
        MathF.Abs(Vector3.Dot(between, axis)) - Reach(first, axis) - Reach(second, axis);

    static float Reach(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))
        + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))
        + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    static float Sign(float value) => value < 0 ? -1f : 1f;

    static Vector3 Fallback(Vector3 direction)
    {
        var length = direction.Length();
        return length > 1e-6f ? direction / length : Vector3.UnitX;
    }
}
