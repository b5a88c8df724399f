/*
 * Checks how vehicles, weapons and equipment turn a stored upgrade level into stats, names and
 * prices. A test writes levels to PlayerPrefs under a prefix plus the item's id, builds a record,
 * often with its default fields, and reads the result through the record's methods. Upgrades go
 * the other way: the Upar methods write the raised level back under the same key. PlayerPrefs is
 * static, so the class holds a StoreScope for the length of each test and disposes it afterwards.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Storage;

namespace Wreckridge.Tests.Progress;

public sealed class CatalogueRecordTests : IDisposable
{
    const float Tolerance = 1e-5f;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case shares this scope with another.
    /// The scope also exposes the log entries that the negative-level test searches.
    /// </summary>
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The steps come from the record's defaults and can be worked out from the rows: speed gains
    /// 1.5, life gains 5 and consumption loses 0.1 per level. At level 4 that is 15 + 4 * 1.5 = 21,
    /// 100 + 4 * 5 = 120 and 2.5 - 4 * 0.1 = 2.1.
    /// </summary>
    [Theory]
    [InlineData(0, 15f, 100, 2.5f)]
    [InlineData(4, 21f, 120, 2.1f)]
    [InlineData(15, 37.5f, 175, 1f)]
    public void A_vehicle_value_is_base_plus_step_times_its_stored_level(int level, float speed, int life, float consumption)
    {
        PlayerPrefs.SetInt("nivelVeiculo0", level);
        var vehicle = new DataVeiculos();

        Assert.Equal(speed, vehicle.VelocidadeVeiculo(), Tolerance);
        Assert.Equal(life, vehicle.VidaTotalVeiculo());
        Assert.Equal(consumption, vehicle.ConsumoVeiculo(), Tolerance);
    }

    /// <summary>
    /// Damage and magazine grow while the two times shrink. At level 5: 10 + 5 * 1 = 15, 30 + 5 * 3
    /// = 45, 0.2 - 5 * 0.01 = 0.15 and 3 - 5 * 0.25 = 1.75.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 30, 0.2f, 3f)]
    [InlineData(5, 15, 45, 0.15f, 1.75f)]
    public void A_weapon_value_is_base_plus_step_times_its_stored_level(int level, int damage, int magazine, float interval, float reload)
    {
        PlayerPrefs.SetInt("niveltopMinigun", level);
        var weapon = new WeaponData();

        Assert.Equal(damage, weapon.DanoArma());
        Assert.Equal(magazine, weapon.QtdCartucho());
        Assert.Equal(interval, weapon.FireRate(), Tolerance);
        Assert.Equal(reload, weapon.ReloadTime(), Tolerance);
    }

    [Theory]
    [InlineData(0, 15f, 80)]
    [InlineData(3, 13.8f, 104)]
    public void An_equipment_value_is_base_plus_step_times_its_stored_level(int level, float recharge, int damage)
    {
        PlayerPrefs.SetInt("nivelEquipgrenade", level);
        // The base recharge of 15 is not set here, so it rests on the record's default. With these
        // steps level 3 gives 15 - 3 * 0.4 = 13.8 and 80 + 3 * 8 = 104.
        var grenade = new EquipmentData { danoEquip = 80, qtdUPdanoEquip = 8, qtdUPtempoRecarga = -0.4f };

        Assert.Equal(recharge, grenade.TempoRecarga(), Tolerance);
        Assert.Equal(damage, grenade.DanoEquip());
    }

    [Fact]
    public void Levels_live_under_keys_composed_of_prefix_and_id()
    {
        PlayerPrefs.SetInt("nivelVeiculo10", 2);
        PlayerPrefs.SetInt("niveltopCanhao", 3);
        PlayerPrefs.SetInt("nivelEquipnuke", 4);
        var vehicle = new DataVeiculos { idVeiculo = 10 };
        var cannon = new WeaponData { idArma = "topCanhao" };
        var nuke = new EquipmentData { idEquip = "nuke" };

        Assert.Equal((2, 3, 4), (vehicle.LevelAtual(), cannon.LevelAtual(), nuke.LevelAtual()));

        vehicle.UparVeiculo(15);
        cannon.UparArma(15);
        nuke.UparEquip(15);
        Assert.Equal((3, 4, 5), (PlayerPrefs.GetInt("nivelVeiculo10"), PlayerPrefs.GetInt("niveltopCanhao"), PlayerPrefs.GetInt("nivelEquipnuke")));
        // Vehicle 10 shares its first digit with vehicle 1, so this shows that the whole id goes
        // into the key.
        Assert.Equal(0, PlayerPrefs.GetInt("nivelVeiculo1"));
    }

    /// <summary>
    /// The cap blocks a further upgrade but does not pull a level down: 9 becomes 10, 10 stays, and
    /// a stored 12 remains 12 instead of being cut to 10.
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
        var vehicle = new DataVeiculos();
        var equipment = new EquipmentData();

        Assert.Equal(canUpgrade, weapon.PodeUparArma(10));
        Assert.Equal(canUpgrade, vehicle.PodeUparVeiculo(10));
        Assert.Equal(canUpgrade, equipment.PodeUparEquip(10));
        weapon.UparArma(10);
        vehicle.UparVeiculo(10);
        equipment.UparEquip(10);
        Assert.Equal(levelAfterUpgrade, weapon.LevelAtual());
        Assert.Equal(levelAfterUpgrade, vehicle.LevelAtual());
        Assert.Equal(levelAfterUpgrade, equipment.LevelAtual());
    }

    [Theory]
    [InlineData(true, "Carro Azul - LvL 3", "Metralhadora Girátória - LvL 0", "Pouco dano com alta taxa de tiros!", "Granada - LvL 0",
        "Deixa uma granadinha pra trás que seus inimigos não vão gostar!")]
    [InlineData(false, "Blue Car - LvL 3", "Gatling GUN - LvL 0", "Low damage but high firerate!", "Grenade - LvL 0",
        "Leaves a little explosive present for the enemys behind you!")]
    public void Names_and_descriptions_follow_the_language(bool portugues, string vehicle, string weapon, string weaponDesc, string equipment, string equipmentDesc)
    {
        PlayerPrefs.SetInt("nivelVeiculo0", 3);
        // Only the names are set; both descriptions are the defaults of EquipmentData. No grenade
        // or weapon level is stored, which is why those names end in level 0.
        var grenade = new EquipmentData { nomePort = "Granada", nomeIngles = "Grenade" };

        Assert.Equal(vehicle, new DataVeiculos().NomeComLevel(portugues));
        Assert.Equal(weapon, new WeaponData().NomeComLevel(portugues));
        Assert.Equal(weaponDesc, new WeaponData().DescArma(portugues));
        Assert.Equal(equipment, grenade.NomeComLevel(portugues));
        Assert.Equal(equipmentDesc, grenade.DescEquip(portugues));
    }

    [Theory]
    [InlineData(0, "$0")]
    [InlineData(999, "$999")]
    [InlineData(2500, "$2.500")]
    [InlineData(1250000, "$1.250.000")]
    public void Prices_read_a_dollar_and_points_between_groups_of_three(int price, string text)
    {
        Assert.Equal(text, new DataVeiculos { precoLoja = price }.PrecoLoja());
        Assert.Equal(text, new WeaponData { precoLoja = price }.PrecoLoja());
        Assert.Equal(text, new EquipmentData { precoLoja = price }.PrecoLoja());
    }

    /// <summary>
    /// The negative level is replaced before any arithmetic, so damage is the base 10 and not 10 -
    /// 3 = 7.
    /// </summary>
    [Fact]
    public void A_negative_stored_level_reads_as_level_0_with_a_warning()
    {
        PlayerPrefs.SetInt("niveltopMinigun", -3);
        var weapon = new WeaponData();

        Assert.Equal(10, weapon.DanoArma());
        Assert.Equal("Gatling GUN - LvL 0", weapon.NomeComLevel(false));
        Assert.Contains(scope.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"niveltopMinigun\" is -3"));

        // The upgrade also counts from the corrected level: it stores 0 + 1 = 1, not -3 + 1 = -2.
        weapon.UparArma(15);
        Assert.Equal(1, PlayerPrefs.GetInt("niveltopMinigun"));
    }
}
