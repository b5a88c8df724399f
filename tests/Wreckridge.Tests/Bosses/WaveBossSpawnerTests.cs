/*
 * Checks when the dimensional boss fires and sends its wave, and how many enemies a wave may add.
 * The constructor sets the enemy speed to zero before asking the pool for the boss, 30 units from
 * the vehicle along Z. Time moves only through arena.Combat.Seconds, so each moment checked is the
 * sum of the calls made so far.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Pickups;

namespace Wreckridge.Tests.Bosses;

/// <summary>The dimensional boss as its template builds it, held in place so it neither wanders nor rams.</summary>
public sealed class WaveBossSpawnerTests : IDisposable
{
    readonly BonusArena arena = new();
    readonly GameObject boss;

    public WaveBossSpawnerTests()
    {
        arena.Combat.Match.EnemySpeed = 0f;
        arena.Combat.Pool.RequestAtPosition("dimensionalBoss", arena.Combat.Vehicle.Transform.Position + new Vector3(0f, 0f, 30f));
        // Single also makes the setup fail unless exactly one boss came out of the pool.
        boss = arena.Combat.Active("dimensionalBoss").Single();
    }

    public void Dispose() => arena.Dispose();

    int Active(string tag) => arena.Combat.Active(tag).Count;

    [Fact]
    public void The_first_volley_comes_at_eight_and_a_half_seconds_and_its_missiles_after_the_battery_s_charge()
    {
        var charge = boss.Transform.Find("ShootFX")!;
        var warning = boss.Transform.Find("PreFire")!;

        // The running totals are 7.05, 8.45, 8.55, 9.95 and 10.05 s. The charge gives way to the
        // warning between the second and third, and the three missiles come between the last two,
        // about 1.5 s later.
        arena.Combat.Seconds(7.05f);
        Assert.True(charge.GameObject.ActiveSelf);
        arena.Combat.Seconds(1.4f);
        Assert.False(warning.GameObject.ActiveSelf);

        arena.Combat.Seconds(0.1f);
        Assert.False(charge.GameObject.ActiveSelf);
        Assert.True(warning.GameObject.ActiveSelf);
        arena.Combat.Seconds(1.4f);
        Assert.Equal(0, Active("misselTipo2"));
        arena.Combat.Seconds(0.1f);
        Assert.Equal(3, Active("misselTipo2"));
    }

    [Fact]
    public void The_first_wave_enemy_comes_at_twenty_point_four_seconds_and_the_wave_lasts_six()
    {
        // With the vehicle 500 units away, the distance check below can only pass if the wave
        // appears around the boss.
        arena.Combat.Vehicle.Transform.Position += new Vector3(500f, 0f, 0f);

        arena.Combat.Seconds(20.35f);
        Assert.Equal(0, Active("dimensionalFlery"));
        arena.Combat.Seconds(0.1f);
        Assert.Equal(1, Active("dimensionalFlery"));
        var near = arena.Combat.Active("dimensionalFlery")[0].Transform.Position - boss.Transform.Position;
        // Height is left out: the ring of 6 to 12 units is measured on the ground plane.
        Assert.InRange(new Vector2(near.X, near.Z).Length(), 6f, 12f);

        // The total is now 26.05 s. Enemies 0.4 s apart from 20.4 s on would put the fifteenth at
        // 26.0 s.
        arena.Combat.Seconds(5.6f);
        Assert.Equal(15, Active("dimensionalFlery"));
    }

    /// <summary>
    /// The boss counts as well: 59 others make sixty and block the spawn, while 58 leave room for
    /// one.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(58, 1)]
    public void A_wave_adds_nobody_while_sixty_enemies_are_alive(int others, int added)
    {
        for (var i = 0; i < others; i++)
        {
            new GameObject("enemy" + i) { Tag = "enemy" }.Transform.Position = new Vector3(i, 0f, 200f);
        }

        // Asks for a single spawn directly, without waiting for the wave's own timing.
        boss.GetComponent<WaveBossSpawner>()!.SpawnAround();

        Assert.Equal(added, Active("dimensionalFlery"));
    }
}
