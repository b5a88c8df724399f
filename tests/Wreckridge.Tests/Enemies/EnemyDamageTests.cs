/*
 * Exercises what a hit does to an enemy: life lost, mission progress, the health bar, immunity
 * while spawning, and the blast left at death. Tests either call TakeDamage directly, whose
 * effects are asserted at once, or fire a pooled blast and step the world so that contact delivers
 * the damage. Match multipliers and the quality level are set before the enemy is spawned. Blast
 * tests that expect a hit must first wait out the spawn delay, because the collider is off until
 * then.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Enemies;

public sealed class EnemyDamageTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The base life is 100. Row one: 100 x 1.5 = 150, less 30 leaves 120, a bar of 0.8. Row three:
    /// 80 x 2 = 160 kills, and a bar of 0 marks that case.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 30, 150f, 0.8f, 30)]
    [InlineData(1f, 2, 30, 100f, 0.4f, 60)]
    [InlineData(1f, 2, 80, 100f, 0f, 160)]
    public void A_hit_takes_the_damage_times_the_perk_and_reports_all_of_it(
        float lifeMultiplier, int perk, int damage, float initialLife, float bar, int mission)
    {
        f.Match.EnemyLife = lifeMultiplier;
        f.Match.DamageMultiplier = perk;
        CombatFixture.Mission(0, "damageEnemy");
        var enemy = f.SpawnEnemy("minionNormal", new Vector3(0, 0, 10));
        Assert.Equal(initialLife, enemy.refTotalLife);
        Assert.False(enemy.healthBar!.ActiveSelf);

        enemy.TakeDamage(damage);

        // Life is not clamped at zero: the third row ends at 100 - 160 = -60, and the mission is
        // still credited with the full 160.
        Assert.Equal(initialLife - (damage * perk), enemy.currentLife);
        Assert.Equal(mission, CombatFixture.Progress(0));
        if (bar > 0)
        {
            Assert.True(enemy.healthBar.ActiveSelf);
            Assert.Equal(bar, enemy.slHealthFill!.FillAmount, 3);
        }
        else
        {
            Assert.False(enemy.GameObject.ActiveSelf);
        }
    }

    /// <summary>
    /// The second hit comes 2 s after the first, and the bar is checked 2 s and 3 s after that. It
    /// must still show 4 s after the first hit, so each hit has to restart the countdown, which
    /// lasts between 2 and 3 s.
    /// </summary>
    [Theory]
    [InlineData("minionNormal", false)]
    [InlineData("bossTanque", true)]
    public void A_hurt_enemy_shows_its_bar_for_a_while_after_each_hit_and_a_boss_keeps_it(string tag, bool stays)
    {
        var enemy = f.SpawnEnemy(tag, new Vector3(0, 0, 10));
        f.Seconds(CombatFixture.AfterSpawn);

        enemy.TakeDamage(10);
        f.Seconds(2f);
        var betweenHits = enemy.healthBar!.ActiveSelf;
        enemy.TakeDamage(10);
        f.Seconds(2f);
        var afterSecond = enemy.healthBar.ActiveSelf;
        f.Seconds(1f);

        Assert.True(betweenHits);
        Assert.True(afterSecond);
        Assert.Equal(stays, enemy.healthBar.ActiveSelf);
    }

    [Theory]
    [InlineData("minionNormal", true, true)]
    [InlineData("minionNormal", false, true)]
    [InlineData("bossTanque", true, true)]
    [InlineData("bossTanque", false, false)]
    public void A_blast_that_spares_bosses_hurts_everyone_else(string tag, bool hitsBoss, bool hurt)
    {
        var enemy = f.SpawnEnemy(tag, new Vector3(0, 0, 10));
        // Waits 1.3 s in all, so the collider is on, and reads the life only then.
        f.Seconds(CombatFixture.AfterSpawn + 0.5f);
        var before = enemy.currentLife;

        var blast = f.Fire("exploFogo", enemy.Transform.Position, damage: 30);
        // Written before the world steps again, so the flag is in place when the contact is
        // handled.
        blast.GetComponent<ExplosionDamage>()!.hitsBoss = hitsBoss;
        f.Seconds(0.1f);

        Assert.Equal(hurt ? before - 30 : before, enemy.currentLife);
    }

    [Fact]
    public void A_fresh_enemy_has_no_contacts_and_stands_still_for_its_spawn_delay()
    {
        // The dimensional kind waits 0.5 s of its own on top of the base 0.75 s.
        var enemy = f.SpawnEnemy("dimensionalFlery", new Vector3(0, 0, 10));
        f.Fire("exploFogo", enemy.Transform.Position, damage: 30);
        // The whole delay is 1.25 s, or 75 frames. This stops at frame 72, still inside it; the
        // next wait reaches frame 84, past it.
        f.Seconds(1.2f);
        Assert.Equal(enemy.refTotalLife, enemy.currentLife);
        Assert.Equal(new Vector3(0, 0, 10), enemy.Transform.Position);
        Assert.False(enemy.collider!.Enabled);

        f.Seconds(0.2f);
        Assert.True(enemy.collider.Enabled);
        Assert.True(enemy.iaMinion!.CanMove);
        f.Seconds(0.2f);
        // The vehicle waits at Z = -40, so chasing it lowers Z.
        Assert.True(enemy.Transform.Position.Z < 10f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void The_death_blast_is_left_out_only_at_the_lowest_quality_and_the_kill_still_pays(int quality, int explosions)
    {
        AppServices.QualityLevel = quality;
        var enemy = f.SpawnEnemy("minionNormal", new Vector3(0, 0, 10));

        enemy.TakeDamage(500);
        // The repeated blow must add neither a second blast nor a second payment of 30 points.
        enemy.TakeDamage(500);

        Assert.False(enemy.isAlive);
        // Counts the blasts the pool holds, active or not. At quality 0 the tag must still be
        // registered, as the lookup needs its key.
        Assert.Equal(explosions, f.Pool.objectList["minionNormalExplo"].Count);
        Assert.Equal(30, f.Match.Points);
    }

    [Fact]
    public void The_explosive_kind_dies_in_a_blast_that_hurts_the_vehicle()
    {
        var enemy = f.SpawnEnemy("fleryExplosivo", new Vector3(0, 0, 10));
        enemy.TakeDamage(500);

        var blast = Assert.Single(f.Active("minionExploExplo"));
        Assert.Equal("exploEnemy", blast.Tag);
        // Only the blast's damage figure is checked: the vehicle stands 50 units away, and no step
        // is run to let it be hit.
        Assert.True(blast.GetComponent<Wreckridge.Game.Enemies.PlayerDamage>()!.Damage > 0);
        Assert.Equal("minionExplo", enemy.data.idMinion);
    }
}
