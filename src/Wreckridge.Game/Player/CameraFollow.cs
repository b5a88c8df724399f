using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>Keeps the match camera at an offset from the vehicle on a damped spring; never turns it.</summary>
public sealed class CameraFollow : Behaviour
{
    public Transform? target;
    public float smoothTime = 0.125f;
    public float maxSpeed = 50;
    public Vector3 offset;
    public Vector3 camVelo;

    protected override void FixedUpdate()
    {
        if (target is null || !target.GameObject.ActiveInHierarchy)
        {
            return;
        }
        var desejada = target.Position + offset;
        Transform.Position = Mathf.SmoothDamp(Transform.Position, desejada, ref camVelo, smoothTime, Time.FixedDeltaTime, maxSpeed);
    }
}
