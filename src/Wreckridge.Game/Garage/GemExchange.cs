using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// An offer of the gem exchange, found by its gem price in its own row: coins or one chest for
/// gems. A price no offer of the row has is refused, so no press can take gems and give nothing.
/// </summary>
public sealed class GemExchange : IPurchase
{
    readonly OfertaDeGemas? oferta;
    readonly int gemas;
    readonly bool chest;

    GemExchange(OfertaDeGemas? oferta, int gemas, bool chest)
    {
        this.oferta = oferta;
        this.gemas = gemas;
        this.chest = chest;
    }

    public static GemExchange Coins(DadosDaLoja loja, int gemas) => new(loja.ofertasDeMoedas.Find(o => o.gemas == gemas), gemas, chest: false);

    public static GemExchange Chest(DadosDaLoja loja, int gemas) => new(loja.ofertasDeBaus.Find(o => o.gemas == gemas), gemas, chest: true);

    public bool PaidInGems => true;

    public int Price => gemas;

    public ResultadoDaCompra? Refusal() => oferta is null ? ResultadoDaCompra.OfertaDesconhecida : null;

    public ResultadoDaCompra Grant()
    {
        if (chest)
        {
            PlayerPrefs.SetInt(oferta!.chaveDoBau, PlayerPrefs.GetInt(oferta.chaveDoBau) + 1);
        }
        else
        {
            Economia.SomarMoedas(oferta!.moedas);
        }
        return ResultadoDaCompra.Comprado;
    }

    public IEnumerable<string> Achievements(ResultadoDaCompra result) => [];
}
