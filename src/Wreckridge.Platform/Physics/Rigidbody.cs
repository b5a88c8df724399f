using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// Makes an object's colliders move as one body. A dynamic body is moved by its velocity each step,
/// swept so that it does not pass through solid colliders, and pushed out of them. A kinematic body
/// is moved only by its transform and is never pushed.
/// </summary>
public sealed class Rigidbody : Component
{
    Vector3 velocity;
    float mass = 1f;
    PhysicsWorld? physics;

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Guard.Finite(value, velocity, nameof(Velocity));
    }

    public bool IsKinematic { get; set; }

    /// <summary>Whether the world's gravity pulls it. Off by default: the arena is seen from above.</summary>
    public bool UseGravity { get; set; }

    public float Mass
    {
        get => mass;
        set => mass = float.IsFinite(value) && value > 0 ? value : mass;
    }

    internal Vector3 PendingVelocityChange;

    internal bool IsLive => physics is not null;

    // With room from the start: a pooled body first fired late in a match (a boss's spare missile)
    // would otherwise grow its list in that frame.
    internal List<Collider> Colliders { get; } = new(4);

    /// <summary>Changes the velocity at the start of the next physics step; ignored on kinematic bodies.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || !float.IsFinite(force.X) || !float.IsFinite(force.Y) || !float.IsFinite(force.Z))
        {
            return;
        }
        PendingVelocityChange += mode switch
        {
            ForceMode.Force => force * GameObject.World.Time.FixedDeltaTime / mass,
            ForceMode.Impulse => force / mass,
            _ => force,
        };
    }

    internal override void OnActivated()
    {
        physics = GameObject.World.System<PhysicsWorld>();
        physics.Add(this);
    }

    internal override void OnDeactivated()
    {
        // A pooled object comes back at rest.
        velocity = Vector3.Zero;
        PendingVelocityChange = Vector3.Zero;
        physics?.Remove(this);
        physics = null;
    }
}
