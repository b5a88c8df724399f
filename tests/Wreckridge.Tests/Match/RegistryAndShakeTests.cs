using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Match;

[Collection(RunAlone.Name)]
public class RegistryAndShakeTests
{
    const float Frame = 1f / 60f;

    static (World world, CameraNoise noise) Scene()
    {
        var world = World.Reset();
        var camera = new GameObject("camera") { Tag = "MainCamera" };
        var rig = camera.AddComponent<CameraRig>();
        var noise = camera.AddComponent<CameraNoise>();
        new GameObject("shaker").AddComponent(new CameraShake { VirtualCamera = rig });
        new GameObject("director").AddComponent(new GameManager { numKillsCombo = [3, 6, 10] });
        new GameObject("rank").AddComponent<LevelUpManager>();
        new GameObject("vehicle").AddComponent<LifeManager>();
        new GameObject("registry").AddComponent<CentralScript>();
        CameraShake.ShakeElapsedTime = 0;
        world.Step(Frame);
        return (world, noise);
    }

    [Fact]
    public void Registry_publishes_the_scene_pieces_when_it_starts()
    {
        var (world, _) = Scene();
        Assert.Same(world.FindObjectOfType<GameManager>(), CentralScript.gameManager);
        Assert.Same(world.FindObjectOfType<LevelUpManager>(), CentralScript.levelUpManager);
        Assert.Same(world.FindObjectOfType<LifeManager>(), CentralScript.refLifePlayer);
        Assert.Same(world.FindObjectOfType<CameraShake>(), CentralScript.cs);
        Assert.Equal(1f, CentralScript.multPitchCombo);
    }

    [Fact]
    public void Later_explosion_wins_and_the_shake_stops_after_its_time()
    {
        var (world, noise) = Scene();
        var explosions = new Template("explo", root => root.AddComponent(new ExplosionSpawnShake { duracao = 0.1f, amplitude = 3f }));
        explosions.Instantiate();
        new Template("explo2", root => root.AddComponent(new ExplosionSpawnShake { duracao = 0.18f, amplitude = 1.75f, frequencia = 0.75f })).Instantiate();
        world.Step(Frame);
        Assert.Equal((1.75f, 0.75f), (noise.AmplitudeGain, noise.FrequencyGain));

        for (var i = 0; i < 11; i++)
        {
            world.Step(Frame);
        }
        Assert.Equal(0f, noise.AmplitudeGain);
        Assert.Equal(0.75f, noise.FrequencyGain);
    }

    [Fact]
    public void Steady_fire_keeps_shaking_and_stops_within_the_shake_time_after_the_last_shot()
    {
        var (world, noise) = Scene();
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 6 == 0)
            {
                CentralScript.cs!.Shake(0.15f, 1f, 1f);
            }
            world.Step(Frame);
            Assert.Equal(1f, noise.AmplitudeGain);
        }
        var still = 0;
        while (noise.AmplitudeGain > 0)
        {
            world.Step(Frame);
            still++;
        }
        Assert.InRange(still, 1, 9);
    }

    [Fact]
    public void Pop_is_dropped_while_running_and_shrink_hides_at_full_size()
    {
        var (world, _) = Scene();
        var bar = new GameObject("bar");
        CentralScript.AnimarObjeto(bar);
        for (var i = 0; i < 6; i++)
        {
            world.Step(Frame);
        }
        var peak = bar.Transform.LocalScale.X;
        CentralScript.AnimarObjeto(bar);
        Assert.InRange(peak, 1.05f, 1.11f);
        for (var i = 0; i < 30; i++)
        {
            world.Step(Frame);
        }
        Assert.Equal(Vector3.One, bar.Transform.LocalScale);

        var panel = new GameObject("panel");
        world.FindObjectOfType<CentralScript>()!.DesativarObjeto(panel);
        for (var i = 0; i < 15; i++)
        {
            world.Step(Frame);
        }
        Assert.False(panel.ActiveSelf);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }
}
