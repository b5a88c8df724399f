/*
 * Follows the consequences of an enemy's death: who gets paid when it is shot, and what happens
 * instead when it rams the vehicle. The constructor leaves the vehicle's shield and life partly
 * drained and sets two missions, so that gains show as exact differences. Shot kills go through
 * TakeDamage and are credited to vitals, points, stored kill counts and missions without a world
 * step. Ramming tests place the enemy near the vehicle and step the world until they touch.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Enemies;

public sealed class EnemyKillTests : IDisposable
{
    readonly CombatFixture f = new();

    /// <summary>
    /// The fixture field is initialised before this body runs, so the vitals already exist. Slot 0
    /// counts mini tank kills and slot 1 boss kills; the tests read progress by those numbers.
    /// </summary>
    public EnemyKillTests()
    {
        f.Vitals.totalShield = 50;
        f.Vitals.currentShield = 10;
        f.Vitals.currentLife = 50;
        f.Vitals.currentFuel = 100;
        CombatFixture.Mission(0, "minionMiniTank");
        CombatFixture.Mission(1, "killBoss");
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_kill_pays_the_vehicle_the_director_the_bestiary_and_the_missions()
    {
        // A combo about to end at x2: the kill sound keeps the pitch it had before this kill resets it.
        f.Match.KillPitch = 1.05f;
        var enemy = f.SpawnEnemy("minionMiniTank", new Vector3(0, 0, 10));

        enemy.TakeDamage(1000);
        f.Seconds(CombatFixture.Frame);

        // The kill adds 5 to the shield's 10 and 10 to the fuel's 100.
        Assert.Equal(15, f.Vitals.currentShield);
        Assert.Equal(110f, f.Vitals.currentFuel);
        Assert.Equal(90, f.Match.Points);
        Assert.Equal(1f, f.Match.KillPitch);
        // Filtering by kind ignores other audio requests, but a second one-shot would fail the
        // test.
        var sound = Assert.Single(f.Sound.Requests, r => r.Kind == AudioRequestKind.OneShot);
        Assert.Equal(("inimigoAbatido", 0.5f, 1.05f), (sound.Clip, sound.Volume, sound.Pitch));
        Assert.Equal(1, PlayerPrefs.GetInt("killsminionMiniTank"));
        // The boss mission in slot 1 must not move for a minion.
        Assert.Equal((1, 0), (CombatFixture.Progress(0), CombatFixture.Progress(1)));
    }

    [Fact]
    public void A_boss_kill_counts_for_the_boss_mission()
    {
        f.SpawnEnemy("bossAranha", new Vector3(0, 0, 10)).TakeDamage(100000);

        Assert.Equal((0, 1), (CombatFixture.Progress(0), CombatFixture.Progress(1)));
        Assert.Equal(1, PlayerPrefs.GetInt("killsbossAranha"));
        // The boss gives back 25 life on top of the 50 set in the constructor.
        Assert.Equal(75, f.Vitals.currentLife);
    }

    [Fact]
    public void A_practice_enemy_ignores_the_multipliers_and_pays_only_its_kill_count()
    {
        f.Match.EnemyLife = 2f;
        f.Match.EnemySpeed = 1.5f;
        var enemy = f.SpawnEnemy("fleryTutorial", new Vector3(0, 0, 10));
        // With the multipliers applied, these would read 70 and 10.5.
        Assert.Equal((35f, 7f), (enemy.currentLife, enemy.iaMinion!.MaxSpeed));
        f.Director.possibleBonuses = ["blackHole"];

        enemy.TakeDamage(20);
        // The first hit leaves 15 of 35 life, so this checks that a mere hit does not start the
        // combo; the next hit kills.
        Assert.Equal(0f, f.Director.comboTimer);
        enemy.TakeDamage(20);

        Assert.Equal((0, 10, 50), (f.Match.Points, f.Vitals.currentShield, f.Vitals.currentLife));
        Assert.Equal(1, PlayerPrefs.GetInt("killsfleryTutorial"));
        Assert.Equal(0, CombatFixture.Progress(1));
    }

    [Fact]
    public void A_second_blast_on_a_dying_enemy_pays_nothing_more()
    {
        var enemy = f.SpawnEnemy("minionMiniTank", new Vector3(0, 0, 10));
        enemy.TakeDamage(1000);
        enemy.TakeDamage(1000);

        // Paying twice would show 180 points and a count of 2.
        Assert.Equal(90, f.Match.Points);
        Assert.Equal(1, PlayerPrefs.GetInt("killsminionMiniTank"));
    }

    /// <summary>
    /// The base ram costs 15 life: 50 - 15 = 35, and at scale 2, 50 - 30 = 20. A dash leaves both
    /// sides unharmed, while the practice enemy dies without costing any life.
    /// </summary>
    [Theory]
    [InlineData("minionNormal", false, 1f, 35, false)]
    [InlineData("minionNormal", false, 2f, 20, false)]
    [InlineData("minionNormal", true, 2f, 50, true)]
    [InlineData("fleryTutorial", false, 2f, 50, false)]
    public void Ramming_kills_the_enemy_without_credit_and_hurts_the_vehicle_by_the_day_unless_it_dashes(
        string tag, bool dash, float ramScale, int vehicleLife, bool liveEnemy)
    {
        f.Match.Dashing = dash;
        f.Match.RamScale = ramScale;
        // With no shield, the whole ram figure shows in the vehicle's life.
        f.Vitals.currentShield = 0;
        var enemy = f.SpawnEnemy(tag, f.Vehicle.Transform.Position + new Vector3(0, 0, 4));

        // The first 0.8 s is the spawn delay; the remaining second lets the enemy cover the 4
        // units to the vehicle.
        f.Seconds(CombatFixture.AfterSpawn + 1f);

        Assert.Equal(liveEnemy, enemy.isAlive);
        Assert.Equal(vehicleLife, f.Vitals.currentLife);
        Assert.Equal(0, f.Match.Points);
        Assert.Equal(0, PlayerPrefs.GetInt("kills" + enemy.data.idMinion));
    }

    [Fact]
    public void A_boss_pressed_against_the_car_rams_it_again_every_second_and_stays_alive()
    {
        // The day's ram scale is the minions': a boss always hits with its own figure.
        f.Match.RamScale = 3f;
        f.Vitals.currentShield = 0;
        // Enough life for the vehicle to outlast repeated rams.
        f.Vitals.totalLife = f.Vitals.currentLife = 10000;
        var boss = f.SpawnEnemy("bossTanque", f.Vehicle.Transform.Position + new Vector3(0, 0, 6));
        // Lets the boss spawn, arrive and ram at least once, so the second window measures only
        // the repeats.
        f.Seconds(3f);
        var afterFirst = f.Vitals.currentLife;
        Assert.True(afterFirst < 10000);

        f.Seconds(3f);

        Assert.True(boss.isAlive);
        var rams = (afterFirst - f.Vitals.currentLife) / boss.data.damageToPlayer;
        // One ram a second gives 2 or 3 in a 3 s window, depending on where the window starts.
        // Applying the day's scale of 3 would give a quotient of 6 to 9; the remainder check below
        // rules out partial hits.
        Assert.InRange(rams, 2, 3);
        Assert.Equal(0, (afterFirst - f.Vitals.currentLife) % boss.data.damageToPlayer);
    }
}
