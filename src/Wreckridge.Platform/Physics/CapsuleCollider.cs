using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>Which local axis a capsule's length runs along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A capsule: a segment swept by a radius, <see cref="Height"/> long from end to end.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;
    public CapsuleAxis Direction { get; set; } = CapsuleAxis.Y;

    internal override WorldShape ComputeShape()
    {
        var scale = Transform.LossyScale;
        var (axis, lengthScale, radiusScale) = Direction switch
        {
            CapsuleAxis.X => (Vector3.UnitX, MathF.Abs(scale.X), MaxAbs(scale.Y, scale.Z)),
            CapsuleAxis.Z => (Vector3.UnitZ, MathF.Abs(scale.Z), MaxAbs(scale.X, scale.Y)),
            _ => (Vector3.UnitY, MathF.Abs(scale.Y), MaxAbs(scale.X, scale.Z)),
        };
        var radius = Radius * radiusScale;
        var half = MathF.Max(0, Height * lengthScale * 0.5f - radius);
        var center = Transform.TransformPoint(Center);
        var along = Vector3.Transform(axis, Transform.Rotation) * half;
        return WorldShape.Round(center - along, center + along, radius);
    }
}
