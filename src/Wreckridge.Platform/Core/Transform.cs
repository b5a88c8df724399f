using System.Numerics;

namespace Wreckridge.Platform.Core;

/// <summary>
/// Place of an object: local position, rotation and scale under an optional parent.
/// Y is up, +Z is forward and a positive yaw turns forward towards +X, as the game's angles assume.
/// World values are worked out on demand from the parent's and kept until this object or one above
/// it moves, so a crowd of deep models is not walked up to the root for every part every frame.
/// </summary>
public sealed class Transform
{
    // A bare array rather than a list: marking a moved model's parts walks it, and a list is one more object to reach.
    Transform[] children = [];
    int childCount;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 worldPosition;
    Quaternion worldRotation = Quaternion.Identity;
    Vector3 worldScale = Vector3.One;
    bool stale = true;
    bool childrenStale = true;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => childCount;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = Guard.Finite(value, localPosition, nameof(LocalPosition));
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = Guard.Finite(value, localScale, nameof(LocalScale));
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return worldPosition;
        }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Scale in the world, ignoring rotation between levels (good enough for uniform scales).</summary>
    public Vector3 LossyScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    /// <summary>World rotation as Euler angles in degrees (applied Z, then X, then Y).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Transform GetChild(int index) =>
        (uint)index < (uint)childCount ? children[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>First direct child with that name, or null.</summary>
    public Transform? Find(string name)
    {
        for (var i = 0; i < childCount; i++)
        {
            var child = children[i];
            if (child.GameObject.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>Moves this object under another; by default its place in the world stays.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("an object cannot be its own ancestor");
            }
        }
        var position = Position;
        var rotation = Rotation;
        // Looked for from the last child: a destroyed object takes its own down from the last.
        Parent?.RemoveChild(this);
        Parent = parent;
        parent?.AddChild(this);
        MarkStale();
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
        }
        GameObject.OnParentChanged();
    }

    public Vector3 TransformPoint(Vector3 local) =>
        Position + Vector3.Transform(local * LossyScale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var scale = LossyScale;
        var unrotated = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        return new Vector3(
            scale.X == 0 ? 0 : unrotated.X / scale.X,
            scale.Y == 0 ? 0 : unrotated.Y / scale.Y,
            scale.Z == 0 ? 0 : unrotated.Z / scale.Z);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>Turns by Euler angles in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Rotations.Euler(eulerDegrees);

    public void LookAt(Vector3 worldTarget)
    {
        var direction = worldTarget - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        }
    }

    void AddChild(Transform child)
    {
        if (childCount == children.Length)
        {
            Array.Resize(ref children, Math.Max(4, childCount * 2));
        }
        children[childCount++] = child;
    }

    void RemoveChild(Transform child)
    {
        for (var i = childCount - 1; i >= 0; i--)
        {
            if (children[i] == child)
            {
                Array.Copy(children, i + 1, children, i, childCount - i - 1);
                children[--childCount] = null!;
                return;
            }
        }
    }

    /// <summary>The same sums as walking up to the root each time, done once per move.</summary>
    void Refresh()
    {
        if (!stale)
        {
            return;
        }
        if (Parent is null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            Parent.Refresh();
            worldPosition = Parent.worldPosition + Vector3.Transform(localPosition * Parent.worldScale, Parent.worldRotation);
            worldRotation = Parent.worldRotation * localRotation;
            worldScale = Parent.worldScale * localScale;
            Parent.childrenStale = false;
        }
        stale = false;
    }

    /// <summary>
    /// An object is only ever fresh under a fresh parent, so the walk down ends where every child is
    /// already stale: a body pushed several times a step between reads of its place costs no walk at all.
    /// </summary>
    void MarkStale()
    {
        stale = true;
        if (childrenStale)
        {
            return;
        }
        childrenStale = true;
        for (var i = 0; i < childCount; i++)
        {
            children[i].MarkStale();
        }
    }
}
