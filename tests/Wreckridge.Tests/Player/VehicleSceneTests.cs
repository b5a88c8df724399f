/*
 * Loads the vehicle test floor as a whole scene and checks the state it reaches after three
 * simulated seconds. The world is reset and vehicle index 2 is stored before the scene loads, so
 * that the scene finds the choice in place. The log sink, attached in the constructor and removed
 * in Dispose, turns a warning during loading or driving into a failure.
 */
using System.Numerics;
using Wreckridge.DevTools.Scenes;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Player;

public sealed class VehicleSceneTests : IDisposable
{
    readonly RecordingLogSink log = new();

    public VehicleSceneTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
    }

    [Fact]
    public void The_test_floor_builds_the_equipped_vehicle_and_its_pilot_drives_it_with_the_camera_following()
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        PlayerPrefs.SetInt("idVeiculoAtual", 2);
        SceneList.Register(world.Scenes);
        DeveloperScenes.RegisterTestFloors(world.Scenes);
        world.Scenes.LoadSceneNow(VehicleTestScene.Name);

        // 180 steps of 1/60 s make 3 s, time enough to drive over 10 units and burn some of the
        // fuel.
        for (var i = 0; i < 180; i++)
        {
            world.Step(1f / 60f);
        }

        var vehicle = world.FindWithTag("Player")!;
        var camera = world.FindObjectOfType<CameraFollow>()!;
        Assert.Equal(ItemCatalogue.Default.Vehicles[2].VehicleSpeed(), vehicle.GetComponent<PlayerMovement>()!.playerSpeed);
        Assert.True(vehicle.Transform.Position.Length() > 10);
        Assert.True(vehicle.GetComponent<Vitals>()!.currentFuel < 300);
        // The camera trails a moving vehicle, so its distance from the ideal spot, vehicle
        // position plus offset, is bounded by 3 units and not required to be zero.
        Assert.True(Vector3.Distance(vehicle.Transform.Position + camera.offset, camera.Transform.Position) < 3);
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
