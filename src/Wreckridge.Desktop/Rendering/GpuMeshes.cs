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

    public Mesh Get(PlatformMesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var gpu))
        {
            gpu = Upload(mesh);
            uploaded[mesh] = gpu;
        }
        return gpu;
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
