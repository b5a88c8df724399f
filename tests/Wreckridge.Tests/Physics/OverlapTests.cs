/*
 * Compares the overlap test for pairs of shapes with depths and normals worked out by hand. Each
 * row of a table goes through Overlaps.Test, and a failure names its row. A positive depth is the
 * length of overlap, a negative one the gap between the shapes.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Tests.Physics;

public class OverlapTests
{
    /// <summary>
    /// The vector holds half extents, so this box runs from -1 to 1 on each axis.
    /// </summary>
    static readonly WorldShape UnitBox = WorldShape.Box(Vector3.Zero, Quaternion.Identity, new Vector3(1));

    /// <summary>
    /// A segment thickened by the radius: two different ends make a capsule, two equal ends a
    /// sphere.
    /// </summary>
    static WorldShape Round(float ax, float ay, float az, float bx, float by, float bz, float radius) =>
        WorldShape.Round(new Vector3(ax, ay, az), new Vector3(bx, by, bz), radius);

    /// <summary>
    /// Sphere above the box: its lowest point is 1.5 - 1 = 0.5 and the box's top is 1, so the depth
    /// is 0.5 and the normal points down towards the box.
    /// </summary>
    static readonly (string Name, WorldShape First, WorldShape Second, float Depth, Vector3 Normal)[] Cases =
    [
        ("sphere above the box", Round(0, 1.5f, 0, 0, 1.5f, 0, 1), UnitBox, 0.5f, -Vector3.UnitY),
        ("sphere off a corner", Round(2, 2, 0, 2, 2, 0, 1), UnitBox, 1 - MathF.Sqrt(2), Vector3.Normalize(new Vector3(-1, -1, 0))),
        ("sphere deep inside, near +x", Round(0.8f, 0, 0, 0.8f, 0, 0, 0.1f), UnitBox, 0.3f, -Vector3.UnitX),
        ("capsule lying across the top", Round(-3, 1.2f, 0.5f, 3, 1.2f, 0.5f, 0.5f), UnitBox, 0.3f, -Vector3.UnitY),
        ("capsule standing beside a face", Round(1.4f, -3, 0, 1.4f, 3, 0, 0.5f), UnitBox, 0.1f, -Vector3.UnitX),
        ("capsule slanting past an edge", Round(0, 3, 1, 0, -3, 3, 1), UnitBox, 1 - 4 / MathF.Sqrt(40), Vector3.Normalize(new Vector3(0, -1, -3))),
        ("capsules side by side", Round(0, -1, 0, 0, 1, 0, 0.5f), Round(0.8f, 0, 0, 0.8f, 2, 0, 0.5f), 0.2f, Vector3.UnitX),
        ("boxes overlapping on x", WorldShape.Box(new Vector3(1.5f, 0, 0), Quaternion.Identity, new Vector3(1)), UnitBox, 0.5f, -Vector3.UnitX),
        ("turned box apart", WorldShape.Box(new Vector3(3, 0, 0), Rotations.Euler(0, 45, 0), new Vector3(1)), UnitBox, -(2 - MathF.Sqrt(2)), -Vector3.UnitX),
    ];

    [Fact]
    public void Depth_and_normal_point_from_the_first_shape_to_the_second()
    {
        foreach (var (name, first, second, depth, normal) in Cases)
        {
            var found = Overlaps.Test(first, second, out var n, out _);

            Assert.True(MathF.Abs(depth - found) < 2e-3f, $"{name}: depth {found}, expected {depth}");
            // For separated shapes only the gap is compared, not the direction.
            if (depth > 0)
            {
                Assert.True(Vector3.Distance(normal, n) < 1e-2f, $"{name}: normal {n}, expected {normal}");
            }
        }
    }
}
