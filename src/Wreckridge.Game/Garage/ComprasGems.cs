using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Garage;

/// <summary>
/// The gem exchange: an offer is found by its gem price first, and only a known offer that the
/// balance covers takes the gems, so no press can take gems and give nothing.
/// </summary>
public sealed class ComprasGems : Behaviour
{
    public DadosDaLoja loja = new();
    public Text? txtMotivo;

    /// <summary>Each offer's button face and gem price: a face the balance does not cover is dimmed.</summary>
    public List<(Graphic Face, int Gemas)> botoes = [];

    protected override void Update()
    {
        foreach (var (face, gemas) in botoes)
        {
            face.Color = Economia.VerificarSeTemQtdGems(gemas) ? EstiloDoMenu.Jogar : EstiloDoMenu.Cinza;
        }
    }

    /// <summary>Bound to a coin offer's button with its gem price.</summary>
    public ResultadoDaCompra CliqueComprarMoedas(int qtdParaComprar, GameObject? botao = null) =>
        Responder(TrocarPorMoedas(loja, qtdParaComprar), botao);

    /// <summary>Bound to a chest offer's button with its gem price.</summary>
    public ResultadoDaCompra CliqueComprarBaus(int qtdParaComprar, GameObject? botao = null) =>
        Responder(TrocarPorBau(loja, qtdParaComprar), botao);

    public static ResultadoDaCompra TrocarPorMoedas(DadosDaLoja loja, int gemas)
    {
        var oferta = loja.ofertasDeMoedas.Find(o => o.gemas == gemas);
        var resultado = Cobrar(oferta, gemas);
        if (resultado == ResultadoDaCompra.Comprado)
        {
            Economia.SomarMoedas(oferta!.moedas);
        }
        return resultado;
    }

    public static ResultadoDaCompra TrocarPorBau(DadosDaLoja loja, int gemas)
    {
        var oferta = loja.ofertasDeBaus.Find(o => o.gemas == gemas);
        var resultado = Cobrar(oferta, gemas);
        if (resultado == ResultadoDaCompra.Comprado)
        {
            PlayerPrefs.SetInt(oferta!.chaveDoBau, PlayerPrefs.GetInt(oferta.chaveDoBau) + 1);
        }
        return resultado;
    }

    static ResultadoDaCompra Cobrar(OfertaDeGemas? oferta, int gemas) =>
        oferta is null ? ResultadoDaCompra.OfertaDesconhecida
        : Economia.CobrarGems(gemas) ? ResultadoDaCompra.Comprado
        : ResultadoDaCompra.SemGems;

    ResultadoDaCompra Responder(ResultadoDaCompra resultado, GameObject? botao)
    {
        if (botao is not null)
        {
            RespostaDaLoja.Responder(resultado, botao, txtMotivo);
        }
        return resultado;
    }
}
