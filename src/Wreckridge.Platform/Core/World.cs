namespace Wreckridge.Platform.Core;

/// <summary>
/// Everything that exists: objects, the clock, sequences, scheduled calls, scenes and engine systems.
/// Game code reaches it through <see cref="Current"/>; tests make a fresh one with <see cref="Reset"/>.
/// </summary>
public sealed partial class World
{
    readonly List<GameObject> objects = [];
    long nextSerial;
    readonly List<GameObject> toDestroy = [];
    readonly Dictionary<Type, IWorldSystem> systemsByType = [];
    readonly List<IWorldSystem> systems = [];
    readonly Dictionary<Type, object> services = [];

    internal World()
    {
        Scenes = new SceneManager(this);
    }

    public static World Current => Ambient.Current.world;

    public GameTime Time { get; } = new();
    public SceneManager Scenes { get; }
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>Replaces the current world with an empty one.</summary>
    public static World Reset()
    {
        var ambient = Ambient.Current;
        ambient.world = new World();
        return ambient.world;
    }

    /// <summary>The world's single instance of an engine system, made on first use.</summary>
    public T System<T>() where T : class, IWorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var found))
        {
            return (T)found;
        }
        var made = new T();
        systemsByType[typeof(T)] = made;
        systems.Add(made);
        return made;
    }

    /// <summary>The world's single instance of a state the game keeps for the run (across scene loads), made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var found))
        {
            return (T)found;
        }
        var made = new T();
        services[typeof(T)] = made;
        return made;
    }

    public T? FindSystem<T>() where T : class, IWorldSystem =>
        systemsByType.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Removes the object at the end of this frame, after drawing.</summary>
    public void Destroy(GameObject gameObject)
    {
        if (!gameObject.IsDestroyed && !toDestroy.Contains(gameObject))
        {
            toDestroy.Add(gameObject);
        }
    }

    /// <summary>Keeps a root object (and its children) alive across single-mode scene loads.</summary>
    public void KeepAcrossLoads(GameObject gameObject)
    {
        gameObject.Transform.SetParent(null);
        gameObject.Persistent = true;
    }

    internal void Register(GameObject gameObject)
    {
        gameObject.Serial = nextSerial++;
        objects.Add(gameObject);
    }

    /// <summary>Looked for from the end: a scene is taken down from its newest object back, so a whole load stays linear.</summary>
    internal void Unregister(GameObject gameObject)
    {
        var index = objects.LastIndexOf(gameObject);
        if (index >= 0)
        {
            objects.RemoveAt(index);
        }
        Untag(gameObject, gameObject.Tag);
    }

    internal void DestroyAllExceptPersistent()
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (i < objects.Count && objects[i].Transform.Parent is null && !objects[i].Persistent)
            {
                objects[i].DestroyNow();
            }
        }
    }

    void FlushDestroyed()
    {
        for (var i = 0; i < toDestroy.Count; i++)
        {
            toDestroy[i].DestroyNow();
        }
        toDestroy.Clear();
    }
}
