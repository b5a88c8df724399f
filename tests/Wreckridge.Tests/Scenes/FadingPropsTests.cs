using System.Numerics;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Scenes;

public sealed class FadingPropsTests
{
    /// <summary>
    /// The quarry's rock shelf is low, but its step makes it tall enough to hide the car: the shelf and
    /// the step on it fade together while the car is behind, and come back once it drives away.
    /// </summary>
    [Fact]
    public void A_rock_shelf_and_its_step_fade_while_the_car_is_behind_them()
    {
        var world = LoadedMap.Load(QuarryMap.Definition.Name);
        var player = world.FindWithTag("Player")!.Transform;
        var parts = world.FindObjectsOfType<MeshRenderer>()
            .Where(r => r.GameObject.Name is "Rock shelf" or "Shelf step" && r.Transform.Position.X < 0).ToArray();

        player.Position = new Vector3(-24, 0, 17.5f);
        Advance(world, 1f);
        var behind = parts.Select(p => p.Color.A).ToArray();
        player.Position = new Vector3(0, 0, -10);
        Advance(world, 1f);

        Assert.Equal(2, parts.Length);
        Assert.All(behind, a => Assert.True(a < 0.5f, $"alpha {a}"));
        Assert.All(parts, p => Assert.Equal(1f, p.Color.A));
    }

    static void Advance(World world, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            world.Step(1f / 60f);
        }
    }
}
