/*
 * Builds each shape once, when the class is first initialised, and hands out the same Mesh
 * instance from then on, so renderers showing it fall into one batch. A builder lays out shared
 * corner points, lists triangles as index triples into them, lets OrientedOutward settle the
 * winding, and passes both to Mesh.FlatShaded, which splits corners wherever face normals differ.
 * The plane skips OrientedOutward: it passes through the origin, so it has no outward side to
 * test, and its index order alone makes it face +Y.
 */
using System.Numerics;

namespace Wreckridge.Platform.Rendering;

/// <summary>
/// Built-in low-poly meshes, one unit across and centred on the origin, flat shaded.
/// Few triangles on purpose: the software renderer pays per triangle on the main thread.
/// </summary>
public static class Primitives
{
    /// <summary>
    /// Keeps the shapes one unit across; RenderScene adds an outline's width straight to the scale,
    /// which is only right at that size.
    /// </summary>
    const float Half = 0.5f;
    /// <summary>
    /// Triangle counts follow from this: 4 × 8 − 4 = 28 for the cylinder, 2 × 8 − 2 = 14 for the
    /// cone.
    /// </summary>
    const int Sides = 8;

    /// <summary>1 × 1 × 1, 12 triangles.</summary>
    public static Mesh Cube { get; } = BuildCube();

    /// <summary>Diameter 1, a once-divided icosahedron: 80 triangles; its coarse form is the icosahedron, 20.</summary>
    public static Mesh Sphere { get; } = BuildSphere();

    /// <summary>Diameter 1, height 1 along Y, eight sides: 28 triangles.</summary>
    public static Mesh Cylinder { get; } = BuildCylinder();

    /// <summary>Base diameter 1 at y = −0.5, apex at y = 0.5, eight sides: 14 triangles.</summary>
    public static Mesh Cone { get; } = BuildCone();

    /// <summary>1 × 1 × 1 with its top sloping from full height at −Z to a fifth of it at +Z (a bonnet, a ramp, a nose): 12 triangles.</summary>
    public static Mesh Wedge { get; } = BuildWedge();

    /// <summary>1 × 1 on the XZ plane facing +Y: floors and blob shadows.</summary>
    public static Mesh Plane { get; } = Mesh.FlatShaded(
        "plane",
        [new(-Half, 0, -Half), new(-Half, 0, Half), new(Half, 0, Half), new(Half, 0, -Half)],
        [0, 1, 2, 0, 2, 3]);

    static Mesh BuildCube()
    {
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of the index choose the high side in X, Y and Z: corner 5 (binary
            // 101) is (0.5, −0.5, 0.5).
            corners[i] = new Vector3((i & 1) - Half, ((i >> 1) & 1) - Half, ((i >> 2) & 1) - Half);
        }
        // Each four indices walk around one face's rim, so cutting from the first to the third
        // gives two triangles that cover it without overlap.
        int[] quads = [1, 3, 7, 5, 0, 4, 6, 2, 2, 6, 7, 3, 0, 1, 5, 4, 4, 5, 7, 6, 0, 2, 3, 1];
        var triangles = new List<int>();
        for (var q = 0; q < quads.Length; q += 4)
        {
            triangles.AddRange([quads[q], quads[q + 1], quads[q + 2], quads[q], quads[q + 2], quads[q + 3]]);
        }
        return Mesh.FlatShaded("cube", corners, OrientedOutward(corners, triangles));
    }

    static Mesh BuildWedge()
    {
        // A fifth of the height above the base, y = −0.3. The slope then passes over the centre at
        // y = 0.1, which keeps the origin inside the solid as OrientedOutward requires.
        var front = -Half + 0.2f;
        Vector3[] corners =
        [
            new(-Half, -Half, -Half), new(Half, -Half, -Half), new(Half, -Half, Half), new(-Half, -Half, Half),
            new(-Half, Half, -Half), new(Half, Half, -Half), new(Half, front, Half), new(-Half, front, Half),
        ];
        // Bottom and top are listed in the same turning direction, so the top starts out facing
        // inward and is flipped by OrientedOutward.
        int[] quads = [0, 1, 2, 3, 4, 5, 6, 7, 0, 1, 5, 4, 3, 2, 6, 7, 0, 3, 7, 4, 1, 2, 6, 5];
        var triangles = new List<int>();
        for (var q = 0; q < quads.Length; q += 4)
        {
            triangles.AddRange([quads[q], quads[q + 1], quads[q + 2], quads[q], quads[q + 2], quads[q + 3]]);
        }
        return Mesh.FlatShaded("wedge", corners, OrientedOutward(corners, triangles));
    }

    static Mesh BuildCylinder()
    {
        var corners = new List<Vector3>();
        for (var i = 0; i < Sides; i++)
        {
            // Corners go in as pairs: 2i on the bottom ring, 2i + 1 right above it.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
            corners.Add(new Vector3(cos * Half, -Half, sin * Half));
            corners.Add(new Vector3(cos * Half, Half, sin * Half));
        }
        var triangles = new List<int>();
        for (var i = 0; i < Sides; i++)
        {
            // Wraps the last side back to corner 0, closing the ring.
            var next = (i + 1) % Sides;
            triangles.AddRange([2 * i, (2 * i) + 1, (2 * next) + 1, 2 * i, (2 * next) + 1, 2 * next]);
        }
        // Each cap is a fan from its ring's first corner, six triangles for eight sides, with no
        // centre vertex.
        for (var i = 1; i < Sides - 1; i++)
        {
            triangles.AddRange([0, 2 * i, 2 * (i + 1)]);
            triangles.AddRange([1, (2 * (i + 1)) + 1, (2 * i) + 1]);
        }
        return Mesh.FlatShaded("cylinder", corners, OrientedOutward(corners, triangles));
    }

    static Mesh BuildCone()
    {
        var corners = new List<Vector3>();
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
            corners.Add(new Vector3(cos * Half, -Half, sin * Half));
        }
        corners.Add(new Vector3(0, Half, 0));
        var triangles = new List<int>();
        for (var i = 0; i < Sides; i++)
        {
            // Index Sides is the apex, added right after the ring's corners 0 to 7.
            triangles.AddRange([i, Sides, (i + 1) % Sides]);
        }
        for (var i = 1; i < Sides - 1; i++)
        {
            triangles.AddRange([0, i, i + 1]);
        }
        return Mesh.FlatShaded("cone", corners, OrientedOutward(corners, triangles));
    }

    static Mesh BuildSphere()
    {
        var golden = (1f + MathF.Sqrt(5f)) / 2f;
        var corners = new List<Vector3>();
        foreach (var a in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (var b in (ReadOnlySpan<float>)[-golden, golden])
            {
                corners.Add(new Vector3(a, b, 0));
                corners.Add(new Vector3(0, a, b));
                corners.Add(new Vector3(b, 0, a));
            }
        }
        // The icosahedron's faces are the triples of corners two units apart from each other.
        var faces = new List<int>();
        // Taking i < j < k finds each face once, 20 in all, but in no particular winding.
        for (var i = 0; i < corners.Count; i++)
        {
            for (var j = i + 1; j < corners.Count; j++)
            {
                for (var k = j + 1; k < corners.Count; k++)
                {
                    if (IsEdge(corners[i], corners[j]) && IsEdge(corners[j], corners[k]) && IsEdge(corners[i], corners[k]))
                    {
                        faces.AddRange([i, j, k]);
                    }
                }
            }
        }
        // Only now are corners pulled in to radius 0.5, since IsEdge needs the edge length of 2.
        var points = corners.Select(c => Vector3.Normalize(c) * Half).ToList();
        // OrientedOutward swaps indices in place, so it gets a copy of the faces.
        var icosahedron = Mesh.FlatShaded("sphere coarse", points.ToList(), OrientedOutward(points, [.. faces]));
        var triangles = new List<int>();
        for (var f = 0; f < faces.Count; f += 3)
        {
            var a = faces[f];
            var b = faces[f + 1];
            var c = faces[f + 2];
            var ab = Midpoint(points, a, b);
            var bc = Midpoint(points, b, c);
            var ca = Midpoint(points, c, a);
            // Three corner triangles and the middle one turn the same way as their face: 20 × 4 =
            // 80.
            triangles.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
        }
        var sphere = Mesh.FlatShaded("sphere", points, OrientedOutward(points, triangles));
        sphere.Coarse = icosahedron;
        return sphere;
    }

    /// <summary>
    /// The next larger distance between corners is about 3.24, so the tolerance only absorbs
    /// rounding.
    /// </summary>
    static bool IsEdge(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Distance(a, b) - 2f) < 1e-3f;

    /// <summary>
    /// Appends a point and returns its index. Neighbouring faces add their common midpoint twice,
    /// which is harmless because FlatShaded matches vertices by position and normal. The ends must
    /// not be opposite points, whose sum has no direction.
    /// </summary>
    static int Midpoint(List<Vector3> points, int a, int b)
    {
        points.Add(Vector3.Normalize(points[a] + points[b]) * Half);
        return points.Count - 1;
    }

    // These shapes are convex around the origin, so a front face is one whose normal leaves the centre.
    static List<int> OrientedOutward(IReadOnlyList<Vector3> corners, List<int> triangles)
    {
        for (var t = 0; t < triangles.Count; t += 3)
        {
            var a = corners[triangles[t]];
            var b = corners[triangles[t + 1]];
            var c = corners[triangles[t + 2]];
            // The corner sum is three times the triangle's centre, and only the sign matters.
            // Swapping two corners reverses the cross product, from which FlatShaded takes the
            // normal.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) < 0)
            {
                (triangles[t + 1], triangles[t + 2]) = (triangles[t + 2], triangles[t + 1]);
            }
        }
        return triangles;
    }
}
