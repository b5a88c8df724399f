using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// What a solid contact reports to one party: the other collider, where they met and the normal
/// pointing from the other towards this one. The physics world reuses it: read it inside the callback.
/// </summary>
public sealed class Collision
{
    internal Collision()
    {
        Collider = null!;
    }

    public Collider Collider { get; private set; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public Vector3 Point { get; private set; }
    public Vector3 Normal { get; private set; }

    internal Collision Fill(Collider other, Vector3 point, Vector3 normal)
    {
        Collider = other;
        Point = point;
        Normal = normal;
        return this;
    }
}
