/*
 * Compares the complete stats text of vehicles, weapons and equipment in English and Portuguese. A
 * test stores a level under the item's own key, builds the item from known base and step values,
 * and expects base + level × step in each line. The comparison is exact, so labels, decimal signs
 * and the spaces before line breaks all count.
 */
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class StatsTextTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly ShopData shopData = GarageFixture.Shop();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(false, "Speed: +18 u/km \nLife: +110 HP \nGas Consumption: 2.25 L/km")]
    [InlineData(true, "Velocidade: +18 u/km \nVida: +110 HP \nConsumo: 2,25 L/km")]
    public void The_vehicle_stats_follow_the_level_and_the_language(bool portuguese, string text)
    {
        // The vehicle below keeps the default id 0, which matches this key. At level 2 the speed
        // is 15 + 2 × 1.5 = 18, the life 100 + 2 × 5 = 110 and the consumption 2.5 - 2 × 0.125 =
        // 2.25, written 2,25 in Portuguese.
        PlayerPrefs.SetInt("nivelVeiculo0", 2);
        var vehicle = new VehicleData
        {
            vehicleSpeed = 15,
            vehicleSpeedStep = 1.5f,
            vehicleLife = 100,
            vehicleLifeStep = 5,
            vehicleConsumption = 2.5f,
            vehicleConsumptionStep = -0.125f,
        };
        Assert.Equal(text, new ShopCarItem(vehicle, shopData).Stats(portuguese));
    }

    [Theory]
    [InlineData(false, "Speed: +13.7 u/km \nLife: +197 HP \nGas Consumption: 2.6 L/km")]
    [InlineData(true, "Velocidade: +13,7 u/km \nVida: +197 HP \nConsumo: 2,6 L/km")]
    public void A_level_step_leaves_no_float_noise_in_the_text(bool portuguese, string text)
    {
        // The Green Pickup at level 1: 2.7 - 0.1 is 2.6000001 as a float.
        PlayerPrefs.SetInt("nivelVeiculo1", 1);
        // The id has to be 1 to match the level key. The other two lines come from 13 + 0.7 = 13.7
        // and 190 + 7 = 197.
        var pickup = new VehicleData
        {
            vehicleId = 1,
            vehicleSpeed = 13,
            vehicleSpeedStep = 0.7f,
            vehicleLife = 190,
            vehicleLifeStep = 7,
            vehicleConsumption = 2.7f,
            vehicleConsumptionStep = -0.1f,
        };
        Assert.Equal(text, new ShopCarItem(pickup, shopData).Stats(portuguese));
    }

    /// <summary>
    /// The third row is the same weapon as a side gun: its role line is left out although the data
    /// has one. FireRate keeps its English label in both languages and is followed by two spaces.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Role: Crowds\nDamage: +12 \nMagazine Size: +36 \nFireRate: 0.5 s  \nReload Time: 2.5 s")]
    [InlineData(true, false, "Função: Multidões\nDano: +12 \nQtd. Cartucho: +36 \nFireRate: 0,5 s  \nTempo Carregamento: 2,5 s")]
    [InlineData(false, true, "Damage: +12 \nMagazine Size: +36 \nFireRate: 0.5 s  \nReload Time: 2.5 s")]
    public void The_weapon_stats_read_as_written_with_a_top_guns_role_first(bool portuguese, bool side, string text)
    {
        // The key is "nivel" plus the weapon id. Two levels give damage 10 + 2 = 12, magazine 30 +
        // 6 = 36, fire rate 0.75 - 0.25 = 0.5 and reload 3 - 0.5 = 2.5.
        PlayerPrefs.SetInt("nivelcanhao", 2);
        var weapon = new WeaponData
        {
            weaponId = "canhao",
            shotDamage = 10,
            shotDamageStep = 1,
            magazineSize = 30,
            magazineStep = 3,
            fireRate = 0.75f,
            fireRateStep = -0.125f,
            reloadTime = 3,
            reloadTimeStep = -0.25f,
            roleEnglish = "Crowds",
            rolePortuguese = "Multidões",
        };
        Assert.Equal(text, new ItemWeapon(weapon, side, shopData).Stats(portuguese));
    }

    /// <summary>
    /// The cooldown falls by half a second a level, so level 3 gives 12 - 3 × 0.5 = 10.5. A whole
    /// number is written without decimals.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Cooldown time: +12 s")]
    [InlineData(false, 3, "Cooldown time: +10.5 s")]
    [InlineData(true, 3, "Tempo cooldown: +10,5 s")]
    public void The_equipment_stats_are_its_cooldown(bool portuguese, int level, string text)
    {
        PlayerPrefs.SetInt("nivelEquipgrenade", level);
        Assert.Equal(text, new ItemEquip(GarageFixture.Equipment("grenade", 0, 0), shopData).Stats(portuguese));
    }
}
