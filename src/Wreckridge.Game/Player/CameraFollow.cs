using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>
/// Keeps the match camera at an offset from the vehicle on a damped spring; never turns it. A scene
/// may have it look a little ahead along where <see cref="lookTarget"/> faces (the aim), and cut straight
/// to the vehicle when it jumps further than <see cref="cutoffDistance"/> (a portal), even while it is hidden in transit.
/// </summary>
public sealed class CameraFollow : Behaviour
{
    public Transform? target;
    public float smoothTime = 0.125f;
    public float maxSpeed = 50;
    public Vector3 offset;
    public Vector3 camSpeed;
    public Transform? lookTarget;
    public float lead;
    public float cutoffDistance = float.PositiveInfinity;

    protected override void FixedUpdate()
    {
        if (target is null)
        {
            return;
        }
        var desired = target.Position + offset;
        if (lookTarget is not null && lead > 0)
        {
            var ahead = Vector3.Transform(Vector3.UnitZ, lookTarget.Rotation) with { Y = 0 };
            desired += ahead * lead;
        }
        // A portal moves the vehicle while it is hidden: the cut shows the exit before it comes out.
        if (Vector3.DistanceSquared(desired, Transform.Position) > cutoffDistance * cutoffDistance)
        {
            Transform.Position = desired;
            camSpeed = Vector3.Zero;
            return;
        }
        if (!target.GameObject.ActiveInHierarchy)
        {
            return;
        }
        Transform.Position = Mathf.SmoothDamp(Transform.Position, desired, ref camSpeed, smoothTime, Time.FixedDeltaTime, maxSpeed);
    }
}
