using System.Numerics;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// How many pixels a length in the world covers on screen at a given point, from the camera's view ×
/// projection: the projection's vertical scale over the point's distance in front (its clip w), times half the screen.
/// </summary>
readonly struct PixelScale
{
    readonly Vector4 depth;
    readonly float pixelsAtUnitDepth;

    /// <summary>From System.Numerics matrices (row vectors) and the render height in pixels.</summary>
    public PixelScale(in Matrix4x4 viewProjection, in Matrix4x4 projection, int screenHeight)
    {
        depth = new Vector4(viewProjection.M14, viewProjection.M24, viewProjection.M34, viewProjection.M44);
        pixelsAtUnitDepth = MathF.Abs(projection.M22) * screenHeight * 0.5f;
    }

    /// <summary>The on-screen radius in pixels of a sphere at <paramref name="centre"/>; infinite at or behind the eye.</summary>
    public float Radius(Vector3 centre, float radius)
    {
        var w = (depth.X * centre.X) + (depth.Y * centre.Y) + (depth.Z * centre.Z) + depth.W;
        return w > 1e-4f ? radius * pixelsAtUnitDepth / w : float.PositiveInfinity;
    }
}
