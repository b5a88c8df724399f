using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>
/// Keeps the match camera at an offset from the vehicle on a damped spring; never turns it. A scene
/// may have it look a little ahead along where <see cref="olhar"/> faces (the aim), and cut straight
/// to the vehicle when it jumps further than <see cref="distanciaDeCorte"/> (a portal), even while it is hidden in transit.
/// </summary>
public sealed class CameraFollow : Behaviour
{
    public Transform? target;
    public float smoothTime = 0.125f;
    public float maxSpeed = 50;
    public Vector3 offset;
    public Vector3 camVelo;
    public Transform? olhar;
    public float avanco;
    public float distanciaDeCorte = float.PositiveInfinity;

    protected override void FixedUpdate()
    {
        if (target is null)
        {
            return;
        }
        var desejada = target.Position + offset;
        if (olhar is not null && avanco > 0)
        {
            var frente = Vector3.Transform(Vector3.UnitZ, olhar.Rotation) with { Y = 0 };
            desejada += frente * avanco;
        }
        // A portal moves the vehicle while it is hidden: the cut shows the exit before it comes out.
        if (Vector3.DistanceSquared(desejada, Transform.Position) > distanciaDeCorte * distanciaDeCorte)
        {
            Transform.Position = desejada;
            camVelo = Vector3.Zero;
            return;
        }
        if (!target.GameObject.ActiveInHierarchy)
        {
            return;
        }
        Transform.Position = Mathf.SmoothDamp(Transform.Position, desejada, ref camVelo, smoothTime, Time.FixedDeltaTime, maxSpeed);
    }
}
