/*
 * Fires pooled projectiles in a simulated fight and checks whom they hurt, when they retire and
 * what they leave behind. Each test gets its own CombatFixture, which spawns enemies, fires
 * prefabs by name and advances time in seconds. Enemies start with 300 life, so the expected
 * numbers are 300 less the damage taken. Timed effects are checked just before and just after the
 * moment they are due.
 */
using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Projectiles;

public sealed class ProjectileTests : IDisposable
{
    static readonly Vector3 Nozzle = new(0, 1, 0);

    readonly CombatFixture f = new();

    public ProjectileTests() =>
        // Behind the muzzle, so the enemies ahead walk away from it along the line of fire.
        f.Vehicle.Transform.Position = new Vector3(0, 0, 200);

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Returns the enemies in the order of the distances, so tests can compare life by position.
    /// ToArray spawns them at once; a lazy query would spawn nothing before the wait and new
    /// enemies at each reading.
    /// </summary>
    Enemy[] EnemiesInLine(params float[] distances)
    {
        var queue = distances.Select(z => f.SpawnEnemy("minionMiniTank", new Vector3(0, 0, z))).ToArray();
        f.Seconds(CombatFixture.AfterSpawn);
        return queue;
    }

    [Fact]
    public void A_piercing_bolt_damages_two_enemies_and_is_retired_at_the_third()
    {
        var queue = EnemiesInLine(10, 14, 18, 22);

        var radius = f.Fire("tiroLaser", Nozzle, damage: 9);
        f.Seconds(0.5f);

        // The third enemy also loses its 9 (300 − 9 = 291) before the bolt is retired; the one at
        // 22 stays whole.
        Assert.Equal([291f, 291f, 291f, 300f], queue.Select(i => i.currentLife));
        Assert.False(radius.ActiveSelf);
    }

    [Fact]
    public void A_wall_retires_a_bullet_at_once()
    {
        var queue = EnemiesInLine(10);
        var wall = new GameObject("wall") { Tag = "wall" };
        wall.Transform.Position = new Vector3(0, 1, 5);
        // The wall fills z from 4.75 to 5.25 at the nozzle's height, so it stands between the shot
        // and the enemy at 10.
        wall.AddComponent(new BoxCollider { Size = new Vector3(10, 3, 0.5f) });

        var bullet = f.Fire("tiroSniper", Nozzle, damage: 120);
        f.Seconds(0.3f);

        Assert.False(bullet.ActiveSelf);
        Assert.Equal(300f, queue[0].currentLife);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_impact_spark_shows_only_at_the_highest_quality(int quality, int sparks)
    {
        AppServices.QualityLevel = quality;
        EnemiesInLine(10);

        f.Fire("tiroGatling", Nozzle, damage: 10);
        f.Seconds(0.3f);

        Assert.Equal(sparks, f.Active("bulletHit").Count);
    }

    [Fact]
    public void A_bullet_taken_again_right_after_retiring_draws_no_streak_from_its_last_flight()
    {
        EnemiesInLine(10);
        var bullet = f.Fire("tiroGatling", Nozzle, damage: 10);
        f.Seconds(0.3f);
        Assert.False(bullet.ActiveSelf);

        var far = new Vector3(30, 1, 0);
        // The pool must hand back the same object, or the trail checked below would be a new one
        // and prove nothing. Points left from the first flight, along x = 0, would lie about 30
        // units from here, far over the limit of 5.
        Assert.Same(bullet, f.Fire("tiroGatling", far, damage: 10, rotation: Rotations.Euler(0, 180, 0)));
        f.Seconds(CombatFixture.Frame * 2);

        var trail = bullet.GetComponent<TrailRenderer>()!;
        Assert.NotEqual(0, trail.PointCount);
        Assert.All(trail.Points.ToArray(), p => Assert.True(Vector3.Distance(p.Position, far) < 5f));
    }

    [Fact]
    public void A_missile_that_touches_nothing_bursts_at_its_fuse_and_its_blast_carries_its_damage()
    {
        var missile = f.Fire("missil", Nozzle, damage: 60, rotation: Rotations.Euler(0, 90, 0));
        // Turned to fly along X, the missile meets nobody. The checks at 2.95 s and 3.05 s close
        // in on the fuse from both sides.
        f.Seconds(2.95f);
        Assert.True(missile.ActiveSelf);
        Assert.Empty(f.Active("exploFogo"));

        f.Seconds(0.1f);

        Assert.False(missile.ActiveSelf);
        var explosion = Assert.Single(f.Active("exploFogo"));
        Assert.Equal(60, explosion.GetComponent<Wreckridge.Game.Match.ExplosionDamage>()!.ExplosionDamageAmount);
        Assert.Equal(new Vector3(3.5f), explosion.Transform.LocalScale);
    }

    [Fact]
    public void A_missile_bursts_on_its_first_enemy_and_the_blast_hurts_its_neighbours()
    {
        var queue = EnemiesInLine(12, 14);

        var missile = f.Fire("missil", Nozzle, damage: 60);
        f.Seconds(0.6f);

        Assert.False(missile.ActiveSelf);
        // 300 − 60 = 240 for both: the enemy that was touched takes the blast once, with no extra
        // damage for the direct hit.
        Assert.Equal([240f, 240f], queue.Select(i => i.currentLife));
    }

    [Fact]
    public void A_grenade_among_enemies_waits_its_whole_fuse()
    {
        var queue = EnemiesInLine(0);
        // With its movement switched off, the minion stays beside the grenade for the whole fuse.
        queue[0].iaMinion!.Enabled = false;
        var grenade = f.Pool.RequestAtPosition("grenade", queue[0].Transform.Position + new Vector3(0, 1.2f, 0), 8f)!;
        grenade.ExplosionDamageAmount = 80;
        // The fuse is read from the grenade itself, so the test follows a change to it; life is
        // checked 0.05 s before it ends and 0.1 s after.
        var fuse = grenade.GetComponent<PlayerMissile>()!.timeToExplode;

        f.Seconds(fuse - 0.05f);
        Assert.Equal(300f, queue[0].currentLife);
        f.Seconds(0.15f);

        Assert.Equal(220f, queue[0].currentLife);
    }

    [Fact]
    public void An_explosion_goes_back_to_the_pool_after_its_time_whether_or_not_it_hit()
    {
        var explosion = f.Fire("exploFogo", Nozzle, damage: 10);
        f.Seconds(1.45f);
        Assert.True(explosion.ActiveSelf);
        f.Seconds(0.1f);

        Assert.False(explosion.ActiveSelf);
        Assert.Same(explosion, f.Fire("exploFogo", Nozzle));
    }
}
