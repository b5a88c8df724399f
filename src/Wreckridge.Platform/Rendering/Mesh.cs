using System.Numerics;

namespace Wreckridge.Platform.Rendering;

/// <summary>
/// Triangles to draw, made in code: positions, normals and indices (three per triangle, each triangle's
/// cross(b − a, c − a) pointing out of its front face). The data never changes after it is made, so the host
/// uploads it once and every renderer showing it is drawn in one instanced call.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, ushort[] indices)
    {
        if (positions.Length != normals.Length)
        {
            throw new ArgumentException($"mesh {name}: {positions.Length} positions but {normals.Length} normals");
        }
        if (positions.Length == 0 || indices.Length == 0 || indices.Length % 3 != 0)
        {
            throw new ArgumentException($"mesh {name}: needs vertices and whole triangles, got {indices.Length} indices");
        }
        foreach (var index in indices)
        {
            if (index >= positions.Length)
            {
                throw new ArgumentException($"mesh {name}: index {index} is past its {positions.Length} vertices");
            }
        }
        Name = name;
        Positions = positions;
        Normals = normals;
        Indices = indices;
    }

    public string Name { get; }
    public IReadOnlyList<Vector3> Positions { get; }
    public IReadOnlyList<Vector3> Normals { get; }
    public IReadOnlyList<ushort> Indices { get; }
    public int TriangleCount => Indices.Count / 3;

    /// <summary>
    /// The same shape in fewer triangles, which the host may draw instead where a copy covers only a few
    /// pixels and the difference cannot be seen; null when the mesh has none.
    /// </summary>
    public Mesh? Coarse { get; internal set; }

    /// <summary>
    /// A flat-shaded mesh from corners and triangles (index triples into <paramref name="corners"/>):
    /// every face gets its own normal, and vertices are shared only within a flat face.
    /// </summary>
    public static Mesh FlatShaded(string name, IReadOnlyList<Vector3> corners, IReadOnlyList<int> triangles)
    {
        if (triangles.Count % 3 != 0)
        {
            throw new ArgumentException($"mesh {name}: {triangles.Count} indices do not make whole triangles");
        }
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<ushort>();
        var shared = new Dictionary<(Vector3, Vector3), ushort>();
        for (var t = 0; t < triangles.Count; t += 3)
        {
            var a = corners[triangles[t]];
            var b = corners[triangles[t + 1]];
            var c = corners[triangles[t + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            if (cross.LengthSquared() < 1e-12f)
            {
                continue;
            }
            var normal = RoundedNormal(Vector3.Normalize(cross));
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                if (!shared.TryGetValue((corner, normal), out var index))
                {
                    if (positions.Count > ushort.MaxValue)
                    {
                        throw new ArgumentException($"mesh {name}: more than {ushort.MaxValue + 1} vertices");
                    }
                    index = (ushort)positions.Count;
                    positions.Add(corner);
                    normals.Add(normal);
                    shared[(corner, normal)] = index;
                }
                indices.Add(index);
            }
        }
        return new Mesh(name, [.. positions], [.. normals], [.. indices]);
    }

    // Coplanar triangles give normals that differ in the last bits; rounding lets them share vertices.
    static Vector3 RoundedNormal(Vector3 normal) =>
        new(MathF.Round(normal.X, 4), MathF.Round(normal.Y, 4), MathF.Round(normal.Z, 4));
}
