using System.Numerics;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// The four side planes of a camera's view (near and far never cut a top-down arena): instances whose
/// bounding sphere lies wholly outside are left out of the draw, since the software renderer transforms
/// and clips every triangle it is handed on the main thread, seen or not.
/// </summary>
readonly struct ViewVolume
{
    readonly Vector4 left;
    readonly Vector4 right;
    readonly Vector4 bottom;
    readonly Vector4 top;

    /// <summary>From a System.Numerics view × projection (row vectors): each plane is the fourth column plus or minus another.</summary>
    public ViewVolume(in Matrix4x4 viewProjection)
    {
        var x = new Vector4(viewProjection.M11, viewProjection.M21, viewProjection.M31, viewProjection.M41);
        var y = new Vector4(viewProjection.M12, viewProjection.M22, viewProjection.M32, viewProjection.M42);
        var w = new Vector4(viewProjection.M14, viewProjection.M24, viewProjection.M34, viewProjection.M44);
        left = Normalized(w + x);
        right = Normalized(w - x);
        bottom = Normalized(w + y);
        top = Normalized(w - y);
    }

    /// <summary>False only when the sphere is wholly outside one side.</summary>
    public bool Touches(Vector3 centre, float radius) =>
        Distance(left, centre) >= -radius && Distance(right, centre) >= -radius
        && Distance(bottom, centre) >= -radius && Distance(top, centre) >= -radius;

    /// <summary>The bounding sphere of a mesh of <paramref name="meshRadius"/> (around its origin) placed by <paramref name="world"/>.</summary>
    public bool Touches(in Matrix4x4 world, float meshRadius) => Touches(world.Translation, meshRadius * LargestScale(world));

    /// <summary>The largest stretch of the matrix's axes: a mesh's radius grows by this much when placed by it.</summary>
    public static float LargestScale(in Matrix4x4 world) => MathF.Sqrt(MathF.Max(
        new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
        MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));

    static float Distance(Vector4 plane, Vector3 point) => (plane.X * point.X) + (plane.Y * point.Y) + (plane.Z * point.Z) + plane.W;

    static Vector4 Normalized(Vector4 plane) => plane / new Vector3(plane.X, plane.Y, plane.Z).Length();
}
