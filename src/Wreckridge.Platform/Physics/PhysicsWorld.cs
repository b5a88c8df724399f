using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// The world's physics, run once per fixed step after FixedUpdate: dynamic bodies move by their
/// velocity (swept, so fast ones do not tunnel), solid bodies are pushed out of each other, and the
/// contacts that began or ended are reported after the step in a stable order (the pair registered
/// first goes first, and within a pair the collider registered first), to behaviours on both objects.
/// Trigger contacts need a rigid body on one side; collisions need a dynamic one.
/// </summary>
public sealed partial class PhysicsWorld : IWorldSystem
{
    /// <summary>Colliders this close count as touching, so a body resting against a wall keeps its contact.</summary>
    const float ContactOffset = 0.01f;

    /// <summary>Overlap left alone between solids, so resting bodies do not jitter.</summary>
    const float Slop = 1e-3f;

    readonly List<Collider> colliders = [];
    readonly List<Rigidbody> bodies = [];
    readonly BroadphaseGrid grid = new();
    WorldShape[] shapes = new WorldShape[64];
    bool attachmentsDirty;
    int nextId = 1;

    public SystemPhase Phase => SystemPhase.FixedStep;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Side of a broadphase cell in world units.</summary>
    public float CellSize
    {
        get => grid.PreferredCellSize;
        set => grid.PreferredCellSize = float.IsFinite(value) && value > 0 ? value : grid.PreferredCellSize;
    }

    /// <summary>The thinnest collider a fast body is guaranteed to meet; thinner ones may be skipped at high speed.</summary>
    public float ThinnestObstacle { get; set; } = 0.5f;

    public IReadOnlyList<Collider> Colliders => colliders;

    public void Run(World world)
    {
        if (attachmentsDirty)
        {
            ResolveAttachments();
        }
        RefreshShapes(out var min, out var max);
        grid.Build(shapes.AsSpan(0, colliders.Count), min, max);
        MoveBodies(world.Time.FixedDeltaTime);
        grid.Build(shapes.AsSpan(0, colliders.Count), min, max);
        FindContacts();
        CommitContacts();
        Dispatch();
    }

    internal void Add(Collider collider)
    {
        if (collider.Id == 0)
        {
            collider.Id = nextId++;
        }
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (shapes.Length < colliders.Count)
        {
            Array.Resize(ref shapes, shapes.Length * 2);
        }
        shapes[collider.Slot] = collider.ComputeShape();
        attachmentsDirty = true;
    }

    internal void Remove(Collider collider)
    {
        var slot = collider.Slot;
        var last = colliders.Count - 1;
        if (slot < 0 || slot > last || colliders[slot] != collider)
        {
            return;
        }
        colliders[slot] = colliders[last];
        shapes[slot] = shapes[last];
        colliders[slot].Slot = slot;
        colliders.RemoveAt(last);
        collider.Slot = -1;
        ForgetContactsAtCommit(collider);
        collider.AttachedRigidbody?.Colliders.Remove(collider);
        collider.AttachedRigidbody = null;
        attachmentsDirty = true;
    }

    internal void Add(Rigidbody body)
    {
        bodies.Add(body);
        attachmentsDirty = true;
    }

    internal void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        foreach (var collider in body.Colliders)
        {
            collider.AttachedRigidbody = null;
        }
        body.Colliders.Clear();
        attachmentsDirty = true;
    }

    internal void OnTriggerFlagChanged(Collider collider) => DropKindChangedContacts(collider);

    /// <summary>Each collider belongs to the nearest live body on its object or above it.</summary>
    void ResolveAttachments()
    {
        attachmentsDirty = false;
        foreach (var body in bodies)
        {
            body.Colliders.Clear();
        }
        foreach (var collider in colliders)
        {
            Rigidbody? found = null;
            for (var t = collider.Transform; t is not null && found is null; t = t.Parent)
            {
                var body = t.GameObject.FirstBody;
                if (body is not null && body.IsLive)
                {
                    found = body;
                }
            }
            collider.AttachedRigidbody = found;
            found?.Colliders.Add(collider);
        }
    }

    /// <summary>Places every shape where its transform is and finds the area the grid should cover: the static scenery, or everything when there is none.</summary>
    void RefreshShapes(out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        var allMin = min;
        var allMax = max;
        for (var i = 0; i < colliders.Count; i++)
        {
            shapes[i] = colliders[i].ComputeShape();
            allMin = Vector3.Min(allMin, shapes[i].Min);
            allMax = Vector3.Max(allMax, shapes[i].Max);
            if (colliders[i].AttachedRigidbody is null)
            {
                min = Vector3.Min(min, shapes[i].Min);
                max = Vector3.Max(max, shapes[i].Max);
            }
        }
        if (min.X > max.X)
        {
            min = allMin;
            max = allMax;
        }
        if (min.X > max.X)
        {
            min = Vector3.Zero;
            max = Vector3.One;
        }
    }

    /// <summary>Whether two colliders can touch at all: never parts of one body, triggers with a body on one side, solids with a dynamic body on one side.</summary>
    static bool CanTouch(Collider a, Collider b)
    {
        var bodyA = a.AttachedRigidbody;
        var bodyB = b.AttachedRigidbody;
        if (a == b || (bodyA is not null && bodyA == bodyB))
        {
            return false;
        }
        if (a.IsTrigger || b.IsTrigger)
        {
            return bodyA is not null || bodyB is not null;
        }
        return IsDynamic(bodyA) || IsDynamic(bodyB);
    }

    static bool IsDynamic(Rigidbody? body) => body is not null && !body.IsKinematic;
}
