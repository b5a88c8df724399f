using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The weapon models the armament shows by the equipped ids: one per top gun on the turret and one
/// per side pair on each side mount, all facing +Z, every one its own silhouette from above; and the
/// muzzles the shots leave from.
/// </summary>
static class WeaponModels
{
    static readonly Color Steel = Color.Hex("#3A3F47");
    static readonly Color LightSteel = Color.Hex("#5C6570");
    static readonly Quaternion AlongZ = Rotations.Euler(90, 0, 0);

    /// <summary>Top guns in shop order: Gatling, Cannon, Laser, Missile Launcher, Sniper, Flamethrower.</summary>
    public static GameObject[] Top(Transform axis) =>
    [
        Weapon(axis, "Gatling", m =>
        {
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.13f, 0), (0.13f, 0), (0, 0.2f)])
            {
                Barrel(m, new Vector3(x, 0.1f + y, 0.9f), 0.14f, 1.5f, Steel);
            }
            Pieces.Create(m, "Band", Primitives.Cylinder, Color.Hex("#FFD23F"), new Vector3(0, 0.17f, 1.3f), new Vector3(0.5f, 0.12f, 0.5f), AlongZ);
        }),
        Weapon(axis, "Cannon", m =>
        {
            Barrel(m, new Vector3(0, 0.15f, 0.9f), 0.42f, 1.7f, Color.Hex("#556B2F"));
            Pieces.Create(m, "Brake", Primitives.Cube, Steel, new Vector3(0, 0.15f, 1.8f), new Vector3(0.6f, 0.5f, 0.3f));
        }),
        Weapon(axis, "Laser", m =>
        {
            Pieces.Create(m, "Rail", Primitives.Cube, Color.Hex("#E8ECF1"), new Vector3(0, 0.15f, 0.8f), new Vector3(0.36f, 0.3f, 1.6f));
            Pieces.Create(m, "Lens", Primitives.Sphere, Color.Hex("#4CFFF5"), new Vector3(0, 0.15f, 1.65f), new Vector3(0.32f));
        }),
        Weapon(axis, "Missile launcher", m =>
        {
            Pieces.Create(m, "Pod", Primitives.Cube, Color.Hex("#4B5320"), new Vector3(0, 0.3f, 0.4f), new Vector3(1.1f, 0.7f, 1.2f));
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.27f, 0.15f), (0.27f, 0.15f), (-0.27f, -0.15f), (0.27f, -0.15f)])
            {
                Pieces.Create(m, "Warhead", Primitives.Cone, Color.Hex("#E53935"), new Vector3(x, 0.3f + y, 1.1f), new Vector3(0.24f, 0.3f, 0.24f), AlongZ);
            }
        }),
        Weapon(axis, "Sniper", m =>
        {
            Barrel(m, new Vector3(0, 0.12f, 1.3f), 0.14f, 2.6f, Color.Hex("#2B2B2B"));
            Pieces.Create(m, "Scope", Primitives.Cylinder, Color.Hex("#111111"), new Vector3(0, 0.42f, 0.4f), new Vector3(0.2f, 0.7f, 0.2f), AlongZ);
            Pieces.Create(m, "Scope lens", Primitives.Sphere, Color.Hex("#FF3B30"), new Vector3(0, 0.42f, 0.78f), new Vector3(0.16f));
        }),
        Weapon(axis, "Flamethrower", m =>
        {
            Pieces.Create(m, "Tank", Primitives.Cylinder, Color.Hex("#FF7A00"), new Vector3(0, 0.3f, -0.2f), new Vector3(0.7f, 0.5f, 0.7f));
            Barrel(m, new Vector3(0, 0.15f, 0.8f), 0.3f, 1.2f, LightSteel);
            Pieces.Create(m, "Nozzle", Primitives.Cone, Color.Hex("#FFD23F"), new Vector3(0, 0.15f, 1.45f), new Vector3(0.55f, 0.35f, 0.55f), Rotations.Euler(-90, 0, 0));
        }),
    ];

    /// <summary>Side pairs in shop order: machine guns, rocket pods, plasma blasters, side cannons; one side's models.</summary>
    public static GameObject[] Sides(Transform mount) =>
    [
        Weapon(mount, "Side machine gun", m =>
        {
            Pieces.Create(m, "Housing", Primitives.Cube, Steel, new Vector3(0, 0, 0), new Vector3(0.4f, 0.35f, 0.7f));
            Barrel(m, new Vector3(0, 0, 0.7f), 0.12f, 0.9f, LightSteel);
        }),
        Weapon(mount, "Rocket pod", m =>
        {
            Pieces.Create(m, "Pod", Primitives.Cylinder, Color.Hex("#4B5320"), new Vector3(0, 0, 0.3f), new Vector3(0.6f, 1f, 0.6f), AlongZ);
            Pieces.Create(m, "Tip", Primitives.Cone, Color.Hex("#E53935"), new Vector3(0, 0, 0.9f), new Vector3(0.4f, 0.3f, 0.4f), AlongZ);
        }),
        Weapon(mount, "Plasma blaster", m =>
        {
            Pieces.Create(m, "Coil", Primitives.Cube, Color.Hex("#2D1B4E"), new Vector3(0, 0, 0.2f), new Vector3(0.45f, 0.4f, 0.9f));
            Pieces.Create(m, "Orb", Primitives.Sphere, Color.Hex("#FF4FD8"), new Vector3(0, 0, 0.75f), new Vector3(0.4f));
        }),
        Weapon(mount, "Side cannon", m =>
        {
            Barrel(m, new Vector3(0, 0, 0.45f), 0.4f, 1.1f, Color.Hex("#556B2F"));
            Pieces.Create(m, "Breech", Primitives.Cube, Steel, new Vector3(0, 0, -0.1f), new Vector3(0.55f, 0.5f, 0.4f));
        }),
    ];

    /// <summary>An empty point ahead of a mount that shots are taken from, tagged for the armament to find.</summary>
    /// <summary>
    /// Shots leave at the height of a minion's chest (they are 1.6 tall), whatever the mount's
    /// height: from the gun's own 2 units up every round flew over their heads.
    /// </summary>
    public const float ShotHeight = 0.9f;

    public static Transform Nozzle(Transform mount, string tag, float reach)
    {
        var nozzle = new GameObject("Muzzle") { Tag = tag };
        nozzle.Transform.SetParent(mount, false);
        nozzle.Transform.LocalPosition = new Vector3(0, 0.15f, reach);
        nozzle.Transform.Position = nozzle.Transform.Position with { Y = ShotHeight };
        return nozzle.Transform;
    }

    static GameObject Weapon(Transform mount, string name, Action<Transform> build)
    {
        var weapon = Pieces.Group(mount, name, Vector3.Zero);
        build(weapon.Transform);
        weapon.SetActive(false);
        return weapon;
    }

    static void Barrel(Transform parent, Vector3 centre, float thickness, float length, Color colour) =>
        Pieces.Create(parent, "Barrel", Primitives.Cylinder, colour, centre, new Vector3(thickness, length, thickness), AlongZ);
}
