/*
 * Places the sphere as a round shape whose two ends coincide, with one radius even when the scale
 * is uneven.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape ComputeShape()
    {
        var scale = Transform.LossyScale;
        var center = Transform.TransformPoint(Center);
        return WorldShape.Round(center, center, Radius * MaxAbs(scale.X, MaxAbs(scale.Y, scale.Z)));
    }
}
