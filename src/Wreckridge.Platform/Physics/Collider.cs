using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// A shape that takes part in contacts. Solid ones block each other and report collisions;
/// triggers only report overlaps. It joins its world's physics while its object is active and
/// it is enabled; leaving (deactivation, disabling) drops its contacts without callbacks.
/// </summary>
public abstract class Collider : Component
{
    bool isTrigger;
    bool enabled = true;
    bool active;

    /// <summary>Overlaps are reported but nothing is blocked.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;
                Physics?.OnTriggerFlagChanged(this);
            }
        }
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (value && active)
            {
                Join();
            }
            else if (!value)
            {
                Leave();
            }
        }
    }

    /// <summary>Offset of the shape's centre in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The body that moves this collider: on its own object or the nearest ancestor.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>Taking part in physics right now: active, enabled and registered.</summary>
    public bool IsLive => Physics is not null;

    internal PhysicsWorld? Physics { get; private set; }

    /// <summary>Order of first registration in its world: the stable order of contact callbacks.</summary>
    internal int Id { get; set; }

    internal int Slot { get; set; } = -1;

    /// <summary>Left its world since the last commit of contacts, which forgets its old ones.</summary>
    internal bool LeftSinceCommit { get; set; }

    /// <summary>The shape where the transform puts it now.</summary>
    internal abstract WorldShape ComputeShape();

    internal override void OnActivated()
    {
        active = true;
        if (enabled)
        {
            Join();
        }
    }

    internal override void OnDeactivated()
    {
        active = false;
        Leave();
    }

    void Join()
    {
        if (Physics is null)
        {
            Physics = GameObject.World.System<PhysicsWorld>();
            Physics.Add(this);
        }
    }

    void Leave()
    {
        if (Physics is not null)
        {
            Physics.Remove(this);
            Physics = null;
        }
    }

    /// <summary>Largest absolute scale component: what a radius grows by under a non-uniform scale.</summary>
    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
