using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Desktop.Career;

/// <summary>
/// What the career's player buys, read off the garage as a person reads its cards. With coins, the first
/// affordable want in this order: the cheapest vehicle not owned, the cheapest top gun not owned, the next
/// shield level, the cheapest equipment not owned, then the cheapest next level of the other upgrades;
/// again until nothing is affordable. With gems, one level of the vehicle in use, then of the top gun in
/// use, while the gems last. The price of the next thing wanted is the cheapest want still out of reach.
/// </summary>
static class SpendingPolicy
{
    /// <summary>A purchase as the garage's buttons make it: the tab, the card or row, the button.</summary>
    public sealed record Want(string Item, string Tab, string Target, string Button, int Price, string Currency);

    public static Want? NextCoins() => CoinWants().FirstOrDefault(w => Economia.VerificarSeTemQtdMoedas(w.Price));

    public static Want? NextGems() => GemWants().FirstOrDefault(w => Economia.VerificarSeTemQtdGems(w.Price));

    /// <summary>The cheapest coin want the balance does not cover yet; 0 when nothing is left to want.</summary>
    public static int NextWantedPrice() =>
        CoinWants().Where(w => !Economia.VerificarSeTemQtdMoedas(w.Price)).Select(w => w.Price).DefaultIfEmpty(0).Min();

    /// <summary>Vehicles, guns, equipment and power-ups owned, and every upgrade level bought.</summary>
    public static int Owned()
    {
        var catalogo = CatalogoDeItens.Padrao;
        var loja = CatalogoDaLoja.Padrao;
        var itens = catalogo.Veiculos.Select(v => (IItemDaLoja)new ItemCarroLoja(v, loja))
            .Concat(catalogo.ArmasDeCima.Select(a => new ItemWeapon(a, false, loja)))
            .Concat(catalogo.ArmasLaterais.Select(a => new ItemWeapon(a, true, loja)))
            .Concat(catalogo.Equipamentos.Select(e => new ItemEquip(e, loja)));
        return itens.Count(i => i.Possui()) + loja.melhorias.Sum(m => LeituraGuardada.Nivel(m.idUpgrade));
    }

    static IEnumerable<Want> CoinWants()
    {
        var catalogo = CatalogoDeItens.Padrao;
        var loja = CatalogoDaLoja.Padrao;
        if (Cheapest(catalogo.Veiculos.Select((v, i) => (Item: (IItemDaLoja)new ItemCarroLoja(v, loja), i))) is { } carro)
        {
            yield return new Want(carro.Item.Nome(false), "tabVehicles", "cardVehicles" + carro.i, "btnComprar", carro.Item.PrecoMoedas, "coins");
        }
        if (Cheapest(catalogo.ArmasDeCima.Select((a, i) => (Item: (IItemDaLoja)new ItemWeapon(a, false, loja), i))) is { } arma)
        {
            yield return new Want(arma.Item.Nome(false), "tabTopGuns", "cardTopGuns" + arma.i, "btnComprar", arma.Item.PrecoMoedas, "coins");
        }
        var melhorias = loja.melhorias.Select(m => (Dados: m, Nivel: LeituraGuardada.Nivel(m.idUpgrade))).Where(m => m.Nivel < m.Dados.levelCap).ToList();
        foreach (var escudo in melhorias.Where(m => m.Dados.idUpgrade == "nivelShield"))
        {
            yield return Upgrade(escudo.Dados, escudo.Nivel);
        }
        if (Cheapest(catalogo.Equipamentos.Select((e, i) => (Item: (IItemDaLoja)new ItemEquip(e, loja), i))) is { } equip)
        {
            yield return new Want(equip.Item.Nome(false), "tabEquipment", "cardEquipment" + equip.i, "btnComprar", equip.Item.PrecoMoedas, "coins");
        }
        foreach (var outra in melhorias.Where(m => m.Dados.idUpgrade != "nivelShield").Select(m => Upgrade(m.Dados, m.Nivel)).OrderBy(w => w.Price))
        {
            yield return outra;
        }
    }

    static IEnumerable<Want> GemWants()
    {
        var catalogo = CatalogoDeItens.Padrao;
        var loja = CatalogoDaLoja.Padrao;
        var carro = LeituraGuardada.Indice("idVeiculoAtual", catalogo.Veiculos.Count);
        var veiculo = new ItemCarroLoja(catalogo.Veiculos[carro], loja);
        if (veiculo.Possui() && veiculo.Nivel < veiculo.LevelCap)
        {
            yield return new Want(veiculo.Nome(false) + " upgrade", "tabVehicles", "cardVehicles" + carro, "btnUpar", veiculo.PrecoParaMelhorar(), "gems");
        }
        var id = LeituraGuardada.Indice("idTopGun", catalogo.ArmasDeCima.Count);
        var arma = new ItemWeapon(catalogo.ArmasDeCima[id], false, loja);
        if (arma.Possui() && arma.Nivel < arma.LevelCap)
        {
            yield return new Want(arma.Nome(false) + " upgrade", "tabTopGuns", "cardTopGuns" + id, "btnUpar", arma.PrecoParaMelhorar(), "gems");
        }
    }

    static Want Upgrade(DadosDaMelhoria dados, int nivel) =>
        new(dados.nomeIngles + " " + (nivel + 1), "tabUpgrades", "", "btnComprar-" + dados.idUpgrade,
            dados.valorInicial + (dados.multiplicador * nivel), "coins");

    static (IItemDaLoja Item, int i)? Cheapest(IEnumerable<(IItemDaLoja Item, int i)> itens) =>
        itens.Where(x => !x.Item.Possui() && LevelUpManager.LevelAtual() >= x.Item.RankParaDesbloquear).OrderBy(x => x.Item.PrecoMoedas).ThenBy(x => x.i).Cast<(IItemDaLoja, int)?>().FirstOrDefault();
}
