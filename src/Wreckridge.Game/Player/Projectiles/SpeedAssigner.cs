using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>
/// Launches a pooled projectile along its forward each time it is taken from the pool; the pool
/// has already placed it at the muzzle, so it flies the way the gun points.
/// </summary>
public sealed class SpeedAssigner : Behaviour
{
    public Rigidbody? rb;

    /// <summary>Held for one physics step: the speed is BulletSpeed × step ÷ mass.</summary>
    public float BulletSpeed = 800f;

    protected override void OnEnable()
    {
        if (rb is null)
        {
            return;
        }
        rb.Velocity = System.Numerics.Vector3.Zero;
        rb.AddForce(Transform.Forward * BulletSpeed, ForceMode.Force);
    }
}
