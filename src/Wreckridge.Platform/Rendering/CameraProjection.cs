using System.Numerics;

namespace Wreckridge.Platform.Rendering;

/// <summary>
/// View and projection matrices (System.Numerics, row vectors, OpenGL depth range). The projection mirrors X
/// so that the world looks as in a left-handed engine: looking along +Z, +X is to the right on screen.
/// The mirror turns every triangle's winding on screen, so the host culls the other side.
/// </summary>
public static class CameraProjection
{
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateLookAt(
            position,
            position + Vector3.Transform(Vector3.UnitZ, rotation),
            Vector3.Transform(Vector3.UnitY, rotation));

    /// <summary>Perspective with a vertical field of view in degrees, mirrored in X.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var focal = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            -focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    /// <summary>
    /// Where a world point lands on a screen of <paramref name="screenSize"/> pixels (origin top left);
    /// Z is its distance in front of the camera, negative behind it.
    /// </summary>
    public static Vector3 WorldToScreen(Vector3 world, in Matrix4x4 viewProjection, Vector2 screenSize)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        if (MathF.Abs(clip.W) < 1e-6f)
        {
            return new Vector3(float.NaN, float.NaN, 0f);
        }
        var x = ((clip.X / clip.W) + 1f) * 0.5f * screenSize.X;
        var y = (1f - (clip.Y / clip.W)) * 0.5f * screenSize.Y;
        return new Vector3(x, y, clip.W);
    }

    /// <summary>
    /// Where the ray through a screen pixel (origin top left) meets the level plane y = <paramref name="height"/>;
    /// null when it runs parallel to it or meets it behind the camera.
    /// </summary>
    public static Vector3? ScreenToPlane(Vector2 screen, in Matrix4x4 viewProjection, Vector2 screenSize, float height)
    {
        if (!Matrix4x4.Invert(viewProjection, out var inverse) || screenSize.X <= 0 || screenSize.Y <= 0)
        {
            return null;
        }
        var ndc = new Vector2((screen.X / screenSize.X * 2f) - 1f, 1f - (screen.Y / screenSize.Y * 2f));
        var near = Vector4.Transform(new Vector4(ndc, -1f, 1f), inverse);
        var far = Vector4.Transform(new Vector4(ndc, 1f, 1f), inverse);
        var from = new Vector3(near.X, near.Y, near.Z) / near.W;
        var to = new Vector3(far.X, far.Y, far.Z) / far.W;
        var direction = to - from;
        if (MathF.Abs(direction.Y) < 1e-6f)
        {
            return null;
        }
        var along = (height - from.Y) / direction.Y;
        return along > 0 ? from + (direction * along) : null;
    }
}
