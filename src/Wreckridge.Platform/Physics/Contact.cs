using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// Two colliders touching in one step. <see cref="First"/> is the one registered earlier, so sorting
/// by <see cref="Key"/> gives the same callback order every run.
/// </summary>
internal struct Contact
{
    public ulong Key;
    public Collider First;
    public Collider Second;
    public bool IsTrigger;
    public bool FirstWasTrigger;
    public bool SecondWasTrigger;
    public Vector3 Point;

    /// <summary>From <see cref="First"/> towards <see cref="Second"/>.</summary>
    public Vector3 Normal;

    public static Contact Make(Collider a, Collider b, Vector3 point, Vector3 normal)
    {
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            normal = -normal;
        }
        return new Contact
        {
            Key = ((ulong)(uint)a.Id << 32) | (uint)b.Id,
            First = a,
            Second = b,
            IsTrigger = a.IsTrigger || b.IsTrigger,
            FirstWasTrigger = a.IsTrigger,
            SecondWasTrigger = b.IsTrigger,
            Point = point,
            Normal = normal,
        };
    }
}
