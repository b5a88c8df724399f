using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The tutorial's vehicle, tagged "Player": the chosen starter with the match's driving and arsenal,
/// and the tutorial's own vitals in place of the match's (no fuel burnt, no death).
/// </summary>
public static class TutorialVehicle
{
    /// <summary><paramref name="Body"/> is the model's body, which a knock shakes.</summary>
    public sealed record Vehicle(GameObject Root, Armament Guns, TutorialVitals Vitals, Transform Body);

    public static Vehicle Build(VehicleData data, MatchHud.Hud hud, MatchVehicle.Bounds bounds, Vector3 start)
    {
        var root = new GameObject("Player", active: false) { Tag = "Player" };
        root.Transform.Position = start;
        root.Transform.Rotation = Rotations.Euler(0, 90, 0);
        var body = root.AddComponent<Rigidbody>();
        root.AddComponent(new BoxCollider { Size = new Vector3(2.4f, 1.6f, 3.4f), Center = new Vector3(0, 0.9f, 0) });
        root.AddComponent(new Platform.Rendering.BlobShadow { Radius = 2.2f });
        var model = new VehicleModel(root, data.vehicleId);
        foreach (var shield in model.Shields)
        {
            shield.SetActive(false);
        }
        var movement = root.AddComponent(new PlayerMovement
        {
            rb = body,
            tf = root.Transform,
            aimDirection = model.AimDirection.Transform,
            gunsAxis = model.GunsAxis.Transform,
            minX = MatchVehicle.Marker("minX", new Vector3(bounds.MinX, 0, 0)),
            maxX = MatchVehicle.Marker("maxX", new Vector3(bounds.MaxX, 0, 0)),
            minZ = MatchVehicle.Marker("minZ", new Vector3(0, 0, bounds.MinZ)),
            maxZ = MatchVehicle.Marker("maxZ", new Vector3(0, 0, bounds.MaxZ)),
            joystickFixed = hud.FixedStick,
            joystickFloating = hud.FloatingStick,
            joystickRotatingGun = hud.Mira,
            DashTime = 18,
            dashGlow = model.DashGlow,
            fireTrail = model.FireTrail,
        });
        var beeper = new GameObject("Beeper", active: false).AddComponent(new LowFuelBeeper { beepSound = MatchVehicle.Sound(SoundNames.FuelBeep) });
        beeper.Enabled = false;
        beeper.GameObject.SetActive(true);
        var life = root.AddComponent(new TutorialVitals
        {
            playerGotFuel = MatchVehicle.Sound(SoundNames.FuelPicked),
            refBeeper = beeper,
        });
        var weapons = MatchVehicle.Arsenal(root, model, hud, movement, null);
        root.SetActive(true);
        return new Vehicle(root, weapons, life, model.Body.Transform);
    }

    /// <summary>The fuel bar breathes while the tank is low: the pulse sits on the bar's frame.</summary>
    public static SizeChanger FuelPulse(GameObject frame)
    {
        var pulse = frame.AddComponent<SizeChanger>();
        pulse.Enabled = false;
        return pulse;
    }
}
