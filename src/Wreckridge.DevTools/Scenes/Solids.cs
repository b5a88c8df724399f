using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.DevTools.Scenes;

/// <summary>The developer scenes' building block: a plain coloured mesh, placed and sized in the world.</summary>
static class Solids
{
    public static GameObject Solid(string name, Mesh mesh, string color, Vector3 position, Vector3 scale)
    {
        var solid = new GameObject(name);
        solid.Transform.Position = position;
        solid.Transform.LocalScale = scale;
        var renderer = solid.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = Color.Hex(color);
        return solid;
    }
}
