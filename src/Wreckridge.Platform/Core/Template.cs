using System.Numerics;

namespace Wreckridge.Platform.Core;

/// <summary>
/// A prefab: a named builder that assembles a fresh object with its components and children.
/// Copies are built inactive and placed before they are activated, so their set-up sees the place.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy that is not yet active.</summary>
    public GameObject BuildInactive()
    {
        var root = new GameObject(Name, active: false);
        build(root);
        return root;
    }

    /// <summary>Builds a copy, places it and activates it.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var copy = BuildInactive();
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(true);
        return copy;
    }

    public GameObject Instantiate() => Instantiate(Vector3.Zero, Quaternion.Identity);
}
