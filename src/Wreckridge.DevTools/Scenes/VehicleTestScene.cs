/*
 * Assembles a playable vehicle range around one new MatchState. Build creates the vehicle's stats,
 * camera, arena, sound, pool and HUD, then the vehicle, which needs the match and the HUD, and
 * afterwards points the camera and the fuel needle at it. Once the vitals and the camera shake are
 * stored in the match, JoinAll passes the match to the parts in the world. The match is returned
 * so that a scene built on top, such as PickupsTestScene, can add objects and join them as well.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.DevTools.Scenes.Solids;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// A walled test floor with the equipped catalogue vehicle, its camera, the movement and aim
/// joysticks (keyboard and gamepad feed them), the vitals with their HUD screens, a few crates,
/// barrels and fuel cans the fuel pointer points at. Without wired devices it drives itself.
/// </summary>
public static class VehicleTestScene
{
    public const string Name = "TesteDoVeiculo";

    /// <summary>
    /// Half the side of the floor, which is 80 by 80. The walls are centred on this distance and 2
    /// thick, so their inner faces stand at 39, and the vehicle's limit of 37 stops it 2 units
    /// short.
    /// </summary>
    const float Half = 40;

    /// <summary>Bounds a little inside the walls, so the vehicle stops before its nose touches one.</summary>
    const float Limit = Half - 3;

    public static void BuildScene() => Build();

    /// <summary>The floor and its match, for the scenes built on top of it.</summary>
    public static MatchState Build()
    {
        var match = new MatchState();
        new GameObject("StatsDoVeiculoAtual").AddComponent(new CurrentVehicleStats { possibleVehicles = ItemCatalogue.Default.Vehicles, match = match });
        var camera = MatchCamera.Build(new Color(0.49f, 0.62f, 0.74f));
        MatchCamera.Light(DirectionalLight.DefaultColor, DirectionalLight.DefaultAmbient);
        Arena();

        // Created inactive so that SceneSounds has its emitter assigned before the object comes
        // alive.
        var sound = new GameObject("SoundManager", active: false);
        sound.AddComponent<SceneSounds>().normalEmitter = sound.AddComponent<AudioSource>();
        sound.SetActive(true);
        MatchPool.Build(match);

        var hud = MatchHud.Build();
        var vehicle = MatchVehicle.Build(match, hud, new MatchVehicle.Bounds(-Limit, Limit, -Limit, Limit), Vector3.Zero);
        camera.Follower.target = vehicle.Root.Transform;
        camera.Shake.Body = vehicle.Body;
        Pointer(vehicle.Root);
        new GameObject("CentralScript").AddComponent<FeedbackAnimations>();
        new GameObject("Piloto").AddComponent<TestDriver>();
        match.Vitals = vehicle.Vitals;
        match.DayCleared += vehicle.Vitals.OnDayCleared;
        match.Shaker = camera.Shake;
        // Comes last so that the parts built above are all in the world; anything added later
        // needs another JoinAll, as PickupsTestScene does.
        match.JoinAll(World.Current);
        return match;
    }

    static void Arena()
    {
        var ground = Solid("Floor", Primitives.Plane, "#D8B47A", Vector3.Zero, new Vector3(2 * Half, 1, 2 * Half));
        ground.Tag = "chao";
        ground.GetComponent<MeshRenderer>()!.Ground = true;
        // Two walls are 2 units longer to close the corners: 82 long, they run from -41 to 41,
        // flush with the outer faces of the other two.
        foreach (var (centre, scale) in (ReadOnlySpan<(Vector3, Vector3)>)
            [(new(0, 1, Half), new(2 * Half + 2, 2, 2)), (new(0, 1, -Half), new(2 * Half + 2, 2, 2)),
             (new(Half, 1, 0), new(2, 2, 2 * Half)), (new(-Half, 1, 0), new(2, 2, 2 * Half))])
        {
            var wall = Solid("Wall", Primitives.Cube, "#7B4B2A", centre, scale);
            wall.Tag = "wall";
            wall.AddComponent<BoxCollider>();
        }
        foreach (var (x, z, spin) in (ReadOnlySpan<(float, float, float)>)[(-14, 10, 15), (-16, 12.5f, 40), (22, -30, 0), (12, 22, 70), (-22, -20, 25)])
        {
            var box = Solid("Crate", Primitives.Cube, "#A8703A", new Vector3(x, 1, z), new Vector3(2));
            box.Transform.Rotation = Rotations.Euler(0, spin, 0);
            box.AddComponent<BoxCollider>();
            box.AddComponent(new BlobShadow { Radius = 1.6f });
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(8, -20), (9.6f, -21), (-28, 4), (26, 14)])
        {
            var barrel = Solid("Barrel", Primitives.Cylinder, "#2E7D32", new Vector3(x, 0.8f, z), new Vector3(1.3f, 1.6f, 1.3f));
            // Parented with false, so the band's numbers count in the barrel's scaled space: 1.04
            // times 1.3 makes it about 1.35 wide, just outside the barrel.
            Solid("Barrel band", Primitives.Cylinder, "#F2F2F2", Vector3.Zero, new Vector3(1.04f, 0.15f, 1.04f)).Transform.SetParent(barrel.Transform, false);
            barrel.AddComponent(new SphereCollider { Radius = 0.5f });
            barrel.AddComponent(new BlobShadow { Radius = 1f });
        }
    }

    /// <summary>Fuel cans at three corners for the vehicle's fuel pointer to find.</summary>
    static void Pointer(GameObject vehicle)
    {
        var cans = new List<Transform>();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-30, 28), (30, -28), (28, 30)])
        {
            // PickupsTestScene finds these by the name "Fuel can" to hide them, so a rename must
            // be made there too.
            var can = Solid("Fuel can", Primitives.Cube, "#E53935", new Vector3(x, 0.8f, z), new Vector3(1.1f, 1.6f, 0.7f));
            // In the can's scaled space, 0.6 of 1.6 puts the cap's centre 0.96 above the can's,
            // and its 0.32 height then sits exactly on the top.
            Solid("Cap", Primitives.Cylinder, "#FFD600", new Vector3(0.25f, 0.6f, 0), new Vector3(0.3f, 0.2f, 0.45f)).Transform.SetParent(can.Transform, false);
            can.AddComponent(new BlobShadow { Radius = 1f });
            cans.Add(can.Transform);
        }
        MatchVehicle.FuelNeedle(vehicle, [.. cans]);
    }
}
