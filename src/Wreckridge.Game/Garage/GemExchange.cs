using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// An offer of the gem exchange, found by its gem price in its own row: coins or one chest for
/// gems. A price no offer of the row has is refused, so no press can take gems and give nothing.
/// </summary>
public sealed class GemExchange : IPurchase
{
    readonly OfertaDeGemas? offer;
    readonly int gems;
    readonly bool chest;

    GemExchange(OfertaDeGemas? offer, int gems, bool chest)
    {
        this.offer = offer;
        this.gems = gems;
        this.chest = chest;
    }

    public static GemExchange Coins(DadosDaLoja loja, int gems) => new(loja.ofertasDeMoedas.Find(o => o.gemas == gems), gems, chest: false);

    public static GemExchange Chest(DadosDaLoja loja, int gems) => new(loja.ofertasDeBaus.Find(o => o.gemas == gems), gems, chest: true);

    public bool PaidInGems => true;

    public int Price => gems;

    public ResultadoDaCompra? Refusal() => offer is null ? ResultadoDaCompra.OfertaDesconhecida : null;

    public ResultadoDaCompra Grant()
    {
        if (chest)
        {
            PlayerPrefs.SetInt(offer!.chaveDoBau, PlayerPrefs.GetInt(offer.chaveDoBau) + 1);
        }
        else
        {
            Economia.SomarMoedas(offer!.moedas);
        }
        return ResultadoDaCompra.Comprado;
    }

    public IEnumerable<string> Achievements(ResultadoDaCompra result) => [];
}
