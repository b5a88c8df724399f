using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A vehicle on the garage's vehicle page. Owned means bought (or free): the vehicle in use is not
/// owned for that alone, so the card and the panel agree and an equipped vehicle never bought can be bought.
/// </summary>
public sealed class ItemCarroLoja(DataVeiculos veiculoCard, DadosDaLoja loja) : IItemDaLoja
{
    /// <summary>The bought count looks at vehicle ids 0 to 24.</summary>
    public const int IdsContados = 25;

    static readonly (int Quantos, string Conquista)[] ConquistasPorQuantidade =
    [
        (5, GPGSIds.achievement_buy_5_cars), (10, GPGSIds.achievement_buy_10_cars), (15, GPGSIds.achievement_buy_15_cars),
    ];

    static string ChaveDono(int id) => StoreKeys.OwnedCarPrefix + id.ToString(CultureInfo.InvariantCulture);

    public string Nome(bool portugues) => veiculoCard.NomeComLevel(portugues);

    public string Descricao(bool portugues) => "";

    /// <summary>Speed, life and consumption at the stored level.</summary>
    public string Stats(bool portugues)
    {
        var nivel = veiculoCard.LevelAtual();
        var velo = TextoDeStats.Numero(veiculoCard.VelocidadeNoNivel(nivel), portugues);
        var vida = TextoDeStats.Numero(veiculoCard.VidaNoNivel(nivel), portugues);
        var consumo = TextoDeStats.Numero(veiculoCard.ConsumoNoNivel(nivel), portugues);
        return GameTexts.For(portugues).VehicleStats(velo, vida, consumo);
    }

    public int PrecoMoedas => veiculoCard.precoLoja;

    public string PrecoTexto() => veiculoCard.PrecoLoja();

    public bool Possui() => veiculoCard.precoLoja == 0 || PlayerPrefs.GetInt(ChaveDono(veiculoCard.idVeiculo)) == 1;

    public bool EmUso() => PlayerPrefs.GetInt(StoreKeys.CurrentVehicle) == veiculoCard.idVeiculo;

    public void Equipar() => PlayerPrefs.SetInt(StoreKeys.CurrentVehicle, veiculoCard.idVeiculo);

    public void MarcarComprado() => PlayerPrefs.SetInt(ChaveDono(veiculoCard.idVeiculo), 1);

    public int Nivel => veiculoCard.LevelAtual();

    public int LevelCap => loja.levelCap;

    public int PrecoParaMelhorar() => loja.GemasParaUpar(Nivel);

    public void Upar() => veiculoCard.UparVeiculo(loja.levelCap);

    public int RankParaDesbloquear => 0;

    public void Mostrar(SkinLoaderMenu vitrine) => vitrine.AtivarSkin(veiculoCard.idVeiculo);

    public IEnumerable<string> ConquistasDaCompra()
    {
        yield return GPGSIds.achievement_buy_a_car;
        var n = NumCarrosComprados();
        foreach (var (quantos, conquista) in ConquistasPorQuantidade)
        {
            if (n >= quantos)
            {
                yield return conquista;
            }
        }
    }

    public string? ConquistaDeMelhoria => GPGSIds.achievement_car_upgrade;

    public string? ConquistaNoMaximo => GPGSIds.achievement_fully_upgrade_car;

    /// <summary>
    /// Vehicles bought: every "ownCar" key of ids 0 to 24 that holds 1, less the starter the tutorial
    /// gave, counted only once the tutorial is done and some vehicle is owned.
    /// </summary>
    public static int NumCarrosComprados()
    {
        var donos = 0;
        for (var id = 0; id < IdsContados; id++)
        {
            if (PlayerPrefs.GetInt(ChaveDono(id)) == 1)
            {
                donos++;
            }
        }
        var presente = PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 1 && donos > 0 ? 1 : 0;
        return donos - presente;
    }
}
