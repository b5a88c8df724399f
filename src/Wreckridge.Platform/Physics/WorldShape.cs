using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// A collider placed in the world for one step. Spheres and capsules are both "round": a segment
/// swept by a radius (a sphere's segment has no length). Boxes are oriented boxes.
/// </summary>
internal struct WorldShape
{
    public bool IsBox;
    public Vector3 A;
    public Vector3 B;
    public float Radius;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 HalfExtents;
    public Vector3 Min;
    public Vector3 Max;

    public static WorldShape Round(Vector3 a, Vector3 b, float radius)
    {
        var shape = new WorldShape { A = a, B = b, Radius = radius, Center = (a + b) * 0.5f };
        var reach = new Vector3(radius);
        shape.Min = Vector3.Min(a, b) - reach;
        shape.Max = Vector3.Max(a, b) + reach;
        return shape;
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var shape = new WorldShape
        {
            IsBox = true,
            Center = center,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            HalfExtents = halfExtents,
        };
        var reach = Vector3.Abs(shape.AxisX) * halfExtents.X
            + Vector3.Abs(shape.AxisY) * halfExtents.Y
            + Vector3.Abs(shape.AxisZ) * halfExtents.Z;
        shape.Min = center - reach;
        shape.Max = center + reach;
        return shape;
    }

    /// <summary>Half the thinnest extent: how far it can move before a thin obstacle could slip past it.</summary>
    public readonly float HalfThickness =>
        IsBox ? MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z)) : Radius;

    public void Translate(Vector3 offset)
    {
        A += offset;
        B += offset;
        Center += offset;
        Min += offset;
        Max += offset;
    }

    /// <summary>A point in the box's own axes, relative to its centre.</summary>
    public readonly Vector3 ToBoxSpace(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 FromBoxSpace(Vector3 local) =>
        Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly bool BoundsOverlap(in WorldShape other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;
}
