using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Storage;

namespace Wreckridge.Tests.Garage;

/// <summary>
/// A clean store, a fresh world and a recording game-services account for one garage test, with
/// shop values and records of its own so that retuning the game's content changes no test.
/// </summary>
sealed class GarageFixture : IDisposable
{
    readonly StoreScope store = new();
    readonly IGameServices servicoAnterior = PlayGamesScript.Servico;

    public GarageFixture()
    {
        World = World.Reset();
        PlayGamesScript.Servico = Servicos;
        AppServices.OverrideLanguage("en");
    }

    public World World { get; }
    public ServicosGravados Servicos { get; } = new();
    public RecordingLogSink Logged => store.Logged;

    public static DadosDaLoja Loja() => new()
    {
        levelCap = 15,
        gemasParaUparBase = 10,
        gemasParaUparPorNivel = 10,
        melhorias =
        [
            new() { idUpgrade = "nivelShield", nomePort = "Escudo", nomeIngles = "Shield", levelCap = 15, valorInicial = 1500, multiplicador = 2500 },
            new() { idUpgrade = "nivelGas", nomePort = "Tanque", nomeIngles = "Tank", levelCap = 3, valorInicial = 100, multiplicador = 50 },
        ],
        powerUps =
        [
            new() { idPowerUp = "bombPickUp", nomePort = "Bomba", nomeIngles = "Bomb", descLojaPort = "d", descLojaIngles = "d", precoLoja = 0, LevelToUnlock = 0 },
            new() { idPowerUp = "fireBombPickUp", nomePort = "Fogo", nomeIngles = "Fire", descLojaPort = "d", descLojaIngles = "d", precoLoja = 4000, LevelToUnlock = 5 },
        ],
        perks = [new() { idPerk = "doubleDamagePerk", nomePort = "Dano", nomeIngles = "Damage", precoPerk = 50 }],
        ofertasDeMoedas = [new() { gemas = 50, moedas = 5000 }, new() { gemas = 175, moedas = 25000 }, new() { gemas = 300, moedas = 65000 }],
        ofertasDeBaus =
        [
            new() { gemas = 25, chaveDoBau = "numComum" }, new() { gemas = 35, chaveDoBau = "numEpico" },
            new() { gemas = 75, chaveDoBau = "numLendario" },
        ],
    };

    public static DataVeiculos Veiculo(int id, int preco) => new() { idVeiculo = id, precoLoja = preco, nomeIngles = "Car " + id };

    public static WeaponData Arma(string id, int idLoja, int preco) => new() { idArma = id, idLoja = idLoja, precoLoja = preco, nomeIngles = id };

    public static EquipmentData Equipamento(string id, int idLoja, int preco) =>
        new() { idEquip = id, idLoja = idLoja, precoLoja = preco, nomeIngles = id, tempoRecarga = 12, qtdUPtempoRecarga = -0.5f };

    public static int Moedas => PlayerPrefs.GetInt("totalCoins");
    public static int Gemas => PlayerPrefs.GetInt("totalGems");

    public void Dispose()
    {
        PlayGamesScript.Servico = servicoAnterior;
        AppServices.OverrideLanguage(null);
        store.Dispose();
    }
}
