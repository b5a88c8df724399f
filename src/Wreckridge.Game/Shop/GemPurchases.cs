using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// The gem exchange's buttons: each press asks the shop for the offer of that gem price and shows
/// how it ended; a face the balance does not cover is dimmed.
/// </summary>
public sealed class ComprasGems : Behaviour
{
    public DadosDaLoja loja = new();
    public required CompraNaLoja shop;
    public Text? txtMotivo;

    /// <summary>Each offer's button face and gem price.</summary>
    public List<(Graphic Face, int Gemas)> botoes = [];

    protected override void OnEnable() => ShowBalance();

    /// <summary>Tints every face by the gem balance; the shop's balance change calls this.</summary>
    public void ShowBalance()
    {
        foreach (var (face, gemas) in botoes)
        {
            face.Color = Economia.VerificarSeTemQtdGems(gemas) ? EstiloDoMenu.Jogar : EstiloDoMenu.Cinza;
        }
    }

    /// <summary>Bound to a coin offer's button with its gem price.</summary>
    public ResultadoDaCompra CliqueComprarMoedas(int qtdParaComprar, GameObject? botao = null) =>
        Responder(shop.Buy(GemExchange.Coins(loja, qtdParaComprar)), botao);

    /// <summary>Bound to a chest offer's button with its gem price.</summary>
    public ResultadoDaCompra CliqueComprarBaus(int qtdParaComprar, GameObject? botao = null) =>
        Responder(shop.Buy(GemExchange.Chest(loja, qtdParaComprar)), botao);

    ResultadoDaCompra Responder(ResultadoDaCompra resultado, GameObject? botao)
    {
        if (botao is not null)
        {
            RespostaDaLoja.Responder(resultado, botao, txtMotivo);
        }
        return resultado;
    }
}
