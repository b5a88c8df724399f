/*
 * Checks that a black hole takes over the target and speed of the minions around it and gives both
 * back when it ends, while a boss keeps chasing the vehicle.
 */
using System.Numerics;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Projectiles;

public sealed class BlackHoleTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void It_pulls_minions_at_a_faster_pace_until_it_ends_and_never_holds_a_boss()
    {
        var minion = f.SpawnEnemy("minionNormal", new Vector3(4, 0, 0));
        var other = f.SpawnEnemy("minionMutant", new Vector3(-4, 0, 0));
        var boss = f.SpawnEnemy("bossTanque", new Vector3(0, 0, 5));
        f.Seconds(1.3f);

        var hole = f.Fire("blackHole", Vector3.Zero);
        f.Seconds(0.1f);

        Assert.Same(hole.Transform, minion.targetAI!.Target);
        // 8.5 × 1.75 = 14.875, and 10 × 1.75 = 17.5 for the other minion, compared to three
        // decimals.
        Assert.Equal(8.5f * 1.75f, minion.iaMinion!.MaxSpeed, 3);
        Assert.Equal(10f * 1.75f, other.iaMinion!.MaxSpeed, 3);
        Assert.Same(f.Vehicle.Transform, boss.targetAI!.Target);

        // With the 0.1 s above, the hole has had 8.1 s, enough to end by itself.
        f.Seconds(8f);

        Assert.False(hole.ActiveSelf);
        Assert.Equal((8.5f, 10f), (minion.iaMinion.MaxSpeed, other.iaMinion.MaxSpeed));
        Assert.Same(f.Vehicle.Transform, minion.targetAI.Target);
        Assert.Same(f.Vehicle.Transform, other.targetAI!.Target);
    }
}
