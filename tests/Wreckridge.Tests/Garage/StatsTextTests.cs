/*
 * Pins the exact stat texts for vehicles, weapons and equipment in both languages. Each test
 * stores a level, builds an item whose base values and per-level steps give easy sums, and
 * compares the whole string. Spaces before line breaks count, and so does the decimal mark: a
 * point in English, a comma in Portuguese.
 */
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class StatsTextTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly DadosDaLoja loja = GarageFixture.Loja();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(false, "Speed: +18 u/km \nLife: +110 HP \nGas Consumption: 2.25 L/km")]
    [InlineData(true, "Velocidade: +18 u/km \nVida: +110 HP \nConsumo: 2,25 L/km")]
    public void The_vehicle_stats_follow_the_level_and_the_language(bool portugues, string texto)
    {
        // The id is left at its default of 0, hence this key. Level 2 gives 15 + 2 x 1.5 = 18
        // speed, 100 + 2 x 5 = 110 life and 2.5 - 2 x 0.125 = 2.25 consumption.
        PlayerPrefs.SetInt("nivelVeiculo0", 2);
        var veiculo = new DataVeiculos
        {
            veloVeiculo = 15,
            qtdUPveloVeiculo = 1.5f,
            vidaVeiculo = 100,
            qtdUPvidaVeiculo = 5,
            consumoVeiculo = 2.5f,
            qtdUPconsumoVeiculo = -0.125f,
        };
        Assert.Equal(texto, new ItemCarroLoja(veiculo, loja).Stats(portugues));
    }

    [Theory]
    [InlineData(false, "Damage: +12 \nMagazine Size: +36 \nFireRate: 0.5 s  \nReload Time: 2.5 s")]
    [InlineData(true, "Dano: +12 \nQtd. Cartucho: +36 \nFireRate: 0,5 s  \nTempo Carregamento: 2,5 s")]
    public void The_weapon_stats_read_as_written(bool portugues, string texto)
    {
        // Level 2 gives 10 + 2 = 12 damage, 30 + 6 = 36 rounds, 0.75 - 0.25 = 0.5 s between shots
        // and 3 - 0.5 = 2.5 s to reload.
        PlayerPrefs.SetInt("nivelcanhao", 2);
        var arma = new WeaponData
        {
            idArma = "canhao",
            danoTiro = 10,
            qtdUPdanoTiro = 1,
            qtdCartucho = 30,
            qtdUPCartucho = 3,
            fireRate = 0.75f,
            qtdUPfireRate = -0.125f,
            reloadTime = 3,
            qtdUPreloadTime = -0.25f,
        };
        Assert.Equal(texto, new ItemWeapon(arma, false, loja).Stats(portugues));
    }

    /// <summary>
    /// Level 0 shows the base value unchanged. The plus sign stays in front even though levels
    /// lower the number.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Cooldown time: +12 s")]
    [InlineData(false, 3, "Cooldown time: +10.5 s")]
    [InlineData(true, 3, "Tempo cooldown: +10,5 s")]
    public void The_equipment_stats_are_its_cooldown(bool portugues, int nivel, string texto)
    {
        PlayerPrefs.SetInt("nivelEquipgrenade", nivel);
        Assert.Equal(texto, new ItemEquip(GarageFixture.Equipamento("grenade", 0, 0), loja).Stats(portugues));
    }
}
