/*
 * Covers the states an enemy passes through besides dying: chasing, frozen by a shock, and
 * flinching from a hit. Each test spawns from the shared pool, usually waits out the spawn delay,
 * triggers the state and then steps the world to a moment just before or after a timer should
 * fire. The frame counts therefore matter as much as the assertions, and changing a duration can
 * make a test pass for the wrong reason.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Enemies;

public sealed class EnemyStateTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void It_chases_the_vehicle_at_the_match_speed_and_finds_a_vehicle_that_comes_late()
    {
        f.Match.EnemySpeed = 1.2f;
        f.Vehicle.SetActive(false);
        var enemy = f.SpawnEnemy("minionMutant", new Vector3(0, 0, 10));
        Assert.Null(enemy.targetAI!.Target);
        // The kind's own speed is 10, times 1.2.
        Assert.Equal(12f, enemy.iaMinion!.MaxSpeed, 4);

        f.Vehicle.SetActive(true);
        // One frame is enough, although the enemy is still in its spawn delay: the target search
        // does not wait for it.
        f.Seconds(CombatFixture.Frame);

        Assert.Same(f.Vehicle.Transform, enemy.targetAI.Target);
    }

    [Fact]
    public void Frozen_twice_it_stands_still_only_until_the_first_recovery()
    {
        var enemy = f.SpawnEnemy("minionNormal", new Vector3(0, 0, 10));
        f.Seconds(CombatFixture.AfterSpawn);
        enemy.ElectrifyEnemy(2f);
        Assert.True(enemy.collider!.IsTrigger);
        Assert.True(enemy.electrifiedFX!.ActiveSelf);
        f.Seconds(1f);
        enemy.ElectrifyEnemy(2f);
        var stopped = enemy.Transform.Position;

        // Now 1.9 s after the first freeze. The next wait reaches 2.1 s, when the first recovery
        // has run although the second freeze alone would last until 3 s.
        f.Seconds(0.9f);
        Assert.True(enemy.isEletrified);
        Assert.Equal(stopped, enemy.Transform.Position);
        f.Seconds(0.2f);

        Assert.False(enemy.isEletrified);
        Assert.False(enemy.collider.IsTrigger);
        Assert.False(enemy.electrifiedFX.ActiveSelf);
        Assert.True(enemy.iaMinion!.CanMove);
    }

    [Fact]
    public void Killed_while_frozen_it_comes_back_solid_and_its_old_recovery_is_gone()
    {
        var enemy = f.SpawnEnemy("minionNormal", new Vector3(0, 0, 10));
        f.Seconds(CombatFixture.AfterSpawn);
        enemy.ElectrifyEnemy(2f);
        enemy.TakeDamage(1000);

        var returned = f.SpawnEnemy("minionNormal", new Vector3(0, 0, 12));
        // Proves the pool reused the same object, without which the checks for leftover state
        // would mean nothing.
        Assert.Same(enemy, returned);
        Assert.False(returned.collider!.IsTrigger);
        Assert.False(returned.electrifiedFX!.ActiveSelf);
        f.Seconds(CombatFixture.AfterSpawn);
        returned.ElectrifyEnemy(5f);
        // This is 2.8 s after the first freeze, past its recovery at 2 s but well inside the new 5
        // s, so a leftover timer would show as an early thaw.
        f.Seconds(2f);

        Assert.True(returned.isEletrified);
    }

    [Fact]
    public void The_shock_blast_freezes_bosses_too()
    {
        var boss = f.SpawnEnemy("bossCanhao", new Vector3(0, 0, 10));
        f.Seconds(1.3f);

        f.Fire("shockExplo", boss.Transform.Position, damage: 10);
        f.Seconds(0.1f);

        Assert.True(boss.isEletrified);
        Assert.False(boss.iaMinion!.CanMove);
        // The shock also deals its 10 damage.
        Assert.Equal(boss.refTotalLife - 10, boss.currentLife);
    }

    [Fact]
    public void A_hit_plays_the_flinch_and_restores_the_run_even_when_hits_overlap()
    {
        var enemy = f.SpawnEnemy("minionMiniTank", new Vector3(0, 0, 10));
        f.Seconds(CombatFixture.AfterSpawn);
        var anim = enemy.anim!;
        Assert.True(anim.GetBool("Run Forward"));

        enemy.TakeDamage(1);
        f.Seconds(CombatFixture.Frame);
        // Lands one frame after the first hit, so two flinches overlap.
        enemy.TakeDamage(1);
        Assert.False(anim.GetBool("Run Forward"));
        f.Seconds(2.5f);

        Assert.True(anim.GetBool("Run Forward"));
        // The flag alone could be right while the animator is stuck in the flinch, so the state is
        // checked too.
        Assert.True(anim.IsInState("Run"));
    }
}
