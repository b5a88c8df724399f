/*
 * Checks the value, name, price and upgrade methods of vehicle, weapon and equipment records. A
 * record holds base values and steps, while its level lives in PlayerPrefs under a prefix plus the
 * record's id; tests therefore store a level first and then ask a record for its results. Upgrades
 * are checked through the stored number as well as through the record. The StoreScope surrounds
 * each test and also collects the log entries that the negative level test reads.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Storage;

namespace Wreckridge.Tests.Progress;

public sealed class CatalogueRecordTests : IDisposable
{
    /// <summary>
    /// Steps such as 0.1 have no exact binary form, so sums like 2.5 - 4 × 0.1 are compared with a
    /// small margin.
    /// </summary>
    const float Tolerance = 1e-5f;

    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// At level 4 speed is 15 + 4 × 1.5 = 21, life 100 + 4 × 5 = 120 and consumption 2.5 - 4 × 0.1
    /// = 2.1. The step for consumption is negative, so upgrading makes the vehicle thriftier.
    /// </summary>
    [Theory]
    [InlineData(0, 15f, 100, 2.5f)]
    [InlineData(4, 21f, 120, 2.1f)]
    [InlineData(15, 37.5f, 175, 1f)]
    public void A_vehicle_value_is_base_plus_step_times_its_stored_level(int level, float speed, int life, float consumption)
    {
        PlayerPrefs.SetInt("nivelVeiculo0", level);
        var vehicle = new VehicleData();

        Assert.Equal(speed, vehicle.VehicleSpeed(), Tolerance);
        Assert.Equal(life, vehicle.VehicleTotalLife());
        Assert.Equal(consumption, vehicle.VehicleConsumption(), Tolerance);
    }

    /// <summary>
    /// At level 5 damage is 10 + 5 × 1, the magazine 30 + 5 × 3, the interval 0.2 - 5 × 0.01 and
    /// the reload 3 - 5 × 0.25 = 1.75. The last two are times, so they shrink as the weapon
    /// improves.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 30, 0.2f, 3f)]
    [InlineData(5, 15, 45, 0.15f, 1.75f)]
    public void A_weapon_value_is_base_plus_step_times_its_stored_level(int level, int damage, int magazine, float interval, float reload)
    {
        PlayerPrefs.SetInt("niveltopMinigun", level);
        var weapon = new WeaponData();

        Assert.Equal(damage, weapon.WeaponDamage());
        Assert.Equal(magazine, weapon.MagazineSize());
        Assert.Equal(interval, weapon.FireRate(), Tolerance);
        Assert.Equal(reload, weapon.ReloadTime(), Tolerance);
    }

    [Theory]
    [InlineData(0, 15f, 80)]
    [InlineData(3, 13.8f, 104)]
    public void An_equipment_value_is_base_plus_step_times_its_stored_level(int level, float recharge, int damage)
    {
        PlayerPrefs.SetInt("nivelEquipgrenade", level);
        // The base recharge of 15 is the record's default; with the step given here level 3 yields
        // 15 - 3 × 0.4 = 13.8, and damage 80 + 3 × 8 = 104.
        var grenade = new EquipmentData { equipDamage = 80, equipDamageStep = 8, rechargeTimeStep = -0.4f };

        Assert.Equal(recharge, grenade.CooldownTime(), Tolerance);
        Assert.Equal(damage, grenade.EquipmentDamage());
    }

    /// <summary>
    /// Changing a prefix or an id would orphan the levels players have saved, so the full keys are
    /// spelled out here. Three different levels make a mixed-up key visible.
    /// </summary>
    [Fact]
    public void Levels_live_under_keys_composed_of_prefix_and_id()
    {
        PlayerPrefs.SetInt("nivelVeiculo10", 2);
        PlayerPrefs.SetInt("niveltopCanhao", 3);
        PlayerPrefs.SetInt("nivelEquipnuke", 4);
        var vehicle = new VehicleData { vehicleId = 10 };
        var cannon = new WeaponData { weaponId = "topCanhao" };
        var nuke = new EquipmentData { idEquip = "nuke" };

        Assert.Equal((2, 3, 4), (vehicle.CurrentLevel(), cannon.CurrentLevel(), nuke.CurrentLevel()));

        vehicle.UpgradeVehicle(15);
        cannon.UpgradeWeapon(15);
        nuke.UpgradeEquip(15);
        Assert.Equal((3, 4, 5), (PlayerPrefs.GetInt("nivelVeiculo10"), PlayerPrefs.GetInt("niveltopCanhao"), PlayerPrefs.GetInt("nivelEquipnuke")));
        // Id 10 begins with the digits of id 1, so this shows that the upgrade did not touch the
        // shorter key.
        Assert.Equal(0, PlayerPrefs.GetInt("nivelVeiculo1"));
    }

    /// <summary>
    /// The cap is passed in by the caller and is inclusive: 9 rises to 10 and 10 stays. A stored 12
    /// is refused an upgrade but is not pulled down to 10.
    /// </summary>
    [Theory]
    [InlineData(9, true, 10)]
    [InlineData(10, false, 10)]
    [InlineData(12, false, 12)]
    public void Upgrading_stops_at_the_cap(int level, bool canUpgrade, int levelAfterUpgrade)
    {
        PlayerPrefs.SetInt("niveltopMinigun", level);
        PlayerPrefs.SetInt("nivelVeiculo0", level);
        PlayerPrefs.SetInt("nivelEquipgrenade", level);
        var weapon = new WeaponData();
        var vehicle = new VehicleData();
        var equipment = new EquipmentData();

        Assert.Equal(canUpgrade, weapon.CanUpgradeWeapon(10));
        Assert.Equal(canUpgrade, vehicle.CanUpgradeVehicle(10));
        Assert.Equal(canUpgrade, equipment.CanUpgradeEquipment(10));
        weapon.UpgradeWeapon(10);
        vehicle.UpgradeVehicle(10);
        equipment.UpgradeEquip(10);
        Assert.Equal(levelAfterUpgrade, weapon.CurrentLevel());
        Assert.Equal(levelAfterUpgrade, vehicle.CurrentLevel());
        Assert.Equal(levelAfterUpgrade, equipment.CurrentLevel());
    }

    /// <summary>
    /// Level 3 is stored for the vehicle alone, so the weapon and the grenade read as level 0. The
    /// grenade gets its names from the test, while its description is the record's default.
    /// </summary>
    [Theory]
    [InlineData(true, "Carro Azul - LvL 3", "Metralhadora Girátória - LvL 0", "Pouco dano com alta taxa de tiros!", "Granada - LvL 0",
        "Deixa uma granadinha pra trás que seus inimigos não vão gostar!")]
    [InlineData(false, "Blue Car - LvL 3", "Gatling GUN - LvL 0", "Low damage but high firerate!", "Grenade - LvL 0",
        "Leaves a little explosive present for the enemys behind you!")]
    public void Names_and_descriptions_follow_the_language(bool portuguese, string vehicle, string weapon, string weaponDesc, string equipment, string equipmentDesc)
    {
        PlayerPrefs.SetInt("nivelVeiculo0", 3);
        var grenade = new EquipmentData { namePortuguese = "Granada", nameEnglish = "Grenade" };

        Assert.Equal(vehicle, new VehicleData().NameWithLevel(portuguese));
        Assert.Equal(weapon, new WeaponData().NameWithLevel(portuguese));
        Assert.Equal(weaponDesc, new WeaponData().WeaponDescription(portuguese));
        Assert.Equal(equipment, grenade.NameWithLevel(portuguese));
        Assert.Equal(equipmentDesc, grenade.DescEquip(portuguese));
    }

    [Theory]
    [InlineData(0, "$0")]
    [InlineData(999, "$999")]
    [InlineData(2500, "$2.500")]
    [InlineData(1250000, "$1.250.000")]
    public void Prices_read_a_dollar_and_points_between_groups_of_three(int price, string text)
    {
        Assert.Equal(text, new VehicleData { shopPrice = price }.ShopPrice());
        Assert.Equal(text, new WeaponData { shopPrice = price }.ShopPrice());
        Assert.Equal(text, new EquipmentData { shopPrice = price }.ShopPrice());
    }

    /// <summary>
    /// Non-breaking spaces keep the level suffix on one line with the last word of the name.
    /// Earlier spaces stay ordinary, so a long name can still wrap there, and a name without a
    /// suffix is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("Missile Launcher - LvL 0", "Missile Launcher\u00A0-\u00A0LvL\u00A00")]
    [InlineData("Orange Muscle Car - LvL 12", "Orange Muscle Car\u00A0-\u00A0LvL\u00A012")]
    [InlineData("Bomba PowerUp", "Bomba PowerUp")]
    public void A_card_ties_the_last_word_the_dash_the_LvL_and_the_number_together(string name, string shown)
    {
        Assert.Equal(shown, ItemText.Unbroken(name));
    }

    /// <summary>
    /// The value is corrected on reading, with the damage at its base of 10 and the bad number
    /// named in the warning. An upgrade then counts from the corrected 0 and stores 1, not -2.
    /// </summary>
    [Fact]
    public void A_negative_stored_level_reads_as_level_0_with_a_warning()
    {
        PlayerPrefs.SetInt("niveltopMinigun", -3);
        var weapon = new WeaponData();

        Assert.Equal(10, weapon.WeaponDamage());
        Assert.Equal("Gatling GUN - LvL 0", weapon.NameWithLevel(false));
        Assert.Contains(scope.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"niveltopMinigun\" is -3"));

        weapon.UpgradeWeapon(15);
        Assert.Equal(1, PlayerPrefs.GetInt("niveltopMinigun"));
    }
}
