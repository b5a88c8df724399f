/*
 * Checks how the player's guns and equipment fire, run dry, reload and cool down as a match world
 * is stepped frame by frame. ArmedCar builds a VehicleFixture, adds an arsenal to its vehicle and
 * joins it to the match; a test then holds a stick or presses a switch, lets frames pass and reads
 * magazines, pooled shots and recorded sounds. Shots are counted as active pool objects, so they
 * add up until a test retires them.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Tests.Player;

public class ArmamentTests
{
    /// <summary>A vehicle with an arsenal whose weapons fire every 0.1 s (top) and 0.2 s (sides), three cartridges each.</summary>
    sealed class ArmedCar
    {
        public ArmedCar(string topShot = "tiroTeste", string equip = "grenade")
        {
            Car = new VehicleFixture();
            // The fixture has already created its pool with the death explosion alone, so the new
            // tags are added here and InitExplosions is called by hand. Each prefab carries an
            // ExplosionDamage, from which tests read the damage given to a shot.
            foreach (var tag in new[] { "tiroTeste", "tiroLado", "grenade", "nuke" })
            {
                Car.Pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = tag, prefab = new Template(tag, r => r.AddComponent<ExplosionDamage>()) });
            }
            Car.Pool.InitExplosions();
            // Registered so that "cancel" is there to be played; its absence from the recording
            // then means that nothing asked for it.
            World.Current.Service<SoundState>().Sounds["cancel"] = new SceneSounds.UiSound { soundId = "cancel", clip = AudioClip.FromFloat("cancel", new float[10], 1, 1000) };
            var muzzle = new GameObject("top muzzle") { Tag = "PontoSaidaBalaCima" };
            muzzle.Transform.SetParent(Car.Axis.Transform, false);
            // Two muzzles share one tag, so a side volley puts out two shots.
            for (var i = 0; i < 2; i++)
            {
                new GameObject("side muzzle") { Tag = "saidaLateral" }.Transform.SetParent(Car.Vehicle.Transform, false);
            }
            // The rates differ (40, 41, 42) so that a test can tell each flame burning at its own
            // rate from all of them sharing one.
            Flames = [.. Enumerable.Range(0, 3).Select(i => new GameObject("flame" + i).AddComponent(new ParticleSystem { RateOverTime = 40 + i }))];
            Flame = Car.Vehicle.AddComponent(new CapsuleCollider { IsTrigger = true, Enabled = false });
            Guns = Car.Vehicle.AddComponent(new Armament
            {
                joyStickMira = Car.Aim,
                flamethrowerFire = Car.Vehicle.AddComponent<ExplosionDamage>(),
                fireCapsule = Flame,
                flamethrowerParticles = Flames,
                topGuns_DATA = [new WeaponData { shotSpawnId = topShot, fireRate = 0.1f, magazineSize = 3, reloadTime = 0.5f, shotDamage = 7 }],
                sideGuns_DATA = [new WeaponData { shotSpawnId = "tiroLado", fireRate = 0.2f, magazineSize = 3, reloadTime = 0.5f, shotDamage = 4 }],
                equipment_DATA = [new EquipmentData { idEquip = equip, rechargeTime = 2f, equipDamage = 50 }],
                playerMovement = Car.Movement,
                refLiferManager = Car.Life,
            });
            // The fixture's JoinAll ran before the arsenal existed, so the vehicle joins again now
            // that it carries one.
            Car.Match.Join(Car.Vehicle);
            Car.Step();
        }

        public VehicleFixture Car { get; }
        public Armament Guns { get; }
        public ParticleSystem[] Flames { get; }
        public CapsuleCollider Flame { get; }

        public int Shots(string tag) => Car.Pool.objectList[tag].Count(o => o.ActiveSelf);

        /// <summary>The dry clicks heard; the menus' "cancel" never plays in a match.</summary>
        public int EmptyClicks
        {
            get
            {
                Assert.DoesNotContain("cancel", Car.Heard());
                return Car.Heard().Count(c => c == SoundNames.EmptyMagazine);
            }
        }

        public int Reloads => Car.Heard().Count(c => c == SoundNames.Reloaded);

        public void Retire(string tag) => Car.Pool.objectList[tag].ForEach(o => o.SetActive(false));
    }

    [Fact]
    public void First_shot_fires_at_once_then_every_interval_and_a_dry_magazine_clicks_once_then_reloads_with_a_clack()
    {
        var a = new ArmedCar();
        a.Car.Point(1, 0);
        a.Car.Step();
        Assert.Equal(1, a.Shots("tiroTeste"));
        Assert.Equal(7, a.Car.Pool.objectList["tiroTeste"][0].GetComponent<ExplosionDamage>()!.ExplosionDamageAmount);

        // 0.25 s is 15 frames: at 0.1 s between shots the second and third follow, which empties
        // the magazine of three.
        a.Car.Seconds(0.25f);
        Assert.Equal(3, a.Shots("tiroTeste"));
        Assert.Equal(0, a.Guns.gun1MagazineCount);
        a.Car.Seconds(0.2f);
        Assert.Equal(1, a.EmptyClicks);
        Assert.Equal(0, a.Reloads);
        Assert.Equal(0.4f, a.Guns.FillTopGun(), 1);

        a.Retire("tiroTeste");
        // The reload takes 0.5 s, or 30 frames, and is about 0.4 done, so 14 to 17 frames remain.
        // If it never finished, the counter would end at 61 and fail the range check.
        var frames = 0;
        while (a.Guns.gun1MagazineCount == 0 && frames++ < 60)
        {
            a.Car.Step();
        }
        Assert.InRange(frames, 14, 17);
        Assert.Equal(1, a.Reloads);
        Assert.Equal(0, a.Shots("tiroTeste"));
        // A full magazine does not fire at once: the next shot comes one 0.1 s interval later,
        // about 6 frames.
        frames = 0;
        while (a.Shots("tiroTeste") == 0 && frames++ < 60)
        {
            a.Car.Step();
        }
        Assert.InRange(frames, 5, 7);
        Assert.Equal(1, a.EmptyClicks);
    }

    [Fact]
    public void Side_volleys_fire_both_muzzles_go_to_minus_one_and_the_switch_readies_the_next()
    {
        var a = new ArmedCar();
        a.Guns.SetSecondaryStatus();
        a.Car.Step();
        Assert.Equal(2, a.Shots("tiroLado"));
        // 0.22 s rounds to 13 frames, enough for one more volley at 0.2 s. A volley takes two
        // cartridges even when one is left, so the magazine goes 3, 1, -1.
        a.Car.Seconds(0.22f);
        Assert.Equal(4, a.Shots("tiroLado"));
        Assert.Equal(-1, a.Guns.gun2MagazineCount);
        Assert.Equal("3 / 3", a.Guns.TopGunBulletCount());

        a.Car.Seconds(0.6f);
        Assert.Equal(3, a.Guns.gun2MagazineCount);
        a.Retire("tiroLado");
        // After two presses the side guns are still on, and the volley has to come on the very
        // next frame.
        a.Guns.SetSecondaryStatus();
        a.Guns.SetSecondaryStatus();
        a.Car.Step();
        Assert.Equal(2, a.Shots("tiroLado"));
    }

    [Fact]
    public void The_flamethrower_burns_while_held_and_goes_out_at_release()
    {
        var a = new ArmedCar(topShot: "flameThrower");
        a.Car.Point(0, 1);
        a.Car.Step();
        Assert.True(a.Car.Match.Flamethrower);
        Assert.True(a.Flame.Enabled);
        Assert.Equal([40f, 41f, 42f], a.Flames.Select(f => f.RateOverTime));
        // One frame of flame costs one cartridge, as a shot does: 3 becomes 2.
        Assert.Equal(2, a.Guns.gun1MagazineCount);

        a.Car.Point(0, 0);
        a.Car.Step();
        Assert.False(a.Car.Match.Flamethrower);
        Assert.False(a.Flame.Enabled);
        Assert.All(a.Flames, f => Assert.Equal(0f, f.RateOverTime));
    }

    [Fact]
    public void Equipment_cools_down_refuses_with_the_dry_click_and_stops_counting_when_dead()
    {
        var a = new ArmedCar();
        a.Guns.OnEquipmentClick();
        Assert.Equal(1, a.Shots("grenade"));
        Assert.Equal(50, a.Car.Pool.objectList["grenade"][0].GetComponent<ExplosionDamage>()!.ExplosionDamageAmount);
        a.Car.Seconds(1f);
        var left = a.Guns.equipCooldownTimer;
        // Half of the 2 s recharge has passed. The refused click must neither fire nor restart the
        // timer, hence the comparison with the value read before it.
        a.Guns.OnEquipmentClick();
        Assert.Equal(1, a.EmptyClicks);
        Assert.Equal(left, a.Guns.equipCooldownTimer);
        Assert.Equal(0.5f, a.Guns.FillEquip(), 1);

        // Two more seconds would finish the recharge if it still ran, so an unchanged timer shows
        // that death stops it.
        a.Car.Match.PlayerDead = true;
        a.Car.Seconds(2f);
        Assert.Equal(left, a.Guns.equipCooldownTimer);
    }

    [Fact]
    public void A_refused_heal_leaves_the_equipment_ready()
    {
        // Nothing has hurt this vehicle, so the heal is refused, and a refusal must not start the
        // 2 s recharge.
        var a = new ArmedCar(equip: "heal");
        a.Guns.OnEquipmentClick();
        Assert.Equal(0f, a.Guns.equipCooldownTimer);
        Assert.Equal(1f, a.Guns.FillEquip());
    }
}
