/*
 * Derives a rotated world box from the Transform's current state on each call.
 */
using System.Numerics;

namespace Wreckridge.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Abs keeps the half extents non-negative under mirrored scale.
    /// </summary>
    internal override WorldShape ComputeShape() =>
        WorldShape.Box(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.LossyScale) * 0.5f);
}
