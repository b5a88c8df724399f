using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

/// <summary>What a solid contact reports to both parties.</summary>
public sealed class Collision(Collider collider, Vector3 point, Vector3 normal)
{
    public Collider Collider { get; } = collider;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Vector3 Point { get; } = point;
    public Vector3 Normal { get; } = normal;
}
