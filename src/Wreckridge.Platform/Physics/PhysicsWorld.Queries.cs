using System.Numerics;
using System.Runtime.InteropServices;

namespace Wreckridge.Platform.Physics;

/// <summary>Questions game code asks between steps, answered from where the transforms are now.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the live colliders that touch the sphere,
    /// in registration order, and returns how many there are.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool includeTriggers = true)
    {
        results.Clear();
        var probe = WorldShape.Round(center, center, MathF.Max(0, radius));
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!includeTriggers && collider.IsTrigger)
            {
                continue;
            }
            var shape = collider.ComputeShape();
            if (shape.BoundsOverlap(probe) && Overlaps.Test(probe, shape, out _, out _) >= 0)
            {
                results.Add(collider);
            }
        }
        CollectionsMarshal.AsSpan(results).Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return results.Count;
    }
}
