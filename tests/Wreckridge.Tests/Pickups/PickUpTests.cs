/*
 * Checks what happens when the vehicle, or something else, touches a pickup: the blast or
 * refuelling, the stored counts, mission progress and achievements. Each test places a pickup at
 * Spot and then moves the vehicle onto it through the arena, which also runs the contacts. Upgrade
 * levels, counts and missions live in the preference store, so they are written before the contact
 * and read after it.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Pickups;

public sealed class PickUpTests : IDisposable
{
    static readonly Vector3 Spot = new(10f, 0f, 10f);
    readonly BonusArena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Damage depends on the stored level: the plain bomb does 30 at level 0 and 36 at level 3. A
    /// null achievement means that nothing at all may be reported.
    /// </summary>
    [Theory]
    [InlineData("bombPickUp", 0, 30, "bombExplo", null)]
    [InlineData("bombPickUp", 3, 36, "bombExplo", null)]
    [InlineData("fireBombPickUp", 2, 51, "fireExplo", GPGSIds.achievement_bum_them_up)]
    [InlineData("shockBombPickUp", 0, 20, "shockExplo", GPGSIds.achievement_shock_em)]
    [InlineData("protonBombPickUp", 1, 74, "protonExplo", null)]
    [InlineData("blackHolePickUp", 1, 27, "blackHole", GPGSIds.achievement_outer_dimensions)]
    public void A_bomb_goes_off_with_its_level_s_damage_is_counted_and_goes_back_to_the_pool(
        string id, int level, int damage, string explosion, string? achievement)
    {
        PlayerPrefs.SetInt("nivel" + id, level);
        // Starting at 4 shows that the pickup adds one to the stored count rather than setting it
        // to 1.
        PlayerPrefs.SetInt("pickUpCollect" + id, 4);
        CombatFixture.Mission(0, "pickUpCollect");
        arena.Combat.Pool.RequestAtPosition(id, Spot);
        // The object is fetched while active, because after the contact it is back in the pool and
        // no longer found among the active ones.
        var bomb = arena.Combat.Active(id).Single();

        arena.TakeVehicle(Spot);

        var blast = arena.Combat.Active(explosion).Single();
        Assert.Equal(Spot, blast.Transform.Position);
        Assert.Equal(damage, blast.GetComponent<ExplosionDamage>()!.ExplosionDamageAmount);
        Assert.False(bomb.ActiveSelf);
        Assert.Equal(5, PlayerPrefs.GetInt("pickUpCollect" + id));
        Assert.Equal(1, CombatFixture.Progress(0));
        Assert.Equal(achievement is null ? [] : [achievement], arena.Services.Reports);
    }

    /// <summary>
    /// The intruder sits right on the pickup, so contact does take place; the pickup must stay
    /// active, with no blast and no count.
    /// </summary>
    [Fact]
    public void An_enemy_driving_through_a_pickup_collects_nothing()
    {
        arena.Combat.Pool.RequestAtPosition("fireBombPickUp", Spot);
        BonusArena.Intruder(Spot);
        arena.Combat.Seconds(0.1f);

        Assert.Single(arena.Combat.Active("fireBombPickUp"));
        Assert.Empty(arena.Combat.Active("fireExplo"));
        Assert.Equal(0, PlayerPrefs.GetInt("pickUpCollectfireBombPickUp"));
    }

    [Fact]
    public void The_fuel_can_refuels_pays_double_experience_and_jumps_to_a_bonus_area_on_the_ground()
    {
        arena.Combat.Match.XpMultiplier = 2;
        arena.Combat.Match.Ranks = new GameObject("rank").AddComponent<RankProgress>();
        CombatFixture.Mission(0, "gasCollect");
        var area = new GameObject("bonus") { Tag = "bonusSpawn" };
        area.Transform.Position = new Vector3(30f, 5f, 30f);
        // The area is centred on 30, 30, so a scale of 6 by 4 allows x from 27 to 33 and z from 28
        // to 32, the ranges checked at the end.
        area.Transform.LocalScale = new Vector3(6f, 1f, 4f);
        area.AddComponent<SpawnArea>();
        var can = PickUpModels.FuelCan().Instantiate(Spot, Quaternion.Identity);
        arena.Combat.Match.Join(can);
        arena.Combat.Seconds(0.05f);
        var vitals = arena.Combat.Vitals;
        // Set after the arena has run for a moment, so that the sum is exact: 10 + 50 = 60.
        vitals.currentFuel = 10f;
        vitals.fuelToGain = 50f;

        arena.TakeVehicle(Spot);

        Assert.Equal(60f, vitals.currentFuel);
        // The double multiplier makes this 100, so the can is worth 50 on its own.
        Assert.Equal(100, PlayerPrefs.GetInt("XPAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("pickUpCollectgas"));
        Assert.Equal(1, CombatFixture.Progress(0));
        Assert.Equal(Spot, arena.Combat.Active("gaspickup").Single().Transform.Position);
        var incoming = can.Transform.Position;
        // Unlike a bomb, the can is not put away: the same object stays active and moves to the
        // area, at height 0 although the area is at 5.
        Assert.True(can.ActiveSelf);
        Assert.Equal(0f, incoming.Y);
        Assert.InRange(incoming.X, 27f, 33f);
        Assert.InRange(incoming.Z, 28f, 32f);
    }
}
