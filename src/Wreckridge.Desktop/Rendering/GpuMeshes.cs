using System.Numerics;
using Raylib_cs;
using PlatformMesh = Wreckridge.Platform.Rendering.Mesh;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// Meshes uploaded to the GPU, each once, on first draw; they stay until the renderer closes, which unloads them all.
/// The game's meshes are made once per model, so this holds a few dozen.
/// </summary>
sealed class GpuMeshes : IDisposable
{
    readonly Dictionary<PlatformMesh, Mesh> uploaded = [];
    readonly Dictionary<PlatformMesh, float> radii = [];

    public Mesh Get(PlatformMesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var gpu))
        {
            gpu = Upload(mesh);
            uploaded[mesh] = gpu;
        }
        return gpu;
    }

    /// <summary>How far the mesh reaches from its origin, for leaving it out when it is off screen.</summary>
    public float Radius(PlatformMesh mesh)
    {
        if (!radii.TryGetValue(mesh, out var radius))
        {
            for (var i = 0; i < mesh.Positions.Count; i++)
            {
                radius = MathF.Max(radius, mesh.Positions[i].Length());
            }
            radii[mesh] = radius;
        }
        return radius;
    }

    static Mesh Upload(PlatformMesh mesh)
    {
        var gpu = new Mesh(mesh.Positions.Count, mesh.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocIndices();
        var vertices = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        var indices = gpu.IndicesAs<ushort>();
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            vertices[i] = mesh.Positions[i];
            normals[i] = mesh.Normals[i];
        }
        for (var i = 0; i < mesh.Indices.Count; i++)
        {
            indices[i] = mesh.Indices[i];
        }
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in uploaded.Values)
        {
            Raylib.UnloadMesh(gpu);
        }
        uploaded.Clear();
    }
}
