namespace Wreckridge.Platform.Core;

/// <summary>Something attached to a game object. Plain data components derive from this directly.</summary>
public abstract class Component
{
    GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public string Tag => GameObject.Tag;
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>() where T : class => GameObject.GetComponentInChildren<T>();

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Called once, the first time the object is active in the scene (even when disabled).</summary>
    internal virtual void OnAwakeInternal()
    {
    }

    /// <summary>Called each time the object becomes active in the scene.</summary>
    internal virtual void OnActivated()
    {
    }

    /// <summary>Called each time the object stops being active in the scene.</summary>
    internal virtual void OnDeactivated()
    {
    }

    internal virtual void OnDestroyInternal()
    {
    }
}
