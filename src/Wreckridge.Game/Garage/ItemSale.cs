namespace Wreckridge.Game.Garage;

/// <summary>A garage item bought with coins from its rank on; once bought it is equipped.</summary>
public sealed class ItemSale(IItemDaLoja item) : IPurchase
{
    public bool PaidInGems => false;

    public int Price => item.PrecoMoedas;

    public ResultadoDaCompra? Refusal() =>
        item.Possui() ? ResultadoDaCompra.JaPossui
        : Progress.LevelUpManager.LevelAtual() < item.RankParaDesbloquear ? ResultadoDaCompra.RankBaixo
        : null;

    public ResultadoDaCompra Grant()
    {
        item.MarcarComprado();
        item.Equipar();
        return ResultadoDaCompra.Comprado;
    }

    public IEnumerable<string> Achievements(ResultadoDaCompra result) =>
        result == ResultadoDaCompra.Comprado ? item.ConquistasDaCompra() : [];
}
