using System.Numerics;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// Quads written on the CPU every frame and drawn in one call: a raylib mesh with dynamic position,
/// texture-coordinate and colour buffers over a fixed quad index pattern. It grows, by making a bigger
/// mesh, only when a frame needs more quads than any before; past what 16-bit indices reach it draws
/// what it holds and starts over, so nothing is ever dropped.
/// </summary>
sealed unsafe class QuadStream : IQuadSink, IDisposable
{
    const int MostQuads = 16384;
    static readonly Vector2 BandEdgeA = new(0.5f, 0f);
    static readonly Vector2 BandEdgeB = new(0.5f, 1f);

    Mesh mesh;
    int capacity;
    int count;
    Material material;

    public QuadStream(int quads) => mesh = Make(Math.Clamp(quads, 1, MostQuads));

    public void Begin(Material drawWith)
    {
        material = drawWith;
        count = 0;
    }

    /// <summary>A quad with corners a, b, c, d in turn, textured corner to corner so the shader makes it a soft disc.</summary>
    public void AddSprite(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RaylibColor color)
    {
        var at = Reserve();
        var positions = mesh.VerticesAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var colors = mesh.ColorsAs<RaylibColor>();
        positions[at] = a;
        positions[at + 1] = b;
        positions[at + 2] = c;
        positions[at + 3] = d;
        uvs[at] = Vector2.Zero;
        uvs[at + 1] = Vector2.UnitX;
        uvs[at + 2] = Vector2.One;
        uvs[at + 3] = Vector2.UnitY;
        colors[at] = color;
        colors[at + 1] = color;
        colors[at + 2] = color;
        colors[at + 3] = color;
    }

    /// <summary>A piece of a band from the section a–b (colour <paramref name="start"/>) to c–d (<paramref name="end"/>), soft along its edges a–d and b–c.</summary>
    public void AddBand(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RaylibColor start, RaylibColor end)
    {
        var at = Reserve();
        var positions = mesh.VerticesAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var colors = mesh.ColorsAs<RaylibColor>();
        positions[at] = a;
        positions[at + 1] = b;
        positions[at + 2] = c;
        positions[at + 3] = d;
        uvs[at] = BandEdgeA;
        uvs[at + 1] = BandEdgeB;
        uvs[at + 2] = BandEdgeB;
        uvs[at + 3] = BandEdgeA;
        colors[at] = start;
        colors[at + 1] = start;
        colors[at + 2] = end;
        colors[at + 3] = end;
    }

    /// <summary>Uploads and draws the quads added since <see cref="Begin"/>, in the current blend and depth state.</summary>
    public void End()
    {
        if (count == 0)
        {
            return;
        }
        var vertices = count * 4;
        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexVertices, mesh.Vertices, vertices * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexTexCoords, mesh.TexCoords, vertices * sizeof(Vector2), 0);
        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexColors, mesh.Colors, vertices * sizeof(RaylibColor), 0);
        var drawn = mesh;
        drawn.VertexCount = vertices;
        drawn.TriangleCount = count * 2;
        Raylib.DrawMesh(drawn, material, Matrix4x4.Identity);
        count = 0;
    }

    int Reserve()
    {
        if (count == capacity)
        {
            if (capacity < MostQuads)
            {
                Grow();
            }
            else
            {
                End();
            }
        }
        return 4 * count++;
    }

    void Grow()
    {
        var bigger = Make(Math.Min(capacity * 2, MostQuads));
        var vertices = count * 4;
        mesh.VerticesAs<Vector3>()[..vertices].CopyTo(bigger.VerticesAs<Vector3>());
        mesh.TexCoordsAs<Vector2>()[..vertices].CopyTo(bigger.TexCoordsAs<Vector2>());
        mesh.ColorsAs<RaylibColor>()[..vertices].CopyTo(bigger.ColorsAs<RaylibColor>());
        Raylib.UnloadMesh(mesh);
        mesh = bigger;
    }

    Mesh Make(int quads)
    {
        var made = new Mesh(quads * 4, quads * 2);
        made.AllocVertices();
        made.AllocTexCoords();
        made.AllocColors();
        made.AllocIndices();
        var indices = made.IndicesAs<ushort>();
        for (var q = 0; q < quads; q++)
        {
            var corner = (ushort)(q * 4);
            var at = q * 6;
            indices[at] = corner;
            indices[at + 1] = (ushort)(corner + 1);
            indices[at + 2] = (ushort)(corner + 2);
            indices[at + 3] = corner;
            indices[at + 4] = (ushort)(corner + 2);
            indices[at + 5] = (ushort)(corner + 3);
        }
        Raylib.UploadMesh(ref made, true);
        capacity = quads;
        return made;
    }

    public void Dispose() => Raylib.UnloadMesh(mesh);
}
