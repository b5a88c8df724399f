using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The vehicle test floor turned into a pickup and boss range: the real fuel can in place of the
/// prop cans, jumping between three bonus areas, the five bombs lying about, a cannon boss with its
/// own battery and the dimensional boss with its waves and volleys.
/// </summary>
public static class PickupsTestScene
{
    public const string Name = "TesteDosPickups";

    public static void Build()
    {
        var match = VehicleTestScene.Build();
        var world = World.Current;

        foreach (var obj in world.Objects.Where(o => o.Name == "Fuel can"))
        {
            obj.SetActive(false);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-28, 28), (28, -28), (28, 28)])
        {
            var area = new GameObject("BonusSpawn") { Tag = "bonusSpawn" };
            area.Transform.Position = new Vector3(x, 0, z);
            area.Transform.LocalScale = new Vector3(10, 1, 10);
            area.AddComponent<SpawnArea>();
        }
        var can = PickUpModels.FuelCan().Instantiate(new Vector3(-12, 0, 8), Quaternion.Identity);
        world.FindObjectOfType<GasAimer>()!.fuelCanPositions = [can.Transform];

        var vehicle = world.FindWithTag("Player")!;
        var target = new GameObject("MissileTarget") { Tag = "PlayerMissileTarget" };
        target.Transform.SetParent(vehicle.Transform, false);
        target.Transform.LocalPosition = new Vector3(0, 1, 0);

        new GameObject("Encenador").AddComponent<PickupsStager>();
        match.JoinAll(world);
    }
}
