/*
 * Tests the boss battery that launches missiles and the two kinds of missile, in a bonus arena
 * with a vehicle. Battery builds a boss at a chosen distance; the missile tests fire from the
 * arena directly. Each test advances simulated time and then looks at which warnings, missiles and
 * explosions are active.
 */
using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Pickups;

namespace Wreckridge.Tests.Bosses;

public sealed class BatteryAndMissileTests : IDisposable
{
    readonly BonusArena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>A looped battery with the defaults and two launch points, <paramref name="distance"/> units from the vehicle.</summary>
    (BossGunner Bateria, Enemy Boss, GameObject Aviso) Battery(float distance)
    {
        var location = arena.Combat.Vehicle.Transform.Position + new Vector3(distance, 0f, 0f);
        // Stays inactive until the enemy, the muzzles and the warning are wired up and the boss
        // has joined the match, so its components do not wake half set up.
        var root = new GameObject("boss", active: false);
        root.Transform.Position = location;
        var boss = root.AddComponent<Enemy>();
        var warning = new GameObject("warning", active: false);
        warning.Transform.SetParent(root.Transform, false);
        var muzzles = new[] { Muzzle(root, -1f), Muzzle(root, 1f) };
        var battery = root.AddComponent(new BossGunner { refEnemy = boss, missileMuzzles = muzzles, preFireFX = warning });
        arena.Combat.Match.Join(root);
        root.SetActive(true);
        return (battery, boss, warning);
    }

    static Transform Muzzle(GameObject root, float x)
    {
        var exit = new GameObject("launch");
        exit.Transform.SetParent(root.Transform, false);
        exit.Transform.LocalPosition = new Vector3(x, 1f, 0f);
        return exit.Transform;
    }

    int Missiles => arena.Combat.Active("misselTipo1").Count;

    /// <summary>
    /// The two distances bracket the battery's range: 47 units is inside it, 50 is outside.
    /// </summary>
    [Theory]
    [InlineData(50f, false)]
    [InlineData(47f, true)]
    public void The_battery_charges_only_in_range_and_then_fires_even_if_the_vehicle_has_left(float distance, bool fires)
    {
        var (_, _, warning) = Battery(distance);

        // The warning is showing by 3.05 seconds. The checks below fall at 4.45 seconds, with
        // nothing launched, and at 4.55, with one missile from each of the two muzzles.
        arena.Combat.Seconds(3.05f);
        Assert.Equal(fires, warning.ActiveSelf);
        // Takes the vehicle far out of range in the middle of the charge, which must not call off
        // the launch.
        arena.Combat.Vehicle.Transform.Position += new Vector3(-200f, 0f, 0f);
        arena.Combat.Seconds(1.4f);
        Assert.Equal(0, Missiles);

        arena.Combat.Seconds(0.1f);
        Assert.Equal(fires ? 2 : 0, Missiles);
        Assert.False(warning.ActiveSelf);
    }

    /// <summary>
    /// Electrified at the start, before any charge, and at 3.5 seconds, in the middle of one.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3.5f)]
    public void An_electrified_boss_launches_nothing(float moment)
    {
        var (_, boss, _) = Battery(20f);
        arena.Combat.Seconds(moment);
        // Ten seconds outlast the five that follow, so the boss does not recover during the test.
        boss.ElectrifyEnemy(10f);

        arena.Combat.Seconds(5f);

        Assert.Equal(0, Missiles);
    }

    [Fact]
    public void A_straight_missile_flies_through_enemies_and_bursts_by_itself_after_eight_seconds()
    {
        var missile = arena.Combat.Fire("misselTipo1", new Vector3(0f, 1f, 40f));
        // Stands 5 units ahead on the missile's path, so a missile that burst on enemies would be
        // gone long before the first check.
        BonusArena.Intruder(new Vector3(0f, 1f, 45f));

        arena.Combat.Seconds(7.9f);
        Assert.True(missile.ActiveSelf);
        // At 15 units a second, 7.9 seconds cover 118.5 units, to 158.5; the range runs from 157
        // to 160.
        Assert.InRange(missile.Transform.Position.Z, 40f + (15f * 7.8f), 40f + (15f * 8f));

        arena.Combat.Seconds(0.15f);
        Assert.False(missile.ActiveSelf);
        Assert.Single(arena.Combat.Active("exploMisselTipo1"));
    }

    /// <summary>
    /// Full damage is 35, and a scale of 0.4 makes it 14.
    /// </summary>
    [Theory]
    [InlineData(1f, 35)]
    [InlineData(0.4f, 14)]
    public void A_missile_that_reaches_the_vehicle_hurts_it_by_the_match_scale_and_bursts(float scale, int damage)
    {
        arena.Combat.Match.MissileScale = scale;
        var vitals = arena.Combat.Vitals;
        // Life and shield are added up, so it does not matter how the damage is split between
        // them.
        var before = vitals.currentLife + vitals.currentShield;
        var missile = arena.Combat.Fire("misselTipo1", arena.Combat.Vehicle.Transform.Position + new Vector3(0f, 1f, -6f));

        arena.Combat.Seconds(1f);

        Assert.False(missile.ActiveSelf);
        Assert.Equal(before - damage, vitals.currentLife + vitals.currentShield);
        Assert.Single(arena.Combat.Active("exploMisselTipo1"));
    }

    [Fact]
    public void A_seeker_turns_towards_the_vehicle_no_faster_than_its_turn_rate()
    {
        var target = new GameObject("target") { Tag = "PlayerMissileTarget" };
        target.Transform.SetParent(arena.Combat.Vehicle.Transform, false);
        var missile = arena.Combat.Fire("misselTipo2", arena.Combat.Vehicle.Transform.Position + new Vector3(-20f, 1f, 0f));
        var script = missile.GetComponent<EnemyMissile>()!;

        // A single fixed step, so the angle turned can be compared with the turn rate times one
        // step.
        arena.Combat.World.Step(Time.FixedDeltaTime);

        // The missile starts out facing +Z with its target about 90 degrees away towards +X, far
        // more than one step can turn. The arc cosine gives the angle but not the side, so the
        // sign of X is checked as well.
        var turned = MathF.Acos(Vector3.Dot(Vector3.UnitZ, missile.Transform.Forward));
        Assert.Equal(script.rotationSpeed * Time.FixedDeltaTime, turned, 3);
        Assert.True(missile.Transform.Forward.X > 0f);

        arena.Combat.Seconds(3f);
        Assert.False(missile.ActiveSelf);
    }
}
