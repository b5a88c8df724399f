using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// Finding contacts after the bodies have moved, pushing solids apart, and telling begins and ends
/// by merging this step's sorted contacts with the last step's.
/// </summary>
public sealed partial class PhysicsWorld
{
    const int PushOutPasses = 3;

    /// <summary>Room for a crowd pressed round the player and its shots, each also touching the floor, so a busy match never grows the lists mid-fight.</summary>
    const int ContactsAtOnce = 4096;

    readonly List<(int First, int Second)> solidOverlaps = new(ContactsAtOnce);
    List<Contact> found = new(ContactsAtOnce);
    List<Contact> current = new(ContactsAtOnce);
    List<Contact> sorted = new(ContactsAtOnce);
    ulong[] sortKeys = new ulong[ContactsAtOnce];
    readonly KeyOrder keyOrder = new(ContactsAtOnce);

    /// <summary>Colliders gone since the last commit: their contacts are dropped there in one pass, not one pass each.</summary>
    readonly List<Collider> leftSinceCommit = new(ContactsAtOnce);

    void FindContacts()
    {
        solidOverlaps.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            grid.GetRange(i, out var x0, out var z0, out var x1, out var z1);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    foreach (var j in grid.Cell(x, z))
                    {
                        if (j > i && IsFirstSharedCell(i, j, x, z))
                        {
                            TestPair(i, j);
                        }
                    }
                }
            }
        }
        for (var pass = 1; pass < PushOutPasses; pass++)
        {
            foreach (var (i, j) in solidOverlaps)
            {
                var depth = Overlaps.Test(shapes[i], shapes[j], out var normal, out _);
                if (depth > Slop)
                {
                    PushApart(colliders[i], colliders[j], normal, depth);
                }
            }
        }
    }

    /// <summary>A pair sharing several cells is tested only in the lowest cell they share.</summary>
    bool IsFirstSharedCell(int i, int j, int x, int z)
    {
        grid.GetRange(i, out var ax, out var az, out _, out _);
        grid.GetRange(j, out var bx, out var bz, out _, out _);
        return x == Math.Max(ax, bx) && z == Math.Max(az, bz);
    }

    void TestPair(int i, int j)
    {
        var a = colliders[i];
        var b = colliders[j];
        if (!Overlapping(shapes[i], shapes[j].Min - new Vector3(ContactOffset), shapes[j].Max + new Vector3(ContactOffset))
            || !CanTouch(a, b))
        {
            return;
        }
        var depth = Overlaps.Test(shapes[i], shapes[j], out var normal, out var point);
        if (depth <= -ContactOffset)
        {
            return;
        }
        found.Add(Contact.Make(a, b, point, normal));
        if (!a.IsTrigger && !b.IsTrigger && depth > Slop)
        {
            PushApart(a, b, normal, depth);
            solidOverlaps.Add((i, j));
        }
    }

    /// <summary>
    /// Moves the dynamic sides apart along the normal (from a to b), shared by inverse mass, and stops them
    /// closing in. Everything moves on the ground plane, so only the normal's level part pushes: a body
    /// that meets the top of a box is held off its side, never lifted onto it (a boss once rode up a
    /// rock shelf and floated over every shot). An overlap that is straight up or down pushes nothing.
    /// </summary>
    void PushApart(Collider a, Collider b, Vector3 normal, float depth)
    {
        var level = new Vector3(normal.X, 0f, normal.Z);
        var length = level.Length();
        if (length < 1e-3f)
        {
            return;
        }
        normal = level / length;
        var bodyA = a.AttachedRigidbody;
        var bodyB = b.AttachedRigidbody;
        var shareA = IsDynamic(bodyA) ? 1f / bodyA!.Mass : 0f;
        var shareB = IsDynamic(bodyB) ? 1f / bodyB!.Mass : 0f;
        var total = shareA + shareB;
        if (total <= 0)
        {
            return;
        }
        if (shareA > 0)
        {
            Translate(bodyA!, -normal * (depth * shareA / total));
            var velocity = bodyA!.Velocity;
            bodyA.Velocity = velocity - MathF.Max(0, Vector3.Dot(velocity, normal)) * normal;
        }
        if (shareB > 0)
        {
            Translate(bodyB!, normal * (depth * shareB / total));
            var velocity = bodyB!.Velocity;
            bodyB.Velocity = velocity - MathF.Min(0, Vector3.Dot(velocity, normal)) * normal;
        }
    }

    /// <summary>Sorts this step's contacts, compares them with the last step's and queues what began and what ended.</summary>
    void CommitContacts()
    {
        events.Clear();
        DropLeftContacts();
        if (sortKeys.Length < found.Count)
        {
            sortKeys = new ulong[Math.Max(found.Count, sortKeys.Length * 2)];
        }
        var keys = sortKeys.AsSpan(0, found.Count);
        for (var k = 0; k < keys.Length; k++)
        {
            keys[k] = found[k].Key;
        }
        // A pair met twice in a step (on the move and again after it) keeps the first meeting.
        sorted.Clear();
        foreach (var k in keyOrder.Sort(keys))
        {
            if (sorted.Count == 0 || sorted[^1].Key != keys[k])
            {
                sorted.Add(found[k]);
            }
        }
        (found, sorted) = (sorted, found);
        var i = 0;
        var j = 0;
        while (i < current.Count || j < found.Count)
        {
            if (j >= found.Count || (i < current.Count && current[i].Key < found[j].Key))
            {
                if (current[i].IsTrigger)
                {
                    events.Add(new ContactEvent(current[i], false));
                }
                i++;
            }
            else if (i >= current.Count || found[j].Key < current[i].Key)
            {
                events.Add(new ContactEvent(found[j], true));
                j++;
            }
            else
            {
                // The same pair as a different kind (a trigger flag changed): the old contact ends silently.
                if (current[i].IsTrigger != found[j].IsTrigger)
                {
                    events.Add(new ContactEvent(found[j], true));
                }
                i++;
                j++;
            }
        }
        (current, found) = (found, current);
        found.Clear();
    }

    /// <summary>
    /// A collider that leaves has its contacts forgotten without callbacks, at the next commit: nothing
    /// reads them before it, and a crowd dying in one step would otherwise scan them once per death.
    /// </summary>
    void ForgetContactsAtCommit(Collider collider)
    {
        if (!collider.LeftSinceCommit)
        {
            collider.LeftSinceCommit = true;
            leftSinceCommit.Add(collider);
        }
    }

    void DropLeftContacts()
    {
        if (leftSinceCommit.Count == 0)
        {
            return;
        }
        var kept = 0;
        for (var k = 0; k < current.Count; k++)
        {
            var contact = current[k];
            if (!contact.First.LeftSinceCommit && !contact.Second.LeftSinceCommit)
            {
                current[kept++] = contact;
            }
        }
        current.RemoveRange(kept, current.Count - kept);
        foreach (var collider in leftSinceCommit)
        {
            collider.LeftSinceCommit = false;
        }
        leftSinceCommit.Clear();
    }

    /// <summary>Forgets, without callbacks, the contacts of a collider whose trigger flag just changed their kind.</summary>
    void DropKindChangedContacts(Collider collider)
    {
        var kept = 0;
        for (var k = 0; k < current.Count; k++)
        {
            var contact = current[k];
            if (!((contact.First == collider || contact.Second == collider) && KindChanged(contact)))
            {
                current[kept++] = contact;
            }
        }
        current.RemoveRange(kept, current.Count - kept);
    }

    static bool KindChanged(in Contact contact) => (contact.First.IsTrigger || contact.Second.IsTrigger) != contact.IsTrigger;
}
