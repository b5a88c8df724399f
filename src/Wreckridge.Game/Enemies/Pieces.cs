using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>The one move every low-poly model here is made of: a coloured primitive placed under a parent.</summary>
static class Pieces
{
    public static GameObject Create(Transform parent, string name, Mesh mesh, Color colour, Vector3 position, Vector3 scale, Quaternion? rotation = null)
    {
        var piece = new GameObject(name);
        piece.Transform.SetParent(parent, worldPositionStays: false);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalScale = scale;
        piece.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = colour;
        return piece;
    }

    /// <summary>An empty holder under a parent, for a group of parts that move together.</summary>
    public static GameObject Group(Transform parent, string name, Vector3 position)
    {
        var group = new GameObject(name);
        group.Transform.SetParent(parent, worldPositionStays: false);
        group.Transform.LocalPosition = position;
        return group;
    }

    /// <summary>The hue lightened (t above 0, towards white) or darkened (below 0, towards black).</summary>
    public static Color Shade(Color colour, float t) =>
        t >= 0 ? Color.Lerp(colour, Color.White, t) with { A = colour.A } : Color.Lerp(colour, Color.Black, -t) with { A = colour.A };
}
