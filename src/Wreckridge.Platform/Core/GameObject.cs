using Wreckridge.Platform.Physics;

namespace Wreckridge.Platform.Core;

/// <summary>
/// A thing in the scene: name, tag, active flag, a transform and components.
/// Activation runs Awake (first time) and OnEnable of every behaviour, parent before children;
/// deactivation runs OnDisable and stops the object's sequences and scheduled calls.
/// </summary>
public sealed partial class GameObject
{
    readonly List<Component> components = [];
    bool activeSelf;
    bool awoken;
    string tag = World.Untagged;

    /// <summary>Order of creation in its world, which searches by tag keep.</summary>
    internal long Serial { get; set; }

    /// <summary>Makes an object in the current world, active unless told otherwise.</summary>
    public GameObject(string name = "GameObject", bool active = true)
    {
        Name = name;
        Transform = new Transform(this);
        World = World.Current;
        activeSelf = active;
        ActiveInHierarchy = active;
        World.Register(this);
    }

    public string Name { get; set; }
    public string Tag
    {
        get => tag;
        set
        {
            if (tag != value)
            {
                var old = tag;
                tag = value;
                World.Retag(this, old);
            }
        }
    }
    public Transform Transform { get; }
    public World World { get; }

    /// <summary>Set once a behaviour of this object has started a sequence or scheduled a call.</summary>
    internal bool HasOwnedTimedWork { get; set; }

    /// <summary>The object's first rigid body, as GetComponent would find it (components are only ever added): the physics asks for it up every collider's chain whenever bodies come or go.</summary>
    internal Rigidbody? FirstBody { get; private set; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>True while it is kept across scene loads.</summary>
    public bool Persistent { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component; on an active object it wakes and enables at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (component is Rigidbody body)
        {
            FirstBody ??= body;
        }
        if (ActiveInHierarchy)
        {
            awoken = true;
            component.OnAwakeInternal();
            if (ActiveInHierarchy)
            {
                component.OnActivated();
            }
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>This object's component or the first found in its children, depth first, inactive ones included.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with every T in this object and its descendants.</summary>
    public void GetComponentsInChildren<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results);
        }
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }
        activeSelf = active;
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        if (parentActive)
        {
            PropagateActive(active);
        }
    }

    internal void OnParentChanged()
    {
        // A destroyed child is unhooked from its parent last; it must not come back to life as a root.
        if (IsDestroyed)
        {
            return;
        }
        var shouldBeActive = activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        if (shouldBeActive != ActiveInHierarchy)
        {
            PropagateActive(shouldBeActive);
        }
    }

    void PropagateActive(bool active)
    {
        if (ActiveInHierarchy == active)
        {
            return;
        }
        ActiveInHierarchy = active;
        if (active)
        {
            Activate();
        }
        else
        {
            Deactivate();
        }
        var count = Transform.ChildCount;
        for (var i = 0; i < count && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.activeSelf && ActiveInHierarchy == active)
            {
                child.PropagateActive(active);
            }
        }
    }

    void Activate()
    {
        var first = !awoken;
        awoken = true;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            // A behaviour added while the object was inactive wakes on its first activation too.
            if (first || components[i] is Behaviour { Awoken: false })
            {
                components[i].OnAwakeInternal();
            }
            if (!ActiveInHierarchy)
            {
                return;
            }
            components[i].OnActivated();
        }
    }

    void Deactivate()
    {
        World.StopSequencesAndCalls(this);
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            components[i].OnDeactivated();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            Transform.GetChild(i).GameObject.DestroyNow();
        }
        PropagateActive(false);
        IsDestroyed = true;
        foreach (var component in components)
        {
            component.OnDestroyInternal();
        }
        Transform.SetParent(null, false);
        World.Unregister(this);
    }

    public override string ToString() => $"{Name} ({Tag})";
}
