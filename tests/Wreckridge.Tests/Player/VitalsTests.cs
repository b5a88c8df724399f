/*
 * Checks how a vehicle's life, shield and fuel are set up from stored levels, how they change, and
 * how death or a cleared day ends play for it. Tests build a VehicleFixture, change vitals through
 * methods or by writing fields directly, then advance frames and read the numbers, the sounds
 * heard and the screen shown. Time matters: sounds and end screens are checked after stepping, and
 * the PlayerDead flag blocks later damage.
 */
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Tests.Player;

public sealed class VitalsTests
{

    /// <summary>
    /// Levels are written inside the callback handed to the fixture, because the vehicle's totals
    /// derive from them at set-up; storing them after construction would be too late for the values
    /// these tests expect.
    /// </summary>
    static VehicleFixture Car(int shieldLevel = 0, int fuelLevel = 0, int fuelPickUpLevel = 0, int vehicleLevel = 0) => new(() =>
    {
        PlayerPrefs.SetInt("nivelShield", shieldLevel);
        PlayerPrefs.SetInt("nivelGas", fuelLevel);
        PlayerPrefs.SetInt("nivelPickUpGas", fuelPickUpLevel);
        PlayerPrefs.SetInt("nivelVeiculo0", vehicleLevel);
    });

    /// <summary>
    /// In these rows the shield is 50 per level and the tank 300 plus 35 per level, with negative
    /// levels counting as 0: gas level 2 gives 370. A can's refill is a share of that tank, 45 of
    /// 300 at level 0 and 111 of 370 (30%) at level 3, while pick-up levels -1 and 6 give 0. The
    /// shield model advances every two levels and stays at index 4 for level 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 200, 0, 300, 45f, -1)]
    [InlineData(3, 2, 3, 1, 210, 150, 370, 111f, 1)]
    [InlineData(10, 5, 5, 0, 200, 500, 475, 180.5f, 4)]
    [InlineData(2, 1, 6, 0, 200, 100, 335, 0f, 0)]
    [InlineData(11, 0, -1, 0, 200, 550, 300, 0f, 4)]
    [InlineData(-2, -3, 0, 0, 200, 0, 300, 45f, -1)]
    public void Set_up_reads_the_vehicle_and_the_upgrade_levels(
        int shield, int gas, int pickUp, int level, int life, int shieldTotal, float tank, float refill, int model)
    {
        var car = Car(shield, gas, pickUp, level);
        var vitals = car.Life;

        Assert.Equal((life, life), (vitals.totalLife, vitals.currentLife));
        Assert.Equal((shieldTotal, shieldTotal), (vitals.totalShield, vitals.currentShield));
        Assert.Equal((tank, tank), (vitals.totalFuel, vitals.currentFuel));
        Assert.Equal(refill, vitals.fuelToGain, 3);
        Assert.Equal(model, Array.FindIndex(vitals.carShields, m => m.ActiveSelf));
        // FindIndex reports just the first active model, so this line rules out a second one: the
        // count must be 1 when a model is expected and 0 when the expected index is -1.
        Assert.Equal(1, vitals.carShields.Count(m => m.ActiveSelf) + (model < 0 ? 1 : 0));
    }

    /// <summary>
    /// Shield 40 against damage 60 absorbs 40 and passes 20 to life, 200 to 180. Damage of exactly
    /// 40 also breaks the shield but leaves life whole. With the shield at 0 from the start nothing
    /// breaks, so no break sound is expected.
    /// </summary>
    [Theory]
    [InlineData(40, 60, 0, 180, true)]
    [InlineData(40, 40, 0, 200, true)]
    [InlineData(40, 10, 30, 200, false)]
    [InlineData(0, 30, 0, 170, false)]
    public void Damage_goes_through_the_shield_into_life(int shield, int damage, int shieldAfter, int lifeAfter, bool breaks)
    {
        var car = Car(shieldLevel: 1);
        car.Life.currentShield = shield;

        car.Life.TakeDamage(damage);
        // A gain straight after the hit shows that an empty shield cannot be topped up: it stays
        // at 0, while a surviving 30 grows by 25 and is capped at 50, the level 1 total.
        car.Life.GainShield(25);
        car.Step();

        Assert.Equal(lifeAfter, car.Life.currentLife);
        Assert.Equal(breaks || shield == 0 ? shieldAfter : Math.Min(shieldAfter + 25, 50), car.Life.currentShield);
        Assert.Equal(breaks ? 1 : 0, car.Heard().Count(c => c == "lostShield"));
        // The model is hidden by the breaking hit, not by the value being 0: in the last row the
        // field was set to 0 directly and the model is still showing.
        Assert.Equal(!breaks, car.Life.carShields[0].ActiveSelf);
        Assert.Equal(["hit"], car.Heard().Where(c => c == "hit"));
        Assert.True(Tween.IsTweening(car.Life.refSkins!));
        Assert.True(Tween.IsTweening(shield > 0 ? car.Life.slShield! : car.Life.slLife!));
    }

    public static TheoryData<string> Protections => ["zero damage", "dashing", "flamethrower", "dead"];

    /// <summary>
    /// Shield level 1 gives 50, so both numbers can show a leak. An ignored hit must also leave no
    /// sound and no skin tween, not merely unchanged totals.
    /// </summary>
    [Theory]
    [MemberData(nameof(Protections))]
    public void Protected_or_zero_hits_do_nothing_at_all(string scenario)
    {
        var car = Car(shieldLevel: 1);
        var damage = 30;
        switch (scenario)
        {
            case "zero damage":
                damage = 0;
                break;
            case "dashing":
                car.Movement.Dash();
                break;
            case "flamethrower":
                car.Match.Flamethrower = true;
                break;
            default:
                car.Match.PlayerDead = true;
                break;
        }

        car.Life.TakeDamage(damage);
        car.Step();

        Assert.Equal((200, 50), (car.Life.currentLife, car.Life.currentShield));
        Assert.Empty(car.Heard());
        Assert.False(Tween.IsTweening(car.Life.refSkins!));
    }

    /// <summary>
    /// The two rows differ in the tag alone: an object tagged "dano" with the same collider and
    /// PlayerDamage leaves life at 200.
    /// </summary>
    [Theory]
    [InlineData("exploEnemy", 160)]
    [InlineData("dano", 200)]
    public void An_enemy_blast_touching_the_vehicle_deals_its_damage(string tag, int lifeAfter)
    {
        var car = Car();
        // Created inactive so that tag, trigger and damage are complete before SetActive lets the
        // blast take part in the simulation.
        var blast = new GameObject("blast", active: false) { Tag = tag };
        blast.AddComponent(new SphereCollider { Radius = 2, IsTrigger = true });
        blast.AddComponent<PlayerDamage>().Damage = 40;

        blast.SetActive(true);
        // Half a second of overlap spans many frames, so a life of 160 also shows that the 40 is
        // taken once and not per frame.
        car.Seconds(0.5f);

        Assert.Equal(lifeAfter, car.Life.currentLife);
    }

    [Fact]
    public void Gains_are_capped_at_the_maximum_and_zero_gains_do_nothing()
    {
        var car = Car(shieldLevel: 2);
        car.Life.currentLife = 150;
        car.Life.currentShield = 90;
        car.Life.currentFuel = 250;

        car.Life.GainLife(0);
        car.Life.GainFuel(0);
        car.Life.GainShield(0);
        // Read between the zero gains and the real ones, so a slider tween found here can only
        // come from a gain of zero.
        var animated = Tween.IsTweening(car.Life.slLife!) || Tween.IsTweening(car.Life.slFuel!) || Tween.IsTweening(car.Life.slShield!);
        car.Life.GainLife(30);
        // 150 + 30 + 30 would be 210; the second gain crosses the limit and is cut to 200.
        // Likewise 90 + 20 stops at 100, the shield total for level 2.
        car.Life.GainLife(30);
        car.Life.GainShield(20);
        car.Life.GainFuel(30);
        var fuel = car.Life.currentFuel;
        car.Life.GainFuel(20);

        Assert.False(animated);
        Assert.Equal(200, car.Life.currentLife);
        Assert.Equal(100, car.Life.currentShield);
        Assert.Equal(280, fuel);
        Assert.Equal(300, car.Life.currentFuel);
    }

    /// <summary>
    /// Gas level 2 gives a tank of 370 and pick-up level 3 a refill of 111. The rows straddle the
    /// cap: 258 + 111 = 369 fits, 259 + 111 = 370 fills it exactly, and a full tank stays at 370
    /// yet still plays the pick-up sound.
    /// </summary>
    [Theory]
    [InlineData(100f, 211f)]
    [InlineData(258f, 369f)]
    [InlineData(259f, 370f)]
    [InlineData(370f, 370f)]
    public void A_fuel_can_refills_its_share_of_the_tank_up_to_the_tank(float before, float after)
    {
        var car = Car(fuelLevel: 2, fuelPickUpLevel: 3);
        car.Life.currentFuel = before;

        car.Life.PickUpFuel();
        car.Step();

        Assert.Equal(after, car.Life.currentFuel, 3);
        Assert.Equal(["gas"], car.Heard());
    }

    /// <summary>
    /// The return value tells a caller whether the heal was used: false at full life, true once
    /// life has dropped. Life then goes from 20 straight to 200.
    /// </summary>
    [Fact]
    public void A_heal_is_refused_at_full_life_and_otherwise_fills_life_but_not_the_shield()
    {
        var car = Car(shieldLevel: 1);
        var refused = car.Life.HealthBoost();
        car.Life.currentLife = 20;
        car.Life.currentShield = 10;

        var healed = car.Life.HealthBoost();

        Assert.False(refused);
        Assert.True(healed);
        Assert.Equal((200, 10), (car.Life.currentLife, car.Life.currentShield));
    }

    /// <summary>
    /// 35% of the 300 tank is 105, and the limit is inclusive: 105 warns, while 108 (36%) does not.
    /// </summary>
    [Theory]
    [InlineData(108f, false)]
    [InlineData(105f, true)]
    public void The_low_fuel_warning_starts_at_35_percent_and_refuelling_silences_it(float fuel, bool warns)
    {
        var car = Car();
        car.Life.currentFuel = fuel;
        car.Step();
        var warned = (car.Pulse.Enabled, car.Beeper.Enabled);
        car.Seconds(1.5f);
        var beeps = car.Heard().Count(c => c == "beep");

        // 105 + 100 = 205 lies well above the limit. The beep count is taken before this, so one
        // more beep in the following second would show up as a difference.
        car.Life.GainFuel(100);
        car.Seconds(1);

        Assert.Equal((warns, warns), warned);
        Assert.Equal(warns ? 3 : 0, beeps);
        Assert.False(car.Pulse.Enabled || car.Beeper.Enabled);
        Assert.Equal(beeps, car.Heard().Count(c => c == "beep"));
    }

    /// <summary>
    /// Standing for 30 s must cost nothing. Then 2 s with the stick at just 0.2 costs about 8, or 4
    /// per second; the lower bound allows 0.02 s of burning to be missing.
    /// </summary>
    [Fact]
    public void Fuel_burns_only_while_driving_at_the_vehicle_consumption()
    {
        var car = Car();
        car.Seconds(30);
        var standing = car.Life.currentFuel;

        car.Move(0.2f, 0);
        car.Seconds(2);

        Assert.Equal(300, standing);
        Assert.InRange(300 - car.Life.currentFuel, 8 - (4 * 0.02f), 8.01f);
    }

    /// <summary>
    /// At the 4 per second measured for this vehicle, 0.1 fuel lasts 0.025 s, so the tank is empty
    /// well before the position is sampled at 0.2 s. Two more seconds with the stick still held
    /// must not move the vehicle or start a second explosion.
    /// </summary>
    [Fact]
    public void Running_dry_stops_the_vehicle_and_starts_the_one_death()
    {
        var car = Car();
        car.Life.currentFuel = 0.1f;
        car.Move(1, 0);

        car.Seconds(0.2f);
        var position = car.Position;
        car.Seconds(2);

        Assert.True(car.Match.OutOfGas);
        Assert.True(car.Match.PlayerDead);
        Assert.Equal(position, car.Position);
        Assert.Single(car.Pool.objectList["exploMorte"]);
        Assert.Equal(["death"], car.Heard().Where(c => c == "death"));
    }

    [Fact]
    public void After_a_death_by_damage_nothing_more_happens_even_with_the_stick_held()
    {
        var car = Car();
        car.Move(1, 0);
        car.Step(5);

        car.Life.TakeDamage(500);
        var fuel = car.Life.currentFuel;
        car.Life.TakeDamage(10);
        car.Seconds(3);

        // Life is not clamped at zero: 200 - 500 = -300. Still reading -300 shows that the later
        // hit of 10 was ignored, as does the single "hit" sound.
        Assert.Equal(-300, car.Life.currentLife);
        Assert.Equal(fuel, car.Life.currentFuel);
        Assert.False(car.Match.OutOfGas);
        Assert.Single(car.Pool.objectList["exploMorte"]);
        Assert.Equal(["hit", "death"], car.Heard().Where(c => c != "beep"));
    }

    /// <summary>
    /// Modes 0 and 2 end a death as Lost and mode 1 as GameOver. The checks bracket each delay: the
    /// wreck disappears between 0.45 and 0.55 s after the hit, and the screen comes between 1.45
    /// and 1.55 s.
    /// </summary>
    [Theory]
    [InlineData(0, DayOutcome.Lost)]
    [InlineData(1, DayOutcome.GameOver)]
    [InlineData(2, DayOutcome.Lost)]
    public void The_death_sequence_hides_the_wreck_then_ends_the_day_as_the_mode_s_outcome(int mode, DayOutcome outcome)
    {
        var car = new VehicleFixture(() => PlayerPrefs.SetInt("gameMode", mode));
        var volume = 0f;

        car.Life.TakeDamage(300);
        var hudGone = !car.Life.GameplayScreen!.ActiveSelf;
        car.Seconds(0.45f);
        var wreckAtFirst = car.Life.graphicsHiddenOnDeath.All(g => g.ActiveSelf);
        car.Seconds(0.1f);
        // Any here, against All above: before the delay the whole wreck must be visible, and
        // afterwards not one piece may remain.
        var wreckAfter = car.Life.graphicsHiddenOnDeath.Any(g => g.ActiveSelf);
        car.Seconds(0.9f);
        var earlyScreen = car.Shown is not null;
        car.Seconds(0.1f);
        volume = car.Recorder.Requests.Single(r => r.Clip == "death").Volume;

        Assert.True(hudGone && wreckAtFirst);
        Assert.False(wreckAfter || earlyScreen);
        Assert.Equal(outcome, car.Shown);
        Assert.Equal(0.4f, volume);
    }

    /// <summary>
    /// ClearDay by itself shows nothing; the vehicle notices at its next update, sets PlayerDead
    /// and shows Won. That flag therefore means the match is over for the vehicle, by victory too,
    /// which is why the following hit of 50 does nothing.
    /// </summary>
    [Fact]
    public void A_cleared_day_ends_the_match_for_the_vehicle_as_won_at_its_next_update()
    {
        var car = Car();
        car.Match.ClearDay();
        Assert.Null(car.Shown);

        car.Step();
        car.Life.TakeDamage(50);

        Assert.True(car.Match.PlayerDead);
        Assert.Equal(DayOutcome.Won, car.Shown);
        Assert.Equal(200, car.Life.currentLife);
    }
}
