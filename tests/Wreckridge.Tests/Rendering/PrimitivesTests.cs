/*
 * Checks the built-in meshes: their triangle counts, their size, the way their faces point and how
 * many vertices they store, and that Mesh rejects bad input. Shapes supplies a name and a triangle
 * count for each case, and Named turns the name into the mesh.
 */
using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Rendering;

public class PrimitivesTests
{
    public static TheoryData<string, int> Shapes => new()
    {
        { "cube", 12 },
        { "sphere", 80 },
        { "cylinder", 28 },
        { "cone", 14 },
        { "wedge", 12 },
        { "plane", 2 },
    };

    /// <summary>
    /// Any unlisted name gives the plane, so a new shape needs its own arm here as well as a row in
    /// Shapes.
    /// </summary>
    static Mesh Named(string name) => name switch
    {
        "cube" => Primitives.Cube,
        "sphere" => Primitives.Sphere,
        "cylinder" => Primitives.Cylinder,
        "cone" => Primitives.Cone,
        "wedge" => Primitives.Wedge,
        _ => Primitives.Plane,
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Primitives_are_low_poly_one_unit_across_with_front_faces_outward(string name, int triangles)
    {
        var mesh = Named(name);
        Assert.Equal(triangles, mesh.TriangleCount);
        Assert.All(mesh.Positions, p => Assert.True(MathF.Abs(p.X) <= 0.5001f && MathF.Abs(p.Y) <= 0.5001f && MathF.Abs(p.Z) <= 0.5001f));
        for (var t = 0; t < mesh.Indices.Count; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var b = mesh.Positions[mesh.Indices[t + 1]];
            var c = mesh.Positions[mesh.Indices[t + 2]];
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // For a solid around the origin, the sum of the corners points from the centre towards
            // the face. The plane has no inside, so up is used instead.
            var outward = name == "plane" ? Vector3.UnitY : a + b + c;
            Assert.True(Vector3.Dot(face, outward) > 0, $"{name} triangle {t / 3} faces inward");
            // Flat shading: each corner carries its face's normal.
            Assert.True(Vector3.Dot(face, mesh.Normals[mesh.Indices[t]]) > 0.999f);
        }
    }

    [Fact]
    public void Flat_faces_share_their_vertices()
    {
        // Six faces with four corners each: corners are shared within a face but not between
        // faces, whose normals differ.
        Assert.Equal(24, Primitives.Cube.Positions.Count);
        Assert.Equal(4, Primitives.Plane.Positions.Count);
    }

    [Fact]
    public void A_mesh_with_broken_indices_is_refused()
    {
        Vector3[] three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        // Three vertices allow indices 0 to 2, so 3 is out of range.
        Assert.Throws<ArgumentException>(() => new Mesh("past the end", three, three, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("half a triangle", three, three, [0, 1]));
        Assert.Throws<ArgumentException>(() => new Mesh("no normals", three, [], [0, 1, 2]));
    }
}
