namespace Wreckridge.Platform.Core;

/// <summary>Searches over the objects that are active in the scene.</summary>
public sealed partial class World
{
    /// <summary>The first active object with that tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var gameObject in WithTag(tag))
        {
            if (gameObject.ActiveInHierarchy && gameObject.Tag == tag)
            {
                return gameObject;
            }
        }
        return null;
    }

    /// <summary>Every active object with that tag, in creation order.</summary>
    public GameObject[] FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        FindAllWithTag(tag, found);
        return [.. found];
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating.</summary>
    public void FindAllWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        foreach (var gameObject in WithTag(tag))
        {
            if (gameObject.ActiveInHierarchy && gameObject.Tag == tag)
            {
                results.Add(gameObject);
            }
        }
    }

    /// <summary>The first component of that type on an active object, or null.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var gameObject in objects)
        {
            if (gameObject.ActiveInHierarchy && gameObject.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every component of that type on active objects.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var gameObject in objects)
        {
            if (!gameObject.ActiveInHierarchy)
            {
                continue;
            }
            foreach (var component in gameObject.Components)
            {
                if (component is T match)
                {
                    found.Add(match);
                }
            }
        }
        return found;
    }
}
