using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The mouse aims at a point of the ground: the spot under the pointer when the player moves it. That
/// point stays put in the world while the vehicle drives and the camera lags or looks ahead, the top
/// gun keeps turning to it, and the pointer is carried along so it stays over it; only the player's own
/// move picks a new point. Before the player has moved the mouse or fired with it, the aim just follows the
/// pointer, so a pointer parked at start does not swing the gun. Also keeps the aim stick's mouse origin
/// on the vehicle's place on screen, for the moments the pointer misses the ground. A pad's stick aims
/// by direction alone; it only gets the pad's aim assist here.
/// </summary>
public sealed class MouseAim : Behaviour
{
    /// <summary>Enemies stand about a unit tall: aiming at that height lines the shot up with what the pointer covers.</summary>
    const float AimHeight = 1f;

    /// <summary>Pixels the pointer may sit off the place it was put (the window rounds) before it counts as the player's move.</summary>
    const float OwnMove = 2f;

    public Joystick? mira;
    public Transform? vehicle;
    public CameraRig? camera;

    /// <summary>The enemies the mouse's aim assist may bend toward; none, no bending.</summary>
    public EnemiesOnScreen? view;

    Vector3? aimPoint;
    Vector2? pointerAt;
    bool engaged;

    /// <summary>The point of the world aimed at, once the mouse has aimed.</summary>
    public Vector3? AimPoint => aimPoint;

    /// <summary>Where <see cref="AimPoint"/> is on screen this frame (UI pixels, from the bottom left), while it is held there; the crosshair sits on it.</summary>
    public Vector2? ScreenPoint { get; private set; }

    protected override void Start()
    {
        if (mira is not null)
        {
            mira.PointerAim = ToGround;
            mira.StickAim = BendStick;
        }
    }

    protected override void LateUpdate()
    {
        ScreenPoint = null;
        if (mira is null || vehicle is null || camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var screen = ui.ScreenSize;
        var origin = Project(vehicle.Position + new Vector3(0, AimHeight, 0), screen);
        mira.AimOrigin = origin;
        engaged |= ui.IsMouseAiming;
        if (!engaged || aimPoint is not { } point || !Holding(ui))
        {
            return;
        }
        var pointer = ui.Input.MousePosition;
        if (Project(point, screen) is not { } held)
        {
            return;
        }
        // Driven off the screen, the aim stays at its edge, on what the pointer covers there.
        var inside = Vector2.Clamp(held, Vector2.Zero, screen - Vector2.One);
        if (inside != held)
        {
            aimPoint = Ground(inside, screen) ?? point;
        }
        ScreenPoint = inside;
        if (Vector2.Distance(inside, pointer) > 0.5f && ui.Raycast(pointer) is null)
        {
            ui.Input.MoveMouse(inside);
            pointerAt = inside;
        }
    }

    /// <summary>The aim is held in the world only while the player aims with the mouse in a running match.</summary>
    bool Holding(UiSystem ui) =>
        ui.Input.LastDevice == InputDevice.KeyboardMouse && Time.TimeScale > 0 && vehicle is { GameObject.ActiveInHierarchy: true };

    /// <summary>The ground direction (x east, y north) from the vehicle to the aimed point, bent by the mouse's aim assist.</summary>
    Vector2 ToGround(Vector2 pointer)
    {
        if (vehicle is null || camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return Vector2.Zero;
        }
        var moved = pointerAt is not { } at || Vector2.Distance(at, pointer) > OwnMove;
        if (moved)
        {
            engaged |= pointerAt is not null;
            pointerAt = pointer;
        }
        if (moved || !engaged || aimPoint is null)
        {
            aimPoint = Ground(pointer, ui.ScreenSize);
        }
        if (aimPoint is not { } point)
        {
            return mira?.AimOrigin is { } origin ? pointer - origin : Vector2.Zero;
        }
        var from = new Vector2(vehicle.Position.X, vehicle.Position.Z);
        var aim = new Vector2(point.X, point.Z) - from;
        return view is null ? aim : AimAssist.FromSettings(gamepad: false).Bend(from, aim, view.Enemies);
    }

    /// <summary>The pad stick's direction, bent by the pad's aim assist.</summary>
    Vector2 BendStick(Vector2 stick) => vehicle is null || view is null ? stick
        : AimAssist.FromSettings(gamepad: true).Bend(new Vector2(vehicle.Position.X, vehicle.Position.Z), stick, view.Enemies);

    /// <summary>The point at aim height under a screen pixel (UI pixels, from the bottom left).</summary>
    Vector3? Ground(Vector2 pointer, Vector2 screen) =>
        camera?.ScreenToPlane(new Vector2(pointer.X, screen.Y - pointer.Y), screen, AimHeight);

    Vector2? Project(Vector3 world, Vector2 screen)
    {
        if (camera is null)
        {
            return null;
        }
        var point = camera.WorldToScreen(world, screen);
        // The projection counts pixels from the top; the UI from the bottom.
        return point.Z > 0 ? new Vector2(point.X, screen.Y - point.Y) : null;
    }
}
