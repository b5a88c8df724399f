using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Points the top gun from the vehicle at the spot of the ground under the mouse pointer, so a shot
/// lands on what the crosshair covers despite the tilted camera. Also keeps the aim stick's mouse
/// origin on the vehicle's place on screen, for the moments the pointer misses the ground.
/// </summary>
public sealed class MouseAim : Behaviour
{
    /// <summary>Enemies stand about a unit tall: aiming at that height lines the shot up with what the pointer covers.</summary>
    const float AimHeight = 1f;

    public Joystick? mira;
    public Transform? vehicle;
    public CameraRig? camera;

    protected override void Start()
    {
        if (mira is not null)
        {
            mira.PointerAim = ToGround;
        }
    }

    protected override void LateUpdate()
    {
        if (mira is null || vehicle is null || camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var screen = ui.ScreenSize;
        var point = camera.WorldToScreen(vehicle.Position + new Vector3(0, AimHeight, 0), screen);
        // The projection counts pixels from the top; the UI from the bottom.
        mira.AimOrigin = point.Z > 0 ? new Vector2(point.X, screen.Y - point.Y) : null;
    }

    /// <summary>The ground direction (x east, y north) from the vehicle to the spot under the pointer.</summary>
    Vector2 ToGround(Vector2 pointer)
    {
        if (vehicle is null || camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return Vector2.Zero;
        }
        var screen = ui.ScreenSize;
        if (camera.ScreenToPlane(new Vector2(pointer.X, screen.Y - pointer.Y), screen, AimHeight) is not { } ground)
        {
            return mira?.AimOrigin is { } origin ? pointer - origin : Vector2.Zero;
        }
        return new Vector2(ground.X - vehicle.Position.X, ground.Z - vehicle.Position.Z);
    }
}
