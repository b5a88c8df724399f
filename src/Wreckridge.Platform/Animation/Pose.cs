using System.Numerics;

namespace Wreckridge.Platform.Animation;

/// <summary>How far a motion moves (in its parent's units, along its own axes), turns and scales an object away from its rest pose.</summary>
readonly record struct Pose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Blend(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
