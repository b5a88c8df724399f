using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The equipped catalogue vehicle, tagged "Player": its model, driving, vitals and arsenal wired to
/// the HUD's sticks and screens, the weapon models on their mounts, the muzzles and the flame.
/// Needs the match's vehicle record first (a <see cref="CurrentVehicleStats"/> sets it), so the record is read.
/// </summary>
public static class MatchVehicle
{
    /// <summary><paramref name="Body"/> is the model's body, which a knock shakes.</summary>
    public sealed record Vehicle(GameObject Root, PlayerMovement Movement, Vitals Vitals, Armament Guns, Transform Body);

    /// <summary>The four bound markers' x and z: the vehicle stops pushing outward past them.</summary>
    public readonly record struct Bounds(float MinX, float MaxX, float MinZ, float MaxZ);

    public static Vehicle Build(MatchState match, MatchHud.Hud hud, Bounds bounds, Vector3 start)
    {
        var root = new GameObject("Player", active: false) { Tag = "Player" };
        root.Transform.Position = start;
        var body = root.AddComponent<Rigidbody>();
        root.AddComponent(new BoxCollider { Size = new Vector3(2.4f, 1.6f, 3.4f), Center = new Vector3(0, 0.9f, 0) });
        root.AddComponent(new BlobShadow { Radius = 2.2f });
        var model = new VehicleModel(root, match.Vehicle?.vehicleId ?? 0);
        var movement = root.AddComponent(new PlayerMovement
        {
            rb = body,
            tf = root.Transform,
            aimDirection = model.AimDirection.Transform,
            gunsAxis = model.GunsAxis.Transform,
            minX = Marker("minX", new Vector3(bounds.MinX, 0, 0)),
            maxX = Marker("maxX", new Vector3(bounds.MaxX, 0, 0)),
            minZ = Marker("minZ", new Vector3(0, 0, bounds.MinZ)),
            maxZ = Marker("maxZ", new Vector3(0, 0, bounds.MaxZ)),
            joystickFixed = hud.FixedStick,
            joystickFloating = hud.FloatingStick,
            joystickRotatingGun = hud.Mira,
            // 18 frames at 60 a second is a 0.3 s burst of about 13 units: enough to slip past a
            // chasing pack, short enough to stay in control (a count of 500 would be eight seconds).
            DashTime = 18,
            dashGlow = model.DashGlow,
            fireTrail = model.FireTrail,
        });
        var engine = root.AddComponent(new AudioSource { Clip = Sound(SoundNames.Engine), Channel = AudioChannel.Effects });
        root.AddComponent(new EngineSound { movement = movement, source = engine });
        var beeper = new GameObject("Beeper", active: false).AddComponent(new LowFuelBeeper { beepSound = Sound(SoundNames.FuelBeep) });
        beeper.Enabled = false;
        beeper.GameObject.SetActive(true);
        var life = root.AddComponent(new Vitals
        {
            GameplayScreen = hud.Gameplay,
            refSkins = model.Chassis,
            carShields = model.Shields,
            graphicsHiddenOnDeath = [model.Body, model.Wheels, model.GunsAxis, model.LeftMount, model.RightMount],
            playerDeathSound = Sound(SoundNames.Death),
            playerTakenHitSound = Sound(SoundNames.DamageTaken),
            playerLostShield = Sound(SoundNames.ShieldLost),
            playerGotFuel = Sound(SoundNames.FuelPicked),
            refBeeper = beeper,
        });
        var weapons = Arsenal(root, model, hud, movement, life);
        match.Join(root);
        root.SetActive(true);
        return new Vehicle(root, movement, life, weapons, model.Body.Transform);
    }

    /// <summary>The catalogue guns and equipment on the model's mounts; the tutorial's vehicle has no match vitals to heal.</summary>
    internal static Armament Arsenal(GameObject root, VehicleModel model, MatchHud.Hud hud, PlayerMovement movement, Vitals? life)
    {
        var axis = model.GunsAxis.Transform;
        var topNozzle = WeaponModels.Nozzle(axis, "PontoSaidaBalaCima", 1.9f);
        WeaponModels.Nozzle(model.LeftMount.Transform, "saidaLateral", 1.1f);
        WeaponModels.Nozzle(model.RightMount.Transform, "saidaLateral", 1.1f);
        var flame = FlameModel.Build(topNozzle);
        var catalogue = ItemCatalogue.Default;
        var weapons = root.AddComponent(new Armament
        {
            joyStickMira = hud.Mira,
            flamethrowerFire = flame.Damage,
            fireCapsule = flame.Capsule,
            flamethrowerParticles = flame.Particles,
            TopGuns = WeaponModels.Top(axis),
            LeftSideGuns = WeaponModels.Sides(model.LeftMount.Transform),
            RightSideGuns = WeaponModels.Sides(model.RightMount.Transform),
            fxHealUp = RepairGlow(root),
            topGuns_DATA = [.. catalogue.TopGuns],
            sideGuns_DATA = [.. catalogue.SideGuns],
            equipment_DATA = [.. catalogue.Equipment],
            playerMovement = movement,
            refLiferManager = life,
        });
        root.AddComponent(new GunRecoil { weapons = weapons, turret = axis, flash = MuzzleFlash(topNozzle) });
        return weapons;
    }

    /// <summary>A bright cone with a white core just past the top gun's muzzle, shown for a moment on each shot.</summary>
    static GameObject MuzzleFlash(Transform nozzle)
    {
        var flash = new GameObject("Muzzle flash");
        flash.Transform.SetParent(nozzle, false);
        var along = Rotations.Euler(90, 0, 0);
        Enemies.Pieces.Create(flash.Transform, "Flame", Primitives.Cone, Color.Hex("#FFC83D") with { A = 0.85f }, new Vector3(0, 0, 0.5f), new Vector3(0.8f, 1f, 0.8f), along);
        Enemies.Pieces.Create(flash.Transform, "Core", Primitives.Sphere, Color.Hex("#FFF8D6"), new Vector3(0, 0, 0.2f), new Vector3(0.55f));
        return flash;
    }

    /// <summary>The flat yellow arrow round the vehicle that points at the nearest of <paramref name="cans"/>.</summary>
    public static GasAimer FuelNeedle(GameObject vehicle, Transform[] cans)
    {
        var pointer = new GameObject("Gas pointer");
        pointer.Transform.SetParent(vehicle.Transform, false);
        pointer.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        pointer.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        Pieces.Create(pointer.Transform, "Gas arrow", Primitives.Cone, Color.Hex("#FFD600"), new Vector3(0, 3.4f, 0), new Vector3(1f, 1.2f, 0.15f));
        return pointer.AddComponent(new GasAimer { playerPosition = vehicle.Transform, fuelCanPositions = cans });
    }

    /// <summary>A green ring that flashes round the vehicle when the repair kit heals it.</summary>
    static GameObject RepairGlow(GameObject root)
    {
        var glow = new GameObject("fxHealUp", active: false);
        glow.Transform.SetParent(root.Transform, false);
        glow.Transform.LocalPosition = new Vector3(0, 0.15f, 0);
        glow.Transform.LocalScale = new Vector3(4.6f, 0.05f, 5.4f);
        glow.AddComponent(new MeshRenderer { Mesh = Primitives.Cylinder, Color = Color.Hex("#69F0AE") });
        glow.AddComponent(new ExplosionDisabler { deactivateTime = 1f });
        return glow;
    }

    internal static Platform.Audio.AudioClip? Sound(string name) => SoundLibrary.Default.Effect(name);

    internal static Transform Marker(string name, Vector3 position)
    {
        var marker = new GameObject(name);
        marker.Transform.Position = position;
        return marker.Transform;
    }
}
