using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>
/// The perspective camera the scene is drawn from. After every LateUpdate it places itself
/// <see cref="Distance"/> units back from what it follows (or from <see cref="Focus"/>), looking down at
/// <see cref="Pitch"/> degrees along the heading <see cref="Yaw"/>; a <see cref="CameraNoise"/> on the same
/// object shakes it. It never rolls.
/// </summary>
public sealed class CameraRig : Behaviour
{
    public Transform? Follow { get; set; }

    /// <summary>The point looked at while nothing is followed.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; set; } = 60f;

    /// <summary>Heading the camera looks along, in degrees: 0 along +Z, 90 along +X.</summary>
    public float Yaw { get; set; }

    public float Distance { get; set; } = 22f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 500f;
    public Color Background { get; set; } = new(0.49f, 0.62f, 0.74f);

    public Matrix4x4 ViewMatrix => CameraProjection.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix(float aspect) => CameraProjection.Perspective(FieldOfView, aspect, NearClip, FarClip);

    /// <summary>Screen position in pixels (origin top left) of a world point; Z is its distance in front.</summary>
    public Vector3 WorldToScreen(Vector3 world, Vector2 screenSize) =>
        CameraProjection.WorldToScreen(world, ViewMatrix * ProjectionMatrix(screenSize.X / screenSize.Y), screenSize);

    /// <summary>The point of the level plane at <paramref name="height"/> under a screen pixel (origin top left), or null.</summary>
    public Vector3? ScreenToPlane(Vector2 screen, Vector2 screenSize, float height) =>
        CameraProjection.ScreenToPlane(screen, ViewMatrix * ProjectionMatrix(screenSize.X / screenSize.Y), screenSize, height);

    /// <summary>Called by the render scene after LateUpdate, once per frame.</summary>
    internal void Place(float deltaTime)
    {
        var focus = Follow is { GameObject.IsDestroyed: false } followed ? followed.Position : Focus;
        var pitch = Pitch;
        var yaw = Yaw;
        var shift = Vector3.Zero;
        if (GetComponent<CameraNoise>() is { } noise)
        {
            noise.Advance(deltaTime);
            var (noiseShift, noiseAngles) = noise.Offsets();
            shift = noiseShift;
            pitch += noiseAngles.X;
            yaw += noiseAngles.Y;
        }
        var rotation = Rotations.Euler(pitch, yaw, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Transform.Position = focus - (forward * Distance) + Vector3.Transform(shift, rotation);
        Transform.Rotation = rotation;
    }

    protected override void OnEnable() => World.System<RenderScene>().Add(this);

    protected override void OnDisable() => World.FindSystem<RenderScene>()?.Remove(this);
}
